/*
 * Runs the tournaments screen: it asks for a list, turns the reply into rows and keeps the balance
 * current. Activation starts listening and requests the first tab; choosing a tab sends a new
 * request by the same path. OnListCallback replaces the rows, and AddRow picks the row type from
 * each record's kind. Leaving the screen ends the listening and stops the countdowns of the rows
 * that are still there.
 */
namespace Corvane.UI;

/// <summary>Lists the tournaments on offer, all together or by kind.</summary>
public sealed class TournamentListUI() : BaseScreen(ScreenType.TournamentScreen)
{
    const float BusySeconds = 2, PictureSeconds = 4;

    /// <summary>
    /// The position in this array is the tab's index. A null kind sends a request without "eType",
    /// which is how the first tab asks for all kinds.
    /// </summary>
    static readonly (string Caption, string? Kind)[] headerTxts = [("RECOMMENDED", null), ("MTT", "mtt"), ("SPIN-UP", "spin-up")];

    readonly TournamentListView view = new(headerTxts.Select(tab => tab.Caption));
    /// <summary>
    /// The amount last written to the label. OnUpdate compares against it, so the text is formatted
    /// again only after a change.
    /// </summary>
    decimal shownChips;

    public override void OnActivate()
    {
        base.OnActivate();
        // Listening starts before the request is sent, so that the reply finds its handler.
        this.Listen(PokerEvents.ListTournaments, OnListCallback);
        GetTableListAsync(0);
        ShowBalance();
    }

    public override void OnDeactivate()
    {
        base.OnDeactivate();
        this.StopListening(PokerEvents.ListTournaments);
        // The rows outlive the visit, and a countdown left running would go on to fetch its
        // record. Spin-up rows have no timer to stop.
        foreach (var row in view.listParent.ComponentsBelow<MttListItem>())
            row.StopTimer();
    }

    /// <param name="tableType">The tab's place in the row.</param>
    public void GetTableListAsync(int tableType)
    {
        // Set here as well because OnActivate calls this directly, without a press on a tab.
        view.Tabs.Index = tableType;
        var body = headerTxts[tableType].Kind is { } kind ? new Json { ["eType"] = kind } : new Json();
        this.SendBusy(PokerEvents.ListTournaments, body, BusySeconds);
    }

    public void OnListCallback(Json data)
    {
        Preloader.Instance.Show(PictureSeconds);
        // Runs before the check for failure, so a failed reply does not leave the previous tab's
        // rows under the new tab.
        view.listParent.Clear();
        MyDebug.LogGreen($"OnListTableCallback:{data}");
        if (!data.Failed("List Table"))
        {
            foreach (var tournament in data.Data.Items)
                AddRow(tournament);
            view.noRecordsItem.Active = data.Data.Count == 0;
        }

        ForceScrollDown();
    }

    /// <summary>
    /// Despite its name it goes to the top, where a new list begins.
    /// </summary>
    public void ForceScrollDown() => view.listScroll.ScrollToTop();

    protected override Node Build() => view.Build();

    protected override void OnCreate()
    {
        view.Tabs.Chosen += GetTableListAsync;
        view.Balance.AddCash.OnClick(() => ScreenManager.ins.Switch(ScreenType.AddCashScreen));
    }

    // Registering takes the fee while the page stays open.
    protected override void OnUpdate()
    {
        if (Node.Visible && shownChips != GS.Instance.userProfile.nChips)
            ShowBalance();
    }

    void ShowBalance()
    {
        shownChips = GS.Instance.userProfile.nChips;
        view.chipsTxt.Text = Rupees.Balance;
    }

    MttListItem mttListItem() => view.listParent.Spawn(new MttListItem());

    SpinUpListItem spinupListItem() => view.listParent.Spawn(new SpinUpListItem());

    void AddRow(Json data)
    {
        // A record of another kind adds no row.
        switch (data["eType"].Text)
        {
            case "mtt":
                mttListItem().SetData(data);
                break;
            case "spin-up":
                spinupListItem().SetData(
                    data, data["_id"].Text, data["sName"].Text, SpinUpListItem.FeesOf(data), data["ePokerType"].Text,
                    $"{data["nParticipant"].Text}/{data["nPlayerPerTable"].Text}", data["sThumbnail"].Text);
                break;
        }
    }
}
