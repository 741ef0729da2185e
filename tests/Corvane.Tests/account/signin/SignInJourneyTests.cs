/*
 * Follows whole account journeys from the login page into the poker scene, with the sandbox
 * answering as the server. Tests act through the pages and then look into the sandbox's accounts
 * to confirm what was really stored. The seeded account in game.Account serves as the existing
 * player, or as the friend who refers a new one.
 */
using Corvane.Sandbox;

namespace Corvane.Tests;

public class SignInJourneyTests
{
    [Fact]
    public void A_new_player_registers_with_a_referral_and_enters_the_code()
    {
        using var game = Game.SignedOutOnSandbox();
        var friend = game.Account;
        // Taken before registering, since the last assertion compares against it.
        var bonus = friend.Bonus.Balance;
        game.Tap("Register");
        game.WaitForPage(ScreenType.SignupScreen);
        // The friend's number is already taken, so the first attempt is bound to be refused.
        // Correcting the number alone must then be enough, which shows that the rest of the form
        // was kept.
        game.FillRegistration("meera@example.com", friend.Mobile, "river42");
        game.Fill(("PIN Code", "403001"), ("Referral code (optional)", Profile.ReferralCode(friend)));
        game.Tap("Female");
        game.Screenshot("SignupScreen");

        game.ConfirmRegistration();
        game.WaitFor("This mobile number is already registered.");
        game.WaitForPage(ScreenType.SignupScreen);
        game.Type("Mobile number", "9123456780");
        game.ConfirmRegistration();
        game.WaitForPage(ScreenType.VerifyOTPScreen);
        game.Screenshot("VerifyOTPScreen");
        game.EnterCode();

        game.WaitForScene(SceneName.Poker);
        Assert.Equal("meera@example.com", game.Sandbox.Accounts.FindByToken(GS.Instance.AUTH_TOKEN)?.Email);
        // Credited once, in spite of the two attempts.
        Assert.Equal(bonus + RegistrationArea.ReferralBonus, friend.Bonus.Balance);
    }

    [Fact]
    public void A_player_signs_in_by_keyboard_and_is_still_signed_in_after_a_restart()
    {
        using var game = Game.SignedOutOnSandbox();
        // Typed without tapping a field, so the page must open with the first one focused.
        game.Type("9876543210");
        game.Screenshot("LoginScreen");
        game.Press(Key.Tab);
        game.Type("poker123");
        game.Press(Key.Enter);
        game.WaitForScene(SceneName.Poker);

        game.Restart();
        game.WaitForScene(SceneName.Poker);

        // The count spans both runs: one login means that the restart used the stored session.
        Assert.Single(game.Server.Received(PokerEvents.LOGIN));
        // Neither the password nor the session token may reach the log.
        Assert.DoesNotContain(game.LogLines, line => line.Contains("poker123") || line.Contains(GS.Instance.AUTH_TOKEN));
    }

    [Fact]
    public void An_unverified_account_is_asked_for_a_code_which_can_be_sent_again()
    {
        using var game = Game.SignedOutOnSandbox();
        // Changed directly in the sandbox, so that correct credentials lead to the code page.
        game.Account.Data<Profile>().IsMobileVerified = false;
        // The capitals must not prevent the account from being found.
        game.SignIn("Player@Example.com", "poker123");
        game.WaitForPage(ScreenType.VerifyOTPScreen);

        // The button stays locked for about a minute, so the limit has to lie above that.
        game.TapWhenReady("Resend OTP", seconds: 62);
        game.WaitForPage(ScreenType.VerifyOTPScreen);
        game.EnterCode();

        game.WaitForScene(SceneName.Poker);
        Assert.True(Assert.Single(game.Server.Sent(PokerEvents.ResendOTP)).IsOk);
        Assert.Same(game.Account, game.Sandbox.Accounts.FindByToken(GS.Instance.AUTH_TOKEN));
    }

    [Fact]
    public void A_forgotten_password_is_reset_and_can_later_be_changed()
    {
        using var game = Game.SignedOutOnSandbox(game => game.Server.Answer(PokerEvents.BannerList, "[]"));
        game.Tap("Forgot Password?");
        game.WaitForPage(ScreenType.ForgotPasswordScreen);
        game.Type("9876543210");
        game.Screenshot("ForgotPasswordScreen");
        game.Tap("Submit");
        game.WaitForPage(ScreenType.ForgotPasswordOTPScreen);
        game.Screenshot("ForgotPasswordOTPScreen");
        game.EnterCode();
        game.WaitForPage(ScreenType.ForgotChangepasswordScreen);
        // Nine characters without a digit or a lower-case letter: a reset accepts this, though
        // registration would refuse it.
        game.Fill(("New password", "NO DIGITS"), ("Confirm new password", "NO DIGITS"));
        game.Screenshot("ForgotChangepasswordScreen");
        game.Tap("Submit");
        game.WaitForPage(ScreenType.LoginScreen);
        // Any text sorts above the empty string, so a maximum of "" means that both passwords were
        // cleared. With no fields at all the maximum would be null and the test would fail.
        Assert.Equal("", game.Get<Auth.ResetPasswordUI>().Node.Descendants().OfType<TextField>().Max(field => field.Text));

        // The old password must be refused before the new one is tried.
        game.SignIn("9876543210", "poker123");
        game.WaitUntil(() => game.Dialog?.Title == "Login");
        game.SignIn("9876543210", "NO DIGITS");
        game.WaitForScene(SceneName.Poker);

        game.Open(ScreenType.ChangePasswordFromSettingsScreen);
        // The new password has a lower-case letter and digits, which a change requires, unlike a
        // reset.
        game.Fill(("Current password", "NO DIGITS"), ("New password", "flush99"), ("Confirm new password", "flush99"));
        game.Screenshot("ChangePasswordFromSettingsScreen");
        game.Tap("Submit");
        game.WaitFor("successfully Changed!");
        Assert.Equal("flush99", game.Account.Password);
    }
}
