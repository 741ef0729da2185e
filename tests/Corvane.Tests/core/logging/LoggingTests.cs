/*
 * Checks what reaches the log: secrets are masked, huge frames are shortened, and lines are
 * written only in debug mode. The first test calls the masking function directly, while the others
 * run a game and read its collected log lines. Masking has to hold for text that was cut in the
 * middle of a secret, which is why the cut is placed to the character.
 */
namespace Corvane.Tests;

public class LoggingTests
{
    /// <summary>
    /// The rows hold the awkward forms: an escaped quote does not end a value, a bare number
    /// becomes a quoted mask, a value cut before its closing quote is masked and closed, and an
    /// empty value stays empty.
    /// </summary>
    [Theory]
    [InlineData("""--{"sMobile":"1","sPassword":"a\"b c","n":1}""", """--{"sMobile":"1","sPassword":"***","n":1}""")]
    [InlineData("""{"nOTP": 123456,"idToken":"x","sAuthCode":"1"}""", """{"nOTP": "***","idToken":"***","sAuthCode":"***"}""")]
    [InlineData(
        """{"sAccountNo":"1","sNumber":"A","sFront":"/9j""",
        "{\"sAccountNo\":\"***\",\"sNumber\":\"***\",\"sFront\":\"***\"")]
    [InlineData("""{"paymentLink":"https://pay/1","base64":"AA"}""", """{"paymentLink":"***","base64":"***"}""")]
    [InlineData("Received Registration Token: abc", "Received Registration Token: ***")]
    [InlineData("GET /v1/auth/otp/verify/1234 failed", "GET /v1/auth/otp/verify/*** failed")]
    [InlineData("""auth/refreshToken : {"authorization":""}""", """auth/refreshToken : {"authorization":""}""")]
    public void Secrets_are_masked_and_the_rest_stays(string line, string logged) => Assert.Equal(logged, Secrets.Mask(line));

    [Fact]
    public void A_whole_boot_logs_its_requests_but_never_the_token()
    {
        using var game = Game.SignedIn();

        // Finding the refresh request first proves that the log was filled, so the missing token
        // below means something.
        Assert.Contains(game.LogLines, line => line.Contains(""":--{"channel":"auth/refreshToken","""));
        Assert.DoesNotContain(game.LogLines, line => line.Contains(Game.Token));
    }

    // How much of the secret's member the cut keeps: part of its name, the name and colon, the opening quote, a bit.
    [Theory]
    [InlineData(5)]
    [InlineData(16)]
    [InlineData(17)]
    [InlineData(20)]
    public void A_huge_frame_is_logged_cut_short_with_its_length_and_its_secrets_still_masked(int keptOfSecret)
    {
        using var game = Game.SignedIn();
        // Counts the characters before the secret's member: 36 up to the pad's text and 2 after
        // it, so 38. The pad fills the rest, leaving exactly keptOfSecret characters ahead of the
        // limit. With 20, the name, colon and opening quote take 17 and "SEC" survives the cut.
        var before = "{\"channel\":\"resHuge\",\"data\":{\"pad\":\"".Length + "\",".Length;
        var pad = new string('x', MyDebug.LogLine.MaxValueLength - before - keptOfSecret);
        var data = new Json { ["pad"] = pad, ["authorization"] = "SECRET", ["rest"] = new string('y', 3 << 20) };
        var frame = new Json { ["channel"] = "resHuge", ["data"] = data };

        game.Server.SendRaw(frame.ToString());

        var line = Assert.Single(game.LogLines, line => line.Contains("resHuge : "));
        // The spare 200 characters leave room for the text around the shortened value, such as the
        // note of its full length.
        Assert.InRange(line.Length, MyDebug.LogLine.MaxValueLength, MyDebug.LogLine.MaxValueLength + 200);
        Assert.Contains($" of {frame.ToString().Length} characters", line);
        Assert.DoesNotContain("SEC", line);
    }

    [Fact]
    public void Lines_carry_their_colour_and_time_only_while_debugging()
    {
        using var game = Game.Launched();
        // Steps by the remaining difference, so that the clock reads exactly 12.5 and the time in
        // the red line is predictable.
        game.Step(12.5 - game.Engine.Time);
        MyDebug.LogRed("x");
        MyDebug.LogGreen($"{1 + 1}");
        Assert.Equal(["<color=red>12.5:x</color>", "<color=green>2</color>"], game.LogLines[^2..]);

        game.Settings = game.Settings with { IsDebug = false };
        game.Restart();
        // Cleared after the restart, so that only lines written on the way to the login scene
        // count.
        game.LogLines.Clear();
        game.WaitForScene(SceneName.Login);
        Assert.Empty(game.LogLines);
    }
}
