/*
 * Keeps settings of every type in one dictionary of boxed values, so a key holds one value
 * whichever setter wrote it last.
 */
namespace Corvane.Testing;

/// <summary>Preferences that last as long as the object.</summary>
public sealed class FakePreferences : IPreferences
{
    readonly Dictionary<string, object> values = [];

    public bool Has(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public decimal GetDecimal(string key, decimal fallback = 0) => Get(key, fallback);

    public void SetString(string key, string value) => values[key] = value;

    public void SetInt(string key, int value) => values[key] = value;

    public void SetDecimal(string key, decimal value) => values[key] = value;

    public void Delete(string key) => values.Remove(key);

    /// <summary>
    /// Gives the fallback for a missing key and also for a value of another type: after SetInt("a",
    /// 5), GetDecimal("a") returns 0.
    /// </summary>
    T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;
}
