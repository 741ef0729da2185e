using SkiaSharp;
using ShownAs = (System.Numerics.Vector2 Size, float Scale, Corvane.Stage.Fit Fit, float Radius, Corvane.Stage.Tone Tone);

namespace Corvane.Stage;

/// <summary>
/// A picture that any number of nodes can show: art drawn in code, crisp at every size, or a decoded file. It keeps a
/// copy in pixels for each of the last few sizes at which it was shown, as far as the <see cref="PixelBudget"/> allows.
/// </summary>
public sealed class Sprite
{
    const int KeptSizes = 5;
    const long MostPixels = 64_000_000;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    static readonly SKColorFilter Grey = SKColorFilter.CreateColorMatrix(
        [0.21f, 0.72f, 0.07f, 0, 0, 0.21f, 0.72f, 0.07f, 0, 0, 0.21f, 0.72f, 0.07f, 0, 0, 0, 0, 0, 1, 0]);

    readonly List<(ShownAs Key, Raster Raster)> rasters = [];
    readonly Action<Sketch, Rect>? paint;
    readonly Func<SKImage>? picture;

    public Sprite(float width, float height, Action<Sketch, Rect> paint) =>
        (Size, this.paint) = (new Vector2(width, height), paint);

    Sprite(SKImage decoded, Func<SKImage> decodeAgain)
    {
        var original = new KeptImage(PixelBudget.Originals);
        original.Keep(decoded);
        Size = new Vector2(decoded.Width, decoded.Height);
        picture = () => original.Use() ?? original.Keep(decodeAgain());
    }

    public Vector2 Size { get; }

    /// <summary>For tests and logs.</summary>
    public string Name { get; init; } = "";

    /// <summary>How far the art, a shadow or a glow, reaches beyond its size.</summary>
    public float Bleed { get; init; }

    /// <summary>
    /// Reads a PNG, JPG or WebP file, turned upright and made to fit <paramref name="maxSide"/>. Null if it is not a
    /// whole picture or is unreasonably large. The sprite keeps the file, which must not be changed afterwards.
    /// </summary>
    public static Sprite? Decode(byte[] file, int maxSide = 2048) =>
        ReadPixels(file, maxSide) is { } decoded ? new Sprite(decoded, () => ReadPixels(file, maxSide)!) : null;

