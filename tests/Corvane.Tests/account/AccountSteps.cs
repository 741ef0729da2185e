/*
 * Extends the test driver with the steps for signing in, registering and entering a code, each
 * written in terms of the labels a player sees. Registration is split in two, so a test can look
 * at the filled form before it is submitted and confirmed.
 */
using System.Text.RegularExpressions;

namespace Corvane.Tests;

/// <summary>What a player does on the account pages.</summary>
static class AccountSteps
{
    public const string DeviceRecord = """ "oDeviceInfo":{"sVersion":"1.0","sDeviceId":"test-device","sDevice":"none"} """;

    /// <summary>
    /// Looks the key up by reflection among the public fields of the localized messages; text that
    /// names no field comes back unchanged, so callers may pass either a key or the literal
    /// wording.
    /// </summary>
    public static string Message(string key) => (string?)typeof(Messages).GetField(key)?.GetValue(Localized.Messages) ?? key;

    extension(Game game)
    {
        public void SignIn(string identifier, string password)
        {
            game.WaitForPage(ScreenType.LoginScreen);
            game.Fill(("Mobile number or email", identifier), ("Password", password));
            game.Tap("Login");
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

        /// <summary>Types the code that the sandbox printed last, and presses Enter.</summary>
        public void EnterCode()
        {
            // Relies on the newest output line ending in the four digits.
            game.Type(Regex.Match(game.Sandbox.Output[^1], @"\d{4}$").Value);
            game.Press(Key.Enter);
        }
    }
}
