/*
 * Walks a sandbox player through the lobby slides, the side menu and five account pages, taking a
 * screenshot at each stop. It makes no assertions, so it can only fail where a step itself fails.
 */
using Corvane.Sandbox;

namespace Corvane.Tests;

public sealed class AccountJourneyTests
{
    [Fact]
    public void The_lobby_and_its_menus()
    {
        using var game = Game.SignedInOnSandbox();
        game.Wait(1);
        game.Screenshot(nameof(ScreenType.LobbyScreen));
        foreach (var number in new[] { 2, 3, 4 })
        {
            game.Tap($"Slide {number}");
            game.Wait(2);
            game.Screenshot($"LobbySlide{number}");
        }

        game.Tap("Menu");
        game.Wait(0.5);
        game.Screenshot("SideMenu");
        game.Tap("Game Mode");
        game.Wait(0.5);
        game.Screenshot("GameMode");
        game.Tap("Close");
        // Interpolating the enum value gives its member name, which becomes the name of the
        // screenshot.
        foreach (var s in new[] { ScreenType.ProfileScreen, ScreenType.AvatarScreen, ScreenType.SettingsScreen, ScreenType.InviteFriendScreen, ScreenType.ReportProblem })
        {
            game.Open(s);
            game.Wait(1);
            game.Screenshot($"{s}");
        }
    }
}
