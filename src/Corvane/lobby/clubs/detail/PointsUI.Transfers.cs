/*
 * Sends deposits and withdrawals for the chosen club and lists the earlier requests in the two
 * popups. An accepted request empties the amount field and fetches its list again, so a new entry
 * comes from the server and is not added locally. Each row is given this page, through which
 * cancelling refreshes the list it stands in.
 */
namespace Corvane.UI;

public sealed partial class PointsUI
{
    public void ClubDepositList() => FetchRequests(
        PokerEvents.ClubDepositList, "Club deposit list data Callback:", view._deposit.Requests, listItemDepositPopups);

    public void ClubWithdrawList() => FetchRequests(
        PokerEvents.ClubWithdrawList, "Club Withdraw list data Callback:", view._withdraw.Requests, listItemWithdrawPopups);

    // Amounts go out as typed: what a club accepts is the server's to say.
    public void ClubDeposit()
    {
        var body = new Json { ["nAmount"] = view._deposit.amountInputField.Text, ["iClubId"] = MyClubItemList.clubIdString };
        this.AskClub(PokerEvents.ClubDeposit, body, "Club deposit data Callback:", _ =>
        {
            view._deposit.amountInputField.Text = "";
            ClubDepositList();
        });
    }

    public void ClubWithdraw()
    {
        var body = new Json { ["iClubId"] = MyClubItemList.clubIdString, ["nAmount"] = view._withdraw.amountInputField.Text };
        this.AskClub(PokerEvents.ClubWithdraw, body, "Club withdraw list data Callback:", reply =>
        {
            // The stored balance changes only if the reply carries one; otherwise ShowWithdrawable
            // shows the earlier value again.
            if (reply.Data["nWithdrawable"] is { Exists: true } balance)
                GS.Instance.nWithdrawable = balance.Text;
            view._withdraw.amountInputField.Text = "";
            ShowWithdrawable();
            ClubWithdrawList();
        });
    }

    void WireTransfers()
    {
        view._deposit.Submit.SendsOnce(ClubDeposit);
        view._withdraw.Submit.SendsOnce(ClubWithdraw);
        foreach (var (amount, button) in view._deposit.rupeeButtons)
            button.OnClick(() => view._deposit.amountInputField.Text = amount);
    }

    Node listItemDepositPopups(Json request) => new DepositPopupsListItem(this).Showing(request, request["nAmount"].Decimal);

    /// <summary>
    /// Drops the sign of the amount, so that -500 and 500 both reach the row as 500.
    /// </summary>
    Node listItemWithdrawPopups(Json request) =>
        new WithdrawPopupsListItem(this).Showing(request, Math.Abs(request["nAmount"].Decimal));

    void ShowWithdrawable() => view._withdraw.Balance.Text = Rupees.Short(((Json)GS.Instance.nWithdrawable).Decimal);

    void FetchRequests(string channel, string logPrefix, ListView list, Func<Json, Node> row)
    {
        ForceScrollDown(list.Scroll);
        // Clearing the rows is passed as the step that runs before the reply's code is checked, so
        // a refusal leaves the list empty.
        this.AskClub(channel, AboutClub, logPrefix, reply => list.Fill(reply.Data.Items, row), list.Rows.Clear);
    }
}
