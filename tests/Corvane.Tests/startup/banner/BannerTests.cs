namespace Corvane.Tests;

public class BannerTests
{
    [Fact]
    public void Each_run_shows_the_next_banner_once()
    {
        using var game = Game.SignedIn(arrange: game =>
        {
            game.Device.Preferences.SetInt("banner", 5);
            game.Server.Answer(
                PokerEvents.BannerList, """[{"sUrl":"https://example.com/a.png"},{"sUrl":"https://example.com/b.png"}]""");
        });
        game.TapWhenReady("Close");
        GS.Instance.LoadScene(SceneName.Poker);
        game.Wait(2);
        Assert.False(game.CanTap("Banner"));

        game.Restart();
        game.WaitUntil(() => game.CanTap("Banner"));
        game.Press(Key.Escape);

        Assert.False(game.CanTap("Banner") || game.Dialog is not null);
        var pictures = game.Device.Http.Calls.Where(call => call.Url.StartsWith("https://example.com/"));
        Assert.Equal(["a.png", "b.png"], pictures.Select(call => call.Url[^5..]));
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
        game.Engine.Scenes.Register(SceneName.Poker, () =>
            [new ScreenManager(ScreenType.LobbyScreen, [new Page(ScreenType.AddCashScreen)]), new StartupBannerItem()]);
        game.TapWhenReady("Banner");

        Assert.Equal(ScreenType.AddCashScreen, game.Screen);
        Assert.False(game.CanTap("Banner"));
    }

    sealed class Page(ScreenType type) : BaseScreen(type);
}
