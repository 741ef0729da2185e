namespace Corvane;

/// <summary>The rows of the player's settings, and the page that holds them all. A table's menu shows some of them.</summary>
public sealed class SettingsView
{
    public SettingRow Sound { get; } = new(Glyph.Volume, "Sound");
    public SettingRow Vibration { get; } = new(Glyph.Vibrate, "Vibration");
    public SettingRow Notification { get; } = new(Glyph.Bell, "Notifications");
    public Button ChangePassword { get; } = Kit.MenuRow(Glyph.KeyRound, "Change Password").Tall(Theme.ControlHeight);
    public Button Language { get; } = Kit.MenuRow(Glyph.Globe, "Language").Tall(Theme.ControlHeight);
    public Button Privacy { get; } = Kit.MenuRow(Glyph.ShieldCheck, "Privacy").Tall(Theme.ControlHeight);

    public Node Build() => Kit.Page(
        "Settings",
        Kit.Section("At the table"),
        Kit.Menu(Sound.Button, Vibration.Button),
        Kit.Section("Away from the table"),
        Kit.Menu(Notification.Button),
        Kit.Section("Account"),
        Kit.Menu(ChangePassword, Language, Privacy),
        Kit.Note(Kit.Detail("Your settings are kept with your account, so they follow you to every device.")),
        Kit.Spacer(),
        Brand.Logo(0.45f).Aligned(Align.Center));
}
