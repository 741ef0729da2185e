namespace Corvane.Auth;

/// <summary>Hands the result of a Google sign-in to whoever asked last, and tells the player when there is none.</summary>
public sealed class GoogleAuthHandler(IGoogleSignIn service, string ClientId_Android) : Singleton<GoogleAuthHandler>
{
    const string Title = "Google SignIn", SessionKey = "GoogleAuth";

    // The page belonged to this attempt alone, so its address would be of no use in a browser afterwards.
    const string NoBrowser = "The Google sign-in page could not be opened: this computer has no browser to show it.";

    public event Action<SocialUserInfo>? OnLoginSuccess;

    public GoogleAuth googleAuth { get; } = new(service, ClientId_Android);

    public bool IsInitialized => googleAuth.IsInitialized;

    public void LoginWithGoogle(Action<SocialUserInfo> callback)
    {
        OnLoginSuccess = callback;
        googleAuth.SignIn();
    }

    public void LoginWithGoogleSilent(Action<SocialUserInfo> callback)
    {
        OnLoginSuccess = callback;
        googleAuth.SignInSilently();
    }

    public void Logout()
    {
        if (!IsInitialized || Device.Preferences.GetString(SessionKey) == "")
            return;
        Device.Preferences.SetString(SessionKey, "");
        googleAuth.SignOut();
    }

    protected override void OnInstanceCreated()
    {
        googleAuth.OnException += OnException;
        googleAuth.OnAuthCancelled += () => Tell(Localized.Messages.googleSignInCancle);
        googleAuth.OnPageRefused += () => Tell(NoBrowser);
        googleAuth.OnAuthCompleted += OnAuthCompleted;

        // A browser tab that is finished after the player got in some other way must not disturb them.
        Life.OnEnd(googleAuth.Abandon);
    }

    static void OnException(string failure)
    {
        MyDebug.LogRed($"{Title}: {failure}");
        Tell(Localized.Messages.unknownError);
    }

    // Whatever waited on the sign-in has its answer, so nothing may go on looking busy behind the alert.
    static void Tell(string message)
    {
        if (Preloader.Exists)
            Preloader.Instance.Hide();
        Notice.Show(Title, message);
    }

    void OnAuthCompleted(GoogleUser user)
    {
        (GS.Instance.userProfile.sEmail, GS.Instance.userProfile.sUserName) = (user.Email, user.DisplayName);
        OnLoginSuccess?.Invoke(new SocialUserInfo(idToken: user.IdToken));
    }
}
