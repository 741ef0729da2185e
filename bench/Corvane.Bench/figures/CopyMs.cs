using SkiaSharp;

namespace Corvane.Bench;

/// <summary>One copy of a whole 1080 × 1920 picture: the floor for a frame in which everything moves.</summary>
sealed class CopyMs() : Figure("copy_ms")
{
    public override double Measure()
    {
        var format = new SKImageInfo(1080, 1920, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var source = SKSurface.Create(format);
        using var target = SKSurface.Create(format);
        using var copy = new SKPaint { BlendMode = SKBlendMode.Src };
        source.Canvas.Clear(SKColors.DarkGreen);
        using var picture = source.Snapshot();

        return Median(Time(Copy, runs: 300, warmUps: 30));

        void Copy() => target.Canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default, copy);
    }
}
