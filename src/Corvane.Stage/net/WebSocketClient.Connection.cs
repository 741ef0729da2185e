/*
 * Carries a WebSocket connection from handshake to end. Run connects, then starts several duties
 * side by side: receiving, sending, limiting the goodbye and, if PingPeriod is positive, pinging
 * and watching for silence. The first duty to finish decides the outcome, and cancelling the ended
 * token then stops the rest. The sending duties go through UntilBroken and so do not finish by
 * themselves, which leaves the verdict to the others.
 */
using System.Buffers;
using System.Net.WebSockets;
using System.Text;

namespace Corvane.Stage;

public sealed partial class WebSocketClient
{
    static readonly TimeSpan OpenLimit = TimeSpan.FromSeconds(15);
    static readonly TimeSpan SilenceBeyondPing = TimeSpan.FromSeconds(10);
    static readonly TimeSpan GoodbyeLimit = TimeSpan.FromSeconds(2);

    /// <summary>
    /// Set by the stream filter during the handshake, so it is null until then and can be used once
    /// Connect has returned.
    /// </summary>
    volatile PingingStream? wire;
    volatile bool peerSaidGoodbye;

    /// <summary>Lives one whole connection. Gives why it failed, or null if it ended in good order.</summary>
    async Task<string?> Run()
    {
        // Turns off the socket's own keep-alive, leaving the pings to PingingStream.
        using var socket = new ClientWebSocket { Options = { KeepAliveInterval = TimeSpan.Zero } };
        using var http = new HttpMessageInvoker(new SocketsHttpHandler
        {
            AllowAutoRedirect = false,
            UseCookies = false,
            PlaintextStreamFilter = (context, _) => new(wire = new PingingStream(context.PlaintextStream, clock)),
        });
        using var ended = new CancellationTokenSource();
        try
        {
            await Connect(socket, http);
            List<Task> duties = PingPeriod > TimeSpan.Zero
                ? [KeepPinging(wire!, ended.Token), WatchSilence(wire!, ended.Token)]
                : [];
            Begin();
            duties.AddRange(Receive(socket, ended.Token), Transmit(socket, ended.Token), CutGoodbyeShort(ended.Token));
            // The outer await rethrows the failure of the duty that finished first; awaiting
            // WhenAny alone would hide it.
            await await Task.WhenAny(duties);
            return null;
        }
        catch (Exception failure)
        {
            // Once the peer has said goodbye, a later error, such as a failed answer to it, still
            // counts as a good end.
            return peerSaidGoodbye ? null : failure.GetBaseException().Message;
        }
        finally
        {
            await ended.CancelAsync();
        }
    }

    async Task Connect(ClientWebSocket socket, HttpMessageInvoker http)
    {
        using var limit = new CancellationTokenSource(OpenLimit, clock);
        using var either = CancellationTokenSource.CreateLinkedTokenSource(limit.Token, closeAsked.Token);
        try
        {
            // A close asked for during the handshake cancels it too, but only the time limit is
            // reported as a timeout.
            await socket.ConnectAsync(new Uri(address), http, either.Token);
        }
        catch (Exception) when (limit.IsCancellationRequested)
        {
            throw new TimeoutException("The server did not answer.");
        }
    }

    async Task Receive(ClientWebSocket socket, CancellationToken ended)
    {
        var message = new ArrayBufferWriter<byte>();
        while (true)
        {
            var part = await socket.ReceiveAsync(message.GetMemory(16 << 10), ended);
            if (part.MessageType == WebSocketMessageType.Close)
                break;

            message.Advance(part.Count);
            // Checked on each part, so an oversized message is stopped before all of it has been
            // gathered.
            if (message.WrittenCount > MaxMessageBytes)
                throw new InvalidDataException($"The server sent a message of more than {MaxMessageBytes} bytes.");
            if (!part.EndOfMessage)
                continue;

            // Decoded only when whole, because a character of several bytes may be split between
            // two parts.
            if (part.MessageType == WebSocketMessageType.Text)
                Deliver(Encoding.UTF8.GetString(message.WrittenSpan));
            else
                Post(() => Log.Warning("A binary message was dropped."));
            message.ResetWrittenCount();
        }

        // Set before answering, so that Run sees it even if the answer fails or exceeds its two
        // seconds.
        peerSaidGoodbye = true;
        // In this state the peer closed first and still awaits an answer. If this side had already
        // sent its goodbye, the state would be Closed.
        if (socket.State == WebSocketState.CloseReceived)
            await SayGoodbye(socket, ended).WaitAsync(GoodbyeLimit, clock, ended);
    }

    Task Transmit(ClientWebSocket socket, CancellationToken ended) => UntilBroken(async () =>
    {
        // The loop ends when the outbox is completed and drained, so texts already queued go out
        // ahead of the goodbye.
        await foreach (var text in outbox.Reader.ReadAllAsync(ended))
            await socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, endOfMessage: true, ended);
        await SayGoodbye(socket, ended);
    }, ended);

    Task KeepPinging(PingingStream stream, CancellationToken ended) => UntilBroken(async () =>
    {
        using var timer = new PeriodicTimer(PingPeriod, clock);
        // The first ping leaves at once, so latency is known without waiting a whole period.
        do
            await stream.SendPing(ended);
        while (await timer.WaitForNextTickAsync(ended));
    }, ended);

    // A failed write does not end the connection: the reader may still have messages, or a goodbye, to deliver, and it
    // meets the same break straight after them.
    static async Task UntilBroken(Func<Task> write, CancellationToken ended)
    {
        await write().ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        // Holds the duty open until the connection ends, so that a failed write does not win the
        // WhenAny in Run.
        await Task.Delay(Timeout.Infinite, ended);
    }

    async Task WatchSilence(PingingStream stream, CancellationToken ended)
    {
        var limit = PingPeriod + SilenceBeyondPing;
        // With a period of 5 s the limit is 15 s; if the last byte came 4 s ago, this sleeps 11 s
        // and looks again. The extra millisecond keeps a remainder below one from becoming a delay
        // of zero and a busy loop.
        for (TimeSpan left; (left = limit - stream.Silence) > TimeSpan.Zero;)
            await Task.Delay(left + TimeSpan.FromMilliseconds(1), clock, ended);
        throw new TimeoutException($"Nothing arrived for {limit.TotalSeconds:0} s.");
    }

    async Task CutGoodbyeShort(CancellationToken ended)
    {
        var asked = Task.Delay(Timeout.Infinite, closeAsked.Token);
        // Wakes when a close is asked for or the connection ends. In the second case the next
        // delay throws at once; in the first it gives both sides two seconds, then finishes
        // normally, which Run takes as a good end.
        await asked.WaitAsync(ended).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        await Task.Delay(GoodbyeLimit, clock, ended);
    }

    /// <summary>
    /// Sends the close frame without waiting for the peer's. CloseAsync would also read from the
    /// socket and clash with the pending read in Receive.
    /// </summary>
    static Task SayGoodbye(ClientWebSocket socket, CancellationToken ended) =>
        socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, ended);
}
