using System.Globalization;

namespace Corvane.Desktop;

/// <summary>The preferences on disk: JSON in which each value names its kind, as in <c>{"sb":{"decimal":"2.5"}}</c>.</summary>
sealed class PreferenceFile(string folder)
{
    static readonly string[] SecretKeys = ["authorization", "verification", "accessToken"];

    readonly string path = Path.Combine(folder, "preferences.json");
    readonly TokenVault vault = new(Path.Combine(folder, "keys"));

    /// <summary>The stored values: texts, whole numbers, decimals and <see cref="SealedText"/>s.</summary>
    public Dictionary<string, object> Read()
    {
        PrivateFiles.DeleteAbandonedDrafts(path);
        if (!File.Exists(path))
            return [];

        try
        {
            var json = Json.Parse(File.ReadAllText(path));
            if (!json.IsObject)
                throw new FormatException("It is not an object.");

            // One value that cannot be read costs that value alone, and never the sign-in beside it.
            Dictionary<string, object> values = [];
            foreach (var (key, entry) in json.Members)
            {
                if (Decode(key, entry) is { } value)
                    values[key] = value;
                else
                    Log.Warning($"The stored preference \"{key}\" could not be read and has been dropped.");
            }
            return values;
        }
        catch (FormatException failure)
        {
            File.Move(path, path + ".damaged", overwrite: true);
            Log.Warning($"The preferences were damaged and have been set aside. {failure.Message}");
            return [];
        }
    }

    public void Write(IEnumerable<KeyValuePair<string, object>> values)
    {
        var json = new Json();
        foreach (var (key, value) in values)
        {
            var (kind, text) = Encode(key, value);
            json[key] = new Json { [kind] = text };
        }
        PrivateFiles.Replace(path, json.ToString());
    }

    /// <summary>The value, or null if it is of no known kind or its number cannot be read.</summary>
    object? Decode(string key, Json entry) => entry.Members.ToList() switch
    {
        [("text", var value)] => value.Text,
        [("sealed", var value)] => new SealedText(value.Text, new(() => vault.Open(key, value.Text))),
        [("int", var value)] => int.TryParse(value.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole)
            ? whole
            : null,
        [("decimal", var value)] => decimal.TryParse(value.Text, NumberStyles.Number, CultureInfo.InvariantCulture, out var number)
            ? number
            : null,
        _ => null,
    };

    (string Kind, string Text) Encode(string key, object value) => value switch
    {
        SealedText stored => ("sealed", stored.Stored),
        string text when SecretKeys.Contains(key) => ("sealed", vault.Seal(key, text)),
        string text => ("text", text),
        int whole => ("int", whole.ToString(CultureInfo.InvariantCulture)),
        _ => ("decimal", ((decimal)value).ToString(CultureInfo.InvariantCulture)),
    };
}

/// <summary>A protected text as it was found on disk. <paramref name="Opened"/> is null if it can no longer be read.</summary>
sealed record SealedText(string Stored, Lazy<string?> Opened);
