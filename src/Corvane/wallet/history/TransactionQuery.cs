/*
 * Pairs each filter caption with the value the server expects, and builds the request body from
 * the chosen positions. A position must lie within its array; position 0 holds the empty value of
 * the "All" options. The body asks for the first 20 entries.
 */
namespace Corvane.UI;

/// <summary>The filters of the transaction list, and the request that their positions and the sort make.</summary>
public static class TransactionQuery
{
    public static readonly (string Caption, string Value)[] Sources =
    [
        ("All Sources", ""), ("Admin", "admin"), ("Bank", "bank"), ("Table", "table"), ("VIP", "vip"),
        ("Tournament", "tournament"), ("Club", "club"),
    ];

    public static readonly (string Caption, string Value)[] AmountTypes =
        [("All Funds", ""), ("Cash", "cash"), ("Bonus", "bonus")];

    public static readonly (string Caption, string Value)[] Directions =
        [("All Types", ""), ("Credits", "credit"), ("Debits", "debit")];

    public static Json Body(int source, int amountType, int direction, string sortColumn, int sortType)
    {
        var body = new Json
        {
            ["eMedium"] = "",
            ["eSource"] = Sources[source].Value,
            ["eAmountType"] = AmountTypes[amountType].Value,
            ["eTransactionType"] = Directions[direction].Value,
        };
        // Without a chosen column no sort is sent. Otherwise sortBy carries the direction and sort
        // the column: amounts descending give -1 and "nAmount".
        if (sortColumn != "")
            (body["sortBy"], body["sort"]) = (sortType, sortColumn);
        (body["skip"], body["limit"]) = (0, 20);
        return body;
    }
}
