namespace Corvane.Stage;

/// <summary>
/// Reports the pointer's own events, for things that are dragged, dropped on, or clicked at a place that matters.
/// A drop reaches the area under the pointer before the dragged one hears that its drag has ended. The dragged area
/// must get out of the pointer's way, by <see cref="Node.Lifted"/> or <see cref="Node.BlocksPointer"/>.
/// </summary>
public class DragArea : Control
{
    DragArea? visitor;

    public DragArea() => ShowsState = false;

    public event Action<PointerEvent>? Pressed;

    public event Action<PointerEvent>? Clicked;

    public event Action<PointerEvent>? DragBegan;

    public event Action<PointerEvent>? Dragged;

    public event Action<PointerEvent>? DragEnded;

    /// <summary>Another area was dragged onto this one; with null, it left again or was let go.</summary>
    public event Action<DragArea?>? DraggedOver;

    /// <summary>Another area was let go over this one.</summary>
    public event Action<DragArea>? Dropped;

    internal override void OnPress(PointerEvent pointer) => Pressed?.Invoke(pointer);

    internal override void OnClick(PointerEvent pointer) => Clicked?.Invoke(pointer);

    internal override bool TakesDrag(PointerEvent start) => DragBegan is not null || Dragged is not null;

    internal override void OnDragBegin(PointerEvent start) => DragBegan?.Invoke(start);

    internal override void OnDrag(PointerEvent pointer) => Dragged?.Invoke(pointer);

    internal override void OnDragEnd(PointerEvent pointer) => DragEnded?.Invoke(pointer);

    internal override void OnDragOver(Control? source)
    {
        if (visitor != source as DragArea)
        {
            visitor = source as DragArea;
            DraggedOver?.Invoke(visitor);
        }
    }

    internal override void OnDrop(Control source, PointerEvent pointer)
    {
        if (Interactable && source is DragArea area)
            Dropped?.Invoke(area);
    }
}
