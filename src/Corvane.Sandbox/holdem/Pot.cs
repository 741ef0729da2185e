namespace Corvane.Sandbox;

/// <summary>The main pot or a side pot: what each player put in, and who can win it.</summary>
public sealed record Pot(IReadOnlyList<decimal> Shares, IReadOnlyList<HandSeat> Contenders)
{
    public decimal Amount => Shares.Sum();

    /// <summary>Cuts the collected chips into one pot for each amount that a player still in the hand has put in.</summary>
    public static List<Pot> Build(IReadOnlyList<HandSeat> seats)
    {
        var live = seats.Where(seat => !seat.Folded).ToList();
        var levels = live.Select(seat => seat.InPot).Distinct().Order().ToList();
        return [.. levels.Select((level, index) =>
        {
            // The top pot also takes whatever folded players put in beyond it.
            var floor = index == 0 ? 0 : levels[index - 1];
            var ceiling = index == levels.Count - 1 ? decimal.MaxValue : level;
            var shares = seats.Select(seat => Math.Min(seat.InPot, ceiling) - floor).Where(share => share > 0);
            return new Pot([.. shares], live.FindAll(seat => seat.InPot >= level));
        })];
    }

    /// <summary>Shares the pot among its best hands in whole chips; odd chips go one each, starting left of the button.</summary>
    public IEnumerable<(HandSeat Winner, decimal Amount)> Split(Func<HandSeat, int> strength)
    {
        var winners = Contenders.GroupBy(strength).MaxBy(group => group.Key)!.ToList();
        var share = Math.Floor(Amount / winners.Count);
        var odd = Amount - share * winners.Count;
        return winners.Select((winner, index) => (winner, share + Math.Clamp(odd - index, 0, 1)));
    }
}
