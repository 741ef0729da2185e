/*
 * Carries an update from the player's consent to the system's installer. Splash calls Show and
 * then StartDownload; the reply leads to an install prompt, a retry prompt or a final error that
 * quits. A non-null downloadRequest marks the download under way, and the progress, focus and
 * abort handlers do nothing without it. Losing the focus starts a delayed check that may abort a
 * slow download.
 */
namespace Corvane;

/// <summary>Downloads the new version's package behind an overlay of its own, and hands it to the system.</summary>
public sealed class VersionUpdater : Singleton<VersionUpdater>
{
    const string UserAgent =
        "Mozilla/5.0 (Windows NT 10.0; WOW64) AppleWebKit/537.36 (KHTML, like Gecko) Chrome/55.0.2883.87 Safari/537.36";

    readonly UpdateView view = new();
    CancellationTokenSource? downloadRequest;
    string downloadUrl = "";
    decimal version;

    // Percentages: now, when the window last came back, and when it last went away.
    decimal progress, currentProgress, newProgress;

    /// <summary>Whether the player has chosen to update, which is where the boot flow ends.</summary>
    public bool isON { get; private set; }

    string SavePath => Path.Combine(Device.DataFolder, "data", "corvane.apk");

    /// <summary>
    /// A second call while an update is on changes nothing, so the first version stays the one
    /// named in the install prompt.
    /// </summary>
    public void Show(decimal ver)
    {
        if (isON)
            return;
        (isON, version) = (true, ver);
        view.IsShown = true;
    }

    /// <summary>
    /// Clearing isON also lets the boot flow go on again, since Splash stops at the settings while
    /// it is set.
    /// </summary>
    public void Hide() => view.IsShown = isON = false;

    public void StartDownload(string url) => downLoadFromServer(url).Forget();

    /// <summary>
    /// Relies on the address that the last start stored, and begins again from zero.
    /// </summary>
    public void RetryDownload()
    {
        Log.Info("RetryDownload");
        StartDownload(downloadUrl);
    }

    /// <summary>Gives up on a download that had made little headway when the player left.</summary>
    public void AbortDownload()
    {
        // With 20 at the last return and 35 on leaving, the headway is 15 and the download goes
        // on; with 25 it is 5, and the download is cancelled.
        if (downloadRequest is null || (newProgress - currentProgress >= 10 && progress != 100))
            return;
        Log.Info("Aborting download ...");
        CancelDownload();
        ShowRetryPopup();
    }

    public void ShowRetryPopup() => Alert.Instance.ShowWhenFree(
        "Error", "There is a problem in downloading please retry or try after sometime", "Retry", "Quit", retry =>
        {
            if (retry)
                RetryDownload();
            else
                Engine.Quit();
        }, safeButton: DialogButton.None);

    /// <summary>
    /// Hands the package over and quits, so that it can replace the application. False if the hand-over failed.
    /// </summary>
    public bool installApp(string apkPath)
    {
        view.Status = "Installing App";
        view.IsShown = true;
        var bridge = Device.Bridge;
        // The provider name is built from the package's own name, so the two stay in step if the
        // package is renamed.
        if (bridge.InstallPackage(apkPath, $"{bridge.PackageName}.fileprovider"))
        {
            Engine.Quit();
            return true;
        }

        GiveUp("There is a problem in installing a new version please try after sometime", "the system did not take the package");
        return false;
    }

    protected override Node Build() => view.Build();

    protected override void OnFocus(bool focusStatus)
    {
        if (downloadRequest is null)
            return;
        if (focusStatus)
        {
            currentProgress = progress;
            return;
        }
        newProgress = progress;
        Invoke(AbortDownload, 5);
    }

    /// <summary>
    /// Cancelling makes the awaiting download return before it touches the view or raises an alert.
    /// </summary>
    protected override void OnDestroy() => CancelDownload();

    async Task downLoadFromServer(string url)
    {
        // Ends any earlier download first, so that one request at a time owns the progress fields
        // and the save path.
        CancelDownload();
        var cancel = (downloadRequest = new()).Token;
        downloadUrl = url;
        progress = currentProgress = newProgress = 0;
        view.Status = "Connecting..";
        view.Progress = 0;

        // An address that is not secure is never requested; it becomes a failed reply and is
        // sorted below like the others.
        var reply = WebAddress.IsSecure(url)
            ? await Device.Http.Download(url, SavePath, ShowProgress, cancel, UserAgent)
            : HttpReply.Failure("The package must come over https.");
        // After a cancel, downloadRequest may already belong to a newer download, so this one must
        // leave without clearing it.
        if (cancel.IsCancellationRequested)
            return;

        // Cleared before the outcome is reported, so an abort check still pending finds nothing to
        // cancel.
        downloadRequest = null;
        if (reply.Status == 200)
            OfferInstall();
        else if (reply.IsStorageFailure)
            ReportStorageFailure(reply.Error);
        else
            ReportFailure();
    }

    void CancelDownload()
    {
        downloadRequest?.Cancel();
        downloadRequest = null;
        // Without this, a check left by the old download could abort the next one.
        CancelInvoke(AbortDownload);
    }

    void ShowProgress(float share)
    {
        // Progress that arrives after a cancel must not overwrite the status.
        if (downloadRequest is null)
            return;
        // A share of 0.4567 becomes 45.67 here, while the bar takes the share itself.
        progress = Math.Round((decimal)share * 100, 2);
        view.Status = $"{GS.Shortest(progress)}%";
        view.Progress = share;
    }

    void ReportFailure()
    {
        Log.Info("Error in Download");
        view.Status = "Download Failed";
        // Leaves the failure text in view for two seconds before the prompt.
        Invoke(ShowRetryPopup, 2);
    }

    void OfferInstall()
    {
        Log.Info($"Saved Data to: {SavePath.Replace('/', '\\')}");
        view.Status = "Download Completed!";
        // Only the overlay goes; isON stays set, so the boot flow remains stopped while the prompt
        // is up.
        view.IsShown = false;
        var message = $"Now you can install the new version v{UpdateOffer.Describe(version)}";
        Alert.Instance.ShowWhenFree("Download Complete", message, "Install", "", _ => installApp(SavePath));
    }

    void ReportStorageFailure(string reason)
    {
        Log.Warning($"Failed To Save Data to: {SavePath.Replace('/', '\\')}");
        view.Status = $"Error Saving Data{reason}";
        GiveUp("There is a problem in saving data please check storage permission or try after sometime", reason);
    }

    /// <summary>
    /// Ends the update for good: the one button quits. The player sees the message, and the reason
    /// goes to the log.
    /// </summary>
    void GiveUp(string message, string reason)
    {
        Log.Warning($"Error: {reason}");
        Alert.Instance.ShowWhenFree("Error", message, "OK", "", _ => Engine.Quit());
    }
}
