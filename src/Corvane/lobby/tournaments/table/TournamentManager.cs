using Corvane.UI;

namespace Corvane.Gameplay;

/// <summary>
/// Takes the player to a tournament's table, and runs what a tournament adds to it. The server decides everything, and
/// every tournament push is taken as meant for the one being played.
/// </summary>
public sealed partial class TournamentManager : Component, ITournamentHost
{
    const float ReopenSeconds = 8;
    const int HandOverMs = 1_200, QuickHandOverMs = 1_000;

    readonly Countdown handOver, blindCount, waitCount, startCount, reSpinCount, reBuyCount, addOnCount, breakCount;
    bool isReopening;

    public TournamentManager()
    {
        (handOver, blindCount, waitCount, startCount) = (new(this), new(this), new(this), new(this));
        (reSpinCount, reBuyCount, addOnCount, breakCount) = (new(this, stepSeconds: 0.9), new(this), new(this), new(this));
    }

    public static TournamentManager Instance { get; private set; } = null!;

    // The tables and the panels are made when first needed, so that the lobby does not wait for them.
    public Table_UI mttTable => field ??= NewTable();

    public Table_UI spinUpTable => field ??= NewTable();

    public TournamentView View => field ??= NewView();

    /// <summary>Whether a blind countdown runs.</summary>
    public bool blindTimerActive { get; set; }

    static Json AtTable => new() { ["iTableId"] = Prefs.TableId.Value };

    static Node Lobby => ScreenManager.ins.rootCanvas;

    /// <summary>Goes back to a table that the player is seated at. If no snapshot comes, the lobby returns.</summary>
    public void Reopen(Table_UI table, string tableId)
    {
        Prefs.TableId.Value = tableId;
        Preloader.Instance.Show(ReopenSeconds);
        Lobby.Visible = false;
        Notice.TableGettingReady(seconds: 2);
        table.isRejoin = isReopening = true;
        table.RefreshTable();
    }

    public void OnRefreshFailed(Json snapshot)
    {
        if (!isReopening)
            return;
        Alert.Instance.ForceHide();
        Preloader.Instance.Hide();
        Notice.Error(TournamentLink.JoinTitle, snapshot);
    }

    /// <summary>Hands a snapshot to the table of its kind after <paramref name="delay"/> milliseconds.</summary>
    public void DelaySetData(int delay, Json GameData)
    {
        var kind = GameData.Data["eType"].Text;
        if (kind is not ("mtt" or "spin-up"))
            return;
        var table = kind == "mtt" ? mttTable : spinUpTable;
        table.Expect(GameData);
        handOver.After(delay / 1000.0, () =>
        {
            table.LoadExpected();
            if (kind == "mtt")
                AskForLevel();
        });
    }

    protected override Node Build() => base.Build().With(new SafeArea());

    protected override void OnCreate()
    {
        Instance = this;
        var overlay = Preloader.Instance;
        overlay.Hidden += GiveUpReopening;
        Life.OnEnd(() => overlay.Hidden -= GiveUpReopening);
    }

    // Joins are pushed, and requests made, before the table is handed its snapshot.
    static void StoreTableId(Json snapshot) =>
        Prefs.TableId.Value = snapshot.Data[snapshot.Data.Has("iTableId") ? "iTableId" : "_id"].Text;

    Table_UI NewTable() => Node.Spawn(new Table_UI());

    TournamentView NewView()
    {
        var view = new TournamentView();
        view.ReSpin.OnClick(() => WantReSpin(true));
        view.NoReSpin.OnClick(() => WantReSpin(false));
        view.ReBuy.OnClick(() => DoReBuy(true));
        view.NoReBuy.OnClick(() => DoReBuy(false));
        view.AddOn.OnClick(() => DoAddOn(true));
        view.NoAddOn.OnClick(() => DoAddOn(false));
        view.Leave.OnClick(() => mttTable.LeaveTable());
        view.WinningObj.Home.OnClick(() => spinUpTable.GoHome());
        view.mttWinningObj.Home.OnClick(() => mttTable.GoHome());
        return view;
    }

    void GiveUpReopening()
    {
        Lobby.Visible |= isReopening;
        isReopening = false;
    }

    /// <summary>Asks for a place, and hands a reply that grants it to <paramref name="granted"/>.</summary>
    void AskToEnter(string channel, string tournamentId, string errorTitle, Action<Json> granted) =>
        SeatRequest.Send(this, channel, TournamentLink.About(tournamentId), Handler(errorTitle, granted));

    void AwaitSnapshot(string errorTitle, Action<Json> arrived) =>
        ListenOnce(PokerEvents.ResGameState, Handler(errorTitle, arrived));

    void Open(Table_UI table, Json snapshot, bool showWait, float noticeSeconds)
    {
        StoreTableId(snapshot);
        Prefs.GameType.Value = nameof(GameMode.tournament);
        Prefs.PokerType.Value = snapshot.Data["ePokerType"].Text;
        Prefs.TournamentType.Value = snapshot.Data["eType"].Text;
        ScreenManager.ins.TableCanvas.Active = false;
        table.isRejoin = isReopening = false;
        View.Cover(table.View, snapshot.Data["eType"].Text == "mtt" ? View.MttLevel : View.SpinUpLevel);
        table.PrepareTournamentTable(snapshot.Data["nPlayerPerTable"].Int, showWait);
        table.ResetTable();
        (Lobby.Visible, table.Node.Visible) = (false, true);
        Notice.TableGettingReady(noticeSeconds);
    }

    void Rejoin(Table_UI table, Json snapshot, Action listen)
    {
        Open(table, snapshot, showWait: snapshot.Data["nRound"].Int < 2, noticeSeconds: 3);
        listen();
        DelaySetData(HandOverMs, snapshot);
    }

    // The reply is not read: the level comes in a push.
    void AskForLevel()
    {
        Log.Info($"TableID->{Prefs.TableId.Value}");
        this.RequestOnce(PokerEvents.GetLevelTimeout, AtTable, _ => { });
    }

    void CountLevel(LevelBoard board, float milliseconds, bool isFrozen)
    {
        blindTimerActive = true;
        if (isFrozen)
            blindCount.After(0.5, () => board.ShowTime(milliseconds / 1000.0));
        else
            blindCount.Down(milliseconds / 1000.0, board.ShowTime, goesOn: () => blindTimerActive);
    }

    void ListenForWinners(string channel, string errorTitle, Table_UI table, WinnersPanel panel, string member) =>
        ListenOnce(channel, push =>
        {
            table.ResetTable();
            if (push.Refused(errorTitle))
                return;

            // A player who fell in the last hand may just have been asked whether to stay and watch.
            Alert.Instance.WithdrawQuestion();
            panel.Show(push.Data[member].Items);
        });

    void ListenOnce(string channel, Action<Json> handler) => this.Listen(channel, push =>
    {
        this.StopListening(channel);
        handler(push);
    });

    /// <summary>Passes successful messages on, and shows the others as errors.</summary>
    static Action<Json> Handler(string errorTitle, Action<Json>? act = null) => message =>
    {
        if (!message.Refused(errorTitle))
            act?.Invoke(message);
    };
}
