/*
 * Builds the JSON that the table sends and decides what each viewer may see in it. Boards, deals,
 * turns and results each have their own builder, which the table calls as the hand moves on.
 * CatchUp reuses them to bring a single viewer up to date from the current turn and top-up state.
 * Nothing here changes the hand.
 */
namespace Corvane.Sandbox;

public sealed partial class OpenFaceTable
{
    const int FaceDown = -1;

    protected override JsonObject DescribeSeat(Player player, Player viewer) => new()
    {
        ["eState"] = IsInHand(player) ? "playing" : "waiting",
        ["hand"] = DescribeBoard(SeatOf(player) ?? new OpenFaceSeat(player, []), viewer),
    };

    protected override void CatchUp(Player viewer)
    {
        PushTo(viewer, "resTableUpdate", DescribeButton());
        // Between turns there is nobody to describe, and the next offer is pushed to everyone
        // anyway.
        if (Turn is not null)
            PushTo(viewer, "resPlayerTurn", DescribeTurn(Turn));
        // OnBroke asks a player only once, so a viewer who comes back still without chips gets the
        // question again here.
        if (viewer.Stack <= 0 && askedToTopUp.Contains(viewer))
            AskToTopUp(viewer);
    }

    // Clients show every card that they are sent, so discards and unconfirmed cards go to their owner alone.
    static JsonObject DescribeBoard(OpenFaceSeat seat, Player viewer) => new()
    {
        ["top"] = seat.Board.Top.ToJson(),
        ["middle"] = seat.Board.Middle.ToJson(),
        ["bottom"] = seat.Board.Bottom.ToJson(),
        ["discard"] = (seat.Player == viewer ? seat.Board.Discard : []).ToJson(),
        ["deal"] = (seat.Player == viewer ? seat.Deal : []).ToJson(),
    };

    /// <summary>
    /// Row points already include royalties and are summed over all rivals. The total also holds
    /// the scoop, so it can differ from the rows: sweeping one rival without royalties gives 1 + 1
    /// + 1 in the rows but a score of 6. The chip amount can be lower than the points suggest,
    /// because a loser pays no more than their stack.
    /// </summary>
    static JsonObject DescribeResult(OpenFaceSeat seat)
    {
        var ranks = OpenFaceScore.RanksOf(seat.Board);
        JsonObject Row(int row, int points) => new() { ["rankDescription"] = ranks[row].Description, ["point"] = points };
        return seat.Player.Describe().With(new()
        {
            ["aStatistic"] = new JsonArray(new JsonObject { ["nAmount"] = seat.Won }),
            ["hand"] = new JsonObject
            {
                ["isFoul"] = OpenFaceScore.IsFoul(ranks),
                ["topHand"] = Row(0, seat.Score.Top),
                ["middleHand"] = Row(1, seat.Score.Middle),
                ["bottomHand"] = Row(2, seat.Score.Bottom),
                ["score"] = seat.Score.Total,
            },
        });
    }

    // Someone who only watches still needs the push, to learn who is in the hand and to see the deal.
    JsonObject DescribeDeal(Player viewer, int count) => new()
    {
        ["cards"] = (SeatOf(viewer)?.Deal ?? Enumerable.Repeat(FaceDown, count)).ToJson(),
        ["aParticipant"] = seats.Select(seat => seat.Player.Id).ToJson(),
    };

    /// <summary>
    /// The two times differ for a late viewer: 12 seconds into a 30-second turn, the total is still
    /// 30 seconds and "ttl" is 18.
    /// </summary>
    JsonObject DescribeTurn(OpenFaceSeat seat) => new()
    {
        ["iUserId"] = seat.Player.Id,
        ["nBalance"] = seat.Player.Stack,
        ["nTotalTurnTime"] = TimeSpan.FromSeconds(TurnSeconds).ToMilliseconds(),
        ["ttl"] = (turnEnds - Server.Now).ToMilliseconds(),
    };

    void AskToTopUp(Player player) =>
        PushTo(player, "resTopUp", new() { ["nMinimumBuyIn"] = Rules.MinimumBuyIn, ["nMaximumBuyIn"] = Rules.MaximumBuyIn });
}
