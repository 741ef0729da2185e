/*
 * Describes outlines as recorded steps rather than finished paths. Each factory wraps its
 * arguments in a delegate, and nothing is traced until ToPath runs that delegate on a fresh
 * builder, so a shape can be drawn repeatedly. The conversions at the end translate points,
 * rectangles and matrices into Skia's types.
 */
using SkiaSharp;

namespace Corvane.Stage;

/// <summary>An outline to fill, stroke or clip with. Angles are degrees clockwise from straight up.</summary>
public sealed class Shape
{
    readonly Action<SKPathBuilder> trace;

    Shape(Action<SKPathBuilder> trace) => this.trace = trace;

    public static Shape Round(Rect area, float radius = 0) => new(path => path.AddRoundRect(area.ToSkia(), radius, radius));

    public static Shape Oval(Rect area) => new(path => path.AddOval(area.ToSkia()));

    public static Shape Circle(Vector2 center, float radius) => Oval(Rect.Around(center, radius * 2, radius * 2));

    public static Shape Line(params Vector2[] points) => new(path => path.AddPoly(ToSkia(points), false));

    public static Shape Polygon(params Vector2[] points) => new(path => path.AddPoly(ToSkia(points), true));

    /// <summary>
    /// Skia counts angles clockwise from the right, hence the 90 taken off: a start of 0 becomes
    /// -90, the top.
    /// </summary>
    public static Shape Arc(Vector2 center, float radius, float start, float sweep) =>
        new(path => path.AddArc(Rect.Around(center, radius * 2, radius * 2).ToSkia(), start - 90, sweep));

    /// <summary>A slice of a disc.</summary>
    public static Shape Wedge(Vector2 center, float radius, float start, float sweep) => MathF.Abs(sweep) >= 360
        ? Circle(center, radius)
        : new(path =>
        {
            path.MoveTo(center.ToSkia());
            // Without a forced move, the arc is joined to the centre by a straight edge; Close
            // adds the other.
            path.ArcTo(Rect.Around(center, radius * 2, radius * 2).ToSkia(), start - 90, sweep, false);
            path.Close();
        });

    /// <summary>An outline in SVG's path notation, such as "M0 0 L10 0 Q10 10 0 10 Z".</summary>
    public static Shape Path(string data) => new(path =>
    {
        // Parsed only when traced, so bad data throws from ToPath, not from here.
        using var parsed = SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not a path: {data}");
        path.AddPath(parsed);
    });

    /// <summary>Several outlines as one.</summary>
    public static Shape Group(IEnumerable<Shape> shapes) => new(path =>
    {
        // The sequence is walked again at each tracing, so it must be repeatable.
        foreach (var shape in shapes)
            shape.trace(path);
    });

    /// <summary>A step of length 1 towards an angle, y downwards.</summary>
    public static Vector2 Direction(float angle)
    {
        // 0 gives (0, -1) and 90 gives (1, 0), give or take rounding.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        return new Vector2(sin, -cos);
    }

    /// <summary>
    /// The caller owns the path and must dispose of it.
    /// </summary>
    internal SKPath ToPath()
    {
        using var builder = new SKPathBuilder();
        trace(builder);
        return builder.Detach();
    }

    static SKPoint[] ToSkia(Vector2[] points) => Array.ConvertAll(points, point => point.ToSkia());
}

static class SkiaConversions
{
    public static SKPoint ToSkia(this Vector2 point) => new(point.X, point.Y);

    public static SKRect ToSkia(this Rect area) => new(area.X, area.Y, area.Right, area.Bottom);

    /// <summary>
    /// Skia takes its values row by row for column vectors, so M21 comes before M12.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
