namespace Corvane.Stage;

/// <summary>
/// Bounds the native memory of sprites, which belong to no node and may last for the whole run. The garbage collector does
/// not see that memory, so it would never hurry for it.
/// </summary>
sealed class PixelBudget
{
    readonly LinkedList<KeptImage> byLastUse = [];
    long bytes, uses;

    /// <summary>Sprites as they were drawn, at the window's scale.</summary>
    public static PixelBudget Copies { get; } = new();

    /// <summary>Decoded files, which are needed only to make such copies.</summary>
    public static PixelBudget Originals { get; } = new();

    public long Bytes => bytes;

    /// <summary>Counts the uses of its images; a mark to release those that have not been used since.</summary>
    public long Uses => uses;

    public LinkedListNode<KeptImage> Add(KeptImage image)
    {
        bytes += image.Bytes;
        image.LastUse = ++uses;
        return byLastUse.AddLast(image);
    }

    public void Renew(LinkedListNode<KeptImage> place)
    {
        place.Value.LastUse = ++uses;
        byLastUse.Remove(place);
        byLastUse.AddLast(place);
    }

    public void Remove(LinkedListNode<KeptImage> place)
    {
        bytes -= place.Value.Bytes;
        byLastUse.Remove(place);
    }

    /// <summary>Releases what has gone unused since <paramref name="mark"/>, a count of <see cref="Uses"/>.</summary>
    public void ReleaseUnusedSince(long mark)
    {
        while (byLastUse.First is { } oldest && oldest.Value.LastUse <= mark)
            oldest.Value.Release();
    }

    /// <summary>
    /// Releases what has gone unused for longest, until the rest fits. What was used last stays even if it alone does not
    /// fit, as it is likely to be needed again at once. Never call it while painting.
    /// </summary>
    public void TrimTo(long limit)
    {
        while (bytes > limit && byLastUse.Count > 1)
            byLastUse.First!.Value.Release();
    }
}
