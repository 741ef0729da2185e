namespace Corvane.Auth;

/// <summary>Creates an account: from nothing on <c>SignupScreen</c>, from a Google sign-in on <c>MissingInfoScreen</c>.</summary>
public sealed class RegistrationUI(ScreenType type) : BaseScreen(type)
{
    const string ReferralTitle = "Referral Code";
    const string Confirmation = "Please confirm that mobile number and email address, you have entered is correct.";

    readonly RegistrationView view = new();

    public SocialButtons SocialButtons => view.Social;

    static string Title => Localized.Labels.register;

    bool IsOrdinary => screen == ScreenType.SignupScreen;

    Toggle? currentSelected => view.Genders.Selected;

    public void OnRegister()
    {
        SoundManager.Instance.PlayButtonClick();
        if (!IsInvalidInput())
            Notice.Confirm(Title, Confirmation, "Yes", "No", Send);
    }

    public void VerifyReferalCode()
    {
        if (view.ReferralCode.Text == "")
        {
            Notice.Show(ReferralTitle, "Empty Referral Code");
            return;
        }

        this.Request(PokerEvents.ValidateReferralCode, new Json { ["sReferralCode"] = view.ReferralCode.Text }, reply =>
            Notice.Show(ReferralTitle, reply.IsOk ? "Promocode is validated" : "You have entered incorrect promocode"));
    }

    public void CheckToggle() => view.Register.Interactable = view.Residency.IsOn && view.Age.IsOn;

    public void OnSignIn()
    {
        SoundManager.Instance.PlayButtonClick();
        ScreenManager.ins.Switch(ScreenType.LoginScreen);
    }

    public void ShowTermsAndCondition() => SoundManager.Instance.PlayButtonClick();

    /// <summary>Takes the captions from the catalogue.</summary>
    public void RefreshTxt()
    {
        var labels = Localized.Labels;
        (view.Email.Placeholder, view.Mobile.Placeholder) = (labels.Input_Email_Placeholder, labels.Input_Mobile_Placeholder);
        view.Password.Field.Placeholder = labels.Input_NewPassword_Placeholder;
        (view.Register.Text, view.Male.Text, view.Female.Text) = (labels.register, labels.gender_male, labels.gender_female);
    }

    public void OnRegisterCallback(Json reply)
    {
        Preloader.Instance.Hide();
        if (!reply.IsOk)
        {
            SignInTokens.ShowRefusal(Title, reply);
            return;
        }

        Alert.Instance.Show(Title, "successfully registered!", autoHideAfter: 1);
        GS.Instance.AUTH_TOKEN = Prefs.Authorization.Value = SignInTokens.Verification(reply);
        if (currentSelected is { } gender)
            SingularEventManager.Instance.SendRegister(gender.Name.ToLowerInvariant(), isSocial: false);
        ScreenManager.ins.Switch(ScreenType.VerifyOTPScreen);
    }

    public override void OnActivate()
    {
        this.Listen(PokerEvents.REGISTER, OnRegisterCallback);
        base.OnActivate();
        view.FixEmail(IsOrdinary ? "" : GS.Instance.userProfile.sEmail);
        view.Mobile.Text = "";
        TogglePasswordField.Clear(view.Password);
        view.State.Index = 0;
        view.Male.IsOn = view.Female.IsOn = view.Age.IsOn = view.Residency.IsOn = false;
        CheckToggle();
        if (IsOrdinary)
            SignInTokens.DropSocialToken();
    }

    public override void OnDeactivate()
    {
        base.OnDeactivate();
        this.StopListening(PokerEvents.REGISTER);
    }

    protected override Node Build() => IsOrdinary ? view.BuildFull() : view.BuildShort();

    protected override void OnCreate()
    {
        view.Register.OnClick(OnRegister);
        view.CheckReferral.OnClick(VerifyReferalCode);
        view.SignIn.OnClick(OnSignIn);
        view.Age.OnClick(CheckToggle);
        view.Residency.OnClick(CheckToggle);
        view.Terms.Tapped += ShowTermsAndCondition;
        SetData();
    }

    void SetData()
    {
        var states = Localized.States.ToLookup(GS.Instance.restrictedStates.Contains);
        view.State.Options = [view.State.Options[0], .. states[false]];
        view.Terms.Label.RichText = $"I am not a resident of {string.Concat(states[true].Select(name => $"{name}, "))}"
            + $" and agree to all the <link={TermsCaption.Address}> <color=yellow><b>Terms and conditions</b></color></link>";
    }

    bool IsInvalidInput()
    {
        if (GS.IsValidEmail(view.Email.Text))
            view.Email.Text = view.Email.Text.ToLowerInvariant();
        return AccountChecks.Refuses(
            Title, AccountChecks.Registration(view.Email.Text, view.Mobile.Text, view.Password.Field.Text, view.State.Index > 0));
    }

    void Send()
    {
        Prefs.UserName.Value = view.Mobile.Text;
        Preloader.Instance.Show();
        var body = new Json
        {
            ["sMobile"] = AccountChecks.WithCountryCode(view.Mobile.Text),
            ["sEmail"] = view.Email.Text,
            ["sPassword"] = view.Password.Field.Text,
            ["oLocation"] = new Json { ["sState"] = view.State.Selected },
            ["oDeviceInfo"] = GS.Instance.DeviceInfoObj,
        };
        if (currentSelected is { } gender)
            body["eGender"] = gender.Name;
        if (IsOrdinary)
            (body["oLocation"]["sPostalCode"], body["sReferralCode"]) = (view.PostalCode.Text, view.ReferralCode.Text);
        Link.Send(PokerEvents.REGISTER, body);
        this.HideBusyAfter(1);
    }
}
