/*
 * Covers what the sandbox server does around its areas: checking tokens, dropping broken frames,
 * obeying console commands, running timers, serving pictures and keeping the ledger. Most tests
 * drive rig.Server by Command or by the player's requests, then look at the frames pushed to the
 * client, the console output or the status codes. Time moves only when a test calls rig.Wait.
 */
namespace Corvane.Sandbox.Tests;

public sealed class FrameTests : IDisposable
{
    readonly Rig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Only_the_settings_need_no_token_and_a_forced_logout_voids_every_token()
    {
        var stranger = rig.Connect();
        Assert.Equal("completed", stranger.Ok("settings/getSettings", headers: "")["oMaintenance"].Text("eState"));
        Assert.Equal(401, stranger.Code("banner/list"));
        // An unknown channel gives 404 even to a client without a token, where a known one gives
        // 401.
        Assert.Equal(404, stranger.Code("no/suchThing"));

        var renewed = rig.Player.Send("auth/refreshToken")["headers"].Text("authorization");
        Assert.NotEqual(rig.Player.Token, renewed);
        Assert.Equal(200, rig.Player.Code("banner/list", headers: new { authorization = renewed }));

        // The push goes to the signed-in player and not to the stranger, and both the first token
        // and the renewed one stop working.
        rig.Server.Command("logout");
        Assert.Single(rig.Player.Received("reqForceLogout"));
        Assert.Empty(stranger.Received("reqForceLogout"));
        Assert.Equal(401, rig.Player.Code("auth/refreshToken"));
        Assert.Equal(401, rig.Player.Code("banner/list", headers: new { authorization = renewed }));
    }

    /// <summary>
    /// In turn: no JSON at all, an array instead of an object, half of a surrogate pair, and a
    /// channel named twice.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("[1]")]
    [InlineData("""{"channel":"\ud800"}""")]
    [InlineData("""{"channel":"a","channel":"b"}""")]
    public void A_broken_frame_is_dropped(string frame)
    {
        rig.Player.Session.Receive(frame);
        Assert.Empty(rig.Player.Frames);
        // The same connection must still answer after the bad frame.
        rig.Player.Ok("banner/list");
    }

    [Fact]
    public void The_console_can_have_a_request_go_unanswered_once_or_each_connection_closed_where_it_asks()
    {
        rig.Server.Command("withhold banner/list");
        // Handed to the session directly because no reply is expected; the same request is
        // answered next time, as withhold works once.
        rig.Player.Session.Receive("""{"channel":"banner/list","body":"","headers":""}""");
        Assert.Empty(rig.Player.Frames);
        rig.Player.Ok("banner/list");

        // Unlike withhold, hangup stays in force until it is turned off, closing a connection that
        // asks for this channel.
        rig.Server.Command("hangup settings/getSettings");
        var stranger = rig.Connect();
        stranger.Session.Receive("""{"channel":"settings/getSettings","body":"","headers":""}""");
        Assert.Equal((true, false), (stranger.WasClosed, stranger.Session.IsOpen));
        Assert.Empty(stranger.Frames);

        rig.Server.Command("hangup off");
        Assert.Equal(200, rig.Connect().Code("settings/getSettings", headers: ""));
        rig.Server.Command("withhold");
        Assert.Contains("Name one channel.", rig.Server.Output);
    }

    [Fact]
    public void Scheduled_maintenance_runs_and_ends_on_time_however_far_the_clock_jumps()
    {
        rig.Server.Command("maintenance schedule 10");
        // One jump passes both the start and the end, yet the pushes must come separately and in
        // order.
        rig.Wait(3600);

        var pushes = rig.Player.Received("resMaintenance");
        Assert.Equal(["scheduled", "running", "completed"], pushes.Select(push => push.Text("eState")));
        Assert.Equal(600_000, pushes[1].Number("ttl2"));
    }

    [Fact]
    public void Console_commands_restrict_drop_and_list_themselves()
    {
        // Everything after the first word is the message, spaces included.
        rig.Server.Command("restrict Not in Assam");
        rig.Server.Command("drop");
        rig.Server.Command("restrict");
        rig.Server.Command("what");

        // A single frame shows that neither drop nor the later bare restrict sent this player
        // another one.
        Assert.Equal("Not in Assam", Assert.Single(rig.Player.Frames).Text("message"));
        Assert.True(rig.Player.WasClosed);
        Assert.Contains(rig.Server.Output, line => line.Contains("maintenance [schedule"));
    }

