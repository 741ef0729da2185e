namespace Corvane.Gameplay;

/// <summary>What a button of the action panel or a pre-action does.</summary>
public enum TableMove { None, Fold, Check, Call, AllIn, Bet, Raise }

/// <summary>A turn as the server offers it: who is to act, what they may do, and for how long.</summary>
/// <param name="ToCall">The amount of a call.</param>
/// <param name="Step">The step of the slider between <paramref name="Min"/> and <paramref name="Max"/>.</param>
public sealed record TurnOffer(
    IReadOnlyList<string> Actions, decimal ToCall = 0, decimal Min = 0, decimal Max = 0, decimal Step = 0)
{
    public float TotalMilliseconds { get; init; }

    public float MillisecondsLeft { get; init; }

    public static TurnOffer From(Json data) => new(
        [.. data["aAction"].Items.Select(action => action.Text)],
        data["nTotalBet"].Decimal,
        data["oRangeBar"]["min"].Decimal,
        data["oRangeBar"]["max"].Decimal,
        data["oRangeBar"]["nOffset"].Decimal)
    {
        TotalMilliseconds = data["nTotalTurnTime"].Float,
        MillisecondsLeft = data["ttl"].Float,
    };

    public bool Allows(string action) => Actions.Contains(action);

    /// <summary>Whether both allow the same moves for the same amounts, whatever time is left.</summary>
    public bool OffersSameAs(TurnOffer other) =>
        Actions.SequenceEqual(other.Actions) && (ToCall, Min, Max, Step) == (other.ToCall, other.Min, other.Max, other.Step);

    /// <summary>What the two buttons beside the fold do. Of two actions for one button, the later holds.</summary>
    public (TableMove Middle, TableMove Right) Buttons() => Actions.Aggregate(
        (Middle: TableMove.None, Right: TableMove.None),
        (buttons, action) => action switch
        {
            "call" => (TableMove.Call, buttons.Right),
            "check" => (TableMove.Check, buttons.Right),
            "all_in" => (TableMove.AllIn, TableMove.None),
            "raise" or "bet" when Min >= Max => (buttons.Middle, TableMove.AllIn),
            "raise" => (buttons.Middle, TableMove.Raise),
            "bet" => (buttons.Middle, TableMove.Bet),
            _ => buttons,
        });

    /// <summary>What a pre-action with that caption comes to on this turn; nothing if it cannot be carried out.</summary>
    public TableMove Resolve(string caption) => caption.ToLowerInvariant() switch
    {
        "all in" => TableMove.AllIn,
        "check" or "f/c" when Allows("check") => TableMove.Check,
        "f/c" when Allows("call") || Allows("all_in") => TableMove.Fold,
        "call any" when Allows("call") || Allows("raise") => TableMove.Call,
        "call any" when Allows("check") => TableMove.Check,
        "call any" when Allows("all_in") => TableMove.AllIn,
        var call when call.Contains("call") && Allows("call") => TableMove.Call,
        _ => TableMove.None,
    };
}
