/*
 * Runs the bank page, carrying data between the server and BankAccountView. Each activation
 * subscribes to ListBank and then asks for the list; the reply arrives in OnGetBankCallback, which
 * fills the list and picks the tab to show. A submitted form goes through SaveChanges to OnAdded,
 * which asks for the list again instead of adding a row itself. The BankListUI rows hold this
 * page, send their requests through it and search its Rows when a reply comes.
 */
namespace Corvane;

/// <summary>The bank page: lists the accounts that withdrawals go to, and adds new ones.</summary>
public sealed class BankAccountUI() : BaseScreen(ScreenType.BankDetailScreen)
{
    readonly BankAccountView view = new();

    /// <summary>
    /// Looked up in the list's current nodes at each use, so callers meet the rows of the latest
    /// fill and no second list has to be kept in step.
    /// </summary>
    public IEnumerable<BankListUI> Rows => view.ListParent.Rows.ComponentsBelow<BankListUI>();

    public override void OnActivate()
    {
        base.OnActivate();
        // Subscribed before the request goes out, so that the reply finds its handler.
        this.Listen(PokerEvents.ListBank, OnGetBankCallback);
        GetBankDetailAsync();
    }

    public override void OnDeactivate()
    {
        base.OnDeactivate();
        this.StopListening(PokerEvents.ListBank);
    }

    public void OnProfileUI() => ScreenManager.ins.Switch(ScreenType.ProfileScreen);

    public void ToggleEditfield(TextField inpField)
    {
        inpField.Interactable = !inpField.Interactable;
        if (!inpField.Interactable)
            return;
        MyDebug.LOG("Yess");
        inpField.Focus();
    }

    public void OnShowAddBank()
    {
        view.ShowForm(true);
        // An accepted form was left locked and without its button, so it has to be opened again
        // for the next account.
        view.SetFormOpen(true);
        foreach (var input in view.Inputs)
            input.Text = "";
    }

    public void OnShowBankList()
    {
        view.ShowForm(false);
        view.ListParent.EmptyState.Active = !Rows.Any();
    }

    /// <summary>Finds out whether the player has a bank account, which a withdrawal needs.</summary>
    public void GetBankData() => this.Request(PokerEvents.ListBank, null, reply =>
    {
        Preloader.Instance.Hide();
        if (!reply.Failed("User Profile"))
            GS.Instance.bankInfo.sBankName = reply.Data["aBanking"][0]["sBankName"].Text;
    });

    public void SaveChanges()
    {
        if (IsInvalidInput())
            return;
        Preloader.Instance.Show();
        var unanswered = new Unanswered("Adding your bank account", "your bank accounts");
        this.RequestHolding(view.SubmitBtn, PokerEvents.AddBank, view.Entered.ToBody(), unanswered, OnAdded);
        this.HideBusyAfter(1);
    }

    protected override Node Build() => view.Build();

    protected override void OnCreate()
    {
        // Choosing the form's tab while the form is already up does nothing, since OnShowAddBank
        // would wipe what has been typed.
        view.Tabs.Chosen += tab =>
        {
            if (tab == 0)
                OnShowBankList();
            else if (!view.bankName.IsShown)
                OnShowAddBank();
        };
        view.EditToggled += ToggleEditfield;
        // The pattern in BankForm takes only upper-case letters, so the code is capitalized while
        // it is typed.
        view.IFSCcode.Changed += _ => view.IFSCcode.Capitalize();
        view.Profile.OnClick(OnProfileUI);
        view.AddBankButton.OnClick(OnShowAddBank);
        view.SubmitBtn.OnClick(SaveChanges);
    }

    void GetBankDetailAsync() => this.SendBusy(PokerEvents.ListBank);

    void OnGetBankCallback(Json data)
    {
        Preloader.Instance.Hide();
        if (data.Failed("User Profile"))
            return;
        view.ListParent.Fill(data.Data["aBanking"].Items, ListBankPrafab);
        // A player without accounts lands on the cleared form instead of an empty list.
        if (Rows.Any())
            OnShowBankList();
        else
            OnShowAddBank();
    }

    Node ListBankPrafab(Json account)
    {
        var row = new BankListUI(this);
        row.SetData(
            account["_id"].Text, account["sAccountNo"].Text, account["sIFSC"].Text, account["sBankName"].Text,
            account["sAccountHolderName"].Text, account["isPrimary"].Bool, account["eState"].Text, account["sDescription"].Text);
        return row;
    }

    bool IsInvalidInput() => Notice.Refuses(Localized.Labels.bank_details, view.Entered.Problem(Localized.Messages));

    void OnAdded(Json reply)
    {
        Preloader.Instance.Hide();
        if (reply.Failed("Bank Details"))
            return;
        Alert.Instance.Show("Bank Details", "successfully Added!", autoHideAfter: 1);
        // The answer reaches OnGetBankCallback, which moves on to the list once it has a row;
        // until then the locked form shows what was sent.
        GetBankDetailAsync();
        view.SetFormOpen(false);
    }
}
