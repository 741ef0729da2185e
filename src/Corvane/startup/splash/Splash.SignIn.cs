/*
 * Decides between the sign-in scene and a silent sign-in by whether a token is held. The silent
 * path waits, asks the server to refresh the token, and stores the new one before loading the
 * Poker scene.
 */
namespace Corvane;

public sealed partial class Splash
{
    void SignIn()
    {
        if (GS.Instance.AUTH_TOKEN == "")
            MoveTOLogin();
        else
            LoginSilentAsync();
    }

    static void MoveTOLogin()
    {
        Preloader.Instance.Show();
        GS.Instance.AUTH_TOKEN = "";
        GS.Instance.gameState = EGameState.None;
        GS.Instance.LoadScene(SceneName.Login, 2);
    }

    void LoginSilentAsync()
    {
        Preloader.Instance.Show();
        GS.Instance.loginType = (LoginType)Prefs.LoginType.Value;
        Log.Info($"<color=blue> Login silent : {GS.Instance.loginType} </color>");
        InvokeAnew(RefreshAuthToken, 2);
    }

    void RefreshAuthToken()
    {
        Preloader.Instance.Show();
        // Checked again because the token may have been emptied during the delay.
        if (GS.Instance.AUTH_TOKEN == "")
            MoveTOLogin();
        else
            Ask(PokerEvents.RefreshToken, GS.Instance.RefreshTokenBody, OnRefreshTokenCallback);
    }

    void OnRefreshTokenCallback(Json data)
    {
        MyDebug.LogBlue(data.Message);
        MyDebug.LogBlue($"{data.Code}");
        if (data.IsOk)
        {
            GS.Instance.StoreToken(data);
            GS.Instance.LoadScene(SceneName.Poker, 1.5f);
            return;
        }

        // Other failures keep the token, so a later SignIn with it still held tries the silent way
        // again.
        if (GS.EndsSession(data.Code))
            GS.Instance.AUTH_TOKEN = "";
        Preloader.Instance.Hide();
        GS.Instance.LoadScene(SceneName.Login);
        Notice.Error("Registration", data);
    }
}
