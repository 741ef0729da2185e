using System.Collections.Concurrent;
using System.Diagnostics;
using System.Numerics;
using System.Reflection;
using Corvane.Desktop;
using Corvane.Sandbox;

namespace Corvane.Bench;

/// <summary>The real desktop client in a process of its own, with its log on and a fresh data folder.</summary>
sealed class ClientProcess : IDisposable
{
    static readonly string BuiltProgram = typeof(ClientProcess).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(entry => entry.Key == "DesktopClient").Value + (OperatingSystem.IsWindows() ? ".exe" : "");

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("corvane-bench-");
    readonly BlockingCollection<string> log = [];
    readonly ConcurrentQueue<string> errors = [];
    readonly ConcurrentDictionary<string, string> lastLines = [];
    readonly Display display;

    const int DragSteps = 6;

    /// <param name="display">Where the window opens.</param>
    /// <param name="settings">Members of <c>corvane.json</c> that differ from the defaults.</param>
    /// <param name="token">The sign-in that it finds stored, if any.</param>
    /// <param name="environment">Variables of its environment beyond the benchmark's own.</param>
    /// <param name="program">Another build of the client than the one beside the benchmark.</param>
    public ClientProcess(Display display, Json? settings = null, string? token = null,
        IReadOnlyDictionary<string, string>? environment = null, string? program = null)
    {
        this.display = display;
        if (token is not null)
        {
            using var preferences = new StoredPreferences(folder.FullName);
            preferences.SetString(Prefs.Authorization.Key, token);
        }

        settings ??= new Json();
        settings["isDebug"] = true;
        var settingsFile = Path.Combine(folder.FullName, "corvane.json");
        File.WriteAllText(settingsFile, settings.ToString());

        var start = display.Command(program ?? BuiltProgram, "--settings", settingsFile, "--data", folder.FullName);
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
            start.Environment[name] = value;
        Age = Stopwatch.StartNew();
        Process = Process.Start(start)!;

        // Both streams are read all the time: a client whose pipe is full stands still.
        Process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is null)
                log.CompleteAdding();
            else
                Note(line.Data);
        };
        Process.ErrorDataReceived += (_, line) => errors.Enqueue(line.Data ?? "");
        Process.BeginOutputReadLine();
        Process.BeginErrorReadLine();
    }

    public Process Process { get; }

    /// <summary>Started just before the process.</summary>
    public Stopwatch Age { get; }

    /// <summary>A returning player of the sandbox's seeded account, who comes straight from the splash to the lobby.</summary>
    public static ClientProcess SignedIn(Display display, SandboxHost host,
        IReadOnlyDictionary<string, string>? environment = null, string? program = null)
    {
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
        return new ClientProcess(display, settings, accounts.IssueToken(accounts.Seeded), environment, program);
    }

    /// <summary>The texts that begin lines of the log whose latest is kept: the client's account of its memory.</summary>
    public static readonly IReadOnlyList<string> Followed = ["Memory: "];

    /// <summary>The last line of the log that holds one of <see cref="Followed"/>, from there on.</summary>
    public string LastLogLine(string text) => lastLines.GetValueOrDefault(text, "");

    void Note(string line)
    {
        foreach (var text in Followed)
        {
            if (line.Split(text, 2) is [_, var rest])
                lastLines[text] = text + rest;
        }
        log.Add(line);
    }

    /// <summary>Waits for a line that holds <paramref name="text"/>, and gives what follows it there.</summary>
    public string AwaitLogLine(string text)
    {
        using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        using var giveUp = limit.Token.Register(Process.Kill);
        foreach (var line in log.GetConsumingEnumerable())
        {
            if (line.Split(text, 2) is [_, var rest])
                return rest;
        }
        throw new InvalidOperationException($"The client never logged \"{text}\". {string.Join(" ", errors)}");
    }

    /// <summary>The size of the client's window. Needs X11 and xdotool.</summary>
    public (int Width, int Height) WindowSize()
    {
        var geometry = display.Run("xdotool", "getwindowgeometry", "--shell", Window());
        return (Read("WIDTH"), Read("HEIGHT"));

        int Read(string name) => int.Parse(geometry.Split($"{name}=")[1].Split('\n')[0]);
    }

    /// <summary>Fails unless the window is 1080 × 1920, as on a <see cref="Display"/> that is tall.</summary>
    public void ExpectCanvasSize()
    {
        if (WindowSize() is var size && size != ((int)Viewport.ReferenceWidth, (int)Viewport.ReferenceHeight))
            throw new InvalidOperationException($"The window opened at {size.Width} × {size.Height}.");
    }

    /// <summary>Clicks a world point in the window, which must still have the canvas's shape. Needs X11 and xdotool.</summary>
    public void Click(Vector2 world)
    {
        var scale = WindowSize().Width / Viewport.ReferenceWidth;
        var (x, y) = ((Viewport.ReferenceWidth / 2 + world.X) * scale, (Viewport.ReferenceHeight / 2 - world.Y) * scale);
        display.Run("xdotool", "mousemove", "--window", Window(), $"{(int)x}", $"{(int)y}", "click", "1");
    }

    /// <summary>Drags from one world point to another in a few steps, as a finger does. Needs X11 and xdotool.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        var (window, scale) = (Window(), WindowSize().Width / Viewport.ReferenceWidth);
        display.Run("xdotool", ["mousemove", "--window", window, .. Pixel(from), "mousedown", "1"]);
        for (var step = 1; step <= DragSteps; step++)
            display.Run("xdotool", ["mousemove", "--window", window, .. Pixel(Vector2.Lerp(from, to, step / (float)DragSteps))]);
        display.Run("xdotool", "mouseup", "1");

        string[] Pixel(Vector2 world) =>
        [
            $"{(int)((Viewport.ReferenceWidth / 2 + world.X) * scale)}", $"{(int)((Viewport.ReferenceHeight / 2 - world.Y) * scale)}",
        ];
    }

    /// <summary>Gives the window another size, as a player's drag that ends there. Needs X11 and xdotool.</summary>
    public void Resize(int width, int height) => display.Run("xdotool", "windowsize", Window(), $"{width}", $"{height}");

    string Window() => display.Run("xdotool", "search", "--onlyvisible", "--pid", $"{Process.Id}").Trim();

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
        folder.Delete(recursive: true);
    }
}
