/*
 * Draws a portrait chosen by number from a fixed table of faces. Paint lays opaque shapes from
 * back to front, so the order of calls decides what hides what: back hair, shirt, neck, ears,
 * head, features, front hair, accessories. A face record supplies the colours, one hair style and
 * any mix of extras, and the helpers draw only what that record asks for. Coordinates are absolute
 * and centred on x = 128, so moving the head means moving every helper's shapes too.
 */
using SkiaSharp;

namespace Corvane.Sandbox;

/// <summary>Paints the portraits, 256 units a side, with everything that matters inside the inscribed circle.</summary>
static class AvatarArt
{
    /// <summary>
    /// Colours are written as alpha, red, green, blue; a leading FF is opaque.
    /// </summary>
    const uint Black = 0xFF1E1A20, Brown = 0xFF4A2C20, Grey = 0xFFD5D8DE;
    const uint Fair = 0xFFF2C6A0, Wheat = 0xFFE0A97C, Tan = 0xFFC98B5C, Deep = 0xFF9C6440;

    /// <summary>
    /// A portrait's number is its position here, 0 to 11. Inserting or reordering entries changes
    /// the picture behind existing numbers, and a number outside the range throws.
    /// </summary>
    static readonly Face[] Faces =
    [
        new(0xFF3F8CE8, Wheat, Black, 0xFF1B2A44, Hair.Quiff, Extras.Shades),
        new(0xFFF2A83B, Tan, Black, 0xFFB52A4E, Hair.Long, Extras.Earrings | Extras.Bindi),
        new(0xFF2FB5A8, Wheat, Black, 0xFF24324A, Hair.Turban, Extras.Beard, Hat: 0xFFE8503A),
        new(0xFF9B6BF2, Fair, Brown, 0xFFFFD45A, Hair.Bob, Extras.Glasses),
        new(0xFFE8644F, Deep, Black, 0xFFF2F5F9, Hair.Curls, Extras.None),
        new(0xFF3DBB78, Wheat, Black, 0xFF5B2BBB, Hair.Bun, Extras.Earrings),
        new(0xFF6C82A6, Tan, Grey, 0xFF7A2238, Hair.Parted, Extras.Moustache | Extras.Glasses),
        new(0xFFF07FA6, Fair, 0xFF7A3520, 0xFF12606B, Hair.Long, Extras.Shades),
        new(0xFFF5C84B, Tan, Black, 0xFF23A566, Hair.Cap, Extras.None, Hat: 0xFF2456B8),
        new(0xFF52C3E8, Deep, Black, 0xFFF29A05, Hair.Bob, Extras.Earrings),
        new(0xFFB9455E, Fair, Brown, 0xFF1A2330, Hair.Parted, Extras.Beard),
        new(0xFF4F58C9, Wheat, Grey, 0xFF2FB5A8, Hair.Bun, Extras.Glasses | Extras.Bindi),
    ];

    enum Hair { Quiff, Parted, Curls, Turban, Cap, Long, Bob, Bun }

    /// <summary>
    /// Each value is its own bit, so extras combine: a moustache with glasses is 2 | 4 = 6. A new
    /// one needs the next free power of two, 64.
    /// </summary>
    [Flags]
    enum Extras { None = 0, Beard = 1, Moustache = 2, Glasses = 4, Shades = 8, Earrings = 16, Bindi = 32 }

    public static void Paint(SKCanvas canvas, int number)
    {
        var face = Faces[number];
        canvas.Clear(face.Background);
        canvas.Glow(128, 110, 150, 0x55FFFFFF);
        HairBehind(canvas, face);

        canvas.Shape("M30 256c2 -42 36 -56 76 -62h44c40 6 74 20 76 62z", face.Shirt);
        canvas.Shape("M108 160h40v34l4 2q-24 34 -48 0l4 -2z", face.Skin);
        // A faint shadow, black at 0x22 of 0xFF or about 13 percent. The head is painted over its
        // upper part, so at the centre only the strip from the chin at y = 182 to about 193 stays
        // visible.
        canvas.Shape("M108 160h40v26q-20 14 -40 0z", 0x22000000);
        // Ears go in before the head, whose edges at x = 80 and 176 cover their inner parts.
        canvas.Oval(78, 128, 9, 13, face.Skin);
        canvas.Oval(178, 128, 9, 13, face.Skin);
        canvas.Shape("M80 104c0 -66 96 -66 96 0v24c0 34 -24 54 -48 54s-48 -20 -48 -54z", face.Skin);

        Features(canvas, face);
        HairInFront(canvas, face);
        Accessories(canvas, face);
    }

