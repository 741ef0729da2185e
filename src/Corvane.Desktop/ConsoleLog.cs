using System.Text.RegularExpressions;

namespace Corvane.Desktop;

/// <summary>Writes the engine's log to the console as plain text; anything worse than news goes to the error stream.</summary>
public static partial class ConsoleLog
{
    public static void Write(LogLevel level, string line) =>
        (level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(Format(level, line));

    public static string Format(LogLevel level, string line) =>
        (level == LogLevel.Info ? "" : $"[{level}] ") + Unprintable().Replace(line, "");

    // Colour tags, and the control characters with which a server's text could take over the terminal.
    [GeneratedRegex(@"</?color(=[#\w]+)?>|[\p{Cc}-[\n\t]]")]
    private static partial Regex Unprintable();
}
