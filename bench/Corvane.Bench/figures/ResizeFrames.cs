namespace Corvane.Bench;

/// <summary>
/// Frames, as at the table, while the window of a table in play is dragged smaller and larger again across 1080 × 1920:
/// each frame in which the size changes, and each after a drag until all the art is sharp again.
/// </summary>
abstract class ResizeFrames(string name, int percent) : Figure(name)
{
    const int Drags = 8, FramesADrag = 40, SettlingFrames = 40;
    const float Narrowest = 0.5f;

    static readonly Lazy<List<double>> Samples = new(Drag);

    public override double Measure() => Percentile(Samples.Value, percent);

    static List<double> Drag()
    {
        using var table = WarmTable.Join();
        var (game, samples) = (table.Game, new List<double>());
        for (var drag = 0; drag < Drags; drag++)
        {
            // Shrinking and growing in turn, between the full size and half of it.
            var (from, to) = drag % 2 == 0 ? (1f, Narrowest) : (Narrowest, 1f);
            for (var frame = 1; frame <= FramesADrag + SettlingFrames; frame++)
            {
                var share = from + (to - from) * Math.Min(1f, (float)frame / FramesADrag);
                var (width, height) = ((int)(1080 * share), (int)(1920 * share));
                var resizing = false;
                var (milliseconds, _) = table.Frame(() =>
                {
                    resizing = game.Engine.Viewport.WindowSize != (width, height) || game.Engine.IsResizing;
                    game.Engine.Viewport.Resize(width, height);
                });
                if (resizing)
                    samples.Add(milliseconds);
            }

            if (game.Engine.IsResizing)
                throw new InvalidOperationException($"The art was still stretched {SettlingFrames} frames after a drag.");
        }
        return samples;
    }
}

/// <summary>The usual frame while the window is resized.</summary>
sealed class ResizeFrameMs() : ResizeFrames("resize_frame_ms", 50);

/// <summary>The slowest frame in a hundred while the window is resized.</summary>
sealed class ResizeFrameP99Ms() : ResizeFrames("resize_frame_p99_ms", 99);
