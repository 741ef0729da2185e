namespace Corvane.Gameplay;

/// <summary>Anything that can be rated as a card: a plain value, or a card on the table.</summary>
public interface IRatedCard
{
    /// <summary>Null while it stands for no card.</summary>
    CardValue? Value { get; }
}

/// <summary>A card's rank (1 for the ace, 11 to 13 for jack, queen and king) and suit.</summary>
public readonly record struct CardValue(int Rank, Suit Suit) : IRatedCard
{
    public const int Ace = 1, HighAce = 14;

    /// <summary>The rank with the ace on top.</summary>
    public int HighRank => Rank == Ace ? HighAce : Rank;

    public Sprite Face => CardArt.Face(Rank, Suit);

    CardValue? IRatedCard.Value => this;

    /// <summary>The card that the server calls by a number, or null outside 0 to 51.</summary>
    public static CardValue? FromCode(int code) =>
        code is >= 0 and < 52 ? new((code % 13 + 1) % 13 + 1, (Suit)(code / 13)) : null;

    /// <summary>The card with the two halves of a card name. The clubs' letter comes with an invisible mark after it.</summary>
    public static CardValue? FromParts(int rank, string suit)
    {
        if (rank is < 1 or > 13)
            return null;
        var index = Array.FindIndex(['c', 'd', 'h', 's'], suit.Contains);
        return index < 0 ? null : new(rank, (Suit)index);
    }
}
