namespace Corvane.Look;

/// <summary>The suits, in the order in which the server numbers its cards.</summary>
public enum Suit { Clubs, Diamonds, Hearts, Spades }

/// <summary>
/// The deck. Rank and suit share the left edge, so that a card can be read when the next one covers most of it.
/// </summary>
public static class CardArt
{
    public const float Width = 140, Height = 196;

    const float Corner = 14, ShadowReach = 10;

    static readonly Dictionary<(int, Suit, bool), Sprite> Faces = [];

    public static Sprite Back { get; } = new(Width, Height, PaintBack) { Name = "back", Bleed = ShadowReach };

    /// <summary>The outline of a place where a card may come to lie.</summary>
    public static Sprite Slot { get; } = new(Width, Height, (sketch, area) =>
    {
        sketch.Fill(Shape.Round(area, Corner), Color.Black.Faded(0.18f));
        sketch.Stroke(Shape.Round(area.Inset(1), Corner), Color.White.Faded(0.16f), 2);
    })
    { Name = "slot" };

    /// <summary>A golden edge to lay over a card or a slot.</summary>
    public static Sprite Glow { get; } = new(Width, Height, (sketch, area) =>
    {
        sketch.Blur(Shape.Round(area, Corner), Theme.Gold.Faded(0.8f), 10, width: 6);
        sketch.Stroke(Shape.Round(area, Corner), Theme.Gold, 5);
    })
    { Name = "glow", Bleed = 16 };

    /// <param name="rank">1 for the ace, 11 to 13 for jack, queen and king.</param>
    /// <param name="bareFoot">Whether the large pip moves up, for a card whose foot lies under a label.</param>
    public static Sprite Face(int rank, Suit suit, bool bareFoot = false)
    {
        if (!Faces.TryGetValue((rank, suit, bareFoot), out var face))
        {
            var index = rank switch { 1 => "A", 11 => "J", 12 => "Q", 13 => "K", _ => $"{rank}" };
            Faces[(rank, suit, bareFoot)] = face = new Sprite(Width, Height, Paint)
            {
                Name = index + Symbol(suit),
                Bleed = ShadowReach,
            };

            void Paint(Sketch sketch, Rect area) => PaintFace(sketch, area, index, suit, bareFoot);
        }

        return face;
    }

    /// <summary>How high a card of a given width is.</summary>
    public static float HeightAt(float width) => width * Height / Width;

    /// <summary>A picture of a card of a given width.</summary>
    public static Picture Card(Sprite? side, float width) => new Picture(side).Sized(width, HeightAt(width));

    /// <summary>Two cards held in a fan, each <paramref name="width"/> wide.</summary>
    public static Node Pair(Sprite left, Sprite right, float width) => new Node(
        Card(left, width).At(-width * 0.27f, 0).Turned(10),
        Card(right, width).At(width * 0.27f, 0).Turned(-9))
    { Cached = true }.Sized(width * 1.76f, width * 1.56f);

    public static void PaintSuit(Sketch sketch, Suit suit, Vector2 center, float size, Color color) =>
        sketch.Glyph(Fonts.Fallback, Symbol(suit), center, size, color);

    static char Symbol(Suit suit) => "♣♦♥♠"[(int)suit];

    static void PaintFace(Sketch sketch, Rect area, string index, Suit suit, bool bareFoot)
    {
        var ink = suit is Suit.Diamonds or Suit.Hearts ? Theme.CardRed : Theme.Ink;
        PaintStock(sketch, area);
        var style = new TextStyle(64, ink, Weight.Bold) { Spacing = index.Length > 1 ? -5 : 0 };
        sketch.Text(index, new Vector2(index.Length > 1 ? 7 : 11, 38), style, Align.Start);
        if (bareFoot)
        {
            PaintSuit(sketch, suit, new Vector2(94, 96), 90, ink);
            return;
        }

        PaintSuit(sketch, suit, new Vector2(32, 92), 52, ink);
        PaintSuit(sketch, suit, new Vector2(92, 144), 102, ink);
    }

    static void PaintBack(Sketch sketch, Rect area)
    {
        PaintStock(sketch, area);
        var field = Shape.Round(area.Inset(7), Corner - 5);
        sketch.Fill(field, Brush.Linear(Color.Hex(0xB92F49), Color.Hex(0x7A1830), 160));
        using (sketch.Clip(field))
        {
            for (var x = -Height; x < Width; x += 20)
            {
                sketch.Stroke(Shape.Line(new(x, 0), new(x + Height, Height)), Color.White.Faded(0.13f), 2);
                sketch.Stroke(Shape.Line(new(x, Height), new(x + Height, 0)), Color.White.Faded(0.13f), 2);
            }
        }

        sketch.Fill(Shape.Circle(area.Center, 34), Color.Hex(0x6A1229));
        sketch.Stroke(Shape.Circle(area.Center, 34), Theme.Gold.Faded(0.85f), 3);
        PaintSuit(sketch, Suit.Spades, area.Center, 52, Theme.Gold);
    }

    static void PaintStock(Sketch sketch, Rect area)
    {
        sketch.Blur(Shape.Round(area with { Y = 2 }, Corner), Color.Black.Faded(0.45f), 6);
        sketch.Fill(Shape.Round(area, Corner), Theme.Card);
    }
}
