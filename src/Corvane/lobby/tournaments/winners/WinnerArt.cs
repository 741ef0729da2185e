/*
 * Draws the champion's gold crown and leafy wreath as sprites, the wreath sized to fit round a
 * portrait of ChampionSide; WinnerView stacks them with that portrait, and the gold tones come
 * from WheelArt and Theme.
 */
namespace Corvane.Gameplay;

/// <summary>What adorns the champion's portrait.</summary>
static class WinnerArt
{
    public const float ChampionSide = 280;

    public static Sprite Crown { get; } = new(180, 124, (sketch, _) =>
    {
        var gold = Brush.Linear(WheelArt.Shine, Color.Hex(0xE89400));
        sketch.Fill(Shape.Path("M26 104 L12 34 L56 66 L90 14 L124 66 L168 34 L154 104 Z"), gold);
        sketch.Fill(Shape.Round(new Rect(22, 102, 136, 20), 8), Brush.Linear(Theme.Gold, WheelArt.Brass));
        foreach (var tip in new Vector2[] { new(12, 32), new(90, 12), new(168, 32) })
            sketch.Fill(Shape.Circle(tip, 11), gold);
        sketch.Fill(Shape.Path("M90 62 L103 78 L90 94 L77 78 Z"), Theme.CardRed);
    });

    public static Sprite Wreath { get; } = new(520, 400, (sketch, area) =>
    {
        foreach (var side in new[] { -1, 1 })
        {
            // Eight sprigs a side climb from 160 degrees, near the bottom, to 55, shrinking from
            // about 1.08 to 0.73 in scale and leaving the top open.
            for (var angle = 160f; angle > 50; angle -= 15)
            {
                var place = area.Center + Shape.Direction(side * angle) * 184;
                using var stem = sketch.Move(place, side * (angle - 90), 0.55f + angle / 300);
                foreach (var lean in new[] { -30, 30 })
                {
                    using var leaf = sketch.Move(Vector2.Zero, lean);
                    sketch.Fill(Shape.Path("M0 0 Q-17 -27 0 -56 Q17 -27 0 0 Z"), Brush.Linear(Theme.Gold, WheelArt.Brass));
                }
            }
        }

        // Half of 280 plus 12 gives a radius of 152, so the gold reaches 12 beyond the portrait's
        // half side.
        sketch.Fill(Shape.Circle(area.Center, ChampionSide / 2 + 12), Brush.Linear(WheelArt.Shine, WheelArt.Brass, 160));
    });
}
