/*
 * Ties one store pack to its tile: Setdata keeps the pack's amount and promo codes, and a click
 * hands both to ApplyAddCash, which fills the amount field and opens the promo sheet if there are
 * codes.
 */
namespace Corvane.UI;

/// <summary>The tile of one store pack.</summary>
public sealed class CashListItem(AddCash_UI AddCash) : Component
{
    readonly PackTileView view = new();
    decimal cashAmount;
    Json promoNode = Json.Array();

    public IMGLoader Icon => view.Icon;

    public string cashId { get; private set; } = "";

    public void Setdata(string cId, decimal cAmount, Json pNode)
    {
        (cashId, cashAmount, promoNode) = (cId, cAmount, pNode);
        view.addTxt.Text = $"ADD ₹{cAmount}";
        view.PromoMark.Visible = pNode.Count > 0;
    }

    public void AddCashAmount() => AddCash.ApplyAddCash(cashAmount, promoNode);

    protected override Node Build() => view.Build().OnClick(AddCashAmount);
}
