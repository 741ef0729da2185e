/*
 * Shows one message as an inbox row and keeps its full text, which the row doesn't display, until
 * a click hands it to the shared MessagePanel with the title.
 */
namespace Corvane.UI;

/// <summary>A row of the inbox, which opens its message.</summary>
public sealed class MessageListItem : Component
{
    readonly MessageRowView view = new();
    string message = "";

    public void setData(string date, string title, int count, string msg) =>
        (view.dateTxt.Text, view.titleTxt.Text, view.countTxt.Text, message) = (date, title, $"{count}", msg);

    public void showMessagePopup() => MessagePanel.instance.showPopup(view.titleTxt.Text, message);

    protected override Node Build() => view.Row;

    protected override void OnCreate() => view.Row.OnClick(showMessagePopup);
}
