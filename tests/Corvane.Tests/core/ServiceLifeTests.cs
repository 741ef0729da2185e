/*
 * Covers what is in place once the game has launched: singletons and their life within a scene,
 * the one-second tick, the text catalogue, the sound switches and the synthesised clips. Each test
 * drives a game of its own, since xUnit builds the class anew for each one, and moves the engine's
 * time on frame by frame.
 */
namespace Corvane.Tests;

public sealed class ServiceLifeTests : IDisposable
{
    readonly Game game = Game.Launched();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_of_a_kind_is_the_instance_until_its_scene_goes()
    {
        // The second lamp finds the place taken: its node is destroyed and OnInstanceCreated does
        // not run for it, so it stays unlit.
        var (first, second) = (game.Engine.Root.Spawn(new Lamp()), game.Engine.Root.Spawn(new Lamp()));
        Assert.Same(first, Lamp.Instance);
        Assert.Equal((true, false, true), (first.IsLit, second.IsLit, second.Node.IsDestroyed));

        game.WaitForScene(SceneName.Login);
        Assert.False(Lamp.Exists);
        Assert.Null(Lamp.Instance);
        Assert.Same(game.Engine.Root.Spawn(new Lamp()), Lamp.Instance);
    }

    [Fact]
    public void Ticks_keep_their_remainder_and_come_one_a_frame()
    {
        // Puts the engine clock at 1.0001 s, so that eight frames of 0.375 s, exactly 3 s, end
        // just past a whole second and not on its edge.
        game.Step(1 - game.Engine.Time + 1e-4);
        var ticks = 0;
        TickTimer.OnTick += () => ticks++;
        int[] TicksAfter(params double[] frames) => [.. frames.Select(seconds => { game.Step(seconds); return ticks; })];

        Assert.Equal([0, 0, 1, 1, 1, 2, 2, 3], TicksAfter([.. Enumerable.Repeat(0.375, 8)]));
        // The long frame makes three ticks due at once; one comes in that frame and the other two
        // in the empty frames after it.
        Assert.Equal([4, 5, 6, 6], TicksAfter(3.5, 0, 0, 0));
    }

    [Fact]
    public void The_catalogue_has_every_text()
    {
        var texts = Json.From(Localized.Messages).Members.Concat(Json.From(Localized.Labels).Members);

        Assert.Empty(texts.Where(text => text.Value.Text == "").Select(text => text.Key));
        Assert.Contains("Ladakh", Localized.States);
    }

    [Fact]
    public void Sounds_obey_the_switch_and_the_mute()
    {
        var (sound, audio) = (SoundManager.Instance, game.Device.Audio);
        sound.PlayTimerWarning();
        sound.SetMute(true);
        sound.PlayButtonClick();
        Assert.Empty(audio.Looping);

        sound.SetMute(false);
        GS.Instance.gameSettings.bSoundEnabled = false;
        sound.PlayTurnStart();
        // The loop left is the timer warning, which the mute silenced without ending:
        // StopTimerWarning then empties the list.
        Assert.Single(audio.Looping);

        sound.StopTimerWarning();
        Assert.Empty(audio.Looping);
        Assert.DoesNotContain("click", audio.Played);
    }

    [Fact]
    public void A_synthesised_clip_is_audible_and_starts_and_ends_without_a_click()
    {
        var samples = Synth.Clip("test", [Synth.Noise(2000, 0.1f), .. Synth.Melody(0.1f, 0.9f, 440, 660)]).Samples;

        Assert.InRange(samples.Max(MathF.Abs), 0.3f, 1);
        Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0, 0.001f);
    }

    sealed class Lamp : Singleton<Lamp>
    {
        public bool IsLit { get; private set; }

        protected override void OnInstanceCreated() => IsLit = true;
    }
}
