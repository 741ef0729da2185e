using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Corvane.Stage;

/// <summary>
/// Where each row of a copy is opaque, and so can simply be copied, and where it must be blended with what lies below;
/// the rest is clear and is left alone. Blending a pixel costs several times as much as copying it, and most art is
/// opaque but for its edges and the clear border that every copy has.
/// </summary>
sealed class Footprint
{
    // Below these, Skia's own blending of every pixel is as quick: it is for art that is opaque but for its edges, not
    // for text or a shadow, whose pixels are nearly all blended.
    const int LeastPixels = 32 * 32, OpaquePerBlended = 4;

    // The rows of the copy being traced, reused so that a copy not worth a footprint makes no garbage.
    static Row[] traced = [];

    readonly Row[] rows;

    Footprint(Row[] rows) => this.rows = rows;

    /// <summary>The footprint of <paramref name="pixels"/>, or null where it would save nothing.</summary>
    public static Footprint? Of(SKPixmap pixels)
    {
        var (width, height) = (pixels.Width, pixels.Height);
        if (width * height < LeastPixels || pixels.ColorType != SKColorType.Bgra8888)
            return null;

        var all = Pixels(pixels);
        var stride = pixels.RowBytes / 4;
        if (traced.Length < height)
            traced = new Row[height];
        var (blended, opaque, most) = (0L, 0L, (long)width * height / (OpaquePerBlended + 1));
        for (var y = 0; y < height; y++)
        {
            var row = traced[y] = Row.Of(all.Slice(y * stride, width));
            (blended, opaque) = (blended + row.Blended, opaque + row.OpaqueRight - row.OpaqueLeft);
            if (blended > most)
                return null;
        }

        return blended * OpaquePerBlended <= opaque ? new Footprint(traced[..height]) : null;
    }

    /// <summary>
    /// Puts <paramref name="source"/>, whose footprint this is, at full opacity onto <paramref name="target"/> with its
    /// top left corner at <paramref name="at"/>, inside <paramref name="clip"/>: the same pixels as Skia's blending.
    /// </summary>
    public void Draw(SKPixmap source, SKPixmap target, SKRectI clip, SKPointI at)
    {
        var from = Pixels(source);
        var to = Pixels(target);
        var (fromStride, toStride) = (source.RowBytes / 4, target.RowBytes / 4);
        clip.Intersect(new SKRectI(0, 0, target.Width, target.Height));
        var (width, top, bottom) = (source.Width, Math.Max(clip.Top, at.Y), Math.Min(clip.Bottom, at.Y + rows.Length));
        var (left, right) = (clip.Left - at.X, clip.Right - at.X);
        for (var y = top; y < bottom; y++)
        {
            var row = rows[y - at.Y];
            var line = from.Slice((y - at.Y) * fromStride, width);
            var offset = y * toStride + at.X;
            Blend(line, to, offset, Math.Max(row.Left, left), Math.Min(row.OpaqueLeft, right));
            var (start, end) = (Math.Max(row.OpaqueLeft, left), Math.Min(row.OpaqueRight, right));
            if (start < end)
                line[start..end].CopyTo(to[(offset + start)..]);
            Blend(line, to, offset, Math.Max(row.OpaqueRight, left), Math.Min(row.Right, right));
        }
    }

    static Span<uint> Pixels(SKPixmap pixels) => MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());

    /// <summary>Blends premultiplied pixels over others, rounding as Skia does: d = s + d × (256 − α) / 256.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Blend(ReadOnlySpan<uint> source, Span<uint> target, int offset, int start, int end)
    {
        var x = start;
        if (Vector128.IsHardwareAccelerated)
        {
            for (; x + Vector128<uint>.Count <= end; x += Vector128<uint>.Count)
            {
                var pixels = Vector128.Create(source.Slice(x, Vector128<uint>.Count));
                if (pixels == Vector128<uint>.Zero)
                    continue;
                var under = target.Slice(offset + x, Vector128<uint>.Count);
                Over(pixels, Vector128.Create((ReadOnlySpan<uint>)under)).CopyTo(under);
            }
        }

        for (; x < end; x++)
        {
            if (source[x] != 0)
                target[offset + x] = Over(Vector128.CreateScalar(source[x]), Vector128.CreateScalar(target[offset + x])).ToScalar();
        }
    }

    /// <summary>Two channels of each pixel at a time, in the halves of its lane, so that none overflows into the next.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector128<uint> Over(Vector128<uint> pixels, Vector128<uint> under)
    {
        var rest = Vector128.Create(256u) - (pixels >> 24);
        var redBlue = (under & Vector128.Create(0x00FF00FFu)) * rest >> 8 & Vector128.Create(0x00FF00FFu);
        var alphaGreen = (under >> 8 & Vector128.Create(0x00FF00FFu)) * rest & Vector128.Create(0xFF00FF00u);
        return pixels + (redBlue | alphaGreen);
    }

    /// <param name="Left">The first pixel that is not clear.</param>
    /// <param name="Right">Just past the last pixel that is not clear.</param>
    /// <param name="OpaqueLeft">The first of the longest run of opaque pixels, or <paramref name="Right"/>.</param>
    /// <param name="OpaqueRight">Just past that run.</param>
    readonly record struct Row(int Left, int Right, int OpaqueLeft, int OpaqueRight)
    {
        const uint Opaque = 0xFF000000;

        /// <summary>How many of its pixels are blended.</summary>
        public int Blended => Right - Left - (OpaqueRight - OpaqueLeft);

        public static Row Of(ReadOnlySpan<uint> pixels)
        {
            // Premultiplied, a clear pixel is all zeros and an opaque one has its top byte full.
            var left = pixels.IndexOfAnyExcept(0u);
            if (left < 0)
                return default;
            var right = pixels.LastIndexOfAnyExcept(0u) + 1;
            var (longest, longestAt) = (0, right);
            for (var x = left; x < right;)
            {
                var start = pixels[x..right].IndexOfAnyInRange(Opaque, uint.MaxValue);
                if (start < 0)
                    break;
                start += x;
                var length = pixels[start..right].IndexOfAnyExceptInRange(Opaque, uint.MaxValue);
                length = length < 0 ? right - start : length;
                if (length > longest)
                    (longest, longestAt) = (length, start);
                x = start + length;
            }

            return new Row(left, right, longestAt, longestAt + longest);
        }
    }
}
