namespace Corvane.Sandbox;

/// <summary>Why chips moved. The source is "admin", "bank", "table", "vip", "tournament" or "club".</summary>
public sealed record Memo(string Source, string Description, string TableId = "");

/// <summary>One movement of chips, negative for a debit.</summary>
public sealed record LedgerEntry(string Id, DateTimeOffset At, Purse Purse, decimal Amount, decimal BalanceBefore, Memo Memo)
{
    /// <summary>"success", "pending", "rejected" or "failed"; a label only, which moves no chips.</summary>
    public string Status { get; set; } = "success";

    /// <summary>How much of what a debit spent was withdrawable, so that it can be paid back as such.</summary>
    public decimal WithdrawableSpent { get; init; }
}

/// <summary>The books: every chip that enters or leaves a purse passes through here.</summary>
public sealed class Ledger(SandboxServer server)
{
    readonly List<LedgerEntry> entries = [];

    /// <summary>Every movement, oldest first.</summary>
    public IReadOnlyList<LedgerEntry> Entries => entries;

    /// <summary>Pays chips in, of which <paramref name="withdrawable"/> may later be paid out.</summary>
    public LedgerEntry Credit(Purse purse, decimal amount, Memo memo, decimal withdrawable = 0)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        purse.Withdrawable += Math.Clamp(withdrawable, 0, amount);
        return Post(purse, amount, memo);
    }

    /// <summary>Spends chips, the withdrawable ones last; refuses the request when there are too few.</summary>
    public LedgerEntry Debit(Purse purse, decimal amount, Memo memo)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        if (amount > purse.Balance)
            throw new Refusal(409, "Insufficient balance");

        var withdrawableSpent = Math.Max(0, purse.Withdrawable - (purse.Balance - amount));
        purse.Withdrawable -= withdrawableSpent;
        return Post(purse, -amount, memo, withdrawableSpent);
    }

    /// <summary>Pays withdrawable chips out; refuses the request when there are too few.</summary>
    public LedgerEntry Withdraw(Purse purse, decimal amount, Memo memo)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        if (amount > purse.Withdrawable)
            throw new Refusal(409, "Insufficient withdrawable balance");

        purse.Withdrawable -= amount;
        return Post(purse, -amount, memo, withdrawableSpent: amount);
    }

    LedgerEntry Post(Purse purse, decimal amount, Memo memo, decimal withdrawableSpent = 0)
    {
        var entry = new LedgerEntry(server.NewId(), server.Now, purse, amount, purse.Balance, memo)
        {
            WithdrawableSpent = withdrawableSpent,
        };
        entries.Add(entry);
        purse.Balance += amount;
        if (purse.Kind == PurseKind.Cash)
        {
            var balances = new JsonObject { ["nChips"] = purse.Balance, ["nWithdrawable"] = purse.Withdrawable };
            server.Push(purse.Owner, "resChipsUpdate", balances);
        }

        return entry;
    }
}
