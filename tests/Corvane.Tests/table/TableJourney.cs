using Corvane.Gameplay;
using Corvane.Sandbox;

namespace Corvane.Tests;

/// <summary>A journey against the sandbox that leads from the lobby to one of its tables.</summary>
public abstract class TableJourney() : GameTest(Game.SignedInOnSandbox())
{
    protected Account Account => Game.Account;

    protected Table_UI Table => Table_UI.Instance!;

    protected Table Dealt => Game.ServerTable!;

    protected Sandbox.Player Me => Dealt.PlayerOf(Account)!;

    protected void OpenList(string mode)
    {
        Game.TapWhenReady(mode);
        Game.WaitFor("Join");
        Game.WaitUntilIdle();
    }

    protected void Join(string table) => TableSession.Join(Game, table);

    protected void ChooseFromMenu(string row) => Game.TapInTurn("Menu", row);

    /// <summary>Checks or calls at every turn until something holds.</summary>
    protected void PlayUntil(Func<bool> done) => Game.WaitUntil(
        () =>
        {
            if (Table.View.Actions.CheckOrCall is { IsShown: true } button && Game.CanTap(button.Text))
                Game.Tap(button);
            return done();
        },
        seconds: 600,
        frame: 0.1);
}
