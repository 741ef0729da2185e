namespace Corvane.Tests;

public class LoggingTests
{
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

        Assert.Contains(game.LogLines, line => line.Contains(""":--{"channel":"auth/refreshToken","""));
        Assert.DoesNotContain(game.LogLines, line => line.Contains(Game.Token));
    }

    [Fact]
    public void Lines_carry_their_colour_and_time_only_while_debugging()
    {
        using var game = Game.Launched();
        game.Step(12.5 - game.Engine.Time);
        MyDebug.LogRed("x");
        MyDebug.LogGreen($"{1 + 1}");
        Assert.Equal(["<color=red>12.5:x</color>", "<color=green>2</color>"], game.LogLines[^2..]);

        game.Settings = game.Settings with { IsDebug = false };
        game.Restart();
        game.LogLines.Clear();
        game.WaitForScene(SceneName.Login);
        Assert.Empty(game.LogLines);
    }
}
