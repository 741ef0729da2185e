namespace Corvane.Gameplay;

/// <summary>A row of the cash, practice or club table list, which joins a table of its kind.</summary>
public sealed class TableListItem(bool isClub = false) : Component
{
    readonly TableRowView view = new();

    /// <summary>The id of the kind of table; the server picks the table itself.</summary>
    public string tableId { get; private set; } = "";

    public string sPokerType { get; private set; } = "";

    /// <summary>The blinds of a list entry: "5/10", or the single blind of an open-face table.</summary>
    public static string BlindsOf(Json entry) => entry["ePokerType"].Text == "OFC"
        ? GS.AbbreviateNumber(entry["nBlind"].Decimal)
        : $"{GS.AbbreviateNumber(entry["nSmallBlind"].Decimal)}/{GS.AbbreviateNumber(entry["nBigBlind"].Decimal)}";

    /// <summary>Whether a list entry says that it has no ante. One that is silent is shown with an ante of 0.</summary>
    public static bool HasNoAnte(Json entry) => entry["nAnte"] is { Kind: JsonKind.Number, Decimal: 0 };

    public void SetData(
        string tId, string sTableInfo, string sTotalPlayer, string sMinBuy, string sMaxBuy,
        string sTableName, string sTableLink, string sBGLink, string pokerType)
    {
        (tableId, sPokerType) = (tId, pokerType);
        (view.tableName.Text, view.tableInfo.Text) = (sTableName, sTableInfo);
        (view.totalPlayer.Text, view.minBuy.Text) = (sTotalPlayer, $"{sMinBuy} - {sMaxBuy}");
        view.tableImage.LoadIcon(sTableLink);
        view.BGImage.LoadIcon(sBGLink);
    }

    public void JoinTable() => TableJoin.Listed.Start(tableId, view.tableInfo.Text);

    public void ClubJoinTable() => TableJoin.Club.Start(tableId, view.tableInfo.Text);

    /// <summary>Has no effect.</summary>
    public void ResetProfile() { }

    protected override Node Build() => view.Build();

    protected override void OnCreate()
    {
        view.Join.OnClick(isClub ? ClubJoinTable : (Action)JoinTable);
        view.Thumbnail.OnClick(ResetProfile);
    }
}
