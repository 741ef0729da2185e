/*
 * Drives the open-face table with scripted server events and checks chairs, boards, stacks and
 * buttons. Tests push events, let game time pass, and read the view objects or the frames sent to
 * the server. Loaded hands over a table whose chairs are filled, whereas a test that constructs
 * ScriptedOpenFace directly can act while the filling still runs and must wait for it. The waits
 * matter: several cases place an event just before or after a delayed step of the table.
 */
using Corvane.Gameplay;
using Corvane.Look;
using static Corvane.Testing.OpenFacePlay;
using static Corvane.Tests.ScriptedOpenFace;

namespace Corvane.Tests;

public sealed class ChineseTableTests
{
    /// <summary>
    /// The own seat is 1, yet the own chair comes first in Names and players, followed here by Asha
    /// and Bala. Tests rely on these positions, such as players[1] for Asha.
    /// </summary>
    static readonly Json[] Three = [Seat(Me, 1), Seat("Asha", 0), Seat("Bala", 2)];

    [Fact]
    public void The_deal_reaches_a_chair_beyond_an_empty_one_and_ignores_what_is_not_a_deal()
    {
        using var play = Loaded(Three);
        play.Push(PokerEvents.ResPlayerLeft, new { iUserId = "Asha" });
        Assert.True(play.Game.Shows("Asha Left"));
        // Four cards are neither an opening five nor a street of three, and the next push names
        // another table, so both must leave the board empty.
        play.Deal(1, 2, 3, 4);
        play.Game.Server.Push(PokerEvents.ResCards, new { iTableId = "another", cards = new[] { 1, 2, 3 } });
        play.Game.Wait(1);
        Assert.DoesNotContain(play.Board.AllPlaces, place => place.IsFilled);

        // Asha's chair is empty and Bala sits at index 2, so the deal has to pass over index 1. An
        // opening five lands in the own bottom row face up, while Bala's shows backs.
        play.Deal(0, 1, 2, 3, 4);
        play.Game.Wait(0.7, frame: 0.35);

        Assert.Equal([0, 1, 2, 3, 4], CodesIn(play.Board.bottomRow));
        Assert.DoesNotContain(play.Board.bottomRow, place => place.View.Face.Sprite == CardArt.Back);
        Assert.All(play.Table.players[2].tableCards.bottomRow, place => Assert.Same(CardArt.Back, place.View.Face.Sprite));
    }

    [Fact]
    public void An_entry_out_of_range_is_skipped_and_nothing_else()
    {
        // A bad entry still uses up its place: 52 leaves the second place of top empty, 2 takes
        // the third and 3 has none left. In middle only the text "6" can be read as a card, and
        // discard holds four, so 12 is dropped.
        var hand = """{ "top": [0, 52, 2, 3], "middle": [-1, "x", "6"], "bottom": [7], "discard": [8, 9, 10, 11, 12] }""";
        using var play = Loaded(
            Seat(Me, 0, hand: hand), Seat("Up", -1), Seat("Asha", 1), Seat("Bala", 2), Seat("Extra", 7), Seat("Usurper", 0));

        // Up has seat -1, Extra has seat 7 and Usurper claims the seat that Me holds, so three of
        // the six entries get a chair.
        Assert.Equal([Me, "Asha", "Bala"], play.Names);
        Assert.Equal([0, 2, 6, 7, 8, 9, 10, 11], CodesIn(play.Board.AllPlaces));
        Assert.False(play.Table.isSettingTable);
    }

    [Fact]
    public void A_refresh_updates_who_stayed_removes_who_left_and_replays_no_join_twice()
    {
        using var play = new ScriptedOpenFace(Seat(Me, 0), Seat("Asha", 1, hand: new { top = new[] { 1, 2 } }));
        play.Push(PokerEvents.ResPlayerJoined, Seat("Bala", 2));
        Assert.DoesNotContain("Bala", play.Names);
        play.Game.Wait(2);
        Assert.Equal([Me, "Asha", "Bala"], play.Names);

        // The refresh lists neither Bala nor Asha's old cards. A join kept for replay would bring
        // Bala back, and a merged board would show 1 and 2 beside 9.
        play.Refresh(Seat(Me, 0, 640), Seat("Asha", 1, 1360, new { top = new[] { 9 } }));

        Assert.Equal([Me, "Asha", ""], play.Names);
        Assert.Equal([640, 1360], play.Table.cardDeck.PlayPlayers.Select(chair => chair.chips));
        Assert.Equal([9], CodesIn(play.Table.players[1].tableCards.AllPlaces));
        Assert.False(play.Game.IsBusy);
    }

