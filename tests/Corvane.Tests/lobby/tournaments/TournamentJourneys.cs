/*
 * Plays whole tournaments against the sandbox, from the list to the result, and compares the
 * client with the server's own objects. TournamentSession does the navigating and playing, while
 * the tests steer the server by fixing spins, busting entrants or calling breaks, so that rare
 * events come in a known order. Money is checked against the cash held when the test began, and
 * several journeys end by making sure that no request was refused.
 */
using Corvane.Sandbox;

namespace Corvane.Tests;

public sealed class TournamentJourneys : IDisposable
{
    readonly Game game = Game.SignedInOnSandbox();
    readonly TournamentSession player;
    readonly decimal startingCash;

    public TournamentJourneys()
    {
        player = new TournamentSession(game);
        startingCash = Cash;
    }

    /// <summary>
    /// Read from the account on each use, so it follows every fee and prize, while startingCash
    /// keeps the value from before the test.
    /// </summary>
    decimal Cash => player.Account.Cash.Balance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_spin_up_is_spun_again_twice_and_played_to_its_winners()
    {
        player.OpenList();
        var spinUp = player.Listed<SpinUp>("Quick Spin");
        // Queued before the player enters, so the first spin and both further ones are fixed: slot
        // 0 gives ₹180, slot 4 gives ₹360 and slot 1 gives ₹900.
        foreach (var slot in new[] { 0, 4, 1 })
            spinUp.FixedSpins.Enqueue(slot);
        player.Enter<SpinUp>("Quick Spin");
        Assert.True(game.Shows("Waiting for players"));
        game.Screenshot("tournament-waiting");

        game.WaitFor("Spinning for the prize");
        game.Wait(2);
        game.Screenshot("spin-wheel-turning");
        game.WaitFor("Playing for ₹180");
        game.TapWhenReady("Yes(10)");
        game.WaitFor("Playing for ₹360");
        game.WaitFor("Yes(9)");
        game.Screenshot("tournament-respin");
        game.Tap("Yes(9)");
        game.WaitFor("Playing for ₹900");
        game.Wait(0.7);
        game.Screenshot("spin-wheel");

        player.PlayUntil(() => game.Mentions("Ranking: ") && game.CanTap("FOLD"), folds: true);
        Assert.True(game.Shows("Blinds: 10 / 20"));
        game.Screenshot("tournament-table-spin-up");
        // With the bots out, the player is left as the winner without the hands having to be won.
        foreach (var rival in spinUp.Alive.Where(entrant => entrant.Player.IsBot))
            spinUp.Bust(rival.Player);
        player.PlayUntil(() => player.IsOver, folds: true);
        game.Wait(1.2);
        game.Screenshot("tournament-winners");
        Assert.True(game.Shows("You won!"));

        player.GoHome();
        // The entry costs 100, two further spins cost 45 each and the last prize is 900, which
        // leaves the player 710 ahead. The two earlier prizes are not paid.
        Assert.Equal(startingCash - 100 - 2 * 45 + 900, Cash);
        Assert.Null(game.Dialog);
        AssertNothingWasRefused();
    }

    [Fact]
    public void A_multi_table_tournament_is_played_from_registration_through_every_offer_to_a_rank()
    {
        player.OpenList();
        var mtt = player.Listed<MultiTable>("Turbo Dash");
        game.Tap("REGISTER", beside: "Turbo Dash");
        game.WaitFor("ENROLLED");
        player.WaitUntil(() => game.CanTap("PLAY"));
        player.Enter<MultiTable>("Turbo Dash", "PLAY");
        var me = mtt.EntrantOf(player.Account)!;
        player.PlayUntil(() => game.CanTap("FOLD"));
        Assert.False(game.Shows("Waiting for players"));
        game.Screenshot("tournament-table");

        // Puts the player out while re-buying is still allowed, which brings the offer instead of
        // the end.
        mtt.Bust(me.Player);
        PlayTo("Re-buy", "tournament-rebuy");
        game.Tap("Re-buy");

        // All three are called before play goes on. The client then has to meet them one after
        // another: the add-on, the break and the move to another table.
        mtt.CallAddOn();
        mtt.CallBreak();
        mtt.CallSwitch(me.Player);
        // Taken before the move happens, to prove later that the table really changed.
        var firstTable = me.Table.Id;
        PlayTo("Add chips", "tournament-addon");
        game.Tap("Add chips");
        game.Screenshot("tournament-addon-taken");
        PlayTo("Break", "tournament-break");
        player.PlayUntil(() => game.Dialog == ("Tournament", "Balancing Table!"));
        player.WaitForTable();
        Assert.NotEqual(firstTable, player.Ui!.tableId);
        // Both sides are sorted, since only the same set of players matters here and not the order
        // in which each side keeps them.
        Assert.Equal(
            me.Table.Seated.Select(seat => seat.Id).Order(),
            player.Ui.cardDeck.PlayPlayers.Select(seat => seat.userId).Order());
        // Registration costs 110, so the re-buy and the add-on together make up the other 200.
        Assert.Equal((1, true, startingCash - 310), (me.ReBuys, me.TookAddOn, Cash));

        // Raises the level until it is past the last one with re-buys. Only then does busting the
        // player end the tournament for them.
        while (mtt.Clock.Level <= MultiTable.LastReBuyLevel)
            mtt.Clock.Raise();
        mtt.Bust(me.Player);
        PlayTo("You are out of the tournament", "tournament-eliminated");
        Assert.True(game.Shows($"RANK: {me.Rank}"));

        player.PlayUntil(() => player.IsOver);
        game.Wait(4);
        game.Screenshot("tournament-winners-mtt");
        player.GoHome();
        AssertNothingWasRefused();
    }

