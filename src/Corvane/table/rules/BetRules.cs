namespace Corvane.Gameplay;

/// <summary>The arithmetic of bets and pots.</summary>
public static class BetRules
{
    // A step so fine is as good as none, and would overflow the arithmetic.
    const decimal MostSteps = 1e12m;

    /// <summary>Snaps a slider's value upwards to a whole number of steps. Without a step it stays as it is.</summary>
    public static decimal Snap(decimal value, decimal max, decimal step)
    {
        if (value <= 0 || max <= 0 || step * MostSteps <= max)
            return value;
        var numberOfSteps = Math.Floor(max / step);
        return Math.Ceiling(value * numberOfSteps / max) * step;
    }

    /// <summary>
    /// What the slider stands for: whole chips, with halves going to the even neighbour. Its last step is the pot where
    /// that caps the bet, and otherwise the whole stack.
    /// </summary>
    public static (decimal Amount, bool IsAllIn) Chosen(
        decimal value, decimal max, decimal offset, decimal stack, bool isPotLimit) =>
        value < max - offset ? (Math.Round(value, MidpointRounding.ToEven), false)
        : isPotLimit && max < stack ? (max, false)
        : (stack, true);

    /// <summary>
    /// The amounts that a top-up may offer: the table's range, cut at what the purse can pay. A purse short of the
    /// table's least leaves only itself, so that no amount beyond it is ever offered.
    /// </summary>
    public static (decimal Least, decimal Most) TopupRange(decimal least, decimal most, decimal purse)
    {
        var top = Math.Min(most, purse);
        return (Math.Min(least, top), top);
    }

    /// <summary>The amount of each pot, from the server's lists of what went into them.</summary>
    public static List<decimal> PotAmounts(Json pots) => [.. pots.Items.Select(pot => pot.Items.Sum(share => share.Decimal))];

    /// <summary>1 for the highest balance; equal balances share a rank, and no rank is left out.</summary>
    public static int DenseRank(decimal balance, IEnumerable<decimal> all) => all.Distinct().Count(other => other > balance) + 1;
}