    [Fact]
    public void What_happens_while_the_chairs_fill_is_not_undone_by_the_snapshot()
    {
        using var play = new ScriptedOpenFace(Three);
        // These three events arrive before the snapshot has been laid out, and must still hold
        // after it. With Asha gone, Bala moves up to index 1, so the 9 is looked for there.
        play.Push(PokerEvents.ResCards, new { cards = new[] { 4, 5, 6 } });
        play.Push(PokerEvents.ResPlayerHand, new { iUserId = "Bala", hand = new { top = new[] { 9 } } });
        play.Push(PokerEvents.ResPlayerLeft, new { iUserId = "Asha" });
        play.Game.Wait(2);

        Assert.Equal([Me, "Bala", ""], play.Names);
        Assert.Equal([4, 5, 6], CodesIn(play.Board.userCards));
        Assert.Equal([9], CodesIn(play.Table.players[1].tableCards.AllPlaces));
    }

    [Theory]
    [InlineData("Menu")]
    [InlineData("Menu", "Game Info")]
    [InlineData("Menu", "Leave Table")]
    [InlineData("Menu", "Change Password")]
    [InlineData("Top Up")]
    public void The_own_turn_leaves_what_lies_over_the_table_under_a_bar_that_puts_it_away(params string[] opened)
    {
        using var play = Loaded(Three);
        play.Deal(0, 1, 2, 3, 4);
        play.Turn("Asha");
        play.Game.TapInTurn(opened);
        play.Game.Wait(0.5);

        // The modal layer on top, the dialog, and a page that takes the table's place.
        (string?, (string, string)?, ScreenType?) Covering() =>
            (play.Game.Engine.Input.Modal?.Name, play.Game.Dialog, play.Table.Node.IsShown ? null : play.Game.Screen);
        var covering = Covering();
        Assert.NotEqual((null, null, null), covering);
        Assert.False(play.Game.Shows("Your turn"));

        play.Turn(Me);
        play.Game.Wait(1);
        Assert.Equal(covering, Covering());
        Assert.True(play.Game.Shows("Your turn"));
        play.Game.Screenshot($"open-face-turn-reminder-{string.Join('-', opened).ToLowerInvariant().Replace(' ', '-')}");

        play.Game.Tap("Back to table");
        play.Game.WaitUntil(() => play.Game.CanTap("Confirm"), 1);
        Assert.Equal((null, null, null), Covering());
        Assert.False(play.Game.Shows("Your turn"));
        play.Game.Tap("Confirm");
        Assert.Single(play.Game.Server.Received(PokerEvents.ConfirmHand));
        Assert.Empty(play.Game.Server.Received(PokerEvents.LeaveTable));
    }

    [Fact]
    public void A_press_meant_for_the_menu_as_it_is_put_away_does_not_confirm()
    {
        using var play = Loaded(Three);
        play.Deal(0, 1, 2, 3, 4);
        play.Turn("Asha");
        play.Game.TapInTurn("Menu");

        play.Turn(Me);
        play.Game.WaitUntil(() => play.Game.Shows("Your turn") && play.Table.confirmBtns.IsShown);
        play.Game.Tap("Back to table");
        play.Game.WaitUntil(() => play.Game.Engine.Input.Modal is null);
        // The menu is no longer modal, but a press this soon may still have been aimed at it. The
        // same press counts only after the further second below.
        play.Game.TapAt(play.Table.confirmBtns.WorldCenter);
        Assert.Empty(play.Game.Server.Received(PokerEvents.ConfirmHand));

        play.Game.Wait(1);
        play.Game.TapAt(play.Table.confirmBtns.WorldCenter);
        Assert.Single(play.Game.Server.Received(PokerEvents.ConfirmHand));
    }

    [Fact]
    public void The_table_is_left_by_its_menu_at_the_first_try_while_turns_keep_beginning()
    {
        using var play = Loaded(Three);
        play.Deal(0, 1, 2, 3, 4);
        // Each pass starts the own turn afresh before the press, so the way through the menu must
        // survive a new reminder at every step.
        foreach (var press in new[] { "Menu", "Leave Table", "Yes" })
        {
            play.Turn("Asha");
            play.Turn(Me);
            play.Game.Wait(0.5);
            play.Game.TapInTurn(press);
        }

        Assert.Single(play.Game.Server.Received(PokerEvents.LeaveTable));
    }

    [Fact]
    public void The_hint_follows_the_cards_and_the_ring_ends_with_the_street()
    {
        using var play = Loaded(Three);
        play.Deal(0, 1, 2, 3, 4);
        Assert.True(play.Game.Shows("Arrange your five cards"));
        play.Turn(Me);
        play.Game.Wait(1.5);
        Assert.True(play.Table.OwnChair.View.Seat.IsToAct);

        play.Push(PokerEvents.ResPlayerHand, new { iUserId = Me, hand = new { bottom = new[] { 0, 1, 2, 3, 4 } } });
        Assert.False(play.Table.OwnChair.View.Seat.IsToAct || play.Game.Shows("Arrange your five cards"));
        play.Deal(5, 6, 7);
        Assert.True(play.Game.Shows("Place two cards and leave one"));
    }

