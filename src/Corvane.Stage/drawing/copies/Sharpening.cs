using System.Diagnostics;

namespace Corvane.Stage;

/// <summary>
/// The pixels of copies that may be drawn again at a new scale in one frame, once the window's size holds still. A copy
/// too large for what is left is drawn a band of rows at a time over the frames that follow, while its old copy is
/// stretched in its place, so that no frame draws it all.
/// </summary>
sealed class Sharpening
{
    // Art with shadows costs many times what a gradient does a pixel, so a frame also stops once it has spent this long.
    static readonly TimeSpan MostTime = TimeSpan.FromMilliseconds(3);

    List<Raster> waiting = [], waited = [];
    long share, left, began;

    /// <summary>How many copies have been left unfinished in this frame.</summary>
    public int Unfinished => waiting.Count;

    /// <summary>The pixels that may still be drawn in this frame.</summary>
    public long Left => left;

    /// <summary>Begins a frame in which <paramref name="pixels"/> of copies may be drawn.</summary>
    public void Begin(long pixels)
    {
        (share, left, began) = (pixels, pixels, Stopwatch.GetTimestamp());
        (waiting, waited) = (waited, waiting);
        waiting.Clear();
    }

    /// <summary>Ends the frame: a copy that was being drawn and is no longer asked for drops what it had drawn.</summary>
    public void End()
    {
        foreach (var raster in waited)
        {
            if (!waiting.Contains(raster))
                raster.DropBands();
        }

        waited.Clear();
    }

    /// <summary>
    /// Takes what may be drawn now of the <paramref name="remaining"/> rows of a copy <paramref name="width"/> pixels wide:
    /// all if they fit in what is left of the share; else, if they are more than a whole share, as many as fit, and one
    /// at least in a frame that has drawn nothing yet. A smaller copy waits whole for a frame with room for it, as each
    /// band costs a call of its art.
    /// </summary>
    public int TakeRows(int width, int remaining)
    {
        if (IsSpent)
            return 0;
        var fit = left / width;
        var rows = remaining <= fit ? remaining
            : (long)remaining * width > share ? (int)Math.Max(fit, left == share ? 1 : 0)
            : 0;
        left -= (long)rows * width;
        return rows;
    }

    /// <summary>
    /// Takes room for <paramref name="pixels"/> drawn afresh at the new scale without a copy, text above all, which costs
    /// about as much as a copy of its size. Tells whether there was room, as there always is in a frame that has drawn
    /// nothing yet.
    /// </summary>
    public bool TakeRoom(long pixels)
    {
        if (IsSpent || (pixels > left && left < share))
            return false;
        left = Math.Max(left - pixels, 0);
        return true;
    }

    bool IsSpent => left < share && (left == 0 || Stopwatch.GetElapsedTime(began) > MostTime);

    /// <summary>Notes a copy that is not whole yet, to be drawn on in the next frame.</summary>
    public void Wait(Raster raster) => waiting.Add(raster);
}
