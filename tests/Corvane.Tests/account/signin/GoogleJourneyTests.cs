/*
 * Runs Google sign-in with real sockets between the client, a sandbox host and its OpenID
 * provider. The client hands its sign-in address to OpenTab, which records it, and Choose then
 * answers that page over HTTP in place of a person. Replies arrive in real time, so WaitFor keeps
 * stepping the game until a condition holds. Tests that tamper with an address or a reply check
 * that no session results.
 */
using System.Net;
using System.Net.Sockets;
using System.Web;
using Corvane.Auth;
using Corvane.Desktop;
using Corvane.Sandbox;
using Microsoft.AspNetCore.Http;

namespace Corvane.Tests;

/// <summary>The client's real browser flow against the sandbox's provider, over loopback. Only the browser is played.</summary>
public sealed class GoogleJourneyTests : IDisposable
{
    static readonly HttpClient Browser = new();

    /// <summary>
    /// Port 0 lets the system pick a free port. The host must be running before the constructor
    /// launches the game, which needs its address.
    /// </summary>
    readonly SandboxHost host = Await(() => SandboxHost.StartAsync(new() { Port = 0 }));
    readonly List<string> tabs = [];
    bool hasBrowser = true;
    readonly Game game;

    public GoogleJourneyTests()
    {
        game = Game.Launched(game =>
        {
            game.Settings = game.Settings with { GoogleClientId = OpenIdArea.ClientId, GoogleAuthority = Provider.Authority };
            game.Services = new() { Google = new BrowserSignIn(game.Settings, OpenTab) };
            game.Device.Sockets = _ => new WebSocketClient($"ws://{host.SocketUrl}");
        });
        WaitFor(() => game.Scene == SceneName.Login);
    }

    OpenIdArea Provider => host.Server.Area<OpenIdArea>();

    [Fact]
    public void A_newcomer_completes_the_form_and_next_time_goes_straight_in()
    {
        Choose(StartSignIn(), OpenIdArea.Newcomer.Email);
        WaitFor(() => game.Screen == ScreenType.MissingInfoScreen);
        game.WaitForPage(ScreenType.MissingInfoScreen);
        // The address typed here is not used: the account found at the end has the provider's.
        game.FillRegistration("someone.else@example.com", "9123456780", "river42");
        game.Screenshot("MissingInfoScreen");
        game.ConfirmRegistration();
        WaitFor(() => game.Screen == ScreenType.VerifyOTPScreen);
        game.WaitForPage(ScreenType.VerifyOTPScreen);
        game.Type(host.Server.Area<SignInArea>().Codes.LastCode);
        game.Tap("Submit");
        WaitFor(() => game.Scene == SceneName.Poker);

        GS.Instance.Logout(0);
        WaitFor(() => game.Scene == SceneName.Login && !game.IsBusy);
        var tab = StartSignIn();
        game.WaitUntilIdle();
        Choose(tab, OpenIdArea.Newcomer.Email);

        // No form or code this time, as the account now exists.
        WaitFor(() => game.Scene == SceneName.Poker);
        Assert.Equal(OpenIdArea.Newcomer.Email, host.Server.Accounts.FindByToken(Prefs.Authorization.Value)?.Email);
    }

    [Fact]
    public void Only_an_answer_with_the_right_state_counts_and_a_forged_code_gets_no_token()
    {
        var query = HttpUtility.ParseQueryString(new Uri(StartSignIn()).Query);
        var redirect = new Uri(query["redirect_uri"]!);
        // A connection that sends nothing must not keep the listener from answering the requests
        // below.
        using var idle = new TcpClient(redirect.Host, redirect.Port);

        Assert.Equal(HttpStatusCode.NotFound, Await(() => Browser.GetAsync($"{redirect}?code=x&state=guess")).StatusCode);
        // The right state is enough for the browser to get its page, but the made-up code fails
        // when it is exchanged, so the dialog follows and no token is stored.
        Assert.Equal(HttpStatusCode.OK, Await(() => Browser.GetAsync($"{redirect}?code=x&state={query["state"]}")).StatusCode);

        WaitFor(() => game.Dialog is not null);
        Assert.Equal(("Google SignIn", Localized.Messages.unknownError), game.Dialog);
        Assert.Equal("", GS.Instance.AUTH_TOKEN);
    }

