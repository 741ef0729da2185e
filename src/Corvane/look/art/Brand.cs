namespace Corvane.Look;

/// <summary>The product's mark and name.</summary>
public static class Brand
{
    /// <summary>The ace and the king.</summary>
    public static Node Mark(float cardWidth = 180) =>
        CardArt.Pair(CardArt.Face(1, Suit.Spades), CardArt.Face(13, Suit.Hearts), cardWidth);

    public static Label Wordmark(float size = 92) => new(Theme.Title with { Size = size, Spacing = size * 0.16f }, "CORVANE");

    /// <summary>The mark over the name.</summary>
    public static Stack Logo(float scale = 1) => Kit.Column(36 * scale, Mark(180 * scale), Wordmark(92 * scale).Centered());
}
