/*
 * Lays out the lobby's side menu inside a Drawer, with the player above a scrolling list of rows
 * and the version beside the close button below. Rows can be added after construction, because the
 * scroll view holds the same stack that AddRow and AddDivider append to. The buttons get no
 * actions here; whoever owns the view attaches them.
 */
namespace Corvane;

/// <summary>What the lobby's side menu looks like: the player at the top, a row for each page, and the version.</summary>
public sealed class SideMenuView
{
    const float Width = 540;

    readonly Stack rows = Kit.Column(0).Padded(Edges.Of(12, 8));

    /// <summary>
    /// Property initialisers run before this body, so the portrait, labels and buttons declared
    /// further down already exist when they are placed.
    /// </summary>
    public SideMenuView() => Drawer = new Drawer(
        Width,
        Kit.Row(8, Avatar.Holding(Portrait), Player.Holding(Kit.Column(4, UserName, Contact).At(Anchor.Band)).Grown())
            .Padded(new Edges(32, 40, 12, 28)),
        Kit.Divider(),
        new ScrollView(rows).Grown(),
        Kit.Divider(),
        Kit.Row(0, Version.Grown(), Close).Padded(new Edges(36, 4, 12, 4)));

    public Drawer Drawer { get; }
    public Button Close { get; } = Kit.IconButton(Glyph.ChevronLeft, "Close menu", Theme.Quiet, 88);
    public Button Avatar { get; } = new Button { Name = "Change avatar", Radius = Theme.Round }.Sized(124);
    public IMGLoader Portrait { get; } = IMGLoader.Avatar();
    public Button Player { get; } = new Button { Name = "My profile", Radius = Theme.Corner }.Tall(124).Padded(Edges.Of(16, 0));
    public Label UserName { get; } = Kit.Heading().Shrinking(0.75f);
    public Label Contact { get; } = Kit.Caption();
    public Label Version { get; } = Kit.Caption().FontSize(26);

    public Button AddRow(Glyph glyph, string text, bool isWarning = false) =>
        rows.Add(Kit.MenuRow(glyph, text, Kit.Space(0), isWarning ? Theme.BadText : null).Tall(96))
            .Set(row => row.Caption?.FontSize(36));

    public void AddDivider() => rows.Add(Kit.Divider().Margined(Edges.Of(24, 8)));
}
