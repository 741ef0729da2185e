/*
 * Checks the typed identifier and password, sends the login, and routes the reply to the lobby,
 * the OTP page or a refusal notice. OnSignIn is the entry for both password and Google; it records
 * the login type, from which LoginAsync picks the path. The reply to a password login comes
 * through the LOGIN listener rather than from the send itself, so OnLoginCallback has to be
 * listening before a request goes out. EnterLobby is the last step of a successful password login
 * and of a social one that is not a registration.
 */
namespace Corvane.Auth;

/// <summary>Signs a returning player in, by password or with Google, and leads to the other account pages.</summary>
/// <param name="registrationButtons">The registration page's social buttons, which sign in through this screen.</param>
public sealed partial class SignInUI(SocialButtons registrationButtons) : BaseScreen(ScreenType.LoginScreen)
{
    const float BusySeconds = 2;

    readonly SignInView view = new();

    /// <summary>The identifier as the server wants it, once the input has passed its check.</summary>
    public string EmailOrMobile { get; private set; } = "";

    static string Title => Localized.Labels.login;

    public void OnSignIn(int loginType)
    {
        Preloader.Instance.Show();
        SoundManager.Instance.PlayButtonClick();
        // Sets the preference and the shared login type in one go. This has to come before
        // LoginAsync, which reads the shared value to choose its path.
        GS.Instance.loginType = (LoginType)(Prefs.LoginType.Value = loginType);
        if (GS.Instance.loginType != LoginType.Mobile)
            PauseSocialButtons();
        LoginAsync();
    }

    public void OnForgotPassword()
    {
        SoundManager.Instance.PlayButtonClick();
        Prefs.ForgottenPasswordFor.Value = "";
        ScreenManager.ins.Switch(ScreenType.ForgotPasswordScreen);
    }

    public void OnRegister()
    {
        SoundManager.Instance.PlayButtonClick();
        OnRegisterUI();
    }

    public void OnRegisterUI() => ScreenManager.ins.Switch(ScreenType.SignupScreen);

    public void OnLoginUI() => ScreenManager.ins.Switch(ScreenType.LoginScreen);

    public void ShowMissingInfoScreen() => ScreenManager.ins.Switch(ScreenType.MissingInfoScreen);

    public void ShowTermsAndCondition() => SoundManager.Instance.PlayButtonClick();

    /// <summary>Takes the captions from the catalogue, and offers the identifier that was used last.</summary>
    public void RefreshTxt()
    {
        var labels = Localized.Labels;
        view.pswdInput.Field.Placeholder = labels.Input_Password_Placeholder;
        view.mobilenoOrEmailInput.Placeholder = labels.Input_MobileOrEmail_Placeholder;
        (view.SignIn.Text, view.Register.Text, view.Forgot.Text) = (labels.login, labels.register, $"{labels.forgot_pswd}?");
        view.ShowTerms(Localized.Messages.termsAndConditions_login, TermsCaption.Address);
        view.mobilenoOrEmailInput.Text = Prefs.UserName.Value;
    }

    /// <summary>Goes on to the lobby after a sign-in over the REST interface.</summary>
    public Task OnLoginSuccess() => GS.Instance.UpdatePushTokenAndLoadDashboard(3, isFromReg: false);

    /// <summary>Renews the token over the REST interface, and goes on to the lobby if that worked.</summary>
    public async Task RefreshAuthToken()
    {
        // An empty result means that the renewal failed; the player then stays on the page they
        // are on.
        if (await Life.Guard(ApiManager.Instance.RefreshTokenAsync()) == "")
            return;
        // The animator exists only once SignInView.Build has run; before that the trigger is
        // skipped.
        view.modelAnimator?.SetTrigger("MoveOut");
        UIHandler.Instance.CloseAllScreen();
        SingularEventManager.Instance.SendLogin(isSocial: true);
        await GS.Instance.UpdatePushTokenAndLoadDashboard(0, isFromReg: false);
    }

