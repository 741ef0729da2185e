/*
 * Placing an order checks the amount and any promo token, stores the order in memory under a
 * random id and replies with its link. A GET on that link shows the order, and a POST pays it.
 * Paying credits the ledger and adds VIP points, then has StoreArea spend the promo before
 * BonusArea grants the bonus.
 */
namespace Corvane.Sandbox;

/// <summary>Deposits: an order gets a payment page of its own, whose button credits the account once.</summary>
public sealed class PaymentArea : Area
{
    const string Path = "/pay/";

    readonly Dictionary<string, Order> orders = [];

    public PaymentArea(SandboxServer server) : base(server)
    {
        On("transaction/buyChipsCashFree", PlaceOrder);
        OnPage("GET", Path, request => PaymentPage.For(OrderAt(request)));
        OnPage("POST", Path, request => Pay(OrderAt(request)));
    }

    Order OrderAt(PageRequest request) => orders.GetValueOrDefault(request.LastSegment) ?? throw new Refusal(404, "Not found");

    Reply PlaceOrder(Request request)
    {
        var amount = request.AmountWithin(SettingsArea.MinimumDeposit, SettingsArea.MaximumDeposit);
        // A missing or empty header means a deposit without a promo. A token that PromoOf refuses
        // throws here, before an order is stored.
        var promo = request.Header("verification") is { Length: > 0 } token
            ? Server.Area<StoreArea>().PromoOf(token, request.Account, amount)
            : null;

        var id = Unguessable.Text();
        orders[id] = new Order(request.Account, amount) { Promo = promo };
        var link = Server.BaseUrl + Path + id;
        Server.Print($"Payment page for ₹{amount}: {link}");
        return Ok(new JsonObject { ["paymentLink"] = link });
    }

    Page Pay(Order order)
    {
        // A repeated POST, such as a reload of the receipt, ends here without a second credit.
        if (order.IsPaid)
            return PaymentPage.For(order);

        order.IsPaid = true;
        Server.Ledger.Credit(order.Account.Cash, order.Amount, new Memo("bank", "Cash added"));
        order.Account.VipPoints += (int)order.Amount / BonusArea.RupeesPerVipPoint;

        // Two open orders may carry one promo; the first to be paid gets it.
        if (order.Promo is { } promo && Server.Area<StoreArea>().Spend(order.Account, promo))
            Server.Area<BonusArea>().Grant(order.Account, promo.Code, promo.BonusOn(order.Amount));
        else
            order.Promo = null;
        // A promo that could not be spent is null by now, so the receipt lists no bonus.
        return PaymentPage.For(order);
    }
}

/// <summary>A deposit that a player has asked for.</summary>
sealed record Order(Account Account, decimal Amount)
{
    public Promo? Promo { get; set; }

    public bool IsPaid { get; set; }
}
