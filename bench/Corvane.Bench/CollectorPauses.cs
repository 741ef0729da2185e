namespace Corvane.Bench;

/// <summary>
/// The longest single pause of the collector, as its own records give it, noted after each frame. The runtime keeps the
/// last collection of each kind; where a frame held more collections than that shows, what they paused together stands
/// for the longest of them, so the figure can only err long.
/// </summary>
sealed class CollectorPauses
{
    static readonly GCKind[] Kinds = [GCKind.Ephemeral, GCKind.FullBlocking, GCKind.Background];

    readonly long[] seen = new long[Kinds.Length];
    int collections = Collections();
    TimeSpan paused = GC.GetTotalPauseDuration();

    public CollectorPauses()
    {
        for (var kind = 0; kind < Kinds.Length; kind++)
            seen[kind] = GC.GetGCMemoryInfo(Kinds[kind]).Index;
    }

    public TimeSpan Longest { get; private set; }

    public void Note()
    {
        var (nowCollections, nowPaused) = (Collections(), GC.GetTotalPauseDuration());
        var (recorded, recordedPause) = (0, TimeSpan.Zero);
        for (var kind = 0; kind < Kinds.Length; kind++)
        {
            var info = GC.GetGCMemoryInfo(Kinds[kind]);
            if (info.Index == seen[kind])
                continue;
            seen[kind] = info.Index;
            // A background collection stops the client twice, briefly, at its start and its end.
            var (first, second) = (info.PauseDurations[0], info.PauseDurations[1]);
            (recorded, recordedPause) = (recorded + 1, recordedPause + first + second);
            Longest = Max(Longest, Max(first, second));
        }

        if (nowCollections - collections > recorded)
            Longest = Max(Longest, nowPaused - paused - recordedPause);
        (collections, paused) = (nowCollections, nowPaused);
    }

    // A collection of an older generation counts in the younger ones too: generation 0's count is that of all of them.
    static int Collections() => GC.CollectionCount(0);

    static TimeSpan Max(TimeSpan a, TimeSpan b) => a > b ? a : b;
}