    [Fact]
    public void Announcing_and_deciding_reviews_say_what_they_did()
    {
        // Returns the last line of output, so it suits only commands that print something.
        string Typed(string line)
        {
            rig.Server.Command(line);
            return rig.Server.Output[^1];
        }
        void AddBank(string sAccountNo, string sBankName) => rig.Player.Ok("bank/addBank",
            new { sAccountNo, sIFSC = "LOTS0001234", sBankName, sAccountHolderName = "Asha" });
        AddBank("123456789012", "Lotus");
        AddBank("987654321098", "Tulip");
        // Deletes the Tulip account, the last in the list, so that Lotus and the PAN card are what
        // remains under review.
        rig.Player.Ok("bank/deleteBank", new { iBankId = rig.Player.Ok("bank/listBank").Items("aBanking").Last().Text("_id") });
        rig.Player.Ok("kyc/addDocument", new { eDocument = "pan_card", sNumber = "ABCDE1234F", sFront = PayoutTests.Scan(400), sBack = "" });

        // One reject decides both open reviews, so the approve after it finds nothing. The
        // commands run in the order of the array, as Typed is called for each.
        Assert.Equal(
            [
                "Announcement sent.", "Announcement sent.",
                "Rejected: the Lotus account ending 9012, the PAN card. Reason given: Blurred", "Nothing is under review.",
            ],
            new[] { "announce", "announce Tables close at midnight", "reject Blurred", "approve" }.Select(Typed));
        Assert.Equal(
            ["Spin-ups start as soon as three players are seated. Try your luck on the wheel!", "Tables close at midnight"],
            rig.Player.Received("resAnnouncement").Select(push => push.Text("message")));
        Assert.Equal("rejected", rig.Player.Ok("bank/listBank").Items("aBanking").Single().Text("eState"));
    }

    [Fact]
    public void A_failure_is_reported_and_stops_nothing_else()
    {
        var clock = rig.Clock;
        // This second server shares the rig's clock, so rig.Wait sets off its timers too.
        using var server = new SandboxServer(time: clock);
        var client = new Client(server, server.Accounts.IssueToken(server.Accounts.Seeded));
        var ran = false;
        server.Area<TableArea>().Joined += _ => throw new InvalidOperationException("handler");
        server.After(1, () => throw new InvalidOperationException("timer"));
        // Due at the same moment as the timer that throws, and must run all the same.
        server.After(1, () => ran = true);

        Assert.Equal(500, client.Code("prototypes/joinTable", new { iProtoId = server.Area<TableArea>().Listed[0].Id }));
        rig.Wait(1);

        Assert.True(ran);
        Assert.Equal(["handler", "timer"], server.Failures.Select(failure => failure.Message));
    }

    [Fact]
    public void Every_picture_that_is_named_is_served_and_no_two_are_alike()
    {
        var settings = rig.Player.Ok("settings/getSettings");
        var banners = rig.Player.Ok("banner/list").AsArray().Select(banner => banner.Text("sUrl"));
        // One tone for all, so the emblems must differ by more than their colour.
        var emblems = Enum.GetValues<Emblem>().Select(emblem => rig.Server.Pictures.Emblem(emblem, Tone.Red));
        var urls = settings.Items("aAvatar").Select(url => $"{url}").Concat(banners).Concat(emblems)
            .Concat(Enumerable.Range(1, 6).Select(rig.Server.Pictures.Pack)).ToList();

        var pages = urls.ConvertAll(url => rig.Server.Serve("GET", url));

        Assert.All(pages, page => Assert.Equal((200, "image/png"), (page.Status, page.ContentType)));
        // Arrays compare by reference, so the bodies are turned into strings to compare their
        // bytes.
        Assert.Equal(urls.Count, pages.DistinctBy(page => Convert.ToBase64String(page.Body)).Count());
        Assert.Equal(404, rig.Server.Serve("GET", "/pictures/nothing.png").Status);
    }

    [Fact]
    public void Spending_uses_withdrawable_chips_last_and_never_overdraws()
    {
        var (ledger, cash, memo) = (rig.Server.Ledger, rig.Account.Cash, new Memo("admin", ""));

        ledger.Debit(cash, 5_000, memo);

        // Taking 5,000 from 12,450 leaves 7,450, all of it withdrawable, so the other chips went
        // first.
        Assert.Equal((7_450m, 7_450m), (cash.Balance, cash.Withdrawable));
        Assert.Equal(409, Assert.Throws<Refusal>(() => ledger.Debit(cash, 7_450.01m, memo)).Code);
        // The entries add up to the balance only if the opening chips have an entry and the
        // refused debit left none.
        Assert.Equal(cash.Balance, ledger.Entries.Where(entry => entry.Purse == cash).Sum(entry => entry.Amount));
    }
}
