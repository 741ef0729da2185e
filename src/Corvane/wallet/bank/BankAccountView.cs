/*
 * Builds the two halves of the bank page, the list and the form, and switches between them.
 * BankAccountUI drives it: ShowForm picks the half, SetFormOpen locks or unlocks the form, and
 * Entered hands over what was typed. The view decides nothing about the data; checking is left to
 * BankForm and requests to the page. An input's Interactable flag is the shared state that the
 * edit buttons, their icons and SetFormOpen revolve around.
 */
namespace Corvane;

/// <summary>The bank page: a tab with the player's accounts, and one with the form for a new account.</summary>
public sealed class BankAccountView
{
    readonly Node AddBankContainer, ListBankContainer, confirmation;

    public BankAccountView()
    {
        // Kept as the labelled group, so that hiding it takes the caption away together with the
        // field.
        confirmation = Kit.Labelled("Confirm Account Number", confirmAcNo);
        AddBankContainer = Kit.Column(
            0,
            Kit.Scrolling(
                Kit.Labelled("Bank Name", bankName).Margined(new(Top: 20)),
                Kit.Labelled("IFSC Code", IFSCcode),
                Kit.Labelled("Account Holder", HolderName),
                Kit.Labelled("Account Number", accountNo),
                confirmation,
                Kit.Note(Kit.Detail("Use an account in your own name. We verify it before any payout."), Glyph.ShieldCheck)),
            Kit.Footer(SubmitBtn)).Grown().Inactive().With(new Form(SubmitBtn));
        ListBankContainer = Kit.Column(0, ListParent, Kit.Footer(AddBankButton)).Grown();
        // The page clears these inputs, SetFormOpen locks them and the loop below gives them edit
        // buttons, so a new field of the form must be listed here to get all three.
        Inputs = [bankName, IFSCcode, HolderName, accountNo, confirmAcNo];
        foreach (var input in Inputs)
            input.Ending(NewEditButton(input));
    }

    /// <summary>The player clicked the edit button beside an input.</summary>
    public event Action<TextField>? EditToggled;

    public TextField bankName { get; } = Kit.Field("Bank name", Glyph.Landmark).Set(input => input.Limit = 60);

    public TextField IFSCcode { get; } = Kit.Field("IFSC code", Glyph.Hash)
        .Set(input => (input.Limit, input.Accepts) = (BankForm.IfscLength, char.IsAsciiLetterOrDigit));

    public TextField HolderName { get; } = Kit.Field("Account holder's name", Glyph.User).Set(input => input.Limit = 100);

    /// <summary>
    /// The field caps the number at 18 digits; the lower bound of 9 is left to the pattern in
    /// BankForm, since a number is short while it is being typed.
    /// </summary>
    public TextField accountNo { get; } = Kit.DigitsField("Account number", BankForm.LongestNumber, Glyph.CreditCard);

    public TextField confirmAcNo { get; } = Kit.DigitsField("Confirm account number", BankForm.LongestNumber, Glyph.CreditCard);

    public IReadOnlyList<TextField> Inputs { get; }

    public Button SubmitBtn { get; } = Kit.PrimaryButton("Submit Bank Details");

    public Button AddBankButton { get; } = Kit.PrimaryButton("Add Bank Account", Glyph.Plus);

    public Button Profile { get; } =
        Kit.IconButton(Glyph.User, "Back to profile", Theme.Soft, 96).Filled(Theme.Panel);

    public Tabs Tabs { get; } = new("MY ACCOUNTS", "ADD ACCOUNT");

    public ListView ListParent { get; } =
        new(Kit.EmptyState(Glyph.Landmark, "No bank accounts", "Add one to receive your withdrawals."));

    /// <summary>
    /// A new record of the current texts at each read, so one kept from earlier does not follow
    /// later typing.
    /// </summary>
    public BankForm Entered => new(bankName.Text, IFSCcode.Text, HolderName.Text, accountNo.Text, confirmAcNo.Text);

    public Node Build() => Kit.Screen(Kit.TopBar(Kit.Title("Bank Details"), Profile), Tabs, ListBankContainer, AddBankContainer);

    /// <summary>
    /// One flag sets both containers and the tab, so the two halves are never shown together: true
    /// gives the form, no list, and tab 1.
    /// </summary>
    public void ShowForm(bool isShown) =>
        (AddBankContainer.Active, ListBankContainer.Active, Tabs.Index) = (isShown, !isShown, isShown ? 1 : 0);

    /// <summary>A form that has been accepted stays to be read, without its confirmation and its button.</summary>
    public void SetFormOpen(bool isOpen)
    {
        confirmation.Active = SubmitBtn.Visible = isOpen;
        foreach (var input in Inputs)
            input.Interactable = isOpen;
    }

    /// <summary>
    /// A click only raises EditToggled. The page flips Interactable, and the field's StateChanged
    /// then updates icon and fill, so a lock set by SetFormOpen shows in the same way as one set by
    /// the button.
    /// </summary>
    Button NewEditButton(TextField input)
    {
        var icon = Kit.Icon(Glyph.LockOpen, 40, Theme.Quiet.Faded(0.6f));
        input.StateChanged += () =>
        {
            icon.Show(input.Interactable ? Glyph.LockOpen : Glyph.Pencil);
            icon.Color = input.Interactable ? Theme.Quiet.Faded(0.6f) : Theme.Accent;
            input.Fill = input.Interactable ? Theme.Panel : Theme.Bar;
        };
        return new Button { Name = "Edit " + input.Placeholder, Radius = Theme.Round, IsTabStop = false, KeepsFocus = true }
            .Sized(100).Holding(icon).OnClick(() => EditToggled?.Invoke(input));
    }
}
