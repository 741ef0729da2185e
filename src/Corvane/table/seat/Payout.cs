namespace Corvane.Gameplay;

/// <summary>What one winner of a showdown is about to be paid.</summary>
public sealed class Payout(Player seat, Json result)
{
    readonly int stackVersion = seat.StackVersion;
    bool isPaid;

    public Player Seat => seat;

    /// <summary>Whether the winner is still in that seat.</summary>
    public bool IsSeated => seat.IsAlive && seat.userId == result["iUserId"].Text;

    /// <summary>The server's numbers for the five cards that won.</summary>
    public IReadOnlyList<int> BestCards => [.. result["hand"].Items.Select(Card.CodeOf)];

    /// <summary>The indexes of the pots that were won.</summary>
    public IEnumerable<int> Pots => result["aStatistic"].Items.Select(win => win["iPotIndex"].Int);

    /// <summary>What was won from all the pots together.</summary>
    public decimal Amount => result["aStatistic"].Items.Sum(win => win["nAmount"].Decimal);

    // A top-up or the next hand's blind may have brought a newer stack while the showdown was being played out; the
    // pay-out of another showdown of the hand has not, and the server's later figure stands.
    decimal Stack => seat.StackVersion == stackVersion || seat.StackVersion == seat.PaidStackVersion
        ? result["nBalance"].Decimal
        : seat.chips;

    /// <summary>Pays with the amount won and the win effect.</summary>
    public void Celebrate()
    {
        if (!IsSeated)
            return;
        var stack = Stack;
        seat.AddChips(Amount, isWin: true);
        seat.SetPaidChips(stack);
        isPaid = true;
    }

    /// <summary>Pays quietly, if that has not happened yet.</summary>
    public void Settle()
    {
        if (IsSeated && !isPaid)
            seat.SetPaidChips(Stack);
        isPaid = true;
    }
}
