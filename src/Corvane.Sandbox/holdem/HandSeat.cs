namespace Corvane.Sandbox;

/// <summary>One player's part in a hand of Hold'em or Omaha.</summary>
public sealed class HandSeat(Player player, int[] hole)
{
    public Player Player => player;
    public int[] Hole => hole;

    /// <summary>The bet on this street.</summary>
    public decimal Bet { get; internal set; }

    /// <summary>What earlier streets and the ante have put into the pots.</summary>
    public decimal InPot { get; internal set; }

    public bool Folded { get; internal set; }

    /// <summary>The amount won from each pot, by the pot's index.</summary>
    public SortedDictionary<int, decimal> Winnings { get; } = [];

    public decimal Won => Winnings.Values.Sum();

    /// <summary>The bet that stood after the player last acted on this street.</summary>
    internal decimal? ActedAt { get; set; }

    internal bool HasLeft { get; set; }

    internal bool CanBet => !Folded && player.Stack > 0;

    /// <summary>Takes chips from the stack, as many as there are.</summary>
    internal decimal Pay(decimal amount)
    {
        var paid = Math.Min(amount, player.Stack);
        player.Stack -= paid;
        return paid;
    }
}
