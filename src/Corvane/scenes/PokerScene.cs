using Corvane.Auth;
using Corvane.Gameplay;
using Corvane.UI;

namespace Corvane;

/// <summary>The "Poker" scene: the lobby, every page of a signed-in player, and the two tables.</summary>
static class PokerScene
{
    public static IEnumerable<Node> Build()
    {
        yield return new ScreenManager(ScreenType.LobbyScreen, Pages())
        {
            // Hold'em and Omaha
            TableCanvas = new Table_UI(),

            // Open-face Chinese poker
            chineseTableCanvas = new ChineseTable_UI(),
        };

        yield return new TournamentManager();
        yield return new TableSoundManager();
        yield return new GameManager();
        yield return new StartupBannerItem();
    }

    static BaseScreen[] Pages() =>
    [
        // Lobby
        new Lobby(),
        new PracticeListUI(),

        // Tournaments
        new TournamentListUI(),
        new TournamentDetailsUI(),
        new SpinUpDetailUI(),

        // Clubs and messages
        new MyClubsUI(),
        new JoinNewClubUI(),
        new PointsUI { _popupsAnimationTime = 0.25f },
        new MessagesUI(),

        // Account
        new EmailOTPVerify(),
        new ChangePassword(),
        new UserProfileUI(),
        new AvatarUI(),
        new SettingsUI(),
        new InviteFriends_UI(),
        new ReportAProblem_UI(),

        // Wallet
        new AddCash_UI(),
        new OffersUI(),
        new WithdrawUI(),
        new BankAccountUI(),
        new KycUi(),
        new TransactionListUI(),
        new BonusUI(),

        // Tables
        new TopupUI(),
    ];
}
