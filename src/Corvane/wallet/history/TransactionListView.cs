/*
 * Creates the controls of the transactions page and stacks them, filters over sort headings over
 * the list. It handles no events: TransactionListUI subscribes through Filters and Headers, reads
 * the position of each dropdown and fills transactionParent.
 */
namespace Corvane.UI;

/// <summary>The transactions page: three filters and four sort headings over the list.</summary>
public sealed class TransactionListView
{
    public Dropdown eSourceDropdown { get; } = Filter("Source filter", TransactionQuery.Sources);

    public Dropdown eAmountTypeDropdown { get; } = Filter("Funds filter", TransactionQuery.AmountTypes);

    public Dropdown eTransactionTypeDropdown { get; } = Filter("Type filter", TransactionQuery.Directions);

    /// <summary>
    /// Each read makes a new list of the same three dropdowns, so handlers attached through one
    /// read still hold. A filter missing here would be neither drawn, reset nor listened to.
    /// </summary>
    public IReadOnlyList<Dropdown> Filters => [eSourceDropdown, eAmountTypeDropdown, eTransactionTypeDropdown];

    public SortHeader sourceSort { get; } = new("Source", "eSource");

    public SortHeader amountSort { get; } = new("Amount", "nAmount");

    /// <summary>
    /// Sorts by the closing balance, whatever its name suggests: the second argument is what the
    /// server receives as the column.
    /// </summary>
    public SortHeader transactionTypeSort { get; } = new("Balance", "nClosingBalance");

    public SortHeader statusSort { get; } = new("Status", "eStatus");

    public IReadOnlyList<SortHeader> Headers => [sourceSort, amountSort, transactionTypeSort, statusSort];

    public ListView transactionParent { get; } =
        new(Kit.EmptyState(Glyph.Receipt, "No transactions", "Those that match your filters appear here."), gap: 20);

    public Node Build() => Kit.Screen(
        Kit.TopBar(Kit.Title("Transactions")),
        Kit.Column(
            16,
            Kit.Split(16, Filters),
            Kit.Row(0, Kit.Fact(Glyph.ArrowDownUp, Kit.Caption("Sort")).Margined(Edges.Of(12, 0)), Kit.Split(0, Headers).Grown()),
            Kit.Divider()).Padded(new Edges(Theme.Margin, 8, Theme.Margin, 0)),
        transactionParent);

    static Dropdown Filter(string name, (string Caption, string Value)[] options)
    {
        var filter = Kit.Dropdown(name).Tall(96).Padded(new Edges(28, 0, 18, 0));
        filter.Caption!.FontSize(32).Shrinking(0.82f);
        // The captions keep the order of the array, since TransactionQuery.Body uses the
        // dropdown's position as an index into that same array.
        filter.Options = [.. options.Select(option => option.Caption)];
        return filter;
    }
}
