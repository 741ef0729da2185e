/*
 * Checks the rows of the tournament list: which action and timer they show, what a press sends,
 * and how they refresh. The inherited List opens the screen and answers it with records, after
 * which a test reads the texts or taps a button. Multi-table rows get their phase from dates and
 * state together, spin-up rows from the state. Later answers for single tournaments share one
 * channel and are matched to rows by id.
 */
using Corvane.UI;

namespace Corvane.Tests;

public sealed class TournamentListTests : TournamentTest
{
    /// <summary>
    /// The timer has no label to find it by, so it is the third text after the entries, 7 of at
    /// most 90, of the first row. It is empty if the texts end before that.
    /// </summary>
    string Timer => Game.Texts.SkipWhile(text => text != "7/90").Skip(3).FirstOrDefault("");

    /// <summary>
    /// From an hour upwards the timer gives hours and minutes, so 30 h 90 s is 30:01; below that,
    /// minutes and seconds, so 125.5 s is 02:05. A start 30 hours off is counted down to, but an
    /// opening equally far off is not. A canceled state overrides dates that would still allow
    /// play.
    /// </summary>
    [Theory]
    [InlineData(30 * Hour, 40 * Hour, 41 * Hour, false, "created", "REGISTERING", false, "")]
    [InlineData(20 * Hour + 30, 40 * Hour, 41 * Hour, false, "created", "REGISTERING", false, "20:00")]
    [InlineData(-Hour, 3 * Day, 4 * Day, false, "created", "REGISTER", true, "")]
    [InlineData(-Hour, 30 * Hour + 90, 2 * Day, false, "created", "REGISTER", true, "30:01")]
    [InlineData(-Hour, 125.5, Hour, true, "created", "ENROLLED", false, "02:05")]
    [InlineData(-Hour, -60, 59.5, false, "running", "LATE REG.", true, "00:59")]
    [InlineData(-Hour, -60, 59.5, true, "running", "PLAY", true, "00:59")]
    [InlineData(-Hour, -60, -1, false, "running", "OBSERVE", true, "")]
    [InlineData(-Hour, -60, -1, true, "running", "PLAY", true, "")]
    [InlineData(-Hour, 60, Hour, true, "canceled", "CANCELED", false, "")]
    [InlineData(-Hour, -60, -1, false, "completed", "COMPLETED", false, "")]
    public void A_multi_table_row_shows_its_phase(
        double opens, double starts, double closes, bool registered, string state, string action, bool pressable, string timer)
    {
        List(() => Record("Major", opens, starts, closes, registered, state));

        Game.AssertShows(action, "10 + 1.5K");
        Assert.Equal((pressable, timer), (Game.CanTap(action), Timer));
    }

    /// <summary>
    /// The dates are the same in all four cases, with registration open for an hour, so only the
    /// state can explain the REGISTERING of a created one. The line takes its start from
    /// dRegistrationStart and its end from dRegistrationEnd.
    /// </summary>
    [Theory]
    [InlineData("created", false, "REGISTERING", false, "Starts At: 05 Mar 11:00 AM")]
    [InlineData("running", false, "REGISTER", true, "Ends At: 05 Mar 02:00 PM")]
    [InlineData("running", true, "PLAY", true, "Ends At: 05 Mar 02:00 PM")]
    [InlineData("canceled", true, "CANCELED", false, "10 + 1.5K  (Entry Fee + Buy In)")]
    public void A_spin_up_row_shows_its_state(string state, bool registered, string action, bool pressable, string line)
    {
        using var culture = new UnderCulture("");
        List(() => Record(registered: registered, state: state, kind: "spin-up"));

        Game.AssertShows(action, line);
        Assert.Equal(pressable, Game.CanTap(action));
    }

    /// <summary>
    /// Each case damages or replaces a few members and expects the rest of the row to stand. A
    /// participant count of 0 still counts as given and replaces the 7 entries. Without usable
    /// registration dates the row shows the scheduled hour, 13:00, and can still be pressed.
    /// </summary>
    [Theory]
    [InlineData("""{ "oEntryFee": { "nAmount": 0 }, "nBuyIn": 0 }""", "Free Roll")]
    [InlineData("""{ "oEntryFee": { "nAmount": 0.5 }, "nBuyIn": 0 }""", "0.50 + 0")]
    [InlineData("""{ "nParticipant": 0 }""", "0/90")]
    [InlineData("""{ "dScheduledAt": "soon" }""", "10 + 1.5K")]
    [InlineData("""{ "dRegistrationStart": null, "dRegistrationEnd": 5 }""", "13:00")]
    public void An_odd_member_affects_only_its_own_field(string changes, string text)
    {
        List(() => Record().With(changes));

        Game.AssertShows("Major", text);
        Assert.True(Game.CanTap("REGISTER"));
    }

    [Theory]
    [InlineData("RECOMMENDED", "{}")]
    [InlineData("MTT", """{ "eType": "mtt" }""")]
    [InlineData("SPIN-UP", """{ "eType": "spin-up" }""")]
    public void A_tab_asks_for_its_kind(string tab, string body)
    {
        List();
        Game.AssertShows("No tournaments right now");
        // Opening the list has already sent a request on this channel, which must not be taken for
        // the one from the tab.
        Server.ClearRecord();
        Game.Tap(tab);

        Game.AssertBody("prototypes/listTournament", body);
    }

