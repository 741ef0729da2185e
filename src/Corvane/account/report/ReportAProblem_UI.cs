/*
 * Collects a problem report and sends it in a single request. Picking a file runs Attach, which
 * keeps the path only if the file is accepted; SubmitIssue reads that file again, has Describe
 * build the body and leaves the outcome to OnReply. The form is cleared on activation and after a
 * successful send, while a failed send keeps what the player entered.
 */
namespace Corvane.UI;

/// <summary>Sends a problem report, with the last table and a picture or video if the player wishes.</summary>
public sealed class ReportAProblem_UI() : BaseScreen(ScreenType.ReportProblem)
{
    const string Title = "Report Problem";

    readonly ReportView view = new();

    public Dropdown issueDropdown => view.Issue;
    public TextField issueCommentTxt => view.Description;
    public Label fileNameTxt => view.FileName;

    /// <summary>The path of the attached file, or "".</summary>
    public string dirPath { get; private set; } = "";

    /// <summary>
    /// Follows the toggle in the view through SendTabId. ResetForm leaves it alone, so the choice
    /// outlasts a sent report.
    /// </summary>
    public bool sendTableId { get; private set; }

    public override void OnActivate()
    {
        base.OnActivate();
        issueDropdown.Active = true;
        ResetForm();
    }

    public override void OnDeactivate()
    {
        issueDropdown.Active = false;
        base.OnDeactivate();
    }

    public void SendTabId(bool canSend) => sendTableId = canSend;

    public async Task OnChooseFromGalary()
    {
        // An empty or missing path, as when nothing is picked, leaves an earlier attachment in
        // place.
        if (await Life.Guard(Gallery.Pick(MediaKind.ImageOrVideo, "Select an image or video")) is { Length: > 0 } path)
            Attach(path);
    }

    public async Task SubmitIssue()
    {
        // The first entry of aReportTitle counts as no choice, so a real issue listed there could
        // not be reported.
        if (issueDropdown.Index == 0)
        {
            Alert.Instance.Show(Title, "Select Proper Issue!", 1.5f);
            return;
        }

        // The file may have changed or gone since it was picked.
        var file = dirPath.Length > 0 ? Attach(dirPath) : null;
        // Attach has by now shown the reason and emptied dirPath, so submitting again sends the
        // report without a file.
        if (file is { IsRefused: true })
            return;

        var body = Describe(file);
        if (file?.Video is not null)
        {
            Preloader.Instance.Show();
            await Delay(1);
        }

        // Without a file there is no upload to wait for. A picture gets a limit of 5 seconds on
        // the busy sign and a video 10.
        if (file is null)
            Preloader.Instance.Hide();
        else
            Preloader.Instance.Show(file.Video is null ? 5 : 10);
        await Delay(0.2);
        this.RequestOnce(PokerEvents.reportAProblem, body, OnReply);
    }

    protected override Node Build() => view.Build();

    protected override void OnCreate()
    {
        view.SendTable.Changed += SendTabId;
        view.Attach.OnClick(OnChooseFromGalary);
        view.Submit.OnClick(SubmitIssue);
    }

    /// <summary>
    /// Serves both the picking and the check before sending. A refusal empties dirPath and shows
    /// its reason in place of the file name.
    /// </summary>
    PickedFile Attach(string path)
    {
        var file = PickedFile.Read(path, allowsVideo: true);
        dirPath = file.IsRefused ? "" : path;
        view.ShowFile(file.IsRefused ? file.Refusal : Path.GetFileName(path), file.IsRefused);
        return file;
    }

    Json Describe(PickedFile? file)
    {
        var body = new Json();
        if (sendTableId)
            body["iTableId"] = Prefs.TableId.Value;
        body["sTitle"] = issueDropdown.Selected;
        body["sDescription"] = issueCommentTxt.Text;
        body["nRound"] = Prefs.Round.Value;
        if (file is not null)
        {
            var oType = file.Video is null ? "image" : "video";
            // The name comes from the label, which is right only because SubmitIssue has just run
            // Attach and so put the accepted file's name there.
            body["oFile"] = new Json { ["base64"] = file.ToBase64(), ["name"] = fileNameTxt.Text, ["eType"] = oType };
        }

        return body;
    }

    void OnReply(Json reply)
    {
        Preloader.Instance.Hide();
        if (reply.Failed(Title))
            return;
        Alert.Instance.Show(Title, "successfully Uploaded!", 1);
        ResetForm();
    }

    void ResetForm()
    {
        issueDropdown.Options = GS.Instance.globalSetting.aReportTitle;
        // Emptying dirPath is what drops the attachment; ShowFile below only changes what the
        // player sees.
        issueCommentTxt.Text = dirPath = "";
        view.ShowFile("");
    }
}
