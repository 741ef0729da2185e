/*
 * These tests cover the banner shown at start-up: which one comes next, where a tap leads and
 * whether it is drawn complete. The position in the list lives in a preference that outlasts
 * Restart, so two runs can be played within one test. The drawing test reads the window's buffer
 * back and has AssertWhole compare it with a fresh drawing of the same picture, first at an uneven
 * window size and then after each resize.
 */
using SkiaSharp;

namespace Corvane.Tests;

public class BannerTests
{
    [Fact]
    public void Each_run_shows_the_next_banner_once()
    {
        using var game = Game.SignedIn(arrange: game =>
        {
            // Five lies beyond a list of two. The pictures expected below begin with a.png, so
            // such a position starts again at the first banner; a remainder, 5 % 2 = 1, would give
            // b.png.
            game.Device.Preferences.SetInt("banner", 5);
            game.Server.Answer(
                PokerEvents.BannerList, """[{"sUrl":"https://example.com/a.png"},{"sUrl":"https://example.com/b.png"}]""");
        });
        game.TapWhenReady("Close");
        // Loading the scene again within the same run must not bring up a second banner; only the
        // restart below does.
        GS.Instance.LoadScene(SceneName.Poker);
        game.Wait(2);
        Assert.False(game.CanTap("Banner"));

        game.Restart();
        game.WaitUntil(() => game.CanTap("Banner"));
        game.Press(Key.Escape);

        Assert.False(game.CanTap("Banner") || game.Dialog is not null);
        var pictures = game.Device.Http.Calls.Where(call => call.Url.StartsWith("https://example.com/"));
        // The last five characters of each address are the file name. Comparing the whole list
        // also shows that no picture was fetched twice.
        Assert.Equal(["a.png", "b.png"], pictures.Select(call => call.Url[^5..]));
        // After the second of two banners the position has come round to the start.
        Assert.Equal(0, Prefs.Banner.Value);
    }

    [Fact]
    public void The_store_banner_opens_the_add_cash_page()
    {
        using var game = Game.SignedInOnSandbox(game => game.Server.Unscript(PokerEvents.BannerList));
        game.Wait(0.5);
        game.Screenshot("StartupBanner");

        game.Restart();
        Prefs.Banner.Value = 0;
        // The scene is replaced before it loads with just the target page and the banner, so
        // nothing else can answer the tap or change the page.
        game.Engine.Scenes.Register(SceneName.Poker, () =>
            [new ScreenManager(ScreenType.LobbyScreen, [new Page(ScreenType.AddCashScreen)]), new StartupBannerItem()]);
        game.TapWhenReady("Banner");

        Assert.Equal(ScreenType.AddCashScreen, game.Screen);
        Assert.False(game.CanTap("Banner"));
    }

    // The window opens at a scale that is no round number, as it does on many screens, and is then resized far either way.
    [Theory]
    [InlineData("signed-in", false)]
    [InlineData("after-confirm-exit", true)]
    public void The_banner_is_whole_however_the_player_came_and_however_the_window_is_resized(string path, bool confirmExit)
    {
        using var game = Game.SignedOutOnSandbox();
        game.Engine.Viewport.Resize(603, 1072);
        // Drawing after every step builds the buffer up frame by frame, so leftovers or gaps from
        // one frame to the next would show in the comparison.
        game.Stepped += () => game.Buffer.Draw();
        if (confirmExit)
        {
            game.Press(Key.Escape);
            game.WaitFor("Confirm Exit");
            game.Press(Key.Enter);
        }

        game.SignIn("9876543210", "poker123");
        game.WaitUntil(() => game.CanTap("Banner"));
        game.Wait(1);
        AssertWhole(game, $"StartupBanner-{path}");

        foreach (var (width, height) in new[] { (1920, 1080), (540, 960) })
        {
            game.Engine.Viewport.Resize(width, height);
            game.Wait(1);
            AssertWhole(game, $"StartupBanner-{path}-{width}x{height}");
        }
    }

    /// <summary>Compares the banner in the window with its picture drawn afresh where it stands.</summary>
    static void AssertWhole(Game game, string name)
    {
        game.Screenshot(name);
        // Single also fails if the banner shows no picture or more than one.
        var picture = Driver.ShownIn(game.Find<Control>("Banner")).OfType<Picture>().Single(shown => shown.Sprite is not null);
        var (screen, area) = (game.Engine.Viewport.Screen, picture.ScreenRect);
        var (width, height) = game.Engine.Viewport.WindowSize;

        // Copies are put down at whole pixels.
        var place = SKRect.Create(MathF.Round(screen.X + area.X), MathF.Round(screen.Y + area.Y), area.Width, area.Height);
        using var original = SKImage.FromEncodedData(picture.Sprite!.EncodePng());
        using var expected = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        expected.Canvas.DrawImage(original, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        using var pixels = expected.PeekPixels();

        // Inside its rounded corners, give or take the smoothing of an edge.
        var (inside, apart) = (SKRectI.Round(place), 0L);
        // A twelfth of the width is cut from all four sides, so a banner 600 wide loses 50 at each
        // edge, top and bottom included.
        inside.Inflate(-(int)(area.Width / 12), -(int)(area.Width / 12));
        for (var y = inside.Top; y < inside.Bottom; y++)
        {
            for (var x = inside.Left; x < inside.Right; x++)
            {
                var (shown, drawn) = (game.Buffer.At(x, y), pixels.GetPixelColor(x, y));
                apart += Math.Abs(shown.R - drawn.Red) + Math.Abs(shown.G - drawn.Green) + Math.Abs(shown.B - drawn.Blue);
            }
        }

        // The sum runs over three channels of each pixel, hence the division by 3 and by the area.
        // If every channel were off by 1, the mean would be 1 and still pass.
        var mean = apart / 3.0 / (inside.Width * inside.Height);
        Assert.True(mean < 2, $"{name}: the banner is {mean:F1} a channel apart from its picture.");
    }

    sealed class Page(ScreenType type) : BaseScreen(type);
}
