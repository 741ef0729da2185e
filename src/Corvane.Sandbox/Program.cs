using System.Text.Json;

namespace Corvane.Sandbox;

static class Program
{
    static int Main(string[] args)
    {
        if (args is not ([] or ["--server-only"]))
        {
            Console.Error.WriteLine("usage: Corvane.Sandbox [--server-only]");
            return 2;
        }

        SandboxHost host;
        try
        {
            var settings = SandboxSettings.Load(Path.Combine(AppContext.BaseDirectory, "sandbox.json"));
            host = SandboxHost.StartAsync(settings).GetAwaiter().GetResult();
        }
        catch (Exception e) when (e is IOException or JsonException or ArgumentException)
        {
            Console.Error.WriteLine($"The sandbox cannot start: {e.Message}");
            return 1;
        }

        SandboxConsole.Attach(host.Server);
        Thread.Sleep(Timeout.Infinite);
        return 0;
    }
}
