/*
 * Lays out the list of clubs with its banner and join button, and the row of one club. MyClubsUI
 * fills the list and wires the join button; MyClubItemList writes a row's labels and attaches the
 * click that opens the club.
 */
namespace Corvane.UI;

/// <summary>What the list of the player's clubs looks like.</summary>
sealed class MyClubsView
{
    public ListView ListParent { get; } =
        new(Kit.EmptyState(Glyph.Users, "No clubs yet", "Ask a club's owner for its code to join."));

    public Button _joinNewClubButton { get; } = Kit.PrimaryButton("Join a Club", Glyph.UserPlus);

    public Node Build() => Kit.Screen(Kit.TopBar(Kit.Title("My Clubs")), Banner(), ListParent, Kit.Footer(_joinNewClubButton));

    /// <summary>
    /// Nothing in the banner depends on a reply, so it can be cached once it is built.
    /// </summary>
    static Node Banner()
    {
        var words = Kit.Column(
            12,
            Kit.Title("Your own circle").FontSize(56),
            Kit.Paragraph("Private tables, played with\neach club's own chips.").Colored(Theme.Text.Faded(0.85f)));
        return Kit.Banner(Theme.Ruby, new Picture(PromoArt.Crest), words.At(Anchor.Left, Theme.Margin), inset: 24)
            .Margined(new Edges(Theme.Margin, 16, Theme.Margin, 0)).Set(banner => banner.Cached = true);
    }
}

/// <summary>One of the player's clubs: its logo, name and code, and their chips in it.</summary>
sealed class MyClubRowView
{
    /// <summary>
    /// The whole row is one button: MyClubItemList returns it as its node, so there is no Build
    /// method here.
    /// </summary>
    public MyClubRowView() => _detailed = Kit.LinkRow(
        Theme.Gap,
        _image.Node.Sized(150).Margined(new(Right: 8)),
        Kit.Column(10, _clubName, Kit.Fact(Glyph.Hash, _clubCode)).Grown(),
        Kit.Stat("Club chips", _clubBalance, Align.End));

    public Button _detailed { get; }
    public IMGLoader _image { get; } = new(placeholder: Glyph.Users);
    public Label _clubName { get; } = Kit.Heading();
    public Label _clubCode { get; } = Kit.Detail().Colored(Theme.Quiet);
    public Label _clubBalance { get; } = Kit.Heading().Colored(Theme.Gold);
}
