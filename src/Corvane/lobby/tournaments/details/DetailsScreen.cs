namespace Corvane.UI;

/// <summary>What the details pages of both kinds share: the tournament shown, its tabs, and the list of its entries.</summary>
public abstract class DetailsScreen<TView>(ScreenType screen, TView view) : BaseScreen(screen), IShowsTournament
    where TView : DetailsView
{
    string shownId = "";

    public string tournamentId { get; set; } = "";

    protected TView View => view;

    public void setTournamentId(string tId) => tournamentId = tId;

    public override void OnActivate()
    {
        // Nobody may pay for one tournament while reading the fee of another.
        if (shownId != tournamentId)
            Forget();
        shownId = tournamentId;
        base.OnActivate();
        showDetails();
    }

    public void showDetails()
    {
        view.ShowTab(view.detailsObj);
        TournamentLink.Fetch(tournamentId);
    }

    public void showEntries()
    {
        view.ShowTab(view.entriesObj);
        Ask(PokerEvents.ListTournamentMembers, "List tournament Response->", reply =>
        {
            view.entriesParent.Reset();
            view.totalEntryTxt.Text = $"{reply.Data.Count}";
            if (!reply.Refused(TournamentLink.JoinTitle))
                view.entriesParent.Fill(reply.Data.Items, entriesitem);
        });
    }

    /// <param name="tData">The whole reply that holds the tournament's record.</param>
    public abstract void setData(Json tData);

    public abstract void Register();

    void IShowsTournament.Receive(Json reply) => setData(reply);

    protected override Node Build() => view.Build();

    protected override void OnCreate()
    {
        view.Clear();
        view.registerButton.OnClick(Register);
        view.detailsBtn.OnClick(showDetails);
        view.entriesBtn.OnClick(showEntries);
    }

    /// <summary>Drops what is known of the tournament that was shown before.</summary>
    protected virtual void Forget() => view.Clear();

    /// <summary>Asks about the tournament; a reply that comes after the page has moved on to another is dropped.</summary>
    protected void Ask(string channel, string logPrefix, Action<Json> handler)
    {
        var asked = tournamentId;
        this.Request(channel, TournamentLink.About(asked), reply =>
        {
            Log.Info($"{logPrefix}{reply}");
            if (asked == tournamentId)
                handler(reply);
        });
    }

    /// <summary>Asks for the blinds of every level, and lists them with the marks that a level's number is given.</summary>
    protected void AskForLevels(string errorTitle, Func<int, (bool ReBuy, bool AddOn)> marks) =>
        Ask(PokerEvents.GetTournamentBlindStructure, "Get winning Ratio Response->", reply =>
        {
            view.bsParent.Reset();
            if (reply.Refused(errorTitle))
                return;
            view.bsParent.Fill(reply.Data.Items.Index(), level => DetailsRows.bsItem(
                $"{level.Index + 1}", $"{level.Item["nSmallBlind"].Text}/{level.Item["nBigBlind"].Text}",
                level.Item["nAnte"].Text, marks(level.Index + 1)));
        });

    /// <summary>Fills the texts that both kinds have.</summary>
    protected void ShowBasics(Json data, TournamentRecord record)
    {
        (view.tournamentNameTxt.Text, view.blindUpTxt.Text) = (data["sName"].Text, record.LevelLength);
        view.totalEntriesTxt.Text = data["nEntries"].Text;
        view.startingChipsTxt.Text = GS.AbbreviateNumber(data["nStartingChip"].Decimal);
    }

    static Node entriesitem(Json member) => DetailsRows.Member(
        member["sAvatar"].Text, member["sUserName"].Text, TournamentLink.ShortId(member["iUserId"].Text),
        isOwn: member["iUserId"].Text == GS.Instance.userProfile._id);
}
