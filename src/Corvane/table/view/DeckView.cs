namespace Corvane.Gameplay;

/// <summary>
/// What the deck works with: the dealer and her pile, the cards in the air, the board, the hand label and the hint.
/// </summary>
public sealed class DeckView
{
    const int MostSeats = 9;
    const float PileWidth = 34;

    readonly Picture[] halves = [Half(), Half()];

    public DeckView()
    {
        Riffle = new Animator(new Clip("ShuffleOnce", 0.8, PoseRiffle));
        Deck = new Node([.. halves, .. Pool]).At(0, TableLayout.DealerY - 84).Sized(PileWidth).With(Riffle);
        Dealer.Node.At(0, TableLayout.DealerY);
        CenterCardHolder = new Node(Board.Select(card => card.Node)).At(0, TableLayout.BoardY - Card.RestingY);
        HandFrame = new Box { Fill = Color.Black.Faded(0.5f), Radius = Theme.Round, Padding = Edges.Of(24, 0) }
            .At(0, -184).Tall(52).Inactive().Holding(handInfoText).With(Entrance.Pop());
    }

    public Dealer Dealer { get; } = new();

    /// <summary>The pile under the dealer's hands, from which every flight starts.</summary>
    public Node Deck { get; }

    public Animator Riffle { get; }

    public IReadOnlyList<FlyingCard> Pool { get; } = [.. Enumerable.Range(0, MostSeats).Select(_ => new FlyingCard())];

    public IReadOnlyList<Card> Board { get; } = [.. Enumerable.Range(0, 5).Select(BoardCard)];

    public Node CenterCardHolder { get; }

    public Label handInfoText { get; } = new Label(new TextStyle(30, Theme.Gold, Weight.Bold)).Centered();

    public Node HandFrame { get; }

    public OpenCardsHint clickToOpenObj { get; } = new OpenCardsHint().At(0, TableLayout.BoardY);

    static Picture Half() => CardArt.Card(CardArt.Back, PileWidth).At(0, 0).Turned(90);

    static Card BoardCard(int slot)
    {
        var card = new Card(TableLayout.BoardCardWidth);
        card.Node.At((slot - 2) * TableLayout.BoardStep, Card.RestingY).Scale = Vector2.UnitY;
        return card;
    }

    void PoseRiffle(float progress)
    {
        var apart = MathF.Abs(float.SinPi(progress * 3));
        foreach (var (half, side) in halves.Zip([-1, 1]))
            (half.Position, half.Rotation) = (new Vector2(side * 20 * apart, 0), 90 + side * 16 * apart);
    }
}
