using Corvane.Desktop;

namespace Corvane.Bench;

/// <summary>From starting the real client's process until its first frame is on the screen.</summary>
abstract class FirstFrames(string name, bool tall) : Figure(name)
{
    public override double Measure()
    {
        using var display = new Display(tall);
        return Median(Enumerable.Range(0, 9).Select(_ =>
        {
            using var client = new ClientProcess(display);
            client.AwaitLogLine(DesktopApp.FirstFrameLine);
            var took = client.Age.Elapsed.TotalMilliseconds;
            if (tall)
                client.ExpectCanvasSize();
            return took;
        }));
    }
}

/// <summary>From starting the real client's process until its first frame is on the screen, in a 540 × 960 window.</summary>
sealed class FirstFrameMs() : FirstFrames("first_frame_ms", tall: false);

/// <summary>From starting the real client's process until its first frame is on the screen, in a 1080 × 1920 window.</summary>
sealed class FirstFrame1080Ms() : FirstFrames("first_frame_1080_ms", tall: true);
