/*
 * Checks the registration form, has the player confirm it, sends it and deals with the answer.
 * IsOrdinary separates the two screens the class serves: it decides which form is built, whether
 * the email can be edited and whether postal and referral codes are sent. OnRegister leads through
 * the confirmation to Send, which does not wait for a result. The answer reaches
 * OnRegisterCallback through a listener that lasts only while the screen is active, and success
 * leads on to the code screen.
 */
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

    /// <summary>
    /// Null when neither gender is chosen, which is allowed; Send then leaves eGender out.
    /// </summary>
    Toggle? currentSelected => view.toggleGroup.Selected;

    public void OnRegister()
    {
        SoundManager.Instance.PlayButtonClick();
        if (!IsInvalidInput())
            Notice.Confirm(Title, Confirmation, "Yes", "No", Send);
    }

    /// <summary>
    /// Only informs the player. The result is not kept, and Send passes on whatever the field
    /// holds, checked or not.
    /// </summary>
    public void VerifyReferalCode()
    {
        if (view.referralcode.Text == "")
        {
            Notice.Show(ReferralTitle, "Empty Referral Code");
            return;
        }

        this.Request(PokerEvents.ValidateReferralCode, new Json { ["sReferralCode"] = view.referralcode.Text }, reply =>
            Notice.Show(ReferralTitle, reply.IsOk ? "Promocode is validated" : "You have entered incorrect promocode"));
    }

    /// <summary>
    /// Both boxes must be ticked; with one alone the button stays locked. Each box calls this when
    /// clicked.
    /// </summary>
    public void CheckToggle() => view.registerBtn.Interactable = view.CityToggle.IsOn && view.ageToggle.IsOn;

    public void OnSignIn()
    {
        SoundManager.Instance.PlayButtonClick();
        ScreenManager.ins.Page<SignInUI>().OnLoginUI();
    }

    public void ShowTermsAndCondition() => SoundManager.Instance.PlayButtonClick();

    /// <summary>Takes the captions from the catalogue.</summary>
    public void RefreshTxt()
    {
        // Only captions change here. The gender toggles keep their names, and those are what Send
        // reads, so the language does not affect what the server gets.
        var labels = Localized.Labels;
        (view.email.Placeholder, view.mobile.Placeholder) = (labels.Input_Email_Placeholder, labels.Input_Mobile_Placeholder);
        view.psw.Field.Placeholder = labels.Input_NewPassword_Placeholder;
        (view.registerBtn.Text, view.Male.Text, view.Female.Text) = (labels.register, labels.gender_male, labels.gender_female);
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
        // The token is put in both places before the switch below, so that it is there when the
        // code screen opens.
        GS.Instance.AUTH_TOKEN = Prefs.Authorization.Value = reply.Verification;
        if (currentSelected is { } gender)
            SingularEventManager.Instance.SendRegister(gender.Name.ToLowerInvariant(), isSocial: false);
        ScreenManager.ins.Switch(ScreenType.VerifyOTPScreen);
    }

    public override void OnActivate()
    {
        // Paired with StopListening in OnDeactivate. As the class serves two screens, this keeps
        // an answer from being handled by one that is not active.
        this.Listen(PokerEvents.REGISTER, OnRegisterCallback);
        base.OnActivate();
        // The ordinary form starts with an empty, editable address; the other takes the one in the
        // stored profile and fixes it.
        view.FixEmail(IsOrdinary ? "" : GS.Instance.userProfile.sEmail);
        view.mobile.Text = "";
        TogglePasswordField.Clear(view.psw);
        view.state.Index = 0;
        view.Male.IsOn = view.Female.IsOn = view.ageToggle.IsOn = view.CityToggle.IsOn = false;
        // Brings the button back in line with the boxes just cleared; otherwise it could stay
        // usable from an earlier visit.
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
        view.registerBtn.OnClick(OnRegister);
        view.CheckReferral.OnClick(VerifyReferalCode);
        view.SignIn.OnClick(OnSignIn);
        view.ageToggle.OnClick(CheckToggle);
        view.CityToggle.OnClick(CheckToggle);
        view.stateAcceptTxt.Tapped += ShowTermsAndCondition;
        SetData();
    }

    /// <summary>
    /// Splits the states by whether they are restricted: the permitted ones go into the list and
    /// the restricted ones into the declaration. With states A, B and C and only B restricted, the
    /// list offers A and C and the caption names B. If none is restricted, the lookup yields an
    /// empty sequence, not an error.
    /// </summary>
    void SetData()
    {
        var states = Localized.States.ToLookup(GS.Instance.restrictedStates.Contains);
        // The first entry is kept in front because index 0 means that no state is chosen, which is
        // what IsInvalidInput tests.
        view.state.Options = [view.state.Options[0], .. states[false]];
        view.stateAcceptTxt.Label.RichText =
            $"I am not a resident of {string.Concat(states[true].Select(name => $"{name}, "))}"
            + $" and agree to all the <link={TermsCaption.Address}> <color=yellow><b>Terms and conditions</b></color></link>";
    }

    /// <summary>
    /// Returns true when the form is refused. A valid address is put in lower case in the field
    /// itself, which Send reads later; a faulty one stays as typed for the player to correct.
    /// </summary>
    bool IsInvalidInput()
    {
        if (GS.IsValidEmail(view.email.Text))
            view.email.Text = view.email.Text.ToLowerInvariant();
        return Notice.Refuses(
            Title, AccountChecks.Registration(view.email.Text, view.mobile.Text, view.psw.Field.Text, view.state.Index > 0));
    }

    void Send()
    {
        // The number is remembered as typed, while the body below carries it with the country
        // code.
        Prefs.UserName.Value = view.mobile.Text;
        Preloader.Instance.Show();
        var body = new Json
        {
            ["sMobile"] = AccountChecks.WithCountryCode(view.mobile.Text),
            ["sEmail"] = view.email.Text,
            ["sPassword"] = view.psw.Field.Text,
            ["oLocation"] = new Json { ["sState"] = view.state.Selected },
            ["oDeviceInfo"] = GS.Instance.DeviceInfoObj,
        };
        if (currentSelected is { } gender)
            body["eGender"] = gender.Name;
        // The short form shows neither of these fields, so their empty texts are not sent. The
        // postal code goes inside oLocation, which the body above has already created.
        if (IsOrdinary)
            (body["oLocation"]["sPostalCode"], body["sReferralCode"]) = (view.postalCode.Text, view.referralcode.Text);
        // No reply handler is given here; the answer comes through the listener set in OnActivate.
        Link.Send(PokerEvents.REGISTER, body);
        this.HideBusyAfter(1);
    }
}
