namespace Corvane.Stage;

/// <summary>A named animation: a pose for each moment, and events at set times.</summary>
/// <param name="Pose">Sets the nodes for a progress from 0 to 1.</param>
public sealed record Clip(string Name, double Seconds, Action<float> Pose)
{
    public bool Loops { get; init; }

    /// <summary>Calls at so many seconds into the clip; one at <see cref="Seconds"/> marks its end.</summary>
    public IReadOnlyList<(double At, Action Call)> Events { get; init; } = [];
}

/// <summary>Plays one clip at a time. Triggers and switches are named after the clips that they start.</summary>
public sealed class Animator(params IEnumerable<Clip> clips) : Component
{
    readonly Dictionary<string, Clip> clips = clips.ToDictionary(clip => clip.Name);
    Clip? clip;
    double elapsed;
    int plays;

    /// <summary>The clip that starts whenever the animator is enabled.</summary>
    public string? Initial { get; init; }

    /// <summary>The name of the clip that is running, if any.</summary>
    public string? Playing => clip?.Name;

    /// <summary>Starts a clip from its beginning. The events that the one before had not reached are dropped.</summary>
    public void Play(string name)
    {
        (clip, elapsed) = (clips[name], 0);
        plays++;
        clip.Pose(0);
    }

    /// <summary>Plays the clip of that name, if there is one.</summary>
    public void SetTrigger(string name)
    {
        if (clips.ContainsKey(name))
            Play(name);
    }

    /// <summary>Keeps the clip of that name running, or stops it.</summary>
    public void SetBool(string name, bool on)
    {
        if (on && Playing != name)
            SetTrigger(name);
        else if (!on && Playing == name)
            Stop();
    }

    public void Stop()
    {
        clip = null;
        plays++;
    }

    protected internal override void OnEnable()
    {
        if (Initial is not null)
            Play(Initial);
    }

    protected internal override void OnUpdate()
    {
        if (clip is not { } running)
            return;
        var (before, play) = (elapsed, plays);
        var ends = (elapsed += Engine.DeltaTime) >= running.Seconds - 1e-5;
        var reached = ends ? running.Seconds : elapsed;
        running.Pose(ends ? 1 : (float)(reached / running.Seconds));
        if (ends)
            (clip, elapsed) = running.Loops ? (running, Math.Max(elapsed - running.Seconds, 0) % running.Seconds) : (null, 0);

        foreach (var (at, call) in running.Events)
        {
            if (play == plays && (at > before || before == 0) && at <= reached)
                Log.Guard(call);
        }
    }
}
