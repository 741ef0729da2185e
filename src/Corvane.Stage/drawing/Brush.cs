using SkiaSharp;

namespace Corvane.Stage;

/// <summary>What a shape is filled with: a colour, or a gradient that spans the shape.</summary>
public readonly record struct Brush
{
    enum Kind { Solid, Linear, Radial }

    Kind Style { get; init; }

    float Angle { get; init; }

    float Inner { get; init; }

    public Color From { get; private init; }

    public Color To { get; private init; }

    internal bool IsGradient => Style != Kind.Solid;

    internal bool IsClear => From.A == 0 && To.A == 0;

    public static implicit operator Brush(Color color) => new() { From = color, To = color };

    /// <summary>Runs towards <paramref name="angle"/>, in degrees clockwise from straight up: 180 is downwards.</summary>
    public static Brush Linear(Color from, Color to, float angle = 180) =>
        new() { Style = Kind.Linear, From = from, To = to, Angle = angle };

    /// <summary>
    /// Runs from the centre, which keeps its colour for the share <paramref name="core"/>, to the shape's edge.
    /// </summary>
    public static Brush Radial(Color center, Color edge, float core = 0) =>
        new() { Style = Kind.Radial, From = center, To = edge, Inner = core };

    internal SKShader? ShaderFor(SKRect bounds)
    {
        SKColor[] colors = [From.ToSkia(), To.ToSkia()];
        var middle = new SKPoint(bounds.MidX, bounds.MidY);
        if (Style == Kind.Radial)
        {
            var stretch = SKMatrix.CreateScaleTranslation(bounds.Width / 2, bounds.Height / 2, middle.X, middle.Y);
            return SKShader.CreateRadialGradient(SKPoint.Empty, 1, colors, [Inner, 1], SKShaderTileMode.Clamp, stretch);
        }

        var toward = Shape.Direction(Angle);
        var reach = (toward * Vector2.Dot(Vector2.Abs(toward), new Vector2(bounds.Width, bounds.Height)) / 2).ToSkia();
        return IsGradient ? SKShader.CreateLinearGradient(middle - reach, middle + reach, colors, SKShaderTileMode.Clamp) : null;
    }
}
