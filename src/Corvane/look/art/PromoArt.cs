/*
 * Paints the tile pictures from back to front, so the order of the calls decides what covers what.
 * Aces and Connectors differ only in the sprites they give to Hand, while Trophy and Crest move
 * the origin onto their own axis and draw about x = 0. Card, Chip, Sparkle and Star place things
 * by their centre in the current coordinates, so they work under an earlier Move too.
 */
namespace Corvane.Look;

/// <summary>The pictures on tiles, slides and banners. This file holds the tiles', and the strokes that all use.</summary>
public static partial class PromoArt
{
    const float TileWidth = 380, TileHeight = 300;

    static readonly Color Cream = Color.Hex(0xFFF0B8), Bronze = Color.Hex(0xD98A0B), Shadow = Color.Black.Faded(0.35f);
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Cream, which it
    /// reads at once.
    /// </summary>
    static readonly Brush Gilt = Brush.Linear(Cream, Color.Hex(0xF2A81D), 120);

    public static Sprite Aces { get; } =
        Hand(CardArt.Face(1, Suit.Spades), CardArt.Face(1, Suit.Hearts), ChipArt.Red, ChipArt.Black);

    public static Sprite Connectors { get; } =
        Hand(CardArt.Face(11, Suit.Clubs), CardArt.Face(10, Suit.Diamonds), ChipArt.Green, ChipArt.Gold);

    public static Sprite Trophy { get; } = new(TileWidth, TileHeight, (sketch, _) =>
    {
        using var place = sketch.Move(new Vector2(232, 30));
        sketch.Blur(Shape.Oval(new Rect(-96, 226, 192, 26)), Shadow, 10);
        // The handles and the stem come before the bowl, which covers the ends where they join it.
        sketch.Stroke(Shape.Path("M-70 30 H-108 V56 Q-106 106 -48 116 M70 30 H108 V56 Q106 106 48 116"), Color.Hex(0xF7C24A), 15);
        sketch.Fill(Shape.Path("M-15 136 H15 Q14 184 46 196 H-46 Q-14 184 -15 136 Z"), Color.Hex(0xF0AE2B));
        sketch.Fill(Shape.Path("M-76 8 H76 V60 Q74 144 0 152 Q-74 144 -76 60 Z"), Gilt);
        sketch.Fill(Shape.Round(new Rect(-86, 0, 172, 18), 9), Cream);
        sketch.Fill(Shape.Round(new Rect(-72, 194, 144, 46), 10), Color.Hex(0x3A2105));
        sketch.Fill(Shape.Round(new Rect(-36, 209, 72, 16), 5), Theme.Gold);
        Star(sketch, new Vector2(0, 76), 40, 0.45f, 5, Bronze);
        Sparkle(sketch, new Vector2(-140, 140), 20);
        Sparkle(sketch, new Vector2(112, 160), 13);
    });

    public static Sprite Crest { get; } = new(TileWidth, TileHeight, (sketch, _) =>
    {
        using var place = sketch.Move(new Vector2(240, 166));
        var shield = Shape.Path("M0 -92 Q48 -66 96 -66 V0 Q92 76 0 112 Q-92 76 -96 0 V-66 Q-48 -66 0 -92 Z");
        // The crown comes before the shield, whose top edge hides its base and whose shadow falls
        // on it.
        sketch.Fill(Shape.Path("M-46 -72 L-60 -130 L-26 -108 L0 -146 L26 -108 L60 -130 L46 -72 Z"), Gilt);
        sketch.Blur(shield, Shadow, 14);
        sketch.Fill(shield, Brush.Linear(Color.Hex(0x3D0B1B), Color.Hex(0x1E0610), 160));
        sketch.Stroke(shield, Gilt, 11);
        CardArt.PaintSuit(sketch, Suit.Clubs, new Vector2(0, 6), 140, Cream);
        Sparkle(sketch, new Vector2(-140, 30), 20);
        Sparkle(sketch, new Vector2(104, -112), 13);
    });

    /// <summary>
    /// The cards' centres are 90 apart at a width of 160, so the right one overlaps the left. The
    /// back chip is painted before the front one, though it is the last argument.
    /// </summary>
    static Sprite Hand(Sprite left, Sprite right, Sprite frontChip, Sprite backChip) => new(TileWidth, TileHeight, (sketch, _) =>
    {
        Card(sketch, left, new Vector2(178, 152), 160, -10);
        Card(sketch, right, new Vector2(268, 152), 160, 9);
        Chip(sketch, backChip, new Vector2(70, 196), 84);
        Chip(sketch, frontChip, new Vector2(108, 234), 92);
    });

    static void Card(Sketch sketch, Sprite face, Vector2 center, float width, float degrees)
    {
        // With the origin at the card's centre, the tilt turns it in place; the move ends here, so
        // later strokes are unaffected.
        using (sketch.Move(center, degrees))
            sketch.Sprite(face, Rect.Around(Vector2.Zero, width, CardArt.HeightAt(width)));
    }

    static void Chip(Sketch sketch, Sprite chip, Vector2 center, float size) =>
        sketch.Sprite(chip, Rect.Around(center, size, size));

    static void Sparkle(Sketch sketch, Vector2 center, float radius) => Star(sketch, center, radius, 0.28f, 4, Cream.Faded(0.9f));

    /// <summary>
    /// Corners alternate between the full radius and that radius times the waist, 180 / points
    /// degrees apart. The trophy's star has ten corners, 36 degrees apart, at 40 and 18.
    /// </summary>
    static void Star(Sketch sketch, Vector2 center, float radius, float waist, int points, Color color)
    {
        var corners = Enumerable.Range(0, points * 2)
            .Select(i => center + Shape.Direction(i * 180f / points) * radius * (i % 2 == 0 ? 1 : waist));
        sketch.Fill(Shape.Polygon([.. corners]), color);
    }
}
