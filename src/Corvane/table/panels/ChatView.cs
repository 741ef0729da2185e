namespace Corvane.Gameplay;

/// <summary>The chat's panel and its bubbles: the player's own at the right, the others' at the left.</summary>
public sealed class ChatView
{
    public ChatView()
    {
        var list = Kit.Scrolling();
        (ChatContainer, Panel) = (list.Content, new SidePanel("Chat", 820, list));
    }

    public SidePanel Panel { get; }

    public Stack ChatContainer { get; }

    public static Node Bubble(string message, bool isMe, Sprite? picture, string name)
    {
        var portrait = new Portrait(88).Set(self => self.Picture.Sprite = picture);
        var sender = new Label(Theme.Small with { Size = 28, Color = Theme.Accent }, name) { Active = name != "" };
        var bubble = Kit.Column(4, sender, Kit.Body(message).Wrapping().Colored(isMe ? Theme.Ink : Theme.Text)).Padded(Edges.Of(32, 22));
        (bubble.Fill, bubble.Radius) = (isMe ? Theme.Accent : Theme.Raised, 36);
        (bubble.MinSize, bubble.MaxSize) = (new Vector2(200, 0), new Vector2(520, float.PositiveInfinity));
        return (isMe ? Kit.Row(20, bubble, portrait) : Kit.Row(20, portrait, bubble))
            .Set(row => (row.Justify, row.Align) = (isMe ? Align.End : Align.Start, Align.End));
    }
}
