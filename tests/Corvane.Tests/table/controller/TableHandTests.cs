/*
 * Plays hands at a scripted table and checks cards, pots, stacks and sounds, above all when events
 * overtake the animations of earlier ones. Each test opens the table, pushes events and runs the
 * clock for a chosen time, so the waits are part of the case: they place the next push before,
 * during or after an animation. The usual stack is 1000, from which the expected balances follow.
 * The player's own cards and Asha's start as backs, because a snapshot doesn't open them.
 */
using Corvane.Gameplay;

namespace Corvane.Tests;

public sealed class TableHandTests : ScriptedTable
{
    [Theory]
    [InlineData("NLH", "As Kd", "? ?")]
    [InlineData("NLO", "As Kd Qh Jc", "? ? ? ?")]
    public void An_interrupted_deal_does_not_double_the_next_and_only_the_own_cards_open(string game, string mine, string theirs)
    {
        // Asha is sent four codes in both games, so the two backs expected in NLH show that the
        // game sets the number of cards. Bala has none and must be passed over.
        Json[] seats = [Seat(Me, 2, cards: mine), Seat(Asha, 3, cards: "2c 3c 4c 5c"), Seat(Bala, 4, cards: "")];
        Open(State(seats), game);
        Deal(seats);
        // Short enough that the second deal arrives while the first is still running.
        Game.Wait(0.9);

        // Only the second deal's sounds are to be counted.
        Game.Device.Audio.Played.Clear();
        Deal(seats);
        Game.Wait(2.5);
        Assert.Equal(theirs, CardsOf(Me));
        Game.Wait(3);

        Assert.Equal((mine, theirs, ""), (CardsOf(Me), CardsOf(Asha), CardsOf(Bala)));
        // One sound per card for the two players who get any: 2 x 2 = 4 in NLH and 4 x 2 = 8 in
        // NLO. Leftovers of the first deal would raise the count.
        Assert.Equal(mine.Split(' ').Length * 2, Game.Device.Audio.Played.Count);
    }

    [Fact]
    public void The_pot_takes_its_caption_with_it_when_it_is_paid()
    {
        Open();
        Pot("flop", "[[40]]");
        Assert.True(Game.Mentions("POT:"));

        Showdown(Asha, 1040, wins: (0, 40));
        Game.Wait(2);

        Assert.False(Game.Mentions("POT:"));
    }

    [Fact]
    public void The_pot_appears_only_once_it_holds_chips()
    {
        Open();
        Pot("preflop", "[[]]", (Asha, 5), (Bala, 10));
        Game.Wait(0.6);
        Game.Screenshot("holdem-blinds");
        // The caption already adds up the bets (5 + 10 = 15), while the pot itself stays hidden
        // until chips are collected into it.
        Assert.Equal((false, true), (Table.View.Pots[0].IsShown, Game.Shows("POT: 15")));

        Pot("flop", "[[5, 10, 10]]");
        Game.Wait(0.6);

        Assert.Equal((true, "25"), (Table.View.Pots[0].IsShown, Table.centerChipsTxt.Text));
    }

    [Fact]
    public void The_first_deal_hints_that_a_click_opens_the_cards_early()
    {
        Open();
        Deal(Seat(Me, 6, cards: "As Kd"), Seat(Asha, 7));

        Game.TapWhenReady("Don't show this again");
        // A tap counts only once the cards may be opened, so wait for that flag.
        Game.WaitUntil(() => Table.Bottom.canCardAnim);
        Game.Tap("My cards");
        Game.Wait(0.4);

        // The cards are open 0.4 seconds after the tap, and dismissing the hint has been
        // remembered.
        Assert.Equal(("As Kd", 1), (CardsOf(Me), Prefs.Tutorial.Value));
    }

    [Fact]
    public void The_draw_shows_each_players_card_and_then_gives_the_button()
    {
        Open();

        // Index 51 is the ace of spades and index 0 the two of clubs, as the check below shows.
        Push("resHighCards", """
            { "iDealerId": "Asha",
                "aHighCard": [{ "iUserId": "Asha", "nCardIndex": 51 }, { "iUserId": "Bala", "nCardIndex": 0 }] }
            """);
        Game.Wait(2.3);
        Assert.Equal(("As", "2c"), (CardsOf(Asha), CardsOf(Bala)));
        Game.Wait(1.5);

        // The drawn cards must be gone before play, and only the dealer's seat may carry the
        // button.
        Assert.Equal("", CardsOf(Asha));
        Assert.Equal([Asha], Table.players.Where(seat => seat.View.DealerIcon.Active).Select(seat => seat.userId));
    }

