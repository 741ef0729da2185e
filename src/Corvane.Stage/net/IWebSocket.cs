namespace Corvane.Stage;

/// <summary>
/// One connection that carries text frames. Its events are raised on the main thread, one after another, and never
/// inside a call to it; a handler that throws is logged and the next event follows. A connection ends with exactly
/// one <see cref="Closed"/> or one <see cref="Failed"/>.
/// </summary>
public interface IWebSocket
{
    event Action? Opened;

    event Action<string>? MessageReceived;

    /// <summary>Either side closed the connection in good order.</summary>
    event Action? Closed;

    /// <summary>The connection could not be opened, broke, or stayed silent for 10 s beyond the ping period.</summary>
    event Action<string>? Failed;

    bool IsOpen { get; }

    /// <summary>How often to ping; zero for never. Set it before <see cref="Open"/>.</summary>
    TimeSpan PingPeriod { get; set; }

    /// <summary>Milliseconds from the latest answered ping to its answer.</summary>
    int Latency { get; }

    void Open();

    /// <summary>Sends a text, or drops it if the connection is not open.</summary>
    void Send(string text);

    void Close();
}
