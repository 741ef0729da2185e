namespace Corvane.Look;

/// <summary>A short movement that plays whenever its node becomes active.</summary>
public sealed class Entrance : Component
{
    const float Seconds = 0.2f;

    readonly Vector2 offset;
    readonly float scale;
    Vector2 home;

    Entrance(Vector2 offset, float scale) => (this.offset, this.scale) = (offset, scale);

    public static Entrance Pop() => new(Vector2.Zero, 0.92f);

    /// <summary>Slides in from <paramref name="offset"/> away.</summary>
    public static Entrance Slide(Vector2 offset) => new(offset, 1);

    protected override void OnCreate() => home = Node.Position;

    protected override void OnEnable()
    {
        (Node.Position, Node.Scale) = (home + offset, new Vector2(scale));
        Node.MoveTo(home, Seconds).Eased(Ease.OutCubic);
        Node.ScaleTo(1, Seconds).Eased(Ease.OutBack);
    }
}
