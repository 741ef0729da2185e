/*
 * Owns the controls of the registration form and arranges them as one of two pages. RegistrationUI
 * picks BuildFull or BuildShort for its screen, then reads and sets the controls directly. Both
 * pages are put together from the same credentials, declarations and frame, so a change to one of
 * those shows in both. Controls that the short page leaves out still exist and can be read or
 * reset, though the player never sees them.
 */
namespace Corvane.Auth;

/// <summary>The registration form, in full or as the shorter one that completes a Google account.</summary>
public sealed class RegistrationView
{
    /// <summary>
    /// The group is made here because a property initialiser cannot refer to other instance
    /// members; by the time this body runs, Male and Female exist. AllowsNone lets the gender stay
    /// unchosen.
    /// </summary>
    public RegistrationView() => toggleGroup = new ToggleGroup(Male, Female) { AllowsNone = true };

    public TextField email { get; } = AccountKit.EmailField();
    public TextField mobile { get; } = AccountKit.MobileField();
    public PasswordBox psw { get; } = AccountKit.PasswordField(Localized.Labels.Input_Password_Placeholder);
    /// <summary>
    /// This single entry is the prompt. RegistrationUI puts the permitted states after it and takes
    /// index 0 as nothing chosen, so it must stay first.
    /// </summary>
    public Dropdown state { get; } = Kit.Dropdown("State", Glyph.MapPin).Set(list => list.Options = ["Select state"]);
    public TextField postalCode { get; } = Kit.DigitsField(Localized.Labels.pincode, 6);
    public Toggle Male { get; } = Kit.Chip(Localized.Labels.gender_male).Named("Male");
    public Toggle Female { get; } = Kit.Chip(Localized.Labels.gender_female).Named("Female");

    /// <summary>A toggle's name is the gender as the server knows it, whatever its caption says.</summary>
    public ToggleGroup toggleGroup { get; }

    public TextField referralcode { get; } = Kit.Field("Referral code (optional)", Glyph.Gift).Set(field => field.Limit = 32);
    public Button CheckReferral { get; } = Kit.LinkButton("Verify").Wide(170);
    public Toggle ageToggle { get; } = Kit.Checkbox("I am 18 years of age or older");
    /// <summary>
    /// Has no caption because its wording, which contains a link, stands beside it in
    /// stateAcceptTxt and is written by RegistrationUI.
    /// </summary>
    public Toggle CityToggle { get; } = Kit.Checkbox("").Named("Residency");
    public TermsCaption stateAcceptTxt { get; } = new(Kit.Detail().Wrapping());
    public Button registerBtn { get; } = Kit.PrimaryButton(Localized.Labels.register);
    public SocialButtons Social { get; } = new();
    public Button SignIn { get; } = Kit.LinkButton("Login", Weight.Bold);

    public Node BuildFull() => Page(
        Localized.Labels.register,
        Kit.Paragraph("Create your account and take a seat.").Colored(Theme.Quiet).Margined(new(Left: 8, Bottom: 4)),
        Credentials(),
        Kit.Row(Theme.Gap, state.Grown(), postalCode.Wide(290)),
        referralcode.Ending(CheckReferral),
        Declarations(),
        registerBtn,
        Social);

    /// <summary>
    /// Leaves out the postal code, the referral code and the social buttons, and lets the state
    /// have a row to itself.
    /// </summary>
    public Node BuildShort() => Page(
        "Complete Your Account",
        Kit.Note(Kit.Detail("Signed in with Google. A few more details and you can play."), Glyph.BadgeCheck, Theme.Good)
            .Margined(new(Bottom: 12)),
        Credentials(),
        state,
        Declarations(),
        registerBtn);

    /// <summary>Shows an address that is settled and cannot be edited.</summary>
    public void FixEmail(string address)
    {
        (email.Text, email.IsReadOnly, email.IsTabStop) = (address, address != "", address == "");
        // Reads the flag set just above, so the order matters. An empty address leaves the field
        // editable at full strength; any other text makes it read-only, takes it out of the tab
        // order and dims it to 0.6.
        email.Alpha = email.IsReadOnly ? 0.6f : 1;
    }

    /// <summary>
    /// Adds the title bar, the spacer and the login prompt around the given controls, so the two
    /// builders list only what belongs to their own form.
    /// </summary>
    Node Page(string title, params IEnumerable<Node> form)
    {
        var body = AccountKit.Body(Theme.Gap, [.. form, Kit.Spacer(), AccountKit.Prompt("Already have an account?", SignIn)]);
        return Kit.Screen(Kit.TopBar(Kit.Title(title)), body).With(new Form(registerBtn));
    }

    Stack Credentials() => Kit.Column(Theme.Gap, email, mobile, AccountKit.Hinted(psw, AccountKit.PasswordHint));

    Stack Declarations() => Kit.Column(
        4,
        Kit.Row(16, Kit.Caption("Gender (optional)").FontSize(32).Grown(), Male.Wide(200), Female.Wide(200))
            .Margined(new(Left: 8, Bottom: 12)),
        ageToggle.Aligned(Align.Start),
        Kit.Row(0, CityToggle.Aligned(Align.Start), stateAcceptTxt.Grown().Margined(new(Top: 17, Bottom: 12))));
}
