namespace Corvane.Gameplay;

/// <summary>The first-deal hint, with the box that turns it off. It is inactive until a deck shows it.</summary>
public sealed class OpenCardsHint : Node
{
    public OpenCardsHint() => this.Sized(740, 184).Inactive().With(Entrance.Pop()).Holding(
        Kit.Panel(Kit.Strong("Click your cards to open them sooner").Centered(), NoMoreHints.Aligned(Align.Center))
            .Set(panel => (panel.Gap, panel.Padding) = (6, new Edges(24, 32, 24, 18))));

    public Toggle NoMoreHints { get; } = Kit.Checkbox("Don't show this again");
}
