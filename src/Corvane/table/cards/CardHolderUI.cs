namespace Corvane.Gameplay;

/// <summary>Flips the player's own cards over; the faces go on at the moment when the cards stand on edge.</summary>
public sealed class CardHolderUI : Component
{
    const float Seconds = 0.32f;

    public CardHolderUI(Player myPlayer)
    {
        this.myPlayer = myPlayer;
        Animator = new Animator(Flip("Show"), Flip("Show4Card"));
    }

    public Player myPlayer { get; }

    public Animator Animator { get; }

    public void TriggerShowCard() => myPlayer.showAnimCard();

    /// <summary>Ends a flip where it is, with the cards flat.</summary>
    public void Settle()
    {
        Animator.Stop();
        Node.Scale = Vector2.One;
    }

    Clip Flip(string name) => new(name, Seconds, progress => Node.Scale = new Vector2(MathF.Abs(float.CosPi(progress)), 1))
    {
        Events = [(Seconds / 2, TriggerShowCard)],
    };
}
