using Corvane.Gameplay;
using Corvane.Sandbox;
using Corvane.UI;

namespace Corvane.Testing;

/// <summary>A player who finds the sandbox's tournaments in the lobby, enters one and plays it, all by taps.</summary>
public sealed class TournamentSession(Game game)
{
    /// <summary>The length of a frame while waiting.</summary>
    public double Frame { get; set; } = 0.1;

    public TournamentView Panels => TournamentManager.Instance.View;

    /// <summary>The tournament table on the screen, if there is one.</summary>
    public Table_UI? Ui => TournamentManager.Instance.Node.ComponentsBelow<Table_UI>().FirstOrDefault(ui => ui.Node.IsShown);

    /// <summary>The player at that table, for a caller who decides the turns.</summary>
    public TableSession? Table => Ui is { } ui ? new TableSession(game, ui) { Frame = Frame } : null;

    /// <summary>Whether the standings are shown.</summary>
    public bool IsOver => Panels.WinningObj.Node.IsShown || Panels.mttWinningObj.Node.IsShown;

    public Account Account => game.Account;

    /// <summary>The server's tournament of that name.</summary>
    public T Listed<T>(string name) where T : Tournament =>
        game.Sandbox.Area<TournamentArea>().List().OfType<T>().First(tournament => tournament.Terms.Name == name);

    /// <summary>Goes from the lobby to the list, unless it is open already.</summary>
    public void OpenList()
    {
        game.WaitUntilIdle();
        if (game.Screen != ScreenType.TournamentScreen)
            game.Tap(game.Get<Lobby>().View.Tournaments);
        WaitUntil(() => game.CanTap("Details"));
    }

    public void OpenDetails(string name)
    {
        OpenList();
        game.Tap("Details", beside: name);
        game.Wait(0.3);
        game.WaitUntilIdle();
    }

    /// <summary>Presses a row's button, such as "REGISTER", "LATE REG.", "PLAY" or "OBSERVE", and waits for the table.</summary>
    /// <returns>The server's tournament.</returns>
    public T Enter<T>(string name, string action = EntryAction.Register) where T : Tournament
    {
        OpenList();
        var tournament = Listed<T>(name);
        game.Tap(action, beside: name);
        WaitForTable();
        return tournament;
    }

    /// <summary>Waits until a table holds its snapshot and nothing covers it.</summary>
    public void WaitForTable() => WaitUntil(() => Ui is { isSettingTable: false } && !game.IsBusy && game.Dialog is null, 30);

    public void WaitUntil(Func<bool> done, double seconds = 120) => game.WaitUntil(done, seconds, Frame);

    /// <summary>Checks or calls at every turn, and lets every offer pass, until <paramref name="done"/> holds.</summary>
    /// <param name="folds">Folds rather than calls, so as to stay in the tournament.</param>
    public void PlayUntil(Func<bool> done, bool folds = false, double seconds = 3_600) => WaitUntil(() =>
    {
        if (done())
            return true;
        if (game.Dialog is (_, "You lose") && game.CanTap("Observe"))
            game.Tap("Observe");
        else if (Table is { IsMyTurn: true, Ui.playerActionBtns: var actions })
            game.Tap(folds && actions.CheckOrCall.Text != "CHECK" ? actions.Fold : actions.CheckOrCall);
        return false;
    }, seconds);

    /// <summary>Taps a button that leads out of the tournament, and waits for the lobby.</summary>
    public void GoHome(string button = "Back to Lobby")
    {
        var left = TournamentManager.Instance;
        game.TapWhenReady(button);
        WaitUntil(() => !left.IsAlive);
        game.WaitForScene(SceneName.Poker);
    }
}
