using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Corvane.Stage;

/// <summary>
/// Fills a large shape with a gradient. Skia takes several frames' time over one that spans the screen, but is quick to
/// copy pixels into a shape, so they are worked out here, a vector at a time.
/// </summary>
static class Gradient
{
    const int FewestPixels = 128 * 128, BandHeight = 128, DitherSide = 4;

    static ReadOnlySpan<byte> Dither => [0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5];

    /// <returns>False, with nothing drawn, if the shape is too small to be worth it.</returns>
    public static bool TryFill(SKCanvas canvas, SKPath path, Brush brush)
    {
        var total = canvas.TotalMatrix;
        var toPixels = new Matrix3x2(total.ScaleX, total.SkewY, total.SkewX, total.ScaleY, total.TransX, total.TransY);
        var area = SKRectI.Intersect(SKRectI.Ceiling(total.MapRect(path.Bounds), outwards: true), canvas.DeviceClipBounds);
        if (area.Width * area.Height < FewestPixels || !Matrix3x2.Invert(brush.SpanIn(path.Bounds) * toPixels, out var toSpan))
            return false;

        using var outline = new SKPath(path);
        outline.Transform(total);

        // A band stays in the processor's cache, and its memory serves the next one.
        for (var top = area.Top; top < area.Bottom; top += BandHeight)
            FillBand(canvas, outline, area with { Top = top, Bottom = Math.Min(top + BandHeight, area.Bottom) }, brush, toSpan);
        return true;
    }

    static void FillBand(SKCanvas canvas, SKPath outline, SKRectI band, Brush brush, Matrix3x2 toSpan)
    {
        var lanes = Vector<uint>.Count;
        using var pixels = new SKBitmap(Raster.Format((band.Width + lanes - 1) / lanes * lanes, band.Height));
        Shade(pixels, band.Location, brush, Matrix3x2.CreateTranslation(band.Left + 0.5f, band.Top + 0.5f) * toSpan);
        pixels.SetImmutable();

        using var shader = pixels.ToShader(
            SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(band.Left, band.Top));
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        using var saved = new Sketch.Scope(canvas);
        canvas.ResetMatrix();
        canvas.ClipRect(band);
        canvas.DrawPath(outline, paint);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    /// <param name="at">Where the bitmap lies on the canvas: the dither keeps to the canvas's pixels, so that a shape
    /// drawn a band at a time comes out as it would whole.</param>
    static void Shade(SKBitmap bitmap, SKPointI at, Brush brush, Matrix3x2 toSpan)
    {
        var (from, to, isRadial) = (Channels(brush.From), Channels(brush.To), brush.IsRadial);
        var (change, core, steepness) = (to - from, new Vector<float>(brush.Core), 1 / Math.Max(1 - brush.Core, 1e-4f));
        var rows = MemoryMarshal.Cast<byte, Vector<uint>>(bitmap.GetPixelSpan());
        var rowLength = bitmap.Width / Vector<uint>.Count;
        Span<float> thresholds = stackalloc float[Vector<float>.Count];
        for (var y = 0; y < bitmap.Height; y++)
        {
            for (var x = 0; x < thresholds.Length; x++)
                thresholds[x] = (Dither[(at.Y + y) % DitherSide * DitherSide + (at.X + x) % DitherSide] + 0.5f) / Dither.Length;
            var (dither, column) = (new Vector<float>(thresholds), Vector<float>.Indices);
            var start = Vector2.Transform(new Vector2(0, y), toSpan);
            foreach (ref var run in rows.Slice(y * rowLength, rowLength))
            {
                var u = new Vector<float>(start.X) + column * toSpan.M11;
                var v = new Vector<float>(start.Y) + column * toSpan.M12;
                var distance = isRadial ? Vector.SquareRoot(u * u + v * v) : u;
                var share = Vector.ClampNative((distance - core) * steepness, Vector<float>.Zero, Vector<float>.One);
                var alpha = Mix(from.W, change.W, share);
                var cover = alpha * (1 / 255f);
                run = Whole(alpha + dither) << 24
                    | Whole(Mix(from.X, change.X, share) * cover + dither) << 16
                    | Whole(Mix(from.Y, change.Y, share) * cover + dither) << 8
                    | Whole(Mix(from.Z, change.Z, share) * cover + dither);
                column += new Vector<float>(Vector<float>.Count);
            }
        }
    }

    static Vector4 Channels(Color color) => new(color.R, color.G, color.B, color.A);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector<float> Mix(float from, float change, Vector<float> share) => new Vector<float>(from) + share * change;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector<uint> Whole(Vector<float> channel) => Vector.AsVectorUInt32(Vector.ConvertToInt32Native(channel));
}
