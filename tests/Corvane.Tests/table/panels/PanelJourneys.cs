/*
 * Plays journeys through the panels that open over a table: top-up, history, menu, chat and hand
 * ladder. Each test joins a table with the helpers inherited from TableJourney, works the panels
 * by their visible labels, and plays on where hands have to pass. The outcome is checked from
 * several sides: what the screen shows, what the sandbox account holds, and which messages the
 * server recorded. Those records grow as play goes on, so tests that count messages depend on when
 * they read or clear them.
 */
using Corvane.Gameplay;
using Corvane.Look;

namespace Corvane.Tests;

public class PanelJourneys : TableJourney
{
    /// <summary>
    /// The client's own balances, cash first and then practice. The pair holds plain values, so one
    /// taken earlier can be compared with a later one.
    /// </summary>
    static (decimal, decimal) Wallets => (GS.Instance.userProfile.nChips, GS.Instance.userProfile.nPracticeChips);

    [Fact]
    public void A_top_up_during_a_hand_waits_for_the_showdown_and_is_paid_once()
    {
        Join("Marine Drive");
        // FOLD can be tapped only at the player's own turn, which makes sure that the top-up is
        // asked for in the middle of a hand.
        Game.WaitUntil(() => Game.CanTap("FOLD"), 60);
        var wallet = Account.Cash.Balance;

        Game.TapInTurn("Top Up");
        // The slider ends at the room left under the maximum buy-in.
        Assert.Equal(Prefs.MaximumBuyIn.Value - Me.Stack, Game.Find<Slider>("Top-up amount").Max);
        Game.Slide("Top-up amount", 0.4f);
        Game.Screenshot(nameof(ScreenType.TopupScreen));
        Game.Tap("Add Chips");
        Game.WaitFor("Topup will reflect in next round!", 1);
        ChooseFromMenu("Top Up");
        Assert.Equal(("Top UP", "Already in queue! Wait till showdown."), Game.Dialog);

        Game.TapWhenReady("FOLD");
        Game.WaitFor("Topup Successful!", 200);
        // Playing on to round 3 brings another showdown after the top-up was paid, so a second
        // payment would have time to show.
        PlayUntil(() => Prefs.Round.Value == 3);

        var requests = Game.Server.Received("game/creditChips");
        // The same request goes out twice, once at the tap and once more after the showdown.
        // Comparing with two copies of the first checks both their number and that the amount did
        // not change in between, and the wallet is then lowered by one amount only.
        Assert.Equal([requests[0].ToString(), requests[0].ToString()], requests.Select(request => request.ToString()));
        wallet -= requests[0]["body"]["nAmount"].Decimal;
        Assert.Equal((wallet, wallet), (Account.Cash.Balance, GS.Instance.userProfile.nChips));
    }

    [Theory]
    [InlineData("Cash", "Marine Drive")]
    [InlineData("Practice", "Juhu Beach")]
    public void A_standing_player_tops_up_at_once_and_sits_down_with_it(string mode, string table)
    {
        Join(table);
        ChooseFromMenu("Stand Up");
        Game.WaitUntil(() => Game.CanTap("Sit Here"));
        Dealt.Timeline.Stop();
        // Read after standing up, so that whatever standing moved is already in the figures and
        // the top-up is measured alone.
        var (cash, practice) = Wallets;

        ChooseFromMenu("Top Up");
        Game.Slide("Top-up amount", 1);
        Game.Tap("Add Chips");
        Game.WaitFor("Topup Successful!", 1);
        // The slider was at its end, so the first top-up filled the stack and a second finds no
        // room.
        ChooseFromMenu("Top Up");
        Assert.Equal(("Top UP", "Already max chips available!"), Game.Dialog);
        Game.TapWhenReady("Sit Here");
        Game.WaitUntil(() => Table.Bottom.IsMe);

        Assert.Equal(Prefs.MaximumBuyIn.Value, Table.Bottom.chips);
        var paid = Game.Server.Last("game/creditChips")["body"]["nAmount"].Decimal;
        // The wallet of the table's own mode pays, and the other has to stay as it was.
        Assert.Equal(mode == "Cash" ? (cash - paid, practice) : (cash, practice - paid), Wallets);
    }

    [Fact]
    public void The_history_shows_the_hands_that_were_played()
    {
        Join("Charminar");
        Game.TapInTurn("Hand History");
        Assert.Equal(("Game Logs", "No Logs"), Game.Dialog);
        // Round 3 means that two hands are finished, and the history opens on the newer of them.
        PlayUntil(() => Prefs.Round.Value == 3);

        Game.TapInTurn("Hand History");
        AssertShowsResultsOf(hand: 2);
        Game.Screenshot("hand-history");
        Game.Tap("Older hand");
        Game.WaitFor("2 / 2");
        // The page counter turns without waiting for the server's reply, so seeing "2 / 2" does
        // not yet mean that the results are in.
        Game.Wait(0.2);
        AssertShowsResultsOf(hand: 1);
        Game.Tap("DETAIL");
        Game.Screenshot("hand-history-detail");
        Assert.True(Game.Shows("Preflop") && Game.Shows("25/50 (0)"));
    }

