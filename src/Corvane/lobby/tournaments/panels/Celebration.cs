namespace Corvane.Gameplay;

/// <summary>The backdrop of a tournament's big moments.</summary>
static class Celebration
{
    const int RayCount = 18;

    /// <summary>A night sky with a glow and rays round a point that lies <paramref name="lift"/> above its centre.</summary>
    public static Drawing Sky(Color glow, float lift) => new((sketch, area) =>
    {
        var center = area.Center - new Vector2(0, lift);
        sketch.Fill(Shape.Round(area), Theme.Background);
        sketch.Fill(Shape.Circle(center, 1150), Brush.Radial(glow, glow.Faded(0), core: 0.05f));
        for (var ray = 0; ray < RayCount; ray++)
        {
            using var clip = sketch.Clip(Shape.Wedge(center, 1000, ray * 360f / RayCount - 5, 10));
            sketch.Fill(Shape.Circle(center, 1000), Brush.Radial(Color.White.Faded(0.11f), Color.White.Faded(0)));
        }
    })
    { BlocksPointer = true };
}
