/*
 * Holds one finisher's labels, portrait and badge, and arranges them either as a row or as the
 * champion's display. WinnerPlayerItem picks the layout and fills in the data the same way for
 * both, directly on the nodes or through ShowPrize and MarkOwn.
 */
using Corvane.UI;

namespace Corvane.Gameplay;

/// <summary>A finisher's portrait, name and prize, as a row of the standings or as the champion above them.</summary>
sealed class WinnerView
{
    readonly Label prizeTxt = Kit.Heading().Colored(Theme.Gold);
    readonly Label rupee = Kit.Heading("₹").Colored(Theme.Gold);
    readonly Badge own = new("");
    readonly Box plate = new() { Fill = Theme.Panel, Radius = Theme.Corner, BorderWidth = 3, Cached = true };

    public IMGLoader profilePic { get; } = IMGLoader.Avatar();
    public Label userNameTxt { get; } = Kit.Heading();
    public Label userdIdTxt { get; } = Kit.Caption();
    public RankMedal rankTxt { get; } = new(Kit.Heading(), 68);

    public Node BuildRow()
    {
        var who = Kit.Column(2, userNameTxt.FontSize(36), userdIdTxt.FontSize(26));
        var content = Kit.Row(24, rankTxt, profilePic.Node.Sized(92), who.Grown(), own, Kit.Row(0, rupee, prizeTxt));
        return plate.Tall(136).Holding(content.Padded(Edges.Of(28, 0)));
    }

    /// <summary>
    /// The crown's centre lies 190 above the portrait's, so its top reaches 252, beyond the
    /// wreath's 200; the top margin of 50 makes room for that.
    /// </summary>
    public Node BuildChampion() => Kit.Column(
        4,
        new Picture(WinnerArt.Wreath).Aligned(Align.Center).Margined(new(Top: 50)).Holding(
            profilePic.Node.At(0, 0).Sized(WinnerArt.ChampionSide),
            new Picture(WinnerArt.Crown).At(0, WinnerArt.ChampionSide / 2 + 50)),
        userNameTxt.FontSize(60).Centered().Shrinking(),
        userdIdTxt.Colored(Theme.Soft).Centered(),
        Kit.Row(0, rupee.FontSize(92), prizeTxt.FontSize(92)).Justified(Align.Center));

    /// <summary>
    /// An unpaid prize turns grey and loses its rupee sign, so that a dash stands alone.
    /// </summary>
    public void ShowPrize(string prize, bool isPaid) =>
        (prizeTxt.Text, prizeTxt.Color, rupee.Active) = (prize, isPaid ? Theme.Gold : Theme.Quiet, isPaid);

    /// <summary>
    /// Only BuildRow places the plate and the badge, so this changes nothing visible on the
    /// champion's display.
    /// </summary>
    public void MarkOwn(bool isOwn)
    {
        plate.Border = isOwn ? Theme.Accent : Color.Clear;
        own.Show(isOwn ? "YOU" : "", Theme.Accent);
    }
}
