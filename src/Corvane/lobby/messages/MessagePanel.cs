/*
 * Shows any message in one reused popup, which the inbox rows reach through the static instance
 * set in OnCreate.
 */
namespace Corvane.UI;

/// <summary>The popup that shows the whole of one message.</summary>
public sealed class MessagePanel : Component
{
    const float OpenSeconds = 0.3f, CloseSeconds = 0.1f;

    readonly MessagePanelView view = new();

    public static MessagePanel instance { get; private set; } = null!;

    public void showPopup(string title, string message)
    {
        (view.titleTxt.Text, view.messageTxt.Text) = (title, message);
        // The scroll view is reused too, so a message could otherwise open partway down, where the
        // last was left.
        view.Scroll.ScrollToTop();
        view.Popup.Grow(OpenSeconds);
    }

    /// <summary>
    /// IsOpen is cleared only in the callback, once the shrinking is over.
    /// </summary>
    public void hidePopup() => view.Popup.Shrink(CloseSeconds, () => view.Popup.IsOpen = false);

    protected override Node Build() => view.Popup.Node;

    protected override void OnCreate()
    {
        instance = this;
        view.Popup.OnDismiss(hidePopup);
    }
}
