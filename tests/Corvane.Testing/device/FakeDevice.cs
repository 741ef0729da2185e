/*
 * Gives tests an in-memory device made up of one fake per service and plain settable values. Tests
 * reach the fakes by their concrete types, while the application gets the same objects through the
 * explicit interface members, so both sides share their state. Files go into a temporary folder
 * that Dispose removes.
 */
using Microsoft.Extensions.Time.Testing;

namespace Corvane.Testing;

/// <summary>A device in memory: it records what the application asks of it and answers as the test has arranged.</summary>
public sealed class FakeDevice : IDevice, IDisposable
{
    /// <summary>
    /// Made at the first read of DataFolder, so a test that needs no files creates no folder.
    /// </summary>
    readonly Lazy<DirectoryInfo> dataFolder = new(() => Directory.CreateTempSubdirectory("corvane-"));

    public DevicePlatform Platform { get; set; } = DevicePlatform.Desktop;

    public string Id { get; set; } = "test-device";

    public string AppVersion { get; set; } = "1.0";

    public string DataFolder => dataFolder.Value.FullName;

    /// <summary>
    /// Time stands still until a test advances it.
    /// </summary>
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 5, 12, 0, 0, TimeSpan.Zero));

    public IPreferences Preferences { get; set; } = new FakePreferences();

    public FakeAudio Audio { get; } = new();

    public FakeHttp Http { get; } = new();

    public FakeGallery Gallery { get; } = new();

    public FakeKeyboard Keyboard { get; } = new();

    public FakeBridge Bridge { get; } = new();

    public string Clipboard { get; set; } = "";

    public Edges SafeInsets { get; set; }

    public int TargetFrameRate { get; set; }

    public bool KeepAwake { get; set; }

    public List<string> OpenedUrls { get; } = [];

    public List<(string Subject, string Title, string Text)> Shared { get; } = [];

    public int Vibrations { get; private set; }

    /// <summary>Makes the socket for an address.</summary>
    public Func<string, IWebSocket> Sockets { get; set; } = _ => throw new InvalidOperationException("There is no server.");

    TimeProvider IDevice.Clock => Clock;

    IAudio IDevice.Audio => Audio;

    IHttp IDevice.Http => Http;

    IGallery IDevice.Gallery => Gallery;

    IScreenKeyboard IDevice.Keyboard => Keyboard;

    INativeBridge IDevice.Bridge => Bridge;

    /// <summary>
    /// Throws until a test has set Sockets.
    /// </summary>
    public IWebSocket CreateSocket(string address) => Sockets(address);

    public bool OpenUrl(string url)
    {
        // A refused address is not recorded, so OpenedUrls holds only those that passed.
        if (!WebAddress.IsValid(url))
            return false;
        OpenedUrls.Add(url);
        return true;
    }

    public ShareResult Share(string subject, string title, string text)
    {
        // Sharing also replaces the clipboard's text, in keeping with the result Copied.
        Shared.Add((subject, title, text));
        Clipboard = text;
        return ShareResult.Copied;
    }

    public void Vibrate() => Vibrations++;

    /// <summary>Saves a file for the gallery to offer, and makes it the player's next choice.</summary>
    public void PutInGallery(string name, byte[] contents)
    {
        // Reading DataFolder creates the folder if need be, so the write below has somewhere to
        // go.
        Gallery.Choice = Path.Combine(DataFolder, name);
        File.WriteAllBytes(Gallery.Choice, contents);
    }

    public void Dispose()
    {
        // IsValueCreated is tested first because reading DataFolder would create the folder just
        // to delete it.
        if (dataFolder.IsValueCreated && Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
    }
}
