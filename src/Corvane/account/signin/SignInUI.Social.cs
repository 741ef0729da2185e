/*
 * Handles the social side of signing in, for the Google buttons of both this page and the
 * registration page. A result with an id token goes out as a SocialLogin request. The reply then
 * leads to the missing-info page if its operation is a registration, and otherwise to the lobby.
 */
namespace Corvane.Auth;

public sealed partial class SignInUI
{
    const float SocialPauseSeconds = 2;

    SocialButtons[] SocialRows => [view.Social, registrationButtons];

    public void EnableSocialButtons() => ShowGoogleButtons(true);

    public void SetSocialLoginOptions(bool isAppleLoginSupported)
    {
        foreach (var buttons in SocialRows)
            buttons.CenterLine.Visible = buttons.googleLoginBtn.Visible = !isAppleLoginSupported;
    }

    public void OnSocialLoginSuccess(SocialUserInfo info)
    {
        Preloader.Instance.Show();
        // An empty facebookId selects the id token as proof of who the player is; otherwise the
        // Facebook id goes out with its access token.
        var body = info.facebookId == ""
            ? new Json { ["idToken"] = info.idToken }
            : new Json { ["facebookId"] = info.facebookId, ["accessToken"] = info.accessToken };
        body["oDeviceInfo"] = GS.Instance.DeviceInfoObj;
        this.RequestOnce(PokerEvents.SocialLogin, body, OnSocialLoginCallback);
    }

    void PauseSocialButtons()
    {
        // With the buttons hidden, a second click cannot start another sign-in during the 2
        // seconds of the pause.
        ShowGoogleButtons(false);
        Invoke(EnableSocialButtons, SocialPauseSeconds);
    }

    void OnGoogleResult(SocialUserInfo info)
    {
        // An empty id token counts as a failed login, as the request would have nothing to
        // identify the player by.
        if (info.idToken == "")
        {
            Preloader.Instance.Hide();
            MyDebug.LOG("Google Login failed");
            EnableSocialButtons();
            return;
        }

        MyDebug.LOG($"Google Login Success: {info}");
        OnSocialLoginSuccess(info);
    }

    void OnSocialLoginCallback(Json reply)
    {
        Preloader.Instance.Hide();
        if (!reply.IsOk)
        {
            EnableSocialButtons();
            SignInTokens.ShowRefusal(reply.Code == 401 ? Title : "Social Login", reply);
            return;
        }

        GS.Instance.AUTH_TOKEN = Prefs.AccessToken.Value = reply["headers"]["accessToken"].Text;
        // Without fields in the reply, the e-mail that the Google sign-in put in the profile
        // stays.
        if (reply.Data["fields"].Exists)
            GS.Instance.userProfile.sEmail = reply.Data["fields"]["sEmail"].Text;
        if (reply.Data["operation"].Text == "registration")
        {
            SingularEventManager.Instance.SendLogin(isSocial: true);
            ShowMissingInfoScreen();
        }
        else
        {
            EnterLobby(reply, isSocial: true);
        }
    }

    void ShowGoogleButtons(bool shown)
    {
        foreach (var buttons in SocialRows)
            buttons.googleLoginBtn.Visible = shown;
    }
}
