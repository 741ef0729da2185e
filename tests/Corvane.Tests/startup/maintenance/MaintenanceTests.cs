/*
 * These tests follow maintenance from the server's record to what the player sees: a countdown, a
 * scene of its own or a band announcing a window. The record reaches the client in the settings it
 * asks for or as a pushed message, and the tests use both ways. Several push the same record
 * twice, to show that a repetition adds no second band or timer.
 */
namespace Corvane.Tests;

public class MaintenanceTests
{
    /// <summary>
    /// The times are in milliseconds. 90,000,000 is 25 hours and is not turned into days, 3,599,000
    /// is one second short of an hour and so switches to minutes and seconds, and a negative time
    /// shows as zero.
    /// </summary>
    [Theory]
    [InlineData(90_000_000, "25 : 00", "Hours")]
    [InlineData(3_600_000, "01 : 00", "Hours")]
    [InlineData(3_599_000, "59 : 59", "Minutes")]
    [InlineData(-5_000, "00 : 00", "Minutes")]
    public void The_countdown_shows_its_two_largest_units(double left, string numbers, string unit) =>
        Assert.Equal((numbers, unit), (Maintenance.Countdown(left).Numbers, Maintenance.Countdown(left).FirstUnit));

    [Fact]
    public void Running_maintenance_stops_the_boot_and_its_end_starts_it_again()
    {
        using var game = Game.LaunchedOnSandbox(game => game.Sandbox.Command("maintenance start 2"));
        game.WaitForScene(SceneName.Maintenance);
        game.Wait(20);
        game.Screenshot("MMode");
        // Two minutes less the 20 seconds waited and the little the boot took leaves a time in the
        // 01:30s, so the last digit is left open.
        Assert.True(game.Mentions("01 : 3") && game.Scene == SceneName.Maintenance);

        game.Wait(95, frame: 0.5);
        game.WaitForScene(SceneName.Login);
        Assert.False(game.Shows("Under Maintenance"));
        Assert.Single(game.Server.Sockets, socket => socket.IsOpen);
    }

    [Theory]
    [InlineData("null")]
    [InlineData("""{"eMode":"disabled","eState":"running"}""")]
    [InlineData("""{"eMode":"enabled","eState":"scheduled","dStartAt":"soon"}""")]
    public void Any_other_record_lets_the_boot_go_on(string record)
    {
        using var game = Game.SignedOut(game => game.ServerSettings["oMaintenance"] = Json.Parse(record));

        Assert.Single(game.Server.Received(PokerEvents.GetSettings));
    }

    [Fact]
    public void A_scheduled_window_is_announced_by_one_band_until_it_is_called_off()
    {
        using var game = Game.SignedOut();
        var window =
            new { eMode = "enabled", eState = "scheduled", dStartAt = "2026-12-18T02:00:00Z", dEndAt = "2026-12-18T04:00:00Z" };
        game.Wait(2);
        // The count is taken once the start has quietened, so that the one extra entry below can
        // only come from the band, despite two equal pushes and a null.
        var pending = game.Engine.PendingCount;

        game.Server.Push(PokerEvents.ResMaintenance, window);
        game.Server.Push(PokerEvents.ResMaintenance, window);
        game.Server.Push(PokerEvents.ResMaintenance, "null");
        game.Wait(3);
        game.Screenshot("MaintenanceBand");
        Assert.Contains(game.Texts, text => text.Contains(" 02:00 ") && text.Contains(" 04:00 "));
        Assert.Equal(pending + 1, game.Engine.PendingCount);

        game.Server.Push(PokerEvents.ResMaintenance, window with { eState = "completed" });
        Assert.Equal((false, SceneName.Login), (game.Mentions("Dear Player"), game.Scene));

        // A completed window only removes the band, whereas a disabled one sends the player back
        // through the splash.
        game.Server.Push(PokerEvents.ResMaintenance, window with { eMode = "disabled" });
        game.WaitForScene(SceneName.Splash);
    }

    [Fact]
    public void An_end_that_was_missed_while_the_socket_was_down_is_found_out_when_it_reopens()
    {
        using var game = Game.SignedIn();
        game.Server.Push(PokerEvents.ResMaintenance, new { eMode = "enabled", eState = "running", ttl2 = 60_000 });
        game.WaitForScene(SceneName.Maintenance);

        // The settings never held the maintenance record, so asking again once the socket is back
        // shows that it is over, with no push to say so.
        game.Server.Cut();

        game.WaitForScene(SceneName.Poker);
    }

    [Fact]
    public void The_countdown_rests_while_paused_and_is_asked_for_again_on_return()
    {
        using var game = Game.SignedIn();
        var running = new { eMode = "enabled", eState = "running", ttl2 = 60_000 };
        game.Server.Push(PokerEvents.ResMaintenance, running);
        game.Server.Push(PokerEvents.ResMaintenance, running);
        game.Wait(3.5);
        game.Engine.SetPaused(true);
        game.Wait(5);
        // After 3.5 of 60 seconds, 56.5 are left and shown as 57. Two timers from the two pushes,
        // or time counted during the pause, would show less.
        Assert.True(game.Shows("00 : 57"));

        // The new record is in place before the game resumes. Had the client not asked again,
        // about 52 seconds would remain after the wait instead of none.
        game.ServerSettings["oMaintenance"] = TestJson.Of(running with { ttl2 = 2_000 });
        game.Engine.SetPaused(false);
        game.Wait(5);
        Assert.True(game.Shows("00 : 00") && game.Shows(Localized.Messages.postMaintenance_due));
        game.Tap("Quit");
        Assert.True(game.Engine.IsQuitting);
    }
}
