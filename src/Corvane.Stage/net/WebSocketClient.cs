using System.Threading.Channels;

namespace Corvane.Stage;

/// <summary>
/// A real WebSocket connection. This file is its face on the main thread, which is the thread that constructs it; the
/// reading, writing and pinging happen on the thread pool.
/// </summary>
public sealed partial class WebSocketClient(string address, TimeProvider? clock = null) : IWebSocket
{
    /// <summary>A longer message ends the connection.</summary>
    public const int MaxMessageBytes = 4 << 20;

    readonly TimeProvider clock = clock ?? TimeProvider.System;
    readonly SynchronizationContext mainThread =
        SynchronizationContext.Current ?? throw new InvalidOperationException("A socket is created on the main thread.");
    readonly Channel<string> outbox = Channel.CreateUnbounded<string>(new() { SingleReader = true });
    readonly CancellationTokenSource closeAsked = new();
    bool started;

    public event Action? Opened;

    public event Action<string>? MessageReceived;

    public event Action? Closed;

    public event Action<string>? Failed;

    public bool IsOpen { get; private set; }

    public TimeSpan PingPeriod { get; set; }

    public int Latency => wire?.Latency ?? 0;

    public void Open()
    {
        if (started)
            return;

        started = true;
        Task.Run(async () => End(await Run())).Forget();
    }

    public void Send(string text)
    {
        if (IsOpen)
            outbox.Writer.TryWrite(text);
    }

    public void Close()
    {
        IsOpen = false;
        outbox.Writer.TryComplete();
        closeAsked.CancelAsync().Forget();
    }

    void Begin() => PostUnlessClosing(() =>
    {
        IsOpen = true;
        Opened?.Invoke();
    });

    void Deliver(string text) => PostUnlessClosing(() => MessageReceived?.Invoke(text));

    void End(string? failure) => Post(() =>
    {
        IsOpen = false;
        outbox.Writer.TryComplete();

        // Whoever asked to close has no use for the news that the goodbye went wrong.
        if (failure is null || closeAsked.IsCancellationRequested)
            Closed?.Invoke();
        else
            Failed?.Invoke(failure);
    });

    void PostUnlessClosing(Action notify) => Post(() =>
    {
        if (!closeAsked.IsCancellationRequested)
            notify();
    });

    void Post(Action notify) => mainThread.Post(_ => Log.Guard(notify), null);
}
