using Corvane.Auth;
using Corvane.Gameplay;
using Corvane.UI;

namespace Corvane;

/// <summary>The "Poker" scene: the lobby, every page of a signed-in player, and the two tables.</summary>
static class PokerScene
{
    public static IEnumerable<Node> Build()
    {
        yield return new ScreenManager(ScreenType.LobbyScreen, [.. Pages()])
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

    /// <summary>The costly pieces of the scene, each made only when it is asked for.</summary>
    public static IEnumerable<Component> Pieces()
    {
        foreach (var page in Pages())
            yield return page;
        yield return new Table_UI();
        yield return new ChineseTable_UI();
    }

    static IEnumerable<BaseScreen> Pages()
    {
        // Lobby
        yield return new Lobby();
        yield return new PracticeListUI();

        // Tournaments
        yield return new TournamentListUI();
        yield return new TournamentDetailsUI();
        yield return new SpinUpDetailUI();

        // Clubs and messages
        yield return new MyClubsUI();
        yield return new JoinNewClubUI();
        yield return new PointsUI { _popupsAnimationTime = 0.25f };
        yield return new MessagesUI();

        // Account
        yield return new EmailOTPVerify();
        yield return new ChangePassword();
        yield return new UserProfileUI();
        yield return new AvatarUI();
        yield return new SettingsUI();
        yield return new InviteFriends_UI();
        yield return new ReportAProblem_UI();

        // Wallet
        yield return new AddCash_UI();
        yield return new OffersUI();
        yield return new WithdrawUI();
        yield return new BankAccountUI();
        yield return new KycUi();
        yield return new TransactionListUI();
        yield return new BonusUI();

        // Tables
        yield return new TopupUI();
    }
}
