/*
 * Runs the rows of RestCases against a local REST server and checks requests, results, tokens and
 * the end of the session. Run resets the tokens and switches with SignIn, starts the operation and
 * lets the game run until it finishes, so one row can't affect the next. The server's Status, Body
 * and SendsTokens are set before a call to shape its reply. Further tests cover what the table
 * can't express, such as dialogs, delays and changes of scene.
 */
using Corvane.Auth;

namespace Corvane.Tests;

public sealed class RestOperationTests : IDisposable
{
    readonly Game game = Game.SignedIn(chips: 700);
    readonly RestServer server;

    public RestOperationTests()
    {
        server = new RestServer(game) { Body = RestCases.Reply };
        SignIn();
    }

    static ApiManager Api => ApiManager.Instance;

    /// <summary>
    /// Built anew on each use. The device text is escaped here because the rows compare it with the
    /// raw form body.
    /// </summary>
    static IEnumerable<RestCase> Cases => RestCases.All(Api, Uri.EscapeDataString(GS.Instance.DeviceInfo));

    /// <summary>
    /// An empty token leaves its separator behind, so "a  v " means both tokens are in memory and
    /// neither is stored.
    /// </summary>
    static string HeldTokens =>
        $"{GS.Instance.AUTH_TOKEN} {Prefs.Authorization.Value} {GS.Instance.VERIFICATION_TOKEN} {Prefs.Verification.Value}";

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    [Fact]
    public void Each_operation_sends_its_request_and_reads_a_success() => Assert.All(Cases, call =>
    {
        var result = Run(call);

        Assert.Equal(new RestServer.Call(call.Line, call.Body, call.Tokens, call.ContentType), server.Calls[^1]);
        Assert.Equal((call.Stores, call.Gives), (HeldTokens, call.Gives is null ? null : result));
    });

    [Theory]
    [InlineData(401)]
    [InlineData(417)]
    [InlineData(500)]
    public void Each_operation_reports_a_failure_and_ends_the_session_if_it_should(int status)
    {
        // In the sign-in scene the end of a session only drops the stored tokens, which spares a scene load for every case.
        OpenSignIn();
        server.Status = status;
        Assert.All(Cases, call =>
        {
            var result = Run(call);
            // Some operations drop the stored token themselves when they fail. Putting it back
            // first means that only the delayed end of the session can empty it during the wait.
            SignIn();
            game.Wait(3, frame: 0.5);

            Assert.Equal(call.Fails, call.Fails is null ? null : result);
            // A 500 never ends the session, while 401 and 417 do unless the row lists them. A row
            // with Quiet = [417] must therefore lose its token on 401 and keep it on 417.
            Assert.Equal(status != 500 && !call.Quiet.Contains(status), Prefs.Authorization.Value == "");
        });
    }

    [Fact]
    public void A_success_without_a_token_or_a_balance_leaves_the_old_one_unless_the_operation_drops_it()
    {
        server.SendsTokens = false;
        // Only rows that normally store a new token can show whether the old one survives.
        Assert.All(Cases.Where(call => call.Stores.Contains("new")), call =>
        {
            SignIn();
            Run(call);
            Assert.Equal(call.StoresWithoutTokens, HeldTokens);
        });

        game.Finish(GameManager.Inst.JoinCashTable("r", "g", 6, 10));
        // The reply to joining has no balance, so the 700 chips from the set-up must remain.
        Assert.Equal(700, GS.Instance.userProfile.nChips);
    }

    [Theory]
    [InlineData(".")]
    [InlineData("..")]
    public void An_argument_cannot_climb_the_path(string argument)
    {
        // Escaping can't help here: dots are legal in a path, and a segment of only dots would be
        // resolved away. The operation has to fail before anything is sent.
        Assert.Equal("", game.Finish(Api.JoinTournament(argument)));
        Assert.False(game.Finish(Api.DeleteProfileAsync(APIVersion: argument)));
        Assert.Empty(server.Calls);
    }

    [Fact]
    public void Refused_sign_ins_are_explained_or_drop_the_stored_tokens()
    {
        server.Status = 406;
        game.Finish(Api.LoginSimpleAsync("98", "p"));
        game.Wait(3);
        Assert.Equal(("Sign In", "Hello"), game.Dialog);
        // Closes the dialog, so that the null expected after the next sign-in really means that
        // none was opened.
        game.Press(Key.Enter);

        server.Status = 417;
        game.Finish(Api.LoginSimpleAsync("98", "p"));
        game.Wait(3);
        // The tokens in memory stay, the stored ones are dropped, and the scene does not change.
        Assert.Equal(("a  v ", null, SceneName.Poker), (HeldTokens, game.Dialog, game.Scene));

        game.Finish(Api.LoginWithMobileAsync("98"));
        Assert.Equal(("Sign In - Mobile", "Hello"), game.Dialog);
    }

    [Fact]
    public void A_bad_request_for_the_settings_drops_the_stored_tokens_at_once_and_fails_two_seconds_later()
    {
        server.Status = 400;
        var settings = Api.GetGlobalSetting();

        // Long enough for the tokens to be dropped, but short of the delay after which the call
        // itself ends.
        game.Wait(1.5);
        Assert.Equal(("a  v ", false), (HeldTokens, settings.IsCompleted));
        Assert.Equal(("", SceneName.Poker), (game.Finish(settings), game.Scene));
    }

    [Fact]
    public void The_switches_are_replaced_only_by_a_reply_that_has_them()
    {
        server.Body = "{}";
        game.Finish(Api.GetSettings());
        // SignIn set music to false, and a reply without data must leave it so. The next reply
        // reverses both switches, so a value left over from before can't pass.
        Assert.False(GS.Instance.gameSettings.bMusicEnabled);

        server.Body = """{"data":{"bMusicEnabled":true,"bSoundEnabled":false}}""";
        game.Finish(Api.GetSettings());
        Assert.Equal((true, false), (GS.Instance.gameSettings.bMusicEnabled, GS.Instance.gameSettings.bSoundEnabled));
    }

    [Theory]
    [InlineData(true, SceneName.Poker)]
    [InlineData(false, SceneName.Login)]
    public void The_sign_in_page_goes_on_only_with_a_renewed_token(bool isRenewed, string scene)
    {
        OpenSignIn();
        // Without token headers the refresh still succeeds as a request but brings no new token,
        // so the page must stay.
        server.SendsTokens = isRenewed;

        game.Finish(game.Get<SignInUI>().RefreshAuthToken());
        game.Wait(1.5);

        Assert.Equal(scene, game.Scene);
    }

    /// <summary>
    /// These values are the ones the rows expect: "a", "v" and "s" in the headers, and the five
    /// switches in the body of the settings update.
    /// </summary>
    static void SignIn()
    {
        var state = GS.Instance;
        Prefs.Authorization.Value = state.AUTH_TOKEN = "a";
        Prefs.Verification.Value = state.VERIFICATION_TOKEN = "v";
        state.SOCIAL_AUTH_TOKEN = "s";
        state.gameSettings = new()
        {
            bSoundEnabled = true,
            bMusicEnabled = false,
            bVibrationEnabled = true,
            bChatEnabled = false,
            bPushEnabled = true,
        };
    }

    void OpenSignIn()
    {
        GS.Instance.LoadScene(SceneName.Login);
        game.WaitForScene(SceneName.Login);
    }

    object? Run(RestCase call)
    {
        SignIn();
        var work = call.Start();
        game.Finish(work);
        // The rows return different kinds of task: a flag or a text is handed back, and any other
        // kind gives null.
        return work is Task<bool> flag ? flag.Result : (work as Task<string>)?.Result;
    }
}
