using Corvane.Desktop;

namespace Corvane.Bench;

/// <summary>From starting the real client's process until its first frame is on the screen.</summary>
sealed class FirstFrameMs() : Figure("first_frame_ms")
{
    public override double Measure()
    {
        using var display = new Display();
        return Median(Enumerable.Range(0, 9).Select(_ =>
        {
            using var client = new ClientProcess(display);
            client.AwaitLogLine(DesktopApp.FirstFrameLine);
            return client.Age.Elapsed.TotalMilliseconds;
        }));
    }
}
