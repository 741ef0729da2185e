/*
 * Checks passwords and one-time codes, and issues the token that later requests carry. A sign-in
 * with a verified mobile number ends in Welcome; an unverified one is refused with a challenge
 * token in the "verification" header. A forgotten password takes three calls in order:
 * ForgetPassword sends a code, VerifyReset checks it, and ResetPassword accepts a new password
 * only for a challenge that has passed. OneTimeCodes keeps the challenges between those calls.
 */
namespace Corvane.Sandbox;

/// <summary>Signing in with a password, sending a code again, and resetting or changing a password.</summary>
public sealed class SignInArea : Area
{
    const int ShortestPassword = 6;

    public SignInArea(SandboxServer server) : base(server)
    {
        Codes = new OneTimeCodes(server);
        OnPublic("auth/simpleLogin", SignIn);
        OnPublic("auth/sendAuthCode", SendCodeAgain);
        OnPublic("auth/forgotPassword", ForgetPassword);
        OnPublic("auth/verifyPasswordAuthCode", VerifyReset);
        OnPublic("auth/resetPassword", ResetPassword);
        On("profile/changePassword", ChangePassword);
    }

    public OneTimeCodes Codes { get; }

    /// <summary>A mobile number without the country code; any other text as it is.</summary>
    public static string National(string login) => login.StartsWith("+91", StringComparison.Ordinal) ? login[3..] : login;

    /// <summary>
    /// Hands the password back, so a caller can check and assign in one expression. Six characters
    /// pass and five are refused; a missing field reads as "" and is refused too.
    /// </summary>
    internal static string CheckedPassword(string password) => password.Length >= ShortestPassword
        ? password
        : throw new Refusal(419, $"A password needs at least {ShortestPassword} characters.");

    /// <summary>The reply that signs an account in.</summary>
    internal Reply Welcome(Account account) => Ok().WithHeader("authorization", Server.Accounts.IssueToken(account));

    Reply SignIn(Request request)
    {
        var account = Server.Accounts.Find(National(request.Text("sMobile")));
        if (account is null || account.Password != request.Text("sPassword"))
            return Refuse(403, "Those details do not match an account. Please check them and try again.");
        if (account.Data<Profile>().IsMobileVerified)
            return Welcome(account);

        // The password was right but the number is unverified, so no authorization token is
        // issued; the reply carries the challenge's token instead.
        var challenge = Codes.Send(account, CodePurpose.Account, account.Mobile);
        return Refuse(406, "Please verify your account.").WithHeader("verification", challenge.Token);
    }

    Reply SendCodeAgain(Request request)
    {
        var challenge = Codes.Find(request);
        if (Server.Accounts.Find(LoginIn(request)) != challenge.Account)
            return Refuse(404, "We have no account with those details.");

        // The address comes from the challenge, not from this request, so the code goes again to
        // where the challenge was first sent.
        Codes.Send(challenge.Account, challenge.Purpose, challenge.Address);
        return Ok();
    }

    Reply ForgetPassword(Request request) => Server.Accounts.Find(LoginIn(request)) is { } account
        ? Ok().WithHeader("verification", Codes.Send(account, CodePurpose.PasswordReset, LoginIn(request)).Token)
        : Refuse(404, "We have no account with those details.");

    Reply VerifyReset(Request request)
    {
        // Nothing is returned to test here: the reply is a success whenever Check returns, so a
        // refusal has to come as an exception.
        Codes.Check(request, CodePurpose.PasswordReset);
        return Ok();
    }

    Reply ResetPassword(Request request)
    {
        if (Codes.Find(request) is not { Purpose: CodePurpose.PasswordReset, IsPassed: true } challenge)
            return Refuse(403, "Please enter the code we sent you first.");

        // CheckedPassword throws before anything is changed, so after too short a password the
        // challenge stays open for another try. Once the password is set, the challenge is closed
        // and the account's tokens are revoked.
        challenge.Account.Password = CheckedPassword(request.Text("sPassword"));
        Codes.Close(challenge);
        Server.Accounts.RevokeTokens(challenge.Account);
        return Ok();
    }

    static Reply ChangePassword(Request request)
    {
        if (request.Text("sPassword") != request.Account.Password)
            return Refuse(403, "Your current password is not right.");

        request.Account.Password = CheckedPassword(request.Text("sNewPassword"));
        return Ok();
    }

    /// <summary>
    /// An "sEmail" that is present wins even when it is empty, and "sMobile" is then ignored.
    /// </summary>
    static string LoginIn(Request request) => request.Has("sEmail") ? request.Text("sEmail") : National(request.Text("sMobile"));
}
