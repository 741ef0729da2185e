namespace Corvane.UI;

/// <summary>The frame of a details page: a banner, tabs over their panels, and the action button.</summary>
public abstract class DetailsView
{
    const string Unknown = "–";

    readonly List<Label> values = [];
    Node[] panels = [];
    Tabs tabs = null!;

    protected DetailsView()
    {
        (blindUpTxt, buyInTxt, totalEntriesTxt, startingChipsTxt, totalEntryTxt) = (Value(), Value(), Value(), Value(), Value());
        entriesObj = Kit.Column(0, Tally("Total Entries", totalEntryTxt), entriesParent);
    }

    public Label tournamentNameTxt { get; } = Kit.Title().FontSize(58).Shrinking(0.65f);

    public Label blindUpTxt { get; }

    public Label buyInTxt { get; }

    public Label totalEntriesTxt { get; }

    public Label startingChipsTxt { get; }

    public Label totalEntryTxt { get; }

    public Button registerButton { get; } = EntryAction.NewButton();

    public ScrollView detailsObj { get; } = Kit.Scrolling().Set(panel => panel.Content.Padding = new Edges(48, 32, 48, 32));

    public Node entriesObj { get; }

    public ListView entriesParent { get; } = NewList(Glyph.Users, "No entries yet", "Players show up here as they register.");

    public ListView bsParent { get; } = NewList(Glyph.TrendingUp, "No levels yet", "The blinds have not been announced.");

    public Toggle detailsBtn => TabOf(detailsObj);

    public Toggle entriesBtn => TabOf(entriesObj);

    public abstract Node Build();

    /// <summary>Shows one panel. Its tab is lit, and cannot be pressed again.</summary>
    public void ShowTab(Node panel)
    {
        tabs.Index = Array.IndexOf(panels, panel);
        foreach (var (index, other) in panels.Index())
        {
            other.Active = other == panel;
            tabs[index].ShowsState = tabs[index].Interactable = other != panel;
        }
    }

    /// <summary>Leaves nothing of the tournament that was shown, and nothing to press.</summary>
    public virtual void Clear()
    {
        values.ForEach(label => label.Text = Unknown);
        tournamentNameTxt.Text = "";
        registerButton.Offer(EntryAction.Register, pressable: false);
        detailsObj.ScrollToTop();
        entriesParent.Reset();
        bsParent.Reset();
    }

    protected static ListView NewList(Glyph glyph, string title, string hint) =>
        new ListView(Kit.EmptyState(glyph, title, hint), gap: 12).Set(list => list.Rows.Padding = new Edges(48, 4, 48, 32));

    /// <summary>The line over a list that says how long it is.</summary>
    protected static Node Tally(string name, Label count) => Kit.KeyValue(name, count).Padded(new Edges(60, 28, 60, 20));

    protected static Node Tile(Glyph glyph, string name, Label value) =>
        Kit.Row(24, Kit.IconTile(glyph, 80), Kit.Stat(name, value).Grown()).Padded(24)
            .Filled(Theme.Panel, Theme.Corner);

    /// <summary>A gradient panel with a large faint emblem behind its right end.</summary>
    protected static Node Banner(Brush fill, Node emblem, params IEnumerable<Node> content) =>
        Kit.Banner(fill, emblem, Kit.Column(10, content).Padded(new Edges(44, 24, 270, 24)).Justified(Align.Center), inset: 36)
            .Margined(new Edges(Theme.Margin, 0, Theme.Margin, 12));

    protected Toggle TabOf(Node panel) => tabs[Array.IndexOf(panels, panel)];

    /// <summary>A figure that is blanked with the page.</summary>
    protected Label Value() => Kit.Heading().Set(values.Add);

    protected Node Frame(string title, Node banner, (string Caption, Node Panel)[] pages, params IEnumerable<Node> buttons)
    {
        (tabs, panels) = (new Tabs(pages.Select(page => page.Caption)), [.. pages.Select(page => page.Panel)]);
        ShowTab(detailsObj);
        return Kit.Screen(
            Kit.TopBar(Kit.Title(title)), banner, tabs, new Node(panels).Grown(), Kit.Footer(Kit.Split(Theme.Gap, buttons)));
    }
}
