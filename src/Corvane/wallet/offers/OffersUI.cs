/*
 * Requests the store entries of type Offer at each activation and turns them into rows.
 */
namespace Corvane.UI;

/// <summary>The offers page: the promo codes that can be applied when adding cash.</summary>
public sealed class OffersUI() : BaseScreen(ScreenType.OffersScreen)
{
    readonly OffersView view = new();

    public override void OnActivate()
    {
        base.OnActivate();
        FetchOffers();
    }

    protected override Node Build() => view.Build();

    static Node NewRow(Json offer)
    {
        // Only the first promo code of an offer is shown.
        var (row, promo) = (new OffersListItem(), offer["aPromoCode"][0]);
        row.setData(offer["sIcon"].Text, promo["sPromoCode"].Text, promo["sDescription"].Text);
        return row;
    }

    void FetchOffers() => this.RequestInOrder(PokerEvents.ListStore, new Json { ["eType"] = "Offer" }, reply =>
    {
        // Cleared before the reply is judged, so a failure leaves no outdated offers behind.
        view.listParent.Rows.Clear();
        if (!reply.Failed("Messages"))
            view.listParent.Fill(reply.Data.Items, NewRow);
    });
}
