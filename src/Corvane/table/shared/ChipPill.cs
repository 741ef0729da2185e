namespace Corvane.Gameplay;

/// <summary>An amount lying on the felt: a bet or a pot, written beside its chips.</summary>
public sealed class ChipPill : Stack
{
    public ChipPill(float height, params IEnumerable<Sprite> chips)
    {
        (IsHorizontal, Align, Gap, Height, Cached) = (true, Align.Center, height * 0.16f, height, true);
        (Fill, Radius, Padding) = (Color.Black.Faded(0.42f), Theme.Round, new Edges(height * 0.12f, 0, height * 0.36f, 0));
        Chips = Add(Kit.Row(-height * 0.2f, chips.Select(chip => new Picture(chip).Sized(height * 0.78f))));
        Amount = Add(new Label(new TextStyle(MathF.Round(height * 0.62f), Theme.Text, Weight.Bold)));
    }

    /// <summary>The chips' picture, where flights start and end.</summary>
    public Node Chips { get; }

    public Label Amount { get; }
}
