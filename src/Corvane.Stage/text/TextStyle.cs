using SkiaSharp;
using Topten.RichTextKit;

namespace Corvane.Stage;

/// <summary>How text is written.</summary>
public readonly record struct TextStyle(float Size, Color Color, Weight Weight = Weight.Regular)
{
    /// <summary>The height of a capital letter, as a share of the size.</summary>
    internal const float CapHeight = 0.727f;

    internal static readonly TextPaintOptions PaintOptions =
        new() { Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.None, SubpixelPositioning = true };

    /// <summary>Extra room after each letter.</summary>
    public float Spacing { get; init; }

    /// <summary>The distance between lines, as a multiple of the font's own.</summary>
    public float LineHeight { get; init; } = 1;

    public bool Underline { get; init; }

    internal static TextBlock NewBlock() => new() { BaseDirection = TextDirection.LTR };

    internal Style ToRun() => new()
    {
        FontFamily = Fonts.Text,
        FontSize = Size,
        FontWeight = (int)Weight,
        TextColor = Color.ToSkia(),
        LetterSpacing = Spacing,
        LineHeight = LineHeight,
        Underline = Underline ? UnderlineStyle.Solid : UnderlineStyle.None,
    };
}
