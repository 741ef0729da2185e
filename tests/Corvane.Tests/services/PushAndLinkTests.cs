/*
 * Checks how push tokens and opened links reach the game when a service reports them from another
 * thread. A nested fake plays both the push and the link service, raising its events on a worker
 * thread and failing each request for a short link. The tests step the game once before reading
 * the results.
 */
namespace Corvane.Tests;

public class PushAndLinkTests
{
    /// <summary>
    /// With the dependencies missing, no token is kept and one error is logged.
    /// </summary>
    [Theory]
    [InlineData(PushStatus.Available, "second-secret", 0)]
    [InlineData(PushStatus.UnavailableMissing, "", 1)]
    public void The_latest_push_token_is_taken_on_the_main_thread(PushStatus status, string kept, int errors)
    {
        var service = new Service(status);
        using var game = Game.SignedOut(game => game.Services = new() { Push = service });

        service.Deliver("first-secret");
        service.Deliver("second-secret");
        // Both tokens have been delivered, yet nothing may change until the main thread takes its
        // step.
        Assert.Equal("", GS.Instance.FIREBASE_PUSH_TOKEN);
        game.Step();

        Assert.Equal(kept, GS.Instance.FIREBASE_PUSH_TOKEN);
        Assert.Equal(errors, game.LogLines.Count(line => line.Contains("Could not resolve all Firebase dependencies")));
        Assert.DoesNotContain(game.LogLines, line => line.Contains("-secret"));
    }

    [Fact]
    public void A_link_is_kept_as_it_came_and_a_failed_short_link_is_only_logged()
    {
        var service = new Service(PushStatus.Available);
        using var game = Game.SignedOut(game => game.Services = new() { Links = service });

        // Uri.ToString would lower the case of scheme and host and turn %20 into a space, so this
        // address shows whether the text was kept exactly.
        service.Open("HTTPS://Example.com/invite?code=A%20B");
        FirebaseDynamicLinkHandler.Instance.createDynamicLink().Forget();
        game.Step();

        Assert.Equal("HTTPS://Example.com/invite?code=A%20B", FirebaseDynamicLinkHandler.ReferralLink);
        Assert.Contains(game.LogLines, line => line.Contains("GetShortLinkAsync encountered an error: "));
    }

    sealed class Service(PushStatus status) : IPushService, ILinkService
    {
        public event Action<string>? TokenReceived;

        /// <summary>
        /// The interface demands this event, but the tests never raise it, so handlers are dropped.
        /// </summary>
        public event Action<Json> MessageReceived { add { } remove { } }

        public event Action<Uri>? LinkReceived;

        /// <summary>
        /// Wait returns only once the handler has run on the worker thread, which keeps the order
        /// of deliveries fixed.
        /// </summary>
        public void Deliver(string token) => Task.Run(() => TokenReceived?.Invoke(token)).Wait();

        public void Open(string link) => Task.Run(() => LinkReceived?.Invoke(new Uri(link))).Wait();

        public Task<PushStatus> CheckAndFixDependencies() => Task.FromResult(status);

        public void EnableTokenRegistration() { }

        public Task<Uri> GetShortLink(ShortLinkRequest request) => Task.FromException<Uri>(new IOException("offline"));
    }
}
