using System.Runtime.Versioning;

namespace Corvane.Desktop.Tests;

public class DesktopBridgeTests
{
    readonly List<string> launched = [];
    readonly DesktopBridge bridge;

    /// <summary>
    /// The task is already complete, so PageSettled can be raised before Call returns and the tests
    /// need not wait.
    /// </summary>
    public DesktopBridgeTests() => bridge = new(new SystemOpener(address =>
    {
        launched.Add(address);
        return Task.FromResult(true);
    }));

    /// <summary>
    /// A web address passes, with spaces and quotes escaped on the way to the opener. File
    /// addresses, bare paths, options and script addresses give null, which stands for nothing
    /// opened.
    /// </summary>
    [Theory]
    [InlineData("https://pay.example/order?id=1&sum=5", "https://pay.example/order?id=1&sum=5")]
    [InlineData("https://pay.example/a \"b\"", "https://pay.example/a%20%22b%22")]
    [InlineData("file:///usr/bin/xterm", null)]
    [InlineData("/usr/bin/xterm", null)]
    [InlineData("--help", null)]
    [InlineData("javascript:alert(1)", null)]
    public void The_web_view_is_the_browser_and_takes_only_web_addresses(string url, string? opened)
    {
        var shown = new List<string>();
        bridge.PageSettled += (page, isShown) => shown.Add(isShown ? page : "refused " + page);

        Assert.Equal(opened is not null, bridge.Call("Plugin", "OpenWebView", url));
        // SingleOrDefault also fails if an address was launched twice.
        Assert.Equal(opened, launched.SingleOrDefault());
        // The event carries the address as the caller gave it, not the escaped form, and a refused
        // address raises no event.
        Assert.Equal(opened is null ? [] : [url], shown);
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
        // The space and the # in the name would break a file address that was not escaped; # would
        // begin a fragment.
        var folder = Directory.CreateTempSubdirectory("my files #1 ");
        var package = Path.Combine(folder.FullName, "corvane.apk");
        // The package does not exist yet, so the call must fail. Single further down also proves
        // that it launched nothing.
        Assert.False(bridge.InstallPackage(package, ""));

        File.WriteAllText(package, "");
        Assert.True(bridge.InstallPackage(package, ""));

        // LocalPath undoes the escaping, so the comparison is with the real folder name.
        Assert.Equal(folder.FullName + Path.DirectorySeparatorChar, new Uri(launched.Single()).LocalPath);
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// The opener gets one second. A script that sleeps for three is still running then and counts
    /// as shown, while exit codes 3 and 4 or a missing program count as failure.
    /// </summary>
    [Theory]
    [InlineData("exit 0", true)]
    [InlineData("sleep 3", true)]
    [InlineData("exit 3", false)]
    [InlineData("exit 4", false)]
    [InlineData(null, false)]
    [SupportedOSPlatform("linux")]
    public async Task A_page_counts_as_shown_only_if_the_opener_ran_and_did_not_fail(string? script, bool shown)
    {
        var folder = Directory.CreateTempSubdirectory("opener");
        var program = Path.Combine(folder.FullName, "open-page");
        if (script is not null)
        {
            File.WriteAllText(program, $"#!/bin/sh\n{script}\n");
            File.SetUnixFileMode(program, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        }

        var opener = new SystemOpener(SystemOpener.Running(program, TimeSpan.FromSeconds(1)));
        Assert.Equal(shown, await opener.OpenPage("https://pay.example/order"));
        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_verdict_that_comes_after_the_call_is_given_with_the_address(bool isShown)
    {
        // Lets the test decide when the opener answers: Call must return true before that, with no
        // event raised yet.
        var verdict = new TaskCompletionSource<bool>();
        var settled = new List<(string, bool)>();
        var waiting = new DesktopBridge(new SystemOpener(_ => verdict.Task));
        waiting.PageSettled += (url, shown) => settled.Add((url, shown));

        Assert.True(waiting.Call("Plugin", "OpenWebView", "https://pay.example/order"));
        Assert.Empty(settled);
        verdict.SetResult(isShown);
        // Checked straight after SetResult, so the event must have been raised by the time that
        // call returns.
        Assert.Equal([("https://pay.example/order", isShown)], settled);
    }
}
