/*
 * Takes the pictures of the PAN card and of both sides of the second document. An OnChoose handler
 * checks the PAN number, Choose opens the gallery, and an Upload method passes the chosen path to
 * Load, which shows the picture in its slot. Despite their names, the Upload methods send nothing:
 * they only prepare the panel, whose Send button appears once its slots are filled.
 */
namespace Corvane;

public sealed partial class KycUi
{
    const string PanFirst = "Please upload Pancard first!";

    bool isPicking;

    public void OnChooseFromGalaryPanCard()
    {
        if (RequirePan("Please enter correct Pancard Number!"))
            Choose(UploadPancard).Forget();
    }

    public void OnChooseFromGalarysecondaryDocFront()
    {
        if (RequirePan(PanFirst))
            Choose(UploadFront).Forget();
    }

    public void OnChooseFromGalarysecondaryDocBack()
    {
        // The second check runs only if the first one passes, so a missing PAN number is reported
        // before a missing front picture.
        if (RequirePan(PanFirst) && RequirePicked(view.FrontPicture, "Plese Upload Front Image!"))
            Choose(UploadBack).Forget();
    }

    public void UploadPancard(string? path)
    {
        if (Load(path, view.Pancardpic, view.Pan))
            view.uploadBtn.Interactable = false;
    }

    public void UploadFront(string? path) => Load(path, view.FrontPicture, view.Second);

    public void UploadBack(string? path) => Load(path, view.BackPicture, view.Second);

    public void RevertPancardImg() => Revert(view.Pancardpic, view.Pan);

    public void RevertFrontImg() => Revert(view.FrontPicture, view.Second);

    public void RevertBackImg() => Revert(view.BackPicture, view.Second);

    static bool RequirePicked(PictureSlot slot, string otherwise) =>
        Require(slot.Picked is not null, Localized.Labels.kyc_documents, otherwise);

    static void Revert(PictureSlot slot, DocumentPanel panel)
    {
        slot.Revert();
        // One empty slot makes the document incomplete, so the button can go without a look at the
        // others.
        panel.Send.Active = false;
    }

    static bool Load(string? path, PictureSlot slot, DocumentPanel panel)
    {
        // The page goes on behind a desktop's file dialog, so the document may have been sent or listed meanwhile.
        if (string.IsNullOrEmpty(path) || !slot.Pick.Interactable)
            return false;
        // The extension is checked first, so a file of another type is never loaded. A picture
        // that fails to load ends in the same notice.
        if ((GS.IsValidFileExtensions(path).IsValid ? Gallery.LoadPicture(path) : null) is not { } picture)
        {
            Preloader.Instance.Hide();
            Notice.Show(Localized.Labels.kyc_documents, "Plese Upload Image of Format JPG or PNG ");
            return false;
        }

        slot.Show(picture);
        // Called for its recount: Send appears only if each slot of the panel has a picture, so a
        // front without a back leaves it hidden. It must follow Show, which fills the slot being
        // counted.
        panel.SetLocked(false);
        return true;
    }

    bool RequirePan(string otherwise) =>
        Require(Documents.IsPanNumber(view.panNumber.Text), Localized.Labels.pan_number, otherwise);

    async Task Choose(Action<string?> onChosen)
    {
        // While a picker is open, a further click ends here without a notice, because isPicking is
        // tested first.
        if (isPicking || !Require(GS.Instance.userProfile.isEmailVerified, Localized.Labels.profile, "Email is not Verified"))
            return;
        try
        {
            isPicking = true;
            onChosen(await Life.Guard(Gallery.Pick(MediaKind.Image)));
        }
        finally
        {
            // Cleared even if the picker throws or is cancelled; otherwise no picture could be
            // chosen again.
            isPicking = false;
        }
    }
}
