using Topten.RichTextKit;

namespace Corvane.Stage;

/// <summary>Shows a text. What does not fit its <see cref="MaxLines"/> ends in an ellipsis.</summary>
public class Label(TextStyle style, string text = "") : Node
{
    // No label has room for more, and shaping an enormous text from the server would stall the frame.
    const int LongestText = 4000;

    string source = text;
    bool hasTags;
    TextBlock? block;
    bool isLaidOut;
    Vector2 natural;

    /// <summary>The text as it is read. What is set here is never taken for tags.</summary>
    public string Text
    {
        get => hasTags ? string.Concat(Runs().Select(run => run.Text)) : source;
        set => SetSource(value, tags: false);
    }

    /// <summary>The text with its tags; see <see cref="Markup"/>.</summary>
    public string RichText
    {
        get => hasTags ? source : Markup.Escape(source);
        set => SetSource(value, tags: true);
    }

    public TextStyle Style { get; set => SetText(ref field, value); } = style;

    public Color Color
    {
        get => Style.Color;
        set => Style = Style with { Color = value };
    }

    /// <summary>Where the lines sit from left to right. From top to bottom they are centred.</summary>
    public Align TextAlign { get; set => SetText(ref field, value); }

    /// <summary>How many lines it may wrap to; 0 for any number. Line breaks in the text always count.</summary>
    public int MaxLines { get; set => SetText(ref field, value); } = 1;

    /// <summary>Lets a text that is too wide shrink, down to this share of its size, before it is cut short.</summary>
    public float ShrinkTo { get; set => SetText(ref field, value); } = 1;

    /// <summary>Whether the text had to be cut short to fit.</summary>
    public bool IsTruncated => Fit(Size.X - Padding.Total.X).Block is { MaxWidth: not null, Truncated: true };

    /// <summary>Where its lines lie, in its own units from its top left corner.</summary>
    public Rect TextBounds
    {
        get
        {
            var lines = Fit(Size.X - Padding.Total.X).Size;
            var origin = Placed().Origin;
            return new Rect(origin.X, origin.Y, lines.X, lines.Y);
        }
    }

    internal override bool Paints => source.Length > 0;

    internal override float Overflow =>
        Style.Size / 4 + Math.Max(Fit(Frame.Width - Padding.Total.X).Size.Y - Frame.Height, 0) / 2;

    /// <summary>The identifier of the link tag under a world point, if any.</summary>
    public string? LinkAt(Vector2 world)
    {
        var local = ToLocal(world);
        var (laid, origin, shrink) = Placed();
        var point = (local - origin) / shrink;
        var index = laid.HitTest(point.X, point.Y).OverCodePointIndex;
        return index < 0 ? null : Runs().Find(run => (index -= run.Text.EnumerateRunes().Count()) < 0)?.Link;
    }

    internal override void Paint(in PaintPass pass)
    {
        var (laid, origin, shrink) = Placed();
        pass.BeginFade(new Rect(Frame.Size).Inset(-Overflow));
        pass.Canvas.Translate(origin.X, origin.Y);
        pass.Canvas.Scale(shrink);
        laid.Paint(pass.Canvas, TextStyle.PaintOptions);
    }

    protected override Vector2 MeasureContent(float maxWidth) => Fit(maxWidth).Size;

    void SetSource(string? value, bool tags)
    {
        SetText(ref hasTags, tags);
        SetText(ref source, value ?? "");
    }

    void SetText<T>(ref T field, T value)
    {
        if (SetLayout(ref field, value))
            isLaidOut = false;
    }

    List<TextRun> Runs()
    {
        var shown = source.Length > LongestText ? source[..LongestText] : source;
        return hasTags ? Markup.Parse(shown, Style) : [new TextRun(shown, Style, null)];
    }

    (TextBlock Block, Vector2 Origin, float Shrink) Placed()
    {
        var area = new Rect(Frame.Size).Inset(Padding);
        var (laid, size, shrink) = Fit(area.Width);
        var width = laid.MaxWidth * shrink ?? size.X;
        return (laid, area.TopLeft + new Vector2((area.Width - width) * TextAlign.Share(), (area.Height - size.Y) / 2), shrink);
    }

    /// <summary>Lays the text out for a width, which costs nothing while it fits or the width stays the same.</summary>
    (TextBlock Block, Vector2 Size, float Shrink) Fit(float width)
    {
        if (block is null || !isLaidOut)
            (block, isLaidOut) = (LayOut(block), true);
        var shrink = natural.X <= width + 0.5f ? 1 : Math.Max(width / natural.X, ShrinkTo);
        var fits = natural.X * shrink <= width + 0.5f;
        if (!fits && width < Style.Size)
            (fits, shrink) = (true, Math.Max(width, 0.01f) / natural.X);
        block.MaxWidth = fits ? null : MathF.Ceiling(width / shrink);
        return (block, fits ? natural * shrink : new Vector2(width, block.MeasuredHeight * shrink), shrink);
    }

    // A text that changes, such as a stack or a clock, is laid out again into the same block, which keeps its buffers.
    TextBlock LayOut(TextBlock? laid)
    {
        if (laid is null)
            laid = TextStyle.NewBlock();
        else
            laid.Clear();
        laid.MaxWidth = null;
        laid.Alignment = TextAlign switch
        {
            Align.Center => TextAlignment.Center,
            Align.End => TextAlignment.Right,
            _ => TextAlignment.Left,
        };
        var runs = Runs();
        laid.MaxLines = MaxLines > 0 ? MaxLines + runs.Sum(run => run.Text.Count('\n')) : null;
        foreach (var run in runs)
            laid.AddText(run.Text, run.Style.ToRun());

        // An empty label keeps the height of a line, so that nothing jumps when its text arrives.
        if (laid.Length == 0)
            laid.AddText(" ", Style.ToRun());
        natural = new Vector2(laid.MeasuredWidth, laid.MeasuredHeight);
        return laid;
    }
}
