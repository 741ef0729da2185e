namespace Corvane.Stage;

/// <summary>The loudspeaker. A device without one accepts every call and stays silent.</summary>
public interface IAudio
{
    /// <summary>Starts a clip over whatever is already playing. Disposing the result stops it.</summary>
    IDisposable Play(AudioClip clip, float volume = 1, bool loop = false);
}

/// <summary>A mono sound, made the first time it is played.</summary>
public sealed class AudioClip(string name, Func<float[]> render)
{
    public const int SampleRate = 44_100;

    readonly Lazy<float[]> samples = new(render);

    public string Name => name;

    public float[] Samples => samples.Value;
}
