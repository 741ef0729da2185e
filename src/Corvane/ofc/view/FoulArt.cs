namespace Corvane.Gameplay;

/// <summary>What lies over a fouled board: cracked glass and a stamp.</summary>
public static class FoulArt
{
    static readonly float[] CrackAngles = [8, 47, 78, 104, 139, 171, 214, 249, 283, 322];

    /// <param name="size">The height of the stamp's letters.</param>
    /// <param name="gap">The room between two cards, which the glass leaves free.</param>
    public static Node Cover(float size, float gap) =>
        new Node(new Drawing((sketch, area) => PaintGlass(sketch, area, gap)), Stamp(size)).Named("Foul").Inactive();

    static Node Stamp(float size) =>
        new Box { Fill = Theme.Bad, Border = Theme.Text, BorderWidth = size / 14, Radius = size / 4, Cached = true }
            .Padded(Edges.Of(size * 0.5f, size * 0.04f)).At(0, -size * 0.04f).Turned(4).With(Entrance.Pop())
            .Holding(new Label(new TextStyle(size, Theme.Text, Weight.Bold) { Spacing = size / 10 }, "FOUL"));

    static void PaintGlass(Sketch sketch, Rect area, float gap)
    {
        // A piece for each card: five to a row, and three at the top.
        var (width, height) = (area.Width / 5, area.Height / 3);
        var pane = Shape.Group(
            from row in Enumerable.Range(0, 3)
            from column in row == 0 ? Enumerable.Range(1, 3) : Enumerable.Range(0, 5)
            select Shape.Round(new Rect(column * width, row * height, width, height).Inset(gap / 2), (width - gap) / 10));
        sketch.Fill(pane, Color.Hex(0x0B1220).Faded(0.42f));
        using var inside = sketch.Clip(pane);

        // Each crack bends a little at every ring, and the rings join the cracks into shards.
        Vector2 Point(int crack, int ring) => area.Center
            + Shape.Direction(CrackAngles[crack % CrackAngles.Length] + ((crack * 7 + ring * 5) % 9 - 4) * 1.6f)
            * area.Width * ring * (0.15f + crack * 3 % 5 * 0.012f);
        for (var crack = 0; crack < CrackAngles.Length; crack++)
        {
            Vector2[] course = [.. Enumerable.Range(0, 6).Select(ring => Point(crack, ring))];
            sketch.Stroke(Shape.Line(course), Color.White.Faded(0.5f), 2.5f);
            sketch.Stroke(Shape.Line(Point(crack, 1 + crack % 2), Point(crack + 1, 1 + crack % 2)), Color.White.Faded(0.35f), 2);
        }
    }
}
