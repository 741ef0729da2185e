/*
 * Checks how the socket handler and the network meter react when the link to a scripted server is
 * cut, fails or is taken over by another sign-in. The tests share a signed-in game whose clock
 * moves by Wait, and they count the server's sockets to tell a reconnect from a link that was left
 * alone. The handler and meter are reached through static instances, so the game is disposed after
 * a test.
 */
namespace Corvane.Tests;

public sealed class SocketHandlerTests : IDisposable
{
    readonly Game game = Game.SignedIn();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("renewed", "renewed")]
    [InlineData("", Game.Token)]
    public void A_closed_socket_is_reopened_and_what_was_sent_meanwhile_is_lost(string offered, string kept)
    {
        // An empty authorization header must not wipe the token: with "" offered, Game.Token stays
        // in both the state and the preferences, while "renewed" replaces it in both.
        game.Server.Answer(PokerEvents.RefreshToken, headers: new { authorization = offered });
        game.Server.Cut();
        // Sent between the cut and the reopening. The bet is not queued for the new socket, so the
        // server never receives it.
        Link.Send(PokerEvents.ActionBet, new Json());
        game.Wait(0.1);

        Assert.Equal(
            """{"oDeviceInfo":{"sVersion":"1.0","sDeviceId":"test-device","sDevice":"none"}}""",
            game.Body(PokerEvents.RefreshToken));
        Assert.Equal((2, kept, kept), (game.Server.Sockets.Count, GS.Instance.AUTH_TOKEN, Prefs.Authorization.Value));
        Assert.Empty(game.Server.Received(PokerEvents.ActionBet));
        Assert.Null(game.Dialog);
    }

    [Fact]
    public void A_failure_behind_another_dialog_is_offered_once_that_closes()
    {
        Notice.Show("Saved", "Done");
        game.Server.Fail();
        Assert.Equal("Saved", game.Dialog?.Title);

        // Ten seconds bring no second socket: after a failure the link waits for the tap on Retry.
        game.Wait(10);
        Assert.Single(game.Server.Sockets);
        game.Tap("Retry");
        Assert.True(Link.IsOpen);
    }

    [Fact]
    public void Latency_comes_once_a_second_however_often_the_link_was_retried()
    {
        // Reports from repeated retries must not pile up. If a retry left an extra ping loop
        // running, the four seconds below would yield more than three reports.
        for (var i = 0; i < 3; i++)
        {
            game.Server.Fail();
            game.Tap("Retry");
        }
        var reports = new List<int>();
        SocketHandler.Instance.SendPing += reports.Add;
        SocketHandler.Instance.showPing = true;

        game.Wait(4);
        Assert.Equal([24, 24, 24], reports);

        game.Server.Cut();
        game.Wait(4);
        Assert.Equal(3, reports.Count);
    }

    [Fact]
    public void Reconnecting_probes_the_server_until_it_answers()
    {
        // The probe first meets 503 and later 200. Three calls in total and one new open socket
        // show that probing ends with the first good answer.
        game.Device.Http.Answer("/ws/ping", 503);
        SocketHandler.Instance.CheckAndReconnectRoot(attempts: 3).Forget();
        game.Wait(3);
        game.Device.Http.Answer("/ws/ping", 200);
        game.Wait(5);

        Assert.Equal(3, game.Device.Http.Calls.Count(call => call.Url == "http://127.0.0.1:4700/ws/ping"));
        Assert.Equal([false, true], game.Server.Sockets.Select(socket => socket.IsOpen));
    }

    [Fact]
    public void News_of_a_sign_in_elsewhere_takes_the_place_of_an_open_dialog_and_stops_reconnecting()
    {
        Notice.Ask("Leave", "Leave the table?", "Yes", "No", _ => { });

        // The payload is an array of event name and data, and the dialog's text comes from the
        // message in its second element.
        game.Finish(SocketHandler.Instance.OnLoginFromAnotherDevice("""["kick",{"message":"Signed in elsewhere"}]"""));
        Assert.Equal(("Sign In", "Signed in elsewhere"), game.Dialog);

        // The probe would succeed here, so an unreachable server cannot be the reason that no
        // second socket appears.
        game.Device.Http.Answer("/ws/ping", 200);
        game.Finish(SocketHandler.Instance.CheckAndReconnectRoot(attempts: 1));
        Assert.Single(game.Server.Sockets);
    }

    [Fact]
    public void Retry_is_withdrawn_when_the_connection_comes_back_by_another_road()
    {
        // Yes runs Connect directly, so the link returns without Retry. The failure waiting behind
        // this question must then be dropped, not shown when the question closes.
        Notice.Confirm("Refresh Table", "Are you sure?", "Yes", "No", SocketHandler.Instance.Connect);
        game.Server.Fail();

        game.TapWhenReady("Yes");
        game.Wait(0.1);

        Assert.True(Link.IsOpen);
        Assert.Null(game.Dialog);
    }

    [Fact]
    public void The_meter_complains_of_a_dead_link_and_averages_no_samples_to_zero()
    {
        CheckNetwork.Instance.StartPingChecker();
        game.Wait(6);
        Assert.Equal(1, CheckNetwork.Instance.SignalStrength);

        // The listeners go first, as a cut would otherwise be repaired by a new socket before the
        // meter could report it.
        SocketHandler.Instance.RemoveRootListeners();
        game.Server.Cut();
        game.WaitFor("Root is not connected");
    }
}
