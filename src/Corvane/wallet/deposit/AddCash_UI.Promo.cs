/*
 * Handles the promo codes of the add-cash page. ShowPanel lists the codes for the typed amount, a
 * row calls AppliedPromo once the server has accepted its code, and the token kept from that reply
 * goes out with the order in AddCashFree. StoreValue and CheckValue tie the code to its amount by
 * comparing the field's text, so a change of amount drops it.
 */
namespace Corvane.UI;

public sealed partial class AddCash_UI
{
    string lastValue = "";
    string promoToken = "";

    public bool isPromoApplied { get; private set; }

    public string promoId { get; private set; } = "";

    public void ShowPanel()
    {
        if (Amount is "" or "0")
        {
            Notice.Show("Add Cash", "Please enter proper value!");
            return;
        }

        var asked = Amount;
        this.RequestInOrder(PokerEvents.ListPromoCode, new Json { ["nAmount"] = asked }, reply =>
        {
            // The player may have edited the amount while the request was out: codes listed for
            // 500 must not appear once the field says 1000.
            if (asked != Amount)
                return;
            view.promocodeObj.promoListParent.Rows.Clear();
            if (!reply.Failed("store"))
                ListPromos(reply.Data["aPromoCode"]);
        });
        view.promocodeObj.SlideIn();
    }

    public Task HidePanel() => view.promocodeObj.SlideAway();

    public void AppliedPromo(string pid, string ptitle, string pdesc, string token)
    {
        (isPromoApplied, promoId, promoToken) = (true, pid, token);
        view.ShowPromo(ptitle + " Is Successfully Applied", pdesc);
    }

    /// <summary>
    /// Leaves promoId as it was, so that value means something only while isPromoApplied is true.
    /// </summary>
    public void RemovePromo()
    {
        (isPromoApplied, promoToken) = (false, "");
        view.ShowNoPromo();
    }

    public void StoreValue() => lastValue = Amount;

    /// <summary>A promo code belongs to the amount that it was listed for.</summary>
    public void CheckValue()
    {
        if (Amount != lastValue)
            RemovePromo();
        StoreValue();
    }

    void ListPromos(Json promos) => view.promocodeObj.promoListParent.Fill(promos.Items, promoListItem);

    Node promoListItem(Json promo)
    {
        var row = new PromoListItem(this);
        row.SetData(promo["_id"].Text, promo["sPromoCode"].Text, promo["sDescription"].Text);
        return row;
    }
}
