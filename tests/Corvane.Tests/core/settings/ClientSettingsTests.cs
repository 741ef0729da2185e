/*
 * Checks the parsing of the client's settings from JSON. Members left out fall back to defaults,
 * while a bad value or an unknown name raises a FormatException whose message names the mistake in
 * one line.
 */
namespace Corvane.Tests;

public class ClientSettingsTests
{
    [Fact]
    public void A_member_left_out_takes_its_default()
    {
        var settings = ClientSettings.Parse("""{ "server": "Production", "siteUrl": "https://example.com/" }""");

        Assert.Equal(ServerMode.Production, settings.Server);
        Assert.Equal("https://example.com/privacy.php", settings.SitePage("privacy.php"));
        Assert.Equal("127.0.0.1:4700/ws", settings.ServerInfos[1].socketUrl);
    }

    /// <summary>
    /// "2" is refused although .NET's enum parsing accepts numbers as text, and "isdebug" is
    /// refused because names are case-sensitive.
    /// </summary>
    [Theory]
    [InlineData("{\n", "not valid JSON")]
    [InlineData("[]", "JSON object")]
    [InlineData("""{ "server": "2" }""", "\"server\" must be")]
    [InlineData("""{ "isDebug": "yes" }""", "\"isDebug\" must be")]
    [InlineData("""{ "probeUrl": "file:///etc/hosts" }""", "\"probeUrl\" must be")]
    [InlineData("""{ "serverInfos": [{}] }""", "three servers")]
    [InlineData("""{ "isdebug": true }""", "\"isdebug\" is not a setting")]
    public void A_mistake_is_named_in_one_line(string text, string complaint)
    {
        var message = Assert.Throws<FormatException>(() => ClientSettings.Parse(text)).Message;

        Assert.Contains(complaint, message);
        Assert.DoesNotContain('\n', message);
    }
}
