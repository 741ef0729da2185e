namespace Corvane;

public sealed partial class GS
{
    readonly Dictionary<Type, object> playerData = [];

    public GlobalSetting.UserProfileInfo userProfile { get; set; } = new();

    public GlobalSetting.BankInfo bankInfo { get; set; } = new();

    public GlobalSetting.KYC KYCInfo { get; set; } = new();

    public GameSettings gameSettings { get; set; } = new();

    public LoginType loginType { get; set; }

    /// <summary>The sign-in token; while an account or a password reset is being verified, the verification token.</summary>
    public string AUTH_TOKEN { get; set; } = "";

    public string SOCIAL_AUTH_TOKEN { get; set; } = "";

    /// <summary>The token of an e-mail change.</summary>
    public string VERIFICATION_TOKEN { get; set; } = "";

    public string mobileNumber { get; set; } = "";

    /// <summary>The chosen club's chip balance, as shown.</summary>
    public string nChipsUser { get; set; } = "";

    /// <summary>The chosen club's withdrawable balance, as shown.</summary>
    public string nWithdrawable { get; set; } = "";

    internal Json RefreshTokenBody => new() { ["oDeviceInfo"] = DeviceInfoObj };

    /// <summary>Whether a reply's code means that the server no longer accepts the token.</summary>
    public static bool EndsSession(long code) => code is 401 or 417;

    /// <summary>An area's own record for the signed-in player, made on first use and dropped when they sign out.</summary>
    public T PerPlayer<T>() where T : new() => RecordIn<T>(playerData);

    /// <summary>Keeps the sign-in token of a reply's headers, also for the next run. False if the reply has none.</summary>
    public bool StoreToken(Json reply)
    {
        if (reply["headers"]["authorization"].Text is not { Length: > 0 } token)
            return false;
        Prefs.Authorization.Value = AUTH_TOKEN = token;
        return true;
    }

    /// <summary>Signs out after <paramref name="delay"/> seconds. The server is not told, and the socket stays open.</summary>
    public void Logout(float delay) => Life.After(delay, () =>
    {
        Prefs.Authorization.Value = Prefs.AccessToken.Value = "";
        ForgetPlayer();
        LoadScene(SceneName.Login);
        SocketEventManager.Instance.RemoveAllListener();
        ListenForGlobalPushes();
        Preloader.Instance.Hide();
    });

    /// <summary>Drops the stored tokens, which the server has refused, and leaves for the sign-in scene.</summary>
    public void ReturnToLogin()
    {
        Prefs.Authorization.Value = Prefs.Verification.Value = "";
        if (Engine.Scenes.Active == SceneName.Login)
            return;
        ForgetPlayer();
        LoadScene(SceneName.Login);
    }

    /// <summary><see cref="ReturnToLogin"/> a little later, unless the player has signed in anew in the meantime.</summary>
    public void ReturnToLoginAfter(float seconds)
    {
        var refused = Prefs.Authorization.Value;
        Life.After(seconds, () =>
        {
            if (Prefs.Authorization.Value == refused || Prefs.Authorization.Value == "")
                ReturnToLogin();
        });
    }

    void ForgetPlayer()
    {
        AUTH_TOKEN = SOCIAL_AUTH_TOKEN = VERIFICATION_TOKEN = "";
        mobileNumber = nChipsUser = nWithdrawable = globalSetting.oInviteInfo.sReferralCode = "";

        // The referral link comes with the server's settings, which are not fetched again.
        userProfile = new() { sReferralLink = userProfile.sReferralLink };
        (bankInfo, KYCInfo, gameSettings) = (new(), new(), new());
        playerData.Clear();
        Alert.Instance.WithdrawQuestion();
    }
}
