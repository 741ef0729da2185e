using System.Globalization;

namespace Corvane.Sandbox;

/// <summary>Lenient readers and small writers for the JSON on the wire.</summary>
public static class Wire
{
    public static string Text(this JsonNode? node, string name) =>
        (node as JsonObject)?[name] is JsonValue value ? $"{value}" : "";

    public static decimal Number(this JsonNode? node, string name) =>
        decimal.TryParse(node.Text(name), NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : 0;

    public static int Int(this JsonNode? node, string name) => (int)Math.Clamp(node.Number(name), int.MinValue, int.MaxValue);

    public static bool Flag(this JsonNode? node, string name) => bool.TryParse(node.Text(name), out var flag) && flag;

    public static IEnumerable<JsonNode> Items(this JsonNode? node, string name) =>
        ((node as JsonObject)?[name] as JsonArray ?? []).OfType<JsonNode>();

    public static JsonArray ToJson<T>(this IEnumerable<T> items, Func<T, JsonNode?> write) => [.. items.Select(write)];

    public static JsonArray ToJson(this IEnumerable<string> texts) => texts.ToJson(text => text);

    public static JsonArray ToJson(this IEnumerable<int> numbers) => numbers.ToJson(number => number);

    /// <summary>Adds the members of another object to this one, replacing those of the same name.</summary>
    public static JsonObject With(this JsonObject target, JsonObject more)
    {
        foreach (var (name, value) in more)
            target[name] = value?.DeepClone();
        return target;
    }

    public static string ToIso(this DateTimeOffset time) =>
        time.UtcDateTime.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture);

    /// <summary>The whole milliseconds of a span, and 0 for one that has run out.</summary>
    public static long ToMilliseconds(this TimeSpan span) => Math.Max(0, (long)span.TotalMilliseconds);
}
