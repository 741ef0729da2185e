using System.Diagnostics;

namespace Corvane.Bench;

/// <summary>A screen for the real client: the user's own, or on a Linux machine without one, an Xvfb.</summary>
sealed class Display : IDisposable
{
    readonly Process? server;

    public Display()
    {
        string[] screens = ["DISPLAY", "WAYLAND_DISPLAY"];
        if (!OperatingSystem.IsLinux() || screens.Any(name => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name))))
            return;

        var start = new ProcessStartInfo("Xvfb", "-displayfd 1 -noreset -screen 0 1920x1080x24");
        start.RedirectStandardOutput = true;
        server = Process.Start(start)!;
        Name = $":{server.StandardOutput.ReadLine()}";
    }

    /// <summary>The X display to use, or null for the one that the environment names.</summary>
    public string? Name { get; }

    public void Dispose()
    {
        server?.Kill();
        server?.Dispose();
    }
}
