/*
 * Tests the lobby by tapping through it: the ways to other pages and back, the side menu, the mode
 * picker, the balance, the carousel and joining a table over REST. Follow turns a path such as
 * "Menu > KYC" into taps made in turn. Much of the outcome lands in global state (Prefs,
 * GS.Instance, GameManager.Inst), which the tests read directly and, where the starting value
 * matters, set before they act.
 */
using System.Text;
using Corvane.UI;
using static Corvane.ScreenType;

namespace Corvane.Tests;

public sealed class LobbyTests : IDisposable
{
    readonly Game game = Game.SignedIn(chips: 1_500);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Cash and Practice open the same page, so the stored game type is what tells them apart. The
    /// other rows leave it out and thereby demand that it stays empty.
    /// </summary>
    [Theory]
    [InlineData("Cash", PracticeListScreen, "cash")]
    [InlineData("Practice", PracticeListScreen, "practice")]
    [InlineData("Add to balance", AddCashScreen)]
    [InlineData("Add Cash", AddCashScreen)]
    [InlineData("Offers", OffersScreen)]
    [InlineData("Profile", ProfileScreen)]
    [InlineData("Tournaments", TournamentScreen)]
    [InlineData("Clubs", MyClubScreen)]
    [InlineData("Messages", MessagesScreen)]
    [InlineData("Menu > Join a Club", JoinNewClubScreen)]
    [InlineData("Menu > Club Points", MyClubScreen)]
    [InlineData("Menu > Change avatar", AvatarScreen)]
    [InlineData("Menu > Withdraw", WithdrawCashScreen)]
    [InlineData("Menu > Transactions", TransactionListSCreen)]
    [InlineData("Menu > Bank Details", BankDetailScreen)]
    [InlineData("Menu > KYC", KycScreen)]
    [InlineData("Menu > Bonus", BonusScreen)]
    [InlineData("Menu > Invite Friends", InviteFriendScreen)]
    [InlineData("Menu > Settings", SettingsScreen)]
    [InlineData("Menu > Report a Problem", ReportProblem)]
    public void Every_page_is_reached_by_taps_and_leads_back(string taps, ScreenType page, string gameType = "")
    {
        Follow(taps);
        Assert.Equal((page, gameType), (game.Screen, Prefs.GameType.Value));

        game.TapWhenReady("Back");
        // The join page goes back by way of the club list, so that path needs a second Back before
        // the lobby appears.
        if (game.Screen == MyClubScreen)
            game.TapWhenReady("Back");
        game.WaitForPage(LobbyScreen);
        Assert.True(game.CanTap("Cash"));
    }

    [Fact]
    public void The_balance_follows_a_slow_profile_at_once_and_a_push_on_the_next_visit()
    {
        // The server stays silent about the profile and the one in memory is emptied, so the
        // reloaded lobby has nothing but ₹0 to show.
        game.Server.Ignore(PokerEvents.GetProfile);
        GS.Instance.userProfile = new();
        game.Engine.Scenes.Load(SceneName.Poker);
        game.Wait(3);
        Assert.True(game.Shows("₹0"));

        game.Server.Reply(PokerEvents.GetProfile, game.Profile);
        // The pushed balance is stored but not drawn at once: the lobby still shows the 1,500 of
        // the profile, and the 2,000,000 appears only after leaving and returning.
        game.Server.Push(PokerEvents.ResChipsUpdate, new { nChips = 2_000_000 });
        // The number is formatted by the current culture, so the expected text follows the decimal
        // sign of the machine.
        Assert.True(game.Shows($"₹{1.5}K"));

        game.Open(InviteFriendScreen);
        game.Open(LobbyScreen);
        Assert.True(game.Shows("₹2M"));
    }

    /// <summary>
    /// A mode still to come is stored like the others, but also brings a dialog titled with the
    /// choice. The messages must match to the letter, including the three o's for Cash.
    /// </summary>
    [Theory]
    [InlineData("Practice", GameMode.practice, null, true)]
    [InlineData("Cash", GameMode.cash, "Coming Sooon", false)]
    [InlineData("Tournament", GameMode.tournament, "Coming Soon!", false)]
    [InlineData("Club", GameMode.club, "Coming Soon!", true)]
    public void The_picker_stores_the_mode_and_says_what_is_still_to_come(
        string choice, GameMode mode, string? message, bool isBusy)
    {
        GameManager.Inst.gameMode = (GameMode)9;
        Follow($"Menu > Game Mode > {choice}");

        Assert.Equal((mode, isBusy, LobbyScreen), (GameManager.Inst.gameMode, game.IsBusy, game.Screen));
        Assert.Equal(message is null ? null : (choice, message), game.Dialog);
    }

