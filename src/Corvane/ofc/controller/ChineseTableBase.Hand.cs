/*
 * Carries the open-face hand from the deal to the confirmed boards. DealCards fills the player's
 * places and starts the dealing movement, PlayerTurnResponse leads to StartTurn, ConfirmHand locks
 * the placed cards and sends the board, and ShowBoard puts a confirmed board on its chair and
 * closes the turn. The turn lifetime, isOwnTurn and unconfirmed carry state from one message to
 * the next.
 */
namespace Corvane.Gameplay;

public abstract partial class ChineseTableBase
{
    const float RejoinTurnSeconds = 1;

    // The cards that the confirmation in flight has locked.
    List<ChineseCard> unconfirmed = [];
    /// <summary>
    /// Holds the delayed start of a turn after a rejoin, so that newer news can cancel it.
    /// </summary>
    Lifetime? turn;
    bool isOwnTurn;

    public void PlayerTurnResponse(Json pData)
    {
        if (!IsOurs(pData, "ResPlayerTurn Response-->"))
            return;

        (turn ??= Life.Branch()).Cancel();
        // A further turn message within this second cancels the waiting start, so the latest one
        // wins.
        if (isRejoin)
            turn.After(RejoinTurnSeconds, () => StartTurn(pData.Data));
        else
            StartTurn(pData.Data);
    }

    /// <summary>
    /// Of three dealt cards, two must be placed: with 2 left among userCards the call is refused,
    /// with 1 left it goes through and Describe lists that card as a discard. An opening deal of
    /// five lands in the bottom row, which leaves 0 here.
    /// </summary>
    public void ConfirmHand()
    {
        var board = OwnChair.tableCards;
        if (board.userCards.Count(place => place.IsFilled) > 1)
        {
            Notice.Show("Cards", "Please play 2 cards for this turn");
            return;
        }

        confirmBtns.Active = false;
        // Locking comes before the request, so these cards cannot be moved while the answer is
        // pending. Cards locked on earlier streets are not loose and stay out of the list, so a
        // refusal does not release them.
        unconfirmed = [.. board.RowPlaces.Where(place => place.IsLoose)];
        unconfirmed.ForEach(place => place.isLocked = true);
        var body = new Json { ["iTableId"] = Prefs.TableId.Value, ["hand"] = board.Describe() };
        this.Request(PokerEvents.ConfirmHand, body, OnConfirmReply);
    }

    /// <summary>Counts the chairs of the listed players into the hand, and all others out of it.</summary>
    protected virtual void MarkHand(IReadOnlyList<Json> userIds)
    {
        foreach (var chair in players.Where(chair => chair.isSeated))
            chair.SetInHand(userIds.Any(id => id.Text == chair.userId));
    }

    static void MarkDealer(IEnumerable<Player_chinese> chairs, Json data)
    {
        foreach (var chair in chairs)
        {
            chair.dealer = chair.isSeated && chair.userId == data["iDealerId"].Text;
            if (chair.dealer)
                chair.ShowDealer();
            else
                chair.HideDealer();
        }
    }

    /// <summary>
    /// Five cards open a new hand and clear the old one; three continue it. Other counts are
    /// ignored.
    /// </summary>
    void DealCards(Json data)
    {
        var codes = data["cards"];
        if (codes.Count is not (3 or 5))
            return;

        if (codes.Count == 5)
        {
            ClearHandButNotDealer();
            MarkHand(data["aParticipant"].Items);
        }

        // Restarts the allowance of two that ChineseCard.OnDrop counts against when dealt cards
        // are placed.
        givenCardCount = 0;
        // Fill stores names and codes without faces, so the places are filled, yet still isEmpty,
        // when the movement begins.
        if (OwnChair.IsMe)
            ChineseTableCards.Fill(OwnChair.tableCards.PlacesForDeal(codes.Count), codes);
        cardDeck.DistrubuteChineseCard(codes.Count);
    }

    void ClearHandButNotDealer()
    {
        var dealer = PlayPlayers.Find(chair => chair.dealer);
        ClearHand();
        dealer?.dealer = true;
    }

    void ShowBoard(Json data)
    {
        if (ChairOf(data) is not { } chair)
        {
            // Without a chair as yet, the board goes into the player's waiting record and replaces
            // the hand there.
            arriving.GetValueOrDefault(data["iUserId"].Text)?["hand"] = data["hand"];
            return;
        }

        chair.tableCards.ShowConfirmed(data["hand"], withDiscards: chair.IsMe);

        // After a rejoin the turn may be over before it has been shown.
        turn?.Cancel();
        chair.StopTurnProgress();
        if (chair.IsMe)
            EndOwnTurn();
    }

    void StartTurn(Json data)
    {
        isRejoin = false;
        var next = ChairOf(data);
        // If the message names no chair, next is null and every playing chair's timer stops.
        StopTimers(except: next);
        if (next is null)
            return;

        SetStack(next, data["nBalance"].Decimal);
        confirmBtns.Active = isOwnTurn = next.IsMe;
        next.StartTurnProgress(data["nTotalTurnTime"].Float, data["ttl"].Float);
    }

    // Cards may be arranged before the turn comes, so the hint follows the cards and not the turn.
    void ShowHint() => view.Hint.Text = OwnChair switch
    {
        { IsMe: false } => "",
        { isActive: false } => "Waiting for the next hand",
        { tableCards: var board } when board.userCards.Any(place => place.IsFilled) => "Place two cards and leave one",
        { tableCards: var board } when board.RowPlaces.Any(place => place.IsLoose) => "Arrange your five cards",
        _ => "",
    };

    /// <summary>
    /// Forgets the unconfirmed cards without unlocking them, so they stay locked and a late refusal
    /// has none to release.
    /// </summary>
    void EndOwnTurn() => (confirmBtns.Active, isOwnTurn, unconfirmed) = (false, false, []);

    void StopTimers(Player_chinese? except = null)
    {
        foreach (var chair in PlayPlayers.Where(chair => chair != except))
            chair.StopTurnProgress();
    }

    // A refusal that comes after the server has played the street itself finds nothing to unlock, and no turn to give back.
    void OnConfirmReply(Json reply)
    {
        if (reply.IsOk)
            return;

        Notice.Show("Confirm Hand", reply.Message);
        unconfirmed.ForEach(place => place.isLocked = false);
        (unconfirmed, confirmBtns.Active) = ([], isOwnTurn);
        ShowHint();
    }
}
