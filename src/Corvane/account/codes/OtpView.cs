/*
 * Lays out the page for entering a code, taking the title and emblem from its owner, who also
 * fills the labels and handles the clicks through the public controls.
 */
namespace Corvane.Auth;

/// <summary>The page on which a one-time password is entered.</summary>
public sealed class OtpView
{
    public Label infoTxt { get; } = Kit.Paragraph();
    public CodeBoxes Boxes { get; } = new();
    public Label timerTxt { get; } = Kit.Strong().Colored(Theme.Soft).Wide(120);
    public Button resendOtpBtn { get; } = Kit.LinkButton(Localized.Labels.resend_otp);
    public Button Submit { get; } = Kit.PrimaryButton(Localized.Labels.submit);
    public Button Close { get; } = Kit.SecondaryButton(Localized.Labels.cancel);

    /// <summary>
    /// Submit is passed twice: first for the Form that TaskPage attaches, then as a button in the
    /// column.
    /// </summary>
    public Node Build(string title, Glyph emblem) => AccountKit.TaskPage(
        Kit.Title(title), emblem, "Enter your code", infoTxt, Submit,
        Boxes,
        Kit.Row(12, Kit.Icon(Glyph.Timer, 40, Theme.Quiet), timerTxt, Kit.Spacer(), resendOtpBtn)
            .Margined(new(Left: 68, Right: 54, Bottom: 16)),
        Submit,
        Close);
}
