namespace Corvane.Look;

/// <summary>A masked field with the eye that shows what was typed.</summary>
public sealed class PasswordBox : Node
{
    const Glyph pswdON = Glyph.Eye, pswdOFF = Glyph.EyeOff;

    readonly Icon toggleIcon = Kit.Icon(pswdON, 48, Theme.Quiet);

    public PasswordBox(string placeholder)
    {
        Eye = new Button { Name = "Show " + placeholder, Radius = Theme.Round, IsTabStop = false, KeepsFocus = true }
            .Sized(100).Holding(toggleIcon);
        Field = Add(Kit.Field(placeholder, Glyph.Lock).Ending(Eye));
        IsRevealed = false;
    }

    public TextField Field { get; }

    /// <summary>The screen decides what a click does; usually it turns <see cref="IsRevealed"/> over.</summary>
    public Button Eye { get; }

    public bool IsRevealed
    {
        get => !Field.IsMasked;
        set
        {
            Field.IsMasked = !value;
            toggleIcon.Show(value ? pswdOFF : pswdON);
        }
    }
}
