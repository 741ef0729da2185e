namespace Corvane;

/// <summary>
/// How screens open web pages and the payment page, whatever the platform. A page that cannot be shown is reported to the
/// player here, for every screen alike.
/// </summary>
public sealed class NativeHelper : Singleton<NativeHelper>
{
    const string PaymentPage = "Payment Page";

    readonly AndroidNativeHelper _androidNativeHelper = new();
    (string Address, string Name) lastPage;

    /// <summary>False if the text is not a web address, or the page could not be opened.</summary>
    public bool OpenWebView(string url) => Open(url, SitePages.NameOf(url), _androidNativeHelper.OpenWebView);

    /// <summary>False if the payment page could not be opened.</summary>
    public bool PayWithCashFreeAndroid(string url, Action<string> callback) =>
        Open(url, PaymentPage, address => _androidNativeHelper.PayWithCashFree(address, callback));

    public void CloseWebView() => _androidNativeHelper.Call("closeActivity");

    public async Task<bool> IsPhotosPermissionGranted()
    {
        var isGranted = Device.Gallery.IsPermitted;
        await Delay(0.5f);
        return isGranted;
    }

    // The client has no iOS plug-in, so these three have nobody to call.
    public void PayWithCashFreeiOS(string url, Action<string> callback) { }

    public void GetPhotosPermissionStatusiOS(Action<string> callback) { }

    public void GetPhotosPermissioniOS() { }

    protected override Node Build() => base.Build().With(_androidNativeHelper);

    protected override void OnInstanceCreated()
    {
        Device.Bridge.PageRefused += OnPageRefused;
        Life.OnEnd(() => Device.Bridge.PageRefused -= OnPageRefused);
    }

    bool Open(string url, string name, Func<string, bool> open)
    {
        lastPage = (url, name);
        var isOpen = open(url);
        if (!isOpen)
            UnopenedPage.Report(name, url);
        return isOpen;
    }

    void OnPageRefused(string url) => UnopenedPage.Report(url == lastPage.Address ? lastPage.Name : SitePages.NameOf(url), url);
}
