/*
 * Fetches the messages anew on each visit, builds a numbered row for each, and hosts the panel
 * that the rows open.
 */
namespace Corvane.UI;

/// <summary>The player's inbox.</summary>
public sealed class MessagesUI() : BaseScreen(ScreenType.MessagesScreen)
{
    readonly MessagesView view = new();

    public override void OnActivate()
    {
        base.OnActivate();
        FetchMessages();
    }

    public void FetchMessages() => this.Request(PokerEvents.messagesList, new Json(), reply =>
    {
        // Cleared before the reply is checked, so a failed request leaves no old rows behind.
        view.listParent.Rows.Clear();
        MyDebug.LogGreen($"On messages List Callback:{reply}");
        if (!reply.Failed("Messages"))
            view.listParent.Fill(reply.Data.Items.Index(), entry => listItem(entry.Item, entry.Index + 1));
    });

    protected override Node Build() => new(view.Build(), new MessagePanel());

    static Node listItem(Json message, int number)
    {
        var row = new MessageListItem();
        // The quotes keep the slashes literal; a bare slash in a .NET date format becomes the
        // culture's own separator.
        var date = Dates.Format(message["dCreatedDate"].Text, "dd'/'MM'/'yyyy");
        row.setData(date, message["sTitle"].Text, number, message["sDescription"].Text);
        return row;
    }
}
