namespace Corvane.UI;

/// <summary>A row for one request to move chips, which can cancel it.</summary>
/// <param name="refresh">Asks again for the list that the row is in.</param>
public abstract class TransferListItem(PointsUI _pointsUI, Action refresh) : Component
{
    readonly TransferRowView view = new();

    public void SetData(string clubid, string clubAmount, string createdDate, string lastUpdatedDate, string status)
    {
        (view._clubId.Text, view._clubAmount.Text) = (clubid, clubAmount);
        (view._createdDate.Text, view._lastUpdatedDate.Text) = (createdDate, lastUpdatedDate);
        view.ShowStatus(status);
    }

    public void ClubCancelTransaction() => _pointsUI.AskClub(
        PokerEvents.ClubCancelTransaction, new Json { ["iTransactionId"] = view._clubId.Text },
        "Club Cancel Transaction data Callback:", _ => refresh());

    internal Node Showing(Json request, decimal amount)
    {
        SetData(
            request["_id"].Text, GS.AbbreviateNumber(amount), Dates.Format(request["dCreatedDate"].Text, "G"),
            Dates.Format(request["dUpdatedDate"].Text, "G"), request["eStatus"].Text);
        return Node;
    }

    protected override Node Build() => view.Build();

    protected override void OnCreate() => view._cancelRequest.SendsOnce(ClubCancelTransaction);
}

/// <summary>A request to move chips into the club.</summary>
public sealed class DepositPopupsListItem(PointsUI page) : TransferListItem(page, page.ClubDepositList);

/// <summary>A request to move chips out of the club.</summary>
public sealed class WithdrawPopupsListItem(PointsUI page) : TransferListItem(page, page.ClubWithdrawList);
