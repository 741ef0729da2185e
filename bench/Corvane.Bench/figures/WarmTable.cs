namespace Corvane.Bench;

/// <summary>A full nine-seat table in a 1080 × 1920 window, after two hands, with the sandbox's bots at play.</summary>
sealed class WarmTable : IDisposable
{
    const int WarmUpHands = 2;

    WarmTable(Game game, TableSession session) => (Game, Session) = (game, session);

    public Game Game { get; }

    public TableSession Session { get; }

    public static WarmTable Join()
    {
        var game = Game.SignedInOnSandbox();
        game.Engine.Viewport.Resize(1080, 1920);
        var session = TableSession.Join(game, "Marine Drive", table =>
        {
            var host = (Sandbox.RingGame)table.Host;
            (host.BotsComeAndGo, host.KeepsFull) = (false, true);
        });
        game.Server.IsRecording = Log.Enabled = false;
        // Swept between frames as the client is, so that the table is settled once it is first drawn.
        var sweeps = new SweepSchedule();
        session.PlayHands(WarmUpHands, new Random(1), runFrame: () =>
        {
            Frame(game);
            game.Buffer.Draw();
            sweeps.Run(showedScene: false, game.Engine.FrameDrawn);
        });
        return new WarmTable(game, session);
    }

    /// <summary>Moves both clocks on by a frame and steps the client, without drawing.</summary>
    public static void Frame(Game game)
    {
        // The sandbox acts as the clock moves, and its time is not the client's.
        game.Device.Clock.Advance(TimeSpan.FromSeconds(Driver.FrameSeconds));
        game.Engine.Step(Driver.FrameSeconds);
    }

    public void Dispose() => Game.Dispose();
}
