using SkiaSharp;

namespace Corvane.Stage;

/// <summary>Something drawn once at the device's scale and from then on copied, at whole pixels where it can be.</summary>
/// <param name="budget">What bounds it, if no node will release it.</param>
sealed class Raster(PixelBudget? budget = null)
{
    const int LongestSide = 8192;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly SKPaint Pen = new();

    // Views of pixels, reused so that a copy made every frame makes no garbage.
    static readonly SKPixmap Source = new(), Target = new();

    readonly KeptImage kept = new(budget);
    (Rect Area, float Scale, int Content) drawn;
    SKPointI origin;

    public static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);

    /// <summary>
    /// Copies it to <paramref name="area"/>, first calling <paramref name="paint"/> with <paramref name="art"/> if the copy
    /// is out of date. A static <paramref name="paint"/> keeps a frame that only copies free of garbage.
    /// </summary>
    public void Draw<TArt>(in PaintPass pass, Rect area, int content, TArt art, Action<SKCanvas, TArt> paint)
    {
        var image = kept.Use();
        if (image is null || drawn != (area, pass.RasterScale, content))
            image = Render(area, pass.RasterScale, content, art, paint);
        if (image is null)
            return;

        var canvas = pass.Canvas;
        var turned = pass.Matrix is not { M12: 0, M21: 0 };
        if (turned && canvas.IsClipRect)
        {
            var toUnits = Matrix3x2.CreateTranslation(origin.X, origin.Y) * Matrix3x2.CreateScale(1 / drawn.Scale);
            if (image.PeekPixels(Source) && canvas.Surface!.PeekPixels(Target))
                Warp.Blend(Source, Target, canvas.DeviceClipBounds, toUnits * pass.Matrix, pass.Opacity);
            return;
        }

        Pen.Color = Color.Black.Faded(pass.Opacity).ToSkia();
        canvas.Save();
        if (pass.IsPixelExact)
        {
            canvas.ResetMatrix();
            canvas.DrawImage(image, pass.Matrix.M31 + origin.X, pass.Matrix.M32 + origin.Y, SKSamplingOptions.Default, Pen);
        }
        else
        {
            // Scaled but upright, Skia's own sampling is the quicker. The nearest pixel will do while the window is
            // being resized, as the copy is drawn sharp again once the size holds still.
            canvas.Scale(1 / drawn.Scale);
            canvas.DrawImage(image, origin.X, origin.Y, pass.Hurried ? SKSamplingOptions.Default : Smooth, Pen);
        }

        canvas.Restore();
    }

    public void Release() => kept.Release();

    SKImage? Render<TArt>(Rect area, float scale, int content, TArt art, Action<SKCanvas, TArt> paint)
    {
        Release();

        // A clear pixel all round keeps the edges smooth when the copy is turned.
        var pixels = SKRectI.Ceiling(area.Transform(Matrix3x2.CreateScale(scale)).Inset(-1).ToSkia(), outwards: true);
        if (area.IsEmpty || pixels.Width is <= 0 or > LongestSide || pixels.Height is <= 0 or > LongestSide)
            return null;

        using var surface = SKSurface.Create(Format(pixels.Width, pixels.Height));
        surface.Canvas.Translate(-pixels.Left, -pixels.Top);
        surface.Canvas.Scale(scale);
        paint(surface.Canvas, art);
        (origin, drawn) = (pixels.Location, (area, scale, content));
        return kept.Keep(surface.Snapshot());
    }
}
