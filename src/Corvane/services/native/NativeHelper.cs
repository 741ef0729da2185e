namespace Corvane;

/// <summary>How screens open web pages and the payment page, whatever the platform.</summary>
public sealed class NativeHelper : Singleton<NativeHelper>
{
    readonly AndroidNativeHelper _androidNativeHelper = new();

    /// <summary>False if the text is not a web address, or the page could not be opened.</summary>
    public bool OpenWebView(string url) => _androidNativeHelper.OpenWebView(url);

    /// <summary>False if the payment page could not be opened.</summary>
    public bool PayWithCashFreeAndroid(string url, Action<string> callback) =>
        _androidNativeHelper.PayWithCashFree(url, callback);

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
}
