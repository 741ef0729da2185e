namespace Corvane.Sandbox;

/// <summary>Deals Hold'em and Omaha at the pace of a client's animations.</summary>
public sealed partial class HoldemTable(SandboxServer server, TableRules rules, TableHost host) : Table(server, rules, host)
{
    const int LogsKept = 20;

    readonly Dictionary<int, HandLog> logs = [];
    Dictionary<Player, int[]> stackedHoles = [];
    int[] stackedBoard = [];
    bool buttonChosen;

    /// <summary>The hand in play, from its blinds to its pay-out.</summary>
    public HoldemHand? Hand { get; private set; }

    /// <summary>The hand that was paid out last.</summary>
    public HoldemHand? LastHand { get; private set; }

    /// <summary>The turn that the table is waiting on.</summary>
    public Turn? Turn { get; private set; }

    /// <summary>Decides for the bots in place of their own judgement, wherever it gives a move.</summary>
    public Func<Turn, Move?>? BotScript { get; set; }

    HandLog Log => logs[Round];

    /// <summary>Fixes cards of the next deal, written as in "As Td 7c"; all others come from the shuffle.</summary>
    public void StackDeck(string board, params (Player Player, string Hole)[] holes)
    {
        stackedBoard = Cards.Parse(board);
        stackedHoles = holes.ToDictionary(hole => hole.Player, hole => Cards.Parse(hole.Hole));
    }

    /// <summary>Gives a player the next button, and skips the draw for it if this is the first hand.</summary>
    public void ChooseDealer(Player player)
    {
        PlaceButton(player);
        buttonChosen = true;
    }

    public override bool IsInHand(Player player) => Hand?.SeatOf(player) is { HasLeft: false };

    /// <summary>The record of a finished hand as one player may read it, while it is still kept.</summary>
    public JsonObject? LogOf(int round, Player reader) => round < Round ? logs.GetValueOrDefault(round)?.For(reader) : null;

    protected override void PlayHand(IReadOnlyList<Player> dealt)
    {
        if (!buttonChosen)
        {
            DrawForButton(dealt);
            return;
        }

        var deck = Cards.Shuffle(Random, without: stackedHoles.Values.SelectMany(hole => hole).Concat(stackedBoard));
        int[] Complete(int[] stacked, int count) => [.. stacked, .. deck.Draw(count - stacked.Length)];
        var seats = dealt.Select(player => new HandSeat(player, Complete(stackedHoles.GetValueOrDefault(player, []), HoleSize)));
        var hand = Hand = new HoldemHand([.. seats], Complete(stackedBoard, 5), Blinds, Rules.IsPotLimit);
        StackDeck("");
        logs[Round] = new HandLog(Server);
        logs.Remove(Round - LogsKept);

        Push("resTableUpdate", DescribeButton());
        PostForcedBets(hand);
        Push("resHoleCards", new() { ["aParticipant"] = hand.Seats.ToJson(DescribeCards) });

        // Four passes round a fuller table take longer, and nobody should have to act on cards that are still face down.
        Timeline.Next(Rules.IsOmaha ? Math.Max(6, 3.6 + hand.Seats.Count * 0.4) : 4, Advance);
    }

    int HoleSize => Rules.IsOmaha ? 4 : 2;

    void DrawForButton(IReadOnlyList<Player> dealt)
    {
        var draws = dealt.Zip(Cards.Shuffle(Random), (player, card) => (Player: player, Card: card)).ToList();
        ChooseDealer(draws.MaxBy(draw => (Cards.RankOf(draw.Card), Cards.SuitOf(draw.Card))).Player);
        Push("resHighCards", DescribeButton().With(new()
        {
            ["aHighCard"] = draws.ToJson(draw => new JsonObject { ["iUserId"] = draw.Player.Id, ["nCardIndex"] = draw.Card }),
        }));
        Timeline.Next(3.7 + dealt.Count * 0.1, () =>
        {
            if (!TryDeal())
                Host.BetweenHands(this);
        });
    }

    void PostForcedBets(HoldemHand hand)
    {
        if (hand.Blinds.Ante > 0)
        {
            hand.PostAntes();
            PushBalances();
            Push("resPot", DescribePots(hand, "ante"));
        }

        hand.PostBlinds();
        foreach (var (blind, seat) in new[] { ("sb", hand.SmallBlind), ("bb", hand.BigBlind) })
            Announce(blind, blind, seat.Player, seat.Bet);
        Push("resPot", DescribePots(hand, hand.Street));
    }

    void Advance()
    {
        var hand = Hand!;
        if (hand.NextTurn() is { } turn)
        {
            Offer(turn);
            return;
        }

        CloseStreet(hand);
        if (hand.TryDealStreet())
        {
            Log.AddStreet(hand);
            Push("resPot", DescribePots(hand, hand.Street));
            Push("resCommunityCards", new() { ["aCommunityCard"] = hand.Board.ToJson() });
            Timeline.Next(hand.Board.Length == 3 ? 1.7 : 1.3, Advance);
        }
        else
        {
            Push("resPot", DescribePots(hand, "showdown"));
            Timeline.Next(0.6, () => PayOut(hand));
        }
    }

    void CloseStreet(HoldemHand hand)
    {
        if (hand.CloseStreet() is var (seat, amount))
            Push("resPotRefund", new() { ["iUserId"] = seat.Player.Id, ["nAmount"] = amount });
    }

    void PayOut(HoldemHand hand)
    {
        hand.PayOut();
        (Hand, LastHand, Turn) = (null, hand, null);
        Log.AddShowdown(hand, hand.Seats.ToJson(seat => DescribeResult(hand, seat)));
        Push("resShowdown", new() { ["aParticipant"] = hand.Seats.ToJson(seat => DescribeResult(hand, seat)) });

        // Beyond the time that paying takes, shown cards stay up long enough to be read.
        FinishHand(2.1 + hand.Seats.Count(seat => seat.Won > 0) * 0.5 + (hand.Live.Count > 1 ? 1 : 0));
    }
}