    [Fact]
    public void A_board_that_overtakes_the_deal_and_itself_still_ends_up_whole()
    {
        Open();
        Deal(Seat(Me, 6, cards: "7c 7d"), Seat(Asha, 7));

        // The three boards come with no time between them, each repeating the one before. Exactly
        // five cards must be open at the end, none missing or doubled.
        Board("7h Ks 2d");
        Board("7h Ks 2d 3c");
        Board("7h Ks 2d 3c Kd");
        Game.Wait(1.2);

        Assert.Equal((5, "7c 7d", "? ?"), (OpenBoardCards, CardsOf(Me), CardsOf(Asha)));
        // The pair of sevens with 7h, Ks and Kd makes sevens full of kings, so the hand is read
        // from the final board.
        Assert.True(Game.Shows("Full House"));
    }

    /// <summary>
    /// Empty pots are left out and each pot shows the sum of its shares: 3 x 100 = 300 and 2 x 50 =
    /// 100. Of ten pots only nine can be shown, but the total still includes the tenth: 45 + 10 =
    /// 55.
    /// </summary>
    [Theory]
    [InlineData("[[0], [300, 300]]", 600, "600")]
    [InlineData("[[100, 100, 100], [50, 50], [0]]", 400, "300 100")]
    [InlineData("[[1], [2], [3], [4], [5], [6], [7], [8], [9], [10]]", 55, "1 2 3 4 5 6 7 8 9")]
    public void A_new_street_collects_the_bets_into_the_pots(string pots, decimal potBet, string shown)
    {
        Open();
        Pot("preflop", "[[]]", (Asha, 50), (Bala, 100));
        Assert.True(Game.Shows("POT: 150"));

        Pot("flop", pots);
        Game.Wait(0.6);

        Assert.Equal(shown, string.Join(' ', Table.View.Pots.Where(pot => pot.Active).Select(pot => pot.Amount.Text)));
        Assert.Equal((potBet, 2), (Table.PotValue, Table.Chips.chips));
    }

    /// <summary>
    /// Asha wins 300 + 100 + 0.50 = 400.50 on top of 1000. Pot 40 isn't on the table, yet its share
    /// must be paid as well. If the others fold, her cards stay hidden and don't glow.
    /// </summary>
    [Theory]
    [InlineData(false, "2c 3d")]
    [InlineData(true, "? ?")]
    public void The_showdown_pays_every_pot_and_shows_only_contested_hands(bool othersFold, string shown)
    {
        Open();
        Act(Bala, "fold");
        if (othersFold)
            Act(Me, "fold");

        Showdown(Asha, 1400.5m, "2c", (0, 300), (1, 100), (40, 0.5m));
        Game.Wait(2.1);

        Assert.Equal((shown, ""), (CardsOf(Asha), CardsOf(Bala)));
        Assert.Equal((1400.5m, 12), (Table.SeatOf(Asha)!.chips, Table.Chips.chips));
        Assert.Equal(!othersFold, Table.SeatOf(Asha)!.Card1.IsGlowing);
        Assert.True(Game.Shows("+400.50"));
    }

    /// <summary>
    /// The refresh withholds Asha's cards, and so does the showdown. In the same round the client
    /// may use the cards it was dealt before; in round 2 they belong to an earlier hand and must
    /// stay hidden.
    /// </summary>
    [Theory]
    [InlineData(1, "Qs Qd")]
    [InlineData(2, "? ?")]
    public void Cards_that_a_refresh_withholds_are_shown_down_only_if_they_were_dealt_in_that_hand(int round, string shown)
    {
        Open();
        Deal(Seat(Me, 6), Seat(Asha, 7, cards: "Qs Qd"));
        var state = State(Seat(Me, 6), Seat(Asha, 7, cards: ""));
        state["nRound"] = round;

        Refresh(state);
        Assert.Equal("? ?", CardsOf(Asha));
        Showdown(Asha, 1200);

        Assert.Equal(shown, CardsOf(Asha));
    }

    [Fact]
    public void A_second_showdown_during_the_first_pays_beside_it_and_each_winner_is_celebrated()
    {
        Open();
        Game.Device.Audio.Played.Clear();

        Showdown(Asha, 1200, "", (0, 200));
        Game.Wait(0.5);
        Showdown(Bala, 1300, "", (0, 300));
        // The check falls 2.4 seconds after the first showdown and 1.9 after the second, when both
        // celebrations are still visible.
        Game.Wait(1.9);

        Assert.Equal((1200, 1300), (Table.SeatOf(Asha)!.chips, Table.SeatOf(Bala)!.chips));
        Assert.True(Game.Shows("+200") && Game.Shows("+300"));
        Assert.True(Table.SeatOf(Asha)!.View.winParticle.Active && Table.SeatOf(Bala)!.View.winParticle.Active);
        Assert.Equal(2, Game.Device.Audio.Played.Count(sound => sound == nameof(TableSound.winning)));
    }

