/*
 * Serves two pages with one set of controls: BuildReset leaves out the current password,
 * BuildChange puts it first, and both pass through Page for the common frame. Checks and clicks
 * are left to the owner.
 */
namespace Corvane.Auth;

/// <summary>The page on which a new password is typed twice: after a reset code, or beneath the current one.</summary>
public sealed class NewPasswordView
{
    public PasswordBox currentPassword { get; } = AccountKit.PasswordField(Localized.Labels.Input_Current_Password_Placeholder);
    public PasswordBox password { get; } = AccountKit.PasswordField(Localized.Labels.Input_NewPassword_Placeholder);
    public PasswordBox confirmPassword { get; } = AccountKit.PasswordField("Confirm new password");
    public Button Submit { get; } = Kit.PrimaryButton(Localized.Labels.submit);
    public Button Close { get; } = Kit.SecondaryButton(Localized.Labels.cancel);

    /// <summary>
    /// The hint names the length alone because AccountChecks.Reset applies no pattern, unlike
    /// Change.
    /// </summary>
    public Node BuildReset() => Page(
        "Reset Password", "Your code was right. Choose the password that you will sign in with from now on.",
        AccountKit.Hinted(password, "At least 6 characters."));

    public Node BuildChange() => Page(
        Localized.Labels.change_pswd_title, "Keep your account safe with a password that you use nowhere else.",
        currentPassword, AccountKit.Hinted(password, AccountKit.PasswordHint));

    /// <summary>
    /// The confirmation is added after the given fields, so password has to be the last of them to
    /// stand directly above it.
    /// </summary>
    Node Page(string title, string info, params IEnumerable<Node> fields) => AccountKit.TaskPage(
        Kit.Title(title), Glyph.Lock, "Set a new password", Kit.Paragraph(info), Submit,
        [.. fields, confirmPassword, Submit.Margined(new(Top: 16)), Close]);
}
