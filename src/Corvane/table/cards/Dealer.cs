namespace Corvane.Gameplay;

/// <summary>The dealer figure, whose gestures pace the deal.</summary>
public sealed class Dealer : Component
{
    const float DealSeconds = 0.6f;

    readonly DealerFigure figure = new();
    readonly Animator animator;

    public Dealer() => animator = new Animator(
        new Clip(nameof(Distribute), DealSeconds, figure.PoseDealing) { Events = [(0.08, CallCardDistribute)] },
        new Clip(nameof(Gesture), DealSeconds, figure.PoseDealing),
        new Clip(nameof(Shuffle), 1, figure.PoseShuffling) { Events = [(0.05, shuffle), (0.8, CallCardDistribute)] });

    /// <summary>Raised at the moment of a gesture at which cards leave the dealer's hand.</summary>
    public static event Action? OnCardDistribute;

    public void CallCardDistribute() => OnCardDistribute?.Invoke();

    public void Distribute() => animator.SetTrigger(nameof(Distribute));

    /// <summary>The movement of dealing without its event, for cards that are already on their way.</summary>
    public void Gesture() => animator.SetTrigger(nameof(Gesture));

    public void Shuffle() => animator.SetTrigger(nameof(Shuffle));

    public void shuffle() => TableSoundManager.Instance.PlaySound(TableSound.shuffle);

    protected override Node Build() => figure.With(animator);
}
