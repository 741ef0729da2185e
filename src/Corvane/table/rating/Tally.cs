namespace Corvane.Gameplay;

/// <summary>What some cards hold, counted once. A set of ranks is a word with a bit for each, the ace at both 1 and 14.</summary>
readonly record struct Tally(int Ranks, int MostOfARank, int PairedRanks, Suit? FlushSuit, int FlushRanks)
{
    const int TenToAce = 0b11111 << 10;

    public bool HasRoyalFlush => (FlushRanks & TenToAce) == TenToAce;

    public bool HasStraightFlush => RunStarts(FlushRanks) != 0;

    public bool HasFour => MostOfARank >= 4;

    public bool HasFullHouse => HasThree && PairedRanks >= 2;

    public bool HasFlush => FlushSuit is not null;

    public bool HasStraight => RunStarts(Ranks) != 0;

    public bool HasThree => MostOfARank >= 3;

    /// <summary>The lowest rank of the highest straight.</summary>
    public int? StraightStart => HasStraight ? int.Log2(RunStarts(Ranks)) : null;

    public static Tally Of<T>(IReadOnlyList<T> cards) where T : IRatedCard
    {
        Span<int> ofRank = stackalloc int[CardValue.HighAce], ofSuit = stackalloc int[4], ranksOfSuit = stackalloc int[4];
        int ranks = 0, most = 0, paired = 0;
        for (var i = 0; i < cards.Count; i++)
        {
            if (cards[i].Value is not { } card)
                continue;
            var (bits, alike) = (1 << card.Rank | 1 << card.HighRank, ++ofRank[card.Rank]);
            ranks |= bits;
            ranksOfSuit[(int)card.Suit] |= bits;
            ofSuit[(int)card.Suit]++;
            most = Math.Max(most, alike);
            paired += alike == 2 ? 1 : 0;
        }

        for (var suit = 0; suit < ofSuit.Length; suit++)
        {
            if (ofSuit[suit] >= 5)
                return new(ranks, most, paired, (Suit)suit, ranksOfSuit[suit]);
        }

        return new(ranks, most, paired, null, 0);
    }

    /// <summary>The ranks that have their next four above them.</summary>
    static int RunStarts(int ranks) => ranks & ranks >> 1 & ranks >> 2 & ranks >> 3 & ranks >> 4;
}
