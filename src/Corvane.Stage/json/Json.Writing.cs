/*
 * Writes a value as JSON by one recursive walk over a shared StringBuilder. A null indent selects
 * the compact form; otherwise it holds the line break and spaces of the current level.
 */
using System.Text;

namespace Corvane.Stage;

public sealed partial class Json
{
    /// <summary>The value as compact JSON text. To read a text without its quotes, use <see cref="Text"/>.</summary>
    public override string ToString() => Write(new StringBuilder(), indent: null).ToString();

    public string ToIndentedString() => Write(new StringBuilder(), indent: "\n").ToString();

    StringBuilder Write(StringBuilder text, string? indent)
    {
        if (Kind == JsonKind.Text)
            return Quote(text, literal);
        // A missing value has an empty literal, so it is written as null to keep the output valid.
        if (!IsObject && !IsArray)
            return text.Append(Exists ? literal : "null");

        // From "\n", members get a line break and 4 spaces, their own members 8. Null stays null,
        // and appending it adds nothing.
        var inner = indent is null ? null : indent + "    ";
        text.Append(IsObject ? '{' : '[');
        for (var i = 0; i < Count; i++)
        {
            text.Append(i > 0 ? "," : "").Append(inner);
            if (IsObject)
                Quote(text, Members[i].Key).Append(indent is null ? ":" : ": ");
            this[i].Write(text, inner);
        }
        return text.Append(Count > 0 ? indent : "").Append(IsObject ? '}' : ']');
    }

    static StringBuilder Quote(StringBuilder text, string value)
    {
        text.Append('"');
        foreach (var c in value)
        {
            _ = c switch
            {
                '"' or '\\' => text.Append('\\').Append(c),
                '\n' => text.Append("\\n"),
                < ' ' => text.Append($"\\u{(int)c:x4}"),
                _ => text.Append(c),
            };
        }
        return text.Append('"');
    }
}
