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
        var (site, accounts) = (host.Server.BaseUrl, host.Server.Accounts);
        var settings = Json.Parse($$"""
            {
              "probeUrl": "{{site}}/ping",
              "serverInfos": [
                { "type": "Local", "baseUrl": "", "socketUrl": "" },
                { "type": "Staging", "baseUrl": "{{site}}", "socketUrl": "{{host.SocketUrl}}" },
                { "type": "Production", "baseUrl": "", "socketUrl": "" }
              ]
            }
            """);
        using var client = new ClientProcess(display, settings, accounts.IssueToken(accounts.Seeded));
        return int.Parse(client.AwaitLogLine(DesktopApp.SceneShownLine(SceneName.Poker)));
    }
}
