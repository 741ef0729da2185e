namespace Corvane.Bench;

/// <summary>What a frame that draws costs, step and painting together, over whole hands at a full nine-seat table.</summary>
abstract class TableFrames(string name, int percent) : Figure(name)
{
    const int WarmUpHands = 2, Hands = 6;

    static readonly Lazy<List<double>> Samples = new(Play);

    public override double Measure() => Percentile(Samples.Value, percent);

    static List<double> Play()
    {
        using var game = Game.SignedInOnSandbox();
        var session = TableSession.Join(game, "Marine Drive", table => ((Sandbox.RingGame)table.Host).BotsComeAndGo = false);
        game.Server.IsRecording = Log.Enabled = false;

        var (random, samples) = (new Random(1), new List<double>());
        session.PlayHands(WarmUpHands, random, runFrame: RunFrame);
        samples.Clear();
        session.PlayHands(Hands, random, runFrame: RunFrame);
        return samples;

        void RunFrame()
        {
            // The sandbox acts as the clock moves, and its time is not the client's.
            game.Device.Clock.Advance(TimeSpan.FromSeconds(Driver.FrameSeconds));
            var drew = false;
            var milliseconds = Time(() =>
            {
                game.Engine.Step(Driver.FrameSeconds);
                drew = game.Buffer.Draw();
            });
            if (drew)
                samples.Add(milliseconds);
        }
    }
}

/// <summary>The usual frame of a table in play.</summary>
sealed class TableFrameMs() : TableFrames("table_frame_ms", 50);

/// <summary>The slowest frame in a hundred of a table in play.</summary>
sealed class TableFrameP99Ms() : TableFrames("table_frame_p99_ms", 99);
