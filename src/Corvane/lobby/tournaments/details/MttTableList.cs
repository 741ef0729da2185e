namespace Corvane.UI;

/// <summary>A running table on the tables tab.</summary>
public sealed class MttTableList : Component
{
    readonly Label noTxt = DetailsRows.Cell().Colored(Theme.Accent);
    readonly Label playerCountTxt = DetailsRows.Cell();
    readonly Label averageStackTxt = DetailsRows.Cell();

    public string tableId { get; private set; } = "";

    public void setData(string tabId, string no, string playerCount, string avgStack) =>
        (tableId, noTxt.Text, playerCountTxt.Text, averageStackTxt.Text) = (tabId, no, playerCount, avgStack);

    /// <summary>Has no effect: the server picks a player's table.</summary>
    public void JoinTable() { }

    protected override Node Build() => Kit.Hotspot()
        .Holding(DetailsRows.Row(DetailsRows.TableColumns, noTxt, playerCountTxt, averageStackTxt)).OnClick(JoinTable);
}
