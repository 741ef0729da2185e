/*
 * Plays at a multi-table tournament and pushes server messages to it: offers, breaks, levels,
 * changes of table, eliminations and failures. The inherited Join brings the player to a table,
 * while AskToJoin leaves the snapshot for the test to send or refuse. Time is then moved on in
 * exact steps, because panels and countdowns are judged by what they show at a given second.
 */
namespace Corvane.Tests;

public sealed class MultiTableTests : TournamentTableTest
{
    /// <summary>
    /// Delays are in milliseconds. A limit of 3 with 1 re-buy used gives the 2 left in the panel's
    /// text.
    /// </summary>
    const string ReBuyOffer = """{ "nFee": 100, "nChips": 5000, "nLimit": 3, "nReBuyCount": 1, "nReBuyDelay": 15000 }""";
    const string AddOnOffer = """{ "nFee": 50, "nChips": 2000, "isAddOnAllowed": true, "nAddOnDelay": 76000 }""";

    [Theory]
    [InlineData("resReBuyOption", ReBuyOffer, "Re-buy", "game/reBuy", """{ "bWantReBuy": true, "iTableId": "t1" }""")]
    [InlineData("resReBuyOption", ReBuyOffer, "No thanks", "game/reBuy", """{ "bWantReBuy": false, "iTableId": "t1" }""")]
    [InlineData("resAddOnOption", AddOnOffer, "Add chips", "game/addOn", """{ "bWantAddOn": true, "iTableId": "t1" }""")]
    [InlineData("resAddOnOption", AddOnOffer, "No thanks", "game/addOn", """{ "bWantAddOn": false, "iTableId": "t1" }""")]
    public void An_offer_is_answered_once(string push, string offer, string button, string channel, string body)
    {
        Join("mtt");
        Server.Push(push, offer);
        Game.Wait(1.5);
        Game.DoubleTap(button);

        Assert.Single(Server.Received(channel));
        Game.AssertBody(channel, body);
        // The refusal comes after the panel has been answered, and its reason must still reach the
        // player.
        Server.Refuse(channel, 419, "Not enough chips");
        Assert.Equal(("Tournament", "Not enough chips"), Game.Dialog);
    }

    /// <summary>
    /// The second push comes 4.5 s after the first and must start its own full time. With 13 s on
    /// the timer, the panel is still there after 12.5 s and gone after 13.5 s. An add-on that is
    /// not allowed shows only a clock, where 75 s reads 01:15.
    /// </summary>
    [Theory]
    [InlineData("resReBuyOption", ReBuyOffer, "Spend ₹100 for 5000 Chips? \n (Rebuys Left:2)", "(13 Sec.)", 13)]
    [InlineData("resAddOnOption", AddOnOffer, "Add-on of 2000 Chips for ₹50 ?", "(75 Sec.)", 75)]
    [InlineData("resAddOnOption", """{ "isAddOnAllowed": false, "nAddOnDelay": 76000 }""", "Add-on", "01:15", 75)]
    [InlineData("resBreakOption", """{ "nBreakDelay": 9500 }""", "Break", "(09 Sec.)", 9)]
    public void A_panel_replaces_an_older_one_and_runs_out_without_a_word(
        string push, string data, string text, string timer, int seconds)
    {
        Join("mtt");
        Server.Push(push, data);
        Game.Wait(4.5);
        // Forgets what was sent so far, so the last check proves that a panel running out sends no
        // answer.
        Server.ClearRecord();
        Server.Push(push, data);
        Game.WaitFor(timer, 1.1);

        Game.Wait(seconds - 0.5, 0.25);
        Game.AssertShows(text);
        Game.Wait(1);
        Game.AssertHides(text);
        Assert.Empty(Server.Requests);
    }

    /// <summary>
    /// A level sent with isBreak stands still, so 00:40 is unchanged after 3 s. The same level
    /// without it closes the panel and counts on. In the second half the break is closed by the
    /// answer to a re-buy offer instead.
    /// </summary>
    [Fact]
    public void A_break_freezes_the_level_and_ends_with_the_next_level_or_a_re_buy_answer()
    {
        Join("mtt");
        PushLevel(50_000);
        Server.Push(PokerEvents.ResBreakOption, new { nBreakDelay = 60_000 });
        PushLevel(40_000, isBreak: true);
        Game.Wait(3);
        Game.AssertShows("Break", "( 00:40 )");
        PushLevel(40_000);
        Game.Wait(1.2);
        Game.AssertShows("( 00:39 )");
        Game.AssertHides("Break");

        Server.Push(PokerEvents.ResBreakOption, new { nBreakDelay = 60_000 });
        Server.Push(PokerEvents.ResReBuyOption, ReBuyOffer);
        Game.TapWhenReady("No thanks");
        Game.Wait(1);
        Game.AssertHides("Break");
    }

    [Theory]
    [InlineData(26 * Hour + 1.5, "25:59:59", true)]
    [InlineData(3 * Day, "08/03/2026 12:00 PM", true)]
    [InlineData(-5, "Asha", false)]
    public void The_start_is_counted_down_to(double seconds, string text, bool isWaiting)
    {
        using var culture = new UnderCulture("");
        // The date is written before Join runs, so the time spent joining is already off the
        // countdown: 26 h and 1.5 s have become 25:59:59. Three days ahead, a date is shown
        // instead.
        Join("mtt", $$"""{ "dScheduledAt": "{{In(seconds)}}" }""");
        Game.Wait(0.3);

        Game.AssertShows(text);
        Assert.Equal(isWaiting, Game.Shows("Tournament starts"));
    }

