/*
 * Mixes the playing clips into one buffer. Play adds a Voice to a shared list; Mix lets each voice
 * add its next samples, then drops those that are over. The list doubles as the lock, since these
 * calls come from different threads.
 */
namespace Corvane.Desktop;

/// <summary>Adds up the clips that are playing. The main thread starts and stops them; the sound card's thread mixes.</summary>
public sealed class AudioMixer : IAudio
{
    readonly List<Voice> voices = [];

    public bool IsSilent
    {
        get
        {
            lock (voices)
                return voices.Count == 0;
        }
    }

    public IDisposable Play(AudioClip clip, float volume = 1, bool loop = false)
    {
        var voice = new Voice(clip.Samples, volume, loop);
        lock (voices)
            voices.Add(voice);
        return voice;
    }

    /// <summary>Fills <paramref name="output"/> with the next stretch of sound.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (voices)
        {
            foreach (var voice in voices)
                voice.AddTo(output);
            // A disposed voice stays listed until this runs, so IsSilent turns true only after a
            // further Mix.
            voices.RemoveAll(voice => voice.IsOver);
        }

        // Voices add up beyond the range: two at 0.8 make 1.6, which is cut to 1.
        foreach (ref var sample in output)
            sample = Math.Clamp(sample, -1, 1);
    }

    sealed class Voice(float[] samples, float volume, bool loop) : IDisposable
    {
        int position;
        volatile bool stopped;

        /// <summary>
        /// A looping voice wraps before it gets here, so only Dispose ends it, but an empty clip is
        /// over from the start.
        /// </summary>
        public bool IsOver => stopped || position == samples.Length;

        public void AddTo(Span<float> output)
        {
            for (var i = 0; i < output.Length && !IsOver; i++)
            {
                output[i] += samples[position++] * volume;
                if (loop && position == samples.Length)
                    position = 0;
            }
        }

        public void Dispose() => stopped = true;
    }
}
