/*
 * Submits faulty input to the account forms and checks the refusal. Most rows hold several faults
 * at once, so the message expected also fixes which check comes first. Each test opens a form in a
 * fresh game, fills it and submits, then hands over to AssertRefused with the channel that must
 * have stayed silent.
 */
namespace Corvane.Tests;

/// <summary>Each form's checks in their order: the first fault is shown, nothing is sent, and no overlay stays.</summary>
public class AccountCheckTests
{
    /// <summary>
    /// Emptiness is checked before format: "12345" without a password is told about the password.
    /// ASCII digits alone are judged as a mobile number, which must have ten; Devanagari digits are
    /// judged as an email address.
    /// </summary>
    [Theory]
    [InlineData("", "", "emptyMobile")]
    [InlineData("12345", "", "emptyPswd")]
    [InlineData("12345", "x", "invalidMobile")]
    [InlineData("98765432101", "x", "invalidMobile")]
    [InlineData("९८७६५४३२१०", "x", "invalidEmail")]
    [InlineData("asha@", "x", "invalidEmail")]
    public void Sign_in(string identifier, string password, string message)
    {
        using var game = Game.SignedOut();
        game.SignIn(identifier, password);
        AssertRefused(game, PokerEvents.LOGIN, "Login", message);
    }

    /// <summary>
    /// The first four rows show the order of the missing fields: email, mobile, password, state.
    /// Formats follow in the order email, mobile, password, so "a@", "123" and "x" together report
    /// the email. The last four passwords have 5 characters, 13 characters, no digit and no
    /// lower-case letter.
    /// </summary>
    [Theory]
    [InlineData("", "", "", "", "emptyEmail")]
    [InlineData("a@", "", "", "", "emptyMobile")]
    [InlineData("a@", "123", "", "", "emptyPswd")]
    [InlineData("a@", "123", "x", "", "Please select proper state")]
    [InlineData("a@", "123", "x", "Goa", "invalidEmail")]
    [InlineData("a@b.in", "987654321", "x", "Goa", "invalidMobile")]
    [InlineData("a@b.in", "9876543210", "abc12", "Goa", "invalidPswd")]
    [InlineData("a@b.in", "9876543210", "abcdefghijk12", "Goa", "invalidPswd")]
    [InlineData("a@b.in", "9876543210", "abcdef", "Goa", "invalidPswd")]
    [InlineData("a@b.in", "9876543210", "ABC123", "Goa", "invalidPswd")]
    public void Registration(string email, string mobile, string password, string state, string message)
    {
        using var game = Game.SignedOut();
        game.Open(ScreenType.SignupScreen);
        game.FillRegistration(email, mobile, password, state);
        game.Tap("Register");
        AssertRefused(game, PokerEvents.REGISTER, "Register", message);
    }

    /// <summary>
    /// Each password breaks one rule: "ABCDEF12" has eight characters and digits, so just the
    /// lower-case letter is missing.
    /// </summary>
    [Theory]
    [InlineData("ABCDEF12", "one lower-case letter")]
    [InlineData("abcdefgh", "one digit")]
    [InlineData("abcdefghijk12", "6 to 12 characters")]
    public void A_refused_password_is_told_the_rule_that_it_breaks(string password, string rule)
    {
        using var game = Game.SignedOut();
        game.Open(ScreenType.SignupScreen);
        game.FillRegistration("a@b.in", "9876543210", password, "Goa");
        game.Tap("Register");
        Assert.Contains(rule, game.Dialog?.Message);
    }

    /// <summary>
    /// The chosen half decides the check, not the text: ten digits are a valid mobile number but
    /// fail under Email.
    /// </summary>
    [Theory]
    [InlineData("Mobile", "987654321", "invalidMobile")]
    [InlineData("Email", "", "emptyInput_forgotPswd")]
    [InlineData("Email", "9876543210", "invalidEmail")]
    public void Forgotten_password(string half, string typed, string message)
    {
        using var game = Game.SignedOut();
        game.Open(ScreenType.ForgotPasswordScreen);
        if (game.CanTap(half))
            game.Tap(half);
        game.Type(typed);
        game.Tap("Submit");
        AssertRefused(game, PokerEvents.ForgotPassword, "Forgot Password", message);
    }

    /// <summary>
    /// A blank confirmation counts as an empty password and has its own title. A mismatch is
    /// reported before length, as "abc" and "abd" are both too short as well; "abc12" matches but
    /// has five characters.
    /// </summary>
    [Theory]
    [InlineData("abc", "", "Password", "emptyPswd")]
    [InlineData("abc", "abd", "Change Password", "confirmPasswordNotMatch")]
    [InlineData("abc12", "abc12", "Change Password", "shortPswd")]
    public void Reset(string password, string confirmation, string title, string message)
    {
        using var game = Game.SignedOut();
        game.Open(ScreenType.ForgotChangepasswordScreen);
        game.Fill(("New password", password), ("Confirm new password", confirmation));
        game.Tap("Submit");
        AssertRefused(game, PokerEvents.ResetPassword, title, message);
    }

    /// <summary>
    /// The first row also has a mismatch, yet the empty current password is reported. The last has
    /// the length but no digit.
    /// </summary>
    [Theory]
    [InlineData("", "abc", "abd", "emptyPswd")]
    [InlineData("old", "abc", "", "emptyPswd")]
    [InlineData("old", "abc", "abd", "confirmPasswordNotMatch")]
    [InlineData("old", "abcdef", "abcdef", "invalidPswd")]
    public void Change(string current, string password, string confirmation, string message)
    {
        using var game = Game.SignedIn();
        game.Open(ScreenType.ChangePasswordFromSettingsScreen);
        game.Fill(("Current password", current), ("New password", password), ("Confirm new password", confirmation));
        game.Tap("Submit");
        AssertRefused(game, PokerEvents.ChangePassword, "Change Password", message);
    }

    [Fact]
    public void A_short_code()
    {
        using var game = Game.SignedOut();
        game.Open(ScreenType.VerifyOTPScreen);
        // Four keystrokes, but just three digits.
        game.Type("12x3");
        game.Tap("Submit");
        AssertRefused(game, PokerEvents.VerifyOTP, "OTP", "invalidOTP");
    }

    static void AssertRefused(Game game, string channel, string title, string message)
    {
        Assert.Equal((title, AccountSteps.Message(message)), game.Dialog);
        Assert.Empty(game.Server.Received(channel));
        // A check that stopped after raising the overlay would leave the form blocked behind its
        // dialog.
        Assert.False(game.IsBusy);
    }
}
