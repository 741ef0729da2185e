/*
 * Turns the raw values of one transaction into the texts, colours and status of its card.
 * TransactionListUI creates a row for each entry it shows and calls setData on it; the row itself
 * remembers only the identifier, which copyTxt puts on the clipboard.
 */
namespace Corvane.UI;

/// <summary>One transaction in the list, whose identifier can be copied.</summary>
public sealed class TransactionListItem : Component
{
    readonly TransactionRowView view = new();
    string id = "";

    /// <param name="closingAmt">The server's balance, to which the amount has yet to be added.</param>
    public void setData(
        string date, decimal amt, string sourceString, string stype, decimal closingAmt, string statusString, string description)
    {
        view.tDate.Text = "Date: " + date;
        view.amount.Text = $"₹ {Math.Abs(amt):F0}";
        // With a closingAmt of 500 and an amt of -200 the card shows a balance of 300 and, since
        // the sign is dropped above, an amount of 200.
        view.closingAmount.Text = $"₹ {closingAmt + amt:F0}";
        view.ShowDirection(isDebit: amt < 0);

        // A null prefix means that the source has no identifier worth showing: the copy button is
        // hidden and the description takes the identifier's place.
        var prefix = stype switch { "table" => "Table ID: ", "admin" or "bank" => "ID: ", _ => null };
        (id, view.Copy.Active) = (sourceString, prefix is not null);
        view.source.Text = prefix is null ? description : prefix + sourceString;

        var standing = statusString switch
        {
            "success" => Standing.Accepted,
            "pending" => Standing.Pending,
            "rejected" or "failed" => Standing.Refused,
            _ => Standing.Unknown,
        };
        view.ShowStatus(statusString, standing, standing == Standing.Refused ? description : "");
    }

    public void copyTxt()
    {
        Device.Clipboard = id;
        view.copyObj.Active = true;
        InvokeAnew(hideCopyObj, 1);
    }

    protected override Node Build() => view.Build();

    protected override void OnCreate() => view.Copy.OnClick(copyTxt);

    void hideCopyObj() => view.copyObj.Active = false;
}
