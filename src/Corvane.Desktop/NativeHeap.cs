using System.Runtime.InteropServices;

namespace Corvane.Desktop;

/// <summary>
/// How the C library hands out the native memory that pictures are drawn into, and when it gives back what it holds free.
/// Left to itself, glibc raises the size from which a block gets a mapping of its own whenever such a block is freed,
/// until buffers of several megabytes come from its heap as well. Freed there among smaller blocks that stay, their pages
/// are never given back, and over an evening of copies drawn and let go the heap holds some megabytes more than it uses.
/// Smaller buffers, such as card faces, portraits and the copies drawn again at each size after a resize, still come
/// from the heap, and the holes that they leave below its top are kept too: over an evening of tables, pages and resizes,
/// some 20 MB. Those pages are given back after the frames that free many of them.
/// </summary>
public static partial class NativeHeap
{
    /// <summary>
    /// Set to 1, the client keeps the C library's free memory and lets it open a heap for each thread that asks at once,
    /// so that what giving it back saves can be measured.
    /// </summary>
    public const string KeepFreeMemoryVariable = "CORVANE_KEEP_FREE_HEAP";

    // glibc's name for the size from which a block is mapped on its own. A megabyte is the pixels of art 512 pixels square:
    // mapping smaller blocks too gains no more memory, and each new mapping costs the time to clear its pages.
    const int MmapThreshold = -3;
    const int OwnMappingBytes = 1 << 20;

    // glibc's name for how many heaps it may keep. By default it opens another, up to eight for each core, whenever two
    // threads allocate at once, as the drawing and the decoding of pictures do; each keeps free memory of its own. With
    // two, the evening's resident memory stayed some 3 MB lower, and nothing waits on the heap's lock for long.
    const int ArenaMax = -8;
    const int Heaps = 2;

    static readonly bool KeepsFreeMemory = Environment.GetEnvironmentVariable(KeepFreeMemoryVariable) == "1";

    /// <summary>
    /// Keeps every block of a megabyte or more in a mapping of its own, given back as soon as it is freed, and the smaller
    /// blocks in at most two heaps. To be called before the threads that draw and decode allocate.
    /// </summary>
    public static void Configure()
    {
        if (!OperatingSystem.IsLinux())
            return;
        Call(() => SetOption(MmapThreshold, OwnMappingBytes));
        if (!KeepsFreeMemory)
            Call(() => SetOption(ArenaMax, Heaps));
    }

    /// <summary>
    /// Gives the system every whole page that the C library's heaps hold free, wherever it lies. The pages stay the
    /// heap's, and the first block to use one again costs the clearing of it.
    /// </summary>
    public static void GiveBackFreeMemory()
    {
        if (OperatingSystem.IsLinux() && !KeepsFreeMemory)
            Call(() => Trim(0));
    }

    static void Call(Func<int> function)
    {
        try
        {
            function();
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which keeps to its own rules.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keptBytes);

    /// <summary>
    /// When the free memory is given back: after the collections that settle a new screen, which free what the last
    /// one drew; once a resize has drawn everything sharp at its new size, which lets go of the copies at every size that
    /// it passed; and once pictures and copies of some megabytes have been let go since, as those of a screen left some
    /// seconds ago are. Those frames are slow anyway, or leave the most of a frame's time to spare.
    /// </summary>
    public sealed class TrimSchedule
    {
        /// <summary>How many bytes of pixels let go at a table in play are worth the time of giving back.</summary>
        public const long LetGoBytes = 2 << 20;

        bool wasResizing;
        long mostKept;

        /// <summary>Gives the free memory back if the frame just ended calls for it.</summary>
        /// <param name="pictureBytes">The pixels of the pictures and copies kept after the frame.</param>
        public void AfterFrame(Sweep sweep, bool isResizing, long pictureBytes)
        {
            var sharpened = wasResizing && !isResizing;
            (wasResizing, mostKept) = (isResizing, Math.Max(mostKept, pictureBytes));
            if (sweep != Sweep.Settle && !sharpened && mostKept - pictureBytes < LetGoBytes)
                return;
            mostKept = pictureBytes;
            GiveBackFreeMemory();
        }
    }
}
