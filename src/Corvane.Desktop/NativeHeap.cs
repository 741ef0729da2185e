using System.Runtime.InteropServices;

namespace Corvane.Desktop;

/// <summary>
/// How the C library hands out the native memory that pictures are drawn into. Left to itself, glibc raises the size from
/// which a block gets a mapping of its own whenever such a block is freed, until buffers of several megabytes come from
/// its heap as well. Freed there among smaller blocks that stay, their pages are never given back, and over an evening of
/// copies drawn and let go the heap holds some megabytes more than it uses.
/// </summary>
public static partial class NativeHeap
{
    // glibc's name for the size from which a block is mapped on its own. A megabyte is the pixels of art 512 pixels square:
    // mapping smaller blocks too gains no more memory, and each new mapping costs the time to clear its pages.
    const int MmapThreshold = -3;
    const int OwnMappingBytes = 1 << 20;

    /// <summary>Keeps every block of a megabyte or more in a mapping of its own, given back as soon as it is freed.</summary>
    public static void GiveBackLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SetOption(MmapThreshold, OwnMappingBytes);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which keeps to its own rules.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
