/*
 * Holds the chat's controls, created with the view, so a caller can wire them before or after
 * Build lays them out. Build never fills the scrolling column: ChatPrefab only makes a bubble row,
 * and the caller adds it to ChatContainer.
 */
namespace Corvane.Gameplay;

/// <summary>The chat's sheet and its bubbles: the player's own at the right, the others' at the left.</summary>
public sealed class ChatView
{
    public Button Backdrop { get; } = Kit.Backdrop();

    public Button Close { get; } = Kit.CloseButton();

    public Stack ChatContainer { get; } = Kit.Column(Theme.Gap);

    public Node Build() => Kit.Sheet(
        Backdrop,
        Kit.Row(28, Kit.IconTile(Glyph.MessageCircle), Kit.Title("Chat").Grown(), Close),
        Kit.Divider(),
        new ScrollView(ChatContainer).Tall(620));

    public static Node ChatPrefab(string message, bool isMe, Sprite? picture, string name)
    {
        var portrait = new Portrait(88).Set(self => self.Picture.Sprite = picture);
        // Only an exactly empty name turns the label off, as for the player's own sample lines.
        var UNameTxt = new Label(Theme.Small with { Size = 28, Color = Theme.Accent }, name) { Active = name != "" };
        var MsgTxt = Kit.Body(message).Wrapping().Colored(isMe ? Theme.Ink : Theme.Text);
        var bubble = Kit.Column(4, UNameTxt, MsgTxt).Padded(Edges.Of(32, 22));
        (bubble.Fill, bubble.Radius) = (isMe ? Theme.Accent : Theme.Raised, 36);
        (bubble.MinSize, bubble.MaxSize) = (new Vector2(200, 0), new Vector2(680, float.PositiveInfinity));
        // The child order keeps the portrait on the outer side: last in a row packed to the end,
        // first in one packed to the start.
        return (isMe ? Kit.Row(20, bubble, portrait) : Kit.Row(20, portrait, bubble))
            .Set(row => (row.Justify, row.Align) = (isMe ? Align.End : Align.Start, Align.End));
    }
}
