/*
 * Builds the controls of the add-cash page and changes what they show; the rules for amounts and
 * promo codes lie with AddCash_UI, which attaches the handlers and calls the Show methods. The
 * constructor assembles the scrolling part once, and Build sets it between the top bar and the
 * footer with Pay, then adds the promo sheet beside that screen. ApplyPromoObj and AddedcodeObj
 * take turns in the column: ShowPromo and ShowNoPromo switch both together, so that one is active
 * at a time.
 */
namespace Corvane.UI;

/// <summary>The add-cash page: the balance, the amount with its promo code, the packs and the pay button.</summary>
public sealed class AddCashView
{
    readonly Label balance = Kit.Figure();
    readonly Label promoTitle = Kit.Strong().FontSize(32).Colored(Theme.Good).Shrinking(0.8f);
    readonly Label promoDescription = Kit.Caption().FontSize(28).Colored(Theme.Soft).Wrapping(2);
    readonly Label packsHeading = Kit.Section("Or pick a pack").Inactive();
    readonly Node AddedcodeObj;

    /// <summary>
    /// Field and property initialisers run before this body, so the controls declared further down
    /// already exist when they are placed here.
    /// </summary>
    public AddCashView()
    {
        var promo = Kit.Column(4, promoTitle, promoDescription);
        AddedcodeObj = Kit.Row(24, Kit.Icon(Glyph.CircleCheck, 52, Theme.Good), promo.Grown(), RemovePromo)
            .Padded(new Edges(32, 18, 16, 18)).Inactive()
            .Set(box => (box.Fill, box.Border, box.Radius) = (Theme.Good.Faded(0.1f), Theme.Good.Faded(0.5f), Theme.Corner));
        storeScrollBar = Kit.Scrolling(
            Kit.Banner(Theme.Emerald, Glyph.Wallet, Kit.Detail("Total Cash Balance").Colored(Theme.Pale), balance),
            Kit.Column(12, enterAmountTxt.Margined(new(Left: 8)), addCashInput),
            ApplyPromoObj,
            AddedcodeObj,
            Kit.Column(20, packsHeading, storeListParent));
    }

    public Label enterAmountTxt { get; } = Kit.Caption();

    public TextField addCashInput { get; } = Kit.MainAmountField();

    public Button ApplyPromoObj { get; } = new Button { Radius = Theme.Corner, Height = Theme.ControlHeight }.Holding(
        Kit.Dashes(Theme.Accent.Faded(0.5f)),
        Kit.Row(
            28,
            Kit.Icon(Glyph.TicketPercent, 48, Theme.Accent),
            Kit.Strong("Apply Promo Code").Colored(Theme.Accent).Grown(),
            Kit.Icon(Glyph.ChevronRight, 40, Theme.Accent)).Padded(Edges.Of(36, 0)));

    public Button RemovePromo { get; } = Kit.IconButton(Glyph.X, "Remove promo code", Theme.Soft, 88);

    public Button Pay { get; } = Kit.PrimaryButton("Pay").Named("Pay");

    public Grid storeListParent { get; } = new(3, Theme.Gap);

    public ScrollView storeScrollBar { get; }

    public PromoSheet promocodeObj { get; } = new();

    public Node Build() => new(
        Kit.Screen(
            Kit.TopBar(Kit.Title("Add Cash")),
            storeScrollBar,
            Kit.Footer(Pay, SmallPrint())).With(new Form(Pay)),
        promocodeObj.Node);

    public void ShowBalance(decimal chips) => balance.Text = Rupees.Exact(chips);

    /// <summary>Repeats the amount on the pay button, so that the player sees what a click will send.</summary>
    public void ShowAmountToPay(decimal? amount) => Pay.Text = amount is { } rupees ? $"Pay {Rupees.Whole(rupees)}" : "Pay";

    public void ShowPacks(IEnumerable<Node> tiles)
    {
        storeListParent.Clear();
        // The count is taken after the old tiles are cleared and the new ones added, so the
        // heading appears only over at least one pack. A failed listing passes no tiles and hides
        // it.
        packsHeading.Active = storeListParent.Holding(tiles).Children.Count > 0;
    }

    public void ShowPromo(string title, string description)
    {
        (promoTitle.Text, promoDescription.Text) = (title, description);
        (ApplyPromoObj.Active, AddedcodeObj.Active) = (false, true);
    }

    /// <summary>
    /// The old title and description stay in the hidden labels. That does no harm to the next code,
    /// because ShowPromo overwrites both before it activates the row.
    /// </summary>
    public void ShowNoPromo() => (ApplyPromoObj.Active, AddedcodeObj.Active) = (true, false);

    static Stack SmallPrint() =>
        Kit.Fact(Glyph.Lock, Kit.Caption("You finish the payment on the payment page").FontSize(28)).Justified(Align.Center);
}
