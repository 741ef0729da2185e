/*
 * Creates the history, chat and menu panels and ties them to their buttons; history and chat are
 * null until MountPanels has run.
 */
namespace Corvane.Gameplay;

public sealed partial class Table_UI
{
    HandReview_UI history = null!;
    ChatSystem chat = null!;

    void MountPanels()
    {
        history = View.Panels.Spawn(new HandReview_UI());
        chat = View.Panels.Spawn(new ChatSystem());
        View.History.OnClick(history.ShowPanel);
        View.Chat.OnClick(chat.Open);
        AddCover(() => history.IsOpen, history.HidePanel);
        AddCover(() => chat.IsOpen, chat.Close);
        AddCover(() => HandBar.IsLadderOpen, HandBar.CloseLadder);

        var menu = MountMenu(View.Panels);
        var rows = menu.Rows;
        menu.Offer(rows.StandUp, Standup);
        // The rows are set at each click, since the player may have sat down or stood up in
        // between.
        View.Header.Menu.OnClick(() =>
        {
            rows.TopUp.Active = rows.StandUp.Active = !isTournament;
            rows.StandUp.Interactable = Bottom.IsMe;
        });
    }
}
