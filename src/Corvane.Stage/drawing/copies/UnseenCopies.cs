namespace Corvane.Stage;

/// <summary>
/// Lets go of the sprite copies that nothing on the screen has needed for a while. The budget alone would fill up with the
/// faces of the cards dealt over an evening, each at every size and shade a table shows it in, and with the art of
/// screens left long ago: megabytes that are seldom shown again soon, and cheap to draw again when they are.
/// </summary>
sealed class UnseenCopies
{
    // Long enough to keep what goes back and forth between two screens, such as a table and the lobby.
    const double KeptSeconds = 30, MarkSeconds = 1;

    readonly Queue<(double Time, long Uses)> marks = new();
    double lastMark = double.NegativeInfinity;

    /// <summary>
    /// Counts the copies of what <paramref name="shown"/> shows as used, however long ago it was painted, and releases
    /// those that have gone unused for about <see cref="KeptSeconds"/>. It does so at most once a second of
    /// <paramref name="now"/>.
    /// </summary>
    public void Trim(double now, DrawList shown)
    {
        if (now - lastMark < MarkSeconds)
            return;
        lastMark = now;
        foreach (var item in shown.Items)
            item.Node.RenewPixels(item.RasterScale);

        var budget = PixelBudget.Copies;
        marks.Enqueue((now, budget.Uses));
        long? unusedSince = null;
        while (marks.Peek().Time <= now - KeptSeconds)
            unusedSince = marks.Dequeue().Uses;
        if (unusedSince is { } mark)
            budget.ReleaseUnusedSince(mark);
    }
}
