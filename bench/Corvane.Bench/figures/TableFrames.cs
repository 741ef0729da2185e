namespace Corvane.Bench;

/// <summary>
/// What a frame costs, step and painting together, over whole hands at a full nine-seat table, 1080 × 1920, with the
/// client's own settings of the garbage collector and its sweeps between frames, each counted in the frame before it.
/// A collection that the sandbox's share of the frame sets off is counted in the frame, as the client meets it too.
/// </summary>
abstract class TableFrames(string name, int percent, bool onlyDrawn) : Figure(name)
{
    const int Hands = 6;

    static readonly Lazy<List<(double Milliseconds, bool Drew)>> Samples = new(Play);

    public override double Measure() =>
        Percentile(Samples.Value.Where(frame => frame.Drew || !onlyDrawn).Select(frame => frame.Milliseconds), percent);

    static List<(double, bool)> Play()
    {
        using var table = WarmTable.Join();
        var (game, samples, sweeps) = (table.Game, new List<(double, bool)>(), new SweepSchedule());
        table.Session.PlayHands(Hands, new Random(2), runFrame: RunFrame);
        return samples;

        void RunFrame()
        {
            var paused = GC.GetTotalPauseDuration();
            game.Device.Clock.Advance(TimeSpan.FromSeconds(Driver.FrameSeconds));
            var collecting = (GC.GetTotalPauseDuration() - paused).TotalMilliseconds;
            var drew = false;
            var milliseconds = Time(() =>
            {
                game.Engine.Step(Driver.FrameSeconds);
                drew = game.Buffer.Draw();
                sweeps.Run(showedScene: false);
            });
            samples.Add((milliseconds + collecting, drew));
        }
    }
}

/// <summary>The usual frame that paints, at a table in play. Only what changed is painted.</summary>
sealed class TableFrameMs() : TableFrames("table_frame_ms", 50, onlyDrawn: true);

/// <summary>The slowest frame in a hundred of all those played at the table, collections included.</summary>
sealed class TableFrameP99Ms() : TableFrames("table_frame_p99_ms", 99, onlyDrawn: false);
