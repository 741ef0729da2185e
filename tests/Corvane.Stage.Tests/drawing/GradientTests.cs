/*
 * Checks that a gradient does not depend on how its area is cut up, by painting it once whole and
 * once through 25 square clips and comparing the bytes of the two pictures.
 */
namespace Corvane.Stage.Tests;

public class GradientTests : StageTest
{
    static readonly Color From = Color.Hex(0xF08020), To = Color.Hex(0x1040E0).Faded(0.3f);

    public static TheoryData<Brush, float> Brushes => new()
    {
        { Brush.Linear(From, To), 0 },
        { Brush.Linear(To, From, 70), 25 },
        { Brush.Radial(From, To, core: 0.3f), 40 },
    };

    [Theory]
    [MemberData(nameof(Brushes))]
    public void A_large_gradient_looks_the_same_as_its_small_pieces(Brush brush, float degrees)
    {
        const int Side = 500, Tile = 100;
        Engine.Viewport.Resize(1080, 1920);
        var whole = Drawn(Fill);
        var tiled = Drawn(sketch =>
        {
            for (var tile = 0; tile < 25; tile++)
            {
                // Tile 7, for example, is column 2 of row 1 and so starts at 200, 100.
                using var clip = sketch.Clip(Shape.Round(new Rect(tile % 5 * Tile, tile / 5 * Tile, Tile, Tile)));
                Fill(sketch);
            }
        });

        // Guards against a blank or flat picture, which would pass the comparison for nothing.
        Assert.True(whole.Distinct().Count() > 100);
        Assert.InRange(whole.Zip(tiled, (one, other) => Math.Abs(one - other)).Max(), 0, 3);

        // The shape covers all that is compared, so that no smoothed edge counts.
        void Fill(Sketch sketch)
        {
            // Doubled, the shorter side reaches at least 370 from the centre, beyond the 354 to a
            // corner of the square, so any turn covers it.
            using var turned = sketch.Move(new Vector2(Side / 2), degrees, scale: 2);
            sketch.Fill(Shape.Round(Rect.Around(Vector2.Zero, 440, 370)), brush);
        }

        byte[] Drawn(Action<Sketch> paint)
        {
            var drawing = new Drawing((sketch, _) => paint(sketch));
            Root.Add(new Node(drawing) { Clips = true }.At(0, 0).Sized(Side));
            Player.Buffer.Draw();
            drawing.Destroy();
            return Player.Buffer.Pixels.ToArray();
        }
    }
}
