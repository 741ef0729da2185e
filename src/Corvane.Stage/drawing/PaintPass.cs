using SkiaSharp;

namespace Corvane.Stage;

/// <summary>What a node needs to draw itself. The canvas is already in the node's own units.</summary>
/// <param name="RasterScale">The pixels a unit at which to keep copies; it holds still while the node's scale is tweened.</param>
readonly record struct PaintPass(SKCanvas Canvas, Matrix3x2 Matrix, float Opacity, float RasterScale)
{
    static readonly SKPaint Pen = new();

    /// <summary>Whether the window is being resized, so that a copy drawn at another scale may be stretched coarsely.</summary>
    public bool Hurried { get; init; }

    /// <summary>
    /// Set when copies are only to be drawn again at <see cref="RasterScale"/>, as far as a frame's share allows, with
    /// nothing shown: the node is still shown from its copies of another scale.
    /// </summary>
    public Sharpening? Sharpening { get; init; }

    /// <summary>Whether a copy kept at <see cref="RasterScale"/> lands pixel for pixel.</summary>
    public bool IsPixelExact =>
        Matrix is { M12: 0, M21: 0 }
        && MathF.Abs(Matrix.M11 - RasterScale) < 1e-4f && MathF.Abs(Matrix.M22 - RasterScale) < 1e-4f;

    public void FillRound(Rect area, float radius, Color color)
    {
        if (Prepare(color, 0, smooth: radius > 0 || Matrix.M12 != 0))
            Canvas.DrawRoundRect(Snap(area).ToSkia(), radius, radius, Pen);
    }

    /// <summary>Traces a border just inside <paramref name="area"/>.</summary>
    public void StrokeRound(Rect area, float radius, Color color, float width)
    {
        width = Math.Max(MathF.Round(width * RasterScale), 1) / RasterScale;
        radius = Math.Max(radius - width / 2, 0);
        if (Prepare(color, width, smooth: true))
            Canvas.DrawRoundRect(Snap(area).Inset(width / 2).ToSkia(), radius, radius, Pen);
    }

    /// <summary>Applies the opacity to drawing that cannot apply it itself, until the canvas is restored.</summary>
    public void BeginFade(Rect area)
    {
        if (Opacity < 1 && Prepare(Color.Black, 0, smooth: false))
            Canvas.SaveLayer(area.ToSkia(), Pen);
    }

    // Edges on whole pixels stay sharp, and a hairline never vanishes in a small window.
    Rect Snap(Rect area) =>
        IsPixelExact && !area.IsEmpty ? area with { Width = Snap(area.Width), Height = Snap(area.Height) } : area;

    float Snap(float length) => Math.Max(MathF.Round(length * RasterScale), 1) / RasterScale;

    bool Prepare(Color color, float stroke, bool smooth)
    {
        if (color.A == 0)
            return false;
        (Pen.Color, Pen.IsStroke, Pen.StrokeWidth, Pen.IsAntialias) = (color.Faded(Opacity).ToSkia(), stroke > 0, stroke, smooth);
        return true;
    }
}
