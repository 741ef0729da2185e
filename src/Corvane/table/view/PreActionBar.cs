namespace Corvane.Gameplay;

/// <summary>What a player may decide ahead of their turn. It has a row of its own, where no action button ever appears.</summary>
public sealed class PreActionBar : Node
{
    public PreActionBar()
    {
        Group = new ToggleGroup(Option("F/C"), Variable, Option("Call Any")) { AllowsNone = true };
        this.Named("Pre-actions").At(Anchor.BottomEdge).Tall(ActionPanel.UpperRowHeight).Inactive()
            .Margined(new(ActionPanel.Side, 0, ActionPanel.Side, ActionPanel.UpperRowBottom))
            .Holding(Kit.Split(Theme.Gap, Group.Toggles));
    }

    /// <summary>The toggle whose caption follows the betting: a check, a call or all in.</summary>
    public Toggle Variable { get; } = Option("Check");

    public ToggleGroup Group { get; }

    static Toggle Option(string text)
    {
        var toggle = Kit.Checkbox(text).Tall(ActionPanel.UpperRowHeight).Padded(Edges.Of(22, 0));
        toggle.Radius = Theme.Corner;
        return toggle.Showing(on => (toggle.Fill, toggle.Border) =
            on ? (Theme.Accent.Faded(0.14f), Theme.Accent) : (Theme.Panel, Theme.Line));
    }
}
