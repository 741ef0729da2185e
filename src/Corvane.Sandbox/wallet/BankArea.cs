using System.Text.RegularExpressions;

namespace Corvane.Sandbox;

/// <summary>An account that payouts can go to.</summary>
public sealed record BankAccount(string Id, string Number, string Ifsc, string Bank, string Holder, Review Review);

/// <summary>
/// A player's bank accounts, one of which is primary: the first added, until the player chooses another or the primary
/// one is rejected or deleted.
/// </summary>
public sealed class Banking
{
    readonly List<BankAccount> accounts = [];

    public IReadOnlyList<BankAccount> Accounts => accounts;

    /// <summary>Where payouts go; never an account that was rejected, and none only when every account was.</summary>
    public BankAccount? Primary { get; private set; }

    public void Add(BankAccount account)
    {
        accounts.Add(account);
        account.Review.Decided += Settle;
        Settle();
    }

    public void Remove(BankAccount account)
    {
        accounts.Remove(account);
        Settle();
    }

    public void Choose(BankAccount account) =>
        Primary = account.Review.IsRejected ? throw new Refusal(409, "A rejected bank account cannot be primary.") : account;

    // When the primary account is rejected or deleted, the place passes to the oldest approved account, or else to the
    // oldest one still under review.
    void Settle()
    {
        if (Primary is null || !accounts.Contains(Primary) || Primary.Review.IsRejected)
            Primary = accounts.Find(account => account.Review.IsApproved) ?? accounts.Find(account => !account.Review.IsRejected);
    }
}

/// <summary>Lists, adds and deletes bank accounts. One whose number ends in 0000 fails its review.</summary>
public sealed partial class BankArea : Area
{
    const int MostAccounts = 5;

    public BankArea(SandboxServer server) : base(server)
    {
        On("bank/listBank", request => Ok(new JsonObject { ["aBanking"] = Describe(BankingOf(request)) }));
        On("bank/addBank", Add);
        On("bank/deleteBank", request =>
        {
            var account = Named(request);
            BankingOf(request).Remove(account);
            Server.Area<ReviewArea>().Close(account.Review);
            return Ok();
        });
        On("bank/setBankPrimary", request =>
        {
            BankingOf(request).Choose(Named(request));
            return Ok();
        });
    }

    static Banking BankingOf(Request request) => request.Account.Data<Banking>();

    static BankAccount Named(Request request) =>
        BankingOf(request).Accounts.FirstOrDefault(account => account.Id == request.Text("iBankId"))
        ?? throw new Refusal(404, "There is no such bank account.");

    static JsonArray Describe(Banking banking) => banking.Accounts.ToJson(account => new JsonObject
    {
        ["_id"] = account.Id,
        ["sAccountNo"] = account.Number,
        ["sIFSC"] = account.Ifsc,
        ["sBankName"] = account.Bank,
        ["sAccountHolderName"] = account.Holder,
        ["isPrimary"] = account == banking.Primary,
        ["eState"] = account.Review.Status,
        ["sDescription"] = account.Review.Reason,
    });

    Reply Add(Request request)
    {
        var banking = BankingOf(request);
        var accounts = banking.Accounts;
        var (number, ifsc) = (request.Text("sAccountNo"), request.Text("sIFSC"));
        var (bank, holder) = (request.Text("sBankName").Trim(), request.Text("sAccountHolderName").Trim());
        if (!NumberFormat().IsMatch(number) || !IfscFormat().IsMatch(ifsc) || bank == "" || holder == "")
            return Refuse(406, "These bank details are not valid.");
        if (accounts.Any(account => account.Number == number && account.Ifsc == ifsc))
            return Refuse(409, "You have already added this account.");
        if (accounts.Count == MostAccounts)
            return Refuse(409, $"You can keep up to {MostAccounts} bank accounts.");

        var objection = number.EndsWith("0000", StringComparison.Ordinal) ? "The bank does not know this account." : null;
        var review = Server.Area<ReviewArea>().Open($"{bank} account ending {number[^4..]}", objection);
        banking.Add(new(Server.NewId(), number, ifsc, bank, holder, review));
        return Ok();
    }

    [GeneratedRegex(@"\A[0-9]{9,18}\z")]
    private static partial Regex NumberFormat();

    [GeneratedRegex(@"\A[A-Z]{4}0[A-Z0-9]{6}\z")]
    private static partial Regex IfscFormat();
}
