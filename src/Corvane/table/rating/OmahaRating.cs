namespace Corvane.Gameplay;

/// <summary>One way to make an Omaha hand: two hole cards, then three of the board. It is rated as its cards are now.</summary>
public sealed class OmahaCard<T>(IReadOnlyList<T> cards) where T : IRatedCard
{
    public IReadOnlyList<T> cards { get; } = cards;

    public Hand_type CardRank => HandRating.Category(cards);

    /// <summary>The sum of the ranks, with the ace as 14 even in the lowest straight.</summary>
    public int Score => cards.Sum(card => card.Value?.HighRank ?? 0);
}

/// <summary>Omaha's rule: a hand is exactly two of the hole cards with exactly three of the board.</summary>
public static class OmahaRating
{
    /// <summary>The 6, 24 or 60 candidates of a board of 3, 4 or 5 cards, by hole pair and then by board triple.</summary>
    public static List<OmahaCard<T>> Candidates<T>(IReadOnlyList<T> hole, IReadOnlyList<T> board) where T : IRatedCard =>
        [.. Choose(hole, 2).SelectMany(_ => Choose(board, 3), (pair, triple) => new OmahaCard<T>([.. pair, .. triple]))];

    /// <summary>The best category, then the highest score, then the last in the list; null without candidates.</summary>
    public static OmahaCard<T>? Best<T>(IEnumerable<OmahaCard<T>> candidates) where T : IRatedCard =>
        candidates.Reverse().MaxBy(candidate => (candidate.CardRank, candidate.Score));

    static IEnumerable<IEnumerable<T>> Choose<T>(IReadOnlyList<T> cards, int length) =>
        HandRating.GetCombinations(Enumerable.Range(0, cards.Count), length).Select(places => places.Select(i => cards[i]));
}
