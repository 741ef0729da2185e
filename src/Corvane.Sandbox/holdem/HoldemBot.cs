/*
 * Picks a bot's move by scoring its cards and comparing the score with thresholds that rise with
 * the cost of staying in. Decide takes the score from StartingStrength before the flop and from
 * MadeStrength after it, then tries shoving when short of chips, raising, and calling, in that
 * order. Its move is built through Turn's helpers, which keep it legal.
 */
namespace Corvane.Sandbox;

/// <summary>A casual player: it sees only its own cards, calls a little too much, and bluffs now and then.</summary>
static class HoldemBot
{
    public static Move Decide(HoldemHand hand, Turn turn, Random random)
    {
        var preflop = hand.Board.Length == 0;
        var whim = random.NextDouble() * 0.2 - 0.1;
        var strength = whim + (preflop ? StartingStrength(turn.Seat.Hole) : MadeStrength(hand, turn.Seat));

        // With few blinds left, waiting for a good hand costs more than a gamble does.
        var blindsLeft = (double)((turn.Player.Stack + turn.Seat.Bet) / hand.Blinds.Big);
        // The bar rises with the stack: 0.15 + 4 × 0.035 = 0.29 at four blinds, and 0.465 at nine.
        if (preflop && blindsLeft < 10)
            return strength > 0.15 + blindsLeft * 0.035 ? turn.Shove : turn.CheckOrFold;

        var pot = hand.Total + turn.ToCall;
        // NextTurn offers turns only to seats that still have chips, so the stack is not zero
        // here.
        var risk = (double)(turn.ToCall / turn.Player.Stack);
        if (strength > 0.66 + risk * 0.4 || (turn.ToCall == 0 && !preflop && random.Next(8) == 0))
        {
            // The raise is 45 to 84 percent of the pot, rounded up to whole small blinds: 60
            // percent of 150 is 90, which becomes 100 with a small blind of 50.
            var raise = pot * random.Next(45, 85) / 100;
            return turn.RaiseTo(turn.Seat.Bet + turn.ToCall + Math.Ceiling(raise / hand.Blinds.Small) * hand.Blinds.Small);
        }

        var price = (double)(turn.ToCall / pot);
        return strength > 0.24 + price * 0.45 + risk * 0.25 ? turn.CheckOrCall : turn.CheckOrFold;
    }

    static double StartingStrength(int[] hole)
    {
        // Pairs each card with those after it, so four hole cards give six pairs and the best one
        // counts.
        var pairs = hole.SelectMany((first, index) => hole.Skip(index + 1), StartingStrength);
        return pairs.Max() - (hole.Length > 2 ? 0.17 : 0);
    }

    static double StartingStrength(int first, int second)
    {
        int a = Cards.RankOf(first), b = Cards.RankOf(second);
        if (a == b)
            return 0.45 + a * 0.036;

        var suited = Cards.SuitOf(first) == Cards.SuitOf(second) ? 0.07 : 0;
        return (a + b) * 0.023 + suited + (Math.Abs(a - b) <= 2 ? 0.04 : 0);
    }

    static double MadeStrength(HoldemHand hand, HandSeat seat)
    {
        var own = hand.Best(seat).Rank;
        var shared = HandRank.Of(hand.Board);
        // Only the categories gained over the board alone count, so a pair lying on the board
        // earns a bot nothing.
        var made = (own.Category - shared.Category) switch
        {
            <= 0 => 0.2,
            1 => own.Lead >= hand.Board.Max(Cards.RankOf) ? 0.66 : 0.48,
            2 => 0.76,
            3 => 0.84,
            _ => 0.95,
        };
        // Four cards of one suit with a card still to come lift a weak hand to 0.52; a stronger
        // made hand keeps its own score.
        var drawing = hand.Board.Length < 5 && seat.Hole.Concat(hand.Board).CountBy(Cards.SuitOf).Any(suit => suit.Value == 4);
        return Math.Max(made, drawing ? 0.52 : 0) - (seat.Hole.Length > 2 ? 0.1 : 0);
    }
}
