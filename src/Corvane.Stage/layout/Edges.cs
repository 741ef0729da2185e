namespace Corvane.Stage;

/// <summary>A distance for each side of a rectangle. A single number stands for all four.</summary>
public readonly record struct Edges(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static Edges Of(float sides, float ends) => new(sides, ends, sides, ends);

    public static implicit operator Edges(float all) => new(all, all, all, all);
}
