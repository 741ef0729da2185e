namespace Corvane.UI;

/// <summary>A promo code on the sheet: its name, what it gives, and "Apply".</summary>
sealed class PromoRowView
{
    public Label promoTitle { get; } = Kit.Heading();
    public Label promoDesc { get; } = Kit.Caption().Wrapping(3);
    public Button Apply { get; } = Kit.PrimaryButton("Apply").Compact();

    public Node Build() =>
        Kit.ListRow(Kit.IconTile(Glyph.TicketPercent, 104, Theme.Good), Kit.Column(6, promoTitle, promoDesc).Grown(), Apply);
}
