/*
 * Paints list tiles and backdrops straight onto the canvas that Pictures supplies when a picture
 * is first fetched. Card and Emblem cover the tile with a wash before they add their subject,
 * while Pack leaves the background clear and Backdrop fills it with a plain panel colour. The
 * larger subjects come from Props, scaled down to fit, and the other emblems are single glyphs
 * from the icon typeface.
 */
using SkiaSharp;

namespace Corvane.Sandbox;

/// <summary>Paints the small squares of lists, 256 units a side, and the backdrops behind them.</summary>
static class TileArt
{
    public static void Card(SKCanvas canvas, string card, Tone tone)
    {
        canvas.Wash(tone);
        canvas.At(128, 128, 0.94f, -8, () => canvas.PlayingCard(card));
    }

    public static void Emblem(SKCanvas canvas, Emblem emblem, Tone tone)
    {
        canvas.Wash(tone);
        canvas.Glow(128, 112, 130, 0x30FFFFFF);
        // The enum needs its namespace here, because in an expression the bare name means the
        // method Emblem.
        if (emblem == Sandbox.Emblem.Wheel)
        {
            canvas.At(128, 132, 0.92f, 0, () => canvas.Wheel());
        }
        else if (emblem == Sandbox.Emblem.Trophy)
        {
            canvas.At(128, 128, 0.88f, 0, canvas.Cup);
        }
        else
        {
            canvas.Disc(128, 128, 96, 0x26000000);
            canvas.Disc(128, 128, 96, 0x40FFFFFF, line: 4);
            canvas.Write(GlyphOf(emblem), 128, 128, 120, tone.Shades().Pale, Brush.Icons);
        }
    }

    /// <summary>Piles of chips on a clear background, more and higher with each size.</summary>
    public static void Pack(SKCanvas canvas, int size)
    {
        (float X, float Y, int Height)[] piles = size switch
        {
            <= 1 => [(128, 158, 3)],
            2 => [(94, 150, 5), (162, 184, 3)],
            3 => [(82, 150, 5), (176, 152, 7), (124, 198, 3)],
            4 => [(128, 136, 7), (70, 176, 5), (186, 176, 4), (128, 210, 2)],
            5 => [(90, 138, 8), (168, 136, 6), (58, 186, 4), (198, 186, 5), (128, 208, 4)],
            _ => [(128, 132, 9), (62, 162, 8), (194, 162, 7), (84, 212, 4), (172, 212, 5)],
        };
        // The scale shrinks as piles are added, so that they still fit the 256-unit square; from
        // size 4 it stays the same and only the piles change.
        var scale = size switch { <= 1 => 0.76f, 2 => 0.6f, 3 => 0.52f, _ => 0.45f };
        canvas.Glow(128, 128, 126, 0x40FEA100);
        // The piles nearest the viewer come last in each list, so they cover the feet of those
        // behind.
        foreach (var (index, (x, y, height)) in piles.Index())
        {
            // Neighbouring piles take successive colours, and each size starts one colour further
            // on: size 1 starts at (0 + 1 + 4) % 5 = 0 and size 2 at 1. With at most five piles
            // and five colours, none repeats within a pack.
            var colour = Props.ChipColours[(index + size + 4) % Props.ChipColours.Length];
            canvas.At(x, y, scale, 0, () => canvas.Pile(height, colour));
        }

        if (size >= 5)
            canvas.At(218, 42, 0.2f, 0, canvas.Sparkle);
    }

    /// <summary>The colour of a panel, tinted towards its right end, so that text on it stays easy to read.</summary>
    public static void Backdrop(SKCanvas canvas, Tone tone)
    {
        canvas.Clear(0xFF1A2330);
        // The glow reaches 520 units from x = 960, so it fades out at about x = 440 and leaves the
        // left part plain.
        canvas.Glow(960, 60, 520, new SKColor(tone.Shades().Light).WithAlpha(70));
        canvas.At(900, 150, 1, 16, () => canvas.Write("♠", 0, 0, 360, 0x0AFFFFFF, Brush.Suits));
        canvas.At(690, 50, 1, -14, () => canvas.Write("♦", 0, 0, 200, 0x07FFFFFF, Brush.Suits));
    }

    /// <summary>
    /// Wheel and Trophy are drawn by Emblem before it asks for a glyph, so of the named signs only
    /// Spade takes the last arm.
    /// </summary>
    static string GlyphOf(Emblem emblem) => emblem switch
    {
        Sandbox.Emblem.Crown => "\ue1d6",
        Sandbox.Emblem.Shield => "\ue158",
        Sandbox.Emblem.Star => "\ue176",
        Sandbox.Emblem.Gem => "\ue242",
        Sandbox.Emblem.Flame => "\ue0d2",
        Sandbox.Emblem.Bolt => "\ue1b4",
        Sandbox.Emblem.Moon => "\ue11e",
        Sandbox.Emblem.Anchor => "\ue03f",
        Sandbox.Emblem.Gift => "\ue0e1",
        Sandbox.Emblem.People => "\ue1a4",
        Sandbox.Emblem.Percent => "\ue132",
        _ => "\ue499",
    };
}
