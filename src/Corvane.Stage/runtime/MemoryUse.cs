using SkiaSharp;

namespace Corvane.Stage;

/// <summary>Where the memory of a long session goes, for the log: the managed heap, the kept pictures and Skia's caches.</summary>
public static class MemoryUse
{
    public static string Describe() => FormattableString.Invariant(
        $"Memory: heap {Megabytes(GC.GetTotalMemory(false))} MB of {Megabytes(GC.GetGCMemoryInfo().TotalCommittedBytes)} committed, pictures {Megabytes(KeptImage.AllBytes)} MB with {Megabytes(PixelBudget.Copies.Bytes)} of sprite copies, Skia's cache {Megabytes(SKGraphics.GetResourceCacheTotalBytesUsed())} MB, glyphs {Megabytes(SKGraphics.GetFontCacheUsed())} MB");

    static double Megabytes(long bytes) => Math.Round(bytes / 1048576.0, 1);
}