    /// <summary>
    /// The text serves as proof that the menu is open and later that it is gone. The dialog must be
    /// null because the same key could otherwise bring up the question about quitting.
    /// </summary>
    [Theory]
    [InlineData("Menu", "Version 1.0", "SideMenu")]
    [InlineData("Menu > Game Mode", "Tournament", "GameMode")]
    public void The_back_key_closes_a_menu_without_offering_to_quit(string taps, string text, string picture)
    {
        Follow(taps);
        Assert.True(game.Shows(text));
        game.Screenshot(picture);

        game.Press(Key.Escape);
        game.Wait(0.5);
        Assert.False(game.Shows(text));
        Assert.Null(game.Dialog);
    }

    [Fact]
    public void Declining_to_log_out_changes_nothing()
    {
        Follow("Menu > Log Out > No");
        game.Wait(2);
        Assert.Equal((SceneName.Poker, Game.Token, null), (game.Scene, Prefs.Authorization.Value, game.Dialog));
    }

    /// <summary>
    /// The slides snap to the nearest one: 300 falls short of half the way to the next slide and
    /// springs back to 0, while 700 passes it and settles on 1.
    /// </summary>
    [Theory]
    [InlineData(300, 0)]
    [InlineData(700, 1)]
    public void A_dragged_carousel_snaps_to_the_nearest_slide_and_then_the_lobby_draws_nothing(float distance, int slide)
    {
        var carousel = game.Get<Lobby>().View.Carousel;
        game.Wait(0.5);
        // Starts 400 to the right of the centre to leave room for a long drag to the left.
        var start = carousel.Scroll.WorldCenter + new Vector2(400, 0);
        game.Drag(start, start - new Vector2(distance, 0));
        game.Wait(2);

        Assert.Equal(0, carousel.Slides[slide].WorldCenter.X, 0.5);
        // The slide in the centre has full size, and each of the others is scaled to 0.8.
        Assert.Equal(carousel.Slides.Select((_, index) => index == slide ? 1 : 0.8f),
            carousel.Slides.Select(each => each.Scale.X));
        game.Screenshot(slide == 0 ? nameof(LobbyScreen) : "LobbyOffers");
        // Draw returns false when there was nothing to repaint. An animation still running in any
        // of the 180 frames would fail here.
        for (var frame = 0; frame < 180; frame++)
        {
            game.Step();
            Assert.False(game.Buffer.Draw());
        }
    }

    [Fact]
    public void A_slide_at_the_side_comes_to_the_centre_before_it_leads_on()
    {
        Follow("Slide 3");
        game.Wait(1);
        var center = game.Get<Lobby>().View.Carousel.Scroll.WorldCenter;

        // This point lies on the neighbouring slide. The first tap may only bring it to the
        // centre; the next one, on the centre, opens its page.
        game.TapAt(center + new Vector2(530, 0));
        game.Wait(1);
        Assert.Equal(LobbyScreen, game.Screen);

        game.TapAt(center);
        Assert.Equal(InviteFriendScreen, game.Screen);
    }

    /// <summary>
    /// The reply carries both balances, 500 and 70, but only the one of the current mode may be
    /// stored: cash gives 500 and 10,000, practice gives 1,500 and 70. With status 409 both stay as
    /// they were, although the body is the same.
    /// </summary>
    [Theory]
    [InlineData(GameMode.cash, 200, 500, 10_000)]
    [InlineData(GameMode.practice, 200, 1_500, 70)]
    [InlineData(GameMode.cash, 409, 1_500, 10_000)]
    public void Joining_over_rest_stores_the_balance_of_the_mode(GameMode mode, int status, int chips, int practiceChips)
    {
        // German writes 0.5 as "0,5". The request must still carry a point, whatever the culture
        // of the device.
        using var culture = new UnderCulture("de-DE");
        game.Device.Http.Answer("/v1/rummy/table/join", status, """{"data":{"nChips":500,"nPracticeChips":70}}""");
        GameManager.Inst.gameMode = mode;
        GameManager.Inst.JoinTable("point", "cash", 6, 0.5f, isRequiredConfirmation: false);
        game.Wait(0.1);

        var call = game.Device.Http.Calls.Single(call => call.Method == "POST");
        Assert.Equal("eRummyType=point&eGameType=cash&nMaxPlayer=6&nTablePoint=0.5", Encoding.UTF8.GetString(call.Body!));
        Assert.Equal((chips, practiceChips, false),
            (GS.Instance.userProfile.nChips, GS.Instance.userProfile.nPracticeChips, game.IsBusy));
    }

    void Follow(string taps) => game.TapInTurn(taps.Split(" > "));
}
