using System.Globalization;
using SkiaSharp;

namespace Corvane.Stage;

/// <summary>
/// Where the memory of a long session goes, for the log: the managed heap and its collections, the kept pictures and
/// Skia's caches.
/// </summary>
public static class MemoryUse
{
    public static string Describe()
    {
        var (heap, lastPause) = (GC.GetGCMemoryInfo(), GC.GetGCMemoryInfo(GCKind.Ephemeral).PauseDurations[0]);
        return string.Create(CultureInfo.InvariantCulture,
            $"Memory: heap {Megabytes(GC.GetTotalMemory(false))} MB of {Megabytes(heap.TotalCommittedBytes)} committed, "
            + $"collections {GC.CollectionCount(0)}/{GC.CollectionCount(1)}/{GC.CollectionCount(2)} "
            + $"taking {GC.GetTotalPauseDuration().TotalMilliseconds:0} ms, the last {lastPause.TotalMilliseconds:0.0}; "
            + $"pictures {Megabytes(KeptImage.AllBytes)} MB with {Megabytes(PixelBudget.Copies.Bytes)} of sprite copies, "
            + $"Skia's cache {Megabytes(SKGraphics.GetResourceCacheTotalBytesUsed())} MB, "
            + $"glyphs {Megabytes(SKGraphics.GetFontCacheUsed())} MB");
    }

    /// <summary>The pixels of every picture and sprite copy that the client keeps, in bytes.</summary>
    public static long PictureBytes => KeptImage.AllBytes;

    static double Megabytes(long bytes) => Math.Round(bytes / 1048576.0, 1);
}
