namespace Corvane;

/// <summary>The rows of the player's settings, and the page that holds them all. A table's menu shows some of them.</summary>
public sealed class SettingsView
{
    readonly Stack account = Kit.Menu();

    public SettingsView()
    {
        ChangePassword = AddRow(Glyph.KeyRound, "Change Password");
        Language = AddRow(Glyph.Globe, "Language");
        Privacy = AddRow(Glyph.ShieldCheck, "Privacy");
    }

    public SettingRow Sound { get; } = new(Glyph.Volume, "Sound");
    public SettingRow Vibration { get; } = new(Glyph.Vibrate, "Vibration");
    public SettingRow Notification { get; } = new(Glyph.Bell, "Notifications");
    public Button ChangePassword { get; }
    public Button Language { get; }
    public Button Privacy { get; }

    /// <summary>Adds a row at the foot of the account's section.</summary>
    public Button AddRow(Glyph glyph, string text) => account.Add(Kit.MenuRow(glyph, text).Tall(Theme.ControlHeight));

    public Node Build() => Kit.Page(
        "Settings",
        Kit.Section("At the table"),
        Kit.Menu(Sound.Button, Vibration.Button),
        Kit.Section("Away from the table"),
        Kit.Menu(Notification.Button),
        Kit.Section("Account"),
        account,
        Kit.Note(Kit.Detail("Your settings are kept with your account, so they follow you to every device.")),
        Kit.Spacer(),
        Brand.Logo(0.45f).Aligned(Align.Center));
}
