/*
 * Checks what the account pages do around their requests: which input survives a refusal, when a
 * button can be pressed and where the way back leads. Replies come from the fake server at the
 * moment a test chooses, so the state before and after each can be compared. Time is advanced by
 * the game's own waits.
 */
using Corvane.Auth;

namespace Corvane.Tests;

public class AccountScreenTests
{
    [Theory]
    [InlineData(401, "", false)]
    [InlineData(403, "social", true)]
    public void A_refused_sign_in_shows_why_and_401_starts_afresh(int code, string socialToken, bool keepsForm)
    {
        using var game = Game.SignedOut(game => game.Device.Preferences.SetString("accessToken", "social"));
        game.SignIn("9876543210", "wrong");
        game.Server.Refuse(PokerEvents.LOGIN, code, "No.");
        game.Wait(0.2);

        Assert.Equal(("Login", "No."), game.Dialog);
        Assert.Equal((false, socialToken, keepsForm), (game.IsBusy, Prefs.AccessToken.Value, game.Shows("9876543210")));
    }

    [Fact]
    public void Enter_pressed_twice_signs_in_once_and_a_reply_without_a_token_lets_nobody_in()
    {
        using var game = Game.SignedOut();
        game.Fill(("Mobile number or email", "9876543210"), ("Password", "x"));
        game.Press(Key.Enter);
        // The first request is still unanswered here, so the second press must be ignored.
        game.Press(Key.Enter);
        // A success that carries no authorization header is treated as an error.
        game.Server.Reply(PokerEvents.LOGIN);
        game.Wait(1);

        Assert.Single(game.Server.Received(PokerEvents.LOGIN));
        Assert.Equal((SceneName.Login, ("Login", Localized.Messages.unknownError)), (game.Scene, game.Dialog));
    }

    [Fact]
    public void The_eye_shows_the_password_until_the_page_opens_again()
    {
        using var game = Game.SignedOut();
        game.Type("Password", "secret1");
        game.Tap("Show Password");
        Assert.True(game.Shows("secret1"));

        game.Open(ScreenType.SignupScreen);
        game.Press(Key.Escape);
        game.WaitForPage(ScreenType.LoginScreen);
        // The var pattern matches whatever is found, so it merely names the field to allow both
        // properties to be compared at once.
        Assert.Equal(("", true), game.Find<TextField>("Password") is var field ? (field.Text, field.IsMasked) : default);
    }

    [Fact]
    public void Registering_needs_both_declarations_and_offers_no_restricted_state()
    {
        using var game = Game.SignedOut();
        game.Open(ScreenType.SignupScreen);
        // The first option is skipped because it is not a state.
        Assert.Equal(Localized.States.Except(["Assam", "Telangana"]), game.Find<Dropdown>("State").Options.Skip(1));
        Assert.True(game.Mentions("I am not a resident of Assam, Telangana,  and agree"));

        game.Tap("Residency");
        Assert.False(game.CanTap("Register"));
        game.Tap("I am 18 years of age or older");
        Assert.True(game.CanTap("Register"));

        game.TapTermsLink();
        Assert.Equal(["http://127.0.0.1:4700/terms-condition.php"], game.Device.Bridge.WebViews);
    }

    [Fact]
    public void A_new_code_can_be_asked_for_on_the_sixty_first_tick_however_often_the_page_was_opened()
    {
        using var game = Game.SignedOut();
        game.Open(ScreenType.VerifyOTPScreen);
        game.Wait(5);
        // Leaving and returning would double the pace if the first countdown were still running.
        game.Tap("Back");
        game.Open(ScreenType.VerifyOTPScreen);

        for (var round = 0; round < 2; round++)
        {
            game.WaitFor("00:59");
            // From 00:59 it takes 59 ticks to reach 00:00, which is the sixtieth tick of the
            // countdown. The button is still locked then, and one more second frees it. The second
            // round proves that a resend starts the full wait again.
            game.Wait(59.5);
            Assert.Equal((true, false), (game.Shows("00:00"), game.CanTap("Resend OTP")));
            game.Wait(1);
            game.Tap("Resend OTP");
        }

        game.Server.Refuse(PokerEvents.ResendOTP, 409, "Too many.");
        Assert.Equal((("Resend OTP", "Too many."), false), (game.Dialog, game.IsBusy));
    }

    [Theory]
    [InlineData(ScreenType.ProfileScreen, ScreenType.VerifyEmailOtpScreen, PokerEvents.VerifyEmail)]
    [InlineData(ScreenType.SettingsScreen, ScreenType.ChangePasswordFromSettingsScreen, PokerEvents.ChangePassword)]
    public void After_a_success_the_way_back_still_leads_to_the_lobby(ScreenType opener, ScreenType page, string channel)
    {
        using var game = Game.SignedIn();
        game.Open(opener);
        game.Open(page);
        game.Server.Reply(channel);
        game.WaitForPage(opener);

        // The finished page must be gone from the history, or Escape would return to it rather
        // than to the lobby.
        game.Press(Key.Escape);
        game.WaitForPage(ScreenType.LobbyScreen);
    }
}
