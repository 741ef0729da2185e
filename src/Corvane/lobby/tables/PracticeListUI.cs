/*
 * Lists the kinds of table for the game type that the lobby left in Prefs, with a tab for each
 * poker game. Activation starts listening and asks for the first tab's list, and choosing a tab
 * asks again. The reply arrives separately, at OnListTableCallback, which rebuilds the rows.
 * Listening stops on deactivation, so a late reply doesn't touch a page that has been left.
 */
namespace Corvane.Gameplay;

/// <summary>Lists the kinds of table that can be joined for cash or for practice chips, by game.</summary>
public sealed class PracticeListUI() : BaseScreen(ScreenType.PracticeListScreen)
{
    const float BusySeconds = 2, PictureSeconds = 4;

    /// <summary>
    /// A tab's index is its place here, so caption and type stay paired. A null type means no
    /// filter.
    /// </summary>
    static readonly (string Caption, string? PokerType)[] headerTxts =
        [("ALL", null), ("HOLD'EM", "NLH"), ("OMAHA", "PLO"), ("CHINESE", "OFC")];

    readonly PracticeListView view = new(headerTxts.Select(tab => tab.Caption));

    public override void OnActivate()
    {
        base.OnActivate();
        view.Balance.Amount.Text = Rupees.Balance;
        // Listening has to start before the request below is sent, or its reply could be missed.
        this.Listen(PokerEvents.ListTable, OnListTableCallback);
        view.practiseGameLbl.Text = $"{Prefs.GameType.Value.ToUpperInvariant()} GAME";
        GetTableListAsync(0);
    }

    public override void OnDeactivate()
    {
        base.OnDeactivate();
        this.StopListening(PokerEvents.ListTable);
    }

    /// <param name="tableType">The tab's place in the row.</param>
    public void GetTableListAsync(int tableType)
    {
        // Needed for the call from OnActivate, where no tab was tapped but the first must show as
        // chosen.
        view.Tabs.Index = tableType;

        // Otherwise the rows of the last visit, perhaps cash tables under a practice title, could be joined.
        view.tableParent.Reset();
        var body = new Json { ["eGameType"] = Prefs.GameType.Value };
        // Tab 2 sends "PLO" and stores it in Prefs too. Tab 0 has no type, so the member is left
        // out and the stored type stays as it was.
        if (headerTxts[tableType].PokerType is { } pokerType)
            body["ePokerType"] = Prefs.PokerType.Value = pokerType;

        this.SendBusy(PokerEvents.ListTable, body, BusySeconds);
    }

    public void OnListTableCallback(Json data)
    {
        Preloader.Instance.Show(PictureSeconds);
        view.tableParent.Reset();
        MyDebug.LogGreen($"OnListTableCallback:{data}");
        if (!data.Failed("List Table"))
            view.tableParent.Fill(data.Data["aProtoType"].Items, entry => tableListItem(entry));
        ForceScrollDown();
    }

    /// <summary>
    /// Goes to the top, whatever its name says, so that a new list is read from its first row.
    /// </summary>
    public void ForceScrollDown() => view.tableParent.Scroll.ScrollToTop();

    protected override Node Build() => view.Build();

    protected override void OnCreate()
    {
        view.Tabs.Chosen += GetTableListAsync;
        view.Balance.AddCash.OnClick(() => ScreenManager.ins.Switch(ScreenType.AddCashScreen));
    }

    static TableListItem tableListItem(Json entry)
    {
        var (blinds, game) = (TableListItem.BlindsOf(entry), entry["ePokerType"].Text);
        var info = TableListItem.HasNoAnte(entry) ? $"Blinds {blinds} | {game}" : $"Blinds  {blinds} ({Short("nAnte")}) | {game}";
        var row = new TableListItem();
        // All nine arguments are strings, so two in the wrong order would still compile and show
        // up only on the row.
        row.SetData(
            entry["_id"].Text, info, entry["nParticipant"].Text, Short("nMinimumBuyIn"), Short("nMaximumBuyIn"),
            entry["sName"].Text, entry["sThumbnail"].Text, entry["sBanner"].Text, game);
        return row;

        string Short(string member) => GS.AbbreviateNumber(entry[member].Decimal);
    }
}
