namespace Corvane;

/// <summary>
/// How screens open web pages and the payment page, whatever the platform. A page that cannot be shown is reported to the
/// player here, for every screen alike.
/// </summary>
public sealed class NativeHelper : Singleton<NativeHelper>
{
    const string PaymentPage = "Payment Page";

    readonly AndroidNativeHelper _androidNativeHelper = new();

    // The pages handed over whose verdict the host has yet to give, oldest first.
    readonly List<Opening> opening = [];

    public void OpenWebView(string url) => Open(url, SitePages.NameOf(url), _androidNativeHelper.OpenWebView);

    /// <summary>Ends with whether the payment page was shown, which on a desktop takes until the browser has it.</summary>
    /// <param name="asker">The life of the screen that <paramref name="callback"/> belongs to, beyond which it is not kept.</param>
    public Task<bool> PayWithCashFreeAndroid(string url, Action<string> callback, Lifetime asker) =>
        Open(url, PaymentPage, address => _androidNativeHelper.PayWithCashFree(address, callback, asker));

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
        Device.Bridge.PageSettled += OnPageSettled;
        Life.OnEnd(() => Device.Bridge.PageSettled -= OnPageSettled);
    }

    /// <summary>Ends with whether the page was shown. One that was not is reported to the player, whenever that is known.</summary>
    Task<bool> Open(string url, string name, Func<string, bool> open)
    {
        // Noted before the host has it, since a host that knows at once gives its verdict before it returns.
        var page = new Opening(url, name, new());
        opening.Add(page);
        if (!open(url))
            Settle(page, isShown: false);
        return page.Shown.Task;
    }

    // A page handed to the host by another road, such as the device's own opener, is reported by its address alone.
    void OnPageSettled(string url, bool isShown)
    {
        if (opening.Find(page => page.Address == url) is { } page)
            Settle(page, isShown);
        else if (!isShown)
            UnopenedPage.Report(SitePages.NameOf(url), url);
    }

    void Settle(Opening page, bool isShown)
    {
        opening.Remove(page);
        if (!isShown)
            UnopenedPage.Report(page.Name, page.Address);
        page.Shown.SetResult(isShown);
    }

    sealed record Opening(string Address, string Name, TaskCompletionSource<bool> Shown);
}
