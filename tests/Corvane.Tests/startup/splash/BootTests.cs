/*
 * These tests take the game from launch to its first scene. On the way it opens a socket, fetches
 * the settings and tries a stored sign-in, and each test upsets one of these steps through the
 * arrange callback, which has to act before the boot gets there. Most then check the scene reached
 * together with the sockets or requests left behind, since a boot can arrive at the right scene
 * and still leave a spare connection.
 */
namespace Corvane.Tests;

public class BootTests
{
    [Fact]
    public void A_first_start_waits_five_seconds_fetches_the_settings_and_goes_to_the_sign_in()
    {
        using var game = Game.Launched();
        // Just short of the five seconds, so no socket may have been opened yet.
        game.Wait(4.9);
        game.Screenshot("Splash");
        Assert.Empty(game.Server.Sockets);

        game.WaitForScene(SceneName.Login);

        Assert.Equal("ws://127.0.0.1:4700/ws", game.Server.Socket.Address);
        Assert.Equal(
            """{"channel":"settings/getSettings","body":"","headers":""}""", Assert.Single(game.Server.Requests).ToString());
        var settings = GS.Instance.globalSetting;
        Assert.Equal(
            (50_000, 200, 10), (settings.oPurchceRange.nMaximum, settings.oRedeem.nMinimum, settings.oRewardInfo.nVipBonus));
        Assert.Equal(["Select Issue", "Game play", "Deposit"], settings.aReportTitle);
        Assert.Equal(["Assam", "Telangana"], GS.Instance.restrictedStates);
    }

    /// <summary>
    /// Only a 401 wipes the stored token. A 500 keeps it for another try, and with RemoveCache the
    /// player goes to the sign-in although the token stays stored.
    /// </summary>
    [Theory]
    [InlineData(200, false, SceneName.Poker, "renewed")]
    [InlineData(401, false, SceneName.Login, "")]
    [InlineData(500, false, SceneName.Login, "old")]
    [InlineData(200, true, SceneName.Login, "old")]
    public void A_stored_sign_in_is_restored_if_the_server_agrees(int code, bool removeCache, string scene, string stored)
    {
        using var game = Game.Launched(game =>
        {
            game.StoreToken("old");
            game.Settings = game.Settings with { RemoveCache = removeCache };
            game.Server.Answer(PokerEvents.RefreshToken, code: code, message: "No", headers: new { authorization = "renewed" });
        });

        game.WaitForScene(scene);
        // The notice belongs to refusals alone, so the RemoveCache case, whose code is 200,
        // expects none.
        Assert.Equal(code != 200, game.Dialog == ("Registration", "No"));
        game.Wait(3);
        Assert.Equal(stored, Prefs.Authorization.Value);
    }

    [Fact]
    public void Without_a_server_or_the_internet_retry_works_and_leaves_one_socket()
    {
        using var game = Game.Launched(game => game.Server.IsReachable = false);
        game.WaitFor("Internet Connection");
        game.Server.IsReachable = true;
        // The server can be reached again by now, so what holds up this retry is the ping: 204
        // does not count as being online, while the 200 below does.
        game.Device.Http.Answer("/ping", 204);
        game.Tap("Retry");

        game.Wait(1);
        Assert.Empty(game.Server.Requests);
        game.Device.Http.Answer("/ping", 200);
        game.Tap("Retry");

        game.WaitForScene(SceneName.Login);
        // The earlier sockets must be closed, leaving just the last one open.
        Assert.Equal([false, false, true], game.Server.Sockets.Select(socket => socket.IsOpen));
    }

    [Fact]
    public void Refused_settings_leave_the_player_on_the_splash_with_a_notice()
    {
        using var game = Game.Launched(game => game.Server.Answer(PokerEvents.GetSettings, code: 500, message: "Down"));
        game.WaitUntil(() => game.Dialog == ("Network", "Down"));
        // The long wait shows that nothing moves the player on once the notice is up.
        game.Wait(10);

        Assert.Equal(SceneName.Splash, game.Scene);
    }

    [Fact]
    public void A_question_left_behind_when_maintenance_takes_over_does_not_break_the_connection()
    {
        using var game = Game.Launched(game => game.Server.Ignore(PokerEvents.GetSettings));
        // The question has to be on its way before maintenance is pushed, or there would be none
        // left behind to test.
        game.WaitUntil(() => game.Server.Received(PokerEvents.GetSettings).Count == 1);
        game.Server.Push(PokerEvents.ResMaintenance, new { eMode = "enabled", eState = "running", ttl2 = 3_600_000 });
        game.WaitForScene(SceneName.Maintenance);

        // Thirty seconds give the unanswered question time to cause a notice or a second
        // connection, and neither may appear.
        game.Wait(30, frame: 0.25);
        Assert.Equal((SceneName.Maintenance, null), (game.Scene, game.Dialog));
        Assert.Single(game.Server.Sockets, socket => socket.IsOpen);
    }

    [Fact]
    public void A_developer_chooses_a_server_and_the_local_addresses_are_remembered()
    {
        using var game = Game.Launched(game => game.Settings = game.Settings with { IsAllowChooseServer = true });
        game.Tap("Local");
        // No address has been typed yet, so Connect must not open a socket.
        game.Tap("Connect");
        game.WaitUntilIdle();
        Assert.Empty(game.Server.Sockets);

        game.Type("http://host:port", "http://10.0.0.2");
        game.Type("host:port/path", "10.0.0.2/ws");
        game.Screenshot("ServerChooser");
        game.Press(Key.Enter);
        game.WaitForScene(SceneName.Login);
        Assert.Equal(("ws://10.0.0.2/ws", "http://10.0.0.2"), (game.Server.Socket.Address, ApiManager.Instance.BaseUrl));

        game.Restart();
        game.Tap("Local");
        Assert.True(game.Shows("10.0.0.2/ws"));
        game.Tap("Production");
        Assert.StartsWith("wss://", game.Server.Socket.Address);
    }

    [Fact]
    public void An_exception_in_the_log_fails_a_test()
    {
        using var game = Game.Launched();
        game.Engine.Post(() => throw new FormatException("unnoticed"));

        // An exception thrown in posted work comes out of the next Step wrapped in an
        // InvalidOperationException, whose message keeps the original text.
        Assert.Contains("unnoticed", Assert.Throws<InvalidOperationException>(() => game.Step()).Message);
    }
}
