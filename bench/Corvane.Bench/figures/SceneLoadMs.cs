using Corvane.Desktop;
using Corvane.Sandbox;

namespace Corvane.Bench;

/// <summary>
/// The frame in which the real client first builds the "Poker" scene and puts the lobby on the screen, with the
/// collections that settle the new scene behind it, which the next frame waits for. The player is a returning one, who
/// comes straight from the splash: no sign-in page has warmed anything up.
/// </summary>
abstract class SceneLoads(string name, bool tall) : Figure(name)
{
    public override double Measure()
    {
        using var display = new Display(tall);
        return Median(Enumerable.Range(0, 5).Select(_ => Task.Run(() => FirstLoad(display)).Result));
    }

    async Task<double> FirstLoad(Display display)
    {
        await using var host = await SandboxHost.StartAsync(new SandboxSettings { Port = 0 });
        using var client = ClientProcess.SignedIn(display, host);
        var took = int.Parse(client.AwaitLogLine(DesktopApp.SceneShownLine(SceneName.Poker)));
        if (tall)
            client.ExpectCanvasSize();
        return took;
    }
}

/// <summary>The frame in which the real client first builds the "Poker" scene, in a 540 × 960 window.</summary>
sealed class SceneLoadMs() : SceneLoads("scene_load_ms", tall: false);

/// <summary>The frame in which the real client first builds the "Poker" scene, in a 1080 × 1920 window.</summary>
sealed class SceneLoad1080Ms() : SceneLoads("scene_load_1080_ms", tall: true);
