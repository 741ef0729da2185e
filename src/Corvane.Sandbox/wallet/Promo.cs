namespace Corvane.Sandbox;

/// <summary>A code that adds a share of a deposit as a bonus, up to a cap, once for each player.</summary>
public sealed record Promo(string Id, string Code, int Percent, int Cap, int Minimum, string Picture)
{
    public string Description =>
        FormattableString.Invariant($"{Percent}% bonus up to ₹{Cap:N0} when you add ₹{Minimum:N0} or more");

    public decimal BonusOn(decimal deposit) => Math.Min(decimal.Floor(deposit * Percent / 100), Cap);

    public JsonObject ToJson() => new() { ["_id"] = Id, ["sPromoCode"] = Code, ["sDescription"] = Description };
}
