/*
 * Requests the banner list at start unless a banner was already shown in this run, then picks one
 * by the index stored in Prefs.Banner. ShowBanner remembers the choice and loads its picture, and
 * BannerView displays it. A tap on the banner follows its route, while the other ways out only
 * close it.
 */
namespace Corvane;

/// <summary>A promotional picture, and where a tap on it leads.</summary>
public sealed class StartupBanner
{
    public string _id = "";
    public string eRoute = "";
    public string sUrl = "";
}

/// <summary>Shows one of the server's banners over the lobby, once in a run; successive runs show them in turn.</summary>
public sealed class StartupBannerItem : Singleton<StartupBannerItem>
{
    readonly BannerView view = new();
    StartupBanner startupBanner = new();

    public static bool isShown
    {
        get => GS.Instance.PerRun<Served>().Value;
        private set => GS.Instance.PerRun<Served>().Value = value;
    }

    public bool IsOpen => view.Overlay.Active;

    public void ShowBanner(StartupBanner banner)
    {
        // Set before the download, so a start that happens while the picture is on its way does
        // not request another banner.
        isShown = true;
        startupBanner = banner;
        LoadIcon(banner.sUrl).Forget();
    }

    public async Task LoadIcon(string url)
    {
        // A failed download gives null, for which the view shows the logo instead.
        var picture = await Life.Guard(ApiManager.Instance.LoadImageAsync(url));
        Log.Guard(() => view.Show(picture), "image loading :");
        Preloader.Instance.Hide();
    }

    public void OnRoute()
    {
        if (!IsOpen)
            return;
        SoundManager.Instance.PlayButtonClick();
        // Any route other than "store", the empty one included, merely closes the banner.
        if (startupBanner.eRoute == "store")
            ScreenManager.ins.Switch(ScreenType.AddCashScreen);
        Close();
    }

    public void Close() => view.Hide();

    protected override Node Build() => view.Build();

    protected override void OnInstanceCreated()
    {
        view.Banner.OnClick(OnRoute);
        view.Close.OnClick(Close);
        view.Backdrop.OnClick(Close);
        view.Overlay.With(new ClosesOnBack(Close));
    }

    protected override void OnStart()
    {
        if (isShown)
            return;
        Log.Info($"Banner->{Prefs.Banner.Value}");
        this.Request(PokerEvents.BannerList, null, OnBannerList);
    }

    void OnBannerList(Json reply)
    {
        Log.Info($"Banner Response->{reply}");
        var startupBanners = reply.Data.To<StartupBanner[]>();
        if (startupBanners.Length == 0)
            return;

        // The cast turns a negative index into a huge number, so it falls back to 0 like one past
        // the end. With three banners, a stored 2 shows the last and stores 0; a stored 5 shows
        // the first and stores 1.
        var currentBanner = (uint)Prefs.Banner.Value < startupBanners.Length ? Prefs.Banner.Value : 0;
        ShowBanner(startupBanners[currentBanner]);
        Prefs.Banner.Value = (currentBanner + 1) % startupBanners.Length;
    }

    sealed class Served
    {
        public bool Value;
    }
}
