/*
 * Checks the player's turn from the pushed event to the message sent: buttons, slider, quick bets,
 * actions armed in advance, the timer, and the reminder shown when something covers the table.
 * Turn pushes whose move it is, taps act on the panel, and Moves lists what reached the server. A
 * refused move must bring the panel back, but not once the turn has passed. Many tests tap twice
 * or let events arrive late, because a move must go out once and belong to the current turn.
 */
namespace Corvane.Tests;

public sealed class TableTurnTests : ScriptedTable
{
    [Theory]
    [InlineData("all_in call", 1000, "CALL 12.50", "call")]
    [InlineData("check bet", 1000, "CHECK", "check")]
    [InlineData("call raise", 20, "ALL IN", "allIn")]
    [InlineData("all_in", 1000, "ALL IN", "allIn")]
    [InlineData("call raise", 1000, "FOLD", "fold")]
    public void A_button_sends_what_it_says_and_only_once(string actions, decimal max, string caption, string sent)
    {
        Open();
        Turn(Me, actions, toCall: 12.5m, max: max);
        Game.Wait(0.6);

        // The second tap of the pair must find the button spent, otherwise Moves would hold the
        // action twice.
        Game.DoubleTap(caption);

        Assert.Equal([sent], Moves);
    }

    [Theory]
    [InlineData("NLH", 1000, 0.13f, "150", "RAISE", "raise 150")]
    [InlineData("NLH", 1000, 1, "1K", "ALL IN", "allIn")]
    [InlineData("PLO", 137.5, 1, "137.50", "RAISE", "raise 137.5")]
    public void The_slider_sends_what_it_shows(string game, decimal max, float share, string shown, string confirm, string sent)
    {
        Open(State(Seat(Me, 2), Seat(Asha, 3)), game);
        OpenRaiseBar("call raise", max);

        // A full slide reaches the maximum, but the result differs by row: 1000 in NLH turns the
        // confirm button into ALL IN, while 137.5 in PLO stays a raise with its amount.
        Game.Slide("Amount", share);
        Assert.Equal(shown, Table.playerActionBtns.raiseTxt.Text);
        Game.Tap(confirm);

        Assert.Equal([sent], Moves);
    }

    [Fact]
    public void A_negative_range_sends_no_raise_and_leaves_the_turn_open()
    {
        Open();
        Turn(Me, "call raise", toCall: 10, min: -500);
        Game.Wait(1);

        // Calls the session directly, past the buttons, with a minimum of -500 in force. The raise
        // has to be dropped without using up the turn, so the panel stays.
        new TableSession(Game).Raise(0);

        Assert.Empty(Moves);
        Assert.True(Table.playerActionBtns.IsShown);
    }

    [Fact]
    public void A_double_click_on_back_or_raise_sends_nothing_and_the_bar_opens_afresh()
    {
        Open();
        OpenRaiseBar("call raise");
        // Sliding to the end first makes a leftover amount visible: the reopened bar must send 30
        // after one More, not something near the maximum.
        Game.Slide("Amount", 1);
        Game.DoubleTap("Back");

        // The first tap opens the bar and the second lands where a confirm could be, so it must
        // not send a raise.
        Game.DoubleTap("RAISE");
        Game.Wait(0.4);
        Game.Tap("More");
        Game.Tap("RAISE");

        Assert.Equal(["raise 30"], Moves);
    }

    [Fact]
    public void The_pot_cannot_be_bet_while_it_is_less_than_the_smallest_raise()
    {
        Open();
        Pot("preflop", "[[]]", (Asha, 10));
        OpenRaiseBar("call raise");

        // POT stays visible but cannot be tapped, while 2X can, so the limit applies to the single
        // button and not to the whole row.
        Assert.Equal((true, false, true), (Game.Shows("POT"), Game.CanTap("POT"), Game.CanTap("2X")));
    }

    [Theory]
    [InlineData("check bet", 0, "3X", "bet 30")]
    [InlineData("call raise", 12.25, "2X", "raise 24.5")]
    [InlineData("call raise", 10, "POT", "raise 400.5")]
    public void A_quick_bet_hides_the_panel_until_it_is_refused(string actions, decimal bet, string button, string sent)
    {
        Open();
        // All pots are added up for POT: 300 and 100.5 give 400.5. The bet passed in drives the
        // multiples, so 2X on 12.25 gives 24.5.
        Pot("flop", "[[100, 100, 100], [50, 50.5]]", (Asha, bet));
        OpenRaiseBar(actions);

        Game.DoubleTap(button);
        Assert.Equal([sent], Moves);
        // The message name is the first word of what was sent, so "raise 24.5" refuses game/raise.
        Game.Server.Refuse("game/" + sent.Split(' ')[0], 419, "Too little");

        Assert.Equal(("Player Action", "Too little"), Game.Dialog);
        Assert.True(Game.Shows("FOLD"));
    }

