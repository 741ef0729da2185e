/*
 * Builds the sign-in page and exposes its inputs and buttons for the screen to wire. The controls
 * are made with the view, while Build stacks them, ties the form to SignIn and creates the
 * fade-out. Until Build has run, modelAnimator is null.
 */
namespace Corvane.Auth;

/// <summary>The sign-in page: the brand over the form.</summary>
public sealed class SignInView
{
    /// <summary>
    /// Has to match the catalogue's wording letter for letter, capitals included. Where the phrase
    /// is not found, ShowTerms leaves the text without a link.
    /// </summary>
    const string TermsWords = "Terms and Conditions";

    /// <summary>
    /// One field takes both numbers and e-mails, hence the limit of the longest e-mail. Refusing
    /// white space keeps stray blanks out of the identifier.
    /// </summary>
    public TextField mobilenoOrEmailInput { get; } = Kit.Field(Localized.Labels.Input_MobileOrEmail_Placeholder, Glyph.Smartphone)
        .Set(field => (field.Limit, field.Accepts) = (AccountChecks.LongestEmail, letter => !char.IsWhiteSpace(letter)));

    public PasswordBox pswdInput { get; } = AccountKit.PasswordField(Localized.Labels.Input_Password_Placeholder);
    public Button Forgot { get; } = Kit.LinkButton("Forgot Password?", Weight.Regular);
    public Button SignIn { get; } = Kit.PrimaryButton("Login");
    public SocialButtons Social { get; } = new();
    public Button Register { get; } = Kit.LinkButton("Register", Weight.Bold);
    public TermsCaption termsAndConditionTxt { get; } = new(Kit.Caption().FontSize(26).Centered().Wrapping());
    public Animator? modelAnimator { get; private set; }

    public Node Build()
    {
        var page = Kit.Screen(AccountKit.Body(
            0,
            Kit.Spacer(),
            Brand.Logo().Margined(new(Top: 24, Bottom: 112)),
            Kit.Column(34, mobilenoOrEmailInput, pswdInput),
            Forgot.Aligned(Align.End).Margined(new(Top: 18, Right: -14, Bottom: 18)),
            SignIn,
            Social.Margined(new(Top: 28)),
            Kit.Spacer().Grown(1.6f),
            AccountKit.Prompt("New here?", Register),
            termsAndConditionTxt.Margined(new(Top: 20))));
        // Alpha runs against the progress: 0.25 gives 0.75, and 1 leaves the page invisible. The
        // clip captures page, so it is made after it.
        modelAnimator = new Animator(new Clip("MoveOut", 0.3, progress => page.Alpha = 1 - progress));
        return page.With(new Form(SignIn)).With(modelAnimator);
    }

    /// <summary>Writes the small print, with its mention of the terms as the link to them.</summary>
    public void ShowTerms(string text, string address) =>
        termsAndConditionTxt.Label.RichText = text.Replace(TermsWords, $"<link={address}><b>{TermsWords}</b></link>");
}
