namespace Corvane.Look;

/// <summary>A row of captions of which the chosen one is lit and underlined.</summary>
public sealed class Tabs : Node
{
    readonly Toggle[] tabs;

    public Tabs(params IEnumerable<string> captions)
    {
        tabs = [.. captions.Select((caption, index) => NewTab(caption).OnClick(() => Chosen?.Invoke(index)))];
        _ = new ToggleGroup(tabs);
        (Height, Margin, Index) = (108, Edges.Of(Theme.Margin, 0), 0);
        this.Holding(Kit.Divider().At(Anchor.BottomEdge), Kit.Split(0, tabs).Set(row => row.Align = Align.Stretch));
    }

    /// <summary>The player clicked a tab, perhaps the one that was already chosen.</summary>
    public event Action<int>? Chosen;

    /// <summary>The lit tab. Setting it raises nothing.</summary>
    public int Index
    {
        get => Array.FindIndex(tabs, tab => tab.IsOn);
        set => tabs[value].SetQuietly(true);
    }

    public Toggle this[int index] => tabs[index];

    static Toggle NewTab(string text)
    {
        var caption = new Label(Theme.Heading with { Size = 32 }, text).Centered().Shrinking(0.8f);
        var line = new Box { Fill = Theme.Accent, Radius = 3 }.At(Anchor.BottomEdge).Tall(6).Margined(Edges.Of(20, 0));
        return new Toggle { Caption = caption, Radius = 16 }.Padded(Edges.Of(6, 0)).Holding(caption, line)
            .Showing(on => (caption.Color, line.Visible) = (on ? Theme.Accent : Theme.Text, on));
    }
}
