/*
 * Serves two flows with one class: the screen type picks the channel, the stored identifier, the
 * title and the next step. The verdict listener lives from OnEnable to OnDisable, while the
 * countdown follows activation in the base class.
 */
namespace Corvane.Auth;

/// <summary>Confirms an account on <c>VerifyOTPScreen</c>, and a forgotten password on <c>ForgotPasswordOTPScreen</c>.</summary>
public sealed class OTPVerificationUI(ScreenType type) : OtpScreen(type)
{
    protected override string SubmitChannel => IsForAccount ? PokerEvents.VerifyOTP : PokerEvents.VerifyForgotPassOTP;

    protected override string ResendChannel => PokerEvents.ResendOTP;

    /// <summary>
    /// The key must suit the value: a number goes out as sMobile with its country code, anything
    /// else as sEmail unchanged.
    /// </summary>
    protected override Json ResendBody => new() { [AccountChecks.IsNumber(Identifier) ? "sMobile" : "sEmail"] = Recipient };

    protected override string Recipient =>
        AccountChecks.IsNumber(Identifier) ? AccountChecks.WithCountryCode(Identifier) : Identifier;

    bool IsForAccount => screen == ScreenType.VerifyOTPScreen;

    string Identifier => (IsForAccount ? Prefs.UserName : Prefs.ForgottenPasswordFor).Value;

    public override void OnDeactivate()
    {
        base.OnDeactivate();
        // Comes after the base call, which has already stopped the countdown that uses this value.
        GS.Instance.OtpExpirationTime = 0;
    }

    protected override Node Build() => IsForAccount
        ? View.Build("Verify Account", Glyph.ShieldCheck)
        : View.Build(Localized.Labels.forgot_pswd, Glyph.MessageCircle);

    protected override void OnEnable() => ListenForVerdict();

    protected override void OnDisable() => this.StopListening(SubmitChannel);

    protected override void OnVerified()
    {
        if (IsForAccount)
            GS.Instance.LoadScene(SceneName.Poker);
        else
            ScreenManager.ins.Switch(ScreenType.ForgotChangepasswordScreen);
    }
}
