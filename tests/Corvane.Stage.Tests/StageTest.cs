using Corvane.Look;

namespace Corvane.Stage.Tests;

/// <summary>An empty engine with a player in front of it. A failure that a test leaves in the log fails it.</summary>
public abstract class StageTest : IDisposable
{
    protected StageTest()
    {
        Player = new Driver(new Engine(new FakeDevice()));
        Theme.Install(Engine);
        Log.Enabled = true;
        Log.Written += Record;
    }

    protected Driver Player { get; }

    protected Engine Engine => Player.Engine;

    protected Node Root => Engine.Root;

    protected List<string> Failures { get; } = [];

    protected List<string> Calls { get; } = [];

    public void Dispose()
    {
        Player.Dispose();
        Log.Written -= Record;
        GC.SuppressFinalize(this);
        Assert.Empty(Failures);
    }

    /// <summary>Checks the calls since the last check.</summary>
    protected void Expect(params string[] calls)
    {
        Assert.Equal(calls, Calls);
        Calls.Clear();
    }

    void Record(LogLevel level, string line)
    {
        if (level == LogLevel.Exception)
            Failures.Add(line);
    }
}
