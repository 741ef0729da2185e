using System.Globalization;

namespace Corvane.UI;

/// <summary>The add-cash page: turns a pack or a typed amount into an order and opens its payment page.</summary>
public sealed partial class AddCash_UI() : BaseScreen(ScreenType.AddCashScreen)
{
    readonly AddCashView view = new();
    decimal? shownBalance;

    /// <summary>The amount as it stands in the field.</summary>
    public string Amount => view.addCashInput.Text;

    public override void OnActivate()
    {
        base.OnActivate();
        ListStoreItems();
        RemovePromo();
        view.promocodeObj.Shut();
        view.addCashInput.Text = "";
    }

    public void ApplyAddCash(decimal cash, Json promoNode)
    {
        view.addCashInput.Text = cash.ToString(CultureInfo.InvariantCulture);
        CheckValue();
        view.promocodeObj.promoListParent.Reset();
        if (promoNode.Count == 0)
            return;
        ListPromos(promoNode);
        view.promocodeObj.SlideIn();
    }

    public void AddCashFree()
    {
        if (Amount == "")
            Tell("Empty Amount");
        if (AmountRules.Read(Amount) is not { } amount)
            return;
        if (AmountRules.DepositProblem(amount, GS.Instance.globalSetting.oPurchceRange) is { } problem)
        {
            Tell(problem);
            return;
        }

        var body = new Json { ["nAmount"] = Amount };
        var unanswered = new Unanswered($"Your payment of {Rupees.Whole(amount)}");
        var order = new Order(amount, Amount, promoToken);
        this.RequestHolding(
            view.Pay, PokerEvents.BuyChipsCashFree, body, unanswered, reply => OnOrderPlaced(reply, order), promoToken);
    }

    /// <summary>The payment page's result. The balance changes only when the server says so.</summary>
    public void CallBack(string val) => MyDebug.LOG("Call back cash free android->" + val);

    public void HandleActioniOS() => CallBack("");

    protected override Node Build() => view.Build();

    protected override void OnCreate()
    {
        var limits = GS.Instance.globalSetting.oPurchceRange;
        view.enterAmountTxt.Text = $"Enter Amount ( ₹{limits.nMinimum} - ₹{limits.nMaximum} )";
        view.addCashInput.Selected += StoreValue;
        view.addCashInput.Changed += text =>
        {
            CheckValue();
            view.ShowAmountToPay(AmountRules.Read(text));
        };
        view.ApplyPromoObj.OnClick(ShowPanel);
        view.RemovePromo.OnClick(RemovePromo);
        view.promocodeObj.Dismissed += () => HidePanel().Forget();
        view.Pay.OnClick(AddCashFree);
    }

    protected override void OnUpdate()
    {
        var balance = GS.Instance.userProfile.nChips;
        if (!Node.Visible || balance == shownBalance)
            return;
        shownBalance = balance;
        view.ShowBalance(balance);
    }

    static void Tell(string message) => Notice.Show(Localized.Labels.add_cash, message);

    void ListStoreItems() => this.RequestInOrder(PokerEvents.ListStore, new Json(), reply =>
    {
        view.ShowPacks(reply.Failed("store") ? [] : reply.Data.Items.Select(storeListItem));
        view.storeScrollBar.ScrollToTop();
    });

    Node storeListItem(Json pack)
    {
        var tile = new CashListItem(this);
        tile.Icon.LoadIcon(pack["sIcon"].Text, true);
        tile.Setdata(pack["_id"].Text, pack["nAmount"].Long, pack["aPromoCode"]);
        return tile;
    }

    void OnOrderPlaced(Json reply, Order order)
    {
        if (!reply.IsOk)
        {
            Tell(reply.Message);
            return;
        }

        OpenPaymentPage(reply.Data["paymentLink"].Text, order).Forget();
    }

    // The form stays as it was until the page has opened: one that did not has been reported, and the player may try again.
    // Until then the order is still being placed, so Pay stays held. The rest of the form stays free meanwhile: an amount
    // or a promo code that the player has set since is the next order's, and is kept.
    async Task OpenPaymentPage(string link, Order order)
    {
        view.Pay.Interactable = false;
        var isShown = await Life.Guard(NativeHelper.Instance.PayWithCashFreeAndroid(link, CallBack, Life));
        view.Pay.Interactable = true;
        if (!isShown)
            return;
        SingularEventManager.Instance.SendDeposit(order.Amount, "");
        if ((Amount, promoToken) != (order.Typed, order.PromoToken))
            return;
        RemovePromo();
        view.addCashInput.Text = "";
    }

    /// <param name="Typed">The amount as it stood in the field.</param>
    readonly record struct Order(decimal Amount, string Typed, string PromoToken);
}
