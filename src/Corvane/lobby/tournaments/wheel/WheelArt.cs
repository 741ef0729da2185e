/*
 * Paints the prize wheel as separate layers: a rim with bulbs, a disc of slices, a hub and a
 * pointer. The fixed parts are sprites, while PaintFace and PaintSpotlight draw into a given
 * sketch because they depend on the prizes or their number. PaintSlices draws the disc for both
 * PaintFace and Emblem, and BulbAt places the bulbs for the sprites and for BulbPlaces alike.
 * Angles run clockwise from the top.
 */
namespace Corvane.Gameplay;

/// <summary>The parts of the prize wheel. Slice 0 is centred on the top, and the others follow clockwise.</summary>
static class WheelArt
{
    public const float Side = 940, FaceSide = 828, HubSide = 300;

    const int BulbCount = 24;

    public static readonly Color Shine = Color.Hex(0xFFF1B8), Brass = Color.Hex(0xB86E00), Night = Color.Hex(0x150F38);

    static readonly (Color Inner, Color Outer) Jackpot = (Color.Hex(0xE88A00), Color.Hex(0xFFE066));

    /// <summary>
    /// PaintSlices picks from these with % 4, so that number and the length of this array must
    /// change together.
    /// </summary>
    static readonly (Color Inner, Color Outer)[] Slices =
    [
        (Color.Hex(0x2A1470), Color.Hex(0x7A3FE8)), (Color.Hex(0x5C1228), Color.Hex(0xE0345E)),
        (Color.Hex(0x0F2C66), Color.Hex(0x2F86F0)), (Color.Hex(0x08402E), Color.Hex(0x1FB374)),
    ];

    public static Sprite Rim { get; } = new(Side, Side, (sketch, area) =>
    {
        sketch.Fill(Shape.Oval(area), Brush.Linear(Shine, Brass, 160));
        sketch.Fill(Shape.Oval(area.Inset(8)), Brush.Linear(Color.Hex(0x3B2290), Night));
        sketch.Fill(Shape.Oval(area.Inset(48)), Brush.Linear(Brass, Shine, 160));
        for (var bulb = 0; bulb < BulbCount; bulb++)
            sketch.Fill(Shape.Circle(BulbAt(bulb, area), 10), Color.Hex(0x8A6A35));
    });

    public static Sprite Bulb { get; } = new(56, 56, (sketch, area) =>
    {
        sketch.Fill(Shape.Oval(area), Brush.Radial(Theme.Gold.Faded(0.75f), Theme.Gold.Faded(0), core: 0.3f));
        sketch.Fill(Shape.Circle(area.Center, 11), Brush.Radial(Color.White, Theme.Gold, core: 0.5f));
    });

    public static Sprite Hub { get; } = new(HubSide, HubSide, (sketch, area) =>
    {
        sketch.Blur(Shape.Circle(area.Center + new Vector2(0, 8), HubSide / 2), Color.Black.Faded(0.6f), 22);
        sketch.Fill(Shape.Oval(area), Brush.Linear(Shine, Brass, 160));
        sketch.Fill(Shape.Oval(area.Inset(12)), Brush.Radial(Color.Hex(0x35207F), Night));
        sketch.Stroke(Shape.Oval(area.Inset(24)), Theme.Gold.Faded(0.35f), 2, dash: 7);
    })
    { Bleed = 44 };

    public static Sprite Pointer { get; } = new(96, 140, (sketch, _) =>
    {
        var drop = Shape.Path("M48 138 L9 66 A44 44 0 1 1 87 66 Z");
        using (sketch.Move(new Vector2(0, 7)))
            sketch.Blur(drop, Color.Black.Faded(0.6f), 12);
        sketch.Fill(drop, Brush.Linear(Color.White, Theme.Gold));
        sketch.Stroke(drop, Brass, 4);
        // The arc of the drop has its centre at about y = 46, so this jewel is concentric with the
        // rounded head.
        sketch.Fill(Shape.Circle(new Vector2(48, 46), 19), Brush.Radial(Color.Hex(0xFF6B7D), Color.Hex(0xA3122B)));
    })
    { Bleed = 28 };

    /// <summary>A small wheel without amounts, for a banner.</summary>
    public static Sprite Emblem { get; } = new(Side, Side, (sketch, area) =>
    {
        sketch.Sprite(Rim, area);
        // Lit bulbs, 14 in radius, cover the dim ones of 10 that Rim has already painted in the
        // same places.
        for (var bulb = 0; bulb < BulbCount; bulb++)
            sketch.Fill(Shape.Circle(BulbAt(bulb, area), 14), Shine);
        PaintSlices(sketch, area.Inset((Side - FaceSide) / 2), 8, jackpot: 0);
        sketch.Sprite(Hub, area.Inset((Side - HubSide) / 2));
        sketch.Glyph(Theme.IconFamily, (int)Glyph.IndianRupee, area.Center, 170, Theme.Gold);
    });

