/*
 * Checks how the settings switches, the stored settings and the server stay in step. A tap changes
 * the visible mark at once, while the stored value waits for the server's reply. Both are compared
 * as strings such as "On Off On", read as sound, vibration and notifications.
 */
namespace Corvane.Tests;

public sealed class SettingsTests : IDisposable
{
    const string Update = "profile/updateSettings";

    readonly Game game = Game.SignedIn(arrange: game => game.Server.Answer("profile/getSettings", """
        {"bChatEnabled":false,"bSoundEnabled":true,"bMusicEnabled":false,"bVibrationEnabled":false,"bPushEnabled":true}
        """));

    public SettingsTests() => game.OpenFromMenu("Settings", ScreenType.SettingsScreen);

    string Marks => string.Join(' ', game.Texts.Where(text => text is "On" or "Off"));

    static GameSettings Stored => GS.Instance.gameSettings;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Sound", """{"bSoundEnabled":false}""", "Off Off On")]
    [InlineData("Vibration", """{"bVibrationEnabled":true}""", "On On On")]
    [InlineData("Notifications", """{"bPushEnabled":false}""", "On Off Off")]
    public void A_switch_sends_only_itself_and_is_stored_once_confirmed(string row, string body, string marks)
    {
        game.AssertBody("profile/getSettings", "\"\"");
        Assert.False(Stored.bChatEnabled || Stored.bMusicEnabled);

        game.Tap(row);
        game.AssertBody(Update, body);
        // Between tap and reply the two differ: for Sound the marks already read "Off Off On"
        // while the store keeps the loaded "On Off On".
        AssertState(marks, stored: "On Off On");
        game.Server.Reply(Update);
        AssertState(marks, marks);
    }

    [Theory]
    [InlineData("Sound", 500, 200, "On Off On")]
    [InlineData("Sound", 200, 500, "Off Off On")]
    [InlineData("Vibration", 500, 200, "On On On")]
    [InlineData("Vibration", 200, 500, "Off Off On")]
    public void Overlapping_replies_are_matched_in_order_and_a_refusal_is_undone(
        string second, int code, int secondCode, string state)
    {
        game.Tap("Sound");
        game.Tap(second);
        game.Server.Reply(Update, code: code);
        game.Server.Reply(Update, code: secondCode);

        Assert.Equal("Profile Settings", game.Dialog?.Title);
        AssertState(state, state);
    }

    [Fact]
    public void A_request_lost_with_its_connection_does_not_take_the_next_reply()
    {
        game.Tap("Sound");
        game.Server.Cut();
        game.Wait(3);
        game.TapWhenReady("Vibration");
        game.Server.Reply(Update);
        // Had the lost Sound request still been waiting, this reply would have confirmed it and
        // left Sound Off.
        AssertState("On On On", "On On On");
    }

    void AssertState(string marks, string stored)
    {
        // The order must match that of the rows on screen, since Marks carries no names.
        bool[] flags = [Stored.bSoundEnabled, Stored.bVibrationEnabled, Stored.bPushEnabled];
        Assert.Equal((marks, stored), (Marks, string.Join(' ', flags.Select(on => on ? "On" : "Off"))));
    }
}
