/*
 * Maps the table's push channels to handlers and carries a hand through them. Every push but a
 * join first calls LoadExpected and then its handler. High cards or hole cards begin a hand: the
 * seats are given their cards, and only then is the deck told to deal. After that, actions,
 * community cards and balances update the seats, and OnButton moves the dealer button.
 */
namespace Corvane.Gameplay;

public sealed partial class Table_UI
{
    /// <summary>Takes over the table's pushes from whichever table had them. The handlers end with this table.</summary>
    public void AddListners()
    {
        MyDebug.LOG("Added Listners");
        foreach (var (channel, handler) in Handlers())
        {
            this.Listen(channel, push =>
            {
                // Joins wait for the snapshot by themselves.
                if (channel != PokerEvents.ResPlayerJoined)
                    LoadExpected();
                handler(push);
            });
        }
    }

    public void RemoveListners() => this.StopListening([.. Handlers().Keys]);

    /// <summary>
    /// The one list of channels: AddListners and RemoveListners both build it, so an entry added
    /// here is also removed with the rest.
    /// </summary>
    Dictionary<string, Action<Json>> Handlers() => new()
    {
        [PokerEvents.ResPlayerJoined] = PlayerJoined,
        [PokerEvents.ResHighCards] = Ours(OnHighCards, "resHighCards Response-->"),
        [PokerEvents.ResPot] = Ours(OnPot, "ResPot Response-->"),
        [PokerEvents.ResAction] = Ours(OnAction, "ResAction Response-->"),
        [PokerEvents.ResCommunityCards] = Ours(OnCommunityCards, "ResCommunityCards Response-->"),
        [PokerEvents.ResHoleCards] = Ours(OnHoleCards, "ResHoleCards Response-->"),
        [PokerEvents.ResShowdown] = ShowDown,
        [PokerEvents.ResParticipantUpdate] = Ours(OnBalances),
        [PokerEvents.ResTableUpdate] = Ours(OnButton, "ResTableUpdate Response-->"),
        [PokerEvents.ResStandup] = Ours(OnStandUp, "GameStandup Response-->"),
        [PokerEvents.resPotRefund] = Ours(OnRefund, "resPotRefund Response-->"),
        [PokerEvents.ResPlayerLeft] = Ours(OnPlayerLeft, "ResPlayerLeft Response-->"),
        [PokerEvents.ResPlayerTurn] = PlayerTurnResponse,
    };

    /// <summary>The seat of the user that a record names.</summary>
    Player? SeatOf(Json record) => SeatOf(record["iUserId"].Text);

    void OnHighCards(Json data)
    {
        BeginHand();
        cardDeck.Sweep();
        foreach (var draw in data["aHighCard"].Items)
        {
            if (SeatOf(draw) is not { } seat)
                continue;
            seat.HideCards();
            seat.SetHoleCards(Json.Array(draw["nCardIndex"]));
            seat.SetInHand(true);
        }

        foreach (var seat in cardDeck.PlayPlayers)
        {
            // The flag is set now, but the button stays hidden while it is being drawn for.
            seat.dealer = seat.userId == data["iDealerId"].Text;
            seat.HideDealer();
        }

        ShowStatus("Drawing for the dealer button");
        cardDeck.DrawForButton();
    }

    void OnHoleCards(Json data)
    {
        BeginHand();
        EndTurn();
        cardDeck.Sweep();
        HandBar.ResetHandBar();
        if (isTournament)
            Tournament?.HideAllTimer();

        // A lookup gives an empty group for a seat without a record, where a dictionary would
        // throw; users without a seat gather under null and are not read.
        var hands = data["aParticipant"].Items.ToLookup(SeatOf, player => player["aHoleCard"]);
        foreach (var seat in cardDeck.PlayPlayers)
        {
            var codes = hands[seat].FirstOrDefault(Json.Null);
            seat.HideCards();
            seat.SetHoleCards(codes);
            seat.SetInHand(codes.Count > 0);
        }

        ShowStatus("Dealing");
        cardDeck.GiveHoleCards();
    }

    void OnAction(Json data)
    {
        var action = data["sAction"].Text;
        var isBlind = action.ToLowerInvariant() is "sb" or "bb";
        // A blind begins a hand, and so does any action that comes while the reset of the table is
        // still pending.
        if (isBlind || IsInvoking(ResetTable))
            BeginHand();
        if (SeatOf(data) is not { } seat)
            return;

        // Comes before SetAction, whose caption depends on the new balance: at 0 the seat shows
        // ALL IN, whatever the action was.
        seat.SetChips(data["nBalance"].Decimal);
        seat.SetAction(seat.chips != 0 ? action : "ALL IN");
        if (!isBlind && seat == actingSeat)
        {
            // The line said that this player was to act, and they have.
            CloseTurn();
            ShowStatus();
        }

        if (seat is { IsMe: true, isFold: true })
        {
            cardDeck.HideHandLabel();
            HidePreActions();
        }
    }

    void OnCommunityCards(Json data)
    {
        BeginStreet();
        // With a single player left in the hand, the board stays as it is.
        if (SeatsInHand().Count != 1)
            cardDeck.SetBoard(data["aCommunityCard"]);
        ShowStatus("Dealing");
    }

    void BeginStreet()
    {
        // A pre-action armed on the last street must not be played on this one.
        Disarm();
        foreach (var seat in cardDeck.PlayPlayers)
            seat.ResetAction();
    }

    void OnBalances(Json data)
    {
        foreach (var record in data.Items.Where(record => record.Has("nBalance")))
            SeatOf(record)?.SetChips(record["nBalance"].Decimal);
    }

    void OnRefund(Json data) => SeatOf(data)?.AddChips(data["nAmount"].Decimal, isWin: false);

    void OnButton(Json data)
    {
        // Comes first because MoveButton looks only at taken seats, and the dealer may be a user
        // still waiting to be seated.
        HurryArrivals();
        MoveButton(data["iDealerId"].Text);
    }

    void MoveButton(string dealerId)
    {
        foreach (var seat in cardDeck.PlayPlayers)
        {
            seat.dealer = seat.userId == dealerId;
            if (seat.dealer)
                seat.ShowDealer();
            else
                seat.HideDealer();
        }
    }

    List<Player> SeatsInHand() => cardDeck.PlayPlayers.FindAll(seat => seat.isReady && !seat.isFold);
}
