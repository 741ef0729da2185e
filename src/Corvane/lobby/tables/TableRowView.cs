namespace Corvane.Gameplay;

/// <summary>One kind of table in a list: its picture, name, stakes, players and buy-in over its banner, and "Join".</summary>
public sealed class TableRowView
{
    public IMGLoader tableImage { get; } = new(placeholder: Glyph.Spade);

    public Button Thumbnail { get; } = Kit.Hotspot();
    public IMGLoader BGImage { get; } = new(Theme.WideCorner);

    public Label tableName { get; } = Kit.Heading();

    public Label tableInfo { get; } = Kit.Detail().Shrinking(0.82f);

    public Label totalPlayer { get; } = Kit.Caption();

    public Label minBuy { get; } = Kit.Caption();

    public Button Join { get; } = Kit.PrimaryButton("Join").Compact();

    public Node Build()
    {
        // The row's own panel stands in for a banner that is missing, and shows through any other so that the text stays clear.
        (BGImage.preloader.Visible, BGImage.image.Alpha) = (false, 0.45f);
        var facts = Kit.Row(44, Kit.Fact(Glyph.User, totalPlayer), Kit.Fact(Glyph.Coins, minBuy));
        var texts = Kit.Column(6, tableName, tableInfo, facts).Grown();
        var content = Kit.Row(Theme.WideGap, Thumbnail.Sized(150).Holding(tableImage), texts, Join).Padded(32);
        return new Box { Fill = Theme.Panel, Radius = Theme.WideCorner, Cached = true }.Tall(214).Holding(BGImage, content);
    }
}
