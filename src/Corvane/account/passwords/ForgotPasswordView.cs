/*
 * Builds the page with a two-part selector above one field for each way of receiving the code. It
 * starts with e-mail chosen, so onToggle is locked and the mobile field inactive. The owner has to
 * switch buttons and fields together, as nothing here links them.
 */
namespace Corvane.Auth;

/// <summary>The page that asks where a reset code should go.</summary>
public sealed class ForgotPasswordView
{
    public Button offToggle { get; } = Half("Mobile", Glyph.Smartphone);
    /// <summary>
    /// Locked only after Half has attached its handler, so the change of state can light it.
    /// </summary>
    public Button onToggle { get; } = Half("Email", Glyph.Mail).Set(half => half.Interactable = false);
    public TextField mobile { get; } = AccountKit.MobileField().Inactive();
    public TextField email { get; } = AccountKit.EmailField();
    public Button Submit { get; } = Kit.PrimaryButton(Localized.Labels.submit);
    public Button Close { get; } = Kit.SecondaryButton(Localized.Labels.cancel);

    /// <summary>
    /// Both fields are placed, and Active settles which one is seen.
    /// </summary>
    public Node Build() => AccountKit.TaskPage(
        Kit.Title(Localized.Labels.forgot_pswd), Glyph.KeyRound, "Get back in the game",
        Kit.Paragraph(Localized.Labels.forgot_pswd_title), Submit,
        Kit.Split(8, offToggle, onToggle).Padded(8).Filled(Theme.Panel, Theme.WideCorner),
        mobile,
        email,
        Submit.Margined(new(Top: 16)),
        Close);

    /// <summary>Half of the selector. The chosen half cannot be clicked, and is lit instead of dimmed.</summary>
    static Button Half(string text, Glyph glyph)
    {
        var (icon, caption) = (Kit.Icon(glyph, 40, Theme.Quiet), Kit.Strong(text).Colored(Theme.Quiet));
        var half = new Button { Caption = caption, Radius = Theme.Corner, Height = 96 }
            .Holding(Kit.Row(16, icon, caption).Justified(Align.Center));
        // Redraws the half from Interactable alone, so callers set that and never the colours.
        half.StateChanged += () =>
        {
            half.ShowsState = half.Interactable;
            half.Fill = half.Interactable ? Color.Clear : Theme.Accent.Faded(0.14f);
            icon.Color = caption.Color = half.Interactable ? Theme.Quiet : Theme.Accent;
        };
        return half;
    }
}
