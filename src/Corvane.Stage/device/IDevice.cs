namespace Corvane.Stage;

/// <summary>
/// Everything the application needs of the machine it runs on. Members are called on the main thread; a task may
/// finish on any thread, and awaiting it comes back to the main one.
/// </summary>
public interface IDevice
{
    DevicePlatform Platform { get; }

    /// <summary>An identifier of this installation that stays the same from run to run.</summary>
    string Id { get; }

    string AppVersion { get; }

    /// <summary>The folder in which the application may keep files.</summary>
    string DataFolder { get; }

    /// <summary>The wall clock and the time zone.</summary>
    TimeProvider Clock { get; }

    IPreferences Preferences { get; }

    IAudio Audio { get; }

    IHttp Http { get; }

    IGallery Gallery { get; }

    IScreenKeyboard Keyboard { get; }

    INativeBridge Bridge { get; }

    string Clipboard { get; set; }

    /// <summary>How many pixels along each edge of the screen are hidden by notches and system bars.</summary>
    Edges SafeInsets { get; }

    int TargetFrameRate { get; set; }

    bool KeepAwake { get; set; }

    /// <summary>A socket to <paramref name="address"/> that has not been opened yet.</summary>
    IWebSocket CreateSocket(string address);

    /// <summary>Opens an absolute http or https address in the browser. False for any other text, or if nothing opened.</summary>
    bool OpenUrl(string url);

    /// <summary>Hands a text to the system's way of sharing.</summary>
    ShareResult Share(string subject, string title, string text);

    void Vibrate();
}

/// <summary>The kind of machine that the application runs on.</summary>
public enum DevicePlatform { Desktop, Android, IPhone }

/// <summary>Where a shared text went; after <see cref="Copied"/> the caller tells the player so.</summary>
public enum ShareResult { SheetShown, Copied }
