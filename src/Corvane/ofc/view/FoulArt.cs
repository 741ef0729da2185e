namespace Corvane.Gameplay;

/// <summary>What lies over a fouled board: cracked glass and a stamp.</summary>
public static class FoulArt
{
    static readonly float[] CrackAngles = [8, 47, 78, 104, 139, 171, 214, 249, 283, 322];

    /// <param name="size">The height of the stamp's letters.</param>
    public static Node Cover(float size) => new Node(new Drawing(PaintGlass) { Bleed = 4 }, Stamp(size)).Named("Foul").Inactive();

    static Node Stamp(float size) =>
        new Box { Fill = Theme.Bad, Border = Theme.Text, BorderWidth = size / 14, Radius = size / 4, Cached = true }
            .Padded(Edges.Of(size * 0.5f, size * 0.08f)).At(0, size * 0.3f).Turned(8)
            .Holding(new Label(new TextStyle(size, Theme.Text, Weight.Bold) { Spacing = size / 10 }, "FOUL"));

    static void PaintGlass(Sketch sketch, Rect area)
    {
        // The pane has the outline of the rows: five places wide, and three at the top.
        Vector2 Corner(int column, int row) => area.Size * new Vector2(column / 5f, row / 3f);
        var pane = Shape.Polygon(
            Corner(1, 0), Corner(4, 0), Corner(4, 1), Corner(5, 1), Corner(5, 3), Corner(0, 3), Corner(0, 1), Corner(1, 1));
        sketch.Fill(pane, Color.Hex(0x0B1220).Faded(0.42f));
        sketch.Stroke(pane, Theme.BadText, 3);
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
