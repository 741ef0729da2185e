namespace Corvane.Gameplay;

/// <summary>What one winner of a showdown is about to be paid.</summary>
public sealed class Payout(Player seat, Json result)
{
    readonly int age = seat.NoteStackNews();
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

    // The server's figure stands unless the seat has learnt a newer one since the showdown arrived: a top-up, the next
    // hand's blind, or the figure of a later showdown, whichever of the showdowns pays first.
    bool IsNewest => seat.StackAge < age;

    /// <summary>Pays with the amount won and the win effect.</summary>
    public void Celebrate()
    {
        if (!IsSeated)
            return;
        var (stack, stackAge) = IsNewest ? (result["nBalance"].Decimal, age) : (seat.chips, seat.StackAge);
        seat.AddChips(Amount, isWin: true);
        seat.SetChips(stack, stackAge);
        isPaid = true;
    }

    /// <summary>Pays quietly, if that has not happened yet and no newer figure of the stack came meanwhile.</summary>
    public void Settle()
    {
        if (IsSeated && !isPaid && IsNewest)
            seat.SetChips(result["nBalance"].Decimal, age);
        isPaid = true;
    }
}
