namespace Corvane;

/// <summary>
/// Pairs the replies of one channel with requests that may overlap. Replies name no request, but they come in order.
/// </summary>
public sealed class ReplyQueue(Component owner, string channel)
{
    readonly Queue<Action<Json>> waiting = [];
    IWebSocket? socket;

    /// <summary>Whether no request is waiting for its reply.</summary>
    public bool IsEmpty => waiting.Count == 0;

    /// <summary>Sends a request and hands its own reply to <paramref name="handler"/>. False if it could not go out.</summary>
    public bool Send(Json body, Action<Json> handler)
    {
        // What was asked on an earlier connection will never be answered.
        if (socket != SocketHandler.Instance.root || !Link.IsOpen)
            Clear();
        if (!Link.IsOpen)
            return false;

        socket = SocketHandler.Instance.root;
        waiting.Enqueue(handler);
        owner.Request(channel, body, OnReply);
        return true;
    }

    /// <summary>Stops waiting for the replies that are still out.</summary>
    public void Clear()
    {
        waiting.Clear();
        owner.StopListening(channel);
    }

    void OnReply(Json reply)
    {
        var handler = waiting.Dequeue();
        if (IsEmpty)
            owner.StopListening(channel);
        handler(reply);
    }
}
