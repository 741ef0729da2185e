namespace Corvane.UI;

/// <summary>Ten columns of the winning grid: a size of field heads each, and a band of ranks makes each row.</summary>
public sealed record PayoutBlock(string[] Heads, IReadOnlyList<(string Ranks, string[] Amounts)> Rows)
{
    const int Columns = 10;

    /// <param name="ratios">The bands of each size of field, in the order in which the server wrote them.</param>
    public static IEnumerable<PayoutBlock> Of(Json ratios) => ratios.Members.Chunk(Columns).Select(columns => new PayoutBlock(
        Padded(columns.Select(column => column.Key)),
        [.. Enumerable.Range(0, columns.Max(column => column.Value.Count)).Select(row => (
            RanksOf(columns.Last(column => column.Value.Count > row).Value[row]),
            Padded(columns.Select(column => column.Value[row]["amount"].Text))))]));

    static string RanksOf(Json band) =>
        band["from"].Text == band["to"].Text ? band["from"].Text : $"{band["from"].Text}-{band["to"].Text}";

    static string[] Padded(IEnumerable<string> cells) => [.. cells.Concat(Enumerable.Repeat("", Columns)).Take(Columns)];
}
