/*
 * Gathers what the engine asks of its device and answers with desktop means: files under one data
 * folder, SDL's clipboard, the system browser and a file dialog. What a desktop lacks gets a fixed
 * answer or a log line. The bridge and OpenPage share one SystemOpener, so pages take the same
 * route whichever way they are asked for.
 */
namespace Corvane.Desktop;

/// <summary>The device, on a desktop.</summary>
public sealed class DesktopDevice : IDevice, IDisposable
{
    readonly SystemOpener opener = new();
    readonly DesktopBridge bridge;
    readonly Http http = new();
    readonly Lazy<string> id;

    public DesktopDevice(string dataFolder, GameWindow window)
    {
        // Comes first because the preferences and the id are kept in this folder.
        DataFolder = PrivateFiles.CreateFolder(dataFolder).FullName;
        // Runs at the first read of Id, not at construction; later reads get the same value.
        id = new(() => DeviceId.LoadOrCreate(DataFolder));
        Preferences = new StoredPreferences(DataFolder);
        Gallery = new FileDialog(window);
        bridge = new DesktopBridge(opener);
    }

    public static string Version => typeof(DesktopDevice).Assembly.GetName().Version!.ToString(2);

    public DevicePlatform Platform => DevicePlatform.Desktop;

    public string Id => id.Value;

    public string AppVersion => Version;

    public string DataFolder { get; }

    public TimeProvider Clock => TimeProvider.System;

    public StoredPreferences Preferences { get; }

    public Speaker Audio { get; } = new();

    public IHttp Http => http;

    public IGallery Gallery { get; }

    public IScreenKeyboard Keyboard { get; } = new NoScreenKeyboard();

    public INativeBridge Bridge => bridge;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public Edges SafeInsets => default;

    public int TargetFrameRate { get; set; } = 60;

    public bool KeepAwake
    {
        get;
        set
        {
            // Logs only on the change from false to true, so setting it again while it is on adds
            // no lines.
            if (value && !field)
                DesktopBridge.Skip("Keeping awake");
            field = value;
        }
    }

    /// <summary>
    /// The public property keeps the concrete type, through which DesktopApp calls OpenTokensAhead
    /// and Dispose reaches the store; the engine sees the interface.
    /// </summary>
    IPreferences IDevice.Preferences => Preferences;

    IAudio IDevice.Audio => Audio;

    public IWebSocket CreateSocket(string address) => new WebSocketClient(address);

    public bool OpenUrl(string url) => bridge.OpenPage(url);

    /// <summary>Opens a page in the browser, and ends with whether anything showed it.</summary>
    public Task<bool> OpenPage(string url) => opener.OpenPage(url);

    public ShareResult Share(string subject, string title, string text)
    {
        // Replaces whatever the clipboard held; the subject and title are dropped.
        Clipboard = text;
        return ShareResult.Copied;
    }

    public void Vibrate() => DesktopBridge.Skip("Vibration");

    public void Dispose()
    {
        Audio.Dispose();
        http.Dispose();
        Preferences.Dispose();
    }

    sealed class NoScreenKeyboard : IScreenKeyboard
    {
        public bool IsVisible => false;

        public int Height => 0;

        public bool HideInputLine { get; set; }
    }
}
