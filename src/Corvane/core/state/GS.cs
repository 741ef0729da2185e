namespace Corvane;

/// <summary>The global state: the server in use, the tokens, the player, and what else outlives a scene.</summary>
public sealed partial class GS(ClientSettings settings) : Singleton<GS>
{
    readonly Dictionary<Type, object> runData = [];
    string deviceInfo = "";

    public ClientSettings Settings => settings;

    public bool removeCache => settings.RemoveCache;

    public bool isDebug => settings.IsDebug;

    public bool isAllowChooseServer => settings.IsAllowChooseServer;

    public ServerMode server { get; set; } = settings.Server;

    public GlobalSetting globalSetting { get; set; } = new();

    public EGameState gameState { get; set; }

    public string FIREBASE_PUSH_TOKEN { get; set; } = "";

    /// <summary>The seconds left until a one-time password may be sent again.</summary>
    public int OtpExpirationTime { get; set; } = 60;

    /// <summary>The states in which play is barred.</summary>
    public List<string> restrictedStates { get; } = [];

    /// <summary>The pictures downloaded in this run that are kept for showing again.</summary>
    public PictureCache imageLinks { get; } = new();

    /// <summary>0 until the first turn timer of the run has started.</summary>
    public int turnCount { get; set; }

    /// <summary>The device record as JSON text, for REST requests.</summary>
    public string DeviceInfo => deviceInfo != "" ? deviceInfo : deviceInfo = Json.From(new DeviceInfo(Device)).ToString();

    /// <summary>The device record as socket requests carry it in "oDeviceInfo".</summary>
    public Json DeviceInfoObj
    {
        get
        {
            var info = new DeviceInfo(Device);
            return new Json { ["sVersion"] = info.sVersion, ["sDeviceId"] = info.sDeviceId, ["sDevice"] = info.sDevice };
        }
    }

    /// <summary>
    /// An area's own record for this run, made on first use. Keep in it what would otherwise be a static field.
    /// </summary>
    public T PerRun<T>() where T : new() => RecordIn<T>(runData);

    /// <summary>The player's cash balance, abbreviated from a thousand upwards.</summary>
    public string AbbreviateNumber() =>
        userProfile.nChips < 1000 ? Shortest(userProfile.nChips) : AbbreviateNumber(userProfile.nChips);

    /// <summary>How far the canvas scale follows the screen's height (1) rather than its width (0).</summary>
    public float GetCanvasMatch()
    {
        var ratio = (float)Engine.Viewport.Screen.Height / Engine.Viewport.Screen.Width;
        Log.Info($"Aspect Ratio:{ratio}");
        var (name, match) = (double)ratio switch
        {
            >= 1.87 => ("19.5:9", 0.24f),
            >= 1.74 => ("16:9", 0.24f),
            > 1.6 => ("5:3", 0),
            >= 1.5 => ("3:2", 0),
            >= 1.33 => ("4:3 or other", 0),
            _ => (null, 0.24f),
        };
        if (name is not null)
            Log.Info(name);
        return match;
    }

    /// <summary>Loads a scene after <paramref name="wait"/> seconds, unless maintenance has begun by then.</summary>
    public void LoadScene(string newScene, float wait = 0)
    {
        Log.Info($"<color=cyan> Loading scene :{newScene}</color>");
        Life.After(wait, () =>
        {
            if (!Maintenance.Instance.IsRunning)
                Engine.Scenes.Load(newScene);
        });
    }

    protected override void OnInstanceCreated()
    {
        Device.TargetFrameRate = 60;
        Device.Keyboard.HideInputLine = true;
        Log.Enabled = isDebug;
    }

    static T RecordIn<T>(Dictionary<Type, object> records) where T : new()
    {
        if (!records.TryGetValue(typeof(T), out var record))
            records[typeof(T)] = record = new T();
        return (T)record;
    }

    /// <summary>A downloaded picture and the address it came from.</summary>
    public readonly record struct ImageLink(string imgLink, Sprite imgSprite);
}
