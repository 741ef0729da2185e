/*
 * Plays at club tables from the club's tabs and checks that buy-ins, top-ups and returned stacks
 * move club chips and leave the player's cash alone. A test opens a tab, takes a seat, plays or
 * tops up, and mostly ends in the shared leaving step, which compares cash with the amount noted
 * at the start. The client remembers the kind of list opened last in a preference, so some tests
 * set it to a misleading value first.
 */
using Corvane.Sandbox;

namespace Corvane.Tests;

public sealed class ClubTableJourneys : TableJourney
{
    /// <summary>
    /// The first membership has to be the club that OpenTab enters, or the balances compared would
    /// belong to another club.
    /// </summary>
    Purse ClubChips => Account.Data<Memberships>()[0].Chips;

    /// <summary>
    /// Taken from the request the server received, as the slider and not the test decides the exact
    /// amount.
    /// </summary>
    decimal LastTopUp => Game.Server.Last(PokerEvents.CreditChips)["body"]["nAmount"].Decimal;

    [Theory]
    [InlineData("NLH", "Peacock Room", 2)]
    [InlineData("NLO", "Sheesh Mahal", 4)]
    [InlineData("PLO", "Hawa Mahal", 4)]
    public void Each_tab_leads_to_a_hand_of_its_game_that_is_paid_from_the_club(string tab, string table, int cards)
    {
        var cash = Account.Cash.Balance;
        OpenTab(tab);
        Game.Screenshot(tab == "NLH" ? "PointsScreen" : "PointsScreen-" + tab);
        SitAt(table);

        var session = new TableSession(Game) { Frame = 0.1 };
        session.WaitForTurn();
        Assert.Equal((tab, cards), (Table.pokerType, Table.Bottom.HoleCards.Count(card => card.Node.IsShown)));
        session.PlayHands(1, new Random(1));

        LeaveAndFindTheChipsInTheClub(cash);
    }

    [Fact]
    public void An_open_face_table_is_played_topped_up_and_returned_to_after_a_restart()
    {
        var cash = Account.Cash.Balance;
        OpenTab("NLH");
        SitAt("Amber Fort");
        Game.WaitForOpenFaceTurn();
        // Read after taking the seat, so that the buy-in is already paid and only the top-up can
        // change the balance.
        var chips = ClubChips.Balance;

        AskForTopUp();
        // During a hand the top-up is only noted. The hand has to be played out before the chips
        // move, hence the longer wait for success.
        Game.WaitFor("Topup will reflect in next round!", 1);
        Game.PlayOpenFaceHand();
        Game.WaitFor("Topup Successful!", 60);
        Assert.Equal(chips - LastTopUp, ClubChips.Balance);

        Game.WaitForOpenFaceTurn();
        // A wrong value before the restart: finding "club" afterwards proves that rejoining sets
        // it, not that it was left over.
        Prefs.GameType.Value = "practice";
        Game.Restart();
        Game.WaitFor("Previous Club Table");
        Game.TapWhenReady("Join");
        Game.PlayOpenFaceHand();
        Assert.Equal("club", Prefs.GameType.Value);

        LeaveAndFindTheChipsInTheClub(cash);
    }

    [Theory]
    [InlineData("")]
    [InlineData("cash")]
    public void A_top_up_takes_club_chips_whichever_list_was_opened_last(string lastList)
    {
        Prefs.GameType.Value = lastList;
        OpenTab("NLH");
        SitAt("Durbar Hall");
        ChooseFromMenu("Stand Up");
        Game.WaitUntil(() => Game.CanTap("Sit Here"));
        // Stops the dealing so that no blind or bet changes the stack between the reading below
        // and the final comparison.
        Dealt.Timeline.Stop();
        var (chips, stack) = (ClubChips.Balance, Me.Stack);
        // With no cash on the client, a top-up limited by or taken from cash would fail or leave a
        // value other than zero.
        GS.Instance.userProfile.nChips = 0;

        AskForTopUp();
        Game.WaitFor("Topup Successful!", 1);

        Assert.Equal((chips - LastTopUp, stack + LastTopUp, 0), (ClubChips.Balance, Me.Stack, GS.Instance.userProfile.nChips));
    }

    void OpenTab(string tab)
    {
        Game.TapWhenReady("Clubs");
        Game.TapWhenReady("Royal Circle");
        Game.TapInTurn(tab);
        Game.WaitUntilIdle();
        Game.Wait(0.4);
    }

    void SitAt(string table)
    {
        Game.Tap("Join", beside: table);
        Game.WaitUntil(() => Game.CanTap("Menu"));
    }

    void AskForTopUp()
    {
        ChooseFromMenu("Top Up");
        Game.Slide("Top-up amount", 0.2f);
        Game.Screenshot("TopupScreen-club");
        Game.Tap("Add Chips");
    }

    void LeaveAndFindTheChipsInTheClub(decimal cash)
    {
        ChooseFromMenu("Leave Table");
        Game.TapWhenReady("Yes");
        // The cash is written without a space after the sign and the club's chips with one, so the
        // two waits can't match each other's text.
        Game.WaitFor("₹" + GS.AbbreviateNumber(cash));
        Game.TapWhenReady("Clubs");
        Game.WaitFor("₹ " + GS.AbbreviateNumber(ClubChips.Balance));
        // No table may be left open, since a stack still lying there would be missing from the
        // club's balance.
        Assert.Equal((cash, 0), (Account.Cash.Balance, Account.Tables.Count));
    }
}
