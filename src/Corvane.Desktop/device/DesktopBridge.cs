namespace Corvane.Desktop;

/// <summary>What a desktop makes of the phone's native calls: web pages go to the browser, and the rest is only logged.</summary>
public sealed class DesktopBridge(SystemOpener opener) : INativeBridge
{
    /// <summary>Never raised: the browser does not report back.</summary>
    public event Action<string, string, string>? MessageReceived { add { } remove { } }

    public string PackageName => "corvane";

    public bool Call(string className, string method, params object[] arguments)
    {
        if (method == "OpenWebView")
            return arguments is [string url] && opener.OpenPage(url);

        // The arguments stay out of the log: they hold orders and keys.
        return Skip(method);
    }

    public bool StartIntent(string action, string? data = null) => Skip(action);

    public bool InstallPackage(string path, string providerAuthority) => opener.ShowFolderOf(path);

    internal static bool Skip(string what)
    {
        Log.Info($"{what} does nothing on a desktop.");
        return false;
    }
}
