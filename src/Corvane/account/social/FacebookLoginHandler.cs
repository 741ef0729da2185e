/*
 * Logs a player in through the Facebook client and passes the outcome to one callback. A token
 * that is already there is used as it is; otherwise the player is asked to log in and the user id
 * is read from the raw JSON. The callback waits in OnLoginSuccess while the login runs.
 */
namespace Corvane.Auth;

/// <summary>Turns a Facebook login into a <see cref="SocialUserInfo"/>, which is empty if the login failed.</summary>
public sealed class FacebookLoginHandler(IFacebookLogin service) : Singleton<FacebookLoginHandler>
{
    const string Title = "Facebook Login";

    public event Action<SocialUserInfo>? OnLoginSuccess;

    bool IsLoggedIn => service.CurrentToken is not null;

    public void LoginWithFacebook(Action<SocialUserInfo> callback)
    {
        // Assigned rather than added, so a newer request replaces a callback that is still
        // waiting.
        OnLoginSuccess = callback;
        (service.IsInitialized ? LogIn() : Initialize()).Forget();
    }

    public void LogoutFromFacebook()
    {
        if (IsLoggedIn)
            service.LogOut();
    }

    protected override void OnInstanceCreated() => Initialize().Forget();

    async Task Initialize()
    {
        await service.Initialize();
        MyDebug.LOG($"IsInitialized :{service.IsInitialized}");
        MyDebug.LOG($"IsLogin :{IsLoggedIn}");
        if (IsLoggedIn)
            service.ActivateApp();
    }

    async Task LogIn()
    {
        service.ActivateApp();
        var info = service.CurrentToken is { } token
            ? Describe(token.UserId)
            : Read(await Life.Guard(service.LogIn(["public_profile", "email"])));
        var callback = OnLoginSuccess;
        // Cleared before the call, so a callback that starts another login does not have its new
        // registration wiped afterwards.
        OnLoginSuccess = null;
        callback?.Invoke(info);
    }

    /// <summary>
    /// A missing result is only logged, while an error or a cancellation is shown to the player.
    /// These cases, and JSON that cannot be parsed, end in the empty info.
    /// </summary>
    SocialUserInfo Read(FacebookResult? result)
    {
        if (result is null)
            MyDebug.LogError("Facebook Login: Empty response");
        else if (result.Error != "")
            Notice.Show(Title, Localized.Messages.unknownError);
        else if (result.Cancelled)
            Notice.Show(Title, Localized.Messages.facebookSignInCancle);
        else if (Json.TryParse(result.RawResult, out var raw))
            return Describe(raw["user_id"].Text);
        return new();
    }

    /// <summary>
    /// The access token comes from the service, not from the login result, and is empty if the
    /// service holds none.
    /// </summary>
    SocialUserInfo Describe(string userId) => new(facebookId: userId, accessToken: service.CurrentToken?.Text.Trim() ?? "");
}
