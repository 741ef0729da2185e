using SkiaSharp;
using CopyKey = (Corvane.Stage.Rect Area, float Scale, int Content);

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
    CopyKey drawn;
    SKPointI origin;

    // Where the copy is opaque and where clear, traced when it is first shown pixel for pixel.
    (Footprint? Of, bool Traced) footprint;

    // A copy at a new scale while it is drawn a band of rows a frame, and how many of its rows are done.
    (SKSurface Surface, CopyKey Of, int Rows)? bands;

    public static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);

    /// <summary>
    /// Copies it to <paramref name="area"/>, first calling <paramref name="paint"/> with <paramref name="art"/> if the copy
    /// is out of date. A static <paramref name="paint"/> keeps a frame that only copies free of garbage. A pass that is
    /// sharpening only draws the copy, as far as its share of the frame allows, and shows nothing.
    /// </summary>
    public void Draw<TArt>(in PaintPass pass, Rect area, int content, TArt art, Action<SKCanvas, TArt> paint)
    {
        var key = (area, pass.RasterScale, content);
        var image = kept.Use();
        if (image is not null && drawn == key)
        {
            if (pass.Sharpening is null)
                Show(pass, image);
        }
        else if (pass.Sharpening is { } sharpening)
        {
            Sharpen(sharpening, key, art, paint);
        }
        else if (Render(key, art, paint) is { } made)
        {
            Show(pass, made);
        }
    }

    /// <summary>Counts as a use of the copy, if there is one, as if it had been shown.</summary>
    public void Renew() => kept.Use();

    public void Release()
    {
        kept.Release();
        ForgetFootprint();
        DropBands();
    }

    public void DropBands()
    {
        bands?.Surface.Dispose();
        bands = null;
    }

    void ForgetFootprint() => footprint = default;

    Footprint? FootprintOf(SKImage image)
    {
        if (!footprint.Traced)
            footprint = (image.PeekPixels(Source) ? Footprint.Of(Source) : null, true);
        return footprint.Of;
    }

    void Show(in PaintPass pass, SKImage image)
    {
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
            var (x, y) = (pass.Matrix.M31 + origin.X, pass.Matrix.M32 + origin.Y);
            if (pass.Opacity >= 1 && float.IsInteger(x) && float.IsInteger(y) && canvas.IsClipRect
                && FootprintOf(image) is { } spans && image.PeekPixels(Source) && canvas.Surface?.PeekPixels(Target) == true)
            {
                spans.Draw(Source, Target, canvas.DeviceClipBounds, new SKPointI((int)x, (int)y));
                canvas.Restore();
                return;
            }

            canvas.DrawImage(image, x, y, SKSamplingOptions.Default, Pen);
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

    SKImage? Render<TArt>(CopyKey key, TArt art, Action<SKCanvas, TArt> paint)
    {
        Release();
        if (PixelsOf(key.Area, key.Scale) is not { } pixels)
            return null;

        using var surface = SKSurface.Create(Format(pixels.Width, pixels.Height));
        PaintRows(surface.Canvas, pixels, key.Scale, art, paint);
        return Keep(surface, pixels, key);
    }

    /// <summary>Draws the next rows of the copy at a new scale that its share allows, and keeps it once it is whole.</summary>
    void Sharpen<TArt>(Sharpening sharpening, CopyKey key, TArt art, Action<SKCanvas, TArt> paint)
    {
        if (PixelsOf(key.Area, key.Scale) is not { } pixels)
            return;
        if (bands?.Of != key)
            DropBands();

        // Its pixels are taken only once there is room to draw some of it.
        var done = bands?.Rows ?? 0;
        if (sharpening.TakeRows(pixels.Width, pixels.Height - done) is var rows and > 0)
        {
            var surface = bands?.Surface ?? SKSurface.Create(Format(pixels.Width, pixels.Height));
            PaintRows(surface.Canvas, pixels, key.Scale, art, paint, new SKRectI(0, done, pixels.Width, done + rows));
            bands = (surface, key, done + rows);
        }

        if (bands is not { } copy || copy.Rows < pixels.Height)
        {
            sharpening.Wait(this);
            return;
        }

        bands = null;
        Keep(copy.Surface, pixels, key);
        copy.Surface.Dispose();
    }

    /// <summary>Where a copy of <paramref name="area"/> lies in pixels, if it can be made.</summary>
    static SKRectI? PixelsOf(Rect area, float scale)
    {
        // A clear pixel all round keeps the edges smooth when the copy is turned.
        var pixels = SKRectI.Ceiling(area.Transform(Matrix3x2.CreateScale(scale)).Inset(-1).ToSkia(), outwards: true);
        return area.IsEmpty || pixels.Width is <= 0 or > LongestSide || pixels.Height is <= 0 or > LongestSide ? null : pixels;
    }

    /// <summary>
    /// Draws the art, and then undoes whatever clip or move it left on the canvas as well as its own: the next band of a
    /// copy is drawn on the same canvas, which must start from where the first did.
    /// </summary>
    /// <param name="rows">The band of the copy to draw, or all of it.</param>
    static void PaintRows<TArt>(
        SKCanvas canvas, SKRectI pixels, float scale, TArt art, Action<SKCanvas, TArt> paint, SKRectI? rows = null)
    {
        var depth = canvas.Save();
        if (rows is { } band)
            canvas.ClipRect(band);
        canvas.Translate(-pixels.Left, -pixels.Top);
        canvas.Scale(scale);
        paint(canvas, art);
        canvas.RestoreToCount(depth);
    }

    SKImage Keep(SKSurface surface, SKRectI pixels, CopyKey key)
    {
        kept.Release();
        ForgetFootprint();
        (origin, drawn) = (pixels.Location, key);
        return kept.Keep(surface.Snapshot());
    }
}
