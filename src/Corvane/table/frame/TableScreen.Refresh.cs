namespace Corvane.Gameplay;

public abstract partial class TableScreen
{
    Node? refreshBtn;

    /// <summary>Whether the next snapshot or own join belongs to a return to the table.</summary>
    public bool isRejoin { get; set; }

    /// <summary>Whether a refresh has been asked for, and its snapshot has not come yet.</summary>
    protected bool awaitsSnapshot { get; private set; }

    /// <summary>How long the refresh button stays away after it has been used.</summary>
    protected virtual float RefreshPauseSeconds => 3;

    /// <summary>Loads a "resGameState" message.</summary>
    public abstract void SetData(Json data);

    /// <summary>Asks for a snapshot of the stored table.</summary>
    public void RefreshTable()
    {
        tableId = Prefs.TableId.Value;
        MyDebug.LOG($"TableID->{tableId}");
        checkSocket();
        awaitsSnapshot = true;
        this.Listen(PokerEvents.ResGameState, OnRefreshed);
        this.RequestOnce(PokerEvents.GameRefresh, Body, reply =>
        {
            if (reply.IsOk)
                return;

            // The reason must not be dropped in favour of a notice that promises the table.
            Alert.Instance.ForceHide();
            Notice.Show("Table", reply.Message);
            GoHome();
        });
    }

    public void checkSocket()
    {
        if (!Link.IsOpen)
            Log.Guard(() => SocketHandler.Instance.root?.Open(), "Socket->");
    }

    public void RefreshPopUP(Node refBtn) => Notice.Confirm("Refresh Table", "Are you sure?", "Yes", "No", () =>
    {
        if (!Link.IsOpen)
            SocketHandler.Instance.Connect();
        (refreshBtn, refBtn.Visible) = (refBtn, false);
        RefreshTable();
        Invoke(ShowRefreshBtn, RefreshPauseSeconds);
    });

    public void ShowRefreshBtn() => refreshBtn?.Visible = true;

    /// <summary>Runs before a refresh's snapshot of a cash, practice or club table is loaded.</summary>
    protected virtual void PrepareFor(Json snapshot) { }

    void OnRefreshed(Json snapshot)
    {
        // A failure may name no table.
        if (!snapshot.IsOk && (IsOurs(snapshot) || !snapshot.Data.Has("iTableId")))
            Tournament?.OnRefreshFailed(snapshot);
        if (!IsOurs(snapshot, "Game Update-->"))
            return;
        awaitsSnapshot = false;
        this.StopListening(PokerEvents.ResGameState);
        if (!snapshot.IsOk)
            return;

        Preloader.Instance.Show(8);
        if (snapshot.Data["eGameType"].Text == "tournament")
        {
            ReopenTournament(snapshot);
            return;
        }

        // This table was opened for a game that it cannot show. The lobby offers the way back to the right one.
        var game = snapshot.Data["ePokerType"].Text;
        if (game is "NLH" or "PLO" or "NLO" or "OFC" && For(game) != this)
        {
            GoHome();
            return;
        }

        PrepareFor(snapshot);
        ScreenManager.ins.rootCanvas.Visible = false;
        Node.Visible = true;
        SetData(snapshot);
    }

    void ReopenTournament(Json snapshot)
    {
        AskForLevel();
        switch (snapshot.Data["eType"].Text)
        {
            case var _ when !isRejoin:
                SetData(snapshot);
                break;
            case "spin-up":
                Tournament?.SpinUpRejoinTable(snapshot);
                isRejoin = false;
                break;
            case "mtt":
                Log.Info("-->mtt");
                Tournament?.MttRejoinTable(snapshot);
                AskForLevel();
                isRejoin = false;
                break;
        }
    }

    // The reply is empty: the server answers with a push of the level.
    void AskForLevel() => this.RequestOnce(PokerEvents.GetLevelTimeout, Body, _ => { });
}
