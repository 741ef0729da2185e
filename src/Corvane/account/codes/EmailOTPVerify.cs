namespace Corvane.Auth;

/// <summary>Confirms the e-mail address of a signed-in player.</summary>
public sealed class EmailOTPVerify() : OtpScreen(ScreenType.VerifyEmailOtpScreen)
{
    protected override string SubmitChannel => PokerEvents.VerifyEmail;

    protected override string ResendChannel => PokerEvents.RequestEmailEditCode;

    protected override Json ResendBody => "";

    // The profile still holds the old address while a new one is being confirmed.
    protected override string Recipient => "your email address.";

    public override void OnActivate()
    {
        base.OnActivate();
        ListenForVerdict();
    }

    public override void OnDeactivate()
    {
        base.OnDeactivate();
        this.StopListening(SubmitChannel);
        GS.Instance.OtpExpirationTime = ResendSeconds;
    }

    protected override Node Build() => View.Build("Verify Email", Glyph.Mail);

    protected override void OnVerified()
    {
        Alert.Instance.Show("OTP Verify", "Verification success", autoHideAfter: 1);

        // As a step back, or the profile's own way back would lead here and never to the lobby.
        ScreenManager.ins.Switch(ScreenType.ProfileScreen, isBack: true);
        GS.Instance.userProfile.isEmailVerified = true;
    }
}
