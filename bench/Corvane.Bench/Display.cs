using System.Diagnostics;

namespace Corvane.Bench;

/// <summary>A screen for the real client: the user's own, or on a Linux machine without one, an Xvfb.</summary>
sealed class Display : IDisposable
{
    readonly Process? server;
    readonly string? name;

    readonly bool tall;

    /// <param name="tall">
    /// A screen on which the client opens its window at 1080 × 1920, the canvas's own size: a tall one that asks for
    /// half as many pixels again a unit. Otherwise a 1920 × 1080 screen, on which it opens at 540 × 960. The user's own
    /// screen is used as it is.
    /// </param>
    public Display(bool tall = false)
    {
        string[] screens = ["DISPLAY", "WAYLAND_DISPLAY"];
        if (!OperatingSystem.IsLinux() || screens.Any(name => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name))))
            return;

        this.tall = tall;
        var size = tall ? "1440x2400x24" : "1920x1080x24";
        server = Process.Start(Command("Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", size))!;
        server.BeginErrorReadLine();
        name = $":{server.StandardOutput.ReadLine()}";
    }

    /// <summary>How to start a program on this screen, with nothing that it prints reaching the benchmark's output.</summary>
    public ProcessStartInfo Command(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (name is not null)
            start.Environment["DISPLAY"] = name;
        if (tall)
            start.Environment["SDL_VIDEO_X11_SCALING_FACTOR"] = "1.5";
        return start;
    }

    /// <summary>Runs a program on this screen to its end, and gives what it printed.</summary>
    public string Run(string program, params string[] arguments)
    {
        using var tool = Process.Start(Command(program, arguments))!;
        var (output, errors) = (tool.StandardOutput.ReadToEnd(), tool.StandardError.ReadToEnd());
        tool.WaitForExit();
        return tool.ExitCode == 0 ? output : throw new InvalidOperationException($"{program} {arguments[0]} failed. {errors}");
    }

    public void Dispose()
    {
        server?.Kill();
        server?.Dispose();
    }
}
