namespace Corvane;

/// <summary>Sweeps a gleam across its node now and then.</summary>
public sealed class ShineEffect(Node ShineObj) : Component
{
    /// <summary>Where a sweep ends; the next starts twice as far out on the other side.</summary>
    public float Offset { get; init; } = 300;

    /// <summary>How many seconds a sweep takes.</summary>
    public float Speed { get; init; } = 0.8f;

    public float MinDelay { get; init; } = 2;

    public float MaxDelay { get; init; } = 5;

    protected override void OnStart() => Sweep();

    void Sweep() => ShineObj.MoveTo(ShineObj.Position with { X = Offset }, Speed)
        .After(float.Lerp(MinDelay, MaxDelay, Engine.Random.NextSingle()))
        .Eased(Ease.Linear)
        .Then(() =>
        {
            ShineObj.Position = ShineObj.Position with { X = -2 * Offset };
            Sweep();
        });
}
