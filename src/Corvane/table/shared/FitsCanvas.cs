namespace Corvane.Gameplay;

/// <summary>Shrinks a table, whose plan has a fixed width, when a tall window makes the canvas narrower than that.</summary>
public sealed class FitsCanvas : Component
{
    protected override void OnUpdate() =>
        Node.Scale = new Vector2(Math.Min(1, Engine.Viewport.Size.X / Viewport.ReferenceWidth));
}
