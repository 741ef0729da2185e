using System.Globalization;

namespace Corvane.Stage;

/// <summary>What a member holds; one that is not there at all is <see cref="Missing"/>.</summary>
public enum JsonKind { Missing, Null, Bool, Number, Text, Array, Object }

/// <summary>
/// A JSON value that is safe to read blindly: a missing or mistyped member reads as "", 0, false or no entries.
/// Members keep their order, and <c>new Json { ["a"] = 1 }</c> builds an object.
/// </summary>
public sealed partial class Json
{
    /// <summary>Above any real amount or time stamp, and low enough that no sum of what was read can overflow.</summary>
    public const decimal MaxMagnitude = 1e15m;

    static readonly Json Missing = new(JsonKind.Missing);

    readonly string literal = "";
    readonly List<Json>? items;
    readonly OrderedDictionary<string, Json>? members;

    /// <summary>An object without members.</summary>
    public Json()
    {
        Kind = JsonKind.Object;
        members = [];
    }

    Json(JsonKind kind, string literal = "") => (Kind, this.literal) = (kind, literal);

    Json(List<Json> items) => (Kind, this.items) = (JsonKind.Array, items);

    public static Json Null { get; } = new(JsonKind.Null, "null");

    public JsonKind Kind { get; }

    /// <summary>Whether there is a value, and it is not null.</summary>
    public bool Exists => Kind > JsonKind.Null;

    public bool IsObject => Kind == JsonKind.Object;

    public bool IsArray => Kind == JsonKind.Array;

    /// <summary>How many elements an array has, or members an object.</summary>
    public int Count => items?.Count ?? members?.Count ?? 0;

    /// <summary>An array's elements, or the values of an object's members, in order.</summary>
    public IReadOnlyList<Json> Items => items ?? members?.Values ?? (IReadOnlyList<Json>)[];

    public IReadOnlyList<KeyValuePair<string, Json>> Members => members ?? (IReadOnlyList<KeyValuePair<string, Json>>)[];

    /// <summary>A text, or a number's own digits.</summary>
    public string Text => Kind is JsonKind.Text or JsonKind.Number ? literal : "";

    /// <summary>A number, or the number that a text spells; 0 if it lies beyond <see cref="MaxMagnitude"/>.</summary>
    public decimal Decimal =>
        decimal.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && Math.Abs(value) <= MaxMagnitude
            ? value
            : 0;

    /// <summary>The whole part of <see cref="Decimal"/>.</summary>
    public long Long => (long)Decimal;

    /// <summary>The whole part of <see cref="Decimal"/>, or 0 if it does not fit.</summary>
    public int Int => Long is var value and >= int.MinValue and <= int.MaxValue ? (int)value : 0;

    public float Float => (float)Decimal;

    public double Double => (double)Decimal;

    /// <summary>True for true, and for a text that spells it.</summary>
    public bool Bool => literal.Equals("true", StringComparison.OrdinalIgnoreCase);

    public Json this[string name]
    {
        get => members?.GetValueOrDefault(name) ?? Missing;
        set => (members ?? throw new InvalidOperationException($"Only an object has members, not {Kind}."))[name] = value;
    }

    /// <summary>An array's element, or the value of an object's member, by position.</summary>
    public Json this[int position] => (uint)position < (uint)Count ? Items[position] : Missing;

    public static implicit operator Json(string? text) => text is null ? Null : new(JsonKind.Text, text);

    public static implicit operator Json(bool flag) => new(JsonKind.Bool, flag ? "true" : "false");

    public static implicit operator Json(int number) => (decimal)number;

    public static implicit operator Json(long number) => (decimal)number;

    public static implicit operator Json(decimal number) =>
        new(JsonKind.Number, number.ToString("0.############################", CultureInfo.InvariantCulture));

    public static implicit operator Json(float number) =>
        float.IsFinite(number) ? new(JsonKind.Number, number.ToString(CultureInfo.InvariantCulture)) : Null;

    public static implicit operator Json(double number) =>
        double.IsFinite(number) ? new(JsonKind.Number, number.ToString(CultureInfo.InvariantCulture)) : Null;

    public static Json Array(params IEnumerable<Json> items) => new([.. items]);

    /// <summary>Whether an object has the member, even if its value is null.</summary>
    public bool Has(string name) => members?.ContainsKey(name) ?? false;

    public void Add(Json item) => (items ?? throw new InvalidOperationException($"Only an array grows, not {Kind}.")).Add(item);

    public void Remove(string name) => members?.Remove(name);
}
