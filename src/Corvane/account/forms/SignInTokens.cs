namespace Corvane.Auth;

/// <summary>What signing in and registering do with the tokens that the server hands out or turns down.</summary>
static class SignInTokens
{
    /// <summary>Shows a refusal. After 401 nothing that the client holds is any good, so it starts afresh.</summary>
    public static void ShowRefusal(string title, Json reply)
    {
        Notice.Error(title, reply);
        if (reply.Code != 401)
            return;
        var state = GS.Instance;
        state.AUTH_TOKEN = Prefs.Authorization.Value = Prefs.AccessToken.Value = state.userProfile.sEmail = "";
        state.LoadScene(SceneName.Login);
    }

    /// <summary>Drops the token of a social sign-in whose registration was never finished.</summary>
    public static void DropSocialToken()
    {
        if (GS.Instance.AUTH_TOKEN == Prefs.AccessToken.Value)
            GS.Instance.AUTH_TOKEN = "";
        Prefs.AccessToken.Value = "";
    }
}
