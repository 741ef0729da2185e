namespace Corvane.Sandbox;

/// <summary>The kinds of chips that a player can hold.</summary>
public enum PurseKind { Cash, Practice, Bonus, Club }

/// <summary>One balance of a player's. Only the <see cref="Ledger"/> changes it.</summary>
public sealed class Purse(Account owner, PurseKind kind)
{
    public Account Owner => owner;
    public PurseKind Kind => kind;
    public decimal Balance { get; internal set; }

    /// <summary>The part of the balance that may be paid out.</summary>
    public decimal Withdrawable { get; internal set; }
}
