using System.Runtime.InteropServices;

namespace Corvane.Desktop.Tests;

public class NativeHeapTests
{
    [Fact]
    public void A_large_block_is_mapped_on_its_own_even_after_a_larger_one_was_freed()
    {
        if (!OperatingSystem.IsLinux())
            return;
        NativeHeap.GiveBackLargeBlocks();

        // Left to itself, the C library would serve blocks this size from its heap from now on.
        Marshal.FreeHGlobal(Marshal.AllocHGlobal(8 << 20));
        var mapped = MappedBytes();
        var block = Marshal.AllocHGlobal(2 << 20);
        try
        {
            Assert.InRange(MappedBytes() - mapped, 2 << 20, long.MaxValue);
        }
        finally
        {
            Marshal.FreeHGlobal(block);
        }
    }

    static long MappedBytes() => (long)mallinfo2().MappedBytes;

    [StructLayout(LayoutKind.Sequential)]
    struct AllocatorInfo
    {
        public nuint Arena, FreeChunks, FreeFastChunks, MappedChunks, MappedBytes, MostUsed, FreeFastBytes, Used, Free, Top;
    }

    [DllImport("libc.so.6")]
    static extern AllocatorInfo mallinfo2();
}
