/*
 * Runs the identity page from activation to departure. OnActivate listens for the document list,
 * clears the page and requests the list; OnKycCallback then spreads the reply over the two panels
 * through ShowPan and ShowSecond, which both end in ShowListed. Those two also store the
 * identifiers that a later delete sends. OnCreate connects the view's buttons and the number field
 * to their handlers.
 */
using Corvane.UI;

namespace Corvane;

/// <summary>The identity page: sends the PAN card and a second document for review, and shows how each stands.</summary>
public sealed partial class KycUi() : BaseScreen(ScreenType.KycScreen)
{
    /// <summary>
    /// Seconds that the busy sign may stay up, both for the list request and for an upload.
    /// </summary>
    const float LongWait = 3;

    readonly KycView view = new();
    /// <summary>
    /// Filled from the latest list that names the document, and empty until then.
    /// </summary>
    string PancardId = "", SecondaryId = "";

    public override void OnActivate()
    {
        base.OnActivate();
        // Listening starts before the request goes out, so the reply finds its handler.
        this.Listen(PokerEvents.ListDocument, OnKycCallback);
        ResetScreen();
        GetKycAsync();
    }

    public override void OnDeactivate()
    {
        base.OnDeactivate();
        this.StopListening(PokerEvents.ListDocument);
        // Ends the timers that would give the controls back on a page no longer shown.
        uploads?.Cancel();
    }

    public void OnUpperCase(TextField panText) => panText.Capitalize();

    /// <summary>
    /// Only shows a notice; it returns nothing and so holds back no upload.
    /// </summary>
    public void CheckPancardValidation()
    {
        if (!Documents.IsPanNumber(view.panNumber.Text))
            Notice.Show(Localized.Labels.pan_number, "Please enter correct Pancard Number");
    }

    public bool IsInvalidInput() => !Require(view.panNumber.Text != "", Localized.Labels.kyc, Localized.Messages.emptyPanNumber);

    protected override Node Build() => view.Build();

    protected override void OnCreate()
    {
        view.panNumber.Changed += _ => OnUpperCase(view.panNumber);
        view.panNumber.EditEnded += text =>
        {
            // The field also loses the keyboard when it is locked or the page is left, which is no time to complain.
            if (text != "" && view.panNumber is { Interactable: true, IsShown: true })
                CheckPancardValidation();
        };
        view.uploadBtn.OnClick(OnChooseFromGalaryPanCard);
        view.frontUploadBtn.OnClick(OnChooseFromGalarysecondaryDocFront);
        view.backUploadBtn.OnClick(OnChooseFromGalarysecondaryDocBack);
        view.cancelPan.OnClick(RevertPancardImg);
        view.cancelFront.OnClick(RevertFrontImg);
        view.cancelBack.OnClick(RevertBackImg);
        view.finalPanuploadBtn.OnClick(FinalPanCardUpload);
        view.finalDocuploadBtn.OnClick(FinalDocumentUpload);
        view.deleteDocBtn1.OnClick(DeleteDocument);
        view.deleteDocBtn2.OnClick(DeleteDocument2);
    }

    /// <summary>
    /// Gives Notice.Refuses a null message when the condition holds and returns the opposite of its
    /// answer.
    /// </summary>
    static bool Require(bool condition, string title, string otherwise) => !Notice.Refuses(title, condition ? null : otherwise);

    static void ShowListed(DocumentPanel panel, Json document)
    {
        var status = document["eStatus"].Text;
        var standing = Documents.StandingOf(status);
        // A document that the server holds is locked whatever its standing; a refused one must be
        // deleted before another can be sent.
        panel.SetLocked(true);
        panel.ShowStatus(status, standing, standing == Standing.Refused ? "Reject Reason: " + document["sDescription"].Text : "");
        // Deleting is offered while a document is pending or refused, and for no other standing.
        panel.Delete.Active = standing is Standing.Pending or Standing.Refused;
    }

    void ResetScreen()
    {
        view.panNumber.Text = "";
        view.secondaryDoc.Index = 0;
        view.Pan.Reset();
        view.Second.Reset();
    }

    void GetKycAsync() => this.SendBusy(PokerEvents.ListDocument, seconds: LongWait);

    void OnKycCallback(Json data)
    {
        Preloader.Instance.Hide();
        if (data.Failed("Kyc"))
            return;

        var documents = data.Data["aDocument"].Items;
        // Both buttons go first and ShowListed brings back those that apply, so a document absent
        // from the reply keeps no delete button.
        view.deleteDocBtn1.Active = view.deleteDocBtn2.Active = false;
        // Only an empty list clears the page. If just the PAN card is listed, pictures chosen for
        // the second document stay where they are.
        if (documents.Count == 0)
            ResetScreen();
        foreach (var document in documents)
        {
            // Whatever is not the PAN card lands in the second panel, so with two such entries the
            // later one is what shows.
            if (document["_id"].Text == Documents.Pan)
                ShowPan(document);
            else
                ShowSecond(document);
        }
    }

    void ShowPan(Json document)
    {
        (PancardId, view.panNumber.Text) = (document["iDocumentId"].Text, document["sNumber"].Text);
        view.Pancardpic.ShowStored(document["sFront"].Text);
        ShowListed(view.Pan, document);
    }

    void ShowSecond(Json document)
    {
        SecondaryId = document["iDocumentId"].Text;
        // FindIndex gives -1 for a kind that is not in the table, and the dropdown then keeps its
        // position.
        if (Array.FindIndex(Documents.Kinds, kind => kind.Key == document["eDocument"].Text) is >= 0 and var position)
            view.secondaryDoc.Index = position;
        view.FrontPicture.ShowStored(document["sFront"].Text);
        view.BackPicture.ShowStored(document["sBack"].Text);
        ShowListed(view.Second, document);
    }
}
