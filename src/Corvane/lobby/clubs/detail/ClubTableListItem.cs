namespace Corvane.UI;

/// <summary>A row that only states a club table's terms, for a list from which nobody joins.</summary>
public sealed class ClubTableListItem : Component
{
    readonly Label _tableName = Kit.Heading();
    readonly Label _minBuyIn = Kit.Strong(), _maxBuyIn = Kit.Strong(), _ante = Kit.Strong(), _maxPlayer = Kit.Strong();

    public void SetData(string tableName, string minBuy, string maxBuy, string ante, string maxPlayer) =>
        (_tableName.Text, _minBuyIn.Text, _maxBuyIn.Text, _ante.Text, _maxPlayer.Text) =
            (tableName, minBuy, maxBuy, ante, maxPlayer);

    protected override Node Build() => Kit.Panel(
        _tableName,
        Kit.Split(
            Theme.Gap,
            Kit.Stat("Min buy-in", _minBuyIn),
            Kit.Stat("Max buy-in", _maxBuyIn),
            Kit.Stat("Ante", _ante),
            Kit.Stat("Players", _maxPlayer)));
}