    [Fact]
    public void Balances_and_refunds_reach_the_chairs_that_they_name()
    {
        using var play = Loaded(Three);
        // Asha gets 12.5, Bala's entry has no balance and keeps 1000, and X sits nowhere and is
        // ignored. The refund then adds 40 to the own 1000.
        play.Push(PokerEvents.ResParticipantUpdate, """
            { "0": { "iUserId": "Asha", "nBalance": 12.5 }, "1": { "iUserId": "Bala" }, "2": { "iUserId": "X", "nBalance": 1 } }
            """);
        play.Push(PokerEvents.resPotRefund, new { iUserId = Me, nAmount = 40 });

        Assert.Equal([1040, 12.5m, 1000], play.Table.players.Select(chair => chair.chips));
    }

    [Theory]
    [InlineData(500, false)]
    [InlineData(150, true)]
    public void A_stood_up_player_keeps_their_chair_and_is_seated_on_it_once(int stack, bool isAskedToTopUp)
    {
        using var play = Loaded(Seat(Me, 1), Seat("Asha", 0));
        play.Push(PokerEvents.ResStandup, new { iUserId = Me, nBalance = stack });
        Assert.Equal(isAskedToTopUp, play.Game.Get<TopupUI>().Node.Visible);

        // Bala arrives while the player stands, and must not get the kept chair. The repeated join
        // of Me then leaves three chairs in play, not four.
        play.Push(PokerEvents.ResPlayerJoined, Seat("Bala", 2));
        play.Push(PokerEvents.ResPlayerJoined, Seat(Me, 1));
        play.Push(PokerEvents.ResPlayerJoined, Seat(Me, 1));

        Assert.Equal([Me, "Asha", "Bala"], play.Names);
        Assert.Equal(3, play.Table.cardDeck.PlayPlayers.Count);
    }

    [Fact]
    public void A_showdown_is_shown_player_by_player_and_cleared_a_second_after_the_next_state()
    {
        using var play = Loaded(Three);
        var (me, asha) = (play.Table.OwnChair, play.Table.players[1]);
        ShowDown(play);
        play.Game.Wait(0.5);
        // After half a second only the own result is out. A point of zero gives no number, hence
        // "Flush " with its trailing space and the neutral colour.
        Assert.Equal(
            [("Pair +2", Theme.Good), ("Straight -3", Theme.BadText), ("Flush ", Theme.Text)],
            me.cardsPointsTxt.Select(tag => (tag.Text, tag.Label.Color)));
        Assert.Equal(("+5", 1000, ""), (me.totalScoreTxt.Text, me.chips, asha.totalScoreTxt.Text));

        play.Game.Wait(1.7);
        // The amounts in aStatistic are summed: 80 - 30 gives +50. The stack changes with them,
        // from 1000 to the nBalance of 1050.
        Assert.Equal(("+50", 1050, "-50", 950), (me.winChipsTxt.Text, me.chips, asha.winChipsTxt.Text, asha.chips));
        Assert.Equal((false, true), (me.cardShatteredImage.Active, asha.cardShatteredImage.Active));

        play.Push(PokerEvents.ResGameState, new { iDealerId = "Asha" });
        Assert.Equal((false, true, true), (me.isActive, asha.DealerIcon.Active, play.Game.Shows("FOUL")));
        play.Game.Wait(1.1);
        Assert.DoesNotContain(play.Game.Texts, text => text is "FOUL" or "+5" or "Pair +2");
    }

    [Fact]
    public void A_hand_that_overtakes_the_showdown_is_neither_wiped_nor_overwritten()
    {
        using var play = Loaded(Three);
        ShowDown(play);
        play.Push(PokerEvents.ResGameState);
        // The half second puts the new deal inside the one-second delay before the showdown is
        // cleared. The pending clearing must then leave the new cards alone, and the showdown's
        // 1050 must not replace the 777 sent with the turn.
        play.Game.Wait(0.5);
        play.Deal(0, 1, 2, 3, 4);
        play.Turn(Me, stack: 777);
        play.Game.Wait(4);

        Assert.Equal([0, 1, 2, 3, 4], CodesIn(play.Board.bottomRow));
        Assert.Equal([777, 950, 1000], play.Table.players.Select(chair => chair.chips));
        Assert.DoesNotContain(play.Game.Texts, text => text is "FOUL" or "POINTS");
        Assert.True(play.Game.CanTap("Confirm") && play.Table.OwnChair.View.Seat.IsToAct);
    }

