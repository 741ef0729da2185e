using System.Globalization;
using SkiaSharp;

namespace Corvane.Stage;

/// <summary>A colour with its opacity. The default is clear.</summary>
public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Color Clear = default, Black = Hex(0x000000), White = Hex(0xFFFFFF);

    public static Color Hex(int rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color? Parse(string text) =>
        text is ['#', .. { Length: 6 or 8 } digits]
        && uint.TryParse(digits.PadRight(8, 'F'), NumberStyles.AllowHexSpecifier, null, out var rgba)
            ? Hex((int)(rgba >> 8)) with { A = (byte)rgba }
            : null;

    /// <summary>This colour with a share of its opacity.</summary>
    public Color Faded(float share) => this with { A = Blend(0, A, share) };

    /// <summary>A share of the way from this colour to another.</summary>
    public Color Mix(Color other, float share) =>
        new(Blend(R, other.R, share), Blend(G, other.G, share), Blend(B, other.B, share), Blend(A, other.A, share));

    /// <summary>The form that a colour tag takes.</summary>
    public override string ToString() => A == 255 ? $"#{R:X2}{G:X2}{B:X2}" : $"#{R:X2}{G:X2}{B:X2}{A:X2}";

    internal SKColor ToSkia() => new(R, G, B, A);

    static byte Blend(byte from, byte to, float share) => (byte)MathF.Round(float.Lerp(from, to, Math.Clamp(share, 0, 1)));
}
