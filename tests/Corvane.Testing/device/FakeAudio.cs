namespace Corvane.Testing;

/// <summary>Notes the names of the clips that are played.</summary>
public sealed class FakeAudio : IAudio
{
    public List<string> Played { get; } = [];

    /// <summary>The looping clips that have not been stopped.</summary>
    public List<string> Looping { get; } = [];

    public IDisposable Play(AudioClip clip, float volume = 1, bool loop = false)
    {
        Played.Add(clip.Name);
        if (loop)
            Looping.Add(clip.Name);
        return new Voice(loop ? Looping : null, clip.Name);
    }

    sealed class Voice(List<string>? looping, string name) : IDisposable
    {
        public void Dispose()
        {
            looping?.Remove(name);
            looping = null;
        }
    }
}
