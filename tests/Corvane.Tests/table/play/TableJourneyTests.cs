/*
 * Plays whole hands through the real buttons against the sandbox server, from joining a table to
 * leaving it, including pauses and a restart. Tests that need certain cards go through Join, which
 * fixes the dealer, the deck and the bots before play; the others take the hands as they come and
 * end with TableAgreement. A step that acts twice in a hand has to see its turn end before waiting
 * for the next.
 */
using Corvane.Sandbox;

namespace Corvane.Tests;

public sealed class TableJourneyTests : IDisposable
{
    readonly Game game = Game.SignedInOnSandbox();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_player_calls_raises_bets_the_pot_pre_acts_wins_folds_and_leaves()
    {
        // The bots in seats 1, 4, 7 and 8 fold, and seat 2 opens for 120 once four cards are on
        // the board, which gives the player a bet to raise. The rest check or call.
        var session = Join("Marine Drive", "Kh 9s 4d Kc 2s", "Ks 9h", table => table.BotScript = turn =>
            turn.Player.Seat is 1 or 4 or 7 or 8 ? Move.Fold
                : turn is { Opens: true, Player.Seat: 2 } && table.Hand!.Board.Length == 4
                ? turn.RaiseTo(120)
                : turn.CheckOrCall);
        var wallet = game.Account.Cash.Balance;

        session.WaitForTurn();
        game.Tap("CALL 10");
        session.WaitForTurn();
        session.OpenRaiseBar();
        game.Tap("POT");
        // Without this, WaitForTurn could be met at once by the turn that was just played.
        session.WaitUntil(() => !session.IsMyTurn);
        session.WaitForTurn();
        game.Wait(5);
        game.Screenshot("holdem-turn");
        // Ks 9h with Kh 9s 4d Kc on the board makes three kings and two nines.
        Assert.True(game.Shows("Full House"));

        session.OpenRaiseBar();
        game.Slide("Amount", 0.3f);
        game.Screenshot("holdem-raise");
        // The slider sets the amount, so the text is kept before the tap to compare with the
        // recorded move.
        var raised = session.Ui.playerActionBtns.raiseTxt.Text;
        game.Tap("RAISE");
        session.WaitUntil(() => session.Table.Hand!.Board.Length == 5 && game.CanTap("F/C"));
        // Chosen before the player's turn. Seat 2 bets only with four cards on the board, so
        // nobody bets the river and the move is recorded as "check".
        game.Tap("F/C");
        game.Screenshot("holdem-waiting");
        session.WaitUntil(() => session.Ui.Bottom.View.winParticle.Active);
        game.Wait(0.25);
        game.Screenshot("holdem-showdown");
        Assert.Equal(session.Me.Stack, session.Ui.Bottom.chips);

        session.WaitForTurn();
        game.Tap("FOLD");
        var stack = session.Me.Stack;
        session.Leave();

        Assert.Equal(["call", "bet 55", $"raise {raised}", "check", "fold", "leaveTable"], ScriptedTable.MovesOf(game));
        // The wallet was read after the buy-in, so leaving has to add exactly the stack left after
        // the fold.
        Assert.Equal(wallet + stack, game.Account.Cash.Balance);
        Assert.Equal(ScreenType.LobbyScreen, game.Screen);
    }

