/*
 * Checks mixing with short clips of known samples: volumes, clipping, ends and loops.
 */
namespace Corvane.Desktop.Tests;

public class AudioMixerTests
{
    readonly AudioMixer mixer = new();

    [Fact]
    public void Clips_add_up_at_their_volumes_within_full_scale_and_end()
    {
        mixer.Play(Clip(0.5f, 1, -1), volume: 0.5f);
        mixer.Play(Clip(0.25f, 1));
        // An empty clip that loops has nothing to play and must still end, or the mixer would not
        // fall silent.
        mixer.Play(Clip(), loop: true);

        // The first sample is 0.5 × 0.5 + 0.25 = 0.5; the second would be 1 × 0.5 + 1 = 1.5 and is
        // held at 1.
        Assert.Equal([0.5f, 1], Mix(2));
        Assert.Equal([-0.5f, 0], Mix(2));
        Assert.True(mixer.IsSilent);
    }

    [Fact]
    public void A_loop_runs_without_a_gap_until_it_is_stopped()
    {
        var music = mixer.Play(Clip(0.1f, 0.2f), loop: true);
        Assert.Equal([0.1f, 0.2f, 0.1f, 0.2f], Mix(4));
        // Leaves the loop halfway, so the stop is tested in the middle of a round.
        Assert.Equal([0.1f], Mix(1));

        music.Dispose();

        Assert.Equal([0f], Mix(1));
        Assert.True(mixer.IsSilent);
    }

    static AudioClip Clip(params float[] samples) => new("clip", () => samples);

    float[] Mix(int length)
    {
        // Filled with 9, a value no mix gives, so a sample that the mixer leaves unwritten shows
        // up.
        var output = Enumerable.Repeat(9f, length).ToArray();
        mixer.Mix(output);
        return output;
    }
}
