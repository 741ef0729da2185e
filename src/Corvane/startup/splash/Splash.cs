namespace Corvane;

/// <summary>The boot flow: chooses the server, opens the link, fetches the settings and restores a stored sign-in.</summary>
public sealed partial class Splash : Component
{
    const float ShowSeconds = 5;
    const string OfferTitle = "New Version Available";

    // The server has as long to answer the boot's questions as the socket has to open: a splash that waits longer only
    // looks hung.
    const double PatienceSeconds = 15;

    readonly SplashView view = new();
    Lifetime? patience;

    public void OnChooseServer(string arg)
    {
        GS.Instance.server = Enum.Parse<ServerMode>(arg);
        if (GS.Instance.server != ServerMode.Local)
        {
            Connect();
            return;
        }

        var local = ApiManager.Instance.serverConfig.serverInfos[0];
        view.baseUrlInput.Text = Prefs.LocalBase.Or(local.baseUrl);
        view.socketUrlInput.Text = Prefs.LocalSocket.Or(local.socketUrl);
        view.ShowAddressBox();
    }

    public void OnSubmitLocalUrls()
    {
        Preloader.Instance.Show();
        var (baseUrl, socketUrl) = (view.baseUrlInput.Text, view.socketUrlInput.Text);
        if (baseUrl == "" || socketUrl == "")
            return;

        (Prefs.LocalBase.Value, Prefs.LocalSocket.Value) = (baseUrl, socketUrl);
        ApiManager.Instance.serverConfig.serverInfos[0] = new(nameof(ServerMode.Local), baseUrl, socketUrl);
        Connect();
    }

    /// <summary>Runs whenever the socket opens while the splash is shown.</summary>
    public void LaunchGame() => Launch().Forget();

    public void DisableAnimator() => view.StopAnimating();

    protected override Node Build() => view.Build();

    protected override void OnCreate()
    {
        foreach (var (mode, button) in view.Servers)
            button.OnClick(() => OnChooseServer(mode.ToString()));
        view.Connect.OnClick(OnSubmitLocalUrls);
    }

    protected override void OnEnable() => Engine.Viewport.Match = GS.Instance.GetCanvasMatch();

    protected override void OnDisable()
    {
        Engine.Viewport.Match = 0;

        // Nobody is left to act on the answer; the next splash asks again.
        if (Alert.Exists)
            Alert.Instance.Withdraw(OfferTitle);
    }

    protected override void OnStart()
    {
        view.ShowChooser(GS.Instance.isAllowChooseServer);
        if (!GS.Instance.isAllowChooseServer)
            Invoke(ChooseConfiguredServer, ShowSeconds);
    }

    void ChooseConfiguredServer() => OnChooseServer(GS.Instance.server.ToString());

    void Connect()
    {
        view.ShowChooser(false);
        ApiManager.Instance.SetBaseUrl();
        SocketHandler.Instance.Connect();
        MyDebug.LogRed($"Socket Url-->{ApiManager.Instance.socketUrl}");
    }

    async Task Launch()
    {
        GS.Instance.AUTH_TOKEN = GS.Instance.removeCache ? "" : Prefs.Authorization.Value;
        if (await Life.Guard(CheckNetwork.Instance.IsInternetRechable()))
        {
            Ask(PokerEvents.GetSettings, null, OnSettingCallback);
            return;
        }
        Preloader.Instance.Hide();
        Notice.NoInternet(retry: OnStart);
    }

    // A question that the server leaves unanswered is met as a connection that broke, whose "Retry" asks it again. Its
    // patience counts from the first time it was asked, across the connections that open and close before an answer: a
    // server that drops each one unanswered is as silent as one that keeps it open.
    void Ask(string channel, Json? body, Action<Json> handler)
    {
        if (patience is not { IsAlive: true })
        {
            patience = Life.Branch();
            patience.After(PatienceSeconds, () => GiveUp(channel));
        }
        var asked = patience;
        this.RequestInOrder(channel, body, reply =>
        {
            asked.End();
            handler(reply);
        }, patience: PatienceSeconds, gaveUp: () => GiveUp(channel));
    }

    void GiveUp(string channel)
    {
        if (patience is not { IsAlive: true })
            return;
        patience.End();
        Preloader.Instance.Hide();
        SocketHandler.Instance.Abandon($"No reply on {channel}");
    }

    void OnSettingCallback(Json reply)
    {
        MyDebug.LogGreen($"OnSettingCallback:{reply}");
        if (reply.Refused("Network"))
        {
            // The boot cannot go on without the settings, so the player is offered to ask again, unless the refusal
            // has already sent them to the sign-in.
            if (!GS.EndsSession(reply.Code))
                Notice.NoInternet(retry: LaunchGame);
            return;
        }

        var (state, data) = (GS.Instance, reply.Data);
        if (data["oMaintenance"]["eState"].Text != "completed")
            Maintenance.Instance.ShowMaintenance(data["oMaintenance"]);
        state.globalSetting.Fill(data);
        state.userProfile.sReferralLink = data["sReferralLink"].Text;
        state.restrictedStates.AddRange(data["aRestrictedState"].To<string[]>());

        if (Maintenance.Instance.IsRunning || VersionUpdater.Instance.isON)
            return;
        if (UpdateOffer.Find(Device.AppVersion, data["aVersion"]) is { } offer)
            Offer(offer);
        else
            SignIn();
    }

    void Offer(UpdateOffer offer)
    {
        Preloader.Instance.Hide();
        var message = $"New version available for download!\n Current version: {UpdateOffer.Describe(offer.Installed)}"
            + $"\n New version: {UpdateOffer.Describe(offer.Latest)}";
        Alert.Instance.ShowWhenFree(OfferTitle, message, "Update", offer.CanSkip ? "Skip" : "", update =>
        {
            if (!update)
            {
                SignIn();
                return;
            }
            VersionUpdater.Instance.Show(offer.Latest);
            VersionUpdater.Instance.StartDownload(GS.Instance.Settings.PackageUrl);
        });
    }
}
