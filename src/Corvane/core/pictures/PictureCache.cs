namespace Corvane;

/// <summary>
/// The downloaded pictures that are kept for asking again, found by their address. It keeps the most recently asked
/// for, within a number of pictures and of file bytes: a picture that is let go stays whole for the nodes that show it,
/// and is downloaded again only when it is asked for afresh.
/// </summary>
public sealed class PictureCache
{
    /// <summary>
    /// The busiest screens show about sixty pictures from addresses at once (a lobby list of tables with their
    /// backdrops, the avatar choices, the club list), and a table shows ten. Twice the busiest leaves room for going
    /// back and forth between a table and the lobby without a download.
    /// </summary>
    public const int MostPictures = 128;

    /// <summary>Each picture keeps its file for decoding again, and a poster or a banner can be a megabyte.</summary>
    public const long MostFileBytes = 16 << 20;

    readonly Dictionary<string, LinkedListNode<Kept>> byAddress = [];
    readonly LinkedList<Kept> byLastUse = [];

    public int Count => byAddress.Count;

    /// <summary>What the files of the kept pictures take.</summary>
    public long FileBytes { get; private set; }

    /// <summary>The picture kept for an address, which counts as using it; null if there is none.</summary>
    public Sprite? Find(string url)
    {
        if (!byAddress.TryGetValue(url, out var place))
            return null;
        byLastUse.Remove(place);
        byLastUse.AddLast(place);
        return place.Value.Link.imgSprite;
    }

    /// <summary>
    /// Keeps a picture made from a file of <paramref name="fileBytes"/>, in place of any kept for its address, and lets
    /// the longest unused go while there are too many. The newest is always kept.
    /// </summary>
    public void Add(GS.ImageLink link, long fileBytes)
    {
        if (byAddress.Remove(link.imgLink, out var earlier))
            Drop(earlier);
        byAddress[link.imgLink] = byLastUse.AddLast(new Kept(link, fileBytes));
        FileBytes += fileBytes;

        while (byLastUse.Count > 1 && (byLastUse.Count > MostPictures || FileBytes > MostFileBytes))
        {
            var oldest = byLastUse.First!;
            byAddress.Remove(oldest.Value.Link.imgLink);
            Drop(oldest);
        }
    }

    void Drop(LinkedListNode<Kept> place)
    {
        FileBytes -= place.Value.FileBytes;
        byLastUse.Remove(place);
    }

    readonly record struct Kept(GS.ImageLink Link, long FileBytes);
}
