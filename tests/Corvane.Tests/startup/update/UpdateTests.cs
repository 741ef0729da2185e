/*
 * Checks what becomes of a newer version that the server announces, from the choice of an offer to
 * the download, the saved package and its installation. Most tests start from Offered, which
 * launches a game with the offer already on screen. They then steer the device's HTTP double: Hold
 * leaves a download pending until the test completes it, while Answer supplies a reply in advance.
 * Either must be called before the tap that starts the download. The first test calls UpdateOffer
 * directly, and the last calls GS.Instance and collects what its callback receives.
 */
namespace Corvane.Tests;

public class UpdateTests
{
    /// <summary>
    /// The end of the package's address, by which the tests script its reply and look for its
    /// request.
    /// </summary>
    const string Package = "/corvane.apk";

    /// <summary>
    /// A successful reply with a tiny body, which is later compared with the file on disk.
    /// </summary>
    static readonly HttpReply Whole = new(200, [1, 2, 3]);

    /// <summary>
    /// The installed version is 1.4, and null means that no offer was found. A minimum of 1.5
    /// forces the update even if bForceUpdate is absent, but "n" lifts that, and a minimum of 1.3
    /// is already met. "1.10" gives no offer, which fits a decimal reading (1.1 is below 1.4) and
    /// not one by parts. "2.0.1" isn't a decimal number and gives none either, nor does an entry
    /// for another system.
    /// </summary>
    [Theory]
    [InlineData("""{"eType":"android","sVersion":"1.5","sMinimumVersion":"1.5","bForceUpdate":"y"}""", false)]
    [InlineData("""{"eType":"android","sVersion":"1.5","sMinimumVersion":"1.5"}""", false)]
    [InlineData("""{"eType":"android","sVersion":"1.5","sMinimumVersion":"1.3","bForceUpdate":"y"}""", true)]
    [InlineData("""{"eType":"android","sVersion":"1.5","sMinimumVersion":"1.5","bForceUpdate":"n"}""", true)]
    [InlineData("""{"eType":"android","sVersion":"1.10"}""", null)]
    [InlineData("""{"eType":"android","sVersion":"2.0.1"}""", null)]
    [InlineData("""{"eType":"ios","sVersion":"9"}""", null)]
    public void An_update_is_offered_and_forced_as_the_server_says(string entry, bool? canSkip) =>
        Assert.Equal(canSkip, UpdateOffer.Find("1.4", Json.Parse($"[{entry}]"))?.CanSkip);

    [Fact]
    public void Skipping_goes_on_to_the_sign_in()
    {
        using var game = Offered();
        // The server sent "1.50", yet the message shows 1.5, without the trailing zero.
        Assert.Equal("New version available for download!\n Current version: 1\n New version: 1.5", game.Dialog?.Message);
        game.Screenshot("UpdateOffer");

        game.Tap("Skip");
        game.WaitForScene(SceneName.Login);
    }

    [Fact]
    public void The_package_is_downloaded_saved_and_handed_over()
    {
        using var game = Offered();
        var download = game.Device.Http.Hold(Package);
        game.Tap("Update");
        game.Device.Http.ReportProgress(0.4567f);
        game.Wait(0.5);
        game.Screenshot("Update");
        // A progress of 0.4567 is shown as 45.67 percent. Formatting the decimal here gives the
        // separator of the current culture, as the page is expected to do.
        Assert.True(game.Shows($"{45.67m}%"));

        download.SetResult(Whole);
        game.TapWhenReady("Install");

        var (path, authority) = Assert.Single(game.Device.Bridge.Installed);
        Assert.Equal(Path.Combine(game.Device.DataFolder, "data", "corvane.apk"), path);
        Assert.Equal("com.corvane.poker.fileprovider", authority);
        Assert.Equal(Whole.Body, File.ReadAllBytes(path));
        // The game quits once the installer has accepted the package.
        Assert.True(game.Engine.IsQuitting);
    }

    [Fact]
    public void A_failed_download_can_be_retried_and_a_failed_hand_over_is_reported()
    {
        // No reply is scripted for the package yet, so the first attempt fails.
        using var game = Offered();
        game.Tap("Update");
        game.WaitFor("Download Failed");
        // A failed download must leave no file behind, not even a partial one.
        Assert.Empty(Directory.GetFiles(game.Device.DataFolder, "*", SearchOption.AllDirectories));

        game.Device.Http.Answer(Package, Whole);
        // The download now works but the hand-over doesn't, so the game stays open until the
        // player has confirmed the message.
        game.Device.Bridge.Succeeds = false;
        game.TapWhenReady("Retry");
        game.TapWhenReady("Install");
        Assert.Contains("problem in installing", game.Dialog?.Message);
        Assert.False(game.Engine.IsQuitting);
        game.Tap("OK");
        Assert.True(game.Engine.IsQuitting);
    }

