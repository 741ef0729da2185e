namespace Corvane.UI;

/// <summary>A row of the inbox, which opens its message.</summary>
public sealed class MessageListItem : Component
{
    readonly MessageRowView view = new();
    string message = "";

    public void setData(string date, string title, int count, string msg) =>
        (view.Date.Text, view.Title.Text, view.Count.Text, message) = (date, title, $"{count}", msg);

    public void showMessagePopup() => MessagePanel.instance.showPopup(view.Title.Text, message);

    protected override Node Build() => view.Build();

    protected override void OnCreate() => view.Row.OnClick(showMessagePopup);
}
