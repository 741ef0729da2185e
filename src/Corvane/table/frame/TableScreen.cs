namespace Corvane.Gameplay;

/// <summary>What the controller of every table does alike: joins, refreshing, leaving, the menu and the latency.</summary>
public abstract partial class TableScreen : Component
{
    bool isBackOurs, isClosing;

    /// <summary>The server's id of the table. Pushes for any other are dropped.</summary>
    public string tableId { get; protected set; } = "";

    public bool isTournament { get; protected set; }

    public LatencyBadge pingObj => Header.Latency;

    public Label tableIdTxt => Header.Id;

    protected static string MyId => GS.Instance.userProfile._id;

    protected ITournamentHost? Tournament => field ??= Engine.Root.ComponentsBelow<ITournamentHost>().FirstOrDefault();

    /// <summary>The body of a request about this table.</summary>
    protected Json Body => new() { ["iTableId"] = tableId };

    protected abstract TableHeader Header { get; }

    /// <summary>Whether a snapshot has been loaded, from when on the back key may leave the table.</summary>
    public bool setBackOption { get; protected set; }

    protected virtual string LeaveChannel => isTournament ? PokerEvents.LeaveTournamentTable : PokerEvents.LeaveTable;

    protected static TopupUI topupUi => ScreenManager.ins.Page<TopupUI>();

    /// <summary>Holds the subscriptions to the link while the table is in play.</summary>
    Lifetime InPlay => field ??= Life.Branch();

    /// <summary>The scene's table for cash, practice and club games of a kind, such as "NLH" or "OFC".</summary>
    public static TableScreen For(string pokerType) =>
        (pokerType == "OFC" ? ScreenManager.ins.chineseTableCanvas : ScreenManager.ins.TableCanvas).Component<TableScreen>()!;

    /// <summary>Stores what a snapshot says of the kind of game. The table must know that before it is prepared.</summary>
    public static void StoreGameKind(Json snapshot)
    {
        if (snapshot.Data["ePokerType"].Text is not "" and var game)
            Prefs.PokerType.Value = game;
        if (snapshot.Data["eGameType"].Text is "cash" or "practice" && Prefs.GameType.Value != nameof(GameMode.club))
            Prefs.GameType.Value = snapshot.Data["eGameType"].Text;
    }

    /// <summary>Stores whether the coming table is played with a club's chips, which its snapshot does not say.</summary>
    public static void StoreIsClub(bool isClub)
    {
        if (isClub)
            Prefs.GameType.Value = nameof(GameMode.club);
        else if (Prefs.GameType.Value == nameof(GameMode.club))
            Prefs.GameType.Value = "";
    }

    /// <summary>Makes the table ready for a snapshot, and lets it hear the server's pushes.</summary>
    public abstract void PrepareTable();

    public void LeaveTable() => Notice.Confirm("Leave Table", "Are You sure?", "Yes", "No", SendLeave);

    /// <summary>Returns to the lobby without a word to the server.</summary>
    public void GoHome()
    {
        Preloader.Instance.Show(4);
        ReturnToLobby(1);
    }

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

    /// <summary>The body of a request about this table, with one more member.</summary>
    protected Json BodyWith(string name, Json value) => new() { ["iTableId"] = tableId, [name] = value };

    /// <summary>A handler that passes on the data of this table's pushes only.</summary>
    protected Action<Json> Ours(Action<Json> handler, string? logAs = null) => push =>
    {
        if (IsOurs(push, logAs))
            handler(push.Data);
    };

    protected bool IsOurs(Json push, string? logAs = null)
    {
        if (push.Data["iTableId"].Text != tableId)
            return false;
        if (logAs is not null)
            MyDebug.LOG($"{logAs}{push}");
        return true;
    }

    /// <summary>
    /// Shows the link's latency while the table is in play. Meanwhile a socket that the link renews has missed what the
    /// server pushed to the old one, so the table asks for its state again, as its refresh button does.
    /// </summary>
    protected void WatchLink()
    {
        var link = SocketHandler.Instance;
        InPlay.Cancel();
        link.showPing = true;
        link.SendPing += PingGet;
        link.Renewed += RefreshTable;
        InPlay.OnEnd(() =>
        {
            link.SendPing -= PingGet;
            link.Renewed -= RefreshTable;
            link.showPing = false;
        });
    }

    protected void StopWatchingLink() => InPlay.Cancel();

    protected void SendLeave()
    {
        Preloader.Instance.Show();
        StopWatchingLink();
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
}
