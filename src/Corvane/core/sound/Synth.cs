namespace Corvane;

/// <summary>One voice of a sound: it starts softly at <see cref="At"/> and dies away over its length.</summary>
/// <param name="Hertz">The pitch; for noise, how bright it is.</param>
public readonly record struct Tone(float Hertz, float Seconds, float Volume = 0.25f, float At = 0)
{
    /// <summary>The pitch it slides to, if it slides.</summary>
    public float? SlideTo { get; init; }

    /// <summary>A hiss in place of a note: cards, chips, felt.</summary>
    public bool IsNoise { get; init; }
}

/// <summary>Makes the game's short, soft sounds out of tones and noise.</summary>
public static class Synth
{
    const float AttackSeconds = 0.004f;

    public static AudioClip Clip(string name, params Tone[] tones) => new(name, () => Render(tones));

    public static Tone Noise(float brightness, float seconds, float volume = 0.25f, float at = 0) =>
        new(brightness, seconds, volume, at) { IsNoise = true };

    /// <summary>Notes one after another, each ringing on under the next.</summary>
    public static Tone[] Melody(float step, float volume, params float[] pitches) =>
        [.. pitches.Select((hertz, i) => new Tone(hertz, step * 3, volume, i * step))];

    static float[] Render(Tone[] tones)
    {
        var samples = new float[tones.Max(tone => SamplesIn(tone.At) + SamplesIn(tone.Seconds))];
        foreach (var tone in tones)
            Mix(tone, samples.AsSpan(SamplesIn(tone.At), SamplesIn(tone.Seconds)));
        return Array.ConvertAll(samples, MathF.Tanh);
    }

    static void Mix(Tone tone, Span<float> samples)
    {
        var random = new Random(samples.Length);
        float phase = 0, hiss = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var progress = (float)i / samples.Length;
            var step = MathF.Tau * float.Lerp(tone.Hertz, tone.SlideTo ?? tone.Hertz, progress) / AudioClip.SampleRate;
            phase = (phase + step) % MathF.Tau;
            hiss += Math.Min(step, 1) * (random.NextSingle() * 2 - 1 - hiss);

            // Both ends reach zero, or the speaker would click.
            var envelope = Math.Min(1, (float)i / SamplesIn(AttackSeconds)) * MathF.Pow(1 - progress, 3);
            samples[i] += tone.Volume * envelope * (tone.IsNoise ? hiss : MathF.Sin(phase));
        }
    }

    static int SamplesIn(float seconds) => (int)(seconds * AudioClip.SampleRate);
}
