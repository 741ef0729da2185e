namespace Corvane.Sandbox;

/// <summary>A player's cash and bonus movements from the ledger, newest first unless a sort is asked for.</summary>
public sealed class HistoryArea : Area
{
    public HistoryArea(SandboxServer server) : base(server) => On("transaction/listTransaction", List);

    static string KindOf(LedgerEntry entry) => entry.Purse.Kind == PurseKind.Cash ? "cash" : "bonus";

    static string DirectionOf(LedgerEntry entry) => entry.Amount < 0 ? "debit" : "credit";

    // The figures sort as a player sees them: an amount by its size, a balance as it stood afterwards.
    static Func<LedgerEntry, IComparable>? KeyOf(string column) => column switch
    {
        "eSource" => entry => entry.Memo.Source,
        "nAmount" => entry => Math.Abs(entry.Amount),
        "nClosingBalance" => entry => entry.BalanceBefore + entry.Amount,
        "eStatus" => entry => entry.Status,
        _ => null,
    };

    static JsonObject Describe(LedgerEntry entry) => new()
    {
        ["_id"] = entry.Id,
        ["nAmount"] = entry.Amount,
        ["eSource"] = entry.Memo.Source,
        ["eAmountType"] = KindOf(entry),
        ["iTableId"] = entry.Memo.TableId,
        ["dCreatedDate"] = entry.At.ToIso(),

        // Despite its name, clients add the amount to it.
        ["nClosingBalance"] = entry.BalanceBefore,
        ["eStatus"] = entry.Status,
        ["sDescription"] = entry.Memo.Description,
    };

    Reply List(Request request)
    {
        var entries = Server.Ledger.Entries.Reverse().Where(entry =>
            (entry.Purse == request.Account.Cash || entry.Purse == request.Account.Bonus)
            && entry.Amount != 0
            && Admits("eSource", entry.Memo.Source)
            && Admits("eAmountType", KindOf(entry))
            && Admits("eTransactionType", DirectionOf(entry)));
        if (KeyOf(request.Text("sort")) is { } key)
            entries = request.Int("sortBy") < 0 ? entries.OrderByDescending(key) : entries.OrderBy(key);

        var page = entries.Skip(request.Int("skip")).Take(request.Int("limit"));
        return Ok(new JsonArray(new JsonObject { ["transactions"] = page.ToJson(Describe) }));

        bool Admits(string filter, string value) => request.Text(filter) is var wanted && (wanted == "" || wanted == value);
    }
}
