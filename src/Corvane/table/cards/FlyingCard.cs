namespace Corvane.Gameplay;

/// <summary>A card in the air between the dealer and its place. At rest it is hidden at the centre of its parent.</summary>
public sealed class FlyingCard : Picture
{
    const float SpinStep = -80, SpinSeconds = 0.1f;

    public FlyingCard(float width = 64) : base(CardArt.Back) =>
        this.At(0, 0).Sized(width, CardArt.HeightAt(width)).Inactive();

    /// <summary>
    /// Spins from the dealer to the centre of <paramref name="target"/>, and lies there until <see cref="Recall"/>.
    /// </summary>
    public Tween Launch(Node target, double seconds)
    {
        Recall();
        Active = true;
        this.RotateTo(SpinStep, SpinSeconds).Eased(Ease.Linear).Looped(LoopKind.Incremental, 5);
        return this.FlyTo(target, seconds);
    }

    /// <summary>Takes it back; a flight that is under way never lands.</summary>
    public void Recall()
    {
        this.StopTweens();
        (Active, Position, Rotation) = (false, Vector2.Zero, 0);
    }
}
