namespace Corvane.Sandbox;

/// <summary>Raises a tournament's blinds at intervals; it stands still until it is first run, and during pauses.</summary>
public sealed class LevelClock(SandboxServer server, TournamentTerms terms)
{
    readonly Timeline timeline = new(server);
    TimeSpan left = terms.LevelLength;

    public event Action? Raised;

    /// <summary>The level in force, counted from 1.</summary>
    public int Level { get; private set; } = 1;

    public bool IsRunning { get; private set; }

    public Blinds Blinds => terms.Levels[Level - 1];

    bool IsLast => Level == terms.Levels.Count;

    TimeSpan Left => IsLast ? TimeSpan.Zero : IsRunning ? timeline.Due - server.Now : left;

    public void Run()
    {
        if (!IsRunning && !IsLast)
            timeline.Next(left.TotalSeconds, Raise);
        IsRunning = true;
    }

    public void Freeze()
    {
        left = Left;
        IsRunning = false;
        timeline.Stop();
    }

    /// <summary>Ends the level now.</summary>
    public void Raise()
    {
        if (IsLast)
            return;

        var wasRunning = IsRunning;
        Freeze();
        Level++;
        left = terms.LevelLength;
        if (wasRunning)
            Run();
        Raised?.Invoke();
    }

    /// <param name="startsIn">When a clock that has not yet run is due to start, if that is known. The time left then
    /// runs to the moment the level will end, for a client whose countdown does not stop meanwhile, and the clock is not
    /// told as standing still.</param>
    public JsonObject Describe(TimeSpan? startsIn = null) => new()
    {
        ["nCurrentLevel"] = Level,
        ["aBlindStructure"] = terms.Levels.Skip(Level - 1).Take(2).ToJson(blinds => blinds.Describe()),
        ["nBlindUp"] = (IsRunning || IsLast ? Left : Left + (startsIn ?? TimeSpan.Zero)).ToMilliseconds(),
        ["isFreeze"] = !IsRunning && startsIn is null,
    };
}
