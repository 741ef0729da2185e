/*
 * Two pictures of one sprite lie on each other: a whole one in the line colour, and above it
 * Signal, which Show tints and cuts off from the top. The badge stays invisible until the first
 * call of Show.
 */
namespace Corvane.Gameplay;

/// <summary>The link's latency in milliseconds, beside a signal that is lower and redder the slower it is.</summary>
public sealed class LatencyBadge : Stack
{
    /// <summary>
    /// Drawn in white so that the tint alone decides the colour.
    /// </summary>
    static readonly Sprite Waves = new(40, 32, (sketch, area) =>
    {
        var source = new Vector2(area.Center.X, 28);
        sketch.Fill(Shape.Circle(source, 3.4f), Color.White);
        foreach (var radius in new[] { 9.5f, 17.5f, 25.5f })
            sketch.Stroke(Shape.Arc(source, radius, -44, 88), Color.White, 3.6f, roundEnds: true);
    });

    public LatencyBadge()
    {
        (IsHorizontal, Align, Gap, Visible) = (true, Align.Center, 12, false);
        this.Holding(new Node(new Picture(Waves) { Tint = Theme.Line }, Signal).Sized(40, 32), Text);
    }

    public Picture Signal { get; } = new(Waves) { FillMethod = FillMethod.Vertical, FillOrigin = FillOrigin.Bottom };

    public Label Text { get; } = new(Theme.Caption with { Size = 28, Color = Theme.Text });

    public void Show(int milliseconds)
    {
        (Text.Text, Visible) = ($"{milliseconds} ms", true);
        (Signal.Tint, Signal.FillAmount) = milliseconds switch
        {
            > 150 => (Color.Hex(0xFF0000), 0.56f),
            > 70 => (Color.Hex(0xFEA100), 0.8f),
            _ => (Color.Hex(0x00FF00), 1f),
        };
    }
}
