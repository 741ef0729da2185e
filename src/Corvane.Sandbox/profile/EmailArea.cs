/*
 * Runs the change and confirmation of an e-mail address through the one-time codes that SignInArea
 * holds. Change or RequestCode sends a code, and the new address waits in its challenge; the
 * account keeps its old address until Verify accepts the code. ProfileArea also calls CheckFree
 * before it stores an address, and GiveUp to drop a change that is under way.
 */
using System.Net.Mail;

namespace Corvane.Sandbox;

/// <summary>Confirms a player's present or new e-mail address with a one-time password.</summary>
public sealed class EmailArea : Area
{
    public EmailArea(SandboxServer server) : base(server)
    {
        On("profile/editEmail", Change);
        On("profile/requestEmailEditCode", RequestCode);
        On("profile/verifyEmail", Verify);
    }

    OneTimeCodes Codes => Server.Area<SignInArea>().Codes;

    /// <summary>Refuses the request unless the address is well formed and nobody else's.</summary>
    public void CheckFree(Account account, string address)
    {
        if (!MailAddress.TryCreate(address, out _))
            throw new Refusal(406, "That is not an email address");
        // An account may pass its own address, which lets a player confirm the one they already
        // have.
        if (Server.Accounts.Find(address) is { } owner && owner != account)
            throw new Refusal(409, "This email address is already registered");
    }

    /// <summary>Voids the code that is out for an account, if there is one.</summary>
    public void GiveUp(Account account)
    {
        if (Codes.Pending(account, CodePurpose.Email) is { } challenge)
            Codes.Close(challenge);
    }

    Reply Change(Request request)
    {
        if (request.Text("sPassword") != request.Account.Password)
            return Refuse(403, "The password is not correct");

        // The earlier code is voided before the new address is checked, so it is gone even when
        // that address is refused.
        GiveUp(request.Account);
        return SendCode(request.Account, request.Text("sEmail"));
    }

    /// <summary>
    /// A resend goes to the address of the pending change, or to the account's present one when no
    /// code is out.
    /// </summary>
    Reply RequestCode(Request request) =>
        SendCode(request.Account, Codes.Pending(request.Account, CodePurpose.Email)?.Address ?? request.Account.Email);

    Reply SendCode(Account account, string address)
    {
        CheckFree(account, address);
        return Ok().WithHeader("verification", Codes.Send(account, CodePurpose.Email, address).Token);
    }

    Reply Verify(Request request)
    {
        // Ownership is tested before the code is checked, so a challenge that belongs to another
        // account goes no further.
        if (Codes.Find(request).Account != request.Account)
            return Refuse(403, "This code was sent to someone else.");

        var challenge = Codes.Check(request, CodePurpose.Email);
        // Another account may have taken the address since the code was sent, so it is checked
        // again just before it is stored.
        CheckFree(request.Account, challenge.Address);
        (request.Account.Email, request.Account.Data<Profile>().IsEmailVerified) = (challenge.Address, true);
        Codes.Close(challenge);
        return Ok();
    }
}
