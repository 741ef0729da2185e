namespace Corvane.Stage;

/// <summary>A window onto a stack that may be longer than it, scrolled by wheel and by drag.</summary>
public class ScrollView : Control
{
    const float NotchDistance = 170, GlideSeconds = 0.7f, BarWidth = 8, ShortestBar = 80, RevealMargin = 40;

    readonly Box bar = new() { Fill = Color.White.Faded(0.16f), Radius = BarWidth };
    float offset, range, speed;
    float? aim;
    double movedAt;

    /// <summary>It scrolls along <paramref name="content"/>, which is at least as long as the view.</summary>
    public ScrollView(Stack content)
    {
        (Content, Clips, ShowsState) = (Add(content), true, false);
        Add(bar).Visible = !content.IsHorizontal;
    }

    public Stack Content { get; }

    public bool CanDrag { get; set; } = true;

    /// <summary>Whether it glides on after a flick. Off for an owner that decides where it comes to rest.</summary>
    public bool HasInertia { get; set; } = true;

    public bool IsDragging { get; private set; }

    /// <summary>How far it can scroll.</summary>
    public float Range
    {
        get
        {
            _ = Content.Size;
            return range;
        }
    }

    /// <summary>How far it is scrolled from the start.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            Halt();
            Shift(value);
        }
    }

    /// <summary>The offset as a share of the range: 0 at the start, 1 at the end.</summary>
    public float Share
    {
        get => Range > 0 ? offset / range : 0;
        set => Offset = value * Range;
    }

    public void ScrollToTop()
    {
        Halt();
        Show(0);
    }

    /// <summary>Scrolls no further than is needed to show one of the nodes inside it.</summary>
    public void Reveal(Node node)
    {
        var start = Along(ToLocal(node.ToWorld(Vector2.Zero))) - RevealMargin;
        var end = Along(ToLocal(node.ToWorld(node.Size))) + RevealMargin - Along(Size);
        Offset += start < 0 ? start : Math.Clamp(end, 0, start);
    }

    internal override void OnPress(PointerEvent pointer) => Halt();

    internal override bool TakesDrag(PointerEvent start) =>
        CanDrag && Range > 0 && Content.IsHorizontal == MathF.Abs(start.Delta.X) > MathF.Abs(start.Delta.Y);

    internal override void OnDragBegin(PointerEvent start) => (IsDragging, speed, movedAt) = (true, 0, Engine.Current.Time);

    internal override void OnDrag(PointerEvent pointer)
    {
        var distance = Content.IsHorizontal ? -pointer.Delta.X : pointer.Delta.Y;
        Offset += distance;

        // A running average over about the last tenth of a second, however many events each frame brings.
        speed = SpeedNow() + distance * 10;
        movedAt = Engine.Current.Time;
    }

    internal override void OnDragEnd(PointerEvent pointer)
    {
        IsDragging = false;
        if (HasInertia && MathF.Abs(SpeedNow()) > 300)
            Glide(offset + SpeedNow() * GlideSeconds / 3, GlideSeconds);
    }

    internal override bool OnWheel(float notches)
    {
        if (Range <= 0 || !HasInertia)
            return false;
        Glide((aim ?? offset) - notches * NotchDistance, 0.2f);
        return true;
    }

    protected override Vector2 MeasureContent(float maxWidth) =>
        Vector2.Min(Wanted(maxWidth), new Vector2(maxWidth, float.MaxValue));

    protected override void ArrangeContent(Rect area)
    {
        range = Math.Max(Along(Wanted(area.Width)) - Along(area.Size), 0);
        Content.Place(area.Inset(Content.IsHorizontal ? new(Right: -range) : new(Bottom: -range)));

        var length = range > 1 ? Math.Max(area.Height * area.Height / (area.Height + range), ShortestBar) : 0;
        bar.Place(new Rect(Frame.Width - BarWidth * 2, 0, length > 0 ? BarWidth : 0, length));
        Show(Math.Min(offset, range));
    }

    Vector2 Wanted(float width) => Content.Measure(Content.IsHorizontal ? float.PositiveInfinity : width);

    float Along(Vector2 vector) => Content.IsHorizontal ? vector.X : vector.Y;

    float SpeedNow() => speed * MathF.Exp((float)(movedAt - Engine.Current.Time) * 10);

    void Halt()
    {
        aim = null;
        this.StopTweens(nameof(Offset));
    }

    void Glide(float to, float seconds)
    {
        aim = Math.Clamp(to, 0, Range);
        this.Drive(nameof(Offset), seconds, () => offset, aim.Value, Shift).Eased(Ease.OutCubic).Then(() => aim = null);
    }

    void Shift(float to) => Show(float.IsNaN(to) ? 0 : Math.Clamp(to, 0, Range));

    void Show(float at)
    {
        offset = at;
        Content.Position = Content.IsHorizontal ? new Vector2(-at, 0) : new Vector2(0, at);
        bar.Position = new Vector2(0, range > 0 ? -at / range * (Frame.Height - bar.Frame.Height) : 0);
    }
}
