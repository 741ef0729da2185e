namespace Corvane.UI;

public sealed partial class TournamentDetailsUI
{
    const string RatioLog = "Get winning Ratio Response->";

    /// <summary>The heads of the winning grid's columns.</summary>
    public IReadOnlyList<string> headList { get; private set; } = [];

    public void showTables()
    {
        View.ShowTab(View.tablesObj);
        View.tablesParent.Reset();
        Ask(PokerEvents.GetTournamentTables, "tournament Response->", reply =>
        {
            if (reply.Refused(TournamentLink.Title))
                return;
            View.totalTableTxt.Text = $"{reply.Data.Count}";
            View.tablesParent.Fill(reply.Data.Items.Index(), table => tablesitem(table.Index + 1, table.Item));
        });
    }

    public void showPrizes()
    {
        View.ShowTab(View.prizeObj);
        Ask(PokerEvents.GetTournamentPrizeStructure, RatioLog, reply =>
        {
            if (reply.Refused(TournamentLink.JoinTitle))
                return;
            View.prizesParent.Fill(reply.Data["aWinning"].Items.Where(place => place["nAmount"].Exists), prizesitem);
        });
    }

    public void showBlindStructure()
    {
        View.bsObj.Active = true;
        AskForLevels(TournamentLink.JoinTitle, level => (level >= minRebuyLvl && level <= maxRebuyLvl, level == addonLvl));
    }

    public void showWinningStructure()
    {
        View.psParent.Reset();
        View.psObj.Active = true;
        Ask(PokerEvents.GetTournamentWinningStructure, RatioLog, reply =>
        {
            if (reply.Refused(TournamentLink.JoinTitle))
                return;
            var ratios = reply.Data["oWinning"]["oWinningRatio"];
            headList = [.. ratios.Members.Select(column => column.Key)];
            View.psParent.Fill(PayoutBlock.Of(ratios), DetailsRows.Payouts);
        });
    }

    static Node prizesitem(Json place) => new PrizeStructureItem(place["nRank"].Text, place["nAmount"].Text, "-");

    static MttTableList tablesitem(int number, Json table)
    {
        var (row, players) = (new MttTableList(), table["aParticipant"]);
        var stacks = $"{players[players.Count - 1]["nBalance"].Text}/{players[0]["nBalance"].Text}";
        row.setData(table["_id"].Text, $"No.{number}", table["nParticipant"].Text, stacks);
        return row;
    }
}