    /// <summary>
    /// Only these three styles have hair behind the head, and each gets its front part later in
    /// HairInFront.
    /// </summary>
    static void HairBehind(SKCanvas canvas, Face face)
    {
        if (face.Hair == Hair.Long)
            canvas.Shape("M66 110c0 -92 124 -92 124 0c0 40 14 66 8 108h-140c-6 -42 8 -68 8 -108z", face.HairColour);
        else if (face.Hair == Hair.Bob)
            canvas.Shape("M64 112c0 -94 128 -94 128 0c0 24 8 52 -10 68h-108c-18 -16 -10 -44 -10 -68z", face.HairColour);
        else if (face.Hair == Hair.Bun)
            canvas.Disc(128, 42, 23, face.HairColour);
    }

    static void Features(SKCanvas canvas, Face face)
    {
        // The beard comes before the mouth, because its shape runs down from y = 120 to 194 and
        // would otherwise bury the mouth at 154 to 167.
        if (face.Has(Extras.Beard))
            canvas.Shape("M79 120c4 16 10 24 20 26q29 -14 58 0c10 -2 16 -10 20 -26c4 48 -18 74 -49 74s-53 -26 -49 -74z",
                face.HairColour);
        canvas.Oval(108, 123, 4.6f, 5.6f, Black);
        canvas.Oval(148, 123, 4.6f, 5.6f, Black);
        // Brows follow the hair, except that the pale grey is swapped for a darker one that shows
        // up better against skin.
        canvas.Shape("M98 109q9 -6 19 -2M158 109q-9 -6 -19 -2", face.HairColour == Grey ? 0xFF8C9099 : face.HairColour, line: 4);
        canvas.Shape("M122 140q6 5 12 0", 0x44000000, line: 3.5f);
        canvas.Shape("M113 154q15 4 30 0q-4 13 -15 13t-15 -13z", 0xFFFFFFFF);
        // The same path as the mouth above, now as a red outline, which gives lips to the faces
        // with these styles.
        if (face.Hair is Hair.Long or Hair.Bob or Hair.Bun)
            canvas.Shape("M113 154q15 4 30 0q-4 13 -15 13t-15 -13z", 0xFFB8324A, line: 3);
        // Drawn after the mouth so that it overlaps the upper edge.
        if (face.Has(Extras.Moustache))
            canvas.Shape("M128 146c-10 -5 -18 2 -27 8c10 6 21 4 27 -1c6 5 17 7 27 1c-9 -6 -17 -13 -27 -8z", face.HairColour);
    }

