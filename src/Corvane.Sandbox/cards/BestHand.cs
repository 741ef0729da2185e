namespace Corvane.Sandbox;

/// <summary>The strongest hand that hole cards and a board make, and the cards that make it.</summary>
public sealed record BestHand(HandRank Rank, int[] Cards)
{
    /// <summary>With four hole cards, exactly two of them play, as in Omaha; with two, any five cards do.</summary>
    public static BestHand Of(IReadOnlyList<int> hole, IReadOnlyList<int> board)
    {
        var candidates = hole.Count > 2
            ? Choose(hole, 2).SelectMany(_ => Choose(board, 3), (own, shared) => (int[])[.. own, .. shared])
            : Choose([.. hole, .. board], 5);
        return candidates.Select(cards => new BestHand(HandRank.Of(cards), cards)).MaxBy(hand => hand.Rank.Value)!;
    }

    static IEnumerable<int[]> Choose(IReadOnlyList<int> cards, int atMost)
    {
        for (var mask = 0; mask < 1 << cards.Count; mask++)
        {
            if (int.PopCount(mask) == Math.Min(atMost, cards.Count))
                yield return [.. cards.Where((_, index) => (mask >> index & 1) == 1)];
        }
    }
}
