/*
 * Opens the pages of the screen manager one after another and checks that Back or Escape returns
 * to the home page, signed in or not, against a server that gives no scripted answers. Home itself
 * and pages lying over tables are left out.
 */
namespace Corvane.Tests;

public sealed class WayBackTests
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void No_page_holds_the_player_even_while_the_server_is_silent(bool isSignedIn, bool byKey)
    {
        using var game = isSignedIn ? Game.SignedIn() : Game.SignedOut();
        var home = game.Screen;

        foreach (var page in ScreenManager.ins.ScreenObjects.Where(page => page.screen != home && !page.LiesOverTables))
        {
            game.Open(page.screen);
            // The page for joining a club leads home by way of the player's clubs.
            for (var steps = 0; steps < 2 && game.Screen != home; steps++)
            {
                // Also awaited for the key, so Escape is not pressed before the page can be left.
                game.WaitUntil(() => game.CanTap("Back"));
                if (byKey)
                    game.Press(Key.Escape);
                else
                    game.Tap("Back");
                game.Wait(0.2);
            }

            // The page is on both sides so that a failure names it.
            Assert.Equal((page.screen, home), (page.screen, game.Screen));
        }
    }
}
