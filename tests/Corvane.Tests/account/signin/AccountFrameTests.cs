/*
 * Plays each account flow against the fake server and compares the outgoing JSON with a literal.
 * Values that a reply hands out, such as a verification or access token, are followed into the
 * headers of the later requests. AtMissingInfo and ResendAndSubmit bring a game through the steps
 * that several flows share, and DeviceRecord stands for the device part common to several bodies.
 */
using Corvane.Auth;
using static Corvane.Tests.AccountSteps;

namespace Corvane.Tests;

/// <summary>The exact frame of each request, under a culture that writes numbers its own way.</summary>
public sealed class AccountFrameTests : IDisposable
{
    readonly UnderCulture german = new("de-DE");

    [Theory]
    [InlineData("9876543210", "+919876543210")]
    [InlineData("Asha@Example.IN", "asha@example.in")]
    public void Sign_in(string typed, string sent)
    {
        using var game = Game.SignedOut();
        game.SignIn(typed, " Pass\"1");

        // The mobile number gains +91 and the email address is lower-cased, but the password keeps
        // its leading space and its quote, which is escaped. What is remembered for the next time
        // is the text as typed.
        game.AssertSent("auth/simpleLogin", $$""" "body":{"sMobile":"{{sent}}","sPassword":" Pass\"1",{{DeviceRecord}}} """);
        Assert.Equal(typed, Prefs.UserName.Value);
    }

    /// <summary>
    /// A Facebook id decides which proof is sent: with "42" the id token is left out although it
    /// was supplied.
    /// </summary>
    [Theory]
    [InlineData("", """ "idToken":"id" """)]
    [InlineData("42", """ "facebookId":"42","accessToken":"fb" """)]
    public void Social_sign_in(string facebookId, string proof)
    {
        using var game = Game.SignedOut();
        game.Get<SignInUI>().OnSocialLoginSuccess(new(idToken: "id", facebookId: facebookId, accessToken: "fb"));

        // With two dollar signs a hole takes two braces, so in a run of three the outer brace is
        // literal JSON.
        game.AssertSent("auth/socialLogin", $$""" "body":{{{proof}},{{DeviceRecord}}},"headers":"" """);
    }

    [Fact]
    public void An_ordinary_registration_carries_nothing_of_an_abandoned_Google_sign_in()
    {
        using var game = AtMissingInfo();
        game.Tap("Login");
        game.WaitForPage(ScreenType.LoginScreen);
        game.Tap("Register");
        game.WaitForPage(ScreenType.SignupScreen);
        game.FillRegistration("Meera@Example.com", "9123456780", "abc123");
        game.Fill(("PIN Code", "403001"), ("Referral code (optional)", "FRIEND"));
        game.Tap("Male");
        game.Tap("Verify");
        // The refusal is shown but does not block the form: the code is still sent with the
        // registration below.
        game.Server.Refuse(PokerEvents.ValidateReferralCode, 404, "no");
        Assert.Equal(("Referral Code", "You have entered incorrect promocode"), game.Dialog);
        game.WaitForPage(ScreenType.SignupScreen);
        game.ConfirmRegistration();

        game.AssertSent("auth/validateReferralCode", """ "body":{"sReferralCode":"FRIEND"},"headers":{"authorization":""} """);
        game.AssertSent("auth/register", $$"""
            "body":{"sMobile":"+919123456780","sEmail":"meera@example.com","sPassword":"abc123",
                    "oLocation":{"sState":"Goa","sPostalCode":"403001"},{{DeviceRecord}},
                    "eGender":"Male","sReferralCode":"FRIEND"}
            """);
    }

    [Fact]
    public void Completing_a_Google_account()
    {
        using var game = AtMissingInfo();
        // The email is left blank; the address sent is the one from the social reply. Other blank
        // fields, such as the postal code, are left out of the expected body altogether.
        game.FillRegistration("", "9123456780", "abc123");
        game.ConfirmRegistration();

        game.AssertSent("auth/register", $$"""
            "body":{"sMobile":"+919123456780","sEmail":"asha@example.com","sPassword":"abc123",
                    "oLocation":{"sState":"Goa"},{{DeviceRecord}}},
            "headers":{"accessToken":"social"}
            """);
    }

