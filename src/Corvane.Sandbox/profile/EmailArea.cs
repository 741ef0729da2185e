using System.Net.Mail;

namespace Corvane.Sandbox;

/// <summary>Confirms a player's present or new e-mail address with a one-time password.</summary>
public sealed class EmailArea : Area
{
    readonly Random codes;

    public EmailArea(SandboxServer server) : base(server)
    {
        codes = server.NewRandom();
        On("profile/editEmail", Change);
        On("profile/requestEmailEditCode", RequestCode);
        On("profile/verifyEmail", Verify);
    }

    /// <summary>Refuses the request unless the address is well formed and nobody else's.</summary>
    public void CheckFree(Account account, string address)
    {
        if (!MailAddress.TryCreate(address, out _))
            throw new Refusal(406, "That is not an e-mail address");
        if (Server.Accounts.Find(address) is { } owner && owner != account)
            throw new Refusal(409, "This e-mail address is already registered");
    }

    Reply Change(Request request)
    {
        if (request.Text("sPassword") != request.Account.Password)
            return Refuse(403, "The password is not correct");

        return SendCode(request.Account, request.Text("sEmail"), Server.NewId());
    }

    // A client that asks again keeps its first token, so the attempt under way keeps it too.
    Reply RequestCode(Request request) => request.Account.Data<Profile>().EmailCheck is { } check
        ? SendCode(request.Account, check.Address, check.Token)
        : SendCode(request.Account, request.Account.Email, Server.NewId());

    Reply SendCode(Account account, string address, string token)
    {
        CheckFree(account, address);
        var code = $"{codes.Next(1000, 10_000)}";
        account.Data<Profile>().EmailCheck = new EmailCheck(address, token, code);
        Server.Print($"One-time password for {address}: {code}");
        return Ok().WithHeader("verification", token);
    }

    Reply Verify(Request request)
    {
        var profile = request.Account.Data<Profile>();
        if (profile.EmailCheck is not { } check || check.Token != request.Header("verification"))
            return Refuse(401, "Please ask for a new code");
        if (check.Code != request.Text("sAuthCode"))
            return Refuse(406, "The code is not correct");

        CheckFree(request.Account, check.Address);
        (request.Account.Email, profile.IsEmailVerified, profile.EmailCheck) = (check.Address, true, null);
        return Ok();
    }
}
