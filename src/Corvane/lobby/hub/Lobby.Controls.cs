/*
 * Connects the lobby's controls to their actions. Lobby.OnCreate runs the four wiring methods, for
 * the page, the carousel, the side menu and the game-mode sheet. Most controls lead to one of the
 * page switches in the other half of the class, while the carousel's slides and dots go through a
 * swipe component that first brings a slide to the centre.
 */
namespace Corvane.UI;

public sealed partial class Lobby
{
    void WirePage()
    {
        View.Menu.OnClick(SideMenu.ShowPanel);
        View.Balance.AddCash.OnClick(OnAddCashUI);
        View.Cash.OnClick(OnCashGameListUI);
        View.Practice.OnClick(OnPracticeGameListUI);
        View.Tournaments.OnClick(OnTournamentUI);
        View.Clubs.OnClick(OnMyClubUI);
        View.Home.OnClick(OnLobbyUI);
        View.Offers.OnClick(OnOffersScreenUI);
        View.AddCash.OnClick(OnAddCashUI);
        View.Messages.OnClick(OnMessagesScreenUI);
        View.Profile.OnClick(OnBasicProfileUI);
    }

    void WireCarousel()
    {
        var carousel = new swipe(View.Carousel);
        View.Carousel.Scroll.Content.With(carousel);
        // Replays the carousel's entry from its first slide; WirePage gives the same button
        // OnLobbyUI.
        View.Home.OnClick(carousel.AnimateTableList);
        Promote(View.SpinUpSlide, OnTournamentUI);
        Promote(View.OffersSlide, OnOffersScreenUI);
        Promote(View.OpenFaceSlide, OnCashGameListUI);
        Promote(View.InviteSlide, OnInviteScreenUI);

        // A slide at the side only comes to the centre; it is from there that it leads on.
        void Promote(Button slide, Action open)
        {
            // A slide's place among its siblings is also the index of its dot: OffersSlide comes
            // second in the row, so it takes Dots[1].
            View.Carousel.Dots[slide.SiblingIndex].OnClick(() => carousel.WhichBtnClicked(slide));
            slide.OnClick(() =>
            {
                // Tested before WhichBtnClicked, which moves the aim to the tapped slide and would
                // make the two indexes equal on every tap. With four slides and the first in the
                // centre, a tap on the third finds Current at 0 and opens nothing; then the aim
                // becomes 2/3 and Current 2, so the next tap opens its page.
                if (carousel.Current == slide.SiblingIndex)
                    open();
                carousel.WhichBtnClicked(slide);
            });
        }
    }

    void WireSideMenu()
    {
        SideMenu.Lead(SideMenu.View.Avatar, OnAvatarScreenUI);
        SideMenu.Lead(SideMenu.View.Player, OnBasicProfileUI);
        SideMenu.AddItem(Glyph.Wallet, "Add Cash", ScreenType.AddCashScreen);
        SideMenu.AddItem(Glyph.Banknote, "Withdraw", ScreenType.WithdrawCashScreen);
        SideMenu.AddItem(Glyph.History, "Transactions", ScreenType.TransactionListSCreen);
        SideMenu.AddItem(Glyph.Landmark, "Bank Details", ScreenType.BankDetailScreen);
        SideMenu.AddItem(Glyph.IdCard, "KYC", ScreenType.KycScreen);
        SideMenu.View.AddDivider();
        SideMenu.AddItem(Glyph.Gift, "Bonus", ScreenType.BonusScreen);
        SideMenu.AddItem(Glyph.Tag, "Offers", ScreenType.OffersScreen);
        SideMenu.AddItem(Glyph.UserPlus, "Invite Friends", ScreenType.InviteFriendScreen);
        SideMenu.AddItem(Glyph.Users, "Join a Club", ScreenType.JoinNewClubScreen);
        // Passes an action instead of a page, because OnPointsUI chooses between two pages at the
        // moment of the tap.
        SideMenu.AddItem(Glyph.Coins, "Club Points", OnPointsUI);
        SideMenu.AddItem(Glyph.Mail, "Messages", ScreenType.MessagesScreen);
        SideMenu.View.AddDivider();
        SideMenu.AddItem(Glyph.Smile, "Avatar", ScreenType.AvatarScreen);
        SideMenu.AddItem(Glyph.Layers, "Game Mode", () => picker.Sheet.Active = true);
        SideMenu.AddItem(Glyph.Settings, "Settings", ScreenType.SettingsScreen);
        SideMenu.AddItem(Glyph.Flag, "Report a Problem", ScreenType.ReportProblem);
        SideMenu.AddItem(Glyph.LogOut, "Log Out", logout, isWarning: true);
    }

    void WirePicker()
    {
        // Leaving this way only hides the sheet; the mode and its mark stay as they were.
        picker.Backdrop.OnClick(ClosePicker);
        picker.Close.OnClick(ClosePicker);
        picker.Sheet.With(new ClosesOnBack(ClosePicker));
        // Marks the first choice, practice, to begin with. Only the icons' colours change here,
        // not GameManager's mode.
        GetLobbySelection(picker.Choices[0].Mark);
        foreach (var choice in picker.Choices)
        {
            choice.Row.OnClick(() =>
            {
                // The sheet is put away first, since OnSelectGameMode may show a notice or switch
                // the page.
                ClosePicker();
                GetLobbySelection(choice.Mark);
                OnSelectGameMode((int)choice.Mode);
            });
        }
    }
}
