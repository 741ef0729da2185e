using SkiaSharp;
using Topten.RichTextKit;

namespace Corvane.Stage;

/// <summary>How heavy a typeface is.</summary>
public enum Weight { Regular = 400, SemiBold = 600, Bold = 700 }

/// <summary>The bundled typefaces. No font of the system is ever used, so text looks the same everywhere.</summary>
public static class Fonts
{
    /// <summary>The family of a text that names none.</summary>
    public const string Text = "Text";

    /// <summary>The first family that is asked for a character that the text's own lacks; then all the others are.</summary>
    public const string Fallback = "Fallback";

    static readonly Dictionary<(string Family, Weight Weight), Lazy<SKTypeface>> Faces = [];

    static Fonts()
    {
        FontMapper.Default = new Mapper();
        FontFallback.CharacterMatcher = new Matcher();
    }

    /// <summary>Adds a TTF or OTF file, which is read when it is first needed. A face that is already there stays.</summary>
    public static void Register(string family, Weight weight, Func<Stream> open) => Faces.TryAdd((family, weight), new(() =>
    {
        using var file = open();
        using var data = SKData.Create(file);
        return SKTypeface.FromData(data);
    }));

    internal static SKTypeface Face(string family, Weight weight) =>
        (Faces.GetValueOrDefault((family, weight)) ?? Faces[(family, Weight.Regular)]).Value;

    sealed class Mapper : FontMapper
    {
        public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) =>
            Face(style.FontFamily, (Weight)style.FontWeight);
    }

    sealed class Matcher : ICharacterMatcher
    {
        public SKTypeface MatchCharacter(
            string family, int weight, int width, SKFontStyleSlant slant, string[] languages, int character) =>
            Faces.OrderBy(face => face.Key.Family != Fallback).Select(face => face.Value.Value)
                .FirstOrDefault(face => Holds(face, character)) ?? Face(Fallback, Weight.Regular);

        static bool Holds(SKTypeface face, int character)
        {
            using var font = new SKFont(face);
            return font.ContainsGlyph(character);
        }
    }
}
