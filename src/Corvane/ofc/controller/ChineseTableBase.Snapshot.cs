namespace Corvane.Gameplay;

public abstract partial class ChineseTableBase
{
    const float OwnSeatSeconds = 0.1f, StepSeconds = 0.3f;

    // The snapshot's rivals who have no chair yet, by user id. One who plays or goes meanwhile is corrected here.
    readonly Dictionary<string, Json> arriving = [];
    Lifetime? loading;

    protected virtual bool ShowsRivalsDiscards => false;

    /// <summary>Loads a "resGameState" message, in place of any load that is under way.</summary>
    public override void SetData(Json data)
    {
        (loading ??= Life.Branch()).Cancel();
        StoreGameKind(data);
        Load(data.Data, loading).Forget();
    }

    /// <param name="wasSeated">Whether the player sat here before the snapshot came.</param>
    protected virtual void ShowHandState(Player_chinese chair, Json participant, bool wasSeated)
    {
        chair.isReady = participant["eState"].Text == "playing";
        chair.SetInHand(chair.isReady);
    }

    // The game information and the top-up dialog read these, and would otherwise show those of an earlier table.
    static void StoreTerms(Json table)
    {
        Prefs.SmallBlind.Value = table[table.Has("nSmallBlind") ? "nSmallBlind" : "nBlind"].Decimal;
        Prefs.BigBlind.Value = table[table.Has("nBigBlind") ? "nBigBlind" : "nBlind"].Decimal;
        Prefs.MinimumBuyIn.Value = table["nMinimumBuyIn"].Decimal;
        Prefs.MaximumBuyIn.Value = table["nMaximumBuyIn"].Decimal;
    }

    async Task Load(Json table, Lifetime life)
    {
        (givenCardCount, isSettingTable, setBackOption, tableId) = (0, true, true, Prefs.TableId.Value);
        (blindsTxt.Text, tableIdTxt.Text) = ($"Blinds: {GS.FormatCash(table["nBlind"].Decimal)}", $"Id: {tableId}");
        StoreTerms(table);
        WatchLink();

        var seated = table["aParticipant"].Items.Where(participant => participant["nSeat"].Int >= 0).ToList();
        var own = seated.Find(participant => participant["iUserId"].Text == MyId);
        if (table["aParticipant"].Items is [var first, ..] && first != own)
            Preloader.Instance.Hide();
        BringUpToDate(seated);
        isStandUp = own is null && (isStandUp || isRejoin);
        arriving.Clear();
        foreach (var rival in seated.Where(participant => participant != own))
            arriving[rival["iUserId"].Text] = rival;

        if (own is not null && ChairOf(own) is null)
        {
            SeatSelf(own);
            ShowParticipant(OwnChair, own, wasSeated: false);
            await life.Delay(OwnSeatSeconds);
        }

        await life.Delay(StepSeconds);
        foreach (var participant in seated.Where(participant => participant != own))
            await SeatRival(participant, life);
        OfferFreeChairs();

        await life.Delay(StepSeconds);
        isSettingTable = false;
        await ReplayJoins(life);
        await life.Delay(StepSeconds);
        Preloader.Instance.Hide();
    }

    // Before the first wait, so that a push that arrives during the load is not overwritten with the snapshot's older news.
    void BringUpToDate(List<Json> seated)
    {
        ClearHandButNotDealer();
        foreach (var chair in PlayPlayers.ToArray())
        {
            if (seated.Find(participant => participant["iUserId"].Text == chair.userId) is { } participant)
                ShowParticipant(chair, participant, wasSeated: true);
            else
                Unseat(chair, hidesChair: true);
        }

        confirmBtns.Active = isOwnTurn &= OwnChair.isActive;

        // A snapshot does not say whose turn it is, and the end of a rival's may have been missed.
        StopTimers(except: isOwnTurn ? OwnChair : null);
    }

    async Task SeatRival(Json participant, Lifetime life)
    {
        Log.Info($"chair no{participant["nSeat"].Text}");
        MyDebug.LOG($"Player Joined Response-->{participant}");
        if (ChairFor(participant) is not { } chair)
            return;

        view.ShowChair(chair, true);
        await life.Delay(StepSeconds);
        if (!arriving.Remove(participant["iUserId"].Text))
        {
            view.ShowChair(chair, chair.isSeated);
            return;
        }

        Seat(chair, participant);
        ShowParticipant(chair, participant, wasSeated: false);
    }

    void ShowParticipant(Player_chinese chair, Json participant, bool wasSeated)
    {
        if (wasSeated)
            chair.SetChips(participant["nBalance"].Decimal);
        chair.ShowIdentity(participant);
        chair.tableCards.ShowConfirmed(participant["hand"], withDiscards: chair.IsMe || ShowsRivalsDiscards);
        chair.tableCards.ShowDeal(participant["hand"]["deal"]);
        ShowHandState(chair, participant, wasSeated);
        ShowHint();
    }
}
