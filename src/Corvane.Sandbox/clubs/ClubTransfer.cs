namespace Corvane.Sandbox;

/// <summary>A request to move chips into a club or, with a negative amount, out of it. The chips are held meanwhile.</summary>
/// <param name="approve">Pays the held chips to where they were going.</param>
/// <param name="refund">Pays them back.</param>
public sealed class ClubTransfer(SandboxServer server, LedgerEntry hold, decimal amount, Action approve, Action refund)
{
    DateTimeOffset updatedAt = hold.At;

    public string Id => hold.Id;
    public bool IsDeposit => amount > 0;

    /// <summary>"pending", then "approved" or "cancelled".</summary>
    public string Status { get; private set; } = "pending";

    public void Approve() => Settle("approved", approve);

    public void Cancel() => Settle("cancelled", refund);

    public JsonObject Describe() => new()
    {
        ["_id"] = Id,
        ["nAmount"] = amount,
        ["eStatus"] = Status,
        ["dCreatedDate"] = hold.At.ToIso(),
        ["dUpdatedDate"] = updatedAt.ToIso(),
    };

    void Settle(string status, Action pay)
    {
        if (Status != "pending")
            return;
        (Status, updatedAt) = (status, server.Now);
        pay();
    }
}
