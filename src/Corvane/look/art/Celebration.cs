namespace Corvane.Look;

/// <summary>The backdrop of the game's big moments.</summary>
static class Celebration
{
    const int RayCount = 18;

    // The tallest canvas reaches this far above and below a table.
    const float Overhang = 120;

    /// <summary>A night sky with a glow and rays round a point that lies <paramref name="lift"/> above its centre.</summary>
    public static Drawing Sky(Color glow, float lift) => new((sketch, area) =>
    {
        var center = area.Center - new Vector2(0, lift);
        sketch.Fill(Shape.Round(area), Theme.Background);
        sketch.Fill(Shape.Circle(center, 1150), Brush.Radial(glow, glow.Faded(0), core: 0.05f));
        var rays = Enumerable.Range(0, RayCount).Select(ray => ray * 360f / RayCount)
            .SelectMany(angle => new[] { Vector2.Zero, Shape.Direction(angle - 5), Shape.Direction(angle + 5) })
            .Select(corner => center + corner * 1000);
        sketch.Fill(Shape.Polygon([.. rays]), Brush.Radial(Color.White.Faded(0.11f), Color.White.Faded(0)));
    })
    { BlocksPointer = true, IsCover = true, Margin = Edges.Of(0, -Overhang) };
}
