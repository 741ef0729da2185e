namespace Corvane.Auth;

/// <summary>Makes the eye beside a password show and hide what was typed.</summary>
public sealed class TogglePasswordField(PasswordBox inputFieldPsw) : Component
{
    public bool isOn => inputFieldPsw.IsRevealed;

    /// <summary>Empties and masks password boxes, for a page that is opening.</summary>
    public static void Clear(params IEnumerable<PasswordBox> boxes)
    {
        foreach (var box in boxes)
        {
            box.Field.Text = "";
            box.Component<TogglePasswordField>()?.Reset();
        }
    }

    public void Reset() => inputFieldPsw.IsRevealed = false;

    public void TogglePassword()
    {
        SoundManager.Instance.PlayButtonClick();
        inputFieldPsw.IsRevealed = !isOn;
    }

    protected override void OnCreate() => inputFieldPsw.Eye.OnClick(TogglePassword);
}
