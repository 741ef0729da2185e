/*
 * These tests check how an open-face table recovers when the server moves ahead of the screen: a
 * turn already played, a refresh in mid-hand and a call to top up. Each builds a table with
 * Loaded, pushes server events through the scripted fixture, lets game time pass, then reads the
 * chairs, the dialog or the requests the server received. Events must follow Loaded, which seats
 * the players first.
 */
using Corvane.Gameplay;
using static Corvane.Testing.OpenFacePlay;
using static Corvane.Tests.ScriptedOpenFace;

namespace Corvane.Tests;

public sealed class OpenFaceRecoveryTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_turn_that_the_server_has_played_leaves_neither_button_nor_timer(bool isRejoin)
    {
        using var play = Loaded(Seat(Me, 1), Seat("Asha", 0));
        play.Table.isRejoin = isRejoin;

        play.Turn(Me);
        play.Push(PokerEvents.ResPlayerHand, new { iUserId = Me, hand = new { bottom = new[] { 0, 1, 2, 3, 4 } } });
        // The turn is announced with a length of 30_000 and the wait is far shorter, so it must be
        // the played hand that clears the buttons and the timer, not a turn running out.
        play.Game.Wait(2.5);

        Assert.False(play.Table.confirmBtns.Active);
        Assert.False(play.Table.OwnChair.View.Seat.IsToAct);
    }

    [Fact]
    public void A_refresh_stops_the_timer_of_a_rival_whose_move_may_have_been_missed()
    {
        using var play = Loaded(Seat(Me, 1), Seat("Asha", 0));
        play.Turn("Asha");
        play.Game.Wait(2);

        // The snapshot names no player to act, so a timer still running afterwards could only be
        // left from Asha's turn before the refresh.
        play.Refresh(Seat(Me, 1), Seat("Asha", 0));

        Assert.DoesNotContain(play.Table.players, chair => chair.View.Seat.IsToAct);
    }

    [Fact]
    public void The_call_to_top_up_leaves_the_boards_of_a_hand_that_the_others_are_playing()
    {
        var me = Seat(Me, 1, stack: 0);
        // Seat writes "playing" for everyone, so the state is overwritten to put this player
        // outside the hand.
        me["eState"] = "waiting";
        using var play = Loaded(me, Seat("Asha", 0, hand: new { top = new[] { 7, 8 } }), Seat("Bala", 2));

        play.Push(PokerEvents.ResTopUp, new { nMinimumBuyIn = 200, nMaximumBuyIn = 2000 });

        Assert.Equal([7, 8], CodesIn(play.Table.players.Single(chair => chair.userId == "Asha").tableCards.topRow));
    }

    /// <summary>
    /// A wallet of 500 or 100 sets the upper end itself, while 5,000 is cut to the table's 2,000.
    /// At 100 both ends of the slider meet at the minimum.
    /// </summary>
    [Theory]
    [InlineData(500, 500)]
    [InlineData(100, 100)]
    [InlineData(5_000, 2_000)]
    public void The_call_to_buy_in_again_offers_no_more_than_the_wallet_holds(decimal wallet, int most)
    {
        using var play = Loaded(Seat(Me, 1, stack: 0), Seat("Asha", 0));
        (Prefs.GameType.Value, GS.Instance.userProfile.nChips) = ("cash", wallet);

        play.Push(PokerEvents.ResTopUp, new { nMinimumBuyIn = 100, nMaximumBuyIn = 2000 });
        play.Game.Wait(0.6);
        play.Game.Slide("Top-up amount", 1);
        play.Game.Tap("Add Chips");

        Assert.Equal((100, most), (play.Game.Find<Slider>("Top-up amount").Min, play.Game.Find<Slider>("Top-up amount").Max));
        Assert.True(play.Game.Shows(GS.AbbreviateNumber(wallet)));
        Assert.Equal(most, play.Game.Server.Last(PokerEvents.CreditChips)["body"]["nAmount"].Int);
    }

    /// <summary>
    /// 99.5 falls just short of 100. In the practice case 5,000 in cash must not help, because only
    /// the 60 practice chips count there.
    /// </summary>
    [Theory]
    [InlineData("cash", 99.5, 5_000)]
    [InlineData("practice", 5_000, 60)]
    [InlineData("cash", 0, 0)]
    public void A_wallet_short_of_the_tables_minimum_is_told_so_and_asks_for_nothing(
        string type, decimal cash, decimal practice)
    {
        using var play = Loaded(Seat(Me, 1, stack: 0), Seat("Asha", 0));
        (Prefs.GameType.Value, GS.Instance.userProfile.nChips, GS.Instance.userProfile.nPracticeChips) = (type, cash, practice);

        play.Push(PokerEvents.ResTopUp, new { nMinimumBuyIn = 100, nMaximumBuyIn = 2000 });
        play.Game.Wait(0.6);

        Assert.Equal(("Top UP", "Not enough cash!"), play.Game.Dialog);
        Assert.False(play.Game.Get<TopupUI>().Node.Visible);
        Assert.Empty(play.Game.Server.Received(PokerEvents.CreditChips));
    }
}
