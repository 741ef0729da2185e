namespace Corvane.Sandbox;

/// <summary>The things that a player can do on their turn.</summary>
public enum MoveKind { Fold, Check, Call, Bet, Raise, AllIn }

/// <summary>A decision. The amount of a bet or raise is the player's whole bet on this street, not the increase.</summary>
public readonly record struct Move(MoveKind Kind, decimal Amount = 0)
{
    public static Move Fold { get; } = new(MoveKind.Fold);
    public static Move Check { get; } = new(MoveKind.Check);
    public static Move Call { get; } = new(MoveKind.Call);
    public static Move AllIn { get; } = new(MoveKind.AllIn);
}

/// <summary>Whose turn it is and what they may do; <see cref="Min"/> and <see cref="Max"/> bound a bet or raise.</summary>
public sealed record Turn(HandSeat Seat, decimal ToCall, bool Opens, bool CanRaise, decimal Min, decimal Max)
{
    public Player Player => Seat.Player;

    public string[] Actions =>
        ToCall >= Player.Stack ? ["all_in"]
        : CanRaise ? [Stay, Opens ? "bet" : "raise"]
        : [Stay];

    public Move CheckOrCall => ToCall > 0 ? Move.Call : Move.Check;

    public Move CheckOrFold => ToCall > 0 ? Move.Fold : Move.Check;

    /// <summary>As much as the rules allow: all in, the pot, or a mere call.</summary>
    public Move Shove => RaiseTo(Max);

    string Stay => ToCall > 0 ? "call" : "check";

    /// <summary>The legal bet or raise nearest to an amount; a check or call when there is none.</summary>
    public Move RaiseTo(decimal amount) =>
        CanRaise ? new Move(Opens ? MoveKind.Bet : MoveKind.Raise, Math.Clamp(amount, Min, Max)) : CheckOrCall;
}
