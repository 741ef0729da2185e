namespace Corvane.Gameplay;

public sealed partial class Table_UI
{
    const float SettleSeconds = 0.6f;

    Json? expected;

    /// <summary>Whether a snapshot has been applied, so that pausing concerns the table.</summary>
    public bool isPause { get; private set; }

    /// <summary>The stakes, abbreviated.</summary>
    public string smallBlind { get; private set; } = "";

    public string bigBlind { get; private set; } = "";

    public string ante { get; private set; } = "";

    public Label tableInfoTxt => View.Header.Stakes;

    /// <summary>Keeps a snapshot that is to be shown in a moment, or as soon as a push builds on it.</summary>
    public void Expect(Json snapshot) => expected = snapshot;

    public void LoadExpected()
    {
        if (expected is { } snapshot)
            SetData(snapshot);
    }

    /// <summary>
    /// Brings the whole table up to date with a snapshot message. It is applied at once, so that the pushes that follow
    /// find their seats; only the busy overlay and the joins wait for the table to settle.
    /// </summary>
    public override void SetData(Json data)
    {
        var state = data.Data;
        expected = null;
        Seating.Cancel();
        Showdown.Cancel();
        Turn.Cancel();
        cardDeck.StopDealing();

        // A snapshot does not say whose turn it is, and the end of a rival's may have been missed.
        if (actingSeat is { IsMe: false })
            CloseTurn();
        if (isHandOver || state["_id"].Text != tableId || state["nRound"].Int != Prefs.Round.Value)
            ResetTable();
        else if (state["aCommunityCard"].Count != cardDeck.CRound)
            BeginStreet();

        isSettingTable = setBackOption = isPause = true;
        Preloader.Instance.Show(4);
        ShowStakes(state);
        if (isTournament && state["eType"].Text == "mtt")
            Tournament?.MTTWaitTimer(state["dScheduledAt"].Text);
        WatchLink();

        ShowParticipants([.. state["aParticipant"].Items.Where(player => player["nSeat"].Int >= 0)]);
        if (state.Has("iDealerId"))
            MoveButton(state["iDealerId"].Text);
        ShowBoard(state["aCommunityCard"]);
        ShowPots(BetRules.PotAmounts(state["aPot"]));
        if (cardDeck.PlayPlayers.Count == 1)
            ResetTable();

        OfferFreeSeats(!Bottom.IsMe && !isTournament);
        ShowStatus(Bottom.isActive ? "" : NextHandStatus);
        Seating.After(SettleSeconds, () => FinishSnapshot(state));
    }

    void ShowStakes(Json state)
    {
        Prefs.SmallBlind.Value = state["nSmallBlind"].Decimal;
        Prefs.BigBlind.Value = state["nBigBlind"].Decimal;
        Prefs.Ante.Value = state["nAnte"].Decimal;
        Prefs.Round.Value = state["nRound"].Int;
        Prefs.MinimumBuyIn.Value = state["nMinimumBuyIn"].Decimal;
        Prefs.MaximumBuyIn.Value = state["nMaximumBuyIn"].Decimal;
        Prefs.TournamentType.Value = state["eType"].Text;
        Prefs.TableId.Value = tableId = state["_id"].Text;

        (smallBlind, bigBlind, ante) = (Short("nSmallBlind"), Short("nBigBlind"), Short("nAnte"));
        tableInfoTxt.Text = $"Blinds: {smallBlind}/{bigBlind} Ante: {ante}";
        tableIdTxt.Text = "Id: " + tableId;

        string Short(string name) => GS.AbbreviateNumber(state[name].Decimal);
    }

    void ShowParticipants(List<Json> participants)
    {
        var me = participants.Find(player => player["iUserId"].Text == MyId && player["nSeat"].Int < players.Length);
        tempArray = pTransform;
        if (me is not null && me["nSeat"].Int != pTransform[playerInd])
            RotateTable(me["nSeat"].Int);

        var wanted = new Dictionary<Player, Json>();
        var meFirst = participants.OrderByDescending(player => player == me);
        foreach (var player in meFirst.DistinctBy(player => player["iUserId"].Text))
        {
            if (ChairOf(player["nSeat"].Int) is { } chair)
                wanted.TryAdd(chair, player);
        }

        foreach (var seat in cardDeck.PlayPlayers.FindAll(seat => wanted.GetValueOrDefault(seat)?["iUserId"].Text != seat.userId))
            Vacate(seat);
        foreach (var (seat, player) in wanted)
        {
            if (!seat.isSeated)
                Occupy(seat, player);
            seat.ShowIdentity(player);
            ShowHand(seat, player);
        }

        isStandUp = me is null;

        // If the next stand-up is missed, the figure of an earlier one must not stand in the way of a top-up.
        if (me is not null)
            Prefs.CurrentBalance.Value = 0;
        if (Bottom is not { IsMe: true, isActive: true, isFold: false })
            EndTurn();
    }

    static void ShowHand(Player seat, Json player)
    {
        var state = player["eState"].Text;
        var isPlaying = state == "playing" && (!seat.IsMe || player["aHoleCard"].Count > 0);

        // A snapshot names no actions, but it gives away a label that has been overtaken.
        if (seat.isFold != (state == "fold") || seat.chips != player["nBalance"].Decimal)
            seat.HideAction();
        if (state != "fold")
            seat.Unfold();
        seat.SetChips(player["nBalance"].Decimal);
        seat.SetInHand(isPlaying);

        // A snapshot may withhold the cards that the deal named, and the showdown has no other source for them.
        if (player["aHoleCard"].Count > 0)
            seat.SetHoleCards(player["aHoleCard"]);

        if (isPlaying || state == "fold")
            seat.ShowHoleCards();
        else
            seat.HideCards();
        if (state == "fold")
            seat.Fold();
    }

    void ShowBoard(Json codes)
    {
        if (codes.Count < 2)
        {
            cardDeck.ResetCenterCard();
            cardDeck.HideHandLabel();
            return;
        }

        cardDeck.RateAfter(0);
        cardDeck.SetBoard(codes);
    }

    void FinishSnapshot(Json state)
    {
        Preloader.Instance.Hide();

        // Someone who returns during a hand has missed the deal that ends the wait.
        if (isTournament && state["aParticipant"].Items.Any(player => player["aHoleCard"].Count > 0))
            Tournament?.ToggleWaitPlayers(false);
        else
            StopWaitingIfFull();
        isSettingTable = false;
        ReplayJoins(Seating).Forget();
    }
}
