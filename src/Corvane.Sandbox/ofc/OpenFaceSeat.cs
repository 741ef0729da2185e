namespace Corvane.Sandbox;

/// <summary>One player's part in an open-face hand.</summary>
public sealed class OpenFaceSeat(Player player, Queue<int> coming)
{
    public Player Player => player;

    public OpenFaceBoard Board { get; set; } = OpenFaceBoard.Empty;

    /// <summary>The cards of this street, until they are confirmed.</summary>
    public int[] Deal { get; set; } = [];

    /// <summary>The cards of the streets to come.</summary>
    public Queue<int> Coming => coming;

    public OpenFaceScore Score { get; set; }

    /// <summary>The chips won in this hand, less those lost.</summary>
    public decimal Won { get; private set; }

    /// <summary>Pays a rival as much of an amount as the stack allows.</summary>
    public void Pay(OpenFaceSeat rival, decimal amount)
    {
        amount = Math.Min(amount, player.Stack);
        (player.Stack, Won) = (player.Stack - amount, Won - amount);
        (rival.Player.Stack, rival.Won) = (rival.Player.Stack + amount, rival.Won + amount);
    }
}