    [Fact]
    public void The_menu_tells_of_the_game_opens_the_help_and_leads_back_to_the_lobby()
    {
        Join("Howrah");
        ChooseFromMenu("Game Info");
        Assert.Contains("Poker Type - PLO\nTable Stakes - 50/100", Game.Dialog?.Message);
        Game.TapWhenReady("Close");
        foreach (var page in new[] { "How to Play", "Privacy", "Terms & Conditions" })
            ChooseFromMenu(page);
        // The web views are kept in the order they were opened, and the file name alone is
        // compared.
        Assert.Equal(
            ["how-to-play-poker.php", "privacy.php", "terms-condition.php"],
            Game.Device.Bridge.WebViews.Select(Path.GetFileName));

        ChooseFromMenu("Leave Table");
        Game.TapWhenReady("Yes");
        Game.WaitUntil(() => Game.CanTap("Cash"));

        Assert.Empty(Account.Tables);
        Game.WaitFor("₹" + GS.AbbreviateNumber(Account.Cash.Balance), 5);
    }

    [Fact]
    public void Switching_the_sound_off_in_the_menu_silences_the_table_and_is_remembered()
    {
        Join("Chowpatty");
        // Hearing a turn sound first proves that sound was on, so the silence asserted later comes
        // from the switch.
        Game.WaitUntil(() => Game.Device.Audio.Played.Contains(nameof(TableSound.PlayerTurn)), 60);
        ChooseFromMenu("Sound");
        Game.Screenshot("table-menu");
        Game.TapInTurn("Close");
        Game.Device.Audio.Played.Clear();
        // Forgetting the earlier messages leaves one settings message for Assert.Single, sent
        // after the switch, so its false is what the server has kept.
        Game.Server.ClearRecord();

        PlayUntil(() => Prefs.Round.Value == 2);
        Game.TapInTurn("Menu");

        Assert.Empty(Game.Device.Audio.Played);
        Assert.False(Assert.Single(Game.Server.Sent("profile/getSettings"))["data"]["bSoundEnabled"].Bool);
        Assert.True(Game.Shows("Off"));
    }

    [Fact]
    public void Changing_the_password_from_the_menu_leads_back_to_the_table()
    {
        Join("Marine Drive");
        // The second visit would catch anything the first return left behind.
        for (var visit = 0; visit < 2; visit++)
        {
            ChooseFromMenu("Change Password");
            Assert.False(Table.Node.IsShown);
            Assert.Equal(ScreenType.ChangePasswordFromSettingsScreen, Game.Screen);

            Game.Press(Key.Escape);
            Game.Wait(0.5);

            Assert.True(Table.Node.IsShown && Game.CanTap("Chat"));
        }
    }

    [Fact]
    public void The_chat_and_the_ladder_open_over_the_table_and_the_back_key_closes_only_them()
    {
        Join("Marine Drive");
        // The hand bar has no level until there is a hand to rank, and the ladder needs one to
        // outline.
        PlayUntil(() => Table.HandBar.Level is not null);

        Game.TapInTurn("Hand strength");
        Game.Screenshot("hand-ladder");
        // Single fails when no rung is outlined in gold as well as when several are.
        var outlined = Driver.ShownIn(Table.HandBar).OfType<Stack>().Single(rung => rung.Border == Theme.Gold);
        Assert.Equal([HandLabels.Omaha(Table.HandBar.Level!.Value)], Driver.TextsIn(outlined));
        GoBack();
        Game.TapInTurn("Hand strength");
        Game.TapInTurn("Close");
        Game.TapInTurn("Chat");
        Game.Screenshot("table-chat");
        Assert.Equal(
            ["Chat", "Hello all", "Corvane", "Hiiii", "Meera", "Whats Upp", "I'm Fine"], Driver.TextsIn(Table.View.Panels));
        GoBack();
        Game.TapInTurn("Menu");
        GoBack();

        void GoBack()
        {
            Game.Press(Key.Escape);
            Game.Wait(0.5);
            // No modal may be left, and the taps that follow each call show that the back key did
            // not close the table too.
            Assert.Null(Game.Engine.Input.Modal);
        }
    }

    void AssertShowsResultsOf(int hand)
    {
        // Expects the results tab, where the amount stands two texts after the name, behind the
        // rank. Hands count from 1 in the order of their showdowns, hence the hand - 1 below.
        var shown = Driver.TextsIn(Table.View.Panels).ToList();
        Assert.All(Game.Server.Sent("resShowdown")[hand - 1]["data"]["aParticipant"].Items, player =>
            Assert.Equal(GS.Shortest(player["nWinningAmount"].Decimal), shown[shown.IndexOf(player["sUserName"].Text) + 2]));
    }
}
