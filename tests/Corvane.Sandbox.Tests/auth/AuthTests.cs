/*
 * Exercises registration, password reset and sign-in through an identity provider, against a
 * sandbox server held by the rig. Requests go through a client and are judged by their status
 * code, while the server's own state supplies the one-time code and the account list. Time passes
 * only by rig.Wait, so expiry is tested without real delay.
 */
using System.Web;

namespace Corvane.Sandbox.Tests;

public sealed class AuthTests : IDisposable
{
    // The example of RFC 7636.
    const string Verifier = "dBjftJeZ4CVP-mB92K27uhbUJU1p1r_wW1gFWFOEjXk";
    /// <summary>
    /// The base64url form of the SHA-256 hash of Verifier, as the S256 method demands; the two
    /// constants must change together.
    /// </summary>
    const string Challenge = "E9Melhoa2OwvFrEMTJguCHaoeK1t8URWbuGJSstw-cM";

    readonly Rig rig = new();

    /// <summary>
    /// Read afresh at each use, so it gives the code issued last.
    /// </summary>
    string Code => rig.Server.Area<SignInArea>().Codes.LastCode;

    [Theory]
    [InlineData("+919876543210", "new@example.com", "Goa", "", "", 409)]
    [InlineData("+919123456780", "Player@example.com", "Goa", "", "", 409)]
    [InlineData("+919123456780", "new@example.com", "Assam", "", "", 403)]
    [InlineData("+919123456780", "new@example.com", "Goa", "NOBODY", "", 404)]
    [InlineData("+919123456780", "new@example.com", "Goa", "", "forged", 401)]
    [InlineData("+9191234", "new@example.com", "Goa", "", "", 419)]
    public void A_bad_registration_makes_no_account(
        string sMobile, string sEmail, string sState, string sReferralCode, string accessToken, int code)
    {
        var before = rig.Server.Accounts.All.Count;
        var body = new { sMobile, sEmail, sPassword = "abc123", oLocation = new { sState }, sReferralCode };

        Assert.Equal(code, rig.Connect().Code("auth/register", body, new { accessToken }));
        Assert.Equal(before, rig.Server.Accounts.All.Count);
    }

    [Fact]
    public void A_reset_token_opens_nothing_without_its_code_and_serves_once()
    {
        var client = rig.Connect();
        var token = client.Send("auth/forgotPassword", new { sMobile = "+919876543210" })["headers"].Text("verification");
        int Send(string channel) =>
            client.Code(channel, new { sAuthCode = Code, sPassword = "changed" }, new { verification = token });

        // The order matters: the token is refused until verifyPasswordAuthCode accepts the code,
        // then resets the password once, and the second reset gets 403.
        Assert.Equal(403, Send("auth/resetPassword"));
        Assert.Equal(403, Send("auth/verifyAuthCode"));
        Assert.Null(rig.Server.Accounts.FindByToken(token));
        Assert.Equal(200, Send("auth/verifyPasswordAuthCode"));
        Assert.Equal((200, 403), (Send("auth/resetPassword"), Send("auth/resetPassword")));
        // The token the player held before the reset no longer works.
        Assert.Equal(401, rig.Player.Code("auth/refreshToken"));
    }

    /// <summary>
    /// Four wrong tries and the right one make five, and 599 seconds is just inside the limit of
    /// 600. Five wrong tries leave none for the right code.
    /// </summary>
    [Theory]
    [InlineData(4, 599, 200)]
    [InlineData(5, 0, 419)]
    [InlineData(0, 601, 419)]
    public void A_code_lasts_for_five_tries_and_ten_minutes(int guesses, int seconds, int code)
    {
        var reply = rig.Player.Send("auth/forgotPassword", new { sEmail = rig.Account.Email });
        var headers = new { verification = reply["headers"].Text("verification") };
        for (var guess = 0; guess < guesses; guess++)
            Assert.Equal(419, rig.Player.Code("auth/verifyPasswordAuthCode", new { sAuthCode = "none" }, headers));
        rig.Wait(seconds);

        Assert.Equal(code, rig.Player.Code("auth/verifyPasswordAuthCode", new { sAuthCode = Code }, headers));
    }

    [Theory]
    [InlineData(Verifier, 200)]
    [InlineData("another", 400)]
    public void The_provider_gives_a_token_once_and_only_for_the_right_verifier(string verifier, int status)
    {
        const string redirect = "redirect_uri=http://127.0.0.1:5000/";
        var query = $"client_id={OpenIdArea.ClientId}&response_type=code&code_challenge_method=S256&code_challenge={Challenge}";
        var back = rig.Server.Serve("POST", $"/openid/authorize?{query}&{redirect}", $"email={rig.Account.Email}").Location;
        // Left open at the end, so that each token request can append its own verifier.
        var form = $"code={HttpUtility.ParseQueryString(new Uri(back).Query)["code"]}&{redirect}&code_verifier=";

        Assert.Equal(status, rig.Server.Serve("POST", "/openid/token", form + verifier).Status);
        // Sent with the right verifier, yet refused in both rows: a code is used up even by an
        // attempt that failed.
        Assert.Equal(400, rig.Server.Serve("POST", "/openid/token", form + Verifier).Status);
        Assert.Equal(400, rig.Server.Serve("GET", $"/openid/authorize?{query}&redirect_uri=http://example.com/").Status);
        Assert.Equal(401, rig.Connect().Code("auth/socialLogin", new { idToken = "made.up.token" }));
    }

    public void Dispose() => rig.Dispose();
}
