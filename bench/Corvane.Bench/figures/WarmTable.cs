using System.Diagnostics;

namespace Corvane.Bench;

/// <summary>A full nine-seat table in a 1080 × 1920 window, after two hands, with the sandbox's bots at play.</summary>
sealed class WarmTable : IDisposable
{
    const int WarmUpHands = 2;

    // Swept between frames as the client is, so that the table is settled once it is first drawn.
    readonly SweepSchedule sweeps = new();

    WarmTable(Game game) => Game = game;

    public Game Game { get; }

    public TableSession Session { get; private set; } = null!;

    public static WarmTable Join()
    {
        var game = Game.SignedInOnSandbox();
        game.Engine.Viewport.Resize(1080, 1920);
        var table = new WarmTable(game);
        table.Session = TableSession.Join(game, "Marine Drive", sandboxTable =>
        {
            var host = (Sandbox.RingGame)sandboxTable.Host;
            (host.BotsComeAndGo, host.KeepsFull) = (false, true);
        });
        game.Server.IsRecording = Log.Enabled = false;
        table.Session.PlayHands(WarmUpHands, new Random(1), runFrame: () => table.Frame());
        return table;
    }

    /// <summary>
    /// Plays one frame as the client's loop does: <paramref name="first"/>, then a step, the painting and the sweep between
    /// frames. Tells how long that took and whether it painted. The sandbox acts first, as the clock moves on, and its
    /// time is not the client's; but a collection that it sets off stops the client too, and so counts in the frame.
    /// </summary>
    public (double Milliseconds, bool Drew) Frame(Action? first = null)
    {
        var paused = GC.GetTotalPauseDuration();
        Game.Device.Clock.Advance(TimeSpan.FromSeconds(Driver.FrameSeconds));
        var collecting = (GC.GetTotalPauseDuration() - paused).TotalMilliseconds;
        var start = Stopwatch.GetTimestamp();
        first?.Invoke();
        Game.Engine.Step(Driver.FrameSeconds);
        var drew = Game.Buffer.Draw();
        sweeps.Run(showedScene: false, Game.Engine.FrameDrawn);
        return (Stopwatch.GetElapsedTime(start).TotalMilliseconds + collecting, drew);
    }

    public void Dispose() => Game.Dispose();
}
