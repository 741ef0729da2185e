namespace Corvane.Gameplay;

public sealed partial class Table_UI
{
    void MountPanels()
    {
        View.History.OnClick(View.Panels.Spawn(new HandReview_UI()).ShowPanel);
        View.Chat.OnClick(View.Panels.Spawn(new ChatSystem()).Open);

        var menu = MountMenu(View.Panels);
        var rows = menu.Rows;
        menu.Offer(rows.StandUp, Standup);
        View.Header.Menu.OnClick(() =>
        {
            rows.TopUp.Active = rows.StandUp.Active = !isTournament;
            rows.StandUp.Interactable = Bottom.IsMe;
        });
    }
}
