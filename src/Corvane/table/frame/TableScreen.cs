namespace Corvane.Gameplay;

/// <summary>What the controller of every kind of table does alike: leaving, refreshing, help, and watching the latency.</summary>
public abstract partial class TableScreen : Component
{
    bool isBackOurs, isClosing;

    /// <summary>The server's id of the table. Pushes for any other are dropped.</summary>
    public string tableId { get; protected set; } = "";

    public bool isTournament { get; protected set; }

    public LatencyBadge pingObj => Header.Latency;

    protected static string MyId => GS.Instance.userProfile._id;

    protected ITournamentHost? Tournament => field ??= Engine.Root.ComponentsBelow<ITournamentHost>().FirstOrDefault();

    /// <summary>The body of a request about this table.</summary>
    protected Json Body => new() { ["iTableId"] = tableId };

    protected abstract TableHeader Header { get; }

    /// <summary>Whether a snapshot has been loaded, from when on the back key may leave the table.</summary>
    public bool setBackOption { get; protected set; }

    protected virtual string LeaveChannel => isTournament ? PokerEvents.LeaveTournamentTable : PokerEvents.LeaveTable;

    static TopupUI topupUi => ScreenManager.ins.Page<TopupUI>();

    /// <summary>Holds the subscription to the link's latency.</summary>
    Lifetime Latency => field ??= Life.Branch();

    /// <summary>The scene's table for cash, practice and club games of a kind, such as "NLH" or "OFC".</summary>
    public static TableScreen For(string pokerType) =>
        (pokerType == "OFC" ? ScreenManager.ins.chineseTableCanvas : ScreenManager.ins.TableCanvas).Component<TableScreen>()!;

    /// <summary>Makes the table ready for a snapshot, and lets it hear the server's pushes.</summary>
    public abstract void PrepareTable();

    public void LeaveTable() => Notice.Confirm("Leave Table", "Are You sure?", "Yes", "No", SendLeave);

    /// <summary>Returns to the lobby without a word to the server.</summary>
    public void GoHome()
    {
        Preloader.Instance.Show(4);
        ReturnToLobby(1);
    }

    public void showGameInfo()
    {
        string[] lines =
        [
            "",
            $"Game Type - {Prefs.GameType.Value}",
            $"Poker Type - {Prefs.PokerType.Value}",
            $"Table Stakes - {GS.Shortest(Prefs.SmallBlind.Value)}/{GS.Shortest(Prefs.BigBlind.Value)}",
            $"Buy In - ({GS.Shortest(Prefs.MinimumBuyIn.Value)}-{GS.Shortest(Prefs.MaximumBuyIn.Value)})",
            "",
            "",
        ];
        Alert.Instance.Show("Game Info", string.Join('\n', lines), -1, leftButton: "Close");
    }

    public void ShowGameRules() => OpenPage(SitePages.Rules);

    public void ShowAboutUs() => OpenPage(SitePages.Rules);

    public void ShowprivacyPolicy() => OpenPage(SitePages.Privacy);

    public void ShowTerms() => OpenPage(SitePages.Terms);

    public void ShowTopupSCreen() => ScreenManager.ins.Switch(ScreenType.TopupScreen);

    public void PingGet(int png) => pingObj.Show(png);

    // The key that closes a dialog or a panel must not also ask about leaving.
    protected override void OnBackPressed() => isBackOurs = Node.IsShown && Engine.Input.Modal is null;

    protected override void OnBackReleased()
    {
        if (setBackOption && isBackOurs && SocketHandler.Instance.showPing)
            LeaveTable();
    }

    /// <summary>Stops the timers and takes the player's controls away, as they leave.</summary>
    protected abstract void OnLeaving();

    protected static void OpenTopup() => topupUi.OnActivate();

    protected bool IsOurs(Json push, string? logAs = null)
    {
        if (push.Data["iTableId"].Text != tableId)
            return false;
        if (logAs is not null)
            MyDebug.LOG($"{logAs}{push}");
        return true;
    }

    /// <summary>Adds the menu that the header opens, with the rows that every table has.</summary>
    protected TableSideMenu MountMenu(Node layer)
    {
        var menu = layer.Spawn(new TableSideMenu(Node));
        Header.Menu.OnClick(menu.Open);
        menu.Offer(menu.Rows.TopUp, () => topupUi.CloseButtonClick());
        menu.Offer(menu.Rows.GameInfo, showGameInfo);
        menu.Offer(menu.Rows.Rules, ShowGameRules);
        menu.Offer(menu.Rows.AboutUs, ShowAboutUs);
        menu.Offer(menu.Rows.Privacy, ShowprivacyPolicy);
        menu.Offer(menu.Rows.Terms, ShowTerms);
        menu.Offer(menu.Rows.Leave, LeaveTable);
        return menu;
    }

    protected void WatchLatency()
    {
        var link = SocketHandler.Instance;
        Latency.Cancel();
        link.showPing = true;
        link.SendPing += PingGet;
        Latency.OnEnd(() =>
        {
            link.SendPing -= PingGet;
            link.showPing = false;
        });
    }

    protected void StopWatchingLatency() => Latency.Cancel();

    protected void SendLeave()
    {
        Preloader.Instance.Show();
        StopWatchingLatency();
        OnLeaving();
        this.RequestOnce(LeaveChannel, Body, reply =>
        {
            MyDebug.LOG($"Leave Table Response-->{reply}");
            ReturnToLobby(1);
        });
    }

    /// <summary>Loads the lobby once, though the server may tell of a departure by both a reply and a push.</summary>
    protected void ReturnToLobby(float seconds)
    {
        if (isClosing)
            return;
        isClosing = true;
        GS.Instance.LoadScene(SceneName.Poker, seconds);
    }

    static void OpenPage(string page) => NativeHelper.Instance.OpenWebView(GS.Instance.Settings.SitePage(page));
}
