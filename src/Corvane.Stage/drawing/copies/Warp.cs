using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Corvane.Stage;

/// <summary>
/// Blends a turned picture into a surface with bilinear smoothing. Cards in flight and the prize wheel need
/// this every frame, and Skia's general pipeline takes four times as long over it.
/// </summary>
static class Warp
{
    const int FractionBits = 16;
    const float One = 1 << FractionBits;

    /// <summary>The outermost pixels of <paramref name="source"/> must be clear.</summary>
    /// <param name="matrix">From the source's pixels to the target's.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Blend(SKPixmap source, SKPixmap target, SKRectI clip, Matrix3x2 matrix, float opacity)
    {
        // A picture squeezed to a sliver shows nothing, and its steps would overflow.
        if (!Matrix3x2.Invert(matrix, out var back) || !(MathF.Abs(back.M11) + MathF.Abs(back.M12) < 4096))
            return;

        // Only the rows that the picture covers; the others would each be found empty.
        var covered = new Rect(0, 0, source.Width, source.Height).Transform(matrix);
        var top = Math.Max(clip.Top, (int)MathF.Floor(covered.Y));
        var bottom = Math.Min(clip.Bottom, (int)MathF.Ceiling(covered.Bottom));

        var from = MemoryMarshal.Cast<byte, uint>(source.GetPixelSpan());
        var to = MemoryMarshal.Cast<byte, uint>(target.GetPixelSpan());
        var (fromStride, toStride) = (source.RowBytes / 4, target.RowBytes / 4);
        var (lastColumn, lastRow) = (source.Width - 1, source.Height - 1);
        var (stepU, stepV) = ((int)MathF.Round(back.M11 * One), (int)MathF.Round(back.M12 * One));
        var strength = Vector128.Create((ushort)MathF.Round(opacity * 256));

        for (var y = top; y < bottom; y++)
        {
            var start = Vector2.Transform(new Vector2(0.5f, y + 0.5f), back) - new Vector2(0.5f);
            var (left, right) = ((float)clip.Left, (float)clip.Right);
            Narrow(start.X, back.M11, lastColumn, ref left, ref right);
            Narrow(start.Y, back.M12, lastRow, ref left, ref right);
            if (!(left < right))
                continue;

            var (u, v) = ((int)((start.X + left * back.M11) * One), (int)((start.Y + left * back.M12) * One));
            foreach (ref var pixel in to.Slice(y * toStride + (int)left, (int)right - (int)left))
            {
                var (column, row) = (u >> FractionBits, v >> FractionBits);
                if ((uint)column < lastColumn && (uint)row < lastRow)
                {
                    var at = row * fromStride + column;
                    var (upper, lower) = (Pair(from, at), Pair(from, at + fromStride));
                    if ((upper | lower) != 0)
                        pixel = Over(Sample(upper, lower, u, v) * strength >> 8, pixel);
                }

                (u, v) = (u + stepU, v + stepV);
            }
        }
    }

    /// <summary>Narrows a run of target pixels to those at which <c>start + x * step</c> lies between 0 and the limit.</summary>
    static void Narrow(float start, float step, int limit, ref float left, ref float right)
    {
        if (step == 0)
        {
            right = start >= 0 && start < limit ? right : left;
            return;
        }

        var (enters, leaves) = (-start / step, (limit - start) / step);
        left = Math.Max(left, MathF.Floor(Math.Min(enters, leaves)));
        right = Math.Min(right, MathF.Ceiling(Math.Max(enters, leaves)) + 1);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static ulong Pair(ReadOnlySpan<uint> pixels, int at) => MemoryMarshal.Read<ulong>(MemoryMarshal.AsBytes(pixels.Slice(at, 2)));

    /// <summary>Mixes two pairs of neighbours; the result's channels are in the first four lanes.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector128<ushort> Sample(ulong upper, ulong lower, int u, int v)
    {
        var both = Mix(Widen(upper), Widen(lower), v);
        return Mix(both, Vector128.Shuffle(both.AsUInt64(), Vector128.Create(1UL, 1)).AsUInt16(), u);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector128<ushort> Mix(Vector128<ushort> from, Vector128<ushort> to, int position) =>
        ((from << 8) + (to - from) * Vector128.Create((ushort)(position >> 8 & 255))) >> 8;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Over(Vector128<ushort> color, uint under)
    {
        var alpha = Vector128.Shuffle(color, Vector128.Create((ushort)3));
        var blended = color + (Widen(under) * (Vector128.Create((ushort)256) - alpha) >> 8);
        return Vector128.Narrow(blended, blended).AsUInt32().ToScalar();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector128<ushort> Widen(ulong pixels) => Vector128.WidenLower(Vector128.CreateScalar(pixels).AsByte());
}
