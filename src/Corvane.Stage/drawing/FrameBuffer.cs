using System.Runtime.InteropServices;
using SkiaSharp;

namespace Corvane.Stage;

/// <summary>A window's worth of pixels in memory, for drawing without a display.</summary>
public sealed class FrameBuffer(Engine engine)
{
    const int SettlingFrames = 60;

    byte[] pixels = [];

    public Engine Engine => engine;

    public ReadOnlySpan<byte> Pixels => pixels.AsSpan(0, Math.Min(pixels.Length, Format.BytesSize));

    nint Address => Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0);

    SKImageInfo Format => Raster.Format(engine.Viewport.WindowSize.Width, engine.Viewport.WindowSize.Height);

    /// <summary>Brings the pixels up to date, and tells whether any of them had to be painted.</summary>
    public bool Draw()
    {
        // The memory outlasts a shrinking window, so that resizing to and fro makes no garbage.
        if (pixels.Length < Format.BytesSize)
            pixels = GC.AllocateArray<byte>(Format.BytesSize, pinned: true);
        return engine.Draw(Address, Format.RowBytes).Count > 0;
    }

    /// <summary>
    /// Draws as many frames as art needs to come to rest: what was stretched while the window was resized, or has only
    /// just stopped growing, is drawn sharp again over the frames that follow. A frame with nothing to do costs nothing.
    /// </summary>
    public void DrawSettled()
    {
        for (var frame = 0; frame < SettlingFrames; frame++)
            Draw();
    }

    public Color At(int x, int y)
    {
        var at = y * Format.RowBytes + x * 4;
        return new Color(pixels[at + 2], pixels[at + 1], pixels[at]);
    }

    public byte[] EncodePng()
    {
        using var pixmap = new SKPixmap(Format, Address);
        using var file = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 1));
        return file!.ToArray();
    }
}
