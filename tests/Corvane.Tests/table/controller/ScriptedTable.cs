/*
 * Lets a test play the server of one table. Seat and State build a snapshot, Open shows the table
 * on it, and the short methods such as Turn, Pot and Deal push one kind of event each. They go
 * through Push, which addresses the frame to TableId. Call Open before pushing, and run the clock
 * before looking at anything that is animated. CardsOf, OpenBoardCards and Moves read back what
 * the player would see or what the client has sent.
 */
using Corvane.Gameplay;

namespace Corvane.Tests;

/// <summary>A table whose server is the test: the player sits in seat 6, with Asha in seat 7 and Bala in seat 2.</summary>
public abstract class ScriptedTable() : GameTest(Game.SignedIn())
{
    protected const string Me = Game.PlayerId, Asha = "Asha", Bala = "Bala", TableId = "t1";

    protected Table_UI Table => ScreenManager.ins.TableCanvas.Component<Table_UI>()!;

    protected string[] Moves => MovesOf(Game);

    /// <summary>
    /// A board card counts as open when its horizontal scale is above zero.
    /// </summary>
    protected int OpenBoardCards => Table.cardDeck.tableCard.Count(card => card.Node.Scale.X > 0);

    /// <summary>What the client has asked of its table so far, as "call" or "raise 40".</summary>
    public static string[] MovesOf(Game game) =>
    [
        .. from request in game.Server.Requests
           let channel = request["channel"].Text
           where channel.StartsWith("game/")
           select $"{channel[5..]} {request["body"]["nAmount"].Text}".Trim(),
    ];

    /// <summary>
    /// The id serves as the user name too, so texts and lookups use the same word. Pass an empty
    /// string as cards for a player whose cards are withheld or who has none.
    /// </summary>
    protected static Json Seat(
        string id, int seat, decimal chips = 1000, string state = "playing", string cards = "2c 3d") => new()
        {
            ["iUserId"] = id,
            ["sUserName"] = id,
            ["nSeat"] = seat,
            ["nBalance"] = chips,
            ["eState"] = state,
            ["aHoleCard"] = Codes(cards),
        };

    /// <summary>
    /// Turns names such as "Kh 9h" into the numeric codes that the frames carry; CardsOf goes the
    /// other way.
    /// </summary>
    protected static Json Codes(string cards) => Json.Array(Sandbox.Cards.Parse(cards).Select(code => (Json)code));

    /// <summary>
    /// With no seats given, the three usual players are seated, so an empty table can't be had by
    /// leaving them out.
    /// </summary>
    protected static Json State(params Json[] seats) => new()
    {
        ["_id"] = TableId,
        ["iTableId"] = TableId,
        ["nSmallBlind"] = 5,
        ["nBigBlind"] = 10,
        ["nRound"] = 1,
        ["nMinimumBuyIn"] = 200,
        ["nMaximumBuyIn"] = 2000,
        ["aParticipant"] = Json.Array(seats.Length > 0 ? seats : [Seat(Me, 6, cards: "Kh 9h"), Seat(Asha, 7), Seat(Bala, 2)]),
    };

    /// <summary>Opens the table on a snapshot, past the run's first turn timer, which starts late.</summary>
    protected void Open(Json? state = null, string game = "NLH", int? tournamentSeats = null)
    {
        (Prefs.PokerType.Value, Prefs.GameType.Value, GS.Instance.turnCount) = (game, "cash", 1);
        if (tournamentSeats is { } seats)
            Table.PrepareTournamentTable(seats, showWait: true);
        else
            Table.PrepareTable();
        (ScreenManager.ins.rootCanvas.Visible, Table.Node.Visible) = (false, true);
        // The table must be prepared and visible by now; the snapshot goes under "data", the shape
        // that SetData is given.
        Table.SetData(new Json { ["data"] = state ?? State() });
        Game.Wait(1);
    }

    /// <summary>
    /// Clears the table before the new snapshot arrives, as after a reconnect. It uses the plain
    /// Server.Push because State already holds the table's id.
    /// </summary>
    protected void Refresh(Json state)
    {
        Table.RefreshTable();
        Game.Server.Push("resGameState", state);
    }

    /// <summary>
    /// A frame for another table can't be sent through here; use Game.Server.Push with an iTableId
    /// of its own.
    /// </summary>
    protected void Push(string channel, object data) => Game.Server.PushToTable(TableId, channel, data);

    /// <summary>
    /// Actions are separated by single spaces. The balance is the one the client shows at that
    /// moment, or null if the user has no seat.
    /// </summary>
    protected void Turn(
        string user, string actions, decimal toCall = 0, decimal min = 20, decimal max = 1000, decimal step = 10) =>
        Push("resPlayerTurn", new
        {
            iUserId = user,
            nBalance = Table.SeatOf(user)?.chips,
            aAction = actions.Split(' '),
            nTotalBet = toCall,
            oRangeBar = new { min, max, nOffset = step },
            nTotalTurnTime = 15000,
            ttl = 15000,
        });

    /// <summary>
    /// The pots are JSON text with one inner list of shares per pot: "[[100, 100], [50, 50]]" is a
    /// pot of 200 and one of 100. Naming a user twice among the bets throws.
    /// </summary>
    protected void Pot(string street, string pots, params (string User, decimal Bet)[] bets) => Push("resPot", new
    {
        sTableState = street,
        aTablePot = Json.Parse(pots),
        oPlayerPot = bets.ToDictionary(bet => bet.User, bet => bet.Bet),
    });

    /// <summary>
    /// The balance is the stack after the action and is 900 unless given, whatever the seat held
    /// before.
    /// </summary>
    protected void Act(string user, string action, decimal balance = 900) =>
        Push("resAction", new { iUserId = user, sAction = action, nBalance = balance });

    /// <summary>
    /// Takes the whole board so far, not just the new cards.
    /// </summary>
    protected void Board(string cards) => Push("resCommunityCards", new { aCommunityCard = Codes(cards) });

    protected void Deal(params Json[] seats) => Push("resHoleCards", new { aParticipant = seats });

    /// <summary>
    /// For a single winner. The balance is the stack after the pay-out, and each win names a pot by
    /// its index from 0.
    /// </summary>
    protected void Showdown(string winner, decimal balance, string hand = "", params (int Pot, decimal Amount)[] wins) =>
        Showdown(Winner(winner, balance, hand, wins));

    /// <summary>
    /// Winners passed together share one push and so one run of pay-outs; separate calls make
    /// overlapping runs.
    /// </summary>
    protected void Showdown(params Json[] winners) => Push("resShowdown", new { aParticipant = winners });

    protected static Json Winner(string id, decimal balance, string hand = "", params (int Pot, decimal Amount)[] wins) =>
        TestJson.Of(new
        {
            iUserId = id,
            nBalance = balance,
            hand = Codes(hand),
            aStatistic = wins.Select(win => new { iPotIndex = win.Pot, nAmount = win.Amount }),
        });

    /// <summary>What can be seen of a user's cards: a face as "Kh", a back as "?".</summary>
    protected string CardsOf(string user) => string.Join(' ', Table.SeatOf(user)!.HoleCards.Where(card => card.Node.IsShown)
        .Select(card => card.IsFaceUp ? Sandbox.Cards.NameOf(card.card_o_number) : "?"));
}
