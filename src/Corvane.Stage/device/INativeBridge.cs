namespace Corvane.Stage;

/// <summary>The way to the host's native code: a plug-in's methods by name, and the system's own screens.</summary>
public interface INativeBridge
{
    /// <summary>
    /// Raised on the main thread when the plug-in calls back: the receiver's name, the method's name, one text.
    /// </summary>
    event Action<string, string, string>? MessageReceived;

    /// <summary>
    /// Raised on the main thread once for each page that a call took, with its address and whether anything showed it:
    /// at once where the host knows at once, or later, as a desktop learns only once the program that hands the page to
    /// the browser has ended.
    /// </summary>
    event Action<string, bool>? PageSettled;

    /// <summary>The application's package name.</summary>
    string PackageName { get; }

    /// <summary>Calls a method of a plug-in class. False if the host could not carry it out.</summary>
    bool Call(string className, string method, params object[] arguments);

    /// <summary>Asks the system to show one of its own screens. False if the host has no such screen.</summary>
    bool StartIntent(string action, string? data = null);

    /// <summary>
    /// Hands a downloaded update to the system. A desktop never runs the file: it shows the folder that holds it.
    /// </summary>
    bool InstallPackage(string path, string providerAuthority);
}
