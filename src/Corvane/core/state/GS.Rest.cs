namespace Corvane;

// The way into the game over the REST interface, for a server that does not offer it on the socket.
public sealed partial class GS
{
    /// <summary>The text resource of bank names and IFSC prefixes, or "" if this build has none.</summary>
    public static string LoadBankIFSCPrefix() => Resources.Text("Banks") ?? "";

    /// <summary>This client has no on-screen log reporter, so there is nothing to remove.</summary>
    public static void RemoveReporter()
    {
    }

    public void LoadDashBoard()
    {
        Preloader.Instance.Show();
        LoadScene(SceneName.Poker, 1);
    }

    public async Task UpdatePushTokenAndLoadDashboard(float unAuthDelay, bool isFromReg)
    {
        MyDebug.LogYellow("UpdatePushTokenAndLoadDashboard");
        if (!Json.TryParse(await ApiManager.Instance.GetBasicProfileAsync(), out var profile))
            return;

        userProfile = profile.To<GlobalSetting.UserProfileInfo>();
        SingularEventManager.Instance.SetUserId(userProfile._id);
        if (isFromReg)
            SingularEventManager.Instance.SendRegister(userProfile.eGender.ToLowerInvariant(), isSocial: false);

        if (await ApiManager.Instance.UpdatePlayerProfileAsync(new FormFields { ["sPushToken"] = FIREBASE_PUSH_TOKEN }) == "")
            Logout(unAuthDelay);
        else
            LoadDashBoard();
    }

    public async Task FetchAndCheckPreAuthenticationInfo(Action<bool> Callback)
    {
        MyDebug.LogGreen("From GS");
        var isFetched = Json.TryParse(await ApiManager.Instance.GetGlobalSetting(), out var reply);
        if (isFetched)
            globalSetting = reply.Data.To<GlobalSetting>();
        Callback(isFetched);
    }

    /// <param name="OnSkip">Gets true if the player goes on with the installed version.</param>
    public void HandleVersionAlert(GlobalSetting.VersionInfo versionInfo, Action<bool> OnSkip)
    {
        var installed = Device.AppVersion;
        if (!(UpdateOffer.ReadVersion(installed) < UpdateOffer.ReadVersion(versionInfo.sVersion)))
        {
            OnSkip(true);
            return;
        }

        var message = "There is a new version available for download!\nPlease update the app by visiting store.\n"
            + $" Current version: {installed}    New version: {versionInfo.sVersion}";
        Notice.Ask("New Version Available", message, "Update", versionInfo.bForceUpdate == "y" ? "" : "Skip", update =>
        {
            if (update)
                Device.OpenUrl(versionInfo.sUrl);
            OnSkip(!update);
        });
    }
}
