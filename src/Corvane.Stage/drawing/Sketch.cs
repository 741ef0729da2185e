using SkiaSharp;

namespace Corvane.Stage;

/// <summary>The pen that art is drawn with. Like paper, it counts from the top left corner with y downwards.</summary>
public sealed class Sketch
{
    readonly SKCanvas canvas;

    internal Sketch(SKCanvas canvas) => this.canvas = canvas;

    public void Fill(Shape shape, Brush brush) => Draw(shape, brush, new SKPaint());

    /// <summary>Traces an outline, in dashes of the length <paramref name="dash"/> if that is given.</summary>
    public void Stroke(Shape shape, Brush brush, float width, float dash = 0, bool roundEnds = false)
    {
        using var dashes = dash > 0 ? SKPathEffect.CreateDash([dash, dash], 0) : null;
        Draw(shape, brush, new SKPaint
        {
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = roundEnds ? SKStrokeCap.Round : SKStrokeCap.Butt,
            StrokeJoin = SKStrokeJoin.Round,
            PathEffect = dashes,
        });
    }

    /// <summary>Fills a shape with soft edges, for a shadow or a glow; with a width, only its outline.</summary>
    public void Blur(Shape shape, Color color, float softness, float width = 0)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, softness / 2);
        Draw(shape, color, new SKPaint { MaskFilter = blur, IsStroke = width > 0, StrokeWidth = width });
    }

    /// <summary>Writes one line whose capitals are centred on the height of <paramref name="at"/>.</summary>
    public void Text(string text, Vector2 at, TextStyle style, Align align = Align.Center)
    {
        var block = TextStyle.NewBlock();
        block.AddText(text, style.ToRun());
        if (block.Lines is not [var line, ..])
            return;
        var width = block.MeasuredWidth - style.Spacing;
        var top = at.Y + style.Size * TextStyle.CapHeight / 2 - line.BaseLine;
        block.Paint(canvas, new SKPoint(at.X - width * align.Share(), top), TextStyle.PaintOptions);
    }

    /// <summary>Draws one character of a font, such as an icon or a suit, with its ink centred on a point.</summary>
    public void Glyph(string family, int codePoint, Vector2 center, float size, Color color)
    {
        using var font = new SKFont(Fonts.Face(family, Weight.Regular), size);
        using var outline = font.GetGlyphPath(font.GetGlyph(codePoint));
        if (outline is null)
            return;
        using var paint = new SKPaint { IsAntialias = true, Color = color.ToSkia() };
        using var moved = Move(center - new Vector2(outline.TightBounds.MidX, outline.TightBounds.MidY));
        canvas.DrawPath(outline, paint);
    }

    public void Sprite(Sprite sprite, Rect area) => sprite.Render(canvas, area);

    /// <summary>Moves the origin, then turns (clockwise) and scales about it, until the result is disposed.</summary>
    public Scope Move(Vector2 origin, float degrees = 0, float scale = 1)
    {
        var scope = new Scope(canvas);
        canvas.Translate(origin.X, origin.Y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        return scope;
    }

    /// <summary>Keeps drawing inside a shape until the result is disposed.</summary>
    public Scope Clip(Shape shape)
    {
        var scope = new Scope(canvas);
        using var path = shape.ToPath();
        canvas.ClipPath(path, antialias: true);
        return scope;
    }

    void Draw(Shape shape, Brush brush, SKPaint paint)
    {
        using (paint)
        {
            using var path = shape.ToPath();
            if (brush.IsGradient && !paint.IsStroke && Gradient.TryFill(canvas, path, brush))
                return;
            using var shader = brush.ShaderFor(path.Bounds);
            paint.IsAntialias = true;
            paint.IsDither = shader is not null;
            paint.Color = shader is null ? brush.From.ToSkia() : SKColors.Black;
            paint.Shader = shader;
            canvas.DrawPath(path, paint);
        }
    }

    /// <summary>Undoes a move or a clip.</summary>
    public readonly struct Scope : IDisposable
    {
        readonly SKCanvas canvas;
        readonly int depth;

        internal Scope(SKCanvas canvas) => (this.canvas, depth) = (canvas, canvas.Save());

        public void Dispose() => canvas.RestoreToCount(depth);
    }
}
