namespace Corvane.UI;

/// <summary>One promo code on the sheet, with the button that has the server validate it.</summary>
public sealed class PromoListItem(AddCash_UI AddCash) : Component
{
    readonly Label promoTitle = Kit.Heading();
    readonly Label promoDesc = Kit.Caption().Wrapping(3);
    readonly Button apply = Kit.PrimaryButton("Apply").Compact();
    string promoId = "";

    public void SetData(string pId, string pTitle, string pDesc) =>
        (promoId, promoTitle.Text, promoDesc.Text) = (pId, pTitle, pDesc);

    public void ApplyPromo()
    {
        // The page asks, since a fresh list may replace this row before the reply comes.
        var amount = AddCash.Amount;
        AddCash.RequestHolding(apply, PokerEvents.ValidatePromoCode, new Json { ["iPromoCodeId"] = promoId }, reply =>
        {
            if (!reply.IsOk)
            {
                Notice.Show("Promo Code", reply.Message);
            }
            else if (AddCash.Amount == amount)
            {
                AddCash.HidePanel().Forget();
                AddCash.AppliedPromo(promoId, promoTitle.Text, promoDesc.Text, reply["headers"]["verification"].Text);
            }
        });
    }

    protected override Node Build() => Kit.ListRow(
        Kit.IconTile(Glyph.TicketPercent, 104, Theme.Good),
        Kit.Column(6, promoTitle, promoDesc).Grown(),
        apply.OnClick(ApplyPromo));
}
