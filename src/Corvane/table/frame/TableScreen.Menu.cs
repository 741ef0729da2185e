namespace Corvane.Gameplay;

public abstract partial class TableScreen
{
    const string GameInfoTitle = "Game Info";

    public void showGameInfo()
    {
        string[] lines =
        [
            "",
            $"Game Type - {Prefs.GameType.Value}",
            $"Poker Type - {Prefs.PokerType.Value}",
            $"Table Stakes - {GS.Shortest(Prefs.SmallBlind.Value)}/{GS.Shortest(Prefs.BigBlind.Value)}",
            $"Buy In - ({GS.Shortest(Prefs.MinimumBuyIn.Value)}-{GS.Shortest(Prefs.MaximumBuyIn.Value)})",
            "",
            "",
        ];
        Alert.Instance.Show(GameInfoTitle, string.Join('\n', lines), -1, leftButton: "Close");
    }

    public void ShowGameRules() => OpenPage(SitePages.Rules);

    public void ShowAboutUs() => OpenPage(SitePages.Rules);

    public void ShowprivacyPolicy() => OpenPage(SitePages.Privacy);

    public void ShowTerms() => OpenPage(SitePages.Terms);

    public void ShowTopupSCreen() => ScreenManager.ins.Switch(ScreenType.TopupScreen);

    protected static void OpenTopup() => topupUi.OnActivate();

    /// <summary>
    /// Adds the menu that the header opens, with the rows that every table has, and the reminder of the player's turn
    /// that lies over it and every other panel and dialog.
    /// </summary>
    protected TableSideMenu MountMenu(Node layer)
    {
        var menu = sideMenu = layer.Spawn(new TableSideMenu(Node));
        Header.Menu.OnClick(menu.Open);
        menu.Offer(menu.Rows.TopUp, () => topupUi.CloseButtonClick());
        menu.Offer(menu.Rows.GameInfo, showGameInfo);
        menu.Offer(menu.Rows.Rules, ShowGameRules);
        menu.Offer(menu.Rows.AboutUs, ShowAboutUs);
        menu.Offer(menu.Rows.Privacy, ShowprivacyPolicy);
        menu.Offer(menu.Rows.Terms, ShowTerms);
        menu.Offer(menu.Rows.Leave, LeaveTable);
        AddCover(() => menu.IsOpen, menu.Close);
        AddCover(() => menu.ShowsPage, menu.ReturnToTable);
        AddCover(() => topupUi.IsOpen, () => topupUi.Close());

        // A question, such as whether to leave the table, is answered by the button that changes nothing.
        AddCover(() => Alert.Instance.IsVisible, () => Alert.Instance.Cancel());
        MountTurnReminder();
        return menu;
    }

    static void OpenPage(string page) => NativeHelper.Instance.OpenWebView(GS.Instance.Settings.SitePage(page));
}
