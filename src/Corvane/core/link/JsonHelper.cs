namespace Corvane;

/// <summary>Maps arrays of records to and from JSON text.</summary>
public static class JsonHelper
{
    /// <exception cref="FormatException">The text is not a JSON array of objects.</exception>
    public static T[] FromJsonArray<T>(string json) =>
        Json.Parse(json) is { IsArray: true } array && array.Items.All(item => item.IsObject)
            ? array.To<T[]>()
            : throw new FormatException("Expected an array of objects.");

    /// <summary>The array as the member "Items" of an object.</summary>
    public static string ToJson<T>(T[] array, bool prettyPrint = false)
    {
        var wrapper = Json.From(new Wrapper<T> { Items = array });
        return prettyPrint ? wrapper.ToIndentedString() : wrapper.ToString();
    }

    public static string ToJsonArray<T>(T[] array) => Json.From(array).ToString();

    /// <summary>An array as the one member of a record.</summary>
    public sealed class Wrapper<T>
    {
        public T[] Items = [];
    }
}
