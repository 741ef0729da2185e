using SkiaSharp;

namespace Corvane.Stage;

/// <summary>What a shape is filled with: a colour, or a gradient that spans the shape.</summary>
public readonly record struct Brush
{
    enum Kind { Solid, Linear, Radial }

    Kind Style { get; init; }

    float Angle { get; init; }

    internal float Core { get; private init; }

    public Color From { get; private init; }

    public Color To { get; private init; }

    internal bool IsGradient => Style != Kind.Solid;

    internal bool IsRadial => Style == Kind.Radial;

    internal bool IsClear => From.A == 0 && To.A == 0;

    public static implicit operator Brush(Color color) => new() { From = color, To = color };

    /// <summary>Runs towards <paramref name="angle"/>, in degrees clockwise from straight up: 180 is downwards.</summary>
    public static Brush Linear(Color from, Color to, float angle = 180) =>
        new() { Style = Kind.Linear, From = from, To = to, Angle = angle };

    /// <summary>
    /// Runs from the centre, which keeps its colour for the share <paramref name="core"/>, to the shape's edge.
    /// </summary>
    public static Brush Radial(Color center, Color edge, float core = 0) =>
        new() { Style = Kind.Radial, From = center, To = edge, Core = core };

    /// <summary>Places the gradient, which runs from the origin to 1 (a linear one along x), over a shape.</summary>
    internal Matrix3x2 SpanIn(SKRect bounds)
    {
        var (middle, size) = (new Vector2(bounds.MidX, bounds.MidY), new Vector2(bounds.Width, bounds.Height));
        if (IsRadial)
            return Matrix3x2.CreateScale(size / 2) * Matrix3x2.CreateTranslation(middle);

        var toward = Shape.Direction(Angle);
        var run = toward * Vector2.Dot(Vector2.Abs(toward), size);
        return new Matrix3x2(run.X, run.Y, -run.Y, run.X, middle.X - run.X / 2, middle.Y - run.Y / 2);
    }

    internal SKShader? ShaderFor(SKRect bounds)
    {
        if (!IsGradient)
            return null;
        SKColor[] colors = [From.ToSkia(), To.ToSkia()];
        var span = SpanIn(bounds);
        if (IsRadial)
            return SKShader.CreateRadialGradient(SKPoint.Empty, 1, colors, [Core, 1], SKShaderTileMode.Clamp, span.ToSkia());
        var end = Vector2.Transform(Vector2.UnitX, span);
        return SKShader.CreateLinearGradient(span.Translation.ToSkia(), end.ToSkia(), colors, SKShaderTileMode.Clamp);
    }
}
