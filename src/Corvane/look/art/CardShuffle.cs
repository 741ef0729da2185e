namespace Corvane.Look;

/// <summary>A few cards that fan out and gather again for as long as they are active: the sign that the game is busy.</summary>
public static class CardShuffle
{
    const int Count = 5;

    public static Node Build(float cardWidth = 130)
    {
        var cards = Enumerable.Range(0, Count)
            .Select(i => CardArt.Card(i == Count - 1 ? CardArt.Face(1, Suit.Spades) : CardArt.Back, cardWidth).At(0, 0))
            .ToArray();
        var shuffle = new Clip("Shuffle", 1.2, Pose) { Loops = true };
        return new Node(cards).Sized(cardWidth * 3.2f, cardWidth * 1.9f).With(new Animator(shuffle) { Initial = shuffle.Name });

        void Pose(float progress)
        {
            var spread = MathF.Sin(progress * MathF.PI);
            for (var i = 0; i < Count; i++)
            {
                var side = (i - (Count - 1) / 2f) * spread;
                cards[i].Position = new Vector2(side * 0.36f, 0.1f * spread - side * side * 0.05f) * cardWidth;
                cards[i].Rotation = -side * 13;
            }
        }
    }
}
