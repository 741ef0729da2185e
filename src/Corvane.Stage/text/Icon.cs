using SkiaSharp;

namespace Corvane.Stage;

/// <summary>One character of an icon font, as tall as the node.</summary>
public sealed class Icon(string family, int codePoint) : Node
{
    static readonly SKFont Font = new() { Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.None, Subpixel = true };
    static readonly SKPaint Pen = new() { IsAntialias = true };

    public int CodePoint { get; set => SetLook(ref field, value); } = codePoint;

    public Color Color { get; set => SetLook(ref field, value); } = Color.White;

    internal override bool Paints => true;

    internal override void Paint(in PaintPass pass)
    {
        var side = Math.Min(Frame.Width, Frame.Height);
        (Font.Typeface, Font.Size) = (Fonts.Face(family, Weight.Regular), side);
        Pen.Color = Color.Faded(pass.Opacity).ToSkia();
        var baseline = Frame.Height / 2 + side / 2;
        pass.Canvas.DrawText(char.ConvertFromUtf32(CodePoint), Frame.Width / 2, baseline, SKTextAlign.Center, Font, Pen);
    }
}