    [Fact]
    public void A_queued_top_up_goes_out_at_the_showdown_and_its_exact_stack_outlasts_it()
    {
        using var play = Loaded(Three);
        var game = play.Game;
        game.Tap("Top Up");
        game.Wait(0.6);
        game.Slide("Top-up amount", 1);
        game.Tap("Add Chips");
        // The refusal does not drop the request: it is sent again at the showdown, which is why
        // two frames of 1000 are expected.
        game.Server.Refuse(PokerEvents.CreditChips, 419, "Later");
        Assert.Equal(1000, play.Table.OwnChair.chips);

        ShowDown(play);
        Assert.Equal([1000, 1000], game.Server.Received(PokerEvents.CreditChips).Select(frame => frame["body"]["nAmount"].Int));
        // The reply comes while the showdown still runs, whose own figure for the player is 1050;
        // the credited 2050.75 must remain.
        game.Server.Reply(PokerEvents.CreditChips, new { nBalance = 2050.75 });
        game.Wait(3);
        Assert.Equal(2050.75m, play.Table.OwnChair.chips);
    }

    [Fact]
    public void The_first_turn_after_a_rejoin_comes_late_but_never_after_a_newer_one()
    {
        using var play = Loaded(Three);
        play.Table.isRejoin = true;
        play.Turn(Me);
        play.Game.Wait(0.5);
        play.Turn("Asha");
        // Checked frame by frame, since a late start of the own turn might show the buttons
        // briefly and be missed by one check at the end.
        for (var frame = 0; frame < 150; frame++)
        {
            play.Game.Step();
            Assert.False(play.Table.confirmBtns.Active);
        }

        Assert.Equal([false, true, false], play.Table.players.Select(chair => chair.View.Seat.IsToAct));
    }

    [Fact]
    public void The_back_key_leaves_and_the_handlers_end_with_the_table()
    {
        using var play = Loaded(Three);
        var game = play.Game;
        game.Press(Key.Escape);
        game.TapWhenReady("Yes");
        Assert.Equal(Id, game.Server.Last(PokerEvents.LeaveTable)["body"]["iTableId"].Text);
        // The showdown is started before the leave is answered, so the table ends with that
        // sequence still under way.
        ShowDown(play);
        game.Server.Reply(PokerEvents.LeaveTable);
        game.WaitUntil(() => !play.Table.IsAlive);

        string[] channels = [PokerEvents.ResCards, PokerEvents.ResTopUp, PokerEvents.ResGameState, PokerEvents.ResPlayerHand];
        Assert.DoesNotContain(channels, SocketEventManager.Instance.HasListener);
        Assert.False(SocketHandler.Instance.showPing);
    }

    [Fact]
    public void The_variant_shows_rivals_discards_marks_nobody_into_the_hand_and_knows_no_top_up()
    {
        var rival = Seat("Asha", 1, hand: """{ "discard": [7] }""");
        // On the ordinary table a rival's discards stay empty, as OpenFaceAgreement checks; this
        // variant lays them out.
        using var play = new ScriptedOpenFace(new ChineseTable_UI1(), Seat(Me, 0), rival);
        play.Game.Wait(2);
        Assert.Equal([7], CodesIn(play.Table.players[1].tableCards.discardedCards));

        play.Push(PokerEvents.ResTopUp, new { nMinimumBuyIn = 200, nMaximumBuyIn = 5000 });
        play.Deal(0, 1, 2, 3, 4);

        Assert.False(play.Game.Get<TopupUI>().Node.Visible);
        Assert.DoesNotContain(play.Table.players, chair => chair.isActive);
    }

    /// <summary>
    /// Nobody has no chair and must be passed over. Me wins 50 from two amounts and has a positive,
    /// a negative and a zero row; Asha fouls and has no row results.
    /// </summary>
    static void ShowDown(ScriptedOpenFace play) => play.Push(PokerEvents.ResShowdown, $$"""
        { "aParticipant": [
          { "iUserId": "Nobody" },
          { "iUserId": "{{Me}}", "nBalance": 1050, "aStatistic": [{ "nAmount": 80 }, { "nAmount": -30 }],
            "hand": { "score": 5, "topHand": { "rankDescription": "Pair", "point": 2 },
                      "middleHand": { "rankDescription": "Straight", "point": -3 },
                      "bottomHand": { "rankDescription": "Flush", "point": 0 } } },
          { "iUserId": "Asha", "nBalance": 950, "aStatistic": [{ "nAmount": -50 }], "hand": { "isFoul": true, "score": -5 } } ] }
        """);
}
