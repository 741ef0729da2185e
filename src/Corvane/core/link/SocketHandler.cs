namespace Corvane;

/// <summary>Owns the one socket to the game server: opens it, keeps it open, renews the token and reports the latency.</summary>
public sealed partial class SocketHandler : Singleton<SocketHandler>
{
    // After a close the first reopen is at once; if the server keeps closing at once, each further wait doubles up to
    // the longest, and is shortened by chance so that many clients do not come back in step.
    const double FirstWaitSeconds = 0.5, LongestWaitSeconds = 8;

    // A connection that lasted this long and heard from the server shows that the server is well again. A server that
    // answers and then drops each connection within seconds is not, and must meet the growing wait too.
    const double SoundSeconds = 30;

    float pingInterval;
    int unsoundCloses;
    double openedAt;
    bool isAnswered, isRenewing;
    Lifetime? reopening;

    /// <summary>The latency in milliseconds, once a second while <see cref="showPing"/> is on.</summary>
    public event Action<int>? SendPing;

    /// <summary>Raised when a socket has opened. Whatever was sent and not answered before that is lost.</summary>
    public event Action? Opened;

    /// <summary>
    /// Raised after <see cref="Opened"/> when the socket opened in place of one that the link gave up on while it was
    /// open. What the server pushed in between is lost, as it is after any reconnection.
    /// </summary>
    public event Action? Renewed;

    public IWebSocket? root { get; private set; }

    public bool showPing { get; set; }

    /// <summary>Opens a new socket to the chosen server in place of the present one.</summary>
    public void Connect() => CreateRootSocket(ApiManager.Instance.socketUrl);

    /// <param name="url">Host, port and path.</param>
    /// <param name="token">Not sent: each request carries its own.</param>
    public void CreateRootSocket(string url, string token = "")
    {
        Retire();
        var scheme = GS.Instance.server == ServerMode.Production ? "wss://" : "ws://";
        root = Device.CreateSocket(scheme + url);
        SetRootListeners();
        root.PingPeriod = TimeSpan.FromSeconds((int)GS.Instance.globalSetting.oPingInfo.nPingInterval);
        root.Open();
    }

    public void CreateRootSocket(string url, string token, Action<bool> callBack)
    {
        Log.Info("create root");
        CreateRootSocket(url, token);
        if (root is not { IsOpen: true })
            return;
        callBack(true);
        Log.Info("---Callback");
    }

    public void SetRootListeners()
    {
        MyDebug.LogPurple("Add Listeners");
        if (root is null)
            return;
        root.Opened += OnOpen;
        root.MessageReceived += OnMessageReceived;
        root.Closed += OnClosed;
        root.Failed += OnError;
    }

    public void RemoveRootListeners()
    {
        if (root is null)
            return;
        root.Opened -= OnOpen;
        root.MessageReceived -= OnMessageReceived;
        root.Closed -= OnClosed;
        root.Failed -= OnError;
    }

    protected override void OnQuit() => MyDebug.LogPurple("OnApplicationQuit");

    protected override void OnDestroy() => Retire();

    void Retire()
    {
        reopening?.End();
        (isAnswered, openedAt) = (false, double.PositiveInfinity);
        RemoveRootListeners();
        TickTimer.OnTick -= OnTick;
        root?.Close();
    }

    void OnOpen()
    {
        Log.Info("WebSocket is now Open!");

        // A table's refresh also reconnects, and a "Retry" after that would cut the connection that works.
        Notice.WithdrawNoInternet();
        if (Engine.Scenes.Active == SceneName.Splash)
            Engine.Root.ComponentsBelow<Splash>().FirstOrDefault()?.LaunchGame();
        else
            refreshToken();

        GS.Instance.ListenForGlobalPushes();
        Maintenance.Instance.CheckForEnd();
        TickTimer.OnTick += OnTick;
        pingInterval = GS.Instance.globalSetting.oPingInfo.nPingInterval;
        openedAt = Engine.Time;
        Opened?.Invoke();
        if (isRenewing)
        {
            isRenewing = false;
            Renewed?.Invoke();
        }
    }

    void OnMessageReceived(string message)
    {
        isAnswered = true;
        SocketEventManager.Instance.OnReceive(message);
    }

    void OnClosed()
    {
        Log.Info("WebSocket is now Closed!");
        showPing = false;
        TickTimer.OnTick -= OnTick;
        if (isAnswered && Engine.Time - openedAt >= SoundSeconds)
            unsoundCloses = 0;

        var wait = WaitBeforeReopening(unsoundCloses++);
        if (wait == 0)
        {
            Connect();
            return;
        }
        Log.Info($"Reopening in {wait:0.00} s");
        RemoveRootListeners();
        reopening = Life.Branch();
        reopening.After(wait, Connect);
    }

    /// <param name="closesBefore">How many connections in a row have closed before they proved sound.</param>
    static double WaitBeforeReopening(int closesBefore)
    {
        if (closesBefore == 0)
            return 0;
        var longest = Math.Min(LongestWaitSeconds, FirstWaitSeconds * Math.Pow(2, closesBefore - 1));
        return longest * (0.5 + (0.5 * Engine.Random.NextDouble()));
    }

    /// <summary>
    /// Replaces a connection that is open but can no longer be trusted to bring the replies in order. The new one is
    /// opened at once, and the player is asked nothing.
    /// </summary>
    public void Renew(string why)
    {
        Log.Warning($"Renewing the connection: {why}");
        isRenewing = true;
        Connect();
    }

    /// <summary>Gives up on a connection that stays open but does not answer, as on one that broke: "Retry" opens another.</summary>
    public void Abandon(string why)
    {
        Retire();
        OnError(why);
    }

    void OnError(string error)
    {
        TickTimer.OnTick -= OnTick;
        Notice.NoInternet(retry: Connect);
        Log.Info($"Error: {error}");
    }

    void OnTick()
    {
        if (!showPing)
            return;
        if (pingInterval > 0)
            pingInterval -= 1;
        else
            SendPing?.Invoke(root!.Latency);
    }

    void refreshToken() => this.RequestOnce(PokerEvents.RefreshToken, GS.Instance.RefreshTokenBody, OnRefreshTokenCallback);

    void OnRefreshTokenCallback(Json data)
    {
        MyDebug.LogGreen($"OnRefreshTokenCallback:{data}");
        if (!data.Failed("Connection"))
            GS.Instance.StoreToken(data);
    }
}