    /// <summary>The picture as a JPG file of a quality from 0 to 100, on white.</summary>
    public byte[] EncodeJpeg(int quality) => Encode(SKEncodedImageFormat.Jpeg, quality, SKColors.White);

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100, SKColors.Empty);

    public override string ToString() => Name;

    internal float BleedAt(Vector2 size) => Bleed * Math.Max(size.X / Size.X, size.Y / Size.Y);

    /// <param name="tone">
    /// A colour to multiply it by, and whether to show it in greys. Both go into the copy, so that a dimmed picture
    /// costs no more to show than a bright one.
    /// </param>
    internal void Draw(in PaintPass pass, Rect area, Fit fit, float radius, Tone tone)
    {
        ShownAs key = (area.Size, pass.RasterScale, fit, radius, tone);
        var index = IndexOf(key);
        if (index < 0 && rasters.Count == KeptSizes)
            index = 0;
        var raster = index >= 0 ? rasters[index].Raster : new Raster(PixelBudget.Copies);
        if (index >= 0)
            rasters.RemoveAt(index);
        rasters.Add((key, raster));

        raster.Draw(pass, area.Inset(-BleedAt(area.Size)), key.GetHashCode(),
            (Sprite: this, Area: area, Fit: fit, Radius: radius, Tone: tone), static (canvas, art) =>
            {
                var (area, radius, tone) = (art.Area, art.Radius, art.Tone);
                if (radius > 0 || art.Fit == Fit.Cover)
                    new Sketch(canvas).Clip(Shape.Round(area, Math.Min(radius, Math.Min(area.Width, area.Height) / 2)));
                using var tint = tone.Tint == Color.White ? null : SKColorFilter.CreateBlendMode(tone.Tint.ToSkia(), SKBlendMode.Modulate);
                using var both = tone.Grey && tint is not null ? SKColorFilter.CreateCompose(tint, Grey) : null;
                using var toning = new SKPaint { ColorFilter = both ?? (tone.Grey ? Grey : tint) };
                if (toning.ColorFilter is not null)
                    canvas.SaveLayer(toning);
                art.Sprite.Render(canvas, art.Sprite.Fitted(area, art.Fit));
                if (toning.ColorFilter is not null)
                    canvas.Restore();
            });
    }

    /// <summary>Counts as a use of the copy that <see cref="Draw"/> would show with the same key, if it has one.</summary>
    internal void RenewCopy(Vector2 size, float rasterScale, Fit fit, float radius, Tone tone)
    {
        if (IndexOf((size, rasterScale, fit, radius, tone)) is var index and >= 0)
            rasters[index].Raster.Renew();
    }

    int IndexOf(ShownAs key)
    {
        var index = rasters.Count - 1;
        while (index >= 0 && rasters[index].Key != key)
            index--;
        return index;
    }

    internal void Render(SKCanvas canvas, Rect area)
    {
        if (picture is not null)
        {
            canvas.DrawImage(picture(), area.ToSkia(), Smooth);
            return;
        }

        using var saved = new Sketch.Scope(canvas);
        canvas.Translate(area.X, area.Y);
        canvas.Scale(area.Width / Size.X, area.Height / Size.Y);
        paint!(new Sketch(canvas), new Rect(Size));
    }

    static SKImage? ReadPixels(byte[] file, int maxSide)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MostPixels)
            return null;
        using var bitmap = new SKBitmap(Raster.Format(codec.Info.Width, codec.Info.Height));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;

        var shrink = Math.Min(1, (float)maxSide / Math.Max(bitmap.Width, bitmap.Height));
        var width = Math.Max(1, (int)MathF.Round(bitmap.Width * shrink));
        var height = Math.Max(1, (int)MathF.Round(bitmap.Height * shrink));
        var turn = codec.EncodedOrigin switch
        {
            SKEncodedOrigin.RightTop => 90,
            SKEncodedOrigin.BottomRight => 180,
            SKEncodedOrigin.LeftBottom => 270,
            _ => 0,
        };
        var upright = turn % 180 == 0 ? Raster.Format(width, height) : Raster.Format(height, width);
        using var surface = SKSurface.Create(upright);
        using var whole = SKImage.FromPixels(bitmap.PeekPixels());
        surface.Canvas.Translate(upright.Width / 2f, upright.Height / 2f);
        surface.Canvas.RotateDegrees(turn);
        surface.Canvas.DrawImage(whole, Rect.Around(Vector2.Zero, width, height).ToSkia(), Smooth);
        return surface.Snapshot();
    }

    Rect Fitted(Rect area, Fit fit)
    {
        var ratio = area.Size / Size;
        var scale = fit == Fit.Cover ? Math.Max(ratio.X, ratio.Y) : Math.Min(ratio.X, ratio.Y);
        var size = fit == Fit.Stretch ? area.Size : Size * scale;
        return Rect.Around(area.Center, size.X, size.Y);
    }

    byte[] Encode(SKEncodedImageFormat format, int quality, SKColor ground)
    {
        using var surface = SKSurface.Create(Raster.Format((int)Size.X, (int)Size.Y));
        surface.Canvas.Clear(ground);
        Render(surface.Canvas, new Rect(Size));
        using var pixels = surface.Snapshot();
        using var file = pixels.Encode(format, quality);
        return file.ToArray();
    }
}

/// <summary>A colour that multiplies a sprite's own, and whether it is shown in greys.</summary>
readonly record struct Tone(Color Tint, bool Grey);