    [Fact]
    public void A_pre_action_fires_once_and_if_refused_brings_this_turns_panel()
    {
        Open();
        Turn(Asha, "check bet");
        Game.Tap("Call Any");

        Turn(Me, "call raise", toCall: 40);
        // The choice is cleared as it fires, before any answer. The refusal therefore leads to the
        // panel of this turn and not to a second automatic call.
        Assert.Null(Table.currentSelected);
        Assert.False(Table.SeatOf(Asha)!.View.Plate.IsToAct);
        Game.Server.Refuse("game/call", 419, "No");
        Game.TapWhenReady("CALL 40");

        // The first call is the automatic one and the second comes from the tap on CALL 40.
        Assert.Equal(["call", "call"], Moves);
    }

    [Theory]
    [InlineData(Bala, 90, 90)]
    [InlineData(Bala, 1500, 1500)]
    [InlineData(Me, 90, 45)]
    public void An_armed_call_never_pays_more_than_it_said(string next, decimal raisedTo, decimal toCall)
    {
        Open();
        Pot("flop", "[[30]]", (Bala, 50));
        Turn(Asha, "call raise", toCall: 50);
        Game.Tap("Call 50");

        // Asha raises after Call 50 was armed. Even where the amount to call falls to 45, below
        // the 50 agreed to, nothing may be sent, because the bet has changed.
        Pot("flop", "[[30]]", (Bala, 50), (Asha, raisedTo));
        // In the third row the turn passes straight to the player, so the same turn is pushed
        // twice and must still send nothing.
        Turn(next, toCall > 1000 ? "all_in" : "call raise", toCall);
        Turn(Me, "call raise", toCall);
        Game.Wait(0.6);

        Assert.Empty(Moves);
        Assert.True(Game.CanTap("FOLD"));
    }

    [Fact]
    public void A_pre_action_does_not_outlast_its_hand()
    {
        Open();
        Turn(Asha, "check bet");
        Game.Tap("F/C");

        // The showdown closes the hand in which F/C was armed, so the next turn must start with
        // nothing chosen.
        Showdown(Asha, 1030);
        Turn(Me, "call raise", toCall: 10);

        Assert.Empty(Moves);
    }

    [Fact]
    public void A_turn_that_has_passed_brings_no_panel_however_late_its_steps_come()
    {
        Open();
        Turn(Me, "check");
        Game.TapWhenReady("CHECK");
        Turn(Me, "call raise", toCall: 10);
        Turn(Asha, "call raise", toCall: 10);

        // The refusal belongs to the first check. It would normally bring the panel back, but by
        // now the turn is Asha's.
        Game.Server.Refuse("game/check", 419, "Too late");
        Game.Wait(1);

        Assert.False(Table.playerActionBtns.Active);
        Assert.Equal([Asha], Table.players.Where(seat => seat.View.Plate.IsToAct).Select(seat => seat.userId));
    }

    [Fact]
    public void The_timer_runs_a_tenth_fast_and_turns_red_for_its_last_quarter()
    {
        Open();
        var ring = Table.SeatOf(Asha)!.View.Plate.Ring;
        Turn(Asha, "check bet");

        // The waits fit a 15 second turn run at 1.1 times speed: it ends after 13.64 seconds,
        // between the checks at 13.5 and 13.7, and its last quarter starts at 10.23, between 10.1
        // and 10.3.
        Game.Wait(10.1);
        Assert.False(ring.IsUrgent);
        Game.Wait(0.2);
        Assert.True(ring.IsUrgent);
        Game.Wait(3.2);
        Assert.True(ring.Active);
        Game.Wait(0.2);
        Assert.False(ring.Active);
    }

    [Fact]
    public void A_turn_of_a_stranger_asks_for_the_table_again()
    {
        Open();

        Turn("nobody", "check bet");
        Game.Wait(0.6);

        Assert.Equal(["refresh"], Moves);
    }

    [Theory]
    [InlineData(true, Asha, "")]
    [InlineData(true, Bala, "Asha to act")]
    [InlineData(false, Asha, "Watching")]
    public void The_status_line_stops_naming_a_player_once_they_have_acted(bool seated, string actor, string after)
    {
        // Without the player in the snapshot the table is only watched, so the line falls back to
        // "Watching" instead of becoming empty.
        Open(seated ? null : State(Seat(Asha, 7), Seat(Bala, 2)));
        Turn(Asha, "check bet");
        Assert.EndsWith("Asha to act", Table.View.Status.Text);

        Act(actor, "fold");

        Assert.Equal(after, Table.View.Status.Text);
    }

