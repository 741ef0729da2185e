using Corvane.UI;

namespace Corvane;

/// <summary>The panel of one document: what names it, its pictures, how its review stands, and its buttons.</summary>
public sealed class DocumentPanel
{
    readonly Control input;
    readonly PictureSlot[] slots;
    readonly Badge status = new();
    readonly Label reason = Kit.Detail().FontSize(30);
    readonly Node reasonNote;

    public DocumentPanel(Glyph glyph, string title, string hint, Control input, params PictureSlot[] slots)
    {
        (this.input, this.slots) = (input, slots);
        input.Fill = Theme.Bar;
        reasonNote = Kit.Note(reason, Glyph.CircleAlert, Theme.BadText).Inactive();
        Send = Kit.PrimaryButton($"Upload {title}", Glyph.Upload).Compact().Inactive();
        Delete = Kit.FilledButton($"Delete {title}", Theme.BadText.Faded(0.12f), Theme.BadText, Glyph.Trash).Compact().Inactive();
        var words = Kit.Column(2, Kit.Heading(title), Kit.Caption(hint).FontSize(28));
        Node = Kit.Panel(
            Kit.Row(24, Kit.IconTile(glyph, 88, Theme.Info), words.Grown(), status),
            reasonNote,
            input,
            Kit.Split(Theme.Gap, slots),
            Send,
            Delete).Spaced(Theme.Gap);
    }

    public Node Node { get; }

    public Button Send { get; }

    public Button Delete { get; }

    /// <summary>Empty and open to the player.</summary>
    public void Reset()
    {
        foreach (var slot in slots)
            slot.Revert();
        SetLocked(false);
        ShowStatus("", Standing.Unknown);
        Delete.Active = false;
    }

    /// <summary>Takes the controls away, so that what the panel shows stays what was sent, or gives them back.</summary>
    public void SetLocked(bool isLocked)
    {
        input.Interactable = !isLocked;
        if (input is Dropdown kinds)
            (kinds.ShowsState, kinds.Caption!.Color) = (!isLocked, isLocked ? Theme.Quiet : Theme.Text);
        foreach (var slot in slots)
            (slot.Pick.Interactable, slot.Cancel.Active) = (!isLocked, !isLocked && slot.Picked is not null);
        Send.Active = !isLocked && slots.All(slot => slot.Picked is not null);
    }

    /// <summary>An empty text hides the status, and an empty reason its note.</summary>
    public void ShowStatus(string text, Standing standing, string rejection = "")
    {
        status.Show(text, standing.ToColor());
        (reason.Text, reasonNote.Active) = (rejection, rejection != "");
    }
}
