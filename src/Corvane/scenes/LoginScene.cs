/*
 * Builds the nodes of the scene one at a time as the caller enumerates them: two social sign-in
 * handlers, a UI handler and, last, a screen manager holding the pages. Enumerating twice makes a
 * second set.
 */
using Corvane.Auth;

namespace Corvane;

/// <summary>The "Login" scene: signing in, registering, and resetting a password.</summary>
static class LoginScene
{
    public static IEnumerable<Node> Build(OutsideServices services)
    {
        yield return new GoogleAuthHandler(services.Google, GS.Instance.Settings.GoogleClientId);
        yield return new FacebookLoginHandler(services.Facebook);
        yield return new UIHandler { isRejectNativeBackAction = true };
        yield return new ScreenManager(ScreenType.LoginScreen, Pages());
    }

    static BaseScreen[] Pages()
    {
        // Made ahead of the list because the sign-in page borrows its social buttons; the same
        // instance then goes in as the second page.
        var signUp = new RegistrationUI(ScreenType.SignupScreen);
        return
        [
            new SignInUI(signUp.SocialButtons),
            signUp,
            new RegistrationUI(ScreenType.MissingInfoScreen),
            new OTPVerificationUI(ScreenType.VerifyOTPScreen),
            new ForgotPasswordUI(),
            new OTPVerificationUI(ScreenType.ForgotPasswordOTPScreen),
            new ResetPasswordUI(),
        ];
    }
}
