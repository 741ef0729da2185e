namespace Corvane.Stage;

/// <summary>
/// Small values that outlive the run. A key that is absent or holds another kind of value reads as the fallback.
/// </summary>
public interface IPreferences
{
    bool Has(string key);

    string GetString(string key, string fallback = "");

    int GetInt(string key, int fallback = 0);

    decimal GetDecimal(string key, decimal fallback = 0);

    void SetString(string key, string value);

    void SetInt(string key, int value);

    void SetDecimal(string key, decimal value);

    void Delete(string key);
}