    // The earlier run pays the same winner first, or (when it pays Bala before her) last. The next hand may begin at
    // once, settling both runs, or between their pay-outs, settling only the run still to pay.
    [Theory]
    [InlineData(false, 0.5, null)]
    [InlineData(true, 0.3, null)]
    [InlineData(false, 0.5, 0.0)]
    [InlineData(true, 0.3, 0.0)]
    [InlineData(false, 0.5, 1.55)]
    [InlineData(true, 0.3, 1.9)]
    public void A_winner_of_both_showdowns_keeps_the_stack_of_the_later(
        bool isBalaPaidFirst, double gap, double? nextHandAfter)
    {
        Open();

        var asha = Winner(Asha, 1200, "", (1, 200));
        // When Bala is paid first, her pot pushes Asha's pay-out later in the same run.
        Showdown(isBalaPaidFirst ? [Winner(Bala, 1100, "", (0, 100)), asha] : [asha]);
        Game.Wait(gap);
        Showdown(Asha, 1500, "", (1, 300));
        if (nextHandAfter is { } seconds)
        {
            // Counted from the first showdown, the late cases start the next hand at 0.5 + 1.55 =
            // 2.05 and 0.3 + 1.9 = 2.2 seconds.
            Game.Wait(seconds);
            Push("resGameState", new { iDealerId = Bala, nRound = 2 });
            Deal(Seat(Me, 6, cards: "As Kd"), Seat(Asha, 7), Seat(Bala, 2));
        }

        Game.Wait(3);

        // The earlier run's 1200 must not replace 1500, whichever run ends last, and Bala's
        // pay-out must not get lost.
        Assert.Equal((1500, isBalaPaidFirst ? 1100 : 1000), (Table.SeatOf(Asha)!.chips, Table.SeatOf(Bala)!.chips));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pay_out_does_not_undo_a_top_up_that_came_meanwhile(bool isCutShortByTheNextHand)
    {
        Open();

        Showdown(Me, 1200, "", (0, 200));
        // The top-up to 1700 arrives before the pay-out has run. The 1200 of the showdown is older
        // by then and must not overwrite it, even when the next hand settles the pay-out at once.
        Push("resParticipantUpdate", new { first = Seat(Me, 6, 1700) });
        if (isCutShortByTheNextHand)
        {
            Push("resGameState", new { iDealerId = Bala, nRound = 2 });
            Deal(Seat(Me, 6, cards: "As Kd"), Seat(Asha, 7), Seat(Bala, 2));
        }

        Game.Wait(3);

        Assert.Equal(1700, Table.Bottom.chips);
    }

    [Fact]
    public void A_hand_that_starts_early_is_not_wiped_by_the_end_of_the_last()
    {
        Open();
        Board("7h Ks 2d");
        Showdown(Asha, 1200, "", (0, 200));
        // The next hand begins with no wait, while the showdown's pay-out and clean-up are still
        // due.
        Push("resGameState", new { iDealerId = Bala, nRound = 2 });

        Act(Bala, "bb", 990);
        Pot("preflop", "[[]]", (Bala, 10));
        Deal(Seat(Me, 6, cards: "As Kd"), Seat(Asha, 7), Seat(Bala, 2));
        // Long enough for the last hand's end to have run, so anything it wiped would be missing
        // below.
        Game.Wait(5);

        // The old board is gone, while the new cards, the blind and its pot remain. Asha's 1200
        // appears as "1.2K".
        Assert.Equal(("As Kd", "? ?", 0, 2), (CardsOf(Me), CardsOf(Asha), OpenBoardCards, Prefs.Round.Value));
        Assert.Superset(new HashSet<string> { "1.2K", "BB", "POT: 10" }, Game.Texts.ToHashSet());
        Assert.True(Table.Bottom.isActive);
    }

    [Fact]
    public void Another_tables_pushes_change_nothing()
    {
        Open();

        // Sent without the Push helper, which would address this table. If the id were ignored,
        // Asha would lose her cards, her stack or her seat.
        Game.Server.Push("resAction", new { iTableId = "t2", iUserId = Asha, sAction = "fold", nBalance = 1 });
        Game.Server.Push("resPlayerLeft", new { iTableId = "t2", iUserId = Asha });

        Assert.Equal(("? ?", 1000), (CardsOf(Asha), Table.SeatOf(Asha)!.chips));
    }
}
