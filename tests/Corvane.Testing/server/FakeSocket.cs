/*
 * Joins the client to a TestServer: Open registers with it, Send passes frames up and Deliver
 * brings frames down. Events are posted to the synchronization context captured at construction,
 * not raised within the call that caused them. A socket ends only once, by Close or Fail,
 * whichever comes first.
 */
namespace Corvane.Testing;

/// <summary>A connection in memory. Like a real one it reports on the main thread, a frame after the cause.</summary>
public sealed class FakeSocket(string address, TestServer server) : IWebSocket
{
    readonly SynchronizationContext mainThread =
        SynchronizationContext.Current ?? throw new InvalidOperationException("A socket is created on the main thread.");

    bool started;

    public event Action? Opened;

    public event Action<string>? MessageReceived;

    public event Action? Closed;

    public event Action<string>? Failed;

    public string Address => address;

    public bool IsOpen { get; private set; }

    public bool HasEnded { get; private set; }

    public TimeSpan PingPeriod { get; set; }

    public int Latency => server.Latency;

    public void Open()
    {
        if (started)
            return;
        started = true;
        if (!server.IsReachable)
        {
            Fail("Connection refused");
            return;
        }

        Post(() =>
        {
            // Close may have been called between Open and this callback.
            if (HasEnded)
                return;
            // Set before Accept, because the server drops frames for a socket that is not open.
            IsOpen = true;
            server.Accept(this);
            Opened?.Invoke();
        });
    }

    public void Send(string text)
    {
        if (IsOpen)
            server.Receive(this, text);
    }

    public void Close() => End(() => Closed?.Invoke());

    internal void Fail(string reason) => End(() => Failed?.Invoke(reason));

    internal void Deliver(string text)
    {
        if (IsOpen)
            Post(() => MessageReceived?.Invoke(server.Tamper(text)));
    }

    void End(Action report)
    {
        // HasEnded is set before Release, so a Close that comes back from the session stops here.
        if (HasEnded)
            return;
        (IsOpen, HasEnded) = (false, true);
        server.Release(this);
        Post(report);
    }

    void Post(Action report) => mainThread.Post(_ => Log.Guard(report), null);
}
