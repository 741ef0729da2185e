namespace Corvane.Desktop;

/// <summary>What a desktop makes of the phone's native calls: web pages go to the browser, and the rest is only logged.</summary>
public sealed class DesktopBridge(SystemOpener opener) : INativeBridge
{
    const ConfigureAwaitOptions OnMainThreadHoweverItEnds =
        ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing;

    /// <summary>Never raised: the browser does not report back.</summary>
    public event Action<string, string, string>? MessageReceived { add { } remove { } }

    public event Action<string, bool>? PageSettled;

    public string PackageName => "corvane";

    public bool Call(string className, string method, params object[] arguments)
    {
        if (method == "OpenWebView")
            return arguments is [string url] && OpenPage(url);

        // The arguments stay out of the log: they hold orders and keys.
        return Skip(method);
    }

    public bool StartIntent(string action, string? data = null) => Skip(action);

    public bool InstallPackage(string path, string providerAuthority) => IsUnrefused(opener.ShowFolderOf(path));

    /// <summary>
    /// Hands a page to the browser: false if that failed at once; otherwise <see cref="PageSettled"/> tells whether the
    /// browser has it, once the opener knows. Called on the main thread.
    /// </summary>
    public bool OpenPage(string url)
    {
        var opening = opener.OpenPage(url);
        if (!IsUnrefused(opening))
            return false;
        Settle(opening, url).Forget();
        return true;
    }

    internal static bool Skip(string what)
    {
        Log.Info($"{what} does nothing on a desktop.");
        return false;
    }

    static bool IsUnrefused(Task<bool> opening) =>
        !opening.IsCompleted || opening is { IsCompletedSuccessfully: true, Result: true };

    async Task Settle(Task<bool> opening, string url)
    {
        await ((Task)opening).ConfigureAwait(OnMainThreadHoweverItEnds);
        PageSettled?.Invoke(url, IsUnrefused(opening));
    }
}