    public void OnLoginCallback(Json reply)
    {
        if (reply.IsOk)
        {
            EnterLobby(reply, isSocial: false);
        }
        else if (reply.Code == 406)
        {
            Prefs.UserName.Value = view.mobilenoOrEmailInput.Text;
            // Only a token with some text replaces AUTH_TOKEN; a missing or empty one leaves the
            // current value in place for the OTP page.
            if (reply.Verification is { Length: > 0 } token)
                GS.Instance.AUTH_TOKEN = token;
            ScreenManager.ins.Switch(ScreenType.VerifyOTPScreen);
        }
        else
        {
            Preloader.Instance.Hide();
            SignInTokens.ShowRefusal(Title, reply);
        }
    }

    /// <summary>
    /// Empties both inputs, so nothing typed on an earlier visit is left on the page. RefreshTxt is
    /// what puts the last used identifier back.
    /// </summary>
    public override void OnActivate()
    {
        base.OnActivate();
        this.Listen(PokerEvents.LOGIN, OnLoginCallback);
        TogglePasswordField.Clear(view.pswdInput);
        view.mobilenoOrEmailInput.Text = "";
    }

    public override void OnDeactivate()
    {
        base.OnDeactivate();
        this.StopListening(PokerEvents.LOGIN);
    }

    protected override Node Build() => view.Build();

    protected override void OnCreate()
    {
        view.ShowTerms(Localized.Messages.termsAndConditions_login, TermsCaption.Address);
        view.SignIn.OnClick(() => OnSignIn((int)LoginType.Mobile));
        view.Forgot.OnClick(OnForgotPassword);
        view.Register.OnClick(OnRegister);
        view.termsAndConditionTxt.Tapped += ShowTermsAndCondition;
        // The registration page's Google button is wired here too, so its clicks take the same
        // path through OnSignIn and share the pause.
        foreach (var buttons in SocialRows)
            buttons.googleLoginBtn.OnClick(() => OnSignIn((int)LoginType.Google));
        // False shows the "or" rule and the Google button on both pages, as the method hides them
        // when Apple login is supported.
        SetSocialLoginOptions(false);
    }

    protected override void OnEnable() => this.Listen(PokerEvents.LOGIN, OnLoginCallback);

    /// <summary>
    /// Sets EmailOrMobile as a side effect, but only for input that passes; after a refusal it
    /// keeps its earlier value. A number gets its country code, and anything else is taken as an
    /// e-mail and lowercased, so capitals make no difference.
    /// </summary>
    bool IsInvalidInput()
    {
        var typed = view.mobilenoOrEmailInput.Text;
        if (Notice.Refuses(Title, AccountChecks.SignIn(typed, view.pswdInput.Field.Text)))
            return true;
        EmailOrMobile = AccountChecks.IsNumber(typed) ? AccountChecks.WithCountryCode(typed) : typed.ToLowerInvariant();
        return false;
    }

    void LoginAsync()
    {
        if (GS.Instance.loginType == LoginType.Mobile)
            SignInWithPassword();
        else if (GS.Instance.loginType == LoginType.Google)
            GoogleAuthHandler.Instance.LoginWithGoogle(OnGoogleResult);
    }

    void SignInWithPassword()
    {
        if (IsInvalidInput())
        {
            Preloader.Instance.Hide();
            return;
        }

        // Keeps the text as it was typed, so the player is later offered their own wording. The
        // request carries the normalised EmailOrMobile instead, under sMobile even when it is an
        // e-mail.
        Prefs.UserName.Value = view.mobilenoOrEmailInput.Text;
        Link.Send(PokerEvents.LOGIN, new Json
        {
            ["sMobile"] = EmailOrMobile,
            ["sPassword"] = view.pswdInput.Field.Text,
            ["oDeviceInfo"] = GS.Instance.DeviceInfoObj,
        });
        // Nothing here waits for the reply, so the busy sign is given an end of its own in case
        // none arrives.
        this.HideBusyAfter(BusySeconds);
    }

    /// <summary>
    /// A successful reply from which no token can be stored is treated as an unknown error: no
    /// login event is sent and the scene does not change.
    /// </summary>
    static void EnterLobby(Json reply, bool isSocial)
    {
        if (!GS.Instance.StoreToken(reply))
        {
            Preloader.Instance.Hide();
            Notice.Show(Title, Localized.Messages.unknownError);
            return;
        }

        SingularEventManager.Instance.SendLogin(isSocial);
        GS.Instance.LoadScene(SceneName.Poker);
    }
}
