using Topten.RichTextKit;

namespace Corvane.Stage;

public sealed partial class TextField
{
    const float CaretWidth = 3, LockedOpacity = 0.6f;

    TextBlock? block;
    Vector2 scroll;

    public TextStyle Style { get; set => SetShown(ref field, value); }

    /// <summary>Shown while the field is empty.</summary>
    public string Placeholder { get; set => SetShown(ref field, value ?? ""); } = "";

    public Color PlaceholderColor { get; set => SetShown(ref field, value); }

    /// <summary>The caret's colour; the selection takes a faint form of it.</summary>
    public Color CaretColor { get; set => SetLook(ref field, value); }

    /// <summary>Shows a dot for each character, and keeps the text off the clipboard.</summary>
    public bool IsMasked { get; set => SetShown(ref field, value); }

    public Align TextAlign { get; set => SetLook(ref field, value); }

    /// <summary>What the player sees of the text.</summary>
    public string ShownText => IsMasked ? new string('•', CodePoints(text.Length)) : text;

    internal override bool Paints => true;

    internal override float Opacity => Interactable ? Alpha : Alpha * LockedOpacity;

    Rect TextArea => new Rect(Frame.Size).Inset(Padding);

    TextBlock Block
    {
        get
        {
            if (block is null)
            {
                // The trailing blank gives the caret a place in an empty text and after a final line break.
                block = TextStyle.NewBlock();
                var (shown, color) = text.Length > 0 ? (ShownText, Style.Color) : (Placeholder, PlaceholderColor);
                block.AddText(shown, (Style with { Color = color }).ToRun());
                block.AddText("\u200B", Style.ToRun());
            }

            block.MaxWidth = IsMultiline ? Math.Max(TextArea.Width, Style.Size) : null;

            // Until it has been laid out, a block does not know where the caret is.
            block.Layout();
            return block;
        }
    }

    /// <summary>Where the text's top left corner is in the field.</summary>
    Vector2 Origin => TextArea.TopLeft - scroll + (IsMultiline
        ? Vector2.Zero
        : new Vector2(
            Math.Max(TextArea.Width - Block.MeasuredWidth, 0) * TextAlign.Share(), (TextArea.Height - Block.MeasuredHeight) / 2));

    internal override void Paint(in PaintPass pass)
    {
        base.Paint(pass);
        KeepCaretInView();
        var visible = TextArea.Inset(Edges.Of(-CaretWidth, IsMultiline ? 0 : -Style.Size));
        pass.Canvas.ClipRect(visible.ToSkia());
        if (IsFocused && caret == anchor && !IsReadOnly)
            pass.FillRound(CaretBox(), 0, CaretColor);

        var options = TextStyle.PaintOptions.Clone();
        options.SelectionColor = CaretColor.Faded(0.35f).ToSkia();
        if (IsFocused && caret != anchor)
            options.Selection = new TextRange(CodePoints(anchor), CodePoints(caret));
        pass.BeginFade(visible);
        Block.Paint(pass.Canvas, Origin.ToSkia(), options);
    }

    // Ornaments such as icons are placed against the field's edges, not the text's.
    protected override void ArrangeContent(Rect area) => base.ArrangeContent(new Rect(Frame.Size));

    void SetShown<T>(ref T field, T value)
    {
        if (SetLook(ref field, value))
            block = null;
    }

    void KeepCaretInView()
    {
        var (area, box) = (TextArea, CaretBox());
        var shift = Vector2.Max(box.TopLeft + box.Size - area.TopLeft - area.Size, Vector2.Zero)
            + Vector2.Min(box.TopLeft - area.TopLeft, Vector2.Zero);
        var furthest = Vector2.Max(new Vector2(Block.MeasuredWidth + CaretWidth, Block.MeasuredHeight) - area.Size, Vector2.Zero);
        var axis = IsMultiline ? Vector2.UnitY : Vector2.UnitX;
        scroll = IsFocused ? Vector2.Clamp(scroll + shift, Vector2.Zero, furthest) * axis : default;
    }

    Rect CaretBox()
    {
        var box = Block.GetCaretInfo(new CaretPosition(CodePoints(caret))).CaretRectangle;
        return new Rect(Origin.X + box.Left, Origin.Y + box.Top, CaretWidth, box.Height);
    }

    int CodePoints(int length) => text[..length].EnumerateRunes().Count();

    int IndexAt(Vector2 local)
    {
        var point = local - Origin;
        var closest = Block.HitTest(point.X, IsMultiline ? point.Y : 1).ClosestCodePointIndex;
        return text.EnumerateRunes().Take(closest).Sum(rune => rune.Utf16SequenceLength);
    }
}