    [Theory]
    [InlineData("Mobile", "9876543210", "sMobile", "+919876543210")]
    [InlineData("Email", "98765432101.With.A.Long.Name@Example.co.in", "sEmail", "98765432101.With.A.Long.Name@Example.co.in")]
    public void The_forgotten_password_road(string half, string typed, string member, string sent)
    {
        using var game = Game.SignedOut();
        game.Open(ScreenType.ForgotPasswordScreen);
        if (game.CanTap(half))
            game.Tap(half);
        // Letter by letter, so that the field handles every intermediate text and not just the
        // final one.
        foreach (var letter in typed)
            game.Type($"{letter}");
        game.Tap("Submit");
        // This header is the link between the steps: the three requests that follow must carry "v"
        // back.
        game.Server.Reply(PokerEvents.ForgotPassword, headers: new { verification = "v" });
        ResendAndSubmit(game);
        game.Server.Reply(PokerEvents.VerifyForgotPassOTP);
        game.WaitForPage(ScreenType.ForgotChangepasswordScreen);
        game.Fill(("New password", "ABCDEF"), ("Confirm new password", "ABCDEF"));
        game.Tap("Submit");

        const string headers = """ "headers":{"verification":"v"} """;
        game.AssertSent("auth/forgotPassword", $$""" "body":{{{DeviceRecord}},"{{member}}":"{{sent}}"} """);
        game.AssertSent("auth/sendAuthCode", $$""" "body":{"{{member}}":"{{sent}}"},{{headers}} """);
        game.AssertSent("auth/verifyPasswordAuthCode", $$""" "body":{"sAuthCode":"0123"},{{headers}} """);
        game.AssertSent("auth/resetPassword", $$""" "body":{"sPassword":"ABCDEF"},{{headers}} """);
    }

    [Fact]
    public void The_code_of_an_unverified_account()
    {
        using var game = Game.SignedOut();
        game.SignIn("9876543210", "x");
        // Code 406 leads to the code page instead of a refusal, and the number typed at sign-in is
        // used again for the resend.
        game.Server.Reply(PokerEvents.LOGIN, code: 406, headers: new { verification = "v" });
        ResendAndSubmit(game);

        game.AssertSent("auth/sendAuthCode", """ "body":{"sMobile":"+919876543210"},"headers":{"verification":"v"} """);
        game.AssertSent("auth/verifyAuthCode", """ "body":{"sAuthCode":"0123"},"headers":{"verification":"v"} """);
    }

    [Fact]
    public void The_code_of_an_email_address_and_a_change_of_password()
    {
        using var game = Game.SignedIn();
        // Set by hand, because this flow starts at the code page without a reply that would supply
        // it.
        GS.Instance.VERIFICATION_TOKEN = "v";
        game.Open(ScreenType.VerifyEmailOtpScreen);
        game.Screenshot("VerifyEmailOtpScreen");
        ResendAndSubmit(game);
        game.WaitUntilIdle();
        game.Open(ScreenType.ChangePasswordFromSettingsScreen);
        // The current password goes out as typed, though "OLD" would fail the rules for a new one.
        game.Fill(("Current password", "OLD"), ("New password", "abc123"), ("Confirm new password", "abc123"));
        game.Tap("Submit");

        const string token = $""" "authorization":"{Game.Token}" """;
        game.AssertSent("profile/requestEmailEditCode", $$""" "body":"","headers":{{{token}}} """);
        // Verifying carries both tokens, whereas asking for the code and changing the password
        // carry just the authorization.
        game.AssertSent("profile/verifyEmail", $$""" "body":{"sAuthCode":"0123"},"headers":{"verification":"v",{{token}}} """);
        game.AssertSent(
            "profile/changePassword", $$""" "body":{"sPassword":"OLD","sNewPassword":"abc123"},"headers":{{{token}}} """);
    }

    public void Dispose() => german.Dispose();

    /// <summary>
    /// Asks for a new code, then types in two goes, leaving the field and returning between them.
    /// The second part is appended and cut off at four digits: "01" and "2345" give "0123", whose
    /// leading zero must survive.
    /// </summary>
    static void ResendAndSubmit(Game game)
    {
        game.TapWhenReady("Resend OTP", seconds: 65);
        game.WaitUntilIdle();
        game.Type("01");
        game.Press(Key.Tab);
        game.Tap("Code");
        game.Type("2345");
        game.Tap("Submit");
    }

    /// <summary>
    /// Reaches the completion form by answering a Google sign-in with the "registration" operation,
    /// an email address and an access token. The caller must dispose the game.
    /// </summary>
    static Game AtMissingInfo()
    {
        var game = Game.SignedOut();
        game.Get<SignInUI>().OnSocialLoginSuccess(new(idToken: "id"));
        var data = new { operation = "registration", fields = new { sEmail = "asha@example.com" } };
        game.Server.Reply(PokerEvents.SocialLogin, data, headers: new { accessToken = "social" });
        game.WaitForPage(ScreenType.MissingInfoScreen);
        return game;
    }
}
