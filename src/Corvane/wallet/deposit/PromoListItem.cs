namespace Corvane.UI;

/// <summary>One promo code on the sheet, with the button that has the server validate it.</summary>
public sealed class PromoListItem(AddCash_UI AddCash) : Component
{
    readonly PromoRowView view = new();
    string promoId = "";

    public void SetData(string pId, string pTitle, string pDesc) =>
        (promoId, view.promoTitle.Text, view.promoDesc.Text) = (pId, pTitle, pDesc);

    public void ApplyPromo()
    {
        // The page asks, since a fresh list may replace this row before the reply comes.
        var amount = AddCash.Amount;
        var body = new Json { ["iPromoCodeId"] = promoId };
        var unanswered = new Unanswered($"Applying {view.promoTitle.Text}", "the promo codes for this amount");
        AddCash.RequestHolding(view.Apply, PokerEvents.ValidatePromoCode, body, unanswered, reply =>
        {
            if (!reply.IsOk)
            {
                Notice.Show("Promo Code", reply.Message);
            }
            else if (AddCash.Amount == amount)
            {
                AddCash.HidePanel().Forget();
                AddCash.AppliedPromo(promoId, view.promoTitle.Text, view.promoDesc.Text, reply.Verification);
            }
        });
    }

    protected override Node Build() => view.Build();

    protected override void OnCreate() => view.Apply.OnClick(ApplyPromo);
}
