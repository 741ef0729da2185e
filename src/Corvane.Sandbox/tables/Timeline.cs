namespace Corvane.Sandbox;

/// <summary>The one step that something will take next; naming another replaces it.</summary>
public sealed class Timeline(SandboxServer server)
{
    IDisposable? timer;
    Action? step;
    DateTimeOffset quietUntil;

    public DateTimeOffset Due { get; private set; }

    public void Next(double seconds, Action action) => Schedule(server.Now.AddSeconds(seconds), action);

    /// <summary>Takes no step for a while, and then carries on.</summary>
    public void Hold(double seconds)
    {
        var until = server.Now.AddSeconds(seconds);
        quietUntil = until > quietUntil ? until : quietUntil;
        if (step is not null)
            Schedule(Due, step);
    }

    public void Stop()
    {
        timer?.Dispose();
        step = null;
    }

    void Schedule(DateTimeOffset due, Action action)
    {
        Stop();
        step = action;
        Due = due > quietUntil ? due : quietUntil;
        timer = server.After(Due - server.Now, () =>
        {
            step = null;
            action();
        });
    }
}
