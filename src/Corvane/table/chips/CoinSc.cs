namespace Corvane.Gameplay;

/// <summary>A decorative chip that, some seconds after it appears, draws chips from the pot and vanishes.</summary>
public sealed class CoinSc : Component
{
    protected override Node Build() => new Picture(ChipArt.Gold).Sized(48);

    protected override void OnStart() => Invoke(Collect, 5 + Engine.Random.NextDouble() * 5);

    void Collect()
    {
        ChipsManager.Instance?.Animate(Node.WorldCenter, 6, 0);
        Node.Destroy();
    }
}