    [Fact]
    public void A_package_is_never_fetched_in_the_clear()
    {
        using var game = Offered("http://downloads.example.com/corvane.apk");
        // A good reply is ready, so the failure can only come from refusing the plain HTTP
        // address. The check on Calls shows that no request was even made.
        game.Device.Http.Answer(Package, Whole);
        game.Tap("Update");

        Assert.True(game.Shows("Download Failed"));
        Assert.DoesNotContain(game.Device.Http.Calls, call => call.Url.EndsWith(Package));
    }

    [Fact]
    public void A_full_disk_is_told_apart_from_a_failed_download()
    {
        using var game = Offered();
        // Only IsStorageFailure sets this reply apart from an ordinary failure, and it leads to a
        // different title and message.
        game.Device.Http.Answer(Package, HttpReply.Failure("No space left") with { IsStorageFailure = true });
        game.Tap("Update");

        game.WaitFor("Error Saving DataNo space left");
        Assert.Contains("problem in saving data", game.Dialog?.Message);
    }

    [Fact]
    public void A_socket_that_reopens_during_the_download_does_not_offer_it_again()
    {
        using var game = Offered();
        game.Device.Http.Hold(Package);
        game.Tap("Update");

        game.Server.Cut();
        game.Wait(1);

        // The count of 2 proves that the client reconnected and asked for the settings again,
        // which announce the same version. The absent dialog is then a real result.
        Assert.Equal((2, null), (game.Server.Received(PokerEvents.GetSettings).Count, game.Dialog?.Title));
    }

    [Fact]
    public void An_offer_that_maintenance_interrupts_is_made_anew_afterwards()
    {
        using var game = Offered();
        // Stored only after the launch, so that skipping the second offer leads to the Poker scene
        // and not to the sign-in.
        game.StoreToken(Game.Token);
        game.Server.Push(PokerEvents.ResMaintenance, new { eMode = "enabled", eState = "running" });
        game.WaitForScene(SceneName.Maintenance);
        Assert.Null(game.Dialog);

        game.Server.Push(PokerEvents.ResMaintenance, new { eMode = "enabled", eState = "completed" });
        game.Wait(6);
        game.Tap("Skip");
        game.WaitForScene(SceneName.Poker);
    }

    /// <summary>
    /// A download survives only in the first case, with 30 percent done and 6 seconds away. The
    /// same progress with 2 seconds away, or 5 percent with 6 seconds, ends in an error.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 6, false)]
    [InlineData(0.3f, 2, true)]
    [InlineData(0.05f, 6, true)]
    public void Leaving_aborts_a_download_unless_it_was_going_well(float progress, double away, bool isAborted)
    {
        using var game = Offered();
        var download = game.Device.Http.Hold(Package);
        game.Tap("Update");
        game.Device.Http.ReportProgress(progress);

        game.Engine.SetPaused(true);
        game.Wait(away);
        game.Engine.SetPaused(false);
        game.Wait(4);
        // The whole package arrives after the return in each case, so an aborted download must
        // ignore it and keep its error.
        download.SetResult(Whole);
        game.Wait(0.5);

        Assert.Equal(isAborted ? "Error" : "Download Complete", game.Dialog?.Title);
    }

    [Fact]
    public void A_forced_store_update_opens_the_store_and_cannot_be_skipped()
    {
        using var game = Game.Launched();
        var skips = new List<bool>();
        // Version 1.0 is not newer, so the callback gets true with no dialog to answer. The forced
        // version 2 adds false.
        GS.Instance.HandleVersionAlert(new() { sVersion = "1.0" }, skips.Add);
        GS.Instance.HandleVersionAlert(new() { sVersion = "2", bForceUpdate = "y", sUrl = "https://example.com/get" }, skips.Add);
        Assert.False(game.CanTap("Skip"));

        game.Tap("Update");
        Assert.Equal([true, false], skips);
        Assert.Equal(["https://example.com/get"], game.Device.OpenedUrls);
    }

    /// <summary>
    /// Launches with the given package address and a first version entry of 1.50, both set before
    /// the client asks for them, and returns once the offer is shown. The caller owns the game and
    /// must dispose of it.
    /// </summary>
    static Game Offered(string packageUrl = "https://downloads.example.com/corvane.apk")
    {
        var game = Game.Launched(game =>
        {
            game.Settings = game.Settings with { PackageUrl = packageUrl };
            game.ServerSettings["aVersion"][0]["sVersion"] = "1.50";
        });
        game.WaitFor("New Version Available");
        game.Wait(0.3);
        return game;
    }
}
