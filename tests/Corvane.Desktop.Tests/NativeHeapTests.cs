/*
 * Checks on Linux that NativeHeap makes the C library return memory to the system. One test
 * watches the allocator's count of mapped bytes around a large allocation. The other punches holes
 * into the heap, plays a series of frames to a TrimSchedule and measures how many freed pages are
 * still in memory. Both call Configure first and pass without checking anything on other systems.
 */
using System.Runtime.InteropServices;

namespace Corvane.Desktop.Tests;

public class NativeHeapTests
{
    [Fact]
    public void A_large_block_is_mapped_on_its_own_even_after_a_larger_one_was_freed()
    {
        if (!OperatingSystem.IsLinux())
            return;
        NativeHeap.Configure();

        // Left to itself, the C library would serve blocks this size from its heap from now on.
        Marshal.FreeHGlobal(Marshal.AllocHGlobal(8 << 20));
        // Read after the 8 MB block is gone, so the difference below comes from the 2 MB block.
        var mapped = MappedBytes();
        var block = Marshal.AllocHGlobal(2 << 20);
        try
        {
            // A mapping of its own adds at least the 2,097,152 bytes asked for, plus overhead; a
            // block from the heap would add nothing.
            Assert.InRange(MappedBytes() - mapped, 2 << 20, long.MaxValue);
        }
        finally
        {
            Marshal.FreeHGlobal(block);
        }
    }

    const long Megabyte = 1 << 20;

    /// <summary>
    /// Each row names a situation, the frames to play in order and whether memory must be given
    /// back after the last. The picture totals matter by how far they fall: from 20 to 19 MB gives
    /// nothing back, from 21 to 18 MB does.
    /// </summary>
    public static TheoryData<string, (Sweep Sweep, bool IsResizing, long PictureBytes)[], bool> Frames => new()
    {
        { "a frame in play", [(Sweep.None, false, 20 * Megabyte), (Sweep.Young, false, 20 * Megabyte)], false },
        { "a frame that settles a new screen", [(Sweep.Settle, false, 20 * Megabyte)], true },
        { "a frame of a resize", [(Sweep.None, true, 20 * Megabyte), (Sweep.Young, true, 24 * Megabyte)], false },
        { "the frame that ends a resize", [(Sweep.None, true, 20 * Megabyte), (Sweep.None, false, 20 * Megabyte)], true },
        { "a card face let go", [(Sweep.None, false, 20 * Megabyte), (Sweep.None, false, 19 * Megabyte)], false },
        {
            "the copies of a screen left some seconds ago let go",
            [(Sweep.None, false, 20 * Megabyte), (Sweep.None, false, 21 * Megabyte), (Sweep.None, false, 18 * Megabyte)],
            true
        },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void The_holes_that_pictures_leave_in_the_heap_are_given_back_after_the_frames_that_free_them(
        string after, (Sweep Sweep, bool IsResizing, long PictureBytes)[] frames, bool givesBack)
    {
        if (!OperatingSystem.IsLinux())
            return;
        NativeHeap.Configure();

        // Pixel buffers under a megabyte, every other one of them freed, as card faces among the art that stays: they
        // leave holes below the top of the heap, which the C library keeps resident.
        const int Buffers = 96, BufferBytes = 256 << 10;
        // Written with ones because the system gives a page real memory only once it is touched.
        var pixels = Enumerable.Repeat((byte)1, BufferBytes).ToArray();
        var buffers = Enumerable.Range(0, Buffers).Select(_ => Marshal.AllocHGlobal(BufferBytes)).ToArray();
        foreach (var buffer in buffers)
            Marshal.Copy(pixels, 0, buffer, BufferBytes);
        // Even positions are freed and odd ones kept, so each hole has a live neighbour that stops
        // it from merging into one large free area. That makes 48 holes of 256 KB, 12 MB in all.
        var (holes, kept) = (buffers.Where((_, index) => index % 2 == 0).ToArray(), buffers.Where((_, index) => index % 2 == 1));
        try
        {
            foreach (var hole in holes)
                Marshal.FreeHGlobal(hole);
            // Makes sure that the freed pages are still in memory before the frames run; otherwise
            // a low share at the end would prove nothing.
            Assert.InRange(ResidentShare(holes, BufferBytes), 0.9, 1);

            // A new schedule for each case, so no earlier totals or resize state carry over.
            var schedule = new NativeHeap.TrimSchedule();
            foreach (var (sweep, isResizing, pictureBytes) in frames)
                schedule.AfterFrame(sweep, isResizing, pictureBytes);

            var resident = ResidentShare(holes, BufferBytes);
            // The limits of 0.2 and 0.8 leave room for pages that the allocator treats
            // differently, yet keep the two outcomes far apart.
            if (givesBack)
                Assert.True(resident < 0.2, $"After {after}, {resident:P0} of the freed pages were still resident.");
            else
                Assert.True(resident > 0.8, $"After {after}, only {resident:P0} of the freed pages were resident.");
        }
        finally
        {
            foreach (var block in kept)
                Marshal.FreeHGlobal(block);
        }
    }

    static long MappedBytes() => (long)mallinfo2().MappedBytes;

    // The share of the whole pages within the blocks that are in memory. A freed block keeps its first bytes for the
    // heap's own bookkeeping, so its first page is left out.
    static double ResidentShare(nint[] blocks, int bytes)
    {
        var (pageBytes, resident, pages) = (Environment.SystemPageSize, 0, 0);
        var flags = new byte[bytes / pageBytes + 1];
        foreach (var block in blocks)
        {
            // Moves on to the next page boundary. With 4,096-byte pages and a block 16 bytes past
            // a boundary, 4,080 bytes are skipped and 63 whole pages remain of 262,144 bytes.
            var first = (block + pageBytes) & ~(nint)(pageBytes - 1);
            var count = (int)((block + bytes - first) / pageBytes);
            Assert.Equal(0, mincore(first, (nuint)(count * pageBytes), flags));
            // mincore writes one byte for each page, whose lowest bit tells whether the page is in
            // memory.
            resident += flags.Take(count).Count(flag => (flag & 1) != 0);
            pages += count;
        }
        return (double)resident / pages;
    }

    /// <summary>
    /// Mirrors the C structure that mallinfo2 returns by value, so the order, number and size of
    /// the fields must not change.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    struct AllocatorInfo
    {
        public nuint Arena, FreeChunks, FreeFastChunks, MappedChunks, MappedBytes, MostUsed, FreeFastBytes, Used, Free, Top;
    }

    [DllImport("libc.so.6")]
    static extern AllocatorInfo mallinfo2();

    [DllImport("libc.so.6")]
    static extern int mincore(nint address, nuint length, byte[] residence);
}
