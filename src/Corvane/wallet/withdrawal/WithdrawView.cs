/*
 * Builds the withdrawal page from a balance banner, the amount field with its permitted range, and
 * a menu to the related pages. WithdrawUI connects the buttons and sets the texts that change,
 * reaching the balance label only through ShowBalance.
 */
namespace Corvane.UI;

/// <summary>The withdrawal page: what can be paid out, the amount, and the way to what a payout needs.</summary>
public sealed class WithdrawView
{
    readonly Label withdrawBalanceTxt = Kit.Detail().Colored(Theme.Pale).Shrinking(0.5f);

    /// <summary>
    /// Has no text until the page is activated, when the limits are read from the settings.
    /// </summary>
    public Label redeemRangeTxt { get; } = Kit.Caption();

    public TextField withdrawAmountInp { get; } = Kit.MainAmountField();

    public Button Submit { get; } = Kit.PrimaryButton("Withdraw");

    public Button BankDetails { get; } = Kit.MenuRow(Glyph.Landmark, "Bank Details");

    public Button Documents { get; } = Kit.MenuRow(Glyph.IdCard, "KYC Documents");

    public Button History { get; } = Kit.MenuRow(Glyph.Receipt, "Transactions");

    public Node Build() => Kit.Screen(
        Kit.TopBar(Kit.Title("Withdraw Cash")),
        Kit.Scrolling(
            Kit.Banner(
                Theme.Sapphire,
                Glyph.Banknote,
                withdrawBalanceTxt,
                Kit.Caption("Rupees you can move to your bank").Colored(Theme.Pale)),
            Kit.Column(
                12,
                Kit.Row(0, Kit.Caption("Enter Amount").Grown(), redeemRangeTxt).Padded(Edges.Of(8, 0)),
                withdrawAmountInp),
            Kit.Note(Kit.Detail(Localized.Messages.withdrawCashinfo)),
            Kit.Column(20, Kit.Section("Your payouts"), Kit.Menu(BankDetails, Documents, History))),
        Kit.Footer(Submit)).With(new Form(Submit));

    /// <summary>
    /// Shortens the number for display only; WithdrawUI checks amounts against the full value in
    /// the profile. Rich text is needed for the size, weight and colour of the figure.
    /// </summary>
    public void ShowBalance(decimal withdrawable) => withdrawBalanceTxt.RichText =
        $"Withdraw Balance : <size={Theme.Figure.Size}><B>{Markup.Colored(GS.Shortest(withdrawable), Theme.Text)}</B></size>";
}
