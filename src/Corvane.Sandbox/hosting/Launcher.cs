using Corvane.Desktop;

namespace Corvane.Sandbox;

/// <summary>Opens the real client against a running sandbox. It is the only part of the sandbox that knows the client.</summary>
static class Launcher
{
    /// <summary>Plays until the window closes and gives the exit code.</summary>
    public static int Play(SandboxHost host, bool debug)
    {
        // The server forgets every token when it stops, so nothing that the client stores is of use to the next run.
        var dataFolder = Directory.CreateTempSubdirectory("corvane-sandbox-");
        try
        {
            return DesktopApp.Run(SettingsFor(host) with { IsDebug = debug }, dataFolder.FullName);
        }
        finally
        {
            dataFolder.Delete(recursive: true);
        }
    }

    static ClientSettings SettingsFor(SandboxHost host)
    {
        var site = host.Server.BaseUrl;
        return new ClientSettings
        {
            Server = ServerMode.Staging,
            ServerInfos = [new("Local", "", ""), new("Staging", site, host.SocketUrl), new("Production", "", "")],
            ProbeUrl = $"{site}/ping",
            SiteUrl = site,
            GoogleClientId = OpenIdArea.ClientId,
            GoogleAuthority = host.Server.Area<OpenIdArea>().Authority,
        };
    }
}
