using System.Runtime.CompilerServices;
using System.Text;

namespace Corvane;

/// <summary>The client's logger, silent unless <see cref="GS.isDebug"/> is on. Lines carry the seconds since the start.</summary>
public static class MyDebug
{
    static bool IsOn => GS.Exists && GS.Instance.isDebug;

    public static void LOG(LogLine log) => Write(Log.Info, log);

    public static void LogRed(LogLine log) => Write(Log.Info, log, "red");

    public static void LogYellow(LogLine log) => Write(Log.Info, log, "yellow");

    public static void LogBlue(LogLine log) => Write(Log.Info, log, "blue");

    public static void LogPurple(LogLine log) => Write(Log.Info, log, "purple");

    public static void LogGreen(LogLine log) => Write(Log.Info, log, "green", timed: false);

    public static void LogError(LogLine error) => Write(Log.Error, error);

    static void Write(Action<string> level, LogLine log, string? colour = null, bool timed = true)
    {
        if (!IsOn)
            return;
        var line = timed ? FormattableString.Invariant($"{(float)Engine.Current.Time}:{log.Text}") : log.Text;
        level(colour is null ? line : $"<color={colour}>{line}</color>");
    }

    /// <summary>
    /// A text to log. An interpolated one is not even built while logging is off, which spares writing out a reply.
    /// </summary>
    [InterpolatedStringHandler]
    public readonly struct LogLine
    {
        /// <summary>The most that a line shows of one value: a frame from the server can be megabytes long.</summary>
        public const int MaxValueLength = 4096;

        readonly StringBuilder? text;

        public LogLine(int literalLength, int formattedCount, out bool isWanted) => text = (isWanted = IsOn) ? new() : null;

        internal string Text => text?.ToString() ?? "";

        public static implicit operator LogLine(string line)
        {
            var log = new LogLine(0, 0, out _);
            log.AppendFormatted(line);
            return log;
        }

        public void AppendLiteral(string literal) => text?.Append(literal);

        public void AppendFormatted<T>(T value)
        {
            if (text is null)
                return;
            var shown = value?.ToString() ?? "";
            if (shown.Length <= MaxValueLength)
            {
                text.Append(shown);
                return;
            }

            // The note goes first: a cut inside a secret leaves it open to the end of the line, and the mask hides
            // all of that.
            var kept = char.IsHighSurrogate(shown[MaxValueLength - 1]) ? MaxValueLength - 1 : MaxValueLength;
            text.Append($"(the first {kept} of {shown.Length} characters) ").Append(shown.AsSpan(0, kept)).Append('…');
        }
    }
}
