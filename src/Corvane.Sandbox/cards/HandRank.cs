namespace Corvane.Sandbox;

/// <summary>The kinds of poker hand, weakest first.</summary>
public enum HandCategory
{
    HighCard = 1, Pair, TwoPair, ThreeOfAKind, Straight, Flush, FullHouse, FourOfAKind, StraightFlush, RoyalFlush,
}

/// <summary>The worth of up to five cards: a greater <see cref="Value"/> wins, and equal values tie.</summary>
public readonly record struct HandRank(int Value)
{
    static readonly string[] Descriptions =
    [
        "High Card", "Pair", "Two Pair", "Three of a Kind", "Straight", "Flush", "Full House", "Four of a Kind",
        "Straight Flush", "Royal Flush",
    ];

    public HandCategory Category => (HandCategory)(Value >> 20);

    /// <summary>The rank that counts first, from 2 to 14: that of the pair, of the trips, or of a straight's top card.</summary>
    public int Lead => (Value >> 16) & 15;

    public string Description => Descriptions[(int)Category - 1];

    /// <summary>Rates one to five cards. Straights and flushes need all five; a missing kicker counts lowest.</summary>
    public static HandRank Of(params ReadOnlySpan<int> cards)
    {
        Span<int> counts = stackalloc int[15];
        int ranks = 0, suits = 0;
        foreach (var card in cards)
        {
            counts[Cards.RankOf(card)]++;
            ranks |= 1 << Cards.RankOf(card);
            suits |= 1 << Cards.SuitOf(card);
        }

        // One hexadecimal digit for each rank, the larger groups first.
        int digits = 0, shift = 16, largest = 0;
        for (var size = 4; size > 0; size--)
        {
            for (var rank = 14; rank >= 2; rank--)
            {
                if (counts[rank] != size)
                    continue;

                digits |= rank << shift;
                shift -= 4;
                largest = Math.Max(largest, size);
            }
        }

        var flush = cards.Length == 5 && int.IsPow2(suits);
        if (StraightTop(ranks) is var top and > 0)
        {
            var suited = top == 14 ? HandCategory.RoyalFlush : HandCategory.StraightFlush;
            return Make(flush ? suited : HandCategory.Straight, top << 16);
        }

        var repeats = cards.Length - int.PopCount(ranks);
        var category = (largest, repeats) switch
        {
            (4, _) => HandCategory.FourOfAKind,
            (3, 3) => HandCategory.FullHouse,
            (3, _) => HandCategory.ThreeOfAKind,
            (2, 2) => HandCategory.TwoPair,
            (2, _) => HandCategory.Pair,
            _ => flush ? HandCategory.Flush : HandCategory.HighCard,
        };
        return Make(category, digits);
    }

    static HandRank Make(HandCategory category, int digits) => new((int)category << 20 | digits);

    static int StraightTop(int ranks)
    {
        const int aceToFive = 1 << 14 | 0b1111 << 2;
        var lowest = int.TrailingZeroCount(ranks);
        return ranks == aceToFive ? 5 : ranks >> lowest == 0b11111 ? lowest + 4 : 0;
    }
}
