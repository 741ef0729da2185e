namespace Corvane.Desktop.Tests;

public class DesktopBridgeTests
{
    readonly List<string> launched = [];
    readonly DesktopBridge bridge;

    public DesktopBridgeTests() => bridge = new(new SystemOpener(address =>
    {
        launched.Add(address);
        return true;
    }));

    [Theory]
    [InlineData("https://pay.example/order?id=1&sum=5", "https://pay.example/order?id=1&sum=5")]
    [InlineData("https://pay.example/a \"b\"", "https://pay.example/a%20%22b%22")]
    [InlineData("file:///usr/bin/xterm", null)]
    [InlineData("/usr/bin/xterm", null)]
    [InlineData("--help", null)]
    [InlineData("javascript:alert(1)", null)]
    public void The_web_view_is_the_browser_and_takes_only_web_addresses(string url, string? opened)
    {
        Assert.Equal(opened is not null, bridge.Call("Plugin", "OpenWebView", url));
        Assert.Equal(opened, launched.SingleOrDefault());
    }

    [Fact]
    public void Other_payment_starters_and_system_screens_open_nothing()
    {
        Assert.False(bridge.Call("Plugin", "StartPaymentWithPhonePay", "https://pay.example", "Callback"));
        Assert.False(bridge.StartIntent("android.settings.SETTINGS", "https://example.com"));
        Assert.Empty(launched);
    }

    [Fact]
    public void An_update_is_never_run_but_its_folder_is_shown()
    {
        var folder = Directory.CreateTempSubdirectory("my files #1 ");
        var package = Path.Combine(folder.FullName, "corvane.apk");
        Assert.False(bridge.InstallPackage(package, ""));

        File.WriteAllText(package, "");
        Assert.True(bridge.InstallPackage(package, ""));

        Assert.Equal(folder.FullName + Path.DirectorySeparatorChar, new Uri(launched.Single()).LocalPath);
        folder.Delete(recursive: true);
    }
}
