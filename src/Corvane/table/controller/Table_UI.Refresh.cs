namespace Corvane.Gameplay;

public sealed partial class Table_UI
{
    Node? refreshBtn;
    bool awaitsSnapshot;

    /// <summary>Whether the next snapshot or own join belongs to a return to the table.</summary>
    public bool isRejoin { get; set; }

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
            Notice.Show("Table", reply.Message);
            GoHome();
        });
    }

    public void checkSocket()
    {
        if (!Link.IsOpen)
            Log.Guard(() => SocketHandler.Instance.root?.Open());
    }

    public void RefreshPopUP(Node refBtn) => Notice.Confirm("Refresh Table", "Are you sure?", "Yes", "No", () =>
    {
        if (!Link.IsOpen)
            SocketHandler.Instance.Connect();
        (refreshBtn, refBtn.Visible) = (refBtn, false);
        RefreshTable();
        Invoke(ShowRefreshBtn, 3);
    });

    public void ShowRefreshBtn() => refreshBtn?.Visible = true;

    protected override void OnPause(bool paused)
    {
        if (!isPause)
            return;
        if (paused)
        {
            CancelInvoke();
            ShowRefreshBtn();
            HideCenterTxt();
            SocketHandler.Instance.root?.Close();
            return;
        }

        isRejoin = true;
        Preloader.Instance.Show(5);
        Invoke(checkSocket, 1);
        Invoke(RefreshTable, 2);
    }

    void OnRefreshed(Json snapshot)
    {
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

        // A player who rejoins has prepared the table for whatever they last looked at in the lobby.
        StoreGameKind(snapshot);
        if (Instance != this || Prefs.PokerType.Value != pokerType)
            PrepareTable();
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
                Tournament?.MttRejoinTable(snapshot);
                AskForLevel();
                isRejoin = false;
                break;
        }
    }

    // The reply is empty: the server answers with a push of the level.
    void AskForLevel() => this.RequestOnce(PokerEvents.GetLevelTimeout, Body, _ => { });
}
