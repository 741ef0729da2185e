using SkiaSharp;

namespace Corvane.Sandbox;

static class TileArt
{
    public static void Card(SKCanvas canvas, string card, Tone tone) => canvas.Clear(SKColors.DarkGreen);
    public static void Emblem(SKCanvas canvas, Emblem emblem, Tone tone) => canvas.Clear(SKColors.DarkGreen);
    public static void Pack(SKCanvas canvas, int size) => canvas.Clear(SKColors.DarkGreen);
    public static void Backdrop(SKCanvas canvas, Tone tone) => canvas.Clear(SKColors.DarkGreen);
}

static class AvatarArt
{
    public static void Paint(SKCanvas canvas, int number) => canvas.Clear(SKColors.DarkGreen);
}

static class PosterArt
{
    public static void Paint(SKCanvas canvas, Promotion promotion) => canvas.Clear(SKColors.DarkGreen);
}
