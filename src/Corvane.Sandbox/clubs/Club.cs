namespace Corvane.Sandbox;

/// <summary>A private club, with the tables that its members can join.</summary>
/// <param name="Members">How many belong to it besides the sandbox's own accounts.</param>
public sealed record Club(string Id, string Name, string Code, string Logo, string Owner, string Contact, int Members)
{
    public List<TableRules> Tables { get; } = [];

    public JsonObject Describe() => new() { ["_id"] = Id, ["sName"] = Name, ["sCode"] = Code, ["sLogo"] = Logo };
}

/// <summary>A player's place in a club, from their request to join until they leave.</summary>
public sealed class Membership(Club club, Account account, DateTimeOffset requestedAt)
{
    public Club Club => club;
    public DateTimeOffset RequestedAt => requestedAt;
    public bool IsAccepted { get; set; }
    public Purse Chips { get; } = new(account, PurseKind.Club);

    /// <summary>The requests to move chips, oldest first.</summary>
    public List<ClubTransfer> Transfers { get; } = [];

    /// <summary>How much of the deposits was not withdrawable cash; it goes back to the wallet the same way.</summary>
    public decimal Restricted { get; set; }

    public JsonObject Describe() => club.Describe().With(new()
    {
        ["iClubId"] = club.Id,
        ["nChips"] = Chips.Balance,
        ["nWithdrawable"] = Chips.Withdrawable,
    });
}

/// <summary>The clubs that a player belongs to or has asked to join.</summary>
public sealed class Memberships : List<Membership>
{
    /// <summary>The sender's place in the club that a request names; refuses the request unless they are a member.</summary>
    public static Membership Of(Request request) =>
        request.Account.Data<Memberships>().Find(member => member.IsAccepted && member.Club.Id == request.Text("iClubId"))
            ?? throw new Refusal(403, "You are not a member of this club.");
}
