namespace Corvane;

/// <summary>How countdowns write a span of seconds. The leading part never wraps: 30 hours are "30".</summary>
public static class TimeText
{
    public const double Hour = 3_600, Day = 24 * Hour;

    public static string Minutes(double seconds) => $"{(long)seconds / 60:00}:{(long)seconds % 60:00}";

    /// <summary>Hours, minutes and seconds; under an hour, without the hours.</summary>
    public static string Full(double seconds) =>
        seconds >= Hour ? $"{(long)(seconds / Hour):00}:{Minutes(seconds % Hour)}" : Minutes(seconds);

    /// <summary>Hours and minutes; under an hour, minutes and seconds.</summary>
    public static string Brief(double seconds) => Minutes(seconds >= Hour ? seconds / 60 : seconds);
}
