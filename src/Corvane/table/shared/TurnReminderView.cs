namespace Corvane.Gameplay;

/// <summary>What the reminder of the player's own turn looks like: a bar across the top that counts the turn down.</summary>
public sealed class TurnReminderView
{
    // It takes the place of the title bar of a panel, and of the table's header, and leaves what lies below them.
    const float DrainHeight = 8, TopGap = (Theme.BarHeight - Theme.ControlHeight) / 2;

    public Button Back { get; } = new Button
    {
        Name = "Back to table",
        Fill = Theme.Panel,
        Border = Theme.Accent,
        BorderWidth = 3,
        Radius = Theme.Corner,
    };

    public Icon Clock { get; } = Kit.Icon(Glyph.Timer, 52, Theme.Accent);

    /// <summary>The whole seconds that are left.</summary>
    public Label Seconds { get; } = Kit.Heading().Colored(Theme.Accent);

    /// <summary>The share of the turn that is left, along the foot of the bar: it shrinks towards the left.</summary>
    public Box Drain { get; } = new Box { Fill = Theme.Accent, Radius = DrainHeight / 2 };

    /// <summary>The reminder itself, shown only while it is needed.</summary>
    public Node Bar { get; private set; } = null!;

    int shownSeconds = -1;

    public Node Build()
    {
        Bar = new Node(
            Back.Padded(new Edges(36, 0, 28, 0)).Holding(Kit.Row(
                20,
                Clock,
                Kit.Strong("Your turn"),
                Seconds,
                Kit.Spacer(),
                Kit.Strong("Back to table").Colored(Theme.Accent),
                Kit.Icon(Glyph.ChevronRight, 44, Theme.Accent))),
            Drain.At(Anchor.BottomEdge).Tall(DrainHeight).Margined(new(Theme.Corner, 0, Theme.Corner, 12))
                .Set(drain => drain.Pivot = new Vector2(0, 0.5f)))
            .At(Anchor.TopEdge).Tall(Theme.ControlHeight).Margined(new(Theme.Gap, TopGap, Theme.Gap, 0)).Inactive();
        return new Node(Bar)
        {
            Name = "Turn reminder",
            Layer = Layers.Turn,
        };
    }

    /// <summary>Counts down: the seconds, and the share of the turn that is left, red once the turn is nearly out.</summary>
    public void Show(int seconds, float shareLeft, bool isUrgent)
    {
        var color = isUrgent ? Theme.BadText : Theme.Accent;
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            Seconds.Text = $"{seconds}s";
        }

        (Seconds.Color, Clock.Color, Drain.Fill) = (color, color, color);
        Drain.Scale = new Vector2(Math.Clamp(shareLeft, 0, 1), 1);
    }
}
