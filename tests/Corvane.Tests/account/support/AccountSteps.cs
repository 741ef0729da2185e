using System.Text.RegularExpressions;

namespace Corvane.Tests;

/// <summary>What a player does on the account pages.</summary>
static class AccountSteps
{
    public const string DeviceRecord = """ "oDeviceInfo":{"sVersion":"1.0","sDeviceId":"test-device","sDevice":"none"} """;

    public static string Message(string key) => (string?)typeof(Messages).GetField(key)?.GetValue(Localized.Messages) ?? key;

    extension(Game game)
    {
        public void SignIn(string identifier, string password)
        {
            game.WaitForPage(ScreenType.LoginScreen);
            game.Fill(("Mobile number or email", identifier), ("Password", password));
            game.Tap("Login");
        }

        public void Fill(params (string Field, string Text)[] entries)
        {
            foreach (var (field, text) in entries.Where(entry => entry.Text != ""))
                game.Type(field, text);
        }

        public void FillRegistration(string email, string mobile, string password, string state = "Goa")
        {
            game.Fill(("Email address", email), ("Mobile number", mobile), ("Password", password));
            if (state != "")
                game.Choose("State", state);
            game.Tap("I am 18 years of age or older");
            game.Tap("Residency");
        }

        public void ConfirmRegistration()
        {
            game.Tap("Register");
            game.TapWhenReady("Yes");
        }

        /// <summary>Waits until the page is shown and nothing lies over it.</summary>
        public void WaitForPage(ScreenType screen)
        {
            game.WaitUntil(() => game.Screen == screen && !game.IsBusy && game.Dialog is null);
            game.Wait(0.5);
        }

        /// <summary>Types the code that the sandbox printed last, and presses Enter.</summary>
        public void EnterCode()
        {
            game.Type(Regex.Match(game.Sandbox.Output[^1], @"\d{4}$").Value);
            game.Press(Key.Enter);
        }

        /// <summary>Compares the last frame on a channel with its members after "channel", order included.</summary>
        public void AssertSent(string channel, string members) => Assert.Equal(
            Json.Parse($$"""{"channel":"{{channel}}",{{members}}}""").ToString(), game.Server.Last(channel).ToString());
    }
}
