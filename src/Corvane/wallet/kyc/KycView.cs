/*
 * Builds the controls of the identity page and groups them into two panels, leaving all behaviour
 * to KycUi. The number field, dropdown and picture slots are made first and handed to the panels.
 * The named buttons are only shortcuts to those owned by a slot or panel.
 */
namespace Corvane;

/// <summary>The identity page: a panel for the PAN card and one for a second document.</summary>
public sealed class KycView
{
    /// <summary>
    /// Property initializers run before this body, so the fields and slots already exist when the
    /// panels take them in.
    /// </summary>
    public KycView()
    {
        Pan = new(Glyph.CreditCard, "PAN Card", "Its number and its front", panNumber, Pancardpic);
        Second = new(Glyph.IdCard, "Document", "A second proof, both sides", secondaryDoc, FrontPicture, BackPicture);
    }

    public TextField panNumber { get; } = Kit.Field("PAN number", Glyph.Hash)
        .Set(input => (input.Limit, input.Accepts) = (Documents.PanLength, char.IsAsciiLetterOrDigit));

    /// <summary>
    /// The options keep the order of Documents.Kinds, since KycUi turns the chosen position back
    /// into a kind by indexing that array.
    /// </summary>
    public Dropdown secondaryDoc { get; } = Kit.Dropdown("Kind of document", Glyph.FileText)
        .Set(list => list.Options = [.. Documents.Kinds.Select(kind => kind.Caption)]);

    public PictureSlot Pancardpic { get; } = new("PAN card picture");

    public PictureSlot FrontPicture { get; } = new("Front side");

    public PictureSlot BackPicture { get; } = new("Back side");

    public DocumentPanel Pan { get; }

    public DocumentPanel Second { get; }

    public Button uploadBtn => Pancardpic.Pick;

    public Button frontUploadBtn => FrontPicture.Pick;

    public Button backUploadBtn => BackPicture.Pick;

    public Button cancelPan => Pancardpic.Cancel;

    public Button cancelFront => FrontPicture.Cancel;

    public Button cancelBack => BackPicture.Cancel;

    public Button finalPanuploadBtn => Pan.Send;

    public Button finalDocuploadBtn => Second.Send;

    public Button deleteDocBtn1 => Pan.Delete;

    public Button deleteDocBtn2 => Second.Delete;

    /// <summary>
    /// Only the PAN panel is joined to a form with its send button, as it is the one with a text
    /// field.
    /// </summary>
    public Node Build() => Kit.Page(
        "KYC Documents",
        Kit.Note(Kit.Detail("Verify your identity with two clear documents."), Glyph.ShieldCheck, Theme.Good),
        Pan.Node.With(new Form(finalPanuploadBtn)),
        Second.Node);
}
