/*
 * Builds each poster in two layers on a canvas that Pictures makes 900 by 1350. Paint picks the
 * subject and calls Frame first, because Frame washes the whole canvas and would cover anything
 * drawn before it. The props then go on with Brush.At, which moves, turns and scales drawings that
 * Props lays out round the origin. What is drawn later hides what lies under it, so the order of
 * the calls is the order of depth.
 */
using SkiaSharp;

namespace Corvane.Sandbox;

/// <summary>Paints the start-up promotions, 900 by 1350 units.</summary>
static class PosterArt
{
    const float Middle = 450;
    /// <summary>
    /// The height at which the rays and the glow are centred; the wheel and the cup stand slightly
    /// below it.
    /// </summary>
    const float Stage = 790;

    static readonly (float X, float Y, float Size)[] Sparkles =
        [(110, 590, 0.3f), (800, 540, 0.22f), (815, 1085, 0.26f), (85, 1060, 0.16f), (745, 625, 0.12f)];

    public static void Paint(SKCanvas canvas, Promotion promotion)
    {
        switch (promotion)
        {
            case Promotion.Deposit:
                Frame(canvas, Tone.Green, "ADD CASH", "More chips.", "More play.", "Pick a pack and take your seat");
                canvas.At(350, 700, 1.75f, -14, () => canvas.PlayingCard("As"));
                canvas.At(540, 700, 1.75f, 12, () => canvas.PlayingCard("Ah"));
                canvas.At(235, 965, 0.95f, 0, () => canvas.Pile(6, Props.ChipColours[1]));
                canvas.At(670, 965, 0.95f, 0, () => canvas.Pile(8, Props.ChipColours[0]));
                // The front pile stands lower on the page and is drawn last of the three, so it
                // overlaps the two behind it.
                canvas.At(450, 1020, 1, 0, () => canvas.Pile(4, Props.ChipColours[3]));
                canvas.Box(new SKRect(230, 1156, 670, 1268), 30, Brush.Accent);
                canvas.Write("Add Cash", Middle, 1212, 44, Brush.Ink);
                break;
            case Promotion.SpinUp:
                Frame(canvas, Tone.Violet, "SPIN-UP", "Three seats.", "One spin.", "Win up to 100 times your buy-in");
                // At this scale the wheel's rim of radius 100 becomes 285 units, so it ends at 830
                // + 285 = 1115, clear of the footer that starts at 1180.
                canvas.At(Middle, Stage + 40, 2.85f, 0, () => canvas.Wheel("100×", "2×", "10×", "3×", "25×", "4×", "6×", "5×"));
                Footer(canvas, "Find it under Tournaments");
                break;
            default:
                Frame(canvas, Tone.Red, "SUNDAY MAJOR", "₹25,000", "guaranteed.", "Every Sunday at 8 PM");
                canvas.At(240, 890, 1.2f, -20, () => canvas.PlayingCard("Ks"));
                canvas.At(660, 890, 1.2f, 20, () => canvas.PlayingCard("Ad"));
                canvas.At(Middle, Stage + 20, 2.8f, 0, canvas.Cup);
                Footer(canvas, "Register under Tournaments");
                break;
        }
    }

    static void Frame(SKCanvas canvas, Tone tone, string kicker, string firstLine, string secondLine, string promise)
    {
        canvas.Wash(tone);
        // Eighteen rays, each 10 degrees wide with a gap of 10 between them. The radius of 1000
        // takes them past the farthest corners, which are about 909 units from the centre.
        for (var angle = 0; angle < 360; angle += 20)
            canvas.At(Middle, Stage, 1, angle, () => canvas.Slice(1000, -5, 10, 0x09FFFFFF));
        canvas.Glow(Middle, Stage, 470, 0x48FFE9B0);
        foreach (var (x, y, size) in Sparkles)
            canvas.At(x, y, size, 0, canvas.Sparkle);

        // Thin spaces between the characters spread the small heading out.
        canvas.Write(string.Join('\u2009', kicker.ToCharArray()), Middle, 112, 36, Brush.Gold);
        canvas.Write(firstLine, Middle, 212, 100, 0xFFFFFFFF);
        canvas.Write(secondLine, Middle, 324, 100, 0xFFFFFFFF);
        canvas.Write(promise, Middle, 432, 38, tone.Shades().Pale, Brush.Regular);
    }

    static void Footer(SKCanvas canvas, string text)
    {
        // The corner of 46 is half the height of 92, which makes the ends full half circles; 1226
        // is the middle of that height.
        canvas.Box(new SKRect(160, 1180, 740, 1272), 46, 0x50000000);
        canvas.Write(text, Middle, 1226, 36, Brush.Gold);
    }
}
