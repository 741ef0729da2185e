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

        var menu = MountMenu(View.Panels);
        var rows = menu.Rows;
        menu.Offer(rows.StandUp, Standup);
        View.Header.Menu.OnClick(() =>
        {
            rows.TopUp.Active = rows.StandUp.Active = !isTournament;
            rows.StandUp.Interactable = Bottom.IsMe;
        });
    }

    /// <summary>Also puts away the panels that only these tables have, which lie over the action panel.</summary>
    protected override void UncoverActions()
    {
        history.HidePanel();
        chat.Close();
        HandBar.CloseLadder();
        base.UncoverActions();
    }
}
