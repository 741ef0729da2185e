namespace Corvane.Gameplay;

public sealed partial class Table_UI
{
    HandReview_UI history = null!;
    ChatSystem chat = null!;
    TableSideMenu menu = null!;

    void MountPanels()
    {
        history = View.Panels.Spawn(new HandReview_UI());
        chat = View.Panels.Spawn(new ChatSystem());
        View.History.OnClick(history.ShowPanel);
        View.Chat.OnClick(chat.Open);

        menu = MountMenu(View.Panels);
        var rows = menu.Rows;
        menu.Offer(rows.StandUp, Standup);
        View.Header.Menu.OnClick(() =>
        {
            rows.TopUp.Active = rows.StandUp.Active = !isTournament;
            rows.StandUp.Interactable = Bottom.IsMe;
        });
    }

    /// <summary>
    /// Puts away what lies over the action panel, so that the player sees their turn begin and acts with one press.
    /// </summary>
    /// <remarks>Each of these can be opened again as it was; a timer behind them would run out unseen.</remarks>
    void UncoverActions()
    {
        history.HidePanel();
        chat.Close();
        menu.Close();
        HandBar.CloseLadder();
        Alert.Instance.Withdraw(GameInfoTitle);
    }
}
