/*
 * Connects one account's card to the requests that delete it or make it primary. SetData must run
 * first, because it stores the id that the requests send and that finds rows again afterwards.
 * Both actions go through Ask, which closes the menu, sends through the page and runs the given
 * follow-up only if the reply did not fail. The follow-up then changes the rows in place, without
 * fetching the list again.
 */
using Corvane.UI;

namespace Corvane;

/// <summary>One bank account in the list, which can be deleted or made the primary one.</summary>
public sealed class BankListUI(BankAccountUI bankAccountParent) : Component
{
    readonly BankCardView view = new();
    string _id = "";

    public void SetData(
        string id, string AcNo, string IFSC, string bName, string HolderName,
        bool Isprimary, string IsVerified, string sDescription)
    {
        _id = id;
        (view.accountNo.Text, view.IFSCcode.Text, view.bankName.Text, view.holder.Text) = (AcNo, IFSC, bName, HolderName);
        ResetPrimary(Isprimary);
        // Only "pending" and "rejected" are singled out; any other text shows as verified. The
        // description appears for a rejected account alone, on the line under the status.
        var (status, standing) = IsVerified switch
        {
            "pending" => ("Not Verified", Standing.Pending),
            "rejected" => ("Rejected\n" + sDescription, Standing.Refused),
            _ => ("Verified", Standing.Accepted),
        };
        view.ShowStatus(status, standing);
    }

    public void showOptions() => view.options.Active = true;

    public void hideOptions() => view.options.Active = false;

    public void ResetPrimary(bool isTrue)
    {
        view.ShowPrimary(isTrue);
        // The account that is already primary cannot be chosen again.
        view.SetPrimary.Interactable = !isTrue;
    }

    public void DeleteBank() => Ask(PokerEvents.DeleteBank, "Removing this bank account", () =>
    {
        // Finds the row that shows this account now, which may not be this object; if there is
        // none, nothing is removed.
        bankAccountParent.Rows.FirstOrDefault(row => row._id == _id)?.Node.Destroy();
        bankAccountParent.OnShowAddBank();
    });

    public void SetPrimaryBank() => Ask(PokerEvents.SetBankPrimary, "Making this your primary account", () =>
    {
        // Visits all rows, so the former primary loses its mark in the same pass that gives it to
        // this account.
        foreach (var row in bankAccountParent.Rows)
            row.ResetPrimary(row._id == _id);
    });

    protected override Node Build() => view.Build();

    protected override void OnCreate()
    {
        view.More.OnClick(showOptions);
        view.CloseMenu.OnClick(hideOptions);
        view.SetPrimary.OnClick(SetPrimaryBank);
        view.Delete.OnClick(DeleteBank);
    }

    // The page asks, and rows are found by their account, since a fresh list may replace this row before the reply comes.
    void Ask(string channel, string asking, Action onAccepted)
    {
        hideOptions();
        Preloader.Instance.Show();
        var unanswered = new Unanswered(asking, "your bank accounts");
        bankAccountParent.RequestHolding(view.More, channel, new Json { ["iBankId"] = _id }, unanswered, reply =>
        {
            Preloader.Instance.Hide();
            if (!reply.Failed("Bank Account"))
                onAccepted();
        });
        bankAccountParent.HideBusyAfter(1);
    }
}
