namespace Corvane.Sandbox;

/// <summary>What runs a table between its hands: who sits there, and what their chips are worth.</summary>
public abstract class TableHost
{
    /// <summary>How long a client takes to draw a snapshot.</summary>
    public virtual double LoadingSeconds => 1.2;

    /// <summary>The members that the host adds to a snapshot.</summary>
    public virtual JsonObject DescribeTable() => [];

    /// <summary>The last hand has been cleared away. The host deals the next, now or later.</summary>
    public abstract void BetweenHands(Table table);

    public abstract void Leave(Table table, Player player);

    /// <summary>Repeats the pushes that a snapshot does not replace.</summary>
    public virtual void CatchUp(Table table, Player player) { }

    public virtual void StandUp(Table table, Player player) => throw NotHere();

    public virtual void TakeSeat(Table table, Player player, int seat) => throw NotHere();

    public virtual void TopUp(Table table, Player player, decimal amount) => throw NotHere();

    static Refusal NotHere() => new(403, "That is not possible at this table");
}
