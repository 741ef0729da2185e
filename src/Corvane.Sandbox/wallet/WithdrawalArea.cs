namespace Corvane.Sandbox;

/// <summary>Pays withdrawable cash out to the primary bank account of a verified player.</summary>
public sealed class WithdrawalArea : Area
{
    /// <summary>How long a payout stays pending.</summary>
    public const double PayoutSeconds = 30;

    public WithdrawalArea(SandboxServer server) : base(server) => On("transaction/withdrawAmount", Withdraw);

    Reply Withdraw(Request request)
    {
        var account = request.Account;
        var amount = request.AmountWithin(SettingsArea.MinimumWithdrawal, SettingsArea.MaximumWithdrawal);
        var banking = account.Data<Banking>();
        if (banking.Primary is not { } bank)
        {
            // Only when every account was rejected, or there is none, is none primary.
            return Refuse(403, banking.Accounts.Count switch
            {
                0 => "Add a bank account to withdraw to.",
                1 => "Your bank account was rejected. Add another to withdraw to.",
                _ => "Your bank accounts were rejected. Add another to withdraw to.",
            });
        }

        if (!bank.Review.IsApproved)
            return Refuse(403, "Your primary bank account has not been verified.");
        if (!account.Data<Dossier>().IsVerified)
            return Refuse(403, "Your PAN card and a second document must be approved before you can withdraw.");

        var payout = Server.Ledger.Withdraw(account.Cash, amount, new Memo("bank", $"Withdrawal to {bank.Bank}"));
        payout.Status = "pending";
        Server.After(PayoutSeconds, () => payout.Status = "success");
        return Ok(new JsonObject { ["nWithdrawable"] = account.Cash.Withdrawable }, $"₹{amount} is on its way to {bank.Bank}.");
    }
}
