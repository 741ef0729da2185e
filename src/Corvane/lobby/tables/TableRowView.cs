namespace Corvane.Gameplay;

/// <summary>One kind of table in a list: its picture, name, stakes, players and buy-in over its banner, and "Join".</summary>
public sealed class TableRowView
{
    public IMGLoader Thumbnail { get; } = new(placeholder: Glyph.Spade);

    public IMGLoader Banner { get; } = new(Theme.WideCorner);

    public Label Name { get; } = Kit.Heading();

    public Label Info { get; } = Kit.Detail().Shrinking(0.82f);

    public Label Players { get; } = Kit.Caption();

    public Label BuyIn { get; } = Kit.Caption();

    public Button Join { get; } = Kit.PrimaryButton("Join").Compact();

    public Node Build()
    {
        // The row's own panel stands in for a banner that is missing, and shows through any other so that the text stays clear.
        (Banner.preloader.Visible, Banner.image.Alpha) = (false, 0.45f);
        var facts = Kit.Row(44, Kit.Fact(Glyph.User, Players), Kit.Fact(Glyph.Coins, BuyIn));
        var texts = Kit.Column(6, Name, Info, facts).Grown();
        var content = Kit.Row(Theme.WideGap, Thumbnail.Node.Sized(150), texts, Join).Padded(32);
        return new Box { Fill = Theme.Panel, Radius = Theme.WideCorner, Cached = true }.Tall(214).Holding(Banner, content);
    }
}
