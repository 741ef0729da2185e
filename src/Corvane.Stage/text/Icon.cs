/*
 * Paints one glyph of a bundled face through a Raster, handing it a key, an area and a static
 * callback that sets up the font and pen shared by all icons just before it draws.
 */
using SkiaSharp;

namespace Corvane.Stage;

/// <summary>One character of an icon font, as tall as the node. It is drawn once and then copied, as text is.</summary>
public sealed class Icon(string family, int codePoint) : Node
{
    static readonly SKFont Font = new() { Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.None, Subpixel = true };
    static readonly SKPaint Pen = new() { IsAntialias = true };

    readonly Raster raster = new();

    public int CodePoint { get; set => SetLook(ref field, value); } = codePoint;

    public Color Color { get; set => SetLook(ref field, value); } = Color.White;

    internal override bool Paints => true;

    internal override void Paint(in PaintPass pass)
    {
        var area = new Rect(Frame.Size);
        // The family is left out of the key because nothing changes it after construction.
        raster.Draw(pass, area, HashCode.Combine(CodePoint, Color), (Family: family, CodePoint, Color, Area: area),
            static (canvas, icon) =>
            {
                var side = Math.Min(icon.Area.Width, icon.Area.Height);
                (Font.Typeface, Font.Size, Pen.Color) = (Fonts.Face(icon.Family, Weight.Regular), side, icon.Color.ToSkia());
                // The baseline is the bottom edge of a centred square: an area 40 wide and 100
                // high gives side 40 and baseline 50 + 20 = 70.
                var baseline = icon.Area.Height / 2 + side / 2;
                canvas.DrawText(char.ConvertFromUtf32(icon.CodePoint), icon.Area.Width / 2, baseline, SKTextAlign.Center, Font, Pen);
            });
    }

    internal override void ReleasePixels()
    {
        base.ReleasePixels();
        raster.Release();
    }
}
