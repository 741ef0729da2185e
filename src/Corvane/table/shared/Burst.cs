/*
 * Activating the node plays the burst: it makes the sparks if there are none yet, poses them on
 * the portrait's rim and drives their progress from 0 to 1. Pose alone turns that progress into
 * place and opacity, and ends with the sparks transparent, so that only the halo stays in sight.
 */
namespace Corvane.Gameplay;

/// <summary>A halo round a portrait that throws out sparks when it becomes active, and then stands still.</summary>
public sealed class Burst : Component
{
    const int SparkCount = 12;
    const float Side = SeatPlate.Side, Seconds = 0.9f;

    static readonly (Sprite Halo, Sprite Spark) Golden = Art(Theme.Gold), Fiery = Art(Color.Hex(0xFF5A36));

    readonly (Sprite Halo, Sprite Spark) art;
    Picture[] sparks = [];

    Burst((Sprite Halo, Sprite Spark) art) => this.art = art;

    public static Burst Win() => new(Golden);

    public static Burst AllIn() => new(Fiery);

    protected override Node Build() => new Picture(art.Halo).At(0, 0).Sized(Side).Inactive();

    protected override void OnEnable()
    {
        // Later activations reuse these sparks; without the check each one would add twelve more
        // nodes.
        if (sparks.Length == 0)
            sparks = [.. Enumerable.Range(0, SparkCount)
                .Select(i => Node.Add(new Picture(art.Spark).At(0, 0).Sized(i % 2 == 0 ? 34 : 22)))];
        Pose(0);
        Node.Drive(nameof(Burst), Seconds, () => 0, 1, Pose).Eased(Ease.OutCubic);
    }

    static (Sprite Halo, Sprite Spark) Art(Color color) => (
        new Sprite(Side, Side, (sketch, area) =>
        {
            sketch.Blur(Shape.Circle(area.Center, Side / 2 + 10), color, 24, width: 20);
            sketch.Stroke(Shape.Circle(area.Center, Side / 2 + 6), color, 6);
        })
        { Bleed = 48 },
        new Sprite(20, 20, (sketch, _) =>
            sketch.Fill(Shape.Path("M10 0 Q11 9 20 10 Q11 11 10 20 Q9 11 0 10 Q9 9 10 0 Z"), color.Mix(Color.White, 0.35f))));

    void Pose(float progress)
    {
        foreach (var (index, spark) in sparks.Index())
        {
            // Even sparks fly from 62 out to 166, odd ones only to 132.
            var reach = Side / 2 + progress * (index % 2 == 0 ? 104 : 70);
            spark.Position = Shape.Direction(index * 360f / SparkCount + progress * 24) * reach;
            // Opaque until progress passes 0.875, then down to 0 at 1.
            spark.Alpha = Math.Min(1, (1 - progress) * 8);
        }
    }
}
