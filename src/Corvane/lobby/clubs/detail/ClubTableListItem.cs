namespace Corvane.UI;

/// <summary>A row that only states a club table's terms, for a list from which nobody joins.</summary>
public sealed class ClubTableListItem : Component
{
    readonly ClubTableRowView view = new();

    public void SetData(string tableName, string minBuy, string maxBuy, string ante, string maxPlayer)
    {
        (view._tableName.Text, view._ante.Text, view._maxPlayer.Text) = (tableName, ante, maxPlayer);
        (view._minBuyIn.Text, view._maxBuyIn.Text) = (minBuy, maxBuy);
    }

    protected override Node Build() => view.Build();
}
