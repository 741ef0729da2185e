namespace Corvane;

/// <summary>A row of a menu that is one of the player's switches. It shows what it is told; a click only reports.</summary>
public sealed class SettingRow
{
    readonly Toggle knob = Kit.Switch("").Set(toggle => (toggle.BlocksPointer, toggle.IsTabStop) = (false, false));

    public SettingRow(Glyph glyph, string text)
    {
        Button = Kit.MenuRow(glyph, text, Kit.Row(20, OnMark, OffMark, knob)).Tall(Theme.ControlHeight);
        IsOn = true;
    }

    public Button Button { get; }

    public Node OnMark { get; } = Kit.Caption("On");

    public Node OffMark { get; } = Kit.Caption("Off");

    public bool IsOn
    {
        get => OnMark.Active;
        set => (OnMark.Active, OffMark.Active, knob.IsOn) = (value, !value, value);
    }
}
