/*
 * Checks the message link against the game's in-process test server: the envelope that each
 * channel sends, and which component hears which reply. Handlers and requests belong to a
 * component and end with it. Replies carry a channel but no request number, so requests made in
 * order are matched to replies by their turn, and several tests guard that count. The heard list
 * records what reached a handler.
 */
namespace Corvane.Tests;

public sealed class ChannelTests : IDisposable
{
    const string Channel = "test/echo";

    readonly Game game = Game.SignedIn();
    readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The second value is the raw text expected after the body, so it tells apart no headers, an
    /// empty string and an object. The verification token is set in each case, which shows that
    /// channels without a use for it leave it out.
    /// </summary>
    [Theory]
    [InlineData("game/bet", ""","headers":{"authorization":"test-token"}""")]
    [InlineData("auth/simpleLogin", "")]
    [InlineData("auth/register", "")]
    [InlineData("auth/socialLogin", ",\"headers\":\"\"")]
    [InlineData("auth/resetPassword", ""","headers":{"verification":"test-token"}""")]
    [InlineData("profile/verifyEmail", ""","headers":{"verification":"mail","authorization":"test-token"}""")]
    public void Each_channel_gets_its_own_form_of_headers(string channel, string headers)
    {
        GS.Instance.VERIFICATION_TOKEN = "mail";

        Link.Send(channel, new Json { ["n"] = 1 });

        Assert.Equal($$"""{"channel":"{{channel}}","body":{"n":1}{{headers}}}""", game.Server.Last(channel).ToString());
    }

    [Fact]
    public void Optional_tokens_are_sent_when_there_are_any()
    {
        Prefs.AccessToken.Value = "social";

        Assert.Equal("""{"accessToken":"social"}""", Envelope.Build(PokerEvents.REGISTER)["headers"].ToString());
        Assert.Equal("promo", Envelope.Build(PokerEvents.BuyChipsCashFree, new Json(), "promo")["headers"]["verification"].Text);
    }

    [Fact]
    public void A_destroyed_component_takes_only_its_own_handlers_with_it()
    {
        var (first, second) = (NewOwner(), NewOwner());
        first.Listen(Channel, _ => heard.Add("first"));
        first.Listen("test/other", _ => heard.Add("other"));
        second.Listen(Channel, _ => heard.Add("second"));

        first.Node.Destroy();
        game.Server.Push(Channel);
        game.Server.Push("test/other");

        Assert.Equal(["second"], heard);
    }

    [Fact]
    public void Overlapping_requests_get_their_own_replies_and_a_lost_connection_shifts_none()
    {
        var (first, second) = (NewOwner(), NewOwner());
        second.RequestInOrder(Channel, null, _ => heard.Add("lost"));
        game.Server.Cut();
        game.Wait(0.2);
        // The cut has taken the request out of the queue; otherwise the first reply below would be
        // spent on it.
        Assert.False(second.IsAwaiting(Channel));

        first.RequestInOrder(Channel, null, _ => heard.Add("destroyed"));
        second.RequestInOrder(Channel, null, reply => heard.Add(reply.Message));
        // The destroyed owner keeps its turn: "one" is used up in its place without being heard,
        // and "two" goes to the second owner.
        first.Node.Destroy();
        game.Server.Reply(Channel, message: "one");
        Assert.True(second.IsAwaiting(Channel));
        game.Server.Reply(Channel, message: "two");

        Assert.Equal(["two"], heard);
        Assert.False(SocketEventManager.Instance.HasListener(Channel));
    }

    [Fact]
    public void A_busy_request_hears_one_reply_and_frees_the_page_after_its_wait()
    {
        NewOwner().RequestBusy(Channel, null, reply => heard.Add(reply.Message));
        game.Server.Reply(Channel, message: "one");
        game.Server.Reply(Channel, message: "two");
        // The reply alone does not free the page; that takes a little longer, under a second here.
        Assert.True(game.IsBusy);

        game.Wait(1);
        Assert.False(game.IsBusy);
        Assert.Equal(["one"], heard);
    }

    [Fact]
    public void Nothing_that_arrives_stops_the_next_message()
    {
        // The faulty handler throws on purpose, so the game is told to put up with exceptions.
        game.ToleratesExceptions = true;
        var owner = NewOwner();
        owner.Listen("test/faulty", _ => throw new InvalidOperationException("faulty"));
        owner.Listen(Channel, reply => heard.Add(reply.Message));
        // Seven frames go in and six are logged as dropped; the last is well formed and fails in
        // its handler. The 50,000 brackets try nesting deep enough to exhaust a recursive parser.
        string[] frames =
            ["", "hello", "[1]", "{}", """{"channel":"\ud800"}""", new('[', 50_000), """{"channel":"test/faulty"}"""];

        Array.ForEach(frames, game.Server.SendRaw);
        game.Server.Push(Channel, message: "still here");

        Assert.Equal(["still here"], heard);
        Assert.Equal(6, game.LogLines.Count(line => line.StartsWith("Dropped a frame")));
    }

    Component NewOwner() => game.Engine.Root.Spawn(new Owner());

    sealed class Owner : Component;
}
