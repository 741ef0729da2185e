/*
 * Checks edits of the profile, the change of an e-mail address and the reload of practice chips,
 * each by request and then by the state left behind. A second account exists before each test, so
 * that its name and address are already taken.
 */
namespace Corvane.Sandbox.Tests;

public sealed class ProfileTests : IDisposable
{
    readonly Rig rig = new();

    public ProfileTests() => rig.Server.Accounts.Create("Taken", "9123456780", "taken@example.com", "poker456");

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The clock stands at 1 March 2026, so someone born on 2 March 2008 is one day short of 18.
    /// The taken name and address are matched without regard to case.
    /// </summary>
    [Theory]
    [InlineData("sUserName", "taken", 409)]
    [InlineData("sEmail", "TAKEN@example.com", 409)]
    [InlineData("sState", "Assam", 403)]
    [InlineData("sPostalCode", "012345", 406)]
    [InlineData("dDob", "02/30/1990", 406)]
    [InlineData("dDob", "03/02/2008", 403)]
    [InlineData("sAvatar", "https://elsewhere.example.com/a.png", 404)]
    public void A_refused_edit_changes_nothing(string member, string value, int code)
    {
        var before = rig.Player.Ok("profile/getProfile").ToJsonString();
        // The other members are valid, with a birth date that makes exactly 18 today. The last
        // entry overwrites one of them or adds the avatar, so a partly saved edit would show in
        // the comparison below.
        var body = new Dictionary<string, string>
        {
            ["sUserName"] = "Nadia",
            ["sEmail"] = "nadia@example.com",
            ["sState"] = "Goa",
            ["sPostalCode"] = "403001",
            ["dDob"] = "03/01/2008",
            [member] = value,
        };

        Assert.Equal(code, rig.Player.Code("profile/editProfile", body));
        Assert.Equal(before, rig.Player.Ok("profile/getProfile").ToJsonString());
    }

    [Fact]
    public void A_new_address_needs_the_password_the_token_and_the_latest_code()
    {
        Assert.Equal(403, rig.Player.Code("profile/editEmail", new { sEmail = "new@example.com", sPassword = "wrong" }));
        var reply = rig.Player.Send("profile/editEmail", new { sEmail = "new@example.com", sPassword = rig.Account.Password });
        // The token comes in the reply's headers, while the code is the last four characters of
        // the server's latest output.
        var (token, firstCode) = (reply["headers"].Text("verification"), rig.Server.Output[^1][^4..]);
        rig.Player.Ok("profile/requestEmailEditCode");
        var code = rig.Server.Output[^1][^4..];

        // The tuple is evaluated from left to right, so the address is read after both refusals.
        // Asking for a second code has made the first one stale.
        Assert.Equal((403, 419, "player@example.com"), (Verify("other", code), Verify(token, firstCode), rig.Account.Email));
        Assert.Equal((200, "new@example.com"), (Verify(token, code), rig.Account.Email));

        int Verify(string verification, string sAuthCode) =>
            rig.Player.Code("profile/verifyEmail", new { sAuthCode }, new { verification, authorization = rig.Player.Token });
    }

    [Fact]
    public void Practice_chips_are_topped_up_to_the_default_and_no_further()
    {
        rig.Server.Ledger.Debit(rig.Account.Practice, 2_500, new Memo("table", "Buy-in"));
        Assert.Equal(10_000, rig.Player.Ok("profile/reloadChips").Number("nPracticeChips"));
        Assert.Equal(409, rig.Player.Code("profile/reloadChips"));
    }
}