    /// <summary>
    /// The join follows the snapshot at once, with no time for the table to take over, and Dev must
    /// still be seated. The level request must name t2, the table in the snapshot, even after a
    /// switch from another one.
    /// </summary>
    [Theory]
    [InlineData("resGameState")]
    [InlineData("resSwitchTable")]
    public void Someone_who_joins_before_the_hand_over_gets_their_seat(string channel)
    {
        if (channel == PokerEvents.ResSwitchTable)
            Join("mtt");
        else
            AskToJoin("mtt");
        Server.Push(channel, Snapshot("mtt", "t2"));
        Server.Push(PokerEvents.ResPlayerJoined, new { iTableId = "t2", iUserId = "dev", sUserName = "Dev", nSeat = 2 });
        Game.Wait(4);

        Game.AssertShows("Me", "Asha", "Dev");
        Game.AssertBody("game/getLevelTimeout", """{ "iTableId": "t2" }""");
    }

    [Fact]
    public void An_observer_asks_twice_for_the_level_of_the_observed_table()
    {
        // A table id left from before must not find its way into the level requests, which belong
        // to the observed t1.
        Prefs.TableId.Value = "earlier";
        Manager.ObserveMtt("Major");
        Server.Push(PokerEvents.ResGameState, Snapshot("mtt"));
        Game.Wait(2);

        Assert.Equal(["t1", "t1"], Server.Received(PokerEvents.GetLevelTimeout).Select(ask => ask["body"]["iTableId"].Text));
        Assert.False(Game.Device.KeepAwake);
    }

    [Fact]
    public void An_elimination_empties_the_seat_and_tells_only_the_player_their_rank()
    {
        Join("mtt");
        Server.Push(PokerEvents.ResEliminateParticipant, new { iUserId = "asha", nRank = 9 });
        // For another player only the seat changes; the rank appears once the eliminated id is the
        // player's own.
        Game.AssertHides("Asha", "RANK: 9");

        Server.Push(PokerEvents.ResEliminateParticipant, new { iUserId = Game.PlayerId, nRank = 8 });
        Game.AssertShows("RANK: 8");
        Assert.Empty(Manager.mttTable.cardDeck.PlayPlayers);
        Game.Tap("Lobby");
        Game.TapWhenReady("Yes");
        Game.AssertBody("game/leaveTournamentTable", """{ "iTableId": "t1" }""");
    }

    [Theory]
    [InlineData("mtt")]
    [InlineData("spin-up")]
    public void A_failed_snapshot_leaves_the_player_in_the_lobby_with_the_reason(string kind)
    {
        AskToJoin(kind);
        Server.Refuse(PokerEvents.ResGameState, 500, "No table");

        Assert.Equal(("Join Tournament", "No table"), Game.Dialog);
        Assert.True(ScreenManager.ins.rootCanvas.IsShown && !Game.IsBusy);
        // Handlers for play at the table must not stay registered when no table was opened.
        Assert.False(SocketEventManager.Instance.HasListener(PokerEvents.ResPlayerTurn));
    }

    [Theory]
    [InlineData("mtt", "resReBuyOption resAddOnOption resBreakOption", "Tournament")]
    [InlineData("mtt", "resSwitchTable resLevelUp resDeclareMTTWinner resCancelTournament resEliminateParticipant",
        "MTT Tournament")]
    [InlineData("spin-up", "resSpinUp resReSpinUp resLevelUp resDeclareTournamentWinner", "Spin UP Tournament")]
    public void Failed_pushes_are_only_reported(string kind, string channels, string title)
    {
        Join(kind);
        foreach (var channel in channels.Split(' '))
        {
            // The channel's own name serves as the message, so a dialog left from the previous
            // round cannot pass for this one.
            Server.Refuse(channel, 500, channel);
            Assert.Equal((title, channel), Game.Dialog);
            Game.Wait(2.5, 0.25);
            Assert.True(Game.CanTap("Menu") && Game.Shows("Asha"));
        }
    }

    [Fact]
    public void Handlers_and_countdowns_end_with_the_scene()
    {
        // Lets timers from the sign-in run out first, since the channels and pending work counted
        // next are the measure for the end.
        Game.Wait(10, 0.25);
        var (channels, pending) = (SocketEventManager.Instance.Channels.Order().ToList(), Game.Engine.PendingCount);
        Join("mtt");
        // Both countdowns last 600 s and cannot end by themselves in the 12 s waited below, so an
        // equal count means that leaving stopped them.
        PushLevel(600_000);
        Server.Push(PokerEvents.ResBreakOption, new { nBreakDelay = 600_000 });

        Manager.mttTable.GoHome();
        Game.Wait(12, 0.25);

        Assert.Equal(channels, SocketEventManager.Instance.Channels.Order());
        Assert.Equal(pending, Game.Engine.PendingCount);
    }
}
