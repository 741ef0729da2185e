namespace Corvane;

/// <summary>The sounds of the pages, played while the player's sound switch is on. The tables have their own.</summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    static readonly AudioClip sfxAudio =
        Synth.Clip("click", new Tone(880, 0.06f, 0.16f) { SlideTo = 620 }, Synth.Noise(3000, 0.015f, 0.1f));

    // The silent second tone is the rest between two beeps of the loop.
    static readonly AudioClip Warning = Synth.Clip("timerWarning", new Tone(988, 0.16f, 0.14f), new Tone(0, 0.6f, 0));

    IDisposable? bgAudio;
    bool isWarning;
    bool isMuted;

    static bool IsOn => GS.Instance.gameSettings.bSoundEnabled;

    public void PlayButtonClick() => PlayEffect();

    public void PlayButtonBack() => PlayEffect();

    public void PlayToggle() => PlayEffect();

    public void PlayDealCard() => PlayEffect();

    public void PlayDropCard() => PlayEffect();

    public void PlayDeclareCard() => PlayEffect(endsWarning: true);

    public void PlayTimesUp() => PlayEffect(endsWarning: true);

    public void PlayTurnStart() => PlayEffect(endsWarning: true);

    public void PlayTimerWarning()
    {
        if (IsOn)
            SetWarning(true);
    }

    public void StopTimerWarning() => SetWarning(false);

    public void SetMute(bool val)
    {
        isMuted = val;
        SetWarning(isWarning);
    }

    void PlayEffect(bool endsWarning = false)
    {
        if (!IsOn)
            return;
        if (endsWarning)
            StopTimerWarning();
        if (!isMuted)
            Device.Audio.Play(sfxAudio);
    }

    void SetWarning(bool on)
    {
        isWarning = on;
        bgAudio?.Dispose();
        bgAudio = on && !isMuted ? Device.Audio.Play(Warning, loop: true) : null;
    }
}
