using Corvane.Gameplay;
using Corvane.Sandbox;
using Corvane.UI;

namespace Corvane.Testing;

/// <summary>A player at one of the sandbox's Hold'em or Omaha tables, who joins it and plays by taps.</summary>
/// <param name="ui">The table on the screen, if it is not the cash table.</param>
public sealed class TableSession(Game game, Table_UI? ui = null)
{
    public Game Game => game;

    /// <summary>The client's table.</summary>
    public Table_UI Ui => ui ?? ScreenManager.ins.TableCanvas.Component<Table_UI>()!;

    /// <summary>The server's table.</summary>
    public HoldemTable Table => (HoldemTable)game.ServerTable!;

    /// <summary>The player as the server has them.</summary>
    public Sandbox.Player Me => Table.PlayerOf(game.Account)!;

    /// <summary>The length of a frame while waiting. Long runs take long frames.</summary>
    public double Frame { get; set; } = Driver.FrameSeconds;

    public bool IsMyTurn => Ui.playerActionBtns.IsShown && game.Dialog is null && !game.IsBusy;

    /// <summary>Goes from the lobby to the listed table of that name, and waits until nothing covers it.</summary>
    /// <param name="arrange">Sets the server's table up before the client first sees it.</param>
    public static TableSession Join(Game game, string name, Action<HoldemTable>? arrange = null)
    {
        var tables = game.ServerTables;
        var lobby = game.Get<Lobby>().View;
        game.WaitUntilIdle();
        game.Tap(tables.Listed.First(rules => rules.Name == name).GameType == "practice" ? lobby.Practice : lobby.Cash);
        game.WaitUntil(() => game.Shows(name) && !game.IsBusy, frame: 0.1);

        var session = new TableSession(game);
        tables.Joined += Arrange;
        game.Tap("Join", beside: name);
        game.WaitUntil(() => session.Ui.Node.IsShown && !game.IsBusy);
        tables.Joined -= Arrange;
        game.TapOutside();
        game.WaitUntil(() => game.Dialog is null);
        return session;

        void Arrange(Table table) => arrange?.Invoke((HoldemTable)table);
    }

    public void WaitUntil(Func<bool> done, double seconds = 120) => game.WaitUntil(done, seconds, Frame);

    public void WaitForTurn() => WaitUntil(() => IsMyTurn, 600);

    /// <summary>Taps the middle button, whatever it says: a check, a call or all in.</summary>
    public void CheckOrCall() => game.Tap(Ui.playerActionBtns.CheckOrCall);

    /// <summary>Opens the raise bar, and waits until it has slid in.</summary>
    public void OpenRaiseBar()
    {
        game.Tap(Ui.playerActionBtns.BetOrRaise);
        game.Wait(0.35, Frame);
    }

    /// <summary>Bets or raises with the slider at a share of its range.</summary>
    public void Raise(float share)
    {
        OpenRaiseBar();
        game.Slide("Amount", share);
        game.Tap(Ui.playerActionBtns.raiseBtn.Active ? Ui.playerActionBtns.raiseBtn : Ui.playerActionBtns.betBtn);
    }

    /// <summary>Plays the turn as a loose player would: mostly staying in, sometimes raising, seldom all in.</summary>
    public void PlayTurn(Random random)
    {
        var (panel, roll) = (Ui.playerActionBtns, random.Next(100));
        if (roll < 15 && panel.CheckOrCall.Text != "CHECK")
            game.Tap(panel.Fold);
        else if (roll >= 75 && panel.BetOrRaise is { Active: true, Text: not "ALL IN" })
            Raise(roll >= 97 ? 1 : random.NextSingle() * 0.2f);
        else
            CheckOrCall();
    }

    /// <summary>
    /// Plays so many hands. Between them a short stack is filled up on the server, so that the player stays seated.
    /// </summary>
    /// <param name="atTurn">Runs at each of the player's turns, before they act.</param>
    /// <param name="runFrame">Runs a frame of the wait between turns, for a caller who measures or draws them.</param>
    public void PlayHands(int count, Random random, Action? atTurn = null, Action? runFrame = null)
    {
        var (table, me) = (Table, Me);
        var (last, deadline) = (table.Round + count, game.Engine.Time + count * 300);
        while (table.Round < last)
        {
            if (game.Engine.Time > deadline || !me.IsSeated)
                throw new InvalidOperationException(
                    $"Play stopped in hand {table.Round}. Shown: {string.Join(" | ", game.Texts)}");
            if (table.Hand is null && me.Stack < table.Rules.MinimumBuyIn)
                table.SetStack(me, table.Rules.MaximumBuyIn / 2);

            if (IsMyTurn)
            {
                atTurn?.Invoke();
                PlayTurn(random);
            }
            else if (runFrame is not null)
            {
                runFrame();
            }
            else
            {
                game.Step(Frame);
            }
        }
    }

    /// <summary>Leaves by the back key, and waits for the lobby.</summary>
    public void Leave()
    {
        var left = Ui;
        game.Press(Key.Escape);
        game.TapWhenReady("Yes");
        WaitUntil(() => !left.IsAlive);
        game.WaitForScene(SceneName.Poker);
    }
}