    [Theory]
    [InlineData("Hand History")]
    [InlineData("Chat")]
    [InlineData("Hand strength")]
    [InlineData("Menu")]
    [InlineData("Menu", "Game Info")]
    [InlineData("Menu", "Terms & Conditions")]
    [InlineData("Menu", "Change Password")]
    [InlineData("Menu", "Top Up")]
    [InlineData("Menu", "Leave Table")]
    [InlineData(NoAnswer)]
    public void The_own_turn_leaves_what_lies_over_the_table_under_a_bar_that_puts_it_away(params string[] opened)
    {
        Open();
        Prefs.Round.Value = 3;
        Game.Device.Bridge.Succeeds = false;
        Turn(Asha, "check bet");
        // NoAnswer is a marker and not a caption to tap: it raises the notice of an unanswered
        // request directly.
        if (opened is [NoAnswer])
            new Unanswered("Your withdrawal of ₹1,200").Tell();
        else
            Game.TapInTurn(opened);
        Game.Wait(0.5);
        var covering = Covering();
        Assert.NotEqual(Bare, covering);
        Assert.False(Game.CanTap("Hand History"));
        Assert.False(Game.Shows("Your turn"));

        Turn(Me, "check bet");
        Game.Wait(1);
        // The turn must leave whatever was open exactly as it was, adding nothing but the reminder
        // bar.
        Assert.Equal(covering, Covering());
        Assert.False(Game.CanTap("Hand History"));
        var left = SecondsLeft();
        Game.Wait(2);
        // The timer runs slightly fast and is shown in whole seconds, so two seconds of waiting
        // may lower it by two or three.
        Assert.InRange(SecondsLeft(), left - 3, left - 2);
        Game.Screenshot($"table-turn-reminder-{string.Join('-', opened).ToLowerInvariant().Replace(" & ", "-").Replace(' ', '-')}");

        Game.Tap("Back to table");
        Game.WaitUntil(() => Game.CanTap("CHECK"), 1);
        Assert.Equal(Bare, Covering());
        Assert.False(Game.Shows("Your turn"));
        Game.Tap("CHECK");
        Assert.Equal("check", Moves[^1]);
        Assert.Empty(Game.Server.Received(PokerEvents.LeaveTable));

        int SecondsLeft()
        {
            Assert.True(Game.Shows("Your turn"));
            // Finds the one text made of digits and a final "s", such as "11s", and drops the
            // letter. Single fails if there is no such text or more than one.
            return int.Parse(Game.Texts.Single(text => text.Length > 1 && text[^1] == 's' && text[..^1].All(char.IsDigit))[..^1]);
        }
    }

    const string NoAnswer = "No Answer Yet";

    /// <summary>
    /// What Covering returns when nothing lies over the table.
    /// </summary>
    static readonly (string?, (string, string)?, bool, ScreenType?) Bare = (null, null, false, null);

    // What lies over the table: the modal layer on top, the dialog, the ladder of hands, whose modal layer has no name,
    // and a page that takes the table's place.
    (string? Modal, (string, string)? Dialog, bool Ladder, ScreenType? Page) Covering() =>
        (Game.Engine.Input.Modal?.Name, Game.Dialog, Table.HandBar.IsLadderOpen, Table.Node.IsShown ? null : Game.Screen);

    [Theory]
    [InlineData("Older hand", "RAISE")]
    [InlineData("Newer hand", "FOLD")]
    public void A_press_meant_for_the_history_as_it_is_put_away_does_not_act(string pager, string button)
    {
        Open();
        Prefs.Round.Value = 3;
        Turn(Asha, "check bet");
        Game.TapInTurn("Hand History");
        // The position is taken while the history is open, because its pager button is gone by the
        // time the spot is tapped.
        var spot = Game.Find<Control>(pager).WorldCenter;
        var asked = Moves.Length;

        Turn(Me, "call raise", toCall: 10);
        Game.WaitUntil(() => Game.Shows("Your turn") && Table.playerActionBtns.IsShown);
        Game.Tap("Back to table");
        // Waits no longer than it takes the layer to vanish, so that the tap falls while the
        // uncovered button is still settling.
        Game.WaitUntil(() => Game.Engine.Input.Modal is null);
        var under = Assert.IsType<Button>(Game.Engine.Input.ControlAt(spot));
        Assert.Equal(button, under.Text);
        Game.TapAt(spot);
        Assert.Equal(asked, Moves.Length);
        // Opening the raise bar sends no message, so the count of moves alone would not reveal
        // that RAISE had reacted.
        Assert.False(Table.playerActionBtns.raiseBtn.IsShown);
        Assert.True(under.IsSettling);
        Game.Screenshot("table-turn-uncovered");

        // After a second the same spot works normally, which shows that the press was ignored for
        // its timing and not for its place.
        Game.Wait(1);
        Game.TapAt(spot);
        Assert.True(button == "FOLD" ? Moves[^1] == "fold" : Table.playerActionBtns.raiseBtn.IsShown);
    }

    /// <summary>
    /// Starts the player's turn and opens the bar with the second word of the actions, so "check
    /// bet" taps BET. At least two words are needed. The closing wait lets the bar settle before it
    /// is used.
    /// </summary>
    void OpenRaiseBar(string actions, decimal max = 1000)
    {
        Turn(Me, actions, toCall: 10, max: max);
        Game.TapWhenReady(actions.Split(' ')[1].ToUpperInvariant());
        Game.Wait(0.4);
    }
}
