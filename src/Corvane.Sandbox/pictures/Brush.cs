using SkiaSharp;

namespace Corvane.Sandbox;

/// <summary>The strokes that all the pictures are made of. Colours are written 0xAARRGGBB.</summary>
static class Brush
{
    public const uint White = 0xFFF7F5EF;
    public const uint Ink = 0xFF14181F;
    public const uint Accent = 0xFFFEA100;
    public const uint Gold = 0xFFFFD45A;

    public static readonly SKTypeface Bold = Load("Inter-Bold");
    public static readonly SKTypeface Regular = Load("Inter-Regular");
    public static readonly SKTypeface Suits = Load("DejaVuSans");
    public static readonly SKTypeface Icons = Load("Lucide");

    /// <summary>The lit side of a tone, its shadow, and a pale colour that reads well on both.</summary>
    public static (uint Light, uint Dark, uint Pale) Shades(this Tone tone) => tone switch
    {
        Tone.Green => (0xFF1D8F5F, 0xFF0A4A32, 0xFFC8F5DD),
        Tone.Blue => (0xFF2470CC, 0xFF12336B, 0xFFD3E6FF),
        Tone.Red => (0xFFB52A4E, 0xFF571326, 0xFFFFD3DE),
        Tone.Amber => (0xFFCB7A08, 0xFF6B3904, 0xFFFFE9B0),
        Tone.Violet => (0xFF5B2BBB, 0xFF1E164E, 0xFFE4D8FF),
        Tone.Teal => (0xFF12929B, 0xFF093F4D, 0xFFC9F6F7),
        _ => (0xFF3B4A61, 0xFF161E2B, 0xFFDCE4F0),
    };

    public static void Wash(this SKCanvas canvas, Tone tone)
    {
        var (light, dark, _) = tone.Shades();
        var size = canvas.DeviceClipBounds;
        using var shader = SKShader.CreateLinearGradient(
            default, new SKPoint(size.Width, size.Height), [new SKColor(light), new SKColor(dark)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    }

    public static void Glow(this SKCanvas canvas, float x, float y, float radius, SKColor colour)
    {
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(x, y), radius, [colour, colour.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>A circle: filled, or outlined when given a line width.</summary>
    public static void Disc(this SKCanvas canvas, float x, float y, float radius, uint colour, float line = 0) =>
        canvas.Oval(x, y, radius, radius, colour, line);

    public static void Oval(this SKCanvas canvas, float x, float y, float radiusX, float radiusY, uint colour, float line = 0)
    {
        using var paint = Paint(colour, line);
        canvas.DrawOval(x, y, radiusX, radiusY, paint);
    }

    public static void Box(this SKCanvas canvas, SKRect box, float corner, uint colour, float blur = 0)
    {
        using var paint = Paint(colour);
        using var softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        paint.MaskFilter = softness;
        canvas.DrawRoundRect(box, corner, corner, paint);
    }

    /// <summary>An outline in SVG path notation: filled, or traced when given a line width.</summary>
    public static void Shape(this SKCanvas canvas, string outline, uint colour, float line = 0)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var paint = Paint(colour, line);
        canvas.DrawPath(path, paint);
    }

    /// <summary>A slice of a circle round the origin, in degrees clockwise from three o'clock.</summary>
    public static void Slice(this SKCanvas canvas, float radius, float from, float sweep, uint colour)
    {
        using var paint = Paint(colour);
        canvas.DrawArc(new SKRect(-radius, -radius, radius, radius), from, sweep, useCenter: true, paint);
    }

    /// <summary>A line of text whose ink is centred on a point.</summary>
    public static void Write(
        this SKCanvas canvas, string text, float x, float y, float size, uint colour, SKTypeface? face = null)
    {
        using var font = new SKFont(face ?? Bold, size) { Subpixel = true, Hinting = SKFontHinting.None };
        using var paint = Paint(colour);
        font.MeasureText(text, out var ink);

        // Words share a baseline whatever their letters; lone signs are centred on their own outline.
        var middle = face == Suits || face == Icons ? ink.MidY : -font.Metrics.CapHeight / 2;
        canvas.DrawText(text, x - ink.MidX, y - middle, SKTextAlign.Left, font, paint);
    }

    /// <summary>Draws something that is laid out round the origin at another place, size and angle.</summary>
    public static void At(this SKCanvas canvas, float x, float y, float scale, float degrees, Action draw)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        draw();
        canvas.Restore();
    }

    static SKPaint Paint(uint colour, float line = 0) => new()
    {
        Color = colour,
        IsAntialias = true,
        IsStroke = line > 0,
        StrokeWidth = line,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    static SKTypeface Load(string name)
    {
        using var stream = typeof(Brush).Assembly.GetManifestResourceStream(name);
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }
}
