using System.Collections.Concurrent;

namespace Corvane.Desktop;

/// <summary>
/// Preferences kept in a folder. Each change is saved straight away but off the main thread, so that no frame waits
/// for the disk; disposing waits for the last save.
/// </summary>
public sealed class StoredPreferences : IPreferences, IDisposable
{
    readonly PreferenceFile file;
    readonly ConcurrentDictionary<string, object> values;
    Task saving = Task.CompletedTask;
    bool unsaved;

    public StoredPreferences(string folder)
    {
        file = new PreferenceFile(folder);
        values = new(file.Read());
    }

    public bool Has(string key) => Find(key) is not null;

    public string GetString(string key, string fallback = "") => Find(key) as string ?? fallback;

    public int GetInt(string key, int fallback = 0) => Find(key) as int? ?? fallback;

    public decimal GetDecimal(string key, decimal fallback = 0) => Find(key) as decimal? ?? fallback;

    public void SetString(string key, string value) => Set(key, value);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetDecimal(string key, decimal value) => Set(key, value);

    public void Delete(string key)
    {
        if (values.TryRemove(key, out _))
            SaveSoon();
    }

    /// <summary>Opens the stored tokens in the background, so that the frame that first reads one need not.</summary>
    public void OpenTokensAhead() => Task.Run(() => values.Keys.Select(Find).ToList()).Forget();

    public void Dispose() => saving.Wait();

    object? Find(string key)
    {
        var value = values.GetValueOrDefault(key);
        return value is SealedText text ? text.Opened.Value : value;
    }

    void Set(string key, object value)
    {
        if (value.Equals(values.GetValueOrDefault(key)))
            return;

        values[key] = value;
        SaveSoon();
    }

    void SaveSoon()
    {
        if (!Interlocked.Exchange(ref unsaved, true))
            saving = saving.ContinueWith(_ => Log.Guard(Save), TaskScheduler.Default);
    }

    void Save()
    {
        Interlocked.Exchange(ref unsaved, false);
        file.Write(values.ToArray());
    }
}
