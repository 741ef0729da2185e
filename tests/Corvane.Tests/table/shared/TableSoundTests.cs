/*
 * Checks that switching sound off or muting it silences the table's cues, and that afterwards each
 * one reaches the audio device once, in order.
 */
using Corvane.Gameplay;

namespace Corvane.Tests;

public class TableSoundTests
{
    [Fact]
    public void Every_cue_is_heard_unless_sound_is_switched_off_or_muted()
    {
        using var game = Game.SignedIn();
        var (sounds, cues) = (TableSoundManager.Instance, Enum.GetValues<TableSound>());
        game.Device.Audio.Played.Clear();

        GS.Instance.gameSettings.bSoundEnabled = false;
        sounds.PlaySound(TableSound.Bet);
        // The mute is shared: set through Bet, it silences winning, and lifting it through Check
        // brings Bet back.
        sounds.MuteSound(TableSound.Bet, true);
        GS.Instance.gameSettings.bSoundEnabled = true;
        sounds.PlaySound(TableSound.winning);
        sounds.MuteSound(TableSound.Check, false);
        Array.ForEach(cues, sounds.PlaySound);

        Assert.Equal(cues.Select(cue => cue.ToString()), game.Device.Audio.Played);
    }
}
