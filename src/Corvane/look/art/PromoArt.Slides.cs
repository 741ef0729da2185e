/*
 * Paints four square slide pictures, each given as a paint action to OnHalo, which moves the
 * origin to the middle of the sketch, lays two faint discs and then runs the action. Coordinates
 * are therefore offsets from the centre, 190 to each edge, with negative y upwards. Later shapes
 * cover earlier ones, so the order of the calls is the depth of the picture.
 */
namespace Corvane.Look;

public static partial class PromoArt
{
    const float SlideSide = 380;

    public static Sprite Wheel { get; } = OnHalo(sketch =>
    {
        string[] prizes = ["2×", "3×", "5×", "10×", "2×", "25×", "4×", "100×"];
        var night = Color.Hex(0x2A1670);
        sketch.Fill(Shape.Circle(Vector2.Zero, 156), Gilt);
        // Eight prizes at 45 degrees fill the circle, and their even number keeps the colours
        // alternating where the last wedge meets the first. The last, 100×, is turned by 360
        // degrees and so stands upright under the pointer.
        foreach (var (index, prize) in prizes.Index())
        {
            var (fill, ink) = index % 2 == 0 ? (night, Theme.Text) : (Theme.Accent, night);
            // The turn ends with each pass, so the angles do not add up.
            using var turned = sketch.Move(Vector2.Zero, (index + 1) * 45);
            sketch.Fill(Shape.Wedge(Vector2.Zero, 141, -22.5f, 45), fill);
            sketch.Text(prize, new Vector2(0, -106), new TextStyle(28, ink, Weight.Bold));
            // A stud on the wedge's edge, midway across the rim between radius 141 and 156, where
            // the next wedge cannot cover it.
            sketch.Fill(Shape.Circle(Shape.Direction(22.5f) * 148.5f, 4.5f), Color.White);
        }

        sketch.Fill(Shape.Circle(Vector2.Zero, 42), Gilt);
        CardArt.PaintSuit(sketch, Suit.Spades, Vector2.Zero, 60, night);
        sketch.Fill(Shape.Polygon(new(-18, -172), new(18, -172), new(0, -130)), Color.White);
    });

    public static Sprite Chips { get; } = OnHalo(sketch =>
    {
        Chip(sketch, ChipArt.Blue, new Vector2(-84, -52), 124);
        Chip(sketch, ChipArt.Red, new Vector2(88, 58), 132);
        Chip(sketch, ChipArt.Black, new Vector2(-76, 84), 104);
        sketch.Blur(Shape.Circle(new Vector2(8, -4), 96), Shadow, 14);
        sketch.Fill(Shape.Circle(new Vector2(8, -12), 96), Gilt);
        sketch.Stroke(Shape.Circle(new Vector2(8, -12), 78), Bronze, 5);
        sketch.Text("₹", new Vector2(8, -12), new TextStyle(112, Color.Hex(0x8A5200), Weight.Bold));
        Sparkle(sketch, new Vector2(118, -110), 22);
    });

    public static Sprite Rows { get; } = OnHalo(sketch =>
    {
        const float width = 72, step = 62;
        (int Rank, Suit Suit)[][] rows =
        [
            [(12, Suit.Hearts), (12, Suit.Clubs), (4, Suit.Diamonds)],
            [(5, Suit.Clubs), (6, Suit.Diamonds), (7, Suit.Spades), (8, Suit.Hearts), (9, Suit.Clubs)],
            [(1, Suit.Spades), (13, Suit.Spades), (11, Suit.Spades), (8, Suit.Spades), (3, Suit.Spades)],
        ];
        foreach (var (line, row) in rows.Index())
        {
            // Centres the row about x = 0: three cards start at -62, five at -124. Cards are 72
            // wide but 62 apart, so each covers 10 of the one before.
            var start = new Vector2((1 - row.Length) * step / 2, (line - 1) * 110);
            foreach (var (place, card) in row.Index())
                Card(sketch, CardArt.Face(card.Rank, card.Suit), start + new Vector2(place * step, 0), width, 0);
        }
    });

    public static Sprite Gift { get; } = OnHalo(sketch =>
    {
        var bow = Shape.Path("M0 -62 C-20 -140 -96 -120 -66 -78 Q-50 -62 0 -62 C20 -140 96 -120 66 -78 Q50 -62 0 -62");
        sketch.Blur(Shape.Oval(new Rect(-116, 112, 232, 28)), Shadow, 10);
        sketch.Fill(Shape.Round(new Rect(-98, -20, 196, 146), 14), Brush.Linear(Color.Hex(0xA31C35), Color.Hex(0xD8324B)));
        sketch.Stroke(bow, Gilt, 16);
        // The lid follows the bow and the box, to hide the foot of the one and the top edge of the
        // other.
        sketch.Fill(Shape.Round(new Rect(-114, -62, 228, 54), 12), Theme.BadText);
        sketch.Fill(Shape.Round(new Rect(-18, -62, 36, 188)), Gilt);
        Chip(sketch, ChipArt.Green, new Vector2(-112, 100), 84);
        Chip(sketch, ChipArt.Gold, new Vector2(112, 104), 72);
        Sparkle(sketch, new Vector2(128, -108), 22);
        Sparkle(sketch, new Vector2(-134, -96), 14);
    });

    /// <summary>A slide's picture, painted about the centre of two faint discs.</summary>
    static Sprite OnHalo(Action<Sketch> paint) => new(SlideSide, SlideSide, (sketch, area) =>
    {
        using var place = sketch.Move(area.Center);
        sketch.Fill(Shape.Circle(Vector2.Zero, 180), Color.White.Faded(0.06f));
        sketch.Fill(Shape.Circle(Vector2.Zero, 140), Color.White.Faded(0.06f));
        paint(sketch);
    });
}
