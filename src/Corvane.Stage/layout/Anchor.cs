namespace Corvane.Stage;

/// <summary>
/// The part of its parent that a node hangs on, in fractions from the bottom left. On an axis where the two corners
/// differ the node stretches between them, unless it has a size of its own.
/// </summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public static readonly Anchor Fill = new(Vector2.Zero, Vector2.One);
    public static readonly Anchor Center = Point(0.5f, 0.5f);
    public static readonly Anchor Top = Point(0.5f, 1), Bottom = Point(0.5f, 0), Left = Point(0, 0.5f), Right = Point(1, 0.5f);
    public static readonly Anchor TopLeft = Point(0, 1), TopRight = Point(1, 1);
    public static readonly Anchor BottomLeft = Point(0, 0), BottomRight = Point(1, 0);

    /// <summary>As wide as the parent.</summary>
    public static readonly Anchor TopEdge = Across(1), Band = Across(0.5f), BottomEdge = Across(0);

    /// <summary>As tall as the parent.</summary>
    public static readonly Anchor LeftEdge = new(Vector2.Zero, Vector2.UnitY);

    public static Anchor Point(float x, float y) => new(new Vector2(x, y), new Vector2(x, y));

    static Anchor Across(float y) => new(new Vector2(0, y), new Vector2(1, y));
}

/// <summary>Where something sits along an axis. Start is the left or the top.</summary>
public enum Align { Start, Center, End, Stretch }

static class AlignExtensions
{
    /// <summary>How much of the spare room goes in front.</summary>
    public static float Share(this Align align) => align switch { Align.Center => 0.5f, Align.End => 1, _ => 0 };
}
