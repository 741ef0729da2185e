/*
 * Checks how the client reads its command line and settings file, and how it formats console
 * lines.
 */
namespace Corvane.Desktop.Tests;

public class LaunchTests
{
    [Fact]
    public void Options_come_in_any_order() =>
        Assert.Equal(new LaunchOptions("a.json", "here"), LaunchOptions.Parse(["--data", "here", "--settings", "a.json"]));

    [Theory]
    [InlineData("--settings")]
    [InlineData("--data", "here", "--fast")]
    [InlineData("--settings", "no-such-file.json")]
    [InlineData("--settings", ".")]
    [InlineData("--settings", "Corvane.dll")]
    public void A_bad_option_or_settings_file_is_named_in_one_line(params string[] arguments)
    {
        // Parsing and reading share one lambda, because some cases may fail at the option and
        // others only at the file.
        var failure = Assert.Throws<StartupException>(() => LaunchOptions.Parse(arguments).ReadSettings());

        // The last argument is the culprit in each case, such as --fast in the second.
        Assert.Contains(arguments[^1], failure.Message);
        Assert.DoesNotContain('\n', failure.Message);
    }

    [Fact]
    public void The_settings_that_ship_with_the_client_are_valid() =>
        Assert.False(new LaunchOptions(Path.Combine(AppContext.BaseDirectory, "corvane.json")).ReadSettings().IsDebug);

    /// <summary>
    /// The colour tags and the escape character go, while the harmless rest, including the line
    /// break and the unknown tag, stays.
    /// </summary>
    [Fact]
    public void The_console_gets_neither_colour_tags_nor_terminal_commands() =>
        Assert.Equal("[Error] [2Jlost\n at <b>", ConsoleLog.Format(LogLevel.Error, "<color=#f00>\e[2Jlost</color>\n at <b>"));
}
