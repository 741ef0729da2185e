/*
 * Creates the lobby's controls and arranges them, without giving them any behaviour. The
 * properties make the buttons and labels, the constructor combines some of them into the carousel
 * and the ticker strip, and Build stacks everything from the top bar down to the bottom bar. Lobby
 * attaches the handlers and writes the balance. The static methods at the end give tiles, slides
 * and tabs a common look.
 */
namespace Corvane.UI;

/// <summary>What the lobby looks like: the balance, the promotions, a tile for each way to play, and the bottom bar.</summary>
public sealed class LobbyView
{
    /// <summary>
    /// These two are made here because a property initialiser can't refer to another instance
    /// property. The initialisers have all run by now, so the slides and the reminder exist.
    /// </summary>
    public LobbyView()
    {
        // This order decides each slide's place, its dot and which slide the entry animation
        // starts from. Lobby looks the dots up by the slide's place, so a new order needs no
        // change there.
        Carousel = new CarouselView(SpinUpSlide, OffersSlide, OpenFaceSlide, InviteSlide);
        TickerStrip = new Box { Fill = Theme.Panel, Clips = true }.Tall(76).Holding(Reminder);
    }

    public Button Menu { get; } = Kit.IconButton(Glyph.Menu, "Menu");
    public BalancePill Balance { get; } = new();

    public Button SpinUpSlide { get; } =
        Slide("Spin-up", "Three seats.\nOne spin.", "Take a seat", Theme.Violet, PromoArt.Wheel);

    public Button OffersSlide { get; } =
        Slide("Offers", "More chips with\nevery deposit.", "See offers", Theme.Teal, PromoArt.Chips);

    public Button OpenFaceSlide { get; } =
        Slide("Open-face", "Thirteen cards.\nThree rows.", "Find a table", Theme.Plum, PromoArt.Rows);

    public Button InviteSlide { get; } =
        Slide("Invite", "Poker is better\nwith friends.", "Share your code", Theme.Ocean, PromoArt.Gift);

    public Button Cash { get; } = Tile("Cash", "Hold'em, Omaha, OFC", Theme.Emerald, PromoArt.Aces);
    public Button Practice { get; } = Tile("Practice", "Free chips", Theme.Sapphire, PromoArt.Connectors);
    public Button Tournaments { get; } = Tile("Tournaments", "MTT and Spin-up", Theme.Amber, PromoArt.Trophy);
    public Button Clubs { get; } = Tile("Clubs", "Private tables", Theme.Ruby, PromoArt.Crest);

    /// <summary>The band over the bottom bar, where the announcements run.</summary>
    public Box TickerStrip { get; }

    /// <summary>What the band says when no announcement runs over it.</summary>
    public Node Reminder { get; } = Kit.Row(
        18,
        Kit.Icon(Glyph.ShieldCheck, 38, Theme.Accent),
        Kit.Caption("For players aged 18 and over. Please play responsibly.")).Padded(Edges.Of(Theme.Margin, 0));

    /// <summary>
    /// The only tab in the accent colour, as it stands for the page being shown. The colours are
    /// set once, at creation.
    /// </summary>
    public Button Home { get; } = Tab(Glyph.House, "Lobby", Theme.Accent);
    public Button Offers { get; } = Tab(Glyph.Tag, "Offers", Theme.Quiet);
    public Button AddCash { get; } = Tab(Glyph.Wallet, "Add Cash", Theme.Quiet);
    public Button Messages { get; } = Tab(Glyph.Mail, "Messages", Theme.Quiet);
    public Button Profile { get; } = Tab(Glyph.User, "Profile", Theme.Quiet);

    public CarouselView Carousel { get; }

    /// <summary>
    /// The tiles are the part that grows, so they take the height the others leave. The carousel
    /// needs 12 + 400 + 72 = 484, the strip 76 and the bottom bar 170.
    /// </summary>
    public Node Build() => Kit.Screen(
        Kit.TopBar(Menu, Brand.Wordmark(44), Balance),
        Carousel.Build(),
        Kit.Column(Theme.WideGap, TileRow(Cash, Practice), TileRow(Tournaments, Clubs))
            .Padded(new Edges(Theme.Margin, 0, Theme.Margin, 40)).Grown(),
        TickerStrip,
        Kit.Split(0, Home, Offers, AddCash, Messages, Profile).Padded(Edges.Of(12, 0)).Tall(170)
            .Filled(Theme.Bar));

    /// <summary>
    /// Stretch makes both tiles fill the row's height, so a pair stays level whatever text each
    /// holds.
    /// </summary>
    static Stack TileRow(Button left, Button right) =>
        Kit.Split(Theme.WideGap, left, right).Grown().Set(row => row.Align = Align.Stretch);

    /// <summary>
    /// The card is itself the button, so a tap anywhere on a tile or slide counts, not just one on
    /// its text.
    /// </summary>
    static Button Card(Brush fill) => new() { Fill = fill, Radius = Theme.WideCorner };

    static Button Tile(string title, string hint, Brush fill, Sprite art) => Card(fill).Holding(
        new Picture(art).At(Anchor.BottomRight, -12, 12),
        Kit.Column(4, Kit.Title(title).FontSize(56), Kit.Caption(hint).Colored(Theme.Text.Faded(0.85f)))
            .Padded(36).At(Anchor.TopEdge));

    static Button Slide(string topic, string headline, string action, Brush fill, Sprite art)
    {
        // Looks like a button but is a plain row with no handler; the slide around it takes the
        // tap.
        var lead = Kit.Row(8, new Label(Theme.Strong with { Size = 30 }, action), Kit.Icon(Glyph.ChevronRight, 32))
            .Padded(new Edges(Left: 28, Right: 18)).Tall(64).Aligned(Align.Start).Margined(new(Top: 14))
            .Filled(Color.White.Faded(0.14f), Theme.Round);
        // The headline may take two lines, and the ones above use both through their line break. A
        // half too long for its line would need a third.
        var words = Kit.Column(
            10,
            new Label(new TextStyle(30, Theme.Gold, Weight.Bold) { Spacing = 2 }, topic.ToUpperInvariant()),
            new Label(Theme.Title with { Size = 62, LineHeight = 0.95f }, headline).Wrapping(2),
            lead);
        // Slides are no tab stops, and neither are the carousel's dots, so moving the focus by tab
        // passes over both.
        return Card(fill).Set(slide => (slide.Cached, slide.IsTabStop) = (true, false))
            .Holding(new Picture(art).At(Anchor.Right, -24), words.At(Anchor.Left, 56));
    }

    /// <summary>
    /// One colour goes to both the icon and its text, so that the two always match.
    /// </summary>
    static Button Tab(Glyph glyph, string text, Color color) => new Button { Radius = Theme.Corner }.Tall(146).Holding(
        Kit.Column(
            8,
            Kit.Icon(glyph, 56, color).Aligned(Align.Center),
            new Label(Theme.Small with { Size = 28, Color = color }, text).Centered()).At(Anchor.Band));
}
