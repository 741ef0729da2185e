namespace Corvane;

/// <summary>Owns the one socket to the game server: opens it, keeps it open, renews the token and reports the latency.</summary>
public sealed partial class SocketHandler : Singleton<SocketHandler>
{
    float pingInterval;

    /// <summary>The latency in milliseconds, once a second while <see cref="showPing"/> is on.</summary>
    public event Action<int>? SendPing;

    /// <summary>Raised when a socket has opened. Whatever was sent and not answered before that is lost.</summary>
    public event Action? Opened;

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
        Opened?.Invoke();
    }

    void OnMessageReceived(string message) => SocketEventManager.Instance.OnReceive(message);

    void OnClosed()
    {
        Log.Info("WebSocket is now Closed!");
        Connect();
        showPing = false;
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
