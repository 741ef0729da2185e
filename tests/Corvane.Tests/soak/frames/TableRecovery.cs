using Corvane.Gameplay;
using Corvane.Sandbox;

namespace Corvane.Tests.Soaking;

/// <summary>Checks that a good snapshot puts a table right, whatever it was sent before.</summary>
static class TableRecovery
{
    // By then a deal has been turned over, and the delays of a first turn have passed.
    const double SettleSeconds = 6, Frame = 0.25;

    // The client takes the buttons away a little before the server's time is up.
    const double TimerLeadSeconds = 2.5;

    /// <summary>
    /// Refreshes the open table, and compares it with the server's at the player's next turn. False if there is nothing to
    /// compare: damage may also tell the client, in good form, that the player has left or is someone else.
    /// </summary>
    public static bool Check(Game game)
    {
        var account = game.Account;
        var screen = game.Engine.Root.ComponentsBelow<TableScreen>().FirstOrDefault(table => table.Node.IsShown);
        var dealt = game.ServerTables.TableOf(account);
        if (screen is null || dealt?.PlayerOf(account) is not { } me || GS.Instance.userProfile._id != account.Id)
            return false;

        screen.RefreshTable();
        var giveUpAt = game.Engine.Time + 60;
        game.WaitUntil(() => IsMyTurn() || !screen.IsAlive || game.Engine.Time > giveUpAt, seconds: 90, Frame);
        if (!StaysMyTurn(SettleSeconds))
            return false;
        var canAct = screen is Table_UI { playerActionBtns.IsShown: true } or ChineseTable_UI { confirmBtns.IsShown: true };
        if (!StaysMyTurn(TimerLeadSeconds))
            return false;

        if (dealt is OpenFaceTable dealer)
            OpenFaceAgreement.Check(game, dealer.Hand);
        else
            TableAgreement.Check(new TableSession(game, Assert.IsType<Table_UI>(screen)));
        Assert.True(canAct, "The player cannot act.");
        return true;

        bool StaysMyTurn(double seconds)
        {
            for (var left = seconds; left > 0 && IsMyTurn(); left -= Frame)
                game.Step(Frame);
            return IsMyTurn();
        }

        bool IsMyTurn() =>
            screen.IsAlive && me == ((dealt as HoldemTable)?.Turn?.Player ?? (dealt as OpenFaceTable)?.Turn?.Player);
    }
}
