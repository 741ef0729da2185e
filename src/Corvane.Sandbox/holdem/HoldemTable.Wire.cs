/*
 * Turns the table's state into the JSON that clients read. The overrides describe seats and the
 * hand and bring a viewer up to date in mid-hand, while the other methods build the payloads that
 * the dealing and turn code pushes. Pots and results take the hand as a parameter, because PayOut
 * clears Hand before it describes the results.
 */
namespace Corvane.Sandbox;

public sealed partial class HoldemTable
{
    protected override JsonObject DescribeSeat(Player player, Player viewer) => IsInHand(player)
        ? DescribeCards(Hand!.SeatOf(player)!)
        : new() { ["eState"] = "waiting", ["aHoleCard"] = new JsonArray() };

    /// <summary>
    /// Between hands the board is empty and aPot holds one pot with no shares, so its nested shape
    /// stays the same.
    /// </summary>
    protected override JsonObject DescribeHand() => new()
    {
        ["aCommunityCard"] = (Hand?.Board ?? []).ToJson(),
        ["aPot"] = Hand is null ? new JsonArray(new JsonArray()) : SharesOf(Hand),
    };

    /// <summary>
    /// Repeats the button, the pots and any open turn for this viewer alone, since the pushes that
    /// first carried them are past.
    /// </summary>
    protected override void CatchUp(Player viewer)
    {
        if (Hand is null)
            return;

        PushTo(viewer, "resTableUpdate", DescribeButton());
        PushTo(viewer, "resPot", DescribePots(Hand, Hand.Street));
        if (Turn is not null)
            PushTo(viewer, "resPlayerTurn", DescribeTurn(Turn, viewer));
    }

    // Everyone's cards go to everyone: a client has no other source for the hands that it turns over at the showdown.
    static JsonObject DescribeCards(HandSeat seat) => new()
    {
        ["iUserId"] = seat.Player.Id,
        ["eState"] = seat.Folded ? "fold" : "playing",
        ["aHoleCard"] = seat.Hole.ToJson(),
    };

    static JsonArray SharesOf(HoldemHand hand) => hand.Pots.ToJson(pot => pot.Shares.ToJson(share => share));

    /// <summary>
    /// The state is passed in because it is not always a street: the table also sends "ante" and
    /// "showdown".
    /// </summary>
    static JsonObject DescribePots(HoldemHand hand, string state) => new()
    {
        ["sTableState"] = state,
        ["oPlayerPot"] = new JsonObject(hand.Seats.Select(seat => KeyValuePair.Create(seat.Player.Id, (JsonNode?)seat.Bet))),
        ["aTablePot"] = SharesOf(hand),
    };

    /// <summary>
    /// Seat.Won and the winnings are filled by HoldemHand.PayOut, so this must run after it.
    /// </summary>
    static JsonObject DescribeResult(HoldemHand hand, HandSeat seat)
    {
        // Without a contest there is no hand to rank: a lone winner reads "Uncontested" and a
        // folded seat gets an empty text.
        var best = !seat.Folded && hand.Live.Count > 1 ? hand.Best(seat) : null;
        return seat.Player.Describe().With(DescribeCards(seat)).With(new()
        {
            ["hand"] = (best?.Cards ?? []).ToJson(),
            ["rankDescription"] = best?.Rank.Description ?? (seat.Folded ? "" : "Uncontested"),
            ["nWinningAmount"] = seat.Won,
            ["aStatistic"] = seat.Winnings.ToJson(win => new JsonObject { ["iPotIndex"] = win.Key, ["nAmount"] = win.Value }),
        });
    }

    // A client drops an armed call when this figure grows, so each player in the hand is told their own price.
    decimal PriceFor(Player viewer, Turn turn) => viewer != turn.Player && Hand!.SeatOf(viewer) is { Folded: false } own
        ? Hand.Seats.Max(seat => seat.Bet) - own.Bet
        : turn.ToCall;

    /// <summary>
    /// The time left is worked out afresh on each call, so someone who joins 5 seconds into a
    /// 20-second turn gets a total of 20000 and a ttl of 15000. It never falls below 0.
    /// </summary>
    JsonObject DescribeTurn(Turn turn, Player viewer) => new()
    {
        ["iUserId"] = turn.Player.Id,
        ["nBalance"] = turn.Player.Stack,
        ["aAction"] = turn.Actions.ToJson(),
        ["nTotalBet"] = PriceFor(viewer, turn),
        ["oRangeBar"] = new JsonObject { ["min"] = turn.Min, ["max"] = turn.Max, ["nOffset"] = Hand!.Blinds.Small },
        ["nTotalTurnTime"] = TimeSpan.FromSeconds(turnSeconds).ToMilliseconds(),
        ["ttl"] = (turnEnds > Server.Now ? turnEnds - Server.Now : TimeSpan.Zero).ToMilliseconds(),
    };
}
