namespace Corvane.Stage;

/// <summary>A box that answers the pointer and the keyboard, and shows hover, press, focus and being disabled.</summary>
public class Control : Box
{
    const float DisabledOpacity = 0.4f, RingWidth = 4, RingGap = 7;

    static readonly Color HoverShade = Color.White.Faded(0.09f), PressShade = Color.Black.Faded(0.22f);

    bool showsRing;

    public Control() => BlocksPointer = true;

    /// <summary>Raised when it is hovered, pressed, focused or disabled, or no longer is.</summary>
    public event Action? StateChanged;

    /// <summary>A disabled control is dimmed and does nothing, but still stops the pointer.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (SetState(ref field, value) && !value && IsShown)
                Engine.Current.Input.Release(this);
        }
    } = true;

    /// <summary>
    /// How long it takes no press after something modal or a cover has left its place: for a control where a press
    /// meant for what lay over it would cost the player, such as a bet.
    /// </summary>
    public float UncoverSeconds { get; set; }

    /// <summary>Whether something modal or a cover left its place too lately for a press, so that it looks disabled.</summary>
    public bool IsSettling { get; internal set => SetState(ref field, value); }

    /// <summary>Off for a control that shows its state itself, or not at all, as a backdrop does.</summary>
    public bool ShowsState { get; set => SetLook(ref field, value); } = true;

    /// <summary>Whether Tab stops here.</summary>
    public bool IsTabStop { get; set; }

    /// <summary>Leaves the keyboard where it is when pressed, as a button inside a text field should.</summary>
    public bool KeepsFocus { get; set; }

    public Cursor Cursor { get; set; }

    public bool IsHovered { get; internal set => SetState(ref field, value); }

    public bool IsPressed { get; internal set => SetState(ref field, value); }

    public bool IsFocused { get; private set => SetState(ref field, value); }

    internal virtual bool TakesText => false;

    /// <summary>Whether its focus came from the keyboard, and so shows as a ring.</summary>
    internal bool HasKeyboardFocus => IsFocused && showsRing;

    internal override float Opacity => IsLive || !ShowsState ? Alpha : Alpha * DisabledOpacity;

    internal override bool Paints => base.Paints || Shade.A > 0 || HasRing;

    internal override float Overflow => HasRing ? RingGap : 0;

    bool HasRing => showsRing && ShowsState;

    Color Shade => !ShowsState || !IsLive || !IsHovered ? Color.Clear : IsPressed ? PressShade : HoverShade;

    bool IsLive => Interactable && !IsSettling;

    public void Focus() => Engine.Current.Input.Focus(this);

    internal override void Paint(in PaintPass pass)
    {
        base.Paint(pass);
        var area = new Rect(Frame.Size);
        pass.FillRound(area, CornerRadius, Shade);
        if (HasRing)
            pass.StrokeRound(area.Inset(-RingGap), CornerRadius + RingGap, Color.White, RingWidth);
    }

    internal virtual void SetFocus(bool focused, bool byKeyboard)
    {
        showsRing = byKeyboard;
        IsFocused = focused;
    }

    internal virtual void OnPress(PointerEvent pointer) { }

    internal virtual void OnClick(PointerEvent pointer) { }

    /// <summary>Asked, from the control under the pointer upwards, when a press has begun to move.</summary>
    internal virtual bool TakesDrag(PointerEvent start) => false;

    internal virtual void OnDragBegin(PointerEvent start) { }

    internal virtual void OnDrag(PointerEvent pointer) { }

    internal virtual void OnDragEnd(PointerEvent pointer) { }

    /// <summary>Names the control that is being dragged over this one, or null when none is.</summary>
    internal virtual void OnDragOver(Control? source) { }

    internal virtual void OnDrop(Control source, PointerEvent pointer) { }

    internal virtual bool OnWheel(float notches) => false;

    internal virtual bool OnKey(Key key, Modifiers modifiers) => false;

    internal virtual void OnText(string text) { }

    bool SetState(ref bool field, bool value)
    {
        if (!SetLook(ref field, value))
            return false;
        StateChanged?.Invoke();
        return true;
    }
}
