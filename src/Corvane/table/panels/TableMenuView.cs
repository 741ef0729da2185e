/*
 * Composes the drawer from rows made here and buttons taken from the settings view. The rows made
 * here start inactive, and so does the borrowed Privacy; TableSideMenu.Offer gives a row its
 * action and activates it. The property initializers run before the constructor body, which can
 * therefore already place the rows in their groups.
 */
namespace Corvane.Gameplay;

/// <summary>The rows of a table's side menu, round those that it borrows from the settings page.</summary>
public sealed class TableMenuView
{
    const float RowHeight = 100;

    public TableMenuView(SettingsView settings)
    {
        // Has to come before the groups are built, since Privacy has no initializer and the Help
        // group would otherwise receive null.
        Privacy = settings.Privacy.Inactive();
        var groups = Kit.Scrolling(
            Group(TopUp, StandUp, GameInfo),
            Kit.Section("Settings"),
            Group(settings.Sound.Button, settings.Vibration.Button, settings.Notification.Button, settings.ChangePassword),
            Kit.Section("Help"),
            Group(Rules, AboutUs, Privacy, Terms));
        (groups.Content.Gap, groups.Content.Padding) = (16, new Edges(Theme.WideGap, 0, Theme.WideGap, 0));
        Panel = Drawer.Titled("Table Menu", 760, groups, Kit.Column(0, Leave).Padded(Theme.WideGap));
    }

    public Drawer Panel { get; }

    public Button TopUp { get; } = Row(Glyph.Coins, "Top Up");

    public Button StandUp { get; } = Row(Glyph.Armchair, "Stand Up");

    public Button GameInfo { get; } = Row(Glyph.Info, "Game Info");

    public Button Rules { get; } = Row(Glyph.BookOpen, "How to Play");

    public Button AboutUs { get; } = Row(Glyph.Spade, "About Us");

    public Button Privacy { get; }

    public Button Terms { get; } = Row(Glyph.FileText, "Terms & Conditions");

    public Button Leave { get; } = Kit.DangerButton("Leave Table", Glyph.LogOut).Inactive();

    static Button Row(Glyph glyph, string text) => Kit.MenuRow(glyph, text).Inactive();

    /// <summary>
    /// The height is set here and not in Row, so that the buttons borrowed from the settings get it
    /// too.
    /// </summary>
    static Stack Group(params IEnumerable<Button> rows) => Kit.Menu(rows.Select(row => row.Tall(RowHeight)));
}
