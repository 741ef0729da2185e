/*
 * Turns tagged text into runs of one style and link each, whose texts joined together are what the
 * reader sees. Parse goes from one '<' to the next and keeps a stack of open looks, while Apply
 * derives a new look from the innermost one or returns null to refuse the tag. Unescape undoes
 * Escape, and runs only after the tags are cut out, so an escaped '<' is never read as the start
 * of one.
 */
using System.Globalization;

namespace Corvane.Stage;

/// <summary>
/// Reads the tags of a rich text: color, b, u, size and link. A tag left open lasts to the end; anything else in
/// angle brackets is ordinary text.
/// </summary>
public static class Markup
{
    const float LargestSize = 400;

    static readonly Dictionary<string, Color> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = Color.Hex(0xF0566A),
        ["green"] = Color.Hex(0x2FBF71),
        ["blue"] = Color.Hex(0x4C9AFF),
        ["yellow"] = Color.Hex(0xFFD84D),
        ["orange"] = Color.Hex(0xFEA100),
        ["white"] = Color.White,
        ["black"] = Color.Black,
    };

    /// <summary>Makes a text from outside, such as a player's name, safe to put between tags.</summary>
    public static string Escape(string text) => text.Replace("&", "&amp;").Replace("<", "&lt;");

    public static string Colored(string text, Color color) => $"<color={color}>{Escape(text)}</color>";

    internal static List<TextRun> Parse(string markup, TextStyle style)
    {
        List<TextRun> runs = [];
        List<(string Tag, TextRun Look)> open = [("", new TextRun("", style, null))];
        var start = 0;
        for (var at = markup.IndexOf('<'); at >= 0; at = markup.IndexOf('<', at + 1))
        {
            // A '<' that meets another '<' or the end of the text before any '>' opens no tag and
            // stays as text.
            var end = markup.IndexOfAny(['<', '>'], at + 1);
            if (end < 0 || markup[end] == '<')
                continue;
            var (look, tag) = (open[^1].Look, markup[(at + 1)..end].Split('=', 2));
            var name = tag[0].Trim().ToLowerInvariant();
            if (name is "/color" or "/b" or "/u" or "/size" or "/link")
            {
                // Closing a tag also ends those opened after it, so a u inside a b ends with the
                // b. Index 0 is the base style, which must stay; a closing tag without a partner
                // only vanishes from the text.
                if (open.FindLastIndex(entry => entry.Tag == name[1..]) is > 0 and var index)
                    open.RemoveRange(index, open.Count - index);
            }
            else if (Apply(name, tag is [_, var value] ? value.Trim(' ', '"', '\'') : "", look) is { } changed)
                open.Add((name, changed));
            else
                continue;

            // The text before the tag still gets the look from before it. A refused tag never
            // comes here, so start stays put and the tag is shown.
            AddRun(look, markup[start..at]);
            start = end + 1;
        }

        AddRun(open[^1].Look, markup[start..]);
        return runs;

        void AddRun(TextRun look, string text)
        {
            if (text.Length > 0)
                runs.Add(look with { Text = Unescape(text) });
        }
    }

    /// <summary>
    /// A percentage counts from the enclosing size: 50% inside 40 gives 20, and 50% inside that
    /// gives 10.
    /// </summary>
    static TextRun? Apply(string tag, string value, TextRun look) => tag switch
    {
        "b" => look with { Style = look.Style with { Weight = Weight.Bold } },
        "u" => look with { Style = look.Style with { Underline = true } },
        "link" => look with { Link = Unescape(value) },
        "color" when (NamedColors.TryGetValue(value, out var named) ? named : Color.Parse(value)) is { } color =>
            look with { Style = look.Style with { Color = color } },
        "size" when float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var size) && size > 0 =>
            look with
            {
                Style = look.Style with { Size = Math.Min(value[^1] == '%' ? look.Style.Size * size / 100 : size, LargestSize) },
            },
        _ => null,
    };

    /// <summary>
    /// The ampersand comes last, so that "&amp;amp;lt;" gives "&amp;lt;" and not "&lt;".
    /// </summary>
    static string Unescape(string text) => text.Replace("&lt;", "<").Replace("&amp;", "&");
}

/// <summary>A stretch of text in one style.</summary>
sealed record TextRun(string Text, TextStyle Style, string? Link);