    [Fact]
    public void An_all_in_at_omaha_makes_side_pots_and_pays_them()
    {
        var session = Join("Dal Lake", "Ah Kh 7h 7c 2d", "Qh Jh Tc 9c", table =>
        {
            table.BotScript = turn => turn.CheckOrCall;
            // Five bots get 150, 300, 450, 600 and 750. Each layer of 150 is a pot for those who
            // can still pay it: six players make 900, five make 750, and so on down to two with
            // 300.
            foreach (var (index, bot) in table.Bots.Index())
                bot.Stack = 150 * (index + 1);
        });
        session.WaitForTurn();
        session.CheckOrCall();
        session.WaitForTurn();
        game.Wait(0.8);
        game.Screenshot("omaha-turn");

        session.Raise(1);
        session.WaitUntil(() => session.Table.Hand!.Board.Length == 5);
        game.Wait(1.2);
        game.Screenshot("omaha-all-in");
        Assert.Equal(["900", "750", "600", "450", "300"],
            session.Ui.View.Pots.Where(pot => pot.Active).Select(pot => pot.Amount.Text));

        session.WaitUntil(() => session.Table.Hand is null);
        game.Wait(2.1);
        game.Screenshot("omaha-showdown");
        // The stacks on screen are compared once the chips in the centre have been paid out.
        session.WaitUntil(() => session.Ui.centerChipsTxt.Text == "0");
        Assert.All(session.Table.Seated, player => Assert.Equal(player.Stack, session.Ui.SeatOf(player.Id)!.chips));
    }

    [Fact]
    public void A_player_stands_up_takes_another_chair_and_plays_on()
    {
        var session = TableSession.Join(game, "Charminar");
        session.WaitForTurn();

        game.Tap("Menu");
        game.Wait(0.5);
        game.Tap("Stand Up");
        game.Wait(1);
        game.Screenshot("holdem-standing");
        // The last free chair, so that the player ends up somewhere other than seat 0.
        game.Tap(session.Ui.players.Last(seat => !seat.isSeated).SitHere);
        session.WaitForTurn();

        Assert.NotEqual(0, session.Me.Seat);
        TableAgreement.Check(session);
    }

    [Fact]
    public void A_table_that_was_minimised_for_a_while_catches_up()
    {
        var session = TableSession.Join(game, "Marine Drive");
        session.WaitForTurn();

        game.Engine.SetPaused(true);
        // The server's messages are held back for 45 seconds and let go before the window resumes,
        // so the client has to work through them together.
        game.Server.IsStalled = true;
        game.Wait(45, 0.1);
        game.Server.IsStalled = false;
        game.Engine.SetPaused(false);
        game.Wait(3);
        session.WaitForTurn();

        TableAgreement.Check(session);
    }

    [Fact]
    public void The_buttons_stay_when_the_turn_is_repeated_to_a_restored_window()
    {
        var session = TableSession.Join(game, "Marine Drive");
        session.WaitForTurn();

        game.Engine.SetPaused(true);
        game.Wait(1);
        game.Engine.SetPaused(false);
        // Seven seconds in steps of 0.1, so that even a short disappearance of the buttons is
        // caught.
        for (var step = 0; step < 70; step++)
        {
            game.Wait(0.1);
            Assert.True(session.Ui.playerActionBtns.IsShown, $"Hidden at step {step}.");
        }

        Assert.Equal((true, false), (session.IsMyTurn, session.Ui.isRejoin));
        TableAgreement.Check(session);
    }

    [Fact]
    public void After_a_restart_the_prompt_leads_back_to_the_omaha_hand()
    {
        var session = TableSession.Join(game, "Howrah");
        session.WaitForTurn();
        // Howrah deals PLO, so this stored value is wrong on purpose: the way back must take the
        // game from the server, which the six chairs below confirm.
        Prefs.PokerType.Value = "NLH";

        game.Restart();
        game.WaitFor("Already Playing");
        game.TapWhenReady("Join");
        session.WaitForTurn();

        Assert.Equal(6, session.Ui.players.Length);
        TableAgreement.Check(session);
    }

    /// <summary>Joins with the button and a known hand for the player.</summary>
    TableSession Join(
        string name, string board, string hole, Action<HoldemTable> arrange) => TableSession.Join(game, name, table =>
    {
        var me = table.PlayerOf(game.Account)!;
        // As dealer the player acts last from the flop on, behind the scripted bots.
        table.ChooseDealer(me);
        table.StackDeck(board, (me, hole));
        // Runs last, so a test can still change the table after the deck and dealer are set.
        arrange(table);
    });
}
