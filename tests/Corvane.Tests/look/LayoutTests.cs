/*
 * Opens pages of the game at five window sizes and fails when something covers a text. Each test
 * brings the game into a state, then OverlapsInEveryWindow resizes the viewport, lets the layout
 * settle and gathers the faults that Overlaps reports. Faults are collected rather than thrown at
 * once, so one failing run names each page and window concerned.
 */
namespace Corvane.Tests;

public sealed class LayoutTests
{
    /// <summary>The smallest window, the first one, a tall and a narrow phone's shape, and a landscape monitor.</summary>
    static readonly (int Width, int Height)[] Windows = [(360, 640), (1080, 1920), (720, 1600), (400, 1000), (1920, 1080)];

    static readonly object ComingWindow =
        new { eMode = "enabled", eState = "scheduled", dStartAt = "2026-12-18T02:00:00Z", dEndAt = "2026-12-18T04:00:00Z" };

    [Theory]
    [InlineData(SceneName.Login, false)]
    [InlineData(SceneName.Login, true)]
    [InlineData(SceneName.Poker, false)]
    [InlineData(SceneName.Poker, true)]
    public void No_page_has_a_text_covered_in_any_window(string scene, bool isMaintenanceComing)
    {
        // The login page is tested with nobody signed in; the other scene needs an account.
        using var game = scene == SceneName.Login ? Game.SignedOut() : Game.SignedIn();
        if (isMaintenanceComing)
            game.Server.Push(PokerEvents.ResMaintenance, ComingWindow);

        // The top-up dialog opens only over a table.
        var faults = new List<string>();
        foreach (var page in ScreenManager.ins.ScreenObjects.Select(page => page.screen).Except([ScreenType.TopupScreen]))
        {
            game.Open(page);
            game.Wait(2.5);
            // Only the lobby under a coming maintenance is photographed here; null makes the
            // helper measure without taking pictures.
            var pictures = isMaintenanceComing && page == ScreenType.LobbyScreen ? "LobbyScreen-maintenance" : null;
            faults.AddRange(OverlapsInEveryWindow(game, pictures).Select(fault => $"{page}, {fault}"));
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    [Fact]
    public void The_start_up_banner_cuts_no_text_of_the_lobby_in_any_window()
    {
        using var game = Game.SignedInOnSandbox(game => game.Server.Unscript(PokerEvents.BannerList));
        game.WaitUntil(() => game.CanTap("Banner"));

        var faults = OverlapsInEveryWindow(game, "LobbyScreen-banner");

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    [Fact]
    public void A_running_announcement_covers_no_text_of_the_lobby_and_gives_the_reminder_back()
    {
        using var game = Game.SignedIn();
        const string reminder = "For players aged 18 and over. Please play responsibly.";
        game.Server.Push(PokerEvents.ResAnnouncement, new { message = "Double chips on every deposit tonight" });
        game.Wait(2);

        var faults = OverlapsInEveryWindow(game, "LobbyScreen-announcement");

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
        Assert.False(game.Shows(reminder));
        // Coarse frames of a quarter second carry the game through thirty seconds in 120 steps, by
        // which time the announcement must be gone and the reminder back.
        game.Wait(30, frame: 0.25);
        Assert.True(game.Shows(reminder));
        Assert.Empty(game.Overlaps());
    }

    /// <summary>What covers a text in each window, with pictures of the smallest and the first one.</summary>
    static List<string> OverlapsInEveryWindow(Game game, string? pictures)
    {
        var faults = new List<string>();
        foreach (var (width, height) in Windows)
        {
            game.Engine.Viewport.Resize(width, height);
            game.Wait(1);
            if (pictures is not null && (width, height) is (360, 640) or (1080, 1920))
                game.Screenshot($"{pictures}-{width}x{height}");
            faults.AddRange(game.Overlaps().Select(fault => $"{width} × {height}: {fault}"));
        }

        // What the caller does next, such as opening another page, runs at this size and not at
        // the landscape one tried last.
        game.Engine.Viewport.Resize(1080, 1920);
        return faults;
    }
}
