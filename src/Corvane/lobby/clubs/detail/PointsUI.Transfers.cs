namespace Corvane.UI;

public sealed partial class PointsUI
{
    const float DoubleClickSeconds = 0.6f;

    public void ClubDepositList() => FetchRequests(
        PokerEvents.ClubDepositList, "Club deposit list data Callback:", view.Deposit.Requests,
        request => new DepositPopupsListItem(this).Showing(request, request["nAmount"].Decimal));

    public void ClubWithdrawList() => FetchRequests(
        PokerEvents.ClubWithdrawList, "Club Withdraw list data Callback:", view.Withdraw.Requests,
        request => new WithdrawPopupsListItem(this).Showing(request, Math.Abs(request["nAmount"].Decimal)));

    // Amounts go out as typed: what a club accepts is the server's to say.
    public void ClubDeposit()
    {
        var body = new Json { ["nAmount"] = view.Deposit.Amount.Text, ["iClubId"] = MyClubItemList.clubIdString };
        this.AskClub(PokerEvents.ClubDeposit, body, "Club deposit data Callback:", _ => ClubDepositList());
    }

    public void ClubWithdraw()
    {
        var body = new Json { ["iClubId"] = MyClubItemList.clubIdString, ["nAmount"] = view.Withdraw.Amount.Text };
        this.AskClub(PokerEvents.ClubWithdraw, body, "Club withdraw list data Callback:", reply =>
        {
            if (reply.Data["nWithdrawable"] is { Exists: true } balance)
                GS.Instance.nWithdrawable = balance.Text;
            ShowWithdrawable();
            ClubWithdrawList();
        });
    }

    void WireTransfers()
    {
        OnSubmit(view.Deposit.Submit, ClubDeposit);
        OnSubmit(view.Withdraw.Submit, ClubWithdraw);
        foreach (var (amount, button) in view.Deposit.QuickAmounts)
            button.OnClick(() => view.Deposit.Amount.Text = amount);
    }

    // No overlay covers these buttons and the amount stays in its field, so a double click would move it twice.
    void OnSubmit(Button submit, Action send) => submit.OnClick(() =>
    {
        submit.Interactable = false;
        Life.After(DoubleClickSeconds, () => submit.Interactable = true);
        send();
    });

    void ShowWithdrawable() => view.Withdraw.Balance.Text = Rupees(GS.Instance.nWithdrawable);

    void FetchRequests(string channel, string logPrefix, ListView list, Func<Json, Node> row)
    {
        list.Scroll.ScrollToTop();
        this.AskClub(channel, AboutClub, logPrefix, reply => list.Fill(reply.Data.Items, row), list.Rows.Clear);
    }
}
