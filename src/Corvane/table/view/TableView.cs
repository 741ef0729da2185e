namespace Corvane.Gameplay;

/// <summary>What the Hold'em and Omaha table looks like.</summary>
public sealed class TableView
{
    const int SidePots = 8, SidePotsPerRow = 3;
    const float FeltY = 116, ToolbarY = -636;

    public TableView()
    {
        Pots =
        [
            new ChipPill(62, ChipArt.Blue, ChipArt.Black, ChipArt.Red).At(0, 322),
            .. Enumerable.Range(1, SidePots).Select(pot => new ChipPill(42, ChipsManager.ChipOf(pot)).Inactive()),
        ];
        ClearMainPot();
    }

    public TableHeader Header { get; } = new();

    public DeckView Deck { get; } = new();

    /// <summary>Holds the seats of each layout that has been used.</summary>
    public Node Seats { get; } = new();

    /// <summary>The main pot, then the side pots.</summary>
    public IReadOnlyList<ChipPill> Pots { get; }

    public Label potTxt { get; } = new(new TextStyle(28, Theme.Text.Faded(0.85f)), "POT:0");

    public Label CenterTxt { get; } = new Label(Theme.Strong with { Size = 30 }).Centered();

    /// <summary>Says what the table is waiting for, in the place where the action buttons appear.</summary>
    public Label Status { get; } = Kit.Detail().Colored(Theme.Quiet).Centered();

    public PreActionBar PreActions { get; } = new();

    public ActionPanel Actions { get; } = new();

    public Button Topup { get; } = Tool(Glyph.Coins, "Top Up");

    public Button History { get; } = Tool(Glyph.History, "Hand History");

    public Button Chat { get; } = Tool(Glyph.MessageCircle, "Chat");

    public Button Refresh { get; } = Tool(Glyph.RefreshCw, "Refresh");

    /// <summary>A layer on the table, under the panels, for what a tournament shows during play.</summary>
    public Node Extras { get; } = new();

    /// <summary>The topmost layer, for menus and dialogs.</summary>
    public Node Panels { get; } = new();

    public Node Build(ChipsManager chips, CardDeck deck, HandBarSc handBar) => new Node(
        new Node(
            Felt.Table(Theme.FeltLight, Theme.FeltDark, 410, Print).At(0, FeltY).Sized(904, 1316),
            Deck.Dealer,
            Deck.CenterCardHolder,
            Pots[0],
            SidePotRows(),
            potTxt.At(0, 262),
            CenterTxt.At(0, -32).Wide(560),
            Seats,
            Deck.HandFrame,
            deck,
            chips,
            Deck.clickToOpenObj,
            Header,
            handBar.Meter.At(Anchor.Left, 24, ToolbarY),
            Kit.Row(0, Topup, History, Chat, Refresh).At(Anchor.Right, -24, ToolbarY),
            StatusWell(),
            PreActions,
            Actions,
            Extras).At(0, 0).Sized(1080, 1920).With(new FitsCanvas()),
        handBar,
        Panels)
    { Name = "Table", BlocksPointer = true, Visible = false };

    /// <summary>A pot that holds nothing yet is not drawn: until the first bets are gathered, the caption counts them.</summary>
    public void ShowMainPot(decimal amount)
    {
        (Pots[0].Amount.Text, Pots[0].Visible) = (GS.AbbreviateNumber(amount), amount > 0);
        if (amount > 0)
            potTxt.Visible = true;
    }

    public void ShowStreetBets(decimal total)
    {
        potTxt.Text = "POT: " + GS.AbbreviateNumber(total);
        if (total > 0)
            potTxt.Visible = true;
    }

    /// <summary>Between hands there is no pot on the felt.</summary>
    public void ClearMainPot() => (Pots[0].Amount.Text, Pots[0].Visible, potTxt.Visible) = ("0", false, false);

    static Button Tool(Glyph glyph, string name) => Kit.IconButton(glyph, name, Theme.Soft, 92);

    static void Print(Sketch sketch, Rect cloth)
    {
        Vector2 At(float x, float y) => cloth.Center + new Vector2(x, FeltY - y);

        sketch.Stroke(Shape.Round(cloth.Inset(58), 318), Color.White.Faded(0.06f), 3);
        Felt.PrintName(sketch, At(0, 482));
        var (width, height) = (TableLayout.BoardCardWidth, CardArt.HeightAt(TableLayout.BoardCardWidth));
        for (var slot = -2; slot <= 2; slot++)
            sketch.Sprite(CardArt.Slot, Rect.Around(At(slot * TableLayout.BoardStep, TableLayout.BoardY), width, height));
    }

    Stack SidePotRows() =>
        Kit.Column(6, Pots.Skip(1).Chunk(SidePotsPerRow).Reverse().Select(row => Kit.Row(8, row).Aligned(Align.Center)))
        .At(0, 362).Set(rows => rows.Pivot = new(0.5f, 0));

    Box StatusWell() => new Box { Fill = Theme.Bar, Radius = Theme.Corner, Padding = Edges.Of(Theme.Margin, 0) }
        .At(Anchor.BottomEdge).Tall(ActionPanel.RowHeight)
        .Margined(new(ActionPanel.Side, 0, ActionPanel.Side, ActionPanel.RowBottom))
        .Holding(Status);
}
