using Corvane.Auth;

namespace Corvane.Tests;

public class SocialSignInTests
{
    const string GoogleButton = "Continue with Google";

    readonly SlowGoogle google = new();

    [Fact]
    public void Without_a_client_id_the_button_says_that_it_failed()
    {
        using var game = Start(clientId: "");
        game.Tap(GoogleButton);

        Assert.Equal(("Google SignIn", Localized.Messages.unknownError), game.Dialog);
        // The failure is decided before the provider is asked.
        Assert.Empty(google.Attempts);
    }

    [Fact]
    public void Only_the_latest_attempt_counts_and_none_once_the_player_is_in()
    {
        using var game = Start();
        game.Tap(GoogleButton);
        Assert.False(game.Shows(GoogleButton));
        // The button returns while the first attempt is still open, so a second can begin.
        game.TapWhenReady(GoogleButton);
        google.Attempts[0].SetCanceled();
        game.Step();
        // The first attempt has been overtaken, so its cancellation is not reported.
        Assert.Null(game.Dialog);

        game.SignIn("9876543210", "x");
        game.Server.Reply(PokerEvents.LOGIN, headers: new { authorization = Game.Token });
        game.WaitForScene(SceneName.Poker);
        // By now the player is in through the password; this late success must neither send a
        // request nor replace the profile.
        google.Attempts[1].SetResult(new("other@example.com", "Other", "id"));
        game.Wait(1);

        Assert.Empty(game.Server.Received(PokerEvents.SocialLogin));
        Assert.NotEqual("Other", GS.Instance.userProfile.sUserName);
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("secret-id", 1)]
    public void A_result_without_a_token_or_one_that_the_server_refuses_brings_the_button_back(string idToken, int requests)
    {
        using var game = Start();
        game.Server.Answer(PokerEvents.SocialLogin, code: 409, message: "Blocked.");
        game.Tap(GoogleButton);
        google.Attempts[0].SetResult(new("asha@example.com", "Asha", idToken));
        game.Wait(0.2);

        Assert.Equal((true, false), (game.Shows(GoogleButton), game.IsBusy));
        Assert.Equal(requests, game.Server.Received(PokerEvents.SocialLogin).Count);
        Assert.Equal(requests == 0 ? null : ("Social Login", "Blocked."), game.Dialog);
        Assert.DoesNotContain(game.LogLines, line => line.Contains("secret-id"));
    }

    [Theory]
    [InlineData("down", false, "", "unknownError")]
    [InlineData("", true, "", "facebookSignInCancle")]
    [InlineData("", false, "42", null)]
    public void Facebook_always_calls_back(string error, bool cancelled, string facebookId, string? message)
    {
        var facebook = new QuickFacebook(new(error, cancelled, """{"user_id":"42"}"""));
        using var game = Game.SignedOut(game => game.Services = new() { Facebook = facebook });
        var results = new List<SocialUserInfo>();

        FacebookLoginHandler.Instance.LoginWithFacebook(results.Add);

        // Comparing the whole list proves that the callback ran exactly once, with empty values
        // after an error or a cancellation. The token is trimmed: " token " arrives as "token".
        Assert.Equal([new(facebookId: facebookId, accessToken: facebookId == "" ? "" : "token")], results);
        Assert.Equal(message is null ? null : AccountSteps.Message(message), game.Dialog?.Message);
    }

    /// <summary>
    /// Both values are set before the game starts, so the login page finds them in place.
    /// </summary>
    Game Start(string clientId = "client") => Game.SignedOut(game =>
        (game.Settings, game.Services) = (game.Settings with { GoogleClientId = clientId }, new() { Google = google }));

    sealed class SlowGoogle : IGoogleSignIn
    {
        public List<TaskCompletionSource<GoogleUser>> Attempts { get; } = [];

        /// <summary>
        /// Ignores the cancellation token on purpose of the tests: an abandoned attempt stays open
        /// until a test settles it.
        /// </summary>
        public Task<GoogleUser> SignIn(GoogleConfiguration configuration, bool silently, CancellationToken abandoned)
        {
            Attempts.Add(new());
            return Attempts[^1].Task;
        }

        public void SignOut() { }

        public void Disconnect() { }
    }

    sealed class QuickFacebook(FacebookResult result) : IFacebookLogin
    {
        public bool IsInitialized => true;

        public FacebookToken? CurrentToken { get; private set; }

        public Task Initialize() => Task.CompletedTask;

        public void ActivateApp() { }

        public Task<FacebookResult?> LogIn(IReadOnlyList<string> readPermissions)
        {
            // Set even when the result is an error or a cancellation, so those rows also show that
            // a token lying ready is not handed on.
            CurrentToken = new("42", " token ");
            return Task.FromResult<FacebookResult?>(result);
        }

        public void LogOut() => CurrentToken = null;
    }
}
