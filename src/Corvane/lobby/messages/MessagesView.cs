/*
 * Lays out the inbox page, its rows and the popup for an opened message. The classes hold no
 * message data of their own: MessagesUI, MessageListItem and MessagePanel fill in the list and
 * labels they expose.
 */
namespace Corvane.UI;

/// <summary>What the inbox looks like.</summary>
sealed class MessagesView
{
    public ListView listParent { get; } =
        new(Kit.EmptyState(Glyph.Inbox, "No messages", "News about your account will arrive here."));

    public Node Build() => Kit.Screen(Kit.TopBar(Kit.Title("Messages")), listParent);
}

/// <summary>One message in the inbox: its number, title and date.</summary>
sealed class MessageRowView
{
    /// <summary>
    /// Can use labels declared further down, because property initialisers run before the
    /// constructor's body.
    /// </summary>
    public MessageRowView() => Row = Kit.LinkRow(
        Theme.WideGap,
        new Box { Fill = Theme.Accent.Faded(0.14f), Radius = 28 }.Sized(100).Holding(countTxt),
        Kit.Column(8, titleTxt, dateTxt).Grown());

    public Button Row { get; }
    /// <summary>
    /// The tile has a fixed size of 100, so a number with more digits has to shrink to fit.
    /// </summary>
    public Label countTxt { get; } = Kit.Heading().Colored(Theme.Accent).Centered().Shrinking();
    public Label titleTxt { get; } = Kit.Strong().Wrapping(2);
    public Label dateTxt { get; } = Kit.Caption();
}

/// <summary>An opened message, whose text scrolls when it is long.</summary>
sealed class MessagePanelView
{
    public MessagePanelView()
    {
        // Only the height is limited, to 1100; the infinite width leaves that side free.
        Scroll = new ScrollView(Kit.Column(0, messageTxt)) { MaxSize = new Vector2(float.PositiveInfinity, 1100) };
        var heading = Kit.Row(28, Kit.IconTile(Glyph.Mail).Aligned(Align.Start), titleTxt.Grown());
        Popup = new ZoomPopup(heading, Kit.Divider(), Scroll);
    }

    public ZoomPopup Popup { get; }
    public ScrollView Scroll { get; }
    public Label titleTxt { get; } = Kit.Heading().Wrapping(4);
    public Label messageTxt { get; } = Kit.Paragraph().FontSize(36);
}
