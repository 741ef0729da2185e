/*
 * Moves an entrant's money and seat in and out of the tournament. Enter pays through Charge, which
 * keeps a running total in Paid; Unregister gives up the seat and lets Refund return that total. A
 * player without an account takes the same path but moves no money.
 */
namespace Corvane.Sandbox;

public abstract partial class Tournament
{
    /// <summary>Takes a player's money and seats them at the emptiest table.</summary>
    protected Entrant Enter(Player player)
    {
        var table = Tables.Where(table => !table.IsFull).MinBy(table => table.Seated.Count)
            ?? throw new Refusal(409, "This tournament is full");
        var entrant = new Entrant(player, table);
        // Charged before the entrant is listed or seated, so a debit that throws leaves no entry
        // behind.
        Charge(entrant, Terms.Fee + Terms.BuyIn, "Entry to");
        entrants.Add(entrant);
        player.Stack = Terms.StartingChips;
        table.Seat(player);
        return entrant;
    }

    protected void EnterBot() => Enter(Player.NewBot(Server, Random, [.. entrants.Select(entrant => entrant.Player)]));

    /// <summary>Undoes an entry before play has begun.</summary>
    protected void Unregister(Entrant entrant)
    {
        entrants.Remove(entrant);
        entrant.Table.Remove(entrant.Player);
        Refund(entrant);
    }

    protected void Charge(Entrant entrant, decimal amount, string what)
    {
        if (entrant.Player.Account is not { Cash: var purse } || amount == 0)
            return;

        var payment = Server.Ledger.Debit(purse, amount, MemoOf(what));
        // Adds up over several charges: 100 paid with 30 of it withdrawable, then 50 with none,
        // gives (150, 30).
        entrant.Paid = (entrant.Paid.Amount + amount, entrant.Paid.Withdrawable + payment.WithdrawableSpent);
    }

    Memo MemoOf(string what) => new("tournament", $"{what} {Terms.Name}");

    void Refund(Entrant entrant)
    {
        if (entrant.Player.Account is { } account && entrant.Paid.Amount > 0)
            Server.Ledger.Credit(account.Cash, entrant.Paid.Amount, MemoOf("Refund for"), entrant.Paid.Withdrawable);
        // Cleared so that a second refund finds nothing to pay.
        entrant.Paid = default;
    }
}
