namespace Corvane.Testing;

/// <summary>Notes the calls to native code, and lets a test answer as the plug-in.</summary>
public sealed class FakeBridge : INativeBridge
{
    public event Action<string, string, string>? MessageReceived;

    public event Action<string, bool>? PageSettled;

    public string PackageName => "com.corvane.poker";

    /// <summary>What every call reports.</summary>
    public bool Succeeds { get; set; } = true;

    /// <summary>Whether a page that a call took waits for <see cref="Settle"/>, as on a desktop, or is shown at once.</summary>
    public bool HoldsPages { get; set; }

    INativeBridge? pages;

    public List<(string Method, object[] Arguments)> Calls { get; } = [];

    public List<(string Action, string? Data)> Intents { get; } = [];

    public List<(string Path, string Authority)> Installed { get; } = [];

    /// <summary>The addresses that were handed to the web view.</summary>
    public IEnumerable<string> WebViews =>
        Calls.Where(call => call.Method == "OpenWebView").Select(call => (string)call.Arguments[0]);

    public bool Call(string className, string method, params object[] arguments)
    {
        if (pages is not null && method == "OpenWebView")
        {
            Calls.Add((method, arguments));
            return pages.Call(className, method, arguments);
        }

        var isTaken = Note(Calls, (method, arguments));
        if (isTaken && method == "OpenWebView" && !HoldsPages)
            Settle((string)arguments[0], isShown: true);
        return isTaken;
    }

    public bool StartIntent(string action, string? data = null) => Note(Intents, (action, data));

    public bool InstallPackage(string path, string providerAuthority) => Note(Installed, (path, providerAuthority));

    /// <summary>Calls a method of the receiver that the plug-in was initialised with.</summary>
    public void CallBack(string method, string text) =>
        MessageReceived?.Invoke((string)Calls.Last(call => call.Method == "Initialize").Arguments[0], method, text);

    /// <summary>Hands web pages to another bridge, such as a desktop's own, and passes on its verdicts.</summary>
    public void HandPagesTo(INativeBridge other)
    {
        pages = other;
        other.PageSettled += Settle;
    }

    /// <summary>Tells whether a page that was taken has been shown, as a desktop does once its opener has ended.</summary>
    public void Settle(string address, bool isShown) => PageSettled?.Invoke(address, isShown);

    bool Note<T>(List<T> record, T entry)
    {
        record.Add(entry);
        return Succeeds;
    }
}