    [Theory]
    [InlineData("nonce")]
    [InlineData("code_challenge")]
    public void A_code_that_was_issued_for_another_attempt_signs_nobody_in(string differing)
    {
        // Puts "other" in front of the value, so the provider issues a code for a nonce or
        // challenge that the client did not make.
        Choose(StartSignIn().Replace($"&{differing}=", $"&{differing}=other"), host.Server.Accounts.Seeded.Email);

        // Waiting for the lobby scene too lets a wrongly accepted code fail at the assertion
        // instead of running into the time limit.
        WaitFor(() => game.Dialog is not null || game.Scene == SceneName.Poker);
        Assert.Equal(("Google SignIn", Localized.Messages.unknownError), game.Dialog);
        Assert.Equal("", GS.Instance.AUTH_TOKEN);
    }

    [Theory]
    [InlineData("http://elsewhere.example/authorize", 0, typeof(InvalidOperationException))]
    [InlineData("file:///etc/passwd", 0, typeof(InvalidOperationException))]
    [InlineData("https://elsewhere.example/authorize", 1, typeof(SignInPageRefusedException))]
    public void The_browser_is_sent_only_to_a_secure_page(string page, int opened, Type failure)
    {
        // One document answers every request, serving as both the provider's configuration and its
        // empty key set.
        using var provider = new LoopbackServer(context =>
        {
            var self = $"http://{context.Request.Host}";
            return context.Response.WriteAsync($$"""
                { "issuer": "{{self}}", "authorization_endpoint": "{{page}}", "token_endpoint": "{{self}}/token",
                  "jwks_uri": "{{self}}/keys", "keys": [] }
                """);
        });
        // Otherwise the accepted https page would leave the sign-in waiting for an answer that
        // nobody sends.
        hasBrowser = false;
        var signIn = new BrowserSignIn(game.Settings with { GoogleAuthority = provider.Url }, OpenTab);

        Assert.Throws(failure, () => Await(() => signIn.SignIn(new("client"), silently: false, default)));
        Assert.Equal(opened, tabs.Count);
    }

    [Fact]
    public void Without_a_browser_the_sign_in_ends_at_once_and_says_why()
    {
        hasBrowser = false;
        StartSignIn();

        WaitFor(() => game.Dialog is not null);
        Assert.Equal("Google SignIn", game.Dialog?.Title);
        Assert.Contains("no browser", game.Dialog?.Message);
        Assert.False(game.IsBusy);
        game.Wait(0.3);
        game.Screenshot("GoogleSignInWithoutBrowser");
    }

    [Fact]
    public void Declining_in_the_browser_says_so()
    {
        // An empty email stands for declining.
        Choose(StartSignIn(), "");

        WaitFor(() => game.Dialog is not null);
        Assert.Equal(("Google SignIn", Localized.Messages.googleSignInCancle), game.Dialog);
    }

    public void Dispose()
    {
        game.Dispose();
        // The game goes first, while its host still runs. Stopping the host on a pool thread keeps
        // its continuations from waiting for this blocked one.
        Task.Run(() => host.DisposeAsync().AsTask()).Wait();
    }

    // Off the game's thread, whose continuations run only while it is stepped.
    static T Await<T>(Func<Task<T>> work) => Task.Run(work).GetAwaiter().GetResult();

    /// <summary>
    /// Loads the page first to make sure that it is the account choice, then posts the answer.
    /// HttpClient follows redirects by default, so the success check also covers the page it ends
    /// on.
    /// </summary>
    static void Choose(string tab, string email)
    {
        Assert.Contains(OpenIdArea.Newcomer.Email, Await(() => Browser.GetStringAsync(tab)));
        Await(() => Browser.PostAsync(tab, new FormUrlEncodedContent([new("email", email)]))).EnsureSuccessStatusCode();
    }

    Task<bool> OpenTab(string url)
    {
        tabs.Add(url);
        return Task.FromResult(hasBrowser);
    }

    string StartSignIn()
    {
        // Clearing first makes tabs[0] the address of this attempt and not of an earlier one.
        tabs.Clear();
        game.TapWhenReady("Continue with Google");
        WaitFor(() => tabs.Count > 0);
        return tabs[0];
    }

    /// <summary>
    /// SpinUntil evaluates its condition on the calling thread, so the game is stepped where it
    /// belongs. It gives up after sixty seconds of real time.
    /// </summary>
    void WaitFor(Func<bool> done) => Assert.True(SpinWait.SpinUntil(() => Stepped(done), TimeSpan.FromSeconds(60)));

    bool Stepped(Func<bool> done)
    {
        game.Step();
        return done();
    }
}
