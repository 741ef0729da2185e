namespace Corvane;

/// <summary>A stored preference, which reads as "" or 0 until it is set.</summary>
public sealed class Pref<T>(string key, Func<IPreferences, string, T> read, Action<IPreferences, string, T> write)
{
    public string Key => key;

    public bool Exists => Store.Has(key);

    public T Value
    {
        get => read(Store, key);
        set => write(Store, key, value);
    }

    static IPreferences Store => Engine.Current.Device.Preferences;

    public T Or(T fallback) => Exists ? Value : fallback;

    public void Delete() => Store.Delete(key);
}

/// <summary>Every preference that the client stores, with its key and its type.</summary>
public static class Prefs
{
    public static readonly Pref<string> Authorization = Text("authorization");
    public static readonly Pref<string> Verification = Text("verification");
    public static readonly Pref<string> AccessToken = Text("accessToken");
    public static readonly Pref<int> LoginType = Whole("LoginType");

    /// <summary>The mobile number or e-mail address last typed at sign-in.</summary>
    public static readonly Pref<string> UserName = Text("UN");

    /// <summary>The mobile number or e-mail address whose password is being reset.</summary>
    public static readonly Pref<string> ForgottenPasswordFor = Text("FPSWD");

    public static readonly Pref<string> LocalBase = Text("local_base");
    public static readonly Pref<string> LocalSocket = Text("local_socket");

    /// <summary>The index of the start-up banner to show next.</summary>
    public static readonly Pref<int> Banner = Whole("banner");

    /// <summary>1 once the player no longer wants the first-deal hint.</summary>
    public static readonly Pref<int> Tutorial = Whole("tutorial");

    // The table being played, as it travels between the lobby, the tournaments, the tables and the report form.
    public static readonly Pref<string> TableId = Text("tableId");
    public static readonly Pref<string> TableInfo = Text("tableInfo");
    public static readonly Pref<string> GameType = Text("gameType");
    public static readonly Pref<string> PokerType = Text("ePokerType");
    public static readonly Pref<string> TournamentType = Text("eType");
    public static readonly Pref<decimal> SmallBlind = Amount("sb");
    public static readonly Pref<decimal> BigBlind = Amount("bb");
    public static readonly Pref<decimal> Ante = Amount("ante");
    public static readonly Pref<decimal> MinimumBuyIn = Amount("nMinimumBuyIn");
    public static readonly Pref<decimal> MaximumBuyIn = Amount("nMaximumBuyIn");
    public static readonly Pref<decimal> CurrentBalance = Amount("currentBal");
    public static readonly Pref<int> Round = Whole("nRound");

    static Pref<string> Text(string key) => new(key, (store, k) => store.GetString(k), (store, k, v) => store.SetString(k, v));

    static Pref<int> Whole(string key) => new(key, (store, k) => store.GetInt(k), (store, k, v) => store.SetInt(k, v));

    static Pref<decimal> Amount(string key) =>
        new(key, (store, k) => store.GetDecimal(k), (store, k, v) => store.SetDecimal(k, v));
}
