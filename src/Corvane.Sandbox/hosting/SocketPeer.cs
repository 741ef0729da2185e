/*
 * Runs two loops over one WebSocket until the connection ends. Send only queues text, which a
 * single loop writes out in order, while the other loop gathers incoming parts into whole messages
 * for the session. RunAsync connects the session, waits for receiving to end, drops the session,
 * and then waits for the sending loop, which ends on Close, cancellation or a broken socket.
 */
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace Corvane.Sandbox;

/// <summary>Carries one session's frames over a WebSocket.</summary>
sealed class SocketPeer(WebSocket socket) : IPeer
{
    // Identity documents and problem reports travel inside frames.
    const int LargestFrame = 64 * 1024 * 1024;

    readonly Channel<string> outbox = Channel.CreateUnbounded<string>();

    /// <summary>
    /// Returns at once; after Close the text is dropped, because a completed channel refuses
    /// writes.
    /// </summary>
    public void Send(string text) => outbox.Writer.TryWrite(text);

    public void Close() => outbox.Writer.TryComplete();

    public async Task RunAsync(SandboxServer server, CancellationToken stopping)
    {
        var session = server.Connect(this);
        var sending = UntilBroken(SendAll(stopping));
        await UntilBroken(ReceiveAll(session, stopping));
        session.Drop();
        await sending;
    }

    static async Task UntilBroken(Task pump)
    {
        try
        {
            await pump;
        }
        catch (Exception e) when (e is WebSocketException or OperationCanceledException or IOException)
        {
            // A client that vanishes is an ordinary end.
        }
    }

    async Task SendAll(CancellationToken stopping)
    {
        await foreach (var text in outbox.Reader.ReadAllAsync(stopping))
            await socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, endOfMessage: true, stopping);
        // Reached only once the outbox is completed and drained, so text queued before Close still
        // goes out first.
        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", stopping);
    }

    async Task ReceiveAll(Session session, CancellationToken stopping)
    {
        var buffer = new byte[16 * 1024];
        using var frame = new MemoryStream();
        // An unfinished message that has grown past the limit ends the loop just as a close from
        // the client does.
        while (frame.Length <= LargestFrame)
        {
            var part = await socket.ReceiveAsync(buffer, stopping);
            if (part.MessageType == WebSocketMessageType.Close)
                return;

            frame.Write(buffer, 0, part.Count);
            if (!part.EndOfMessage)
                continue;

            // Decoding waits for the whole message, because a UTF-8 character may be split between
            // two parts.
            session.Receive(Encoding.UTF8.GetString(frame.GetBuffer(), 0, (int)frame.Length));
            frame.SetLength(0);
        }
    }
}
