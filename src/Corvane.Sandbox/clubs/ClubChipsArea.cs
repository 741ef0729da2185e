/*
 * Takes the chips out of their source at once, holds them in a ClubTransfer, and lets a timer
 * approve it unless the player cancels first. Approval pays the chips on and cancelling pays them
 * back, each through the ledger. Membership.Restricted remembers how much of the deposits was not
 * withdrawable, so that passing chips through a club does not turn them into withdrawable cash.
 */
namespace Corvane.Sandbox;

/// <summary>Moves chips between a player's wallet and their clubs, once the club has approved.</summary>
public sealed class ClubChipsArea : Area
{
    public const double ApprovalSeconds = 15;

    const int Largest = 100_000;

    public ClubChipsArea(SandboxServer server) : base(server)
    {
        On("club/deposit", Deposit);
        On("club/withdraw", Withdraw);
        On("club/depositList", request => List(request, deposits: true));
        On("club/withdrawList", request => List(request, deposits: false));
        On("club/cancelTransaction", Cancel);
    }

    /// <summary>Cancels a leaving member's requests, and pays all their chips back to their wallet.</summary>
    internal void Close(Membership member)
    {
        // This has to precede reading the balance, because cancelled withdrawals return to the
        // club purse: with 300 there and 200 on the way out, 500 is paid. Transfers already
        // settled ignore the call.
        member.Transfers.ForEach(transfer => transfer.Cancel());
        if (member.Chips.Balance is var balance and > 0)
        {
            Server.Ledger.Debit(member.Chips, balance, MemoOf("Left", member));
            PayOut(member, balance);
        }
    }

    static Memo MemoOf(string what, Membership member) => new("club", $"{what} {member.Club.Name}");

    static Reply List(Request request, bool deposits) => Ok(Memberships.Of(request).Transfers
        .Where(transfer => transfer.IsDeposit == deposits).Reverse().ToJson(transfer => transfer.Describe()));

    static Reply Cancel(Request request)
    {
        var transfer = request.Account.Data<Memberships>().SelectMany(member => member.Transfers)
            .FirstOrDefault(transfer => transfer.Id == request.Text("iTransactionId"));
        if (transfer is null)
            return Refuse(404, "There is no such request.");
        if (transfer.Status != "pending")
            return Refuse(409, $"This request has already been {transfer.Status}.");

        transfer.Cancel();
        return Ok();
    }

    Reply Deposit(Request request)
    {
        var (member, amount, cash) = (Memberships.Of(request), request.AmountWithin(1, Largest), request.Account.Cash);
        var memo = MemoOf("Deposit to", member);
        var hold = Server.Ledger.Debit(cash, amount, memo);
        // The split is kept for both outcomes. If 200 of a 500 deposit was withdrawable, approval
        // adds 300 to Restricted, while a refund returns 500 with 200 of it withdrawable.
        var withdrawable = hold.WithdrawableSpent;
        Await(member, new ClubTransfer(Server, hold, amount, Approve, Refund));
        return Ok();

        void Approve()
        {
            member.Restricted += amount - withdrawable;
            Server.Ledger.Credit(member.Chips, amount, memo, amount);
        }

        void Refund() => Server.Ledger.Credit(cash, amount, MemoOf("Cancelled deposit to", member), withdrawable);
    }

    Reply Withdraw(Request request)
    {
        var (member, amount) = (Memberships.Of(request), request.AmountWithin(1, Largest));
        var hold = Server.Ledger.Withdraw(member.Chips, amount, MemoOf("Withdrawal from", member));
        Await(member, new ClubTransfer(Server, hold, -amount, () => PayOut(member, amount), Refund));
        return Ok(new JsonObject { ["nWithdrawable"] = member.Chips.Withdrawable });

        void Refund() => Server.Ledger.Credit(member.Chips, amount, MemoOf("Cancelled withdrawal from", member), amount);
    }

    void Await(Membership member, ClubTransfer transfer)
    {
        member.Transfers.Add(transfer);
        // The timer is left running when a transfer is cancelled; Approve then finds it no longer
        // pending and pays nothing.
        Server.After(ApprovalSeconds, transfer.Approve);
    }

    void PayOut(Membership member, decimal amount)
    {
        // Restricted chips leave first. With 300 restricted, paying out 400 credits the wallet
        // with 400, of which 100 is withdrawable, and brings Restricted to 0.
        var restricted = Math.Min(amount, member.Restricted);
        member.Restricted -= restricted;
        Server.Ledger.Credit(member.Chips.Owner.Cash, amount, MemoOf("Withdrawal from", member), amount - restricted);
    }
}
