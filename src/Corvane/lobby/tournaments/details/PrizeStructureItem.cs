namespace Corvane.UI;

/// <summary>A paid place on the prize tab.</summary>
public sealed class PrizeStructureItem(string rank, string amount, string extra) : Component
{
    public Label[] rowData { get; } =
        [DetailsRows.Cell(rank), DetailsRows.Cell(amount).Colored(Theme.Gold), DetailsRows.Cell(extra)];

    /// <summary>Has no effect: a row is made with its texts.</summary>
    public void setdata(Json data) { }

    protected override Node Build() => DetailsRows.Row(
        DetailsRows.PrizeColumns, Kit.Row(0, new RankMedal(rowData[0], 64).Set(medal => medal.Show(rank))), rowData[1],
        rowData[2].Colored(Theme.Quiet));
}
