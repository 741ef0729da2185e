namespace Corvane.UI;

/// <summary>A store pack: its picture over its amount, with a mark if a promo code goes with it.</summary>
sealed class PackTileView
{
    public IMGLoader Icon { get; } = new(placeholder: Glyph.Coins, fit: Fit.Contain);
    public Label addTxt { get; } = Kit.Strong().Centered().Shrinking();
    public Icon PromoMark { get; } = Kit.Icon(Glyph.BadgePercent, 44, Theme.Good).At(Anchor.TopRight, -18, -18);

    public Button Build() => new Button { Caption = addTxt, Fill = Theme.Panel, Radius = Theme.WideCorner }
        .Holding(Kit.Column(14, Icon.Node.Sized(196), addTxt).Padded(new Edges(20, 28, 20, 32)), PromoMark);
}
