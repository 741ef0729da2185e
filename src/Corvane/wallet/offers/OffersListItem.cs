/*
 * Passes one offer's code, picture address and description to its OfferRowView, whose nodes Build
 * returns as the row.
 */
namespace Corvane.UI;

/// <summary>One offer in the list.</summary>
public sealed class OffersListItem : Component
{
    readonly OfferRowView view = new();

    public void setData(string imageURL, string promocode, string description)
    {
        view.ShowCode(promocode);
        view.offerImg.LoadIcon(imageURL, false);
        view.descriptionTxt.Text = description;
    }

    protected override Node Build() => view.Build();
}
