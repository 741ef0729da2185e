/*
 * The node's active flag is the whole open state: the backdrop, the cross and the back key all
 * lead to Close, which only clears it. OnCreate wires the clicks, and OnStart fills the column
 * through ChatAdd, which appends a bubble and removes none.
 */
namespace Corvane.Gameplay;

/// <summary>The table's chat. The server has no channel for it, so it holds a few sample lines.</summary>
public sealed class ChatSystem : Component
{
    readonly ChatView view = new();

    public bool IsOpen => Node.Active;

    public void Open() => Node.Active = true;

    public void Close() => Node.Active = false;

    public void ChatAdd(string Msg, bool isMe, Sprite? ProfilePic, string Name) =>
        view.ChatContainer.Add(ChatView.ChatPrefab(Msg, isMe, ProfilePic, Name));

    protected override Node Build() => view.Build().With(new ClosesOnBack(Close));

    protected override void OnCreate()
    {
        view.Backdrop.OnClick(Close);
        view.Close.OnClick(Close);
    }

    protected override void OnStart()
    {
        ChatAdd("Hello all", true, null, "");
        ChatAdd("Hiiii", false, null, "Corvane");
        ChatAdd("Whats Upp", false, null, "Meera");
        ChatAdd("I'm Fine", true, null, "");
    }
}