    /// <summary>Where the bulbs sit, from the wheel's centre.</summary>
    public static IEnumerable<Vector2> BulbPlaces => Enumerable.Range(0, BulbCount).Select(bulb => BulbAt(bulb, default));

    /// <summary>The turning disc, with a prize on each slice and the largest in gold.</summary>
    public static void PaintFace(Sketch sketch, Rect area, decimal[] prizes)
    {
        // Of equal largest prizes only the first turns gold. With no prizes Max would throw, and
        // -1 matches no slice.
        var jackpot = prizes.Length > 0 ? Array.IndexOf(prizes, prizes.Max()) : -1;
        // At least 1, so that an empty list still paints a disc, made of one slice.
        var (count, radius) = (Math.Max(prizes.Length, 1), area.Width / 2);
        PaintSlices(sketch, area, count, jackpot);
        foreach (var (index, prize) in prizes.Index())
        {
            // A wide slice is read upright under the pointer; a narrow one only has room along its length.
            var (text, isWide) = (Rupees.Short(prize), count <= 8);
            // The size falls with the number of slices and the length of the text: 20 slices allow
            // 55, and eight characters bring that down to 41.25.
            var size = Math.Min(isWide ? 66 : Math.Min(56, 1100f / count), 330f / text.Length);
            // Turning the sketch first lets each amount be placed straight above the centre. Both
            // moves end with the pass, so the turns don't add up.
            using var turned = sketch.Move(area.Center, index * 360f / count);
            using var placed = sketch.Move(new Vector2(0, -radius * (isWide ? 0.72f : 0.64f)), isWide ? 0 : -90);
            if (index != jackpot)
                sketch.Text(text, new Vector2(0, 3), new TextStyle(size, Color.Black.Faded(0.35f), Weight.Bold));
            sketch.Text(text, Vector2.Zero, new TextStyle(size, index == jackpot ? Night : Color.White, Weight.Bold));
        }
    }

    /// <summary>Darkens all but the slice under the pointer, and frames that one.</summary>
    public static void PaintSpotlight(Sketch sketch, Rect area, int count)
    {
        var (sweep, radius) = (360f / Math.Max(count, 1), area.Width / 2);
        // The dark wedge starts where the top slice ends and runs round to its other side: with 8
        // slices, 315 degrees from 22.5. The opening stays at the top, so this must not turn with
        // the disc.
        sketch.Fill(Shape.Wedge(area.Center, radius, sweep / 2, 360 - sweep), Night.Faded(0.62f));
        var slice = Shape.Wedge(area.Center, radius - 4, -sweep / 2, sweep);
        sketch.Blur(slice, Theme.Gold, 18, width: 16);
        sketch.Stroke(slice, Shine, 7);
    }

    static void PaintSlices(Sketch sketch, Rect area, int count, int jackpot)
    {
        var (sweep, radius) = (360f / count, area.Width / 2);
        for (var index = 0; index < count; index++)
        {
            // The last slice lies beside the first, and must not share its colour.
            var (inner, outer) = index == jackpot ? Jackpot : Slices[index % 4 == 0 && index == count - 1 ? 2 : index % 4];
            // The whole oval is filled through a wedge-shaped clip, so the gradient of each slice
            // runs from the wheel's centre. Starting half a slice back puts the middle of slice 0
            // at the top.
            using var clip = sketch.Clip(Shape.Wedge(area.Center, radius, (index - 0.5f) * sweep, sweep));
            sketch.Fill(Shape.Oval(area), Brush.Radial(inner, outer, core: 0.25f));
        }

        sketch.Stroke(Shape.Oval(area.Inset(9)), Color.Black.Faded(0.18f), 18);
        // The dividers need a pass of their own, as the next slice's fill would cover half of each
        // line.
        for (var index = 0; index < count; index++)
        {
            var edge = Shape.Direction((index + 0.5f) * sweep);
            sketch.Stroke(Shape.Line(area.Center, area.Center + edge * radius), Shine.Faded(0.85f), 4);
            sketch.Fill(Shape.Circle(area.Center + edge * (radius - 18), 10), Brush.Radial(Color.White, Brass, core: 0.25f));
        }
    }

    /// <summary>
    /// The radius of 442 is the middle of the rim's dark track, which lies between 422 and 462. It
    /// comes from Side and not from the area, so an area to paint in must be Side wide; a default
    /// area gives offsets from zero.
    /// </summary>
    static Vector2 BulbAt(int index, Rect area) =>
        area.Center + Shape.Direction((index + 0.5f) * 360 / BulbCount) * (Side / 2 - 28);
}
