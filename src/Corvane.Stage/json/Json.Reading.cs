using System.Text;
using System.Text.Json;

namespace Corvane.Stage;

public sealed partial class Json
{
    public const int MaxDepth = 64;
    public const int MaxLength = 64 * 1024 * 1024;

    /// <exception cref="FormatException">The text is not JSON, or is too long or too deeply nested.</exception>
    public static Json Parse(string text)
    {
        if (text.Length > MaxLength)
            throw new FormatException($"The text is longer than {MaxLength} characters.");
        try
        {
            var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text), new JsonReaderOptions { MaxDepth = MaxDepth });
            reader.Read();
            var value = Read(ref reader);

            // Reading past the value is what makes the reader refuse anything that follows it.
            reader.Read();
            return value;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            throw new FormatException(failure.Message, failure);
        }
    }

    /// <summary>On failure <paramref name="json"/> is a missing value, which can still be read.</summary>
    public static bool TryParse(string text, out Json json)
    {
        try
        {
            json = Parse(text);
            return true;
        }
        catch (FormatException)
        {
            json = Missing;
            return false;
        }
    }

    // Texts are decoded here, not when they are asked for: a bad escape must fail the parse rather than a later read.
    static Json Read(ref Utf8JsonReader reader)
    {
        switch (reader.TokenType)
        {
            case JsonTokenType.StartObject:
                var record = new Json();
                while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
                {
                    var name = reader.GetString()!;
                    reader.Read();
                    record[name] = Read(ref reader);
                }
                return record;
            case JsonTokenType.StartArray:
                var array = Array();
                while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
                    array.Add(Read(ref reader));
                return array;
            case JsonTokenType.String:
                return reader.GetString();
            case JsonTokenType.Number:
                return new Json(JsonKind.Number, Encoding.UTF8.GetString(reader.ValueSpan));
            case JsonTokenType.True or JsonTokenType.False:
                return reader.GetBoolean();
            default:
                return Null;
        }
    }
}
