/*
 * Builds the dialog's nodes once and refills them for each message. Open sets the texts, hides the
 * parts that have none and plays the opening clip; Close plays the closing clip, whose end raises
 * Closed. The owner answers that with Clear, which takes the overlay away, unless another dialog
 * has opened meanwhile.
 */
namespace Corvane;

/// <summary>What the dialog looks like, and how it comes and goes.</summary>
sealed class AlertView
{
    const string OpenClip = "AlertOpen", CloseClip = "AlertClose";
    const double OpenSeconds = 0.18, CloseSeconds = 0.12;

    readonly Label titleTxt = Kit.Title().Centered().Wrapping(2);
    readonly Label msgTxt = Kit.Paragraph().FontSize(36).Centered().Wrapping(16);
    readonly Stack buttons;
    readonly Stack card;
    readonly Animator anim;
    readonly DialogFocus focus = new();

    public AlertView()
    {
        buttons = Kit.Split(Theme.Gap, leftBtn, rightBtn).Margined(new(Top: 16));
        card = Kit.DialogCard(titleTxt, msgTxt, buttons).Set(self => self.Cached = true);
        // Both clips drive the same pose, the closing one backwards and without easing. Its event
        // sits at its full length, so Closed comes only once the fade is over.
        anim = new Animator(
            new Clip(OpenClip, OpenSeconds, progress => Pose(Ease.OutCubic.At(progress))),
            new Clip(CloseClip, CloseSeconds, progress => Pose(1 - progress))
            {
                Events = [(CloseSeconds, () => Closed?.Invoke())],
            });
        Overlay = new Node(outerCloseBtn, card).Inactive().With(focus);
    }

    public event Action? Closed;

    public Node Overlay { get; }

    public Button outerCloseBtn { get; } = Kit.Backdrop("Outside");

    public Button leftBtn { get; } = Kit.SecondaryButton("");

    public Button rightBtn { get; } = Kit.SecondaryButton("");

    public Node Build() => new Node(Overlay) { Name = "Alert", Layer = Layers.Alert }.With(anim);

    /// <param name="safe">The button that changes nothing, which has the keyboard first.</param>
    public void Open(string title, string message, string left, string right, bool favoursRight, DialogButton safe)
    {
        Emphasise(leftBtn, !favoursRight);
        Emphasise(rightBtn, favoursRight);
        (titleTxt.Text, msgTxt.Text, leftBtn.Text, rightBtn.Text) = (title, message, left, right);
        (titleTxt.Active, msgTxt.Active, leftBtn.Active, rightBtn.Active) = (title != "", message != "", left != "", right != "");
        buttons.Active = leftBtn.Active || rightBtn.Active;
        Overlay.Active = Overlay.IsModal = outerCloseBtn.BlocksPointer = true;
        anim.Play(OpenClip);
        // Must follow the lines that set Active: a safe button without a caption is inactive by
        // now, and null is passed instead.
        focus.Take(safe switch
        {
            DialogButton.Left when leftBtn.Active => leftBtn,
            DialogButton.Right when rightBtn.Active => rightBtn,
            _ => null,
        });
    }

    /// <summary>Frees the page at once, while the card is still fading.</summary>
    public void Close()
    {
        // Overlay stays active here, or the closing clip would not be seen.
        Overlay.IsModal = outerCloseBtn.BlocksPointer = false;
        focus.GiveBack();
        anim.Play(CloseClip);
    }

    public void Clear() => Overlay.Active = leftBtn.Active = rightBtn.Active = false;

    static void Emphasise(Button button, bool isFavoured) => (button.Fill, button.Border, button.Caption!.Color) =
        isFavoured ? (Theme.Accent, Color.Clear, Theme.Ink) : (Color.Clear, Theme.Line, Theme.Text);

    void Pose(float openness)
    {
        // Fully closed still means an alpha of 0.1 and a scale of 0.92, so the pose alone never
        // hides the card; Clear does that.
        outerCloseBtn.Alpha = card.Alpha = float.Lerp(0.1f, 1, openness);
        card.Scale = new Vector2(float.Lerp(0.92f, 1, openness));
    }
}

/// <summary>One of the dialog's two buttons, or neither.</summary>
public enum DialogButton { None, Left, Right }
