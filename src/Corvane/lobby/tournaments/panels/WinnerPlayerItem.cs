/*
 * Shows one finisher of a tournament, either as a row with a medal or as a large portrait in a
 * wreath under a crown. The constructor's flag settles which of the two Build makes. SetData fills
 * the same controls in both cases, including some that the chosen layout does not place. The crown
 * and the wreath are static drawings, shared by all items.
 */
using Corvane.UI;

namespace Corvane.Gameplay;

/// <summary>One finisher on the winners' panel: a row, or the large display of the first place.</summary>
public sealed class WinnerPlayerItem(bool isChampion = false) : Component
{
    const float ChampionSide = 280;

    static readonly Sprite Crown = new(180, 124, (sketch, _) =>
    {
        var gold = Brush.Linear(WheelArt.Shine, Color.Hex(0xE89400));
        sketch.Fill(Shape.Path("M26 104 L12 34 L56 66 L90 14 L124 66 L168 34 L154 104 Z"), gold);
        sketch.Fill(Shape.Round(new Rect(22, 102, 136, 20), 8), Brush.Linear(Theme.Gold, WheelArt.Brass));
        // The balls sit on the outline's three peaks, with centres 2 units above them: the peak at
        // (90, 14) has its ball at (90, 12).
        foreach (var tip in new Vector2[] { new(12, 32), new(90, 12), new(168, 32) })
            sketch.Fill(Shape.Circle(tip, 11), gold);
        sketch.Fill(Shape.Path("M90 62 L103 78 L90 94 L77 78 Z"), Theme.CardRed);
    });

    static readonly Sprite Wreath = new(520, 400, (sketch, area) =>
    {
        // The sign mirrors the branch, so both halves of the wreath come from the same steps.
        foreach (var side in new[] { -1, 1 })
        {
            // Gives eight stems a side, from 160 down to 55 degrees. The last argument of Move
            // falls with the angle, from about 1.08 to 0.73, so the leaves differ in size along
            // the branch.
            for (var angle = 160f; angle > 50; angle -= 15)
            {
                var place = area.Center + Shape.Direction(side * angle) * 184;
                using var stem = sketch.Move(place, side * (angle - 90), 0.55f + angle / 300);
                foreach (var lean in new[] { -30, 30 })
                {
                    // Disposed at the end of each pass, so the second leaf leans from the stem and
                    // not from the first leaf.
                    using var leaf = sketch.Move(Vector2.Zero, lean);
                    sketch.Fill(Shape.Path("M0 0 Q-17 -27 0 -56 Q17 -27 0 0 Z"), Brush.Linear(Theme.Gold, WheelArt.Brass));
                }
            }
        }

        // Drawn after the leaves, so it covers them where they meet. Its radius is 280 / 2 + 12 =
        // 152, which leaves a rim of 12 round the portrait.
        sketch.Fill(Shape.Circle(area.Center, ChampionSide / 2 + 12), Brush.Linear(WheelArt.Shine, WheelArt.Brass, 160));
    });

    readonly IMGLoader profilePic = IMGLoader.Avatar();
    readonly Label userNameTxt = Kit.Heading();
    readonly Label userdIdTxt = Kit.Caption();
    readonly Label prizeTxt = Kit.Heading().Colored(Theme.Gold);
    readonly Label rupee = Kit.Heading("₹").Colored(Theme.Gold);
    readonly RankMedal rankTxt = new(Kit.Heading(), 68);
    readonly Badge own = new("");
    readonly Box plate = new() { Fill = Theme.Panel, Radius = Theme.Corner, BorderWidth = 3, Cached = true };

    /// <summary>Not laid out: no tournament keeps a score.</summary>
    public Label scoreTxt { get; } = Kit.Caption();

    /// <summary>
    /// A prize of "-" means none: it hides the rupee sign and greys the text. The medal, the badge
    /// and the plate's border are set in every case, but BuildRow alone lays them out.
    /// </summary>
    public void SetData(string rank, string userId, string userName, string prize, string score, string imageLink)
    {
        var isOwn = userId == GS.Instance.userProfile._id;
        rankTxt.Show(rank);
        (userNameTxt.Text, userdIdTxt.Text) = (userName, $"ID: {TournamentLink.ShortId(userId)}");
        (prizeTxt.Text, scoreTxt.Text, rupee.Active) = (prize, score, prize != "-");
        // Reads rupee.Active, which the assignment above has just set, so the order of the two
        // matters.
        prizeTxt.Color = rupee.Active ? Theme.Gold : Theme.Quiet;
        // Both outcomes are written, so an item that is filled again for another player loses the
        // earlier mark.
        plate.Border = isOwn ? Theme.Accent : Color.Clear;
        own.Show(isOwn ? "YOU" : "", Theme.Accent);
        profilePic.LoadIcon(imageLink, false);
    }

    protected override Node Build() => isChampion ? BuildChampion() : BuildRow();

    Node BuildRow() => plate.Tall(136).Holding(Kit.Row(
        24, rankTxt, profilePic.Node.Sized(92), Kit.Column(2, userNameTxt.FontSize(36), userdIdTxt.FontSize(26)).Grown(), own,
        Kit.Row(0, rupee, prizeTxt)).Padded(Edges.Of(28, 0)));

    /// <summary>
    /// The crown is placed 280 / 2 + 50 = 190 from the portrait's centre, 50 beyond its edge, and
    /// moves with ChampionSide.
    /// </summary>
    Node BuildChampion() => Kit.Column(
        4,
        new Picture(Wreath).Aligned(Align.Center).Margined(new(Top: 50))
            .Holding(profilePic.Node.At(0, 0).Sized(ChampionSide), new Picture(Crown).At(0, ChampionSide / 2 + 50)),
        userNameTxt.FontSize(60).Centered().Shrinking(),
        userdIdTxt.Colored(Theme.Soft).Centered(),
        Kit.Row(0, rupee.FontSize(92), prizeTxt.FontSize(92)).Justified(Align.Center));
}
