namespace Corvane.Gameplay;

/// <summary>Makes the drag area that it is attached to snap whatever is dropped on it to its own position.</summary>
public sealed class ItemSlot : Component
{
    public void OnDrop(Node? dragged) => dragged?.Position = Node.Position;

    protected override Node Build() => new DragArea();

    protected override void OnCreate() => (Node as DragArea)?.Dropped += OnDrop;
}
