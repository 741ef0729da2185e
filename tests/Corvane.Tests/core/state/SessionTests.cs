/*
 * Checks how a session ends or survives: forced logout and checkout, a restricted location,
 * balance pushes, error codes and a new sign-in. A test sends a push or an error into a signed-in
 * game, lets time pass, and then compares the global state, the stored preferences, the dialog and
 * the scene. The token is held both in the state and in the preferences, and the two have to
 * change together.
 */
namespace Corvane.Tests;

public sealed class SessionTests : IDisposable
{
    readonly Game game = Game.SignedIn(chips: 500);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_forced_logout_forgets_the_player_and_keeps_the_global_pushes()
    {
        // Fills fields that a fresh sign-in leaves alone, so that finding them empty later proves
        // they were cleared.
        var state = GS.Instance;
        (state.bankInfo.sBankName, state.nChipsUser, Prefs.AccessToken.Value) = ("SBI", "5K", "social");
        state.PerPlayer<List<string>>().Add("club-1");

        game.Server.Push(PokerEvents.ReqForceLogout);
        Assert.Equal(("Sign In", "User SignIn from another device"), game.Dialog);
        game.WaitForScene(SceneName.Login);

        string[] personal =
            [state.AUTH_TOKEN, Prefs.Authorization.Value, Prefs.AccessToken.Value, state.userProfile._id];
        Assert.All([.. personal, state.bankInfo.sBankName, state.nChipsUser], value => Assert.Equal("", value));
        Assert.Empty(state.PerPlayer<List<string>>());
        // The logout does not blank the profile as a whole: the referral link still has its value.
        Assert.Equal("https://example.com/invite", state.userProfile.sReferralLink);
        // These pushes can arrive without a player, so their channels must be listened to after
        // the logout.
        Assert.All(["resForceCheckout", "resMaintenance", "resRestrictedLocation"], channel =>
            Assert.Contains(channel, SocketEventManager.Instance.Channels));
    }

    [Fact]
    public void A_question_of_the_last_player_does_not_outlive_the_logout()
    {
        // Left open on purpose: its Join button would act for a player who is gone.
        Notice.Confirm("Already Playing", "Go back to your table?", "Join", "Leave", () => { });

        game.Server.Push(PokerEvents.ResForceCheckout);
        game.WaitForScene(SceneName.Login);

        Assert.Null(game.Dialog);
    }

    [Fact]
    public void A_restriction_replaces_the_open_dialog_and_only_lets_the_player_quit()
    {
        Notice.ConfirmExit();
        game.Server.Push(PokerEvents.ResRestrictedLocation, message: "Not available in your state");
        // Three ways of closing a dialog are tried in a row, and the restriction has to withstand
        // them.
        Alert.Instance.ForceHide();
        game.TapOutside();
        game.Press(Key.Escape);

        Assert.Equal(("Restriction", "Not available in your state"), game.Dialog);
        Assert.False(game.CanTap("Cancel"));
        // With no channel left, a later push cannot reach a handler and replace the restriction.
        Assert.Empty(SocketEventManager.Instance.Channels);
        game.Tap("Quit");
        Assert.True(game.Engine.IsQuitting);
    }

    [Fact]
    public void A_balance_push_keeps_paise_and_an_empty_one_changes_nothing()
    {
        GS.Instance.ChipUpdate();
        // The amount would lose its paise as a float, whose steps at this size are 0.125:
        // 1310720.01 would become 1310720. The empty push that follows must not be read as a
        // balance of zero.
        game.Server.Push(PokerEvents.ResChipsUpdate, new { nChips = 1_310_720.01m });
        game.Server.Push(PokerEvents.ResChipsUpdate, new { });

        Assert.Equal(1_310_720.01m, GS.Instance.userProfile.nChips);
    }

    /// <summary>
    /// 400 shows no notice, 419 shows one and keeps the session, and 401 and 417 show one and then
    /// log out.
    /// </summary>
    [Theory]
    [InlineData(400, false, SceneName.Poker)]
    [InlineData(419, true, SceneName.Poker)]
    [InlineData(401, true, SceneName.Login)]
    [InlineData(417, true, SceneName.Login)]
    public void The_error_notice_depends_on_the_code(int code, bool isShown, string scene)
    {
        SocketEventManager.Instance.ShowError(code, "Network", "No");
        // The logout is delayed so that the notice can be read. At 1.9 seconds the scene is still
        // Poker, and at 2.2 the login scene is reached with both tokens empty.
        game.Wait(1.9);
        Assert.Equal((isShown, SceneName.Poker), (game.Dialog == ("Network", "No"), game.Scene));

        game.Wait(0.3);
        var token = scene == SceneName.Login ? "" : Game.Token;
        Assert.Equal((scene, token, token), (game.Scene, GS.Instance.AUTH_TOKEN, Prefs.Authorization.Value));
    }

    [Fact]
    public void A_refusal_does_not_end_a_session_that_began_after_it()
    {
        SocketEventManager.Instance.ShowError(401, "Login", "Wrong password");
        // The new token arrives while the logout for the 401 is pending. That logout must notice
        // the change and leave the fresh session alone.
        GS.Instance.StoreToken(TestJson.Of(new { headers = new { authorization = "fresh" } }));
        game.Wait(3);

        Assert.Equal((SceneName.Poker, "fresh"), (game.Scene, Prefs.Authorization.Value));
    }
}
