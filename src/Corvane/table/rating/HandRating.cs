/*
 * Rates cards by counting them once per call in Tally.Of, which skips cards without a value.
 * Category tests the counts from strongest to weakest and takes the first match, so the order
 * matters: a full house also holds three of a kind and two paired ranks. The single tests ask only
 * whether the cards contain a category, so a stronger hand can pass them too. GetCombinations
 * extends shorter choices by larger elements; OmahaRating feeds it positions.
 */
namespace Corvane.Gameplay;

/// <summary>Finds the category of any number of cards. There are no kickers: the server decides who wins.</summary>
public static partial class HandRating
{
    /// <summary>The best category that the cards contain.</summary>
    public static Hand_type Category<T>(IReadOnlyList<T> cards) where T : IRatedCard => Tally.Of(cards) switch
    {
        { HasRoyalFlush: true } => Hand_type.RoyalFlush,
        { HasStraightFlush: true } => Hand_type.StraightFlush,
        { HasFour: true } => Hand_type.FourOfaKind,
        { HasFullHouse: true } => Hand_type.FullHouse,
        { HasFlush: true } => Hand_type.Flush,
        { HasStraight: true } => Hand_type.Straight,
        { HasThree: true } => Hand_type.ThreeOfaKind,
        { PairedRanks: >= 2 } => Hand_type.TwoPair,
        { PairedRanks: 1 } => Hand_type.OnePair,
        _ => Hand_type.HighCards,
    };

    public static bool IsCardRoyalFlush<T>(IReadOnlyList<T> cards) where T : IRatedCard => Tally.Of(cards).HasRoyalFlush;

    /// <summary>
    /// Looks for the run within the flush suit alone: hearts 2, 3, 4, 5, 9 with the 6 of spades
    /// hold a flush and a straight, yet fail here.
    /// </summary>
    public static bool IsCardStarightFlush<T>(IReadOnlyList<T> cards) where T : IRatedCard => Tally.Of(cards).HasStraightFlush;

    public static bool IscardFourOfaKind<T>(IReadOnlyList<T> cards) where T : IRatedCard => Tally.Of(cards).HasFour;

    public static bool IsFullHouse<T>(IReadOnlyList<T> cards) where T : IRatedCard => Tally.Of(cards).HasFullHouse;

    public static bool IsCardFlush<T>(IReadOnlyList<T> cards) where T : IRatedCard => Tally.Of(cards).HasFlush;

    /// <summary>
    /// The ace counts as 1 and 14, so A-2-3-4-5 and 10-J-Q-K-A pass, but Q-K-A-2-3 does not wrap
    /// round.
    /// </summary>
    public static bool IsCardSequence<T>(IReadOnlyList<T> cards) where T : IRatedCard => Tally.Of(cards).HasStraight;

    public static bool IsThreeOfaKind<T>(IReadOnlyList<T> cards) where T : IRatedCard => Tally.Of(cards).HasThree;

    /// <summary>
    /// A rank counts once, on its second card, so 9-9-9-9 is one paired rank and fails.
    /// </summary>
    public static bool IsTwoPair<T>(IReadOnlyList<T> cards) where T : IRatedCard => Tally.Of(cards).PairedRanks >= 2;

    public static bool IsOnePair<T>(IReadOnlyList<T> cards) where T : IRatedCard => Tally.Of(cards).PairedRanks >= 1;

    /// <summary>Every strictly increasing choice of <paramref name="length"/> elements, made on demand.</summary>
    public static IEnumerable<IEnumerable<T>> GetCombinations<T>(IEnumerable<T> list, int length) where T : IComparable<T> =>
        length <= 1
            ? list.Select(element => Enumerable.Repeat(element, 1))
            : GetCombinations(list, length - 1)
                .SelectMany(start => list.Where(next => next.CompareTo(start.Last()) > 0).Select(start.Append));
}
