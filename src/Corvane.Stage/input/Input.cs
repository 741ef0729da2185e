namespace Corvane.Stage;

/// <summary>Routes the one pointer and the keyboard to the controls. Positions come in as pixels of the window.</summary>
public sealed partial class Input
{
    const float DragThreshold = 14;

    readonly Engine engine;
    readonly WeakReference<Control?> firstClicked = new(null);
    Control? hovered, pressed, dragged;
    Node? origin;
    Vector2 downAt;
    bool isInside;

    internal Input(Engine engine) => this.engine = engine;

    /// <summary>Where the pointer is, in world units.</summary>
    public Vector2 Pointer { get; private set; }

    public bool IsPointerDown { get; private set; }

    public Cursor Cursor =>
        (dragged ?? hovered) is { Interactable: true, IsSettling: false } control ? control.Cursor : Cursor.Arrow;

    /// <summary>The topmost node that stops the pointer at a world point.</summary>
    public Node? HitTest(Vector2 world) => engine.Root.HitTest(engine.Viewport.WorldToPage(world));

    /// <summary>The control that a press at a world point would go to.</summary>
    public Control? ControlAt(Vector2 world)
    {
        // Asked in every frame that is drawn while the pointer is over the window, so it walks up without an iterator.
        for (var node = HitTest(world); node is not null; node = node.Parent)
        {
            if (node is Control control)
                return control;
        }

        return null;
    }

    public void PointerMove(Vector2 pixel) => Log.Guard(() =>
    {
        var before = Pointer;
        (Pointer, isInside) = (engine.Viewport.ToWorld(pixel), true);
        if (dragged is null && origin is not null && Vector2.Distance(Pointer, downAt) >= DragThreshold)
        {
            BeginDrag();
            before = downAt;
        }

        if (Pointer != before)
            dragged?.OnDrag(new PointerEvent(Pointer, Pointer - before));
        RefreshHover();
    });

    /// <param name="pixel">Where the button went down.</param>
    /// <param name="clicks">2 for the second press of a double click.</param>
    public void PointerDown(Vector2 pixel, int clicks = 1) => Log.Guard(() =>
    {
        Cancel();
        (Pointer, isInside, IsPointerDown) = (engine.Viewport.ToWorld(pixel), true, true);
        (downAt, origin) = (Pointer, HitTest(Pointer));
        var target = ControlsAbove(origin).FirstOrDefault();

        // The rest of a double or triple click is not meant for whatever its first press brought up under the pointer.
        if (clicks is not (2 or 3))
            firstClicked.SetTarget(target);
        else if (!firstClicked.TryGetTarget(out var first) || first != target)
            return;

        pressed = target is { Interactable: true } && !IsSettling(target) ? target : null;
        if (pressed is not { KeepsFocus: true })
            Focus(pressed is { TakesText: true } ? pressed : null);
        pressed?.IsPressed = true;
        pressed?.OnPress(new PointerEvent(Pointer, Clicks: clicks));
    });

    /// <summary>
    /// A click counts only if it ends on the control where it began, and that was shown all along: and, for a control
    /// that settles, in plain sight long enough before it.
    /// </summary>
    public void PointerUp(Vector2 pixel)
    {
        PointerMove(pixel);
        var (source, clicked, under) = (dragged, pressed, ControlAt(Pointer));
        if (source is not null)
            Log.Guard(() => under?.OnDrop(source, new PointerEvent(Pointer)));
        Cancel();
        if (source is null && clicked is { Interactable: true } && clicked == under)
            Log.Guard(() => clicked.OnClick(new PointerEvent(Pointer)));
        RefreshHover();
    }

    public void PointerLeave()
    {
        isInside = false;
        RefreshHover();
    }

    /// <param name="notches">Positive away from the player, which scrolls towards the top.</param>
    public void Wheel(float notches) =>
        Log.Guard(() => _ = ControlsAbove(HitTest(Pointer)).Any(control => control.OnWheel(notches)));

    /// <summary>Lets go of the pointer without a click or a drop.</summary>
    public void Cancel()
    {
        var source = dragged;
        pressed?.IsPressed = false;
        (pressed, dragged, origin, IsPointerDown) = (null, null, null, false);
        if (source is not null)
            Log.Guard(() => source.OnDragEnd(new PointerEvent(Pointer)));
        hovered?.OnDragOver(null);
    }

    /// <summary>Takes the pointer and the keyboard from whatever lies in a node that is going out of sight or reach.</summary>
    /// <param name="covered">Where the node lay over the page, if it was something modal or a cover.</param>
    internal void Release(Node node, Rect? covered = null)
    {
        if (covered is { } place)
            Uncover(place);
        if ((dragged ?? pressed)?.IsWithin(node) == true)
            Cancel();
        if (Focused?.IsWithin(node) == true)
            Focus(null);
        if (hovered?.IsWithin(node) == true)
            Hover(null);
    }

    internal void RefreshHover() => Hover(isInside ? ControlAt(Pointer) : null);

    void Hover(Control? control)
    {
        if (hovered != control)
        {
            hovered?.IsHovered = false;
            hovered?.OnDragOver(null);
        }

        hovered = control;
        hovered?.IsHovered = dragged is null || dragged == control;
        hovered?.OnDragOver(dragged == control ? null : dragged);
    }

    void BeginDrag()
    {
        var start = new PointerEvent(downAt, Pointer - downAt);
        dragged = ControlsAbove(origin)
            .FirstOrDefault(control => control is { Interactable: true, IsShown: true } && control.TakesDrag(start));
        if (dragged is null)
            return;
        if (pressed != dragged)
        {
            pressed?.IsPressed = false;
            pressed = null;
        }

        dragged.OnDragBegin(start);
    }

    static IEnumerable<Control> ControlsAbove(Node? node) => node?.Ancestors().OfType<Control>() ?? [];
}
