namespace Corvane.UI;

/// <summary>The clubs that the player belongs to, each with their chips in it.</summary>
public sealed class MyClubsUI() : BaseScreen(ScreenType.MyClubScreen)
{
    readonly MyClubsView view = new();

    /// <summary>Comes back to the list from one of its pages, so that its own way back still leads to the lobby.</summary>
    public static void Return() => ScreenManager.ins.Switch(ScreenType.MyClubScreen, isBack: true);

    public override void OnActivate()
    {
        base.OnActivate();
        FetchMyClub();
    }

    public void JoinNewClubButtonClick() => ScreenManager.ins.Switch(ScreenType.JoinNewClubScreen);

    public void FetchMyClub()
    {
        ForceScrollDown();
        this.FetchClubs(PokerEvents.MyClub, "On My club List Callback:", view.ListParent, ListItem);
    }

    public void ForceScrollDown() => view.ListParent.Scroll.ScrollToTop();

    protected override Node Build() => view.Build();

    protected override void OnCreate()
    {
        lastScreen = ScreenType.LobbyScreen;
        view._joinNewClubButton.OnClick(JoinNewClubButtonClick);
    }

    static Node ListItem(Json club)
    {
        var row = new MyClubItemList();
        row.SetData(
            club["sName"].Text, club["sCode"].Text, GS.AbbreviateNumber(club["nChips"].Decimal),
            club["sLogo"].Text, club["nWithdrawable"].Text, club["iClubId"].Text);
        return row;
    }
}
