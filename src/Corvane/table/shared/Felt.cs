namespace Corvane.Gameplay;

/// <summary>A table seen from above: a padded rail with brass trim round a lit cloth.</summary>
public static class Felt
{
    public const float RailWidth = 34;

    static readonly Color RailLight = Color.Hex(0x3A2A20), RailDark = Color.Hex(0x1E1510), Brass = Color.Hex(0x8A6A35);

    /// <summary>A table that fills its node, with corners of the radius <paramref name="corner"/>.</summary>
    /// <param name="print">Draws what is printed on the cloth, given the cloth's area.</param>
    public static Drawing Table(
        Color light, Color dark, float corner, Action<Sketch, Rect>? print = null) => new((sketch, area) =>
    {
        var cloth = area.Inset(RailWidth);
        Shape Inset(float by) => Shape.Round(area.Inset(by), corner - by);

        sketch.Fill(Inset(0), Brush.Linear(RailLight, RailDark));
        sketch.Stroke(Inset(1.5f), Brass, 3);
        sketch.Stroke(Inset(RailWidth * 0.42f), Color.White.Faded(0.045f), RailWidth * 0.4f);
        sketch.Fill(Inset(RailWidth), Brush.Radial(light, dark, core: 0.08f));

        // Rings of faint black shade the cloth under the rail for a fraction of what a blur of this size costs.
        for (var depth = 4f; depth <= 32; depth += 4)
            sketch.Stroke(Inset(RailWidth + depth / 2), Color.Black.Faded(0.05f), depth);
        sketch.Stroke(Inset(RailWidth), Brass.Faded(0.55f), 2);
        print?.Invoke(sketch, cloth);
    })
        { Name = "Felt" };

    /// <summary>Prints the product's name faintly on a cloth.</summary>
    public static void PrintName(Sketch sketch, Vector2 at) =>
        sketch.Text("CORVANE", at, Theme.Title with { Size = 56, Spacing = 12, Color = Color.White.Faded(0.09f) });
}