    [Fact]
    public void Every_tab_of_both_details_pages_is_read_and_a_registration_is_withdrawn()
    {
        player.OpenList();
        game.Screenshot("TournamentScreen");
        player.OpenDetails("Quick Spin");
        game.Screenshot("SpinupDetails");
        Visit("ENTRIES", "Total Entries", "SpinupDetails-entries");
        Visit("BLINDS", "300/600", "SpinupDetails-blinds");
        game.Tap("Back");

        player.OpenDetails("Deccan Classic");
        game.Screenshot("TournamentDetails-running");
        Visit("TABLES", "No.2", "TournamentDetails-tables");
        Visit("PRIZES", "1125", "TournamentDetails-prizes");
        game.Tap("DETAILS");
        Visit("Blind Structure", "50/100", "TournamentDetails-blinds");
        game.Press(Key.Escape);
        game.Step();
        Visit("Winning Structure", "9-12", "TournamentDetails-winning");
        game.Tap("Close");
        game.Tap("Back");

        player.OpenDetails("Turbo Dash");
        game.Tap("REGISTER");
        game.WaitFor("ENROLLED");
        // The 110 is taken at registration, and the withdrawal below must give all of it back.
        Assert.Equal(startingCash - 110, Cash);
        game.Screenshot("TournamentDetails");
        Visit("ENTRIES", "YOU", "TournamentDetails-entries");
        game.Tap("WITHDRAW");
        game.TapWhenReady("Yes");
        player.WaitUntil(() => game.CanTap("REGISTER"));
        Assert.Equal(startingCash, Cash);
        Assert.False(game.Shows("WITHDRAW"));

        // Waits for a text of the page's content and not just for the tap, so a tab that opens but
        // stays empty fails. The short wait afterwards comes before the picture is taken.
        void Visit(string control, string text, string picture)
        {
            game.Tap(control);
            game.WaitFor(text);
            game.Wait(0.3);
            game.Screenshot(picture);
        }
    }

    [Fact]
    public void An_observer_watches_hands_without_a_seat_or_a_fee()
    {
        player.Enter<MultiTable>("Omaha Express", "OBSERVE");
        // A showdown proves that a hand was watched to its end, not merely that the table opened.
        player.WaitUntil(() => game.Server.Sent(PokerEvents.ResShowdown).Count > 0, 300);

        Assert.True(game.Mentions("Watching") && game.Mentions("Blinds Up: "));
        Assert.Equal(startingCash, Cash);
        game.Press(Key.Escape);
        player.GoHome("Yes");
        AssertNothingWasRefused();
    }

    [Fact]
    public void A_cancellation_takes_the_place_of_an_open_dialog_and_leads_home()
    {
        player.OpenList();
        game.Wait(40, player.Frame);
        var mtt = player.Enter<MultiTable>("Turbo Dash");
        Assert.True(game.Shows("Tournament starts"));
        game.Screenshot("tournament-start");

        // Opens a dialog first, so the notice of the cancellation has to replace it, and within
        // one second.
        game.Tap("Game Info");
        mtt.Cancel();
        player.WaitUntil(() => game.Dialog == ("MTT Tournament", "Tournament has been canceled!"), 1);
        player.GoHome("Home");
        // The entry fee must be back in full after the cancellation.
        Assert.Equal(startingCash, Cash);
    }

    /// <summary>
    /// Runs once for a spin-up and once for a tournament entered late, as both must offer the way
    /// back after a restart.
    /// </summary>
    [Theory]
    [InlineData("Quick Spin", "REGISTER")]
    [InlineData("Deccan Classic", "LATE REG.")]
    public void After_a_restart_the_prompt_leads_back_into_the_hand(string name, string action)
    {
        var tournament = player.Enter<Tournament>(name, action);
        player.PlayUntil(() => game.CanTap("FOLD"));

        game.Restart();
        player.WaitUntil(() => game.Dialog == ("Tournament", "Already Playing"));
        game.TapWhenReady("Join");
        player.WaitForTable();

        // The client must be at the table where the server has the player seated now.
        Assert.Equal(tournament.EntrantOf(player.Account)!.Table.Id, player.Ui!.tableId);
        Assert.False(game.Shows("Waiting for players"));
        player.WaitUntil(() => game.CanTap("FOLD") && game.Mentions("Blinds Up: "));
        // Seeing the hand is not enough: the server must also accept a move from the restarted
        // client.
        game.Tap("FOLD");
        game.Step();
        Assert.True(game.Server.Sent("game/fold")[^1].IsOk);
    }

    /// <summary>
    /// Folds through the hands until the text appears, for at most 600 seconds, so the player's own
    /// cards have no say in when an event is reached.
    /// </summary>
    void PlayTo(string text, string picture)
    {
        player.PlayUntil(() => game.Shows(text), folds: true, seconds: 600);
        game.Wait(0.3);
        game.Screenshot(picture);
    }

    /// <summary>
    /// Looks back over all responses of the game, so it belongs at the end of a test, and only
    /// where no refusal is expected.
    /// </summary>
    void AssertNothingWasRefused() => Assert.DoesNotContain(game.Server.Responses, frame => !frame.IsOk);
}
