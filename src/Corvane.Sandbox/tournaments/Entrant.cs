namespace Corvane.Sandbox;

/// <summary>A player's entry in a tournament.</summary>
public sealed class Entrant(Player player, Table table)
{
    public Player Player => player;
    public Table Table { get; internal set; } = table;

    /// <summary>The finishing place, or null while still in.</summary>
    public int? Rank { get; internal set; }

    public decimal Prize { get; internal set; }
    public int ReBuys { get; internal set; }
    public bool TookAddOn { get; internal set; }

    /// <summary>All that the entry has cost, and the part of it that was withdrawable, for a refund.</summary>
    internal (decimal Amount, decimal Withdrawable) Paid { get; set; }

    public JsonObject Describe() => player.Describe().With(new()
    {
        ["iTableId"] = Table.Id,
        ["nRank"] = Rank ?? 0,
        ["nWinningAmount"] = Prize,
    });
}
