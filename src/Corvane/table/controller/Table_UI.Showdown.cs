namespace Corvane.Gameplay;

public sealed partial class Table_UI
{
    const string NextHandStatus = "Waiting for the next hand";
    const int ChipsPerPot = 6;

    // From a showdown until the table has been cleared.
    bool isHandOver;

    /// <summary>
    /// Holds the paced steps of a hand's showdowns. A second showdown pays beside the first, so that the winners of both
    /// are celebrated; the next hand ends them all.
    /// </summary>
    Lifetime Showdown => field ??= Life.Branch();

    /// <summary>Turns over the hands that are left, and pays the winners one after another.</summary>
    public void ShowDown(Json pData)
    {
        if (!IsOurs(pData, "resShowdown Response-->"))
            return;
        Topup?.Invoke();
        if (!awaitsSnapshot)
            this.Listen(PokerEvents.ResGameState, Ours(OnNextHand));

        isHandOver = true;
        EndTurn();
        var shown = SeatsInHand() is { Count: >= 2 } contest ? contest : [];
        ShowStatus(shown.Count > 0 ? "Showdown" : "");
        foreach (var seat in cardDeck.PlayPlayers)
        {
            seat.ResetAction();
            seat.HideAction();
        }

        shown.ForEach(seat => seat.ShowMyCards());
        PayWinners(pData.Data["aParticipant"].Items, isContested: shown.Count > 0).Forget();
    }

    async Task PayWinners(IReadOnlyList<Json> participants, bool isContested)
    {
        var payouts = participants
            .Where(player => SeatOf(player) is not null && player["aStatistic"].Count > 0)
            .Select(player => new Payout(SeatOf(player)!, player))
            .ToList();
        Showdown.OnEnd(() => payouts.ForEach(payout => payout.Settle()));

        await Showdown.Delay(1);
        RankSpinUp(participants);
        await Showdown.Delay(0.3);
        if (isContested && isHandOver && payouts.Exists(payout => payout.BestCards.Count > 0))
            DimCards();
        foreach (var payout in payouts.Where(payout => payout.IsSeated))
        {
            if (isContested && isHandOver)
                Highlight(payout.Seat, payout.BestCards);
            PushPots(payout);
            await Showdown.Delay(0.5);
            TableSoundManager.Instance.PlaySound(TableSound.winning);
            payout.Celebrate();
        }

        await Showdown.Delay(0.8);
        foreach (var seat in cardDeck.PlayPlayers)
            seat.SetInHand(false);
    }

    // The winning cards are lit again as each winner is paid.
    void DimCards()
    {
        foreach (var card in cardDeck.PlayPlayers.SelectMany(seat => seat.HoleCards).Concat(cardDeck.tableCard))
            card.IsDimmed = true;
    }

    void PushPots(Payout payout)
    {
        ShowStatus($"{(payout.Seat.IsMe ? "You win" : payout.Seat.username + " wins")} {GS.AbbreviateNumber(payout.Amount)}");
        foreach (var pot in payout.Pots)
        {
            Chips.Addchips(payout.Seat.Node.WorldCenter, ChipsPerPot, pot);
            if (!isHandOver)
                continue;
            Chips.FadePot(pot);
            potTxt.Visible = false;
        }
    }

    void Highlight(Player seat, IReadOnlyList<int> codes)
    {
        foreach (var card in seat.HoleCards.Where(IsAmong))
            card.HighLightCard(0.5f, isMiddleCard: false);
        foreach (var card in cardDeck.tableCard.Take(cardDeck.CRound).Where(IsAmong))
            card.HighLightCard(0.1f, isMiddleCard: true);

        bool IsAmong(Card card) => card.Value is not null && codes.Contains(card.card_o_number);
    }

    void RankSpinUp(IReadOnlyList<Json> participants)
    {
        if (!isTournament || Prefs.TournamentType.Value != "spin-up" || participants.Count == 0)
            return;
        var me = participants.LastOrDefault(player => player["iUserId"].Text == MyId, participants[0]);
        Tournament?.SetRanking(
            BetRules.DenseRank(me["nBalance"].Decimal, participants.Select(player => player["nBalance"].Decimal)));
    }

    void OnNextHand(Json data)
    {
        this.StopListening(PokerEvents.ResGameState);
        if (isHandOver)
            Invoke(ResetTable, 1);
        MoveButton(data["iDealerId"].Text);
        Prefs.Round.Value = data["nRound"].Int;
    }

    /// <summary>
    /// A new hand has begun: whatever is left of the last one is done with now, so that it cannot wipe this one.
    /// </summary>
    void BeginHand()
    {
        Showdown.Cancel();
        if (isHandOver)
            ResetTable();
        HurryArrivals();
    }
}