    /// <summary>
    /// Joining and observing name the tournament, while PLAY names the table from the player's own
    /// participant data. Registration closes 60 s after the start, so a start an hour ago leaves an
    /// outsider only OBSERVE.
    /// </summary>
    [Theory]
    [InlineData("mtt", Hour, false, "REGISTER", "prototypes/joinMTT", """{ "iTournamentId": "Major" }""")]
    [InlineData("mtt", -Hour, false, "OBSERVE", "prototypes/observeTournament", """{ "iTournamentId": "Major" }""")]
    [InlineData("mtt", -Hour, true, "PLAY", "game/refresh", """{ "iTableId": "t1" }""")]
    [InlineData("spin-up", Hour, false, "REGISTER", "prototypes/joinSpinUp", """{ "iTournamentId": "Major" }""")]
    [InlineData("spin-up", Hour, true, "PLAY", "game/refresh", """{ "iTableId": "t1" }""")]
    public void A_press_sends_one_frame(string kind, double starts, bool registered, string action, string channel, string body)
    {
        List(() => Record("Major", -Day, starts, starts + 60, registered, "running", kind));
        Game.DoubleTap(action);

        Assert.Single(Server.Received(channel));
        Game.AssertBody(channel, body);
    }

    [Fact]
    public void Rows_whose_countdowns_end_together_each_get_their_own_record()
    {
        List(() => Record("Major", starts: 10.6), () => Record("Minor", starts: 10.6));
        Game.Wait(9.2);
        Assert.Equal("00:01", Timer);
        // Now 10.2 of the 10.6 seconds are gone. With 0.4 s left the timer is hidden rather than
        // shown as 00:00, and no record is asked for until the start has passed.
        Game.Wait(1);
        Game.AssertHides("00:00", "00:01");
        Assert.Empty(Server.Received(PokerEvents.GetTournament));

        Game.Wait(1);
        Assert.Equal(
            ["Major", "Minor"], Server.Received(PokerEvents.GetTournament).Select(ask => ask["body"]["iTournamentId"].Text));
        Server.Reply(PokerEvents.GetTournament, Record("Major", starts: -1));
        Server.Reply(PokerEvents.GetTournament, Record("Minor", state: "canceled"));
        // REGISTER is let through the filter so that a row left with its old button would fail the
        // comparison.
        Assert.Equal(
            ["Major", "LATE REG.", "Minor", "CANCELED"],
            Game.Texts.Where(text => text is "Major" or "Minor" or "LATE REG." or "CANCELED" or "REGISTER"));
    }

    [Fact]
    public void Rows_refresh_on_a_resume_but_not_once_the_list_is_closed()
    {
        List(() => Record(starts: 5));
        Resume();
        Assert.Single(Server.Received(PokerEvents.GetTournament));

        // This answer starts a new countdown of 5 s, which would end within the 10 s wait below.
        // The single request therefore shows that neither the resume nor the countdown acts after
        // the list is closed.
        Server.Reply(PokerEvents.GetTournament, Record(starts: 5));
        Game.TapWhenReady("Back");
        Resume();
        Game.Wait(10, 0.25);
        Assert.Single(Server.Received(PokerEvents.GetTournament));

        void Resume()
        {
            Game.Engine.SetPaused(true);
            Game.Engine.SetPaused(false);
            Game.Wait(0.6);
        }
    }

    [Fact]
    public void Play_without_an_answer_brings_the_list_back()
    {
        List(() => Record(starts: -60, registered: true));
        Game.Tap("PLAY");
        Game.AssertHides("Major");

        Game.WaitUntilIdle();
        Game.TapWhenReady("PLAY", 1);
    }

    [Theory]
    [InlineData("mtt", "resGameState", "null", "Join Tournament")]
    [InlineData("spin-up", "resGameState", """{ "iTableId": "t1" }""", "Join Tournament")]
    [InlineData("mtt", "game/refresh", "null", "Table")]
    public void Play_that_fails_gives_the_reason_at_once(string kind, string channel, string data, string title)
    {
        List(() => Record(starts: -60, registered: true, state: "running", kind: kind));
        Game.Tap("PLAY");
        Server.SendRaw($$"""{ "channel": "{{channel}}", "code": 404, "message": "Gone", "data": {{data}} }""");

        Assert.Equal((title, "Gone"), Game.Dialog);
        // A refused snapshot must bring the list back without the overlay. For a refused refresh
        // the same condition must be false.
        Assert.Equal(channel == PokerEvents.ResGameState, Game.Shows("Major") && !Game.IsBusy);
    }

    /// <summary>
    /// The row is first filled as completed and then given a word, which decides its action: Late
    /// Reg. holds although the record starts in an hour. A registered player turns Register into
    /// Enrolled.
    /// </summary>
    [Theory]
    [InlineData("Register", true, 62.5, "Enrolled", "01:00")]
    [InlineData("Late Reg.", false, -62.5, "Late Reg.", "01:00")]
    [InlineData("Finished", false, -62.5, "Finished", "")]
    public void A_row_can_take_its_state_from_a_word(string status, bool registered, double start, string action, string timer)
    {
        List(() => Record(state: "completed"));
        Game.Get<MttListItem>().SetData(Record(registered: registered), "id", "Named", "", In(start), status, "NLH", "7/90", "");

        Game.AssertShows("Named", action);
        Assert.Equal(timer, Timer);
    }
}
