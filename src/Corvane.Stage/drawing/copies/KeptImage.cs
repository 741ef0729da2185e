using SkiaSharp;

namespace Corvane.Stage;

/// <summary>Pixels in native memory that their owner can make again, and that a budget may therefore take away.</summary>
sealed class KeptImage(PixelBudget? budget)
{
    SKImage? image;
    LinkedListNode<KeptImage>? place;

    /// <summary>What all of them hold now.</summary>
    public static long AllBytes { get; private set; }

    public long Bytes { get; private set; }

    /// <summary>When its budget last saw it used.</summary>
    public long LastUse { get; set; }

    /// <summary>The pixels, unless they have been released. Asking counts as using them.</summary>
    public SKImage? Use()
    {
        if (place is not null)
            budget!.Renew(place);
        return image;
    }

    public SKImage Keep(SKImage made)
    {
        Release();
        (image, Bytes) = (made, made.Info.BytesSize64);
        AllBytes += Bytes;
        place = budget?.Add(this);
        return made;
    }

    public void Release()
    {
        if (place is not null)
            budget!.Remove(place);
        image?.Dispose();
        AllBytes -= Bytes;
        (image, place, Bytes) = (null, null, 0);
    }
}
