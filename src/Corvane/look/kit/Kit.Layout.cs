namespace Corvane.Look;

/// <summary>A component that the back arrow of the page below it answers to.</summary>
public interface IGoesBack
{
    void OnBack();
}

public static partial class Kit
{
    public static Stack Column(float gap, params IEnumerable<Node> children) => Stack.Column(gap, children);

    public static Stack Row(float gap, params IEnumerable<Node> children) => Stack.Row(gap, children);

    /// <summary>A row whose children are equally wide.</summary>
    public static Stack Split(float gap, params IEnumerable<Node> children) => Row(gap, children.Select(child => child.Grown()));

    /// <summary>Takes up the spare room of a stack.</summary>
    public static Node Spacer() => new Node().Grown();

    public static Node Space(float size) => new Node().Sized(size);

    public static Box Divider() => new Box { Fill = Theme.Line }.Tall(2);

    /// <summary>A dashed outline, as of a coupon or a place to put a picture.</summary>
    public static Drawing Dashes(Color color, float radius = Theme.Corner) =>
        new((sketch, area) => sketch.Stroke(Shape.Round(area.Inset(1.5f), radius), color, 3, dash: 12));

    /// <summary>A page with a title bar and a way back, whose content scrolls when it is too long.</summary>
    public static Node Page(string title, params IEnumerable<Node> content) => Screen(TopBar(Title(title)), Scrolling(content));

    /// <summary>
    /// A page put together by hand, top to bottom: a bar, perhaps tabs, something that grows, perhaps a footer.
    /// </summary>
    public static Stack Screen(params IEnumerable<Node> parts) => Column(0, parts).Set(page => page.BlocksPointer = true);

    /// <summary>The back arrow, a title, and whatever belongs at the right.</summary>
    public static Stack TopBar(Label title, params IEnumerable<Node> actions)
    {
        var back = IconButton(Glyph.ChevronLeft, "Back");
        return TopBar(back.OnClick(() => back.ComponentAbove<IGoesBack>()?.OnBack()), title, actions);
    }

    public static Stack TopBar(Button lead, Node title, params IEnumerable<Node> actions) =>
        Row(8, [lead, title.Grown(), .. actions]).Tall(Theme.BarHeight).Padded(new Edges(16, 0, Theme.Margin, 0));

    /// <summary>The body of a page: a column within the margins that takes the spare height and scrolls.</summary>
    public static ScrollView Scrolling(params IEnumerable<Node> content) =>
        new ScrollView(Column(Theme.WideGap, content).Padded(new Edges(Theme.Margin, 16, Theme.Margin, Theme.Margin))).Grown();

    /// <summary>Holds a page's main buttons at the bottom, where they do not scroll away.</summary>
    public static Stack Footer(params IEnumerable<Node> content) =>
        Column(Theme.Gap, content).Padded(new Edges(Theme.Margin, Theme.WideGap, Theme.Margin, Theme.Margin))
            .Filled(Theme.Bar);

    public static Stack Panel(params IEnumerable<Node> content) =>
        Column(20, content).Padded(36).Filled(Theme.Panel, Theme.WideCorner);

    /// <summary>A panel of <see cref="MenuRow"/>s.</summary>
    public static Stack Menu(params IEnumerable<Node> rows) => Panel(rows).Padded(12).Spaced(0);

    /// <summary>One entry of a list, left to right. It is drawn once, so long lists scroll cheaply.</summary>
    public static Stack ListRow(params IEnumerable<Node> content) =>
        Row(Theme.WideGap, content).Padded(32)
            .Set(row => (row.Fill, row.Radius, row.Cached) = (Theme.Panel, Theme.WideCorner, true));

    /// <summary>A quiet name at the left and its value at the right.</summary>
    public static Stack KeyValue(string name, Label value) =>
        Row(Theme.Gap, Caption(name).FontSize(32), value.Right().Shrinking(0.75f).Grown());

    /// <summary>A small caption over its value.</summary>
    public static Stack Stat(string name, Label value, Align align = Align.Start) =>
        Column(6, Caption(name).Set(label => label.TextAlign = align), value.Shrinking().Set(label => label.TextAlign = align));

    /// <summary>A remark with an icon, tinted in its colour.</summary>
    public static Stack Note(Label text, Glyph glyph = Glyph.Info, Color? color = null) =>
        Row(24, Icon(glyph, 44, color ?? Theme.Info), text.Wrapping().Grown()).Padded(28)
            .Filled((color ?? Theme.Info).Faded(0.1f), Theme.Corner);

    /// <summary>What a list shows while it has no entries.</summary>
    public static Stack EmptyState(Glyph glyph, string title, string hint = "")
    {
        var disc = new Box { Fill = Theme.Panel, Radius = Theme.Round }.Sized(220).Margined(new(Bottom: 24))
            .Holding(Icon(glyph, 100, Theme.Quiet));
        return Column(16, disc, Heading(title).Centered().Wrapping(), Paragraph(hint).Colored(Theme.Quiet).Centered())
            .Padded(Edges.Of(120, 60)).Justified(Align.Center);
    }

    /// <summary>Dims and shuts off everything beneath. A click on it lands here and nowhere else.</summary>
    public static Button Backdrop(string name = "Backdrop") =>
        Hotspot(name).Filled(Theme.Scrim).Set(shade => shade.FillsWindow = true);

    /// <summary>Gives a stack the edge and corners of something that lies over a page, and stops the pointer at it.</summary>
    public static Stack Floating(this Stack card, Color fill, float radius = 44) =>
        card.Filled(fill, radius).Set(self => (self.Border, self.BlocksPointer) = (Theme.Line, true));

    /// <summary>The card of a dialog, centred in its parent.</summary>
    public static Stack DialogCard(params IEnumerable<Node> content) =>
        Column(Theme.WideGap, content).Padded(56).Wide(920).At(Anchor.Center).Floating(Theme.Panel);

    /// <summary>A card over a backdrop, inactive until its owner shows it, which then pops up.</summary>
    public static Node Dialog(params IEnumerable<Node> content) => Modal(Backdrop(), DialogCard(content).With(Entrance.Pop()));

    /// <summary>A panel that slides up from the bottom edge over <paramref name="backdrop"/>; inactive until shown.</summary>
    public static Node Sheet(Button backdrop, params IEnumerable<Node> content) => Modal(
        backdrop,
        Column(Theme.WideGap, content).Padded(new Edges(Theme.Margin, Theme.Margin, Theme.Margin, Theme.Margin + 48))
            .At(Anchor.BottomEdge).Margined(new(Bottom: -48)).With(Entrance.Slide(new Vector2(0, -240)))
            .Floating(Theme.Bar));

    /// <summary>Holds something that takes the whole pointer and keyboard while it is active, which at first it is not.</summary>
    public static Node Modal(params IEnumerable<Node> content) =>
        new(content) { IsModal = true, BlocksPointer = true, Active = false };
}
