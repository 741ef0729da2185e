using Corvane.Desktop;
using Corvane.Sandbox;

namespace Corvane.Bench;

/// <summary>
/// The frame in which the real client first builds the "Poker" scene and puts the lobby on the screen. The player is a
/// returning one, who comes straight from the splash: no sign-in page has warmed anything up.
/// </summary>
sealed class SceneLoadMs() : Figure("scene_load_ms")
{
    public override double Measure()
    {
        using var display = new Display();
        return Median(Enumerable.Range(0, 5).Select(_ => Task.Run(() => FirstLoad(display)).Result));
    }

    static async Task<double> FirstLoad(Display display)
    {
        await using var host = await SandboxHost.StartAsync(new SandboxSettings { Port = 0 });
        using var client = ClientProcess.SignedIn(display, host);
        return int.Parse(client.AwaitLogLine(DesktopApp.SceneShownLine(SceneName.Poker)));
    }
}
