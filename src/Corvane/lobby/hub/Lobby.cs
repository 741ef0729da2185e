/*
 * Runs the lobby page and sends the player on to the others. OnCreate wires the controls, adds the
 * announcements to the ticker strip and fills in the balance, which OnActivate then refreshes on
 * each visit. Page switches go through Open, apart from the one back to the lobby itself. The
 * table lists go through OpenTables, which leaves the game type in Prefs for the next page to
 * read.
 */
namespace Corvane.UI;

/// <summary>The first page of a signed-in player: their balance, and the way to every other page.</summary>
public sealed partial class Lobby() : BaseScreen(ScreenType.LobbyScreen)
{
    /// <summary>
    /// Part of the lobby's own tree, so it is shown and hidden by its sheet's Active flag and not
    /// by a page switch.
    /// </summary>
    readonly GameModeView picker = new();

    public LobbyView View { get; } = new();

    public SideMenuUI SideMenu { get; } = new();

    public Label cashTxt => View.Balance.Amount;

    public override void OnActivate()
    {
        base.OnActivate();
        RefreshText();
        // Takes down a preloader that was still up when the player came to this page.
        Preloader.Instance.Hide();
    }

    public void RefreshText()
    {
        cashTxt.Text = Rupees.Balance;
        GS.Instance.ChipUpdate();
    }

    // Forward switches to the other pages, for the lobby's own controls. A row of the side menu that only opens a page
    // names its page instead.
    public void OnLobbyUI() => ScreenManager.ins.showLobbyUI();
    public void OnBasicProfileUI() => Open(ScreenType.ProfileScreen);
    public void OnAvatarScreenUI() => Open(ScreenType.AvatarScreen);
    public void OnBankDetailUI() => Open(ScreenType.BankDetailScreen);
    public void OnAddCashUI() => Open(ScreenType.AddCashScreen);
    public void OnWithdrawUI() => Open(ScreenType.WithdrawCashScreen);
    public void OnKYCUI() => Open(ScreenType.KycScreen);
    public void OnSettingsUI() => Open(ScreenType.SettingsScreen);
    public void OnPracticeGameListUI() => OpenTables("practice");
    public void OnCashGameListUI() => OpenTables("cash");
    public void OnTransactionListUI() => Open(ScreenType.TransactionListSCreen);
    public void OnInviteScreenUI() => Open(ScreenType.InviteFriendScreen);
    public void OnBonuListUI() => Open(ScreenType.BonusScreen);
    public void OnReportProblemScreenUI() => Open(ScreenType.ReportProblem);
    public void OnTournamentUI() => Open(ScreenType.TournamentScreen);
    public void OnMessagesScreenUI() => Open(ScreenType.MessagesScreen);
    public void OnOffersScreenUI() => Open(ScreenType.OffersScreen);
    public void OnMyClubUI() => Open(ScreenType.MyClubScreen);
    public void OnJoinNewClubUI() => Open(ScreenType.JoinNewClubScreen);
    public void OnPointsUI() => Open(MyClubItemList.clubIdString == "" ? ScreenType.MyClubScreen : ScreenType.PointsScreen);

    /// <summary>
    /// The index is the numeric value of a GameMode, not a place in the sheet's list; WirePicker
    /// casts the choice's mode to get it.
    /// </summary>
    public void OnSelectGameMode(int index)
    {
        Preloader.Instance.Show();
        SoundManager.Instance.PlayButtonClick();
        // The assignment is also the value switched on, so the mode is stored before any branch
        // runs, including those that only show a notice.
        switch (GameManager.Inst.gameMode = (GameMode)index)
        {
            case GameMode.practice:
                OnLobbyUI();
                break;
            case GameMode.cash:
                Notice.Show("Cash", "Coming Sooon");
                // No page switch follows in this branch, so the preloader shown above is taken
                // down here.
                Preloader.Instance.Hide();
                break;
            case GameMode.tournament:
                Notice.Show(Localized.Labels.tournament, "Coming Soon!");
                Preloader.Instance.Hide();
                break;
            case GameMode.club:
                Notice.Show(Localized.Labels.club, "Coming Soon!");
                break;
        }
    }

    public void GetLobbySelection(Icon selected) => picker.Mark(selected);

    /// <summary>
    /// Calling this only opens the prompt; the preloader and the logout itself wait in the
    /// callback.
    /// </summary>
    public void logout() => Notice.Confirm(Localized.Labels.logout, Localized.Messages.logoutAlert, "Yes", "No", () =>
    {
        Preloader.Instance.Show();
        GS.Instance.Logout(0.5f);
    });

    protected override Node Build() => new(View.Build(), SideMenu, picker.Sheet);

    protected override void OnCreate()
    {
        WirePage();
        WireCarousel();
        WireSideMenu();
        WirePicker();
        // The strip already holds the reminder. Passing it as Standing lets the ticker hide it
        // while a line runs and bring it back afterwards.
        View.TickerStrip.Spawn(new Announcement { Standing = View.Reminder });
        cashTxt.Text = Rupees.Balance;
        // The label is filled at once, and this later call repeats that and runs ChipUpdate as
        // well.
        Invoke(RefreshText, 1);
    }

    static void Open(ScreenType page) => ScreenManager.ins.Switch(page);

    static void OpenTables(string gameType)
    {
        // Stored before the switch, because PracticeListUI reads it on activation for both its
        // title and its request. One page thus serves cash and practice.
        Prefs.GameType.Value = gameType;
        Open(ScreenType.PracticeListScreen);
    }

    void ClosePicker() => picker.Sheet.Active = false;
}
