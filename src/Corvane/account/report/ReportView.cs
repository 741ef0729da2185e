/*
 * Lays out the page for reporting a problem, from the issue and description fields to the Submit
 * button in the footer. The controls exist as soon as the view does, so they can be read and wired
 * whether or not Build has run. ShowFile switches the attachment panel between its standing hint
 * and a file name or refusal.
 */
namespace Corvane.UI;

/// <summary>What the page for reporting a problem looks like.</summary>
public sealed class ReportView
{
    readonly Label attachHint = Kit.Caption("An image or a video, up to 25 MB");

    public Dropdown Issue { get; } = Kit.Dropdown("Issue", Glyph.Flag);
    public TextField Description { get; } = Kit.TextArea("Tell us what happened", 600);
    public Toggle SendTable { get; } = Kit.Switch("Include my last table");
    public Button Attach { get; } = Kit.SecondaryButton("Attach", Glyph.Paperclip).Compact(250);
    /// <summary>
    /// Starts inactive because attachHint starts out shown; ShowFile keeps exactly one of the two
    /// active.
    /// </summary>
    public Label FileName { get; } = Kit.Caption().Wrapping(2).Inactive();
    public Button Submit { get; } = Kit.PrimaryButton("Submit");

    public Node Build() => Kit.Screen(
        Kit.TopBar(Kit.Title("Report a Problem")),
        Kit.Scrolling(
            Kit.Note(Kit.Detail("Something not right? The more you tell us, the sooner we can put it right."), Glyph.CircleHelp),
            Kit.Labelled("What is it about?", Issue),
            Kit.Labelled("Description", Description),
            Option(Kit.Strong("Include my last table"), [Kit.Caption("Helps us find the hand you mean")], SendTable),
            Option(Kit.Strong("Attachment"), [attachHint, FileName], Attach)),
        Kit.Footer(Submit)).With(new Form(Submit));

    /// <summary>Shows the attached file's name or why it was refused; with an empty text, what may be attached.</summary>
    public void ShowFile(string text, bool isRefusal = false)
    {
        (FileName.Text, FileName.Color) = (text, isRefusal ? Theme.BadText : Theme.Good);
        (FileName.Active, attachHint.Active) = (text.Length > 0, text.Length == 0);
    }

    /// <summary>
    /// The title and details share the column that grows, which leaves the control at the end of
    /// the row.
    /// </summary>
    static Stack Option(Label title, Node[] details, Node control) =>
        Kit.Panel(Kit.Row(Theme.Gap, Kit.Column(6, [title, .. details]).Grown(), control));
}
