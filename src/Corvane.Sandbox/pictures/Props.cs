/*
 * Draws cards, chips, wheels, cups and sparkles with the strokes of Brush, in coordinates round
 * the origin, so that callers can place them with Brush.At. Each prop is built from back to front,
 * and changing the order of its strokes changes what is hidden. Pile draws the side of each chip
 * itself and calls Chip, flattened, for the face. The loops hand At lambdas that use the loop
 * variable, which works because At runs them before it returns.
 */
using SkiaSharp;

namespace Corvane.Sandbox;

/// <summary>The things that pictures show, each drawn round the origin and about 200 units across.</summary>
static class Props
{
    public static readonly uint[] ChipColours = [0xFFD6283F, 0xFF2470CC, 0xFF23A566, 0xFFF29A05, 0xFF7A45E0];

    public static void PlayingCard(this SKCanvas canvas, string name)
    {
        // Single makes anything but exactly one parsed card an error.
        var card = Cards.Parse(name).Single();
        // The order of the signs must match the numbers that Cards.SuitOf gives, since the suit is
        // used as an index.
        var suit = "♣♦♥♠"[Cards.SuitOf(card)].ToString();
        var colour = suit is "♦" or "♥" ? 0xFFD6283F : Brush.Ink;
        var ten = Cards.RankOf(card) == 10;
        canvas.Box(new SKRect(-70, -92, 70, 104), 14, 0x66000000, blur: 7);
        canvas.Box(new SKRect(-70, -98, 70, 98), 14, Brush.White);
        // A ten is written "T" in a card's name but "10" on its face; the wider text is centred at
        // -27 instead of -36 to keep it off the left edge.
        canvas.Write(ten ? "10" : name[..1], ten ? -27 : -36, -60, 62, colour);
        canvas.Write(suit, -37, -8, 46, colour, Brush.Suits);
        canvas.Write(suit, 22, 46, 104, colour, Brush.Suits);
    }

    /// <summary>A pile of chips seen from a little above, standing on the origin.</summary>
    public static void Pile(this SKCanvas canvas, int height, uint colour)
    {
        canvas.Oval(0, 16, 112, 46, 0x44000000);
        for (var level = 0; level < height; level++)
        {
            // Levels shift by -3, 0 and 3 units in turn, so the pile looks stacked by hand. Each
            // rises by 24, the depth of a rim: level 1 sits at (0, -36), level 2 at (3, -60).
            canvas.At(level % 3 * 3 - 3, -level * 24 - 12, 1, 0, () =>
            {
                const string rim = "M-100 0v24a100 42 0 0 0 200 0v-24z";
                canvas.Shape(rim, colour);
                canvas.Shape(level % 2 == 0
                    ? "M-88 20v24l22 11v-24zM-16 41v24h32v-24zM88 20v24l-22 11v-24z"
                    : "M-56 35v24l30 6v-24zM56 35v24l-30 6v-24z", Brush.White);
                // The rim is drawn again in translucent black to shade both its colour and its
                // white stripes. The face comes afterwards and stays bright.
                canvas.Shape(rim, 0x38000000);
                canvas.Save();
                // The factor 0.42 turns the face's radius of 100 into the 42 of the rim's lower
                // curve, so the two edges meet.
                canvas.Scale(1, 0.42f);
                canvas.Chip(colour);
                canvas.Restore();
            });
        }
    }

    public static void Chip(this SKCanvas canvas, uint colour)
    {
        canvas.Disc(0, 0, 100, colour);
        // Eight stripes start at -10, 35 and so on up to 305; the next would be 350, where the
        // loop ends. The disc of radius 76 then covers their inner parts and leaves marks at the
        // edge.
        for (var angle = -10; angle < 350; angle += 45)
            canvas.Slice(100, angle, 20, Brush.White);
        canvas.Disc(0, 0, 76, colour);
        canvas.Disc(0, 0, 60, 0xCCFFFFFF, line: 4);
        canvas.Write("♠", 0, 0, 92, Brush.White, Brush.Suits);
    }

    public static void Wheel(this SKCanvas canvas, params string[] prizes)
    {
        // Without prizes the wheel gets ten blank slices. An even number keeps the two colours
        // alternating all the way round.
        var slices = prizes.Length > 0 ? prizes.Length : 10;
        var sweep = 360f / slices;
        canvas.Box(new SKRect(-100, -95, 100, 105), 100, 0x66000000, blur: 6);
        canvas.Disc(0, 0, 100, Brush.Gold);
        for (var index = 0; index < slices; index++)
        {
            var lit = index % 2 == 0;
            canvas.At(0, 0, 1, index * sweep, () =>
            {
                // Each slice is drawn centred on twelve o'clock and turned into place by At, so
                // its prize turns with it. With eight prizes the sweep is 45, and the slice runs
                // from -112.5 to -67.5 degrees.
                canvas.Slice(91, -90 - sweep / 2, sweep, lit ? Brush.Accent : 0xFF2B1A6E);
                if (index < prizes.Length)
                    canvas.Write(prizes[index], 0, -66, 17, lit ? Brush.Ink : Brush.White);
            });
            // The half step puts a stud at the border between two slices, and 95.5 is midway
            // across the gold rim from 91 to 100.
            canvas.At(0, 0, 1, (index + 0.5f) * sweep, () => canvas.Disc(0, -95.5f, 2.4f, 0xFFFFFFFF));
        }

        canvas.Disc(0, 0, 21, Brush.Gold);
        canvas.Disc(0, 0, 16, 0xFF2B1A6E);
        canvas.Write("♠", 0, 0, 25, Brush.Gold, Brush.Suits);
        canvas.Shape("M-11 -111h22l-11 26z", Brush.White);
    }

    public static void Cup(this SKCanvas canvas)
    {
        // The handles and the stem come before the bowl, which hides their inner ends; the darker
        // strip then shades the bowl's right side.
        canvas.Shape("M-52 -66h-30c0 42 16 58 44 62M52 -66h30c0 42 -16 58 -44 62", 0xFFE9A421, line: 11);
        canvas.Shape("M-10 20h20q0 34 24 46h-68q24 -12 24 -46z", 0xFFE9A421);
        canvas.Shape("M-58 -86h116c0 72 -20 114 -58 114s-58 -42 -58 -114z", Brush.Gold);
        canvas.Shape("M22 -86h36c0 72 -20 114 -58 114c18 -22 24 -64 22 -114z", 0xFFF7BE38);
        canvas.Box(new SKRect(-64, -94, 64, -80), 7, 0xFFFFE9A0);
        canvas.Write("♠", 0, -36, 68, 0xFF9A5B06, Brush.Suits);
        canvas.Box(new SKRect(-50, 64, 50, 96), 6, 0xFF2A1620);
        canvas.Box(new SKRect(-24, 74, 24, 86), 3, Brush.Gold);
    }

    public static void Sparkle(this SKCanvas canvas) =>
        canvas.Shape("M0 -100Q12 -12 100 0Q12 12 0 100Q-12 12 -100 0Q-12 -12 0 -100z", Brush.Gold);
}
