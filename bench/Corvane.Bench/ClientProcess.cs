using System.Diagnostics;
using System.Reflection;
using Corvane.Desktop;

namespace Corvane.Bench;

/// <summary>The real desktop client in a process of its own, with its log on and a fresh data folder.</summary>
sealed class ClientProcess : IDisposable
{
    static readonly string Program = typeof(ClientProcess).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(entry => entry.Key == "DesktopClient").Value + (OperatingSystem.IsWindows() ? ".exe" : "");

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("corvane-bench-");

    /// <param name="display">Where the window opens.</param>
    /// <param name="settings">Members of <c>corvane.json</c> that differ from the defaults.</param>
    /// <param name="token">The sign-in that it finds stored, if any.</param>
    public ClientProcess(Display display, Json? settings = null, string? token = null)
    {
        if (token is not null)
        {
            using var preferences = new StoredPreferences(folder.FullName);
            preferences.SetString(Prefs.Authorization.Key, token);
        }

        settings ??= new Json();
        settings["isDebug"] = true;
        var settingsFile = Path.Combine(folder.FullName, "corvane.json");
        File.WriteAllText(settingsFile, settings.ToString());

        var start = new ProcessStartInfo(Program, ["--settings", settingsFile, "--data", folder.FullName]);
        start.RedirectStandardOutput = true;
        if (display.Name is not null)
            start.Environment["DISPLAY"] = display.Name;
        Age = Stopwatch.StartNew();
        Process = Process.Start(start)!;
    }

    public Process Process { get; }

    /// <summary>Started just before the process.</summary>
    public Stopwatch Age { get; }

    /// <summary>Waits for a line that holds <paramref name="text"/>, and gives what follows it there.</summary>
    public string AwaitLogLine(string text)
    {
        using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        using var giveUp = limit.Token.Register(Process.Kill);
        while (Process.StandardOutput.ReadLine() is { } line)
        {
            if (line.Split(text, 2) is [_, var rest])
                return rest;
        }
        throw new InvalidOperationException($"The client never logged \"{text}\".");
    }

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
        folder.Delete(recursive: true);
    }
}
