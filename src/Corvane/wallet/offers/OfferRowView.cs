namespace Corvane.UI;

/// <summary>An offer drawn as a coupon: its picture, what it gives, and its code.</summary>
sealed class OfferRowView
{
    readonly Label promoCodeTxt = Kit.Caption().Colored(Theme.Soft).Shrinking(0.8f).Padded(Edges.Of(24, 16));

    public Label descriptionTxt { get; } = Kit.Strong().Wrapping(4);
    public IMGLoader offerImg { get; } = new(placeholder: Glyph.Tag);

    public Node Build()
    {
        var coupon = new Node(Kit.Dashes(Theme.Accent.Faded(0.5f), 16), promoCodeTxt).Aligned(Align.Start);
        return Kit.ListRow(offerImg.Node.Sized(200), Kit.Column(20, descriptionTxt, coupon).Grown());
    }

    public void ShowCode(string code) => promoCodeTxt.RichText = $"Promo Code: <b>{Markup.Colored(code, Theme.Accent)}</b>";
}
