/*
 * Looks for anything that overlaps a text of the lobby, with the lobby plain, with banners or with
 * a maintenance notice. One game is resized from window to window, and the faults of all sizes are
 * collected before the assertion, so a single failure names every window concerned.
 */
namespace Corvane.Tests;

public sealed class LobbyLayoutTests
{
    /// <summary>The smallest window, the first one, a tall and a narrow phone's shape, and a landscape monitor.</summary>
    static readonly (int Width, int Height)[] Windows = [(360, 640), (1080, 1920), (720, 1600), (400, 1000), (1920, 1080)];

    static readonly object ComingWindow =
        new { eMode = "enabled", eState = "scheduled", dStartAt = "2026-12-18T02:00:00Z", dEndAt = "2026-12-18T04:00:00Z" };

    [Theory]
    [InlineData("")]
    [InlineData("banner")]
    [InlineData("maintenance")]
    public void Nothing_covers_a_text_of_the_lobby_in_any_window(string over)
    {
        using var game = over == "banner"
            ? Game.SignedInOnSandbox(game => game.Server.Unscript(PokerEvents.BannerList))
            : Game.SignedIn();
        if (over == "maintenance")
            game.Server.Push(PokerEvents.ResMaintenance, ComingWindow);

        var faults = new List<string>();
        foreach (var (width, height) in Windows)
        {
            game.Engine.Viewport.Resize(width, height);
            game.Wait(1);
            // The "or" belongs to the pattern, so the check for a non-empty case holds for both
            // sizes: the plain lobby is not pictured here.
            if (over != "" && (width, height) is (360, 640) or (1080, 1920))
                game.Screenshot($"LobbyScreen-{over}-{width}x{height}");
            faults.AddRange(game.Overlaps().Select(fault => $"{width} × {height}: {fault}"));
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }
}
