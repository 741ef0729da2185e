namespace Corvane.Stage;

/// <summary>
/// Lets go of the sprite copies that nothing on the screen has needed for a while, and of the decoded files that no copy
/// has been drawn from for as long. The budget alone would fill up with the faces of the cards dealt over an evening,
/// each at every size and shade a table shows it in, and with the art of screens left long ago: megabytes that are
/// seldom shown again soon, and cheap to draw again when they are. A decoded file is needed only to draw copies from,
/// and would otherwise stay for as long as its budget had room: a poster of 900 × 1350 holds almost 5 MB.
/// </summary>
sealed class UnseenCopies
{
    // Long enough to keep what goes back and forth between two screens, such as a table and a look at the lobby, and short
    // enough that the two screens' art is not kept side by side for long after each change. At an open-face table, whose
    // cards are many, a wait of half a minute keeps 2 to 3 MB more.
    const double KeptSeconds = 10, MarkSeconds = 1;

    readonly Queue<(double Time, long Copies, long Originals)> marks = new();
    double lastMark = double.NegativeInfinity;

    /// <summary>
    /// Counts the copies of what <paramref name="shown"/> shows as used, however long ago it was painted, and releases
    /// the copies and decoded files that have gone unused for about <see cref="KeptSeconds"/>. It does so at most once a
    /// second of <paramref name="now"/>.
    /// </summary>
    public void Trim(double now, DrawList shown)
    {
        if (now - lastMark < MarkSeconds)
            return;
        lastMark = now;
        foreach (var item in shown.Items)
            item.Node.RenewPixels(item.RasterScale);

        var (copies, originals) = (PixelBudget.Copies, PixelBudget.Originals);
        marks.Enqueue((now, copies.Uses, originals.Uses));
        (double Time, long Copies, long Originals)? unusedSince = null;
        while (marks.Peek().Time <= now - KeptSeconds)
            unusedSince = marks.Dequeue();
        if (unusedSince is { } mark)
        {
            copies.ReleaseUnusedSince(mark.Copies);
            originals.ReleaseUnusedSince(mark.Originals);
        }
    }
}
