namespace Corvane.Stage;

/// <summary>A rectangle given by its top left corner, y downwards, as layout and sketches count.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 size) : this(0, 0, size.X, size.Y) { }

    public float Right => X + Width;

    public float Bottom => Y + Height;

    public Vector2 TopLeft => new(X, Y);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => TopLeft + Size / 2;

    public bool IsEmpty => !(Width > 0 && Height > 0);

    public static Rect Around(Vector2 center, float width, float height) =>
        new(center.X - width / 2, center.Y - height / 2, width, height);

    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    /// <summary>Smaller by <paramref name="edges"/>; negative edges make it larger.</summary>
    public Rect Inset(Edges edges) => new(X + edges.Left, Y + edges.Top, Width - edges.Total.X, Height - edges.Total.Y);

    public Rect Intersect(Rect other) => Between(Vector2.Max(TopLeft, other.TopLeft), Vector2.Min(End, other.End));

    public Rect Union(Rect other) => Between(Vector2.Min(TopLeft, other.TopLeft), Vector2.Max(End, other.End));

    /// <summary>The upright rectangle around this one after <paramref name="matrix"/> has moved it.</summary>
    internal Rect Transform(in Matrix3x2 matrix) => Around(
        Vector2.Transform(Center, matrix),
        MathF.Abs(matrix.M11 * Width) + MathF.Abs(matrix.M21 * Height),
        MathF.Abs(matrix.M12 * Width) + MathF.Abs(matrix.M22 * Height));

    Vector2 End => new(Right, Bottom);

    static Rect Between(Vector2 from, Vector2 to) => new(from.X, from.Y, to.X - from.X, to.Y - from.Y);
}

/// <summary>A rectangle of whole pixels.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height);
