/*
 * Takes a mobile number or an e-mail address, asks for a reset code, and moves on to the code page
 * when the server accepts. The active field decides how the entry is checked and under which key
 * it is sent; ToggleField swaps the two. The token from the reply is put in GS.Instance.AUTH_TOKEN
 * before the screen changes. Replies are listened for from OnEnable to OnDisable, not from
 * activation.
 */
namespace Corvane.Auth;

/// <summary>Asks the server to send a reset code to a mobile number or an e-mail address.</summary>
public sealed class ForgotPasswordUI() : BaseScreen(ScreenType.ForgotPasswordScreen)
{
    readonly ForgotPasswordView view = new();

    bool IsByEmail => view.email.Active;

    TextField ShownField => IsByEmail ? view.email : view.mobile;

    public void OnSubmit()
    {
        SoundManager.Instance.PlayButtonClick();
        var typed = ShownField.Text;
        var problem = IsByEmail ? AccountChecks.ForgottenEmail(typed) : AccountChecks.Mobile(typed);
        if (Notice.Refuses(Localized.Labels.forgot_pswd, problem))
            return;

        Preloader.Instance.Show();
        // Kept as typed: a number is stored with its ten digits, though the request carries it
        // with +91 in front.
        Prefs.ForgottenPasswordFor.Value = typed;
        Link.Send(PokerEvents.ForgotPassword, new Json
        {
            ["oDeviceInfo"] = GS.Instance.DeviceInfoObj,
            [IsByEmail ? "sEmail" : "sMobile"] = IsByEmail ? typed : AccountChecks.WithCountryCode(typed),
        });
    }

    public void ToggleField()
    {
        // The chosen half is the one that cannot be clicked, so a clickable onToggle means that
        // e-mail is not chosen yet and comes next.
        var byEmail = view.onToggle.Interactable;
        (view.onToggle.Interactable, view.offToggle.Interactable) = (!byEmail, byEmail);
        (view.email.Active, view.mobile.Active) = (byEmail, !byEmail);
        // Has to follow the swap, because ShownField goes by which field is active.
        ShownField.Focus();
    }

    /// <summary>Keeps out the blanks that come along with a pasted address.</summary>
    public void OnChangeEmailOrMobileValue() =>
        view.email.SetQuietly(string.Concat(view.email.Text.Where(letter => !char.IsWhiteSpace(letter))));

    public void OnClose()
    {
        view.email.Text = "";
        OnBack();
    }

    public void OnForgotPasswordCallback(Json reply)
    {
        Preloader.Instance.Hide();
        if (reply.Failed("Reset Password"))
            return;
        GS.Instance.AUTH_TOKEN = reply.Verification;
        ScreenManager.ins.Switch(ScreenType.ForgotPasswordOTPScreen);
    }

    public override void OnActivate()
    {
        base.OnActivate();
        view.email.Text = view.mobile.Text = "";
        // Flips the choice instead of setting it: the view is created with e-mail chosen, so the
        // first opening shows the mobile field.
        ToggleField();
    }

    public override void OnDeactivate()
    {
        base.OnDeactivate();
        view.email.Text = view.mobile.Text = "";
    }

    protected override Node Build() => view.Build();

    protected override void OnCreate()
    {
        view.Submit.OnClick(OnSubmit);
        view.Close.OnClick(OnClose);
        view.onToggle.OnClick(ToggleField);
        view.offToggle.OnClick(ToggleField);
        view.email.Changed += _ => OnChangeEmailOrMobileValue();
    }

    protected override void OnEnable() => this.Listen(PokerEvents.ForgotPassword, OnForgotPasswordCallback);

    protected override void OnDisable() => this.StopListening(PokerEvents.ForgotPassword);
}
