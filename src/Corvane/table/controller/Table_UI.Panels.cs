namespace Corvane.Gameplay;

public sealed partial class Table_UI
{
    void MountPanels()
    {
        View.History.OnClick(View.Panels.Spawn(new HandReview_UI()).ShowPanel);
        View.Chat.OnClick(View.Panels.Spawn(new ChatSystem()).Open);

        var menu = View.Panels.Spawn(new TableSideMenu(Node));
        var rows = menu.Rows;
        menu.Offer(rows.TopUp, ShowTopupSCreen);
        menu.Offer(rows.StandUp, Standup);
        menu.Offer(rows.GameInfo, showGameInfo);
        menu.Offer(rows.Rules, ShowGameRules);
        menu.Offer(rows.AboutUs, ShowAboutUs);
        menu.Offer(rows.Privacy, ShowprivacyPolicy);
        menu.Offer(rows.Terms, ShowTerms);
        menu.Offer(rows.Leave, LeaveTable);
        View.Header.Menu.OnClick(() =>
        {
            rows.TopUp.Active = rows.StandUp.Active = !isTournament;
            rows.StandUp.Interactable = Bottom.IsMe;
            menu.Open();
        });
    }
}
