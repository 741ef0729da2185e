namespace Corvane.Gameplay;

/// <summary>The cues that a table can play.</summary>
public enum TableSound { AllIn, Check, Bet, Raise, PlayerTurn, CardFlip, shuffle, distribute, winning }

/// <summary>Plays the cues of both kinds of table, one at a time, while the player's sound switch is on.</summary>
public sealed class TableSoundManager : Singleton<TableSoundManager>
{
    public readonly record struct SoundData(TableSound SoundEnum, AudioClip SoundClip);

    static readonly SoundData[] soundData =
    [
        Cue(TableSound.AllIn, [.. Chips(7), new Tone(196, 0.5f, 0.16f) { SlideTo = 392 }]),
        Cue(TableSound.Check, [.. Knock(0), .. Knock(0.11f)]),
        Cue(TableSound.Bet, [.. Chips(3)]),
        Cue(TableSound.Raise, [.. Chips(5)]),
        Cue(TableSound.PlayerTurn, Synth.Melody(0.11f, 0.16f, 659, 880)),
        Cue(TableSound.CardFlip, Synth.Noise(2600, 0.07f, 0.3f), new Tone(240, 0.03f, 0.06f, 0.02f)),
        Cue(TableSound.shuffle, [.. Riffle(18, 0.028f)]),
        Cue(TableSound.distribute, [.. Riffle(4, 0.1f)]),
        Cue(TableSound.winning, [.. Synth.Melody(0.1f, 0.14f, 523, 659, 784), new Tone(1047, 0.6f, 0.14f, 0.3f)]),
    ];

    IDisposable? audioSource;
    bool isMuted;

    public void PlaySound(TableSound sound)
    {
        if (!GS.Instance.gameSettings.bSoundEnabled)
            return;
        StopSound(sound);
        if (!isMuted && Array.Find(soundData, cue => cue.SoundEnum == sound).SoundClip is { } clip)
            audioSource = Device.Audio.Play(clip);
    }

    /// <summary>Stops whichever cue is playing, since all of them share one voice.</summary>
    public void StopSound(TableSound sound)
    {
        audioSource?.Dispose();
        audioSource = null;
    }

    /// <summary>Mutes or unmutes that one voice.</summary>
    public void MuteSound(TableSound sound, bool val)
    {
        isMuted = val;
        if (val)
            StopSound(sound);
    }

    static SoundData Cue(TableSound sound, params Tone[] tones) => new(sound, Synth.Clip(sound.ToString(), tones));

    static Tone[] Knock(float at) => [new Tone(170, 0.09f, 0.3f, at) { SlideTo = 110 }, Synth.Noise(900, 0.025f, 0.2f, at)];

    // Uneven pitches and gaps, or the chips would sound like a clock.
    static IEnumerable<Tone> Chips(int count) =>
        from i in Enumerable.Range(0, count)
        let at = i * 0.05f + i % 2 * 0.012f
        from tone in new[] { new Tone(2300 + i * 3 % 5 * 170, 0.045f, 0.09f, at), Synth.Noise(5000, 0.015f, 0.12f, at) }
        select tone;

    static IEnumerable<Tone> Riffle(int cards, float step) =>
        Enumerable.Range(0, cards).Select(i => Synth.Noise(1800 + i * 90, 0.04f, 0.22f, i * step));
}
