using System.Text.Json;
using System.Text.Json.Serialization;

namespace Corvane.Testing;

/// <summary>Lets a test write a payload in whichever way reads best.</summary>
public static class TestJson
{
    static readonly JsonSerializerOptions Options = new() { IncludeFields = true, Converters = { new TreeWriter() } };

    /// <summary>A tree as it is, a string as JSON text, and anything else (an anonymous object, say) by its members.</summary>
    public static Json Of(object? payload) => payload switch
    {
        null => new Json(),
        Json json => json,
        string text => Json.Parse(text),
        _ => Json.Parse(JsonSerializer.Serialize(payload, Options)),
    };

    /// <summary>Sets the members of a JSON text in a record, in place of any of the same name.</summary>
    public static Json With(this Json record, string changes)
    {
        foreach (var (name, value) in Json.Parse(changes).Members)
            record[name] = value;
        return record;
    }

    sealed class TreeWriter : JsonConverter<Json>
    {
        public override Json Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            throw new NotSupportedException();

        public override void Write(Utf8JsonWriter writer, Json value, JsonSerializerOptions options) =>
            writer.WriteRawValue(value.ToString());
    }
}
