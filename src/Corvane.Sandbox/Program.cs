/*
 * Starts the sandbox server and, unless told to serve only, runs the launcher on it. The exit code
 * is 2 for arguments that do not parse, 1 for a start that fails in an expected way, and otherwise
 * the launcher's own.
 */
using System.Text.Json;

namespace Corvane.Sandbox;

static class Program
{
    [STAThread]
    static int Main(string[] args)
    {
        if (SandboxOptions.Parse(args) is not { } options)
        {
            Console.Error.WriteLine(SandboxOptions.Usage);
            return 2;
        }

        SandboxHost host;
        try
        {
            var settings = SandboxSettings.Load(Path.Combine(AppContext.BaseDirectory, "sandbox.json"));
            // A port from the arguments wins over the one in sandbox.json.
            host = SandboxHost.StartAsync(settings with { Port = options.Port ?? settings.Port }).GetAwaiter().GetResult();
        }
        catch (Exception e) when (e is IOException or JsonException or ArgumentException)
        {
            Console.Error.WriteLine($"The sandbox cannot start: {e.Message}");
            return 1;
        }

        SandboxConsole.Attach(host.Server);
        // Never returns: the server runs until the process is ended.
        if (options.ServerOnly)
            Thread.Sleep(Timeout.Infinite);

        var exitCode = Launcher.Play(host, options.Debug);
        host.DisposeAsync().AsTask().GetAwaiter().GetResult();
        return exitCode;
    }
}
