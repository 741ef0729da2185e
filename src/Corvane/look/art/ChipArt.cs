/*
 * Draws chips in five colours through one painter, Chip, which layers a shadow, the clay, the edge
 * spots and an inner disc.
 */
namespace Corvane.Look;

/// <summary>Chips seen from above.</summary>
public static class ChipArt
{
    /// <summary>
    /// Static initializers run in textual order and Chip is handed its colour at once, so the
    /// colours must stand above the sprites.
    /// </summary>
    public static readonly Color RedClay = Theme.CardRed, BlueClay = Color.Hex(0x2670CC), GreenClay = Color.Hex(0x1FA463);
    public static readonly Color BlackClay = Color.Hex(0x1A1F29), GoldClay = Color.Hex(0xE89400);

    public static Sprite Red { get; } = Chip(RedClay);
    public static Sprite Blue { get; } = Chip(BlueClay);
    public static Sprite Green { get; } = Chip(GreenClay);
    public static Sprite Black { get; } = Chip(BlackClay);
    public static Sprite Gold { get; } = Chip(GoldClay);

    static Sprite Chip(Color color) => new(100, 100, (sketch, area) =>
    {
        var center = area.Center;
        sketch.Blur(Shape.Circle(center + new Vector2(0, 3), 49), Color.Black.Faded(0.45f), 6);
        sketch.Fill(Shape.Circle(center, 49), color);
        // Six spots of 28 degrees, centred 60 apart, leave gaps of 32; the stroke covers radii 35
        // to 49, up to the chip's edge.
        for (var angle = 0; angle < 360; angle += 60)
            sketch.Stroke(Shape.Arc(center, 42, angle - 14, 28), Theme.Card, 14);
        sketch.Fill(Shape.Circle(center, 30), color.Mix(Color.Black, 0.12f));
        // The circle is about 163 round, or 24 lengths of 6.8, so the dashes close almost evenly.
        sketch.Stroke(Shape.Circle(center, 26), Theme.Card.Faded(0.55f), 2.5f, dash: 6.8f);
    })
    { Bleed = 10 };
}
