namespace Corvane.Gameplay;

/// <summary>The dealer behind her chip tray, with forearms that turn at the elbow.</summary>
public sealed class DealerFigure : Node
{
    const float RestingAngle = -24;

    static readonly Color Skin = Color.Hex(0xD9A074), SkinShade = Color.Hex(0xB97F57), Hair = Color.Hex(0x33201A);
    static readonly Color Shirt = Color.Hex(0xEEF1F6), ShirtShade = Color.Hex(0xC5CCD8), Brass = Color.Hex(0xB08A45);

    static readonly Sprite Body = new(220, 220, (sketch, _) =>
    {
        sketch.Blur(Shape.Circle(new(110, 96), 74), Theme.Gold.Faded(0.1f), 24);
        PaintTorso(sketch);
        PaintHead(sketch);
        PaintTray(sketch);
    })
    { Bleed = 16 };

    static readonly Sprite Forearm = new(72, 24, (sketch, _) =>
    {
        sketch.Fill(Shape.Oval(new Rect(44, 2, 27, 20)), Skin);
        sketch.Fill(Shape.Round(new Rect(0, 0, 46, 24), 12), Shirt);
        sketch.Fill(Shape.Round(new Rect(38, 1, 11, 22), 3), ShirtShade);
    });

    readonly Picture left = Arm(-1), right = Arm(1);

    public DealerFigure()
    {
        this.Named("Dealer").Sized(220).Holding(new Picture(Body), left, right);
        Pose(0, 0);
    }

    /// <summary>One hand flicks a card out and comes back.</summary>
    public void PoseDealing(float progress) => Pose(-62 * float.SinPi(Ease.OutQuad.At(progress)), 0);

    public void PoseShuffling(float progress) => Pose(12 * float.SinPi(progress * 6), -12 * float.SinPi(progress * 6));

    static Picture Arm(int side) =>
        new Picture(Forearm).At(side * 68, -50).Sized(72, 24).Set(arm => arm.Pivot = new(1 / 6f, 0.5f));

    static void PaintTorso(Sketch sketch)
    {
        foreach (var side in new[] { -1, 1 })
            sketch.Stroke(Shape.Line(new(110 + side * 48, 120), new(110 + side * 68, 160)), ShirtShade, 26, roundEnds: true);
        sketch.Fill(Shape.Path("M58 196 L56 126 Q58 106 94 100 L126 100 Q162 106 164 126 L162 196 Z"), Shirt);
        sketch.Fill(Shape.Round(new Rect(99, 78, 22, 30), 10), SkinShade);
        sketch.Fill(
            Shape.Path("M64 196 Q72 150 68 108 L88 101 L110 156 L132 101 L152 108 Q148 150 156 196 Z"),
            Brush.Linear(Color.Hex(0x9E2540), Color.Hex(0x561126)));
        sketch.Fill(Shape.Path("M110 111 L95 103 L95 119 Z M110 111 L125 103 L125 119 Z"), Theme.Ink);
        sketch.Fill(Shape.Circle(new(110, 111), 4), Theme.Ink);
        sketch.Fill(Shape.Round(new Rect(131, 130, 16, 6), 2), Theme.Gold);
    }

    static void PaintHead(Sketch sketch)
    {
        sketch.Fill(Shape.Circle(new(110, 16), 15), Hair);
        sketch.Fill(Shape.Oval(new Rect(75, 16, 70, 68)), Hair);
        sketch.Fill(Shape.Oval(new Rect(83, 28, 54, 64)), Skin);
        sketch.Fill(Shape.Path("M80 60 Q78 22 110 22 Q142 22 140 60 Q130 50 116 34 Q102 52 80 60 Z"), Hair);
        foreach (var side in new[] { -1, 1 })
        {
            sketch.Fill(Shape.Oval(Rect.Around(new(110 + side * 11, 62), 5.5f, 6.5f)), Theme.Ink);
            sketch.Stroke(Shape.Arc(new(110 + side * 11, 63), 8, -38, 76), Hair, 1.6f, roundEnds: true);
            sketch.Fill(Shape.Circle(new(110 + side * 28, 74), 3.2f), Theme.Gold);
        }

        sketch.Stroke(Shape.Arc(new(110, 68), 3.5f, 130, 100), SkinShade, 1.6f, roundEnds: true);
        sketch.Stroke(Shape.Arc(new(110, 69), 12, 142, 76), Color.Hex(0xA82A3C), 3, roundEnds: true);
    }

    static void PaintTray(Sketch sketch)
    {
        var tray = Shape.Round(new Rect(14, 176, 192, 42), 14);
        sketch.Blur(Shape.Round(new Rect(14, 181, 192, 42), 14), Color.Black.Faded(0.5f), 8);
        sketch.Fill(tray, Color.Hex(0x1E1510));
        sketch.Stroke(tray, Brass, 2.5f);
        Color[] clays = [ChipArt.RedClay, ChipArt.BlueClay, ChipArt.GreenClay, ChipArt.GoldClay];
        foreach (var (clay, x) in clays.Zip([26, 51, 148, 173]))
        {
            for (var y = 184; y < 210; y += 7)
                sketch.Fill(Shape.Round(new Rect(x, y, 21, 5.5f), 2.5f), clay);
        }
    }

    void Pose(float leftTurn, float rightTurn) =>
        (left.Rotation, right.Rotation) = (RestingAngle + leftTurn, 180 - RestingAngle - rightTurn);
}
