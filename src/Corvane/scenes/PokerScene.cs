using Corvane.Auth;
using Corvane.Gameplay;

namespace Corvane;

/// <summary>The "Poker" scene: the lobby, every page of a signed-in player, and the two tables.</summary>
static class PokerScene
{
    public static IEnumerable<Node> Build()
    {
        yield return new ScreenManager(ScreenType.LobbyScreen, Pages())
        {
            // Hold'em and Omaha
            TableCanvas = new Node(),

            // Open-face Chinese poker
            chineseTableCanvas = new Node(),
        };

        yield return new TableSoundManager();
        yield return new StartupBannerItem();
    }

    static BaseScreen[] Pages() =>
    [
        // Lobby

        // Tournaments

        // Clubs

        // Account
        new EmailOTPVerify(),
        new ChangePassword(),

        // Wallet

        // Tables
        new TopupUI(),
    ];
}
