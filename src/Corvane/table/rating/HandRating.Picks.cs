namespace Corvane.Gameplay;

// Each of these picks out the cards that make a category, in list order, or nothing if the list does not hold it.
public static partial class HandRating
{
    public static List<T> ReturnFlushCard<T>(IReadOnlyList<T> cards) where T : IRatedCard =>
        Tally.Of(cards).FlushSuit is { } suit ? [.. cards.Where(card => card.Value?.Suit == suit)] : [];

    /// <summary>One card for each rank of the highest straight, from its lowest card up.</summary>
    public static List<T> ReturnSequenceCard<T>(IReadOnlyList<T> cards) where T : IRatedCard =>
        Tally.Of(cards).StraightStart is { } start
            ? [.. Enumerable.Range(start, 5).Select(rank => cards.First(card => card.Value?.Rank == (rank - 1) % 13 + 1))]
            : [];

    public static List<T> ReturnFourOfKind<T>(IReadOnlyList<T> cards) where T : IRatedCard => Sets(cards, 4).FirstOrDefault([]);

    public static List<T> ReturnThreeOfKind<T>(IReadOnlyList<T> cards) where T : IRatedCard => Sets(cards, 3).FirstOrDefault([]);

    public static List<T> ReturnOnePair<T>(IReadOnlyList<T> cards) where T : IRatedCard => Sets(cards, 2).FirstOrDefault([]);

    public static List<T> ReturnTwoPair<T>(IReadOnlyList<T> cards) where T : IRatedCard =>
        Sets(cards, 2) is [var first, var second, ..] ? [.. first, .. second] : [];

    /// <summary>A rank of exactly two cards, then a rank of three or more.</summary>
    public static List<T> ReturnFullHouse<T>(IReadOnlyList<T> cards) where T : IRatedCard =>
        Sets(cards, 2).Find(set => set.Count == 2) is { } pair && Sets(cards, 3) is [var three, ..] ? [.. pair, .. three] : [];

    static List<List<T>> Sets<T>(IReadOnlyList<T> cards, int least) where T : IRatedCard =>
        [.. cards.GroupBy(card => card.Value?.Rank)
            .Where(set => set.Key is not null && set.Count() >= least)
            .Select(set => set.ToList())];
}
