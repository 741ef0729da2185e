namespace Corvane.Look;

/// <summary>The player's balance for the right end of a top bar, with the round button that adds to it.</summary>
public sealed class BalancePill : Stack
{
    public BalancePill()
    {
        (IsHorizontal, Align, Gap, Height) = (true, Align.Center, 20, 84);
        (Fill, Radius, Padding) = (Theme.Panel, Theme.Round, new Edges(Left: 32, Right: 10));
        this.Holding(Amount, AddCash);
    }

    public Label Amount { get; } = Kit.Heading().FontSize(38);

    public Button AddCash { get; } = new Button { Name = "Add to balance", Fill = Theme.Accent, Radius = Theme.Round }
        .Sized(66).Holding(Kit.Icon(Glyph.Plus, 48, Theme.Ink));
}
