using System.Security.Cryptography;

namespace Corvane.Sandbox;

/// <summary>What a one-time password proves.</summary>
public enum CodePurpose { Account, PasswordReset, Email }

/// <summary>A one-time password that has been sent, and the verification token under which it is answered.</summary>
public sealed class Challenge(Account account, CodePurpose purpose, string address)
{
    public string Token { get; } = Unguessable.Text(48);
    public Account Account => account;
    public CodePurpose Purpose => purpose;

    /// <summary>The mobile number or e-mail address that the code went to.</summary>
    public string Address => address;

    public string Code { get; internal set; } = "";
    public bool IsPassed { get; internal set; }
    internal DateTimeOffset ExpiresAt { get; set; }
    internal int TriesLeft { get; set; }
}

/// <summary>Sends one-time passwords, which here means printing them, and checks the answers.</summary>
public sealed class OneTimeCodes(SandboxServer server)
{
    const int Tries = 5;

    static readonly TimeSpan Validity = TimeSpan.FromMinutes(10);

    readonly List<Challenge> open = [];

    /// <summary>The code that was sent last.</summary>
    public string LastCode { get; private set; } = "";

    /// <summary>Sends a code. An open challenge of the same kind keeps its token, since clients do not take a new one.</summary>
    public Challenge Send(Account account, CodePurpose purpose, string address)
    {
        var challenge = open.Find(other => other.Account == account && other.Purpose == purpose && other.Address == address);
        if (challenge is null)
            open.Add(challenge = new Challenge(account, purpose, address));

        challenge.Code = LastCode = CodeOtherThan(challenge.Code);
        (challenge.IsPassed, challenge.ExpiresAt, challenge.TriesLeft) = (false, server.Now + Validity, Tries);
        server.Print($"One-time password for {address}: {challenge.Code}");
        return challenge;
    }

    /// <summary>The challenge of that purpose that an account has yet to answer.</summary>
    public Challenge? Pending(Account account, CodePurpose purpose) =>
        open.FindLast(challenge => challenge.Account == account && challenge.Purpose == purpose);

    /// <summary>The challenge that a request's verification token names; refuses the request if there is none.</summary>
    public Challenge Find(Request request) => open.Find(challenge => challenge.Token == request.Header("verification"))
        ?? throw new Refusal(403, "This request has expired. Please start again.");

    /// <summary>Refuses the request unless it carries the right code for a challenge of that purpose.</summary>
    public Challenge Check(Request request, CodePurpose purpose)
    {
        var challenge = Find(request);
        if (challenge.Purpose != purpose)
            throw new Refusal(403, "This code was sent for something else.");
        if (server.Now > challenge.ExpiresAt || challenge.TriesLeft-- <= 0)
            throw new Refusal(419, "This code has expired. Please ask for a new one.");
        if (request.Text("sAuthCode") != challenge.Code)
            throw new Refusal(419, "That code is not right. Please try again.");

        challenge.IsPassed = true;
        return challenge;
    }

    /// <summary>Voids a challenge once it has served.</summary>
    public void Close(Challenge challenge) => open.Remove(challenge);

    static string CodeOtherThan(string earlier) =>
        RandomNumberGenerator.GetString("0123456789", 4) is var code && code != earlier ? code : CodeOtherThan(earlier);
}
