/*
 * Runs the page of the club whose id MyClubItemList holds. OnCreate wires the tabs, popups and
 * transfers; OnActivate resets the page, then asks for the tables and the club's data, and the
 * replies are written into PointsView as they arrive. The player's chips are taken from GS, where
 * choosing a club stores them. Leaving needs a confirmation and the server's consent before OnLeft
 * clears the choice.
 */
using Corvane.Gameplay;

namespace Corvane.UI;

/// <summary>The chosen club: its tables, the player's chips in it, and the ways to move those and to leave.</summary>
public sealed partial class PointsUI() : BaseScreen(ScreenType.PointsScreen)
{
    const float TableListSeconds = 2;

    readonly PointsView view = new();

    /// <summary>
    /// Builds a new body on every read, so each request carries the club id that is chosen at that
    /// moment.
    /// </summary>
    static Json AboutClub => new() { ["iClubId"] = MyClubItemList.clubIdString };

    public override void OnActivate()
    {
        base.OnActivate();
        PopUps(false, false, false, false, false);
        // Comes before the requests, because their replies arrive later and the previous club
        // would stay visible until then. Clear does not touch chipsTxt, which is overwritten
        // below.
        view.Clear();
        GetTableListAsync(ClubGame.NLH).Forget();
        GetClubData();
        view.chipsTxt.Text = GS.Instance.nChipsUser;
    }

    public async Task GetTableListAsync(ClubGame tableType)
    {
        view.headerTxts.Index = (int)tableType;
        Preloader.Instance.Show();
        // The reply holds one list for each game under the enum's name, so ClubGame.PLO reads the
        // entries of "PLO".
        this.AskClub(
            PokerEvents.ClubListTable, AboutClub, "Club table list Callback:",
            reply => view.listParent.Fill(reply.Data[$"{tableType}"].Items, entry => listItem(entry, tableType)),
            view.listParent.Rows.Clear);
        // The overlay stays for this fixed time, whenever the reply comes; an early one fills the
        // rows behind it.
        await Delay(TableListSeconds);
        Preloader.Instance.Hide();
    }

    public void GetClubData() => this.AskClub(PokerEvents.GetMyClub, AboutClub, "get Club data Callback:", reply =>
    {
        var (club, menu) = (reply.Data, view._moreActions);
        view.ShowName(club["sName"].Text);
        view.clubImage.LoadIcon(club["sLogo"].Text);
        menu.clubImageMoreAction.LoadIcon(club["sLogo"].Text);
        menu.clubBalanceMoreAction.Text = Rupees.Short(club["nChips"].Decimal);
    });

    public void ClubInfo() => this.AskClub(PokerEvents.ClubInfo, AboutClub, "Club info data Callback:", reply =>
    {
        var (club, info) = (reply.Data, view._clubInfo);
        info.clubInfoiMGLoader.LoadIcon(club["sLogo"].Text);
        info.clubInfoName.Text = club["sName"].Text;
        info.clubInfoId.Text = club["sCode"].Text;
        info.clubInfoClubOwnerName.Text = club["iOwnerId"]["sUserName"].Text;
        info.clubInfoContact.Text = club["iOwnerId"]["sMobile"].Text;
        info.clubInfoTotalMembers.Text = club["nClubUsers"].Text;
    });

    public void LeaveClub()
    {
        // Here the left button is the one that declines.
        Notice.Ask("Leave Club", "Are you sure you want to leave club ?", "Cancel", "Leave", isCancelled =>
        {
            if (!isCancelled)
                this.AskToLeave(MyClubItemList.clubIdString, OnLeft);
        }, safeButton: DialogButton.Left);
    }

    public static void ForceScrollDown(ScrollView scrollRect) => scrollRect.ScrollToTop();

    protected override Node Build() => view.Build();

    protected override void OnCreate()
    {
        // The tab's index is cast straight to the enum, so index 1 asks for NLO. This holds
        // because the tabs are made from the enum's names in their order.
        view.headerTxts.Chosen += index => GetTableListAsync((ClubGame)index).Forget();
        WirePopups();
        WireTransfers();
    }

    static Node listItem(Json entry, ClubGame list)
    {
        // The ante brings its own brackets and spaces, so a table without one shows only the
        // blinds and the poker type.
        var ante = TableListItem.HasNoAnte(entry) ? "" : $" ({GS.AbbreviateNumber(entry["nAnte"].Decimal)}) ";
        var row = new TableListItem(isClub: true);
        row.SetData(
            entry["_id"].Text, $"Blinds {TableListItem.BlindsOf(entry)}{ante} | {entry["ePokerType"].Text}",
            entry["nPlayerPerTable"].Text, BuyIn(entry["nMinimumBuyIn"]), BuyIn(entry["nMaximumBuyIn"]),
            entry["sName"].Text, entry["sThumbnail"].Text, entry["sBanner"].Text, entry["ePokerType"].Text);
        return row;

        // PLO limits appear as the server sent them, while those of the other two games are
        // abbreviated.
        string BuyIn(Json amount) => list == ClubGame.PLO ? amount.Text : GS.AbbreviateNumber(amount.Decimal);
    }

    /// <summary>
    /// Reached only through an accepted reply. ForgetChoice empties the club id and both stored
    /// amounts before the list of clubs is shown.
    /// </summary>
    void OnLeft()
    {
        PopUps(false, false, false, false, false);
        MyClubItemList.ForgetChoice();
        MyClubsUI.Return();
    }
}

/// <summary>A club's lists of tables, by their names on the wire and in the order of their tabs.</summary>
public enum ClubGame { NLH, NLO, PLO }
