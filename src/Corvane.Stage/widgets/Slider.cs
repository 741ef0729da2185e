namespace Corvane.Stage;

/// <summary>Picks a number from a range by dragging a handle along a track, or with the wheel or the arrow keys.</summary>
public sealed class Slider : Control
{
    const int KeySteps = 20;

    readonly Node track, filled, handle;
    decimal current;

    /// <summary>The three parts need a thickness; the slider sets their length and place.</summary>
    public Slider(Node track, Node filled, Node handle)
    {
        (this.track, this.filled, this.handle) = (Add(track), Add(filled), Add(handle));
        (IsTabStop, ShowsState, Cursor) = (true, false, Cursor.Hand);
    }

    /// <summary>Raised when <see cref="Value"/> changes, by the player's hand or by code.</summary>
    public event Action<decimal>? Changed;

    public decimal Min { get; private set; }

    public decimal Max { get; private set; } = 1;

    /// <summary>How far a key or a notch of the wheel moves it; a twentieth of the range if 0.</summary>
    public decimal KeyStep { get; set; }

    public decimal Value
    {
        get => current;
        set
        {
            if (SetLayout(ref current, Math.Clamp(value, Min, Max)))
                Changed?.Invoke(current);
        }
    }

    float HandleLength => handle.Width ?? 0;

    /// <summary>Sets the range and quietly brings the value into it. A maximum below the minimum becomes the minimum.</summary>
    public void SetRange(decimal min, decimal max)
    {
        (Min, Max) = (min, Math.Max(min, max));
        SetQuietly(current);
        InvalidateLayout();
    }

    /// <summary>Sets the value without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(decimal value) => SetLayout(ref current, Math.Clamp(value, Min, Max));

    /// <summary>The world point where the handle stands at a share of the range.</summary>
    public Vector2 PointAt(float share) => ToWorld(Along(new Rect(Size).Inset(Padding), share));

    internal override void OnPress(PointerEvent pointer) => OnDrag(pointer);

    internal override bool TakesDrag(PointerEvent start) => true;

    internal override void OnDrag(PointerEvent pointer)
    {
        var area = new Rect(Size).Inset(Padding);
        var (start, way) = (Along(area, 0), Along(area, 1) - Along(area, 0));
        var share = Vector2.Dot(ToLocal(pointer.Position) - start, way) / Math.Max(way.LengthSquared(), 1);
        Value = share >= 0.999f ? Max : share <= 0.001f ? Min : Math.Round(Min + (Max - Min) * (decimal)share, 2);
    }

    internal override bool OnWheel(float notches) => Nudge(Math.Sign(notches));

    internal override bool OnKey(Key key, Modifiers modifiers) =>
        Nudge(key switch { Key.Right or Key.Up => 1, Key.Left or Key.Down => -1, _ => 0 });

    protected override void ArrangeContent(Rect area)
    {
        var (start, end) = (Along(area, 0), Along(area, 1));
        var at = Along(area, Max > Min ? (float)((current - Min) / (Max - Min)) : 1);
        track.Place(Bar(track, start, end));
        filled.Place(Bar(filled, start, at));
        handle.Place(Rect.Around(at, handle.Width ?? 0, handle.Height ?? 0));
    }

    bool Nudge(int direction)
    {
        if (direction != 0 && Interactable)
            Value += direction * (KeyStep > 0 ? KeyStep : (Max - Min) / KeySteps);
        return direction != 0;
    }

    Vector2 Along(Rect area, float share) =>
        new(area.X + HandleLength / 2 + (area.Width - HandleLength) * share, area.Center.Y);

    static Rect Bar(Node bar, Vector2 from, Vector2 to)
    {
        var size = Vector2.Abs(to - from) + new Vector2(bar.Height ?? 0);
        return Rect.Around((from + to) / 2, size.X, size.Y);
    }
}
