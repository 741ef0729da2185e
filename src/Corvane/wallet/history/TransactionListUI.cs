/*
 * Runs the transactions page as a cycle of request and reply. Activation, a changed filter and a
 * clicked heading all end in ShowTransactions, which clears the rows and sends the filters and the
 * sort; OnListed then fills the list from the reply. OnActivate puts the filters back to their
 * first option but leaves sortColumn and sortType alone.
 */
using System.Globalization;

namespace Corvane.UI;

/// <summary>The transactions page: asks the server for the player's movements, filtered and sorted.</summary>
public sealed class TransactionListUI() : BaseScreen(ScreenType.TransactionListSCreen)
{
    readonly TransactionListView view = new();
    string sortColumn = "";
    int sortType;

    public override void OnActivate()
    {
        base.OnActivate();
        // Set quietly, because each Changed event would send a request of its own before the one
        // below.
        foreach (var filter in view.Filters)
            filter.SetQuietly(0);
        ShowTransactions();
    }

    public void ShowTransactions()
    {
        Preloader.Instance.Show(4);
        view.transactionParent.Rows.Clear();
        var body = TransactionQuery.Body(
            view.eSourceDropdown.Index, view.eAmountTypeDropdown.Index, view.eTransactionTypeDropdown.Index,
            sortColumn, sortType);
        this.Request(PokerEvents.ListTransaction, body, OnListed);
    }

    public void SortColumns(string column)
    {
        sortColumn = column;
        if (view.Headers.FirstOrDefault(header => header.Column == column) is { } clicked)
        {
            // A first click sorts ascending (0 gives 1), a second descending (1 gives -1) and a
            // third ascending again. This has to be read before Reset, which sets each heading's
            // direction to 0.
            sortType = clicked.Direction == 1 ? -1 : 1;
            Reset();
            clicked.Direction = sortType;
        }

        ShowTransactions();
    }

    /// <summary>Hides the arrows. The list keeps its order.</summary>
    public void Reset()
    {
        foreach (var header in view.Headers)
            header.Direction = 0;
    }

    protected override Node Build() => view.Build();

    protected override void OnCreate()
    {
        foreach (var filter in view.Filters)
            filter.Changed += _ => ShowTransactions();
        foreach (var header in view.Headers)
            header.OnClick(() => SortColumns(header.Column));
    }

    static Node transactionListItem(Json entry)
    {
        var (row, source) = (new TransactionListItem(), entry["eSource"].Text);
        var date = Dates.Parse(entry["dCreatedDate"].Text)?.ToString("dd/MM/yyyy hh:mm tt", CultureInfo.InvariantCulture) ?? "";
        // Goes with the prefixes in TransactionListItem.setData: a source that has no prefix there
        // gets an empty identifier here, so a new source with an identifier needs a case in both.
        var id = source switch { "table" => entry["iTableId"].Text, "bank" or "admin" => entry["_id"].Text, _ => "" };
        row.setData(
            date, entry["nAmount"].Long, id, source, entry["nClosingBalance"].Long,
            entry["eStatus"].Text, entry["sDescription"].Text);
        return row;
    }

    void OnListed(Json reply)
    {
        Preloader.Instance.Hide();
        // Rows from an earlier reply may have come in since ShowTransactions cleared the list, as
        // when two filters change in quick succession.
        view.transactionParent.Rows.Clear();
        if (!reply.IsOk)
        {
            Notice.Show(Localized.Labels.transaction, reply.Message);
            return;
        }

        var entries = reply.Data[0]["transactions"].Items;
        // An entry whose amount is 0 moved no money and gets no row.
        view.transactionParent.Fill(entries.Where(entry => entry["nAmount"].Long != 0), transactionListItem);
        view.transactionParent.EmptyState.Active = entries.Count == 0;
    }
}
