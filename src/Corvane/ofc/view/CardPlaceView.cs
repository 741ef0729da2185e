namespace Corvane.Gameplay;

/// <summary>A card's outline on the felt, the card in it, and how that card is lifted and laid down.</summary>
public sealed class CardPlaceView : DragArea
{
    const float LiftSeconds = 0.08f, SettleSeconds = 0.1f, TurnSeconds = 0.14f, LiftScale = 1.1f, LiftTilt = -5;

    static readonly Sprite LooseEdge = new(CardArt.Width, CardArt.Height, (sketch, area) =>
        sketch.Stroke(Shape.Round(area.Inset(1), 13), Theme.Accent, 6))
    { Bleed = 4 };

    static readonly Sprite Shadow = new(CardArt.Width, CardArt.Height, (sketch, area) =>
        sketch.Blur(Shape.Round(area with { X = 4, Y = 16 }, 14), Color.Black.Faded(0.5f), 22))
    { Bleed = 56 };

    readonly Picture edge = new(LooseEdge) { Active = false }, shadow = new(Shadow) { Active = false };

    public CardPlaceView() => this.Holding(Slot, Card.Holding(shadow, Face, edge), Glow);

    public Picture Slot { get; } = new();

    /// <summary>What moves when the card is dragged.</summary>
    public Node Card { get; } = new();

    public Picture Face { get; } = new();

    public Picture Glow { get; } = new(CardArt.Glow) { Active = false };

    /// <summary>How wide the card is on the canvas, where a board may be scaled.</summary>
    public float WorldWidth => Vector2.Distance(Slot.ToWorld(Vector2.Zero), Slot.ToWorld(Slot.Size with { Y = 0 }));

    /// <summary>Sizes the card. The gap round it belongs to the place, so that no drop falls between two.</summary>
    public CardPlaceView Fit(float width, float gap) =>
        this.Sized(width + gap, CardArt.HeightAt(width) + gap).Padded(gap / 2);

    /// <param name="marked">Whether a card that can be moved has to be told apart from locked neighbours.</param>
    public void ShowLoose(bool loose, bool marked) =>
        (edge.Active, Cursor) = (loose && marked, loose ? Cursor.Hand : Cursor.Arrow);

    /// <summary>Brings the card into view as if it had been turned over.</summary>
    public void TurnUp()
    {
        Card.Scale = new Vector2(0.1f, 1);
        Card.ScaleTo(1, TurnSeconds);
    }

    public void PickUp()
    {
        Card.StopTweens();
        (Card.Lifted, shadow.Active) = (true, true);
        Card.ScaleTo(LiftScale, LiftSeconds);
        Card.RotateTo(LiftTilt, LiftSeconds);
    }

    /// <summary>Glides the card from wherever it is into the place.</summary>
    public void Settle()
    {
        (Card.Lifted, shadow.Active) = (true, false);
        Card.ScaleTo(1, SettleSeconds);
        Card.RotateTo(0, SettleSeconds);
        Card.MoveTo(Vector2.Zero, SettleSeconds).Then(() => Card.Lifted = false);
    }
}
