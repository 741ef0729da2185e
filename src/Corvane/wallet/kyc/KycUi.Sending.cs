/*
 * Sends the picked document pictures to the server and deletes documents already listed.
 * Document1Upload and Document2Upload each build a body and pass it to Upload, which locks the
 * panel until a reply or a timer decides what the player sees. A successful upload asks for the
 * document list again, because deleting needs the identifiers that OnKycCallback stores from that
 * list.
 */
using Corvane.UI;

namespace Corvane;

public sealed partial class KycUi
{
    // Pictures can take long over a slow connection, but one that broke will never answer.
    const double UploadSeconds = 45;

    /// <summary>
    /// Branched from Life at the first upload and cancelled by OnDeactivate, so a pending give-up
    /// timer does not touch the panel after the page is left.
    /// </summary>
    Lifetime? uploads;

    public void FinalPanCardUpload()
    {
        if (RequirePicked(view.Pancardpic, "Select Pancard Image Again!"))
            Document1Upload(Encode(view.Pancardpic));
    }

    public void FinalDocumentUpload()
    {
        if (RequirePicked(view.FrontPicture, "Select Front Image Again!")
            && RequirePicked(view.BackPicture, "Select Back Image Again!"))
            Document2Upload(Encode(view.FrontPicture), Encode(view.BackPicture));
    }

    public void Document1Upload(string PanCardPic)
    {
        // An empty picture string replaces this whole body with an empty one, so the number is not
        // sent without its picture.
        var body = new Json { ["eDocument"] = Documents.Pan, ["sNumber"] = view.panNumber.Text, ["sFront"] = PanCardPic };
        Upload(view.Pan, "Pan Card", PanCardPic == "" ? new Json() : body);
    }

    public void Document2Upload(string FrontPic, string BackPic)
    {
        // The dropdown position is used directly as an index, which works because KycView fills
        // its options from the same array in the same order.
        var (kind, caption) = Documents.Kinds[view.secondaryDoc.Index];
        var body = new Json { ["eDocument"] = kind, ["sFront"] = FrontPic, ["sBack"] = BackPic };
        Upload(view.Second, caption, FrontPic == "" || BackPic == "" ? new Json() : body);
    }

    public void DeleteDocument() => DeleteDocumentAsync();

    public void DeleteDocument2() => DeleteDocumentAsync2();

    static string Encode(PictureSlot slot) => slot.Picked!.ToBase64Jpeg(Documents.JpegQuality);

    void Upload(DocumentPanel panel, string docType, Json body)
    {
        Preloader.Instance.Show();
        this.HideBusyAfter(LongWait);
        // Without a link nothing is sent and the panel stays unlocked; the timer set above ends
        // the busy sign.
        if (!Link.IsOpen)
            return;

        // The busy sign is limited to 3 seconds but an upload may take 45, so the lock keeps the
        // panel from being changed or sent again meanwhile.
        panel.SetLocked(true);
        panel.ShowStatus("sending", Standing.Unknown);
        var giveUp = (uploads ??= Life.Branch()).After(UploadSeconds, GiveControlsBack);
        this.RequestInOrder(PokerEvents.AddDocument, body, patience: UploadSeconds, handler: reply =>
        {
            // Cancelled before anything else, or the timer could later unlock a panel whose
            // document was accepted.
            giveUp.Cancel();
            Preloader.Instance.Hide();
            if (reply.Failed("Kyc"))
            {
                GiveControlsBack();
                return;
            }

            SingularEventManager.Instance.SendKYCSubmit(docType);
            Alert.Instance.Show("Kyc - Add Documents", "successfully Saved!", autoHideAfter: 1);
            panel.ShowStatus("pending", Standing.Pending);

            // The list brings the delete button, which needs the document's identifier. A page that was left asks on its return.
            if (Node.Visible)
                GetKycAsync();
        });

        void GiveControlsBack()
        {
            panel.SetLocked(false);
            panel.ShowStatus("", Standing.Unknown);
        }
    }

    void DeleteDocumentAsync() => Delete(view.Pan, PancardId);

    void DeleteDocumentAsync2() => Delete(view.Second, SecondaryId);

    void Delete(DocumentPanel panel, string id)
    {
        Preloader.Instance.Show();
        this.HideBusyAfter(1);
        var body = new Json { ["iDocumentId"] = id };
        var unanswered = new Unanswered("Deleting your document", "your documents");
        this.RequestHolding(panel.Delete, PokerEvents.DeleteDocument, body, unanswered, reply =>
        {
            Preloader.Instance.Hide();
            if (reply.Failed("Kyc"))
                return;
            Alert.Instance.Show("Kyc - Delete Documents", "successfully Deleted!", autoHideAfter: 1);
            panel.Reset();
            // The number field is cleared here by hand, as ResetScreen also does beside its own
            // panel resets.
            if (panel == view.Pan)
                view.panNumber.Text = "";
        });
    }
}
