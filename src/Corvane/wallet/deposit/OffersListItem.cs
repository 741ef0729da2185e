/*
 * Shows one offer as a list row: setData writes the texts and loads the picture into controls that
 * exist from construction, and Build sets the picture beside the description, with the code in a
 * dashed frame below it.
 */
namespace Corvane.UI;

/// <summary>One offer, drawn as a coupon: its picture, what it gives, and its code.</summary>
public sealed class OffersListItem : Component
{
    readonly Label promoCodeTxt = Kit.Caption().Colored(Theme.Soft).Shrinking(0.8f);
    readonly Label descriptionTxt = Kit.Strong().Wrapping(4);
    readonly IMGLoader offerImg = new(placeholder: Glyph.Tag);

    public void setData(string imageURL, string promocode, string description)
    {
        // The markup covers the code alone, so the words before it keep the label's soft colour.
        promoCodeTxt.RichText = $"Promo Code: <b>{Markup.Colored(promocode, Theme.Accent)}</b>";
        offerImg.LoadIcon(imageURL, false);
        descriptionTxt.Text = description;
    }

    protected override Node Build() => Kit.ListRow(
        offerImg.Node.Sized(200),
        Kit.Column(
            20,
            descriptionTxt,
            new Node(Kit.Dashes(Theme.Accent.Faded(0.5f), 16), promoCodeTxt.Padded(Edges.Of(24, 16)))
                .Aligned(Align.Start)).Grown());
}