    static void HairInFront(SKCanvas canvas, Face face)
    {
        switch (face.Hair)
        {
            case Hair.Quiff:
                canvas.Shape("M79 120c-10 -26 -8 -50 8 -60c6 -24 50 -30 86 -22c-2 8 -4 12 -6 16c20 12 18 42 10 66"
                    + "c-2 -16 -6 -26 -12 -34c-22 6 -52 6 -74 0c-6 8 -10 18 -12 34z", face.HairColour);
                break;
            case Hair.Parted:
                canvas.Shape("M79 122c-16 -52 12 -76 49 -76s65 24 49 76c-4 -14 -6 -24 -12 -32"
                    + "c-20 2 -42 -2 -58 -12c-16 8 -24 22 -28 44z", face.HairColour);
                break;
            case Hair.Curls:
                // Nine discs from -88 to 88 degrees in steps of 22. Their radius shrinks with the
                // angle, from 19 at the top to 19 - 88 / 11 = 11 at both ends.
                for (var angle = -88; angle <= 88; angle += 22)
                    canvas.At(128, 104, 1, angle, () => canvas.Disc(0, -46, 19 - Math.Abs(angle) / 11f, face.HairColour));
                canvas.Oval(128, 74, 42, 16, face.HairColour);
                break;
            case Hair.Turban:
                canvas.Shape("M76 126c-22 -44 0 -88 52 -98c52 10 74 54 52 98c-10 -20 -30 -34 -52 -44c-22 10 -42 24 -52 44z",
                    face.Hat);
                // Translucent black lines darken whatever hat colour lies below, so the folds suit
                // any turban.
                canvas.Shape("M128 82c16 -10 32 -18 48 -20M70 100c20 -24 54 -44 90 -56M72 76c16 -18 40 -32 66 -42",
                    0x30000000, line: 3.5f);
                break;
            case Hair.Cap:
                // Side hair goes first, so that the crown and brim cover its top.
                canvas.Shape("M78 90h12l-10 32zM178 90h-12l10 32z", face.HairColour, line: 4);
                canvas.Shape("M76 94c-2 -72 106 -72 104 0z", face.Hat);
                // Outlining the brim 6 wide and then filling the same path makes it about 3 units
                // larger all round. Its blue is fixed and does not follow the face's hat colour.
                canvas.Shape("M68 100c20 -24 100 -24 120 0c-30 -6 -90 -6 -120 0z", 0xFF173A80, line: 6);
                canvas.Shape("M68 100c20 -24 100 -24 120 0c-30 -6 -90 -6 -120 0z", 0xFF173A80);
                canvas.Write("♠", 128, 62, 30, Brush.White, Brush.Suits);
                break;
            case Hair.Bob:
                canvas.Shape("M74 132c-14 -110 122 -110 108 0c-8 -10 -12 -26 -16 -42c-24 10 -52 10 -78 8c-2 12 -6 26 -14 34z",
                    face.HairColour);
                break;
            // Long and Bun share this fringe, and a new style without a case of its own would get
            // it too.
            default:
                canvas.Shape("M76 126c-16 -104 120 -104 104 0c-6 -26 -34 -30 -52 -52c-18 22 -46 26 -52 52z", face.HairColour);
                break;
        }
    }

    static void Accessories(SKCanvas canvas, Face face)
    {
        // The frames are outlines only, so the eyes stay visible; the shades below are filled and
        // hide them.
        if (face.Has(Extras.Glasses))
            canvas.Shape("M92 124a15 14 0 1 0 30 0a15 14 0 1 0 -30 0h-10"
                + "M164 124a15 14 0 1 0 -30 0a15 14 0 1 0 30 0h10M122 122h12", Black, line: 3.5f);
        if (face.Has(Extras.Shades))
        {
            canvas.Shape("M80 112h96v6h-6c0 28 -36 28 -37 2h-10c-1 26 -37 26 -37 -2h-6z", Brush.Ink);
            canvas.Shape("M96 126l8 -8M143 126l8 -8", 0x70FFFFFF, line: 3);
        }

        // Each ring is an arc that ends 0.1 beside its start, because an arc whose ends coincide
        // draws nothing. The rings hang from y = 140, near the bottom of the ears at 141.
        if (face.Has(Extras.Earrings))
            canvas.Shape("M77 140a8 9 0 1 0 0.1 0M179 140a8 9 0 1 0 0.1 0", Brush.Gold, line: 3.5f);
        if (face.Has(Extras.Bindi))
            canvas.Disc(128, 102, 3.8f, 0xFFC4243C);
    }

    /// <summary>
    /// Only Turban and Cap read Hat. Its default of 0 is fully transparent, so a face with either
    /// style must set it for the hat to show.
    /// </summary>
    sealed record Face(uint Background, uint Skin, uint HairColour, uint Shirt, Hair Hair, Extras Extras, uint Hat = 0)
    {
        public bool Has(Extras extra) => Extras.HasFlag(extra);
    }
}
