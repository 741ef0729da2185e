namespace Corvane.Bench;

/// <summary>
/// What a frame costs, step and painting together, over whole hands at a full nine-seat table, 1080 × 1920, with the
/// client's own settings of the garbage collector and its sweeps between frames, each counted in the frame before it.
/// A collection that the sandbox's share of the frame sets off is counted in the frame, as the client meets it too.
/// </summary>
abstract class TableFrames(string name) : Figure(name)
{
    const int Hands = 6;

    protected static readonly Lazy<Play> Played = new(PlayHands);

    protected sealed record Play(List<(double Milliseconds, bool Drew)> Frames, double LongestPauseMs);

    static Play PlayHands()
    {
        using var table = WarmTable.Join();
        var (frames, pauses) = (new List<(double, bool)>(), new CollectorPauses());
        table.Session.PlayHands(Hands, new Random(2), runFrame: () =>
        {
            frames.Add(table.Frame());
            pauses.Note();
        });
        return new Play(frames, pauses.Longest.TotalMilliseconds);
    }
}

/// <summary>A frame percentile of those played at the table, of the frames that painted or of them all.</summary>
abstract class TableFramePercentile(string name, int percent, bool onlyDrawn) : TableFrames(name)
{
    public override double Measure() =>
        Percentile(Played.Value.Frames.Where(frame => frame.Drew || !onlyDrawn).Select(frame => frame.Milliseconds), percent);
}

/// <summary>The usual frame that paints, at a table in play. Only what changed is painted.</summary>
sealed class TableFrameMs() : TableFramePercentile("table_frame_ms", 50, onlyDrawn: true);

/// <summary>The slowest frame in a hundred of all those played at the table, collections included.</summary>
sealed class TableFrameP99Ms() : TableFramePercentile("table_frame_p99_ms", 99, onlyDrawn: false);

/// <summary>
/// The longest that the collector stopped the client, in one collection, over the same frames at the table: those it
/// made of its own accord and the sweeps between frames alike.
/// </summary>
sealed class TableGcPauseMaxMs() : TableFrames("table_gc_pause_max_ms")
{
    public override double Measure() => Played.Value.LongestPauseMs;
}
