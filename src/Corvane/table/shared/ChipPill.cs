namespace Corvane.Gameplay;

/// <summary>An amount lying on the felt: a bet or a pot, written beside its chips.</summary>
public sealed class ChipPill : Stack
{
    static readonly Color Shade = Color.Black.Faded(0.42f);

    public ChipPill(float height, params IEnumerable<Sprite> chips)
    {
        (IsHorizontal, Align, Cached) = (true, Align.Center, true);
        this.Tall(height).Spaced(height * 0.16f).Filled(Shade, Theme.Round).Padded(new(height * 0.12f, 0, height * 0.36f, 0));
        Chips = Add(Kit.Row(-height * 0.2f, chips.Select(chip => new Picture(chip).Sized(height * 0.78f))));
        Amount = Add(new Label(new TextStyle(MathF.Round(height * 0.62f), Theme.Text, Weight.Bold)));
    }

    /// <summary>The chips' picture, where flights start and end.</summary>
    public Node Chips { get; }

    public Label Amount { get; }
}
