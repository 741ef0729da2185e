/*
 * Draws the icon in memory with Skia and hands it to SDL; GameWindow.Show calls this before the
 * window appears.
 */
using SkiaSharp;

namespace Corvane.Desktop;

/// <summary>The picture that stands for the window in the task bar: a dark spade on the accent colour.</summary>
static unsafe class WindowIcon
{
    const int Size = 128;
    const string Spade =
        "M64 20C52 38 27 51 27 71C27 83 36 90 45 90C51 90 57 87 60 82C59 93 56 99 50 105H78C72 99 69 93 68 82" +
        "C71 87 77 90 83 90C92 90 101 83 101 71C101 51 76 38 64 20Z";

    public static void Apply(SDL_Window* window)
    {
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, Color = 0xFFFEA100 };
        using var spade = SKPath.ParseSvgPathData(Spade);
        // Leaves the 4-pixel margin and the rounded corners transparent.
        canvas.Clear();
        canvas.DrawRoundRect(4, 4, Size - 8, Size - 8, 28, 28, paint);
        paint.Color = 0xFF0D1219;
        canvas.DrawPath(spade, paint);

        // The surface borrows the bitmap's pixels rather than copying them, so it has to be
        // destroyed before the bitmap is disposed at the end of the method.
        var icon = SDL_CreateSurfaceFrom(Size, Size, SDL_PIXELFORMAT_BGRA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}
