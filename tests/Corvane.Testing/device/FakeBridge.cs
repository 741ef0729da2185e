namespace Corvane.Testing;

/// <summary>Notes the calls to native code, and lets a test answer as the plug-in.</summary>
public sealed class FakeBridge : INativeBridge
{
    public event Action<string, string, string>? MessageReceived;

    public event Action<string>? PageRefused;

    public string PackageName => "com.corvane.poker";

    /// <summary>What every call reports.</summary>
    public bool Succeeds { get; set; } = true;

    public List<(string Method, object[] Arguments)> Calls { get; } = [];

    public List<(string Action, string? Data)> Intents { get; } = [];

    public List<(string Path, string Authority)> Installed { get; } = [];

    /// <summary>The addresses that were handed to the web view.</summary>
    public IEnumerable<string> WebViews =>
        Calls.Where(call => call.Method == "OpenWebView").Select(call => (string)call.Arguments[0]);

    public bool Call(string className, string method, params object[] arguments) => Note(Calls, (method, arguments));

    public bool StartIntent(string action, string? data = null) => Note(Intents, (action, data));

    public bool InstallPackage(string path, string providerAuthority) => Note(Installed, (path, providerAuthority));

    /// <summary>Calls a method of the receiver that the plug-in was initialised with.</summary>
    public void CallBack(string method, string text) =>
        MessageReceived?.Invoke((string)Calls.Last(call => call.Method == "Initialize").Arguments[0], method, text);

    /// <summary>Answers as a desktop does when the browser it started a page in turns out to be missing.</summary>
    public void RefuseLater(string address) => PageRefused?.Invoke(address);

    bool Note<T>(List<T> record, T entry)
    {
        record.Add(entry);
        return Succeeds;
    }
}
