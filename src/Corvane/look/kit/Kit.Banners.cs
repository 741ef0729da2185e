namespace Corvane.Look;

public static partial class Kit
{
    /// <summary>A panel in one of the theme's gradients, for the figure that a page is about.</summary>
    public static Stack Hero(Brush fill, params IEnumerable<Node> content) => Panel(content).Padded(44).Filled(fill).Spaced(10);

    /// <summary>The card at the head of a page: its words at the left, and a large sign in rings at the right.</summary>
    public static Node Banner(Brush fill, Glyph sign, params IEnumerable<Node> words) => new(
        new Drawing((sketch, area) => PaintBanner(sketch, area, fill, sign)),
        Column(8, words).Padded(new Edges(44, 44, 250, 44)).Justified(Align.Center));

    /// <summary>A taller banner, with a picture at its right end in place of the sign.</summary>
    public static Box Banner(Brush fill, Node picture, Stack words, float inset) =>
        new Box { Fill = fill, Radius = Theme.WideCorner }.Tall(300).Holding(picture.At(Anchor.Right, -inset), words);

    static void PaintBanner(Sketch sketch, Rect area, Brush fill, Glyph sign)
    {
        var center = new Vector2(area.Right - 140, area.Center.Y);
        using var inside = sketch.Clip(Shape.Round(area, Theme.WideCorner));
        sketch.Fill(Shape.Round(area), fill);
        foreach (var radius in new[] { 92, 160, 240 })
            sketch.Fill(Shape.Circle(center, radius), Color.White.Faded(8f / radius));
        sketch.Glyph(Theme.IconFamily, (int)sign, center, 104, Theme.Champagne);
    }
}
