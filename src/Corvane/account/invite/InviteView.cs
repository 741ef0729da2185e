/*
 * Holds the controls of the invitation page and arranges them in Build. The tag line, code, reward
 * and its picture start empty and are filled by the owner, which also attaches the clicks; the
 * headings and the three steps are fixed here.
 */
namespace Corvane.UI;

/// <summary>What the invitation page looks like: the player's code, the reward, and how it comes about.</summary>
public sealed class InviteView
{
    public Label TagLine { get; } = Kit.Title().Wrapping().Centered();
    public Label Code { get; } = new(Theme.Figure with { Size = 60, Spacing = 8, Color = Theme.Gold }) { ShrinkTo = 0.5f };
    public Button ShareCode { get; } = Kit.SecondaryButton("Share", Glyph.Share).Compact(240);
    public IMGLoader RewardPicture { get; } = new(Theme.Round, Glyph.Gift);
    public Label Reward { get; } = Kit.Paragraph().FontSize(32);
    public Button Invite { get; } = Kit.PrimaryButton("Invite Friends", Glyph.UserPlus);

    /// <summary>
    /// The footer stands beside the scrolling part and not inside it, so Invite stays in place
    /// while the rest moves.
    /// </summary>
    public Node Build() => Kit.Screen(
        Kit.TopBar(Kit.Title("Invite Friends")),
        Kit.Scrolling(
            Kit.Hero(Theme.Ocean, new Picture(PromoArt.Gift).Sized(500).Aligned(Align.Center), TagLine.Margined(new(Top: 12))),
            Kit.Panel(Kit.Row(Theme.Gap, Kit.Stat("Your referral code", Code).Grown(), ShareCode)),
            Kit.Panel(Kit.Row(Theme.WideGap, RewardPicture.Node.Sized(140), Reward.Grown())),
            Kit.Split(
                Theme.Gap,
                Step(Glyph.Send, "Share your code"),
                Step(Glyph.UserPlus, "They register"),
                Step(Glyph.Spade, "Play together")).Margined(new(Top: 16))),
        Kit.Footer(Invite));

    /// <summary>
    /// Puts the icon above its caption, both centred, so that the three steps line up within
    /// Kit.Split.
    /// </summary>
    static Stack Step(Glyph glyph, string text) =>
        Kit.Column(16, Kit.IconTile(glyph, 104).Aligned(Align.Center), Kit.Caption(text).Centered());
}
