namespace Corvane.UI;

/// <summary>The tile of one store pack.</summary>
public sealed class CashListItem(AddCash_UI AddCash) : Component
{
    readonly Label addTxt = Kit.Strong().Centered().Shrinking();
    readonly Icon promoMark = Kit.Icon(Glyph.BadgePercent, 44, Theme.Good).At(Anchor.TopRight, -18, -18);
    decimal cashAmount;
    Json promoNode = Json.Array();

    public IMGLoader Icon { get; } = new(placeholder: Glyph.Coins, fit: Fit.Contain);

    public string cashId { get; private set; } = "";

    public void Setdata(string cId, decimal cAmount, Json pNode)
    {
        (cashId, cashAmount, promoNode) = (cId, cAmount, pNode);
        addTxt.Text = $"ADD ₹{cAmount}";
        promoMark.Visible = pNode.Count > 0;
    }

    public void AddCashAmount() => AddCash.ApplyAddCash(cashAmount, promoNode);

    protected override Node Build() => new Button { Caption = addTxt, Fill = Theme.Panel, Radius = Theme.WideCorner }
        .Holding(Kit.Column(14, Icon.Node.Sized(196), addTxt).Padded(new Edges(20, 28, 20, 32)), promoMark)
        .OnClick(AddCashAmount);
}
