using System.Globalization;

namespace Corvane.UI;

/// <summary>How tournaments write spans and moments. The leading part of a span never wraps: 30 hours are "30".</summary>
public static class TimeText
{
    public const double Hour = 3_600, Day = 24 * Hour;
    public const string ShortDate = "dd MMM", FullDate = "dd/MM/yyyy";

    /// <summary>The device's local time, which is what a schedule's dates are compared with.</summary>
    public static DateTime Now => Engine.Current.Now.DateTime;

    public static string Minutes(double seconds) => $"{(long)seconds / 60:00}:{(long)seconds % 60:00}";

    /// <summary>Hours, minutes and seconds; under an hour, without the hours.</summary>
    public static string Full(double seconds) =>
        seconds >= Hour ? $"{(long)(seconds / Hour):00}:{Minutes(seconds % Hour)}" : Minutes(seconds);

    /// <summary>Hours and minutes; under an hour, minutes and seconds.</summary>
    public static string Brief(double seconds) => Minutes(seconds >= Hour ? seconds / 60 : seconds);

    public static string Format(DateTime? moment, string format) => moment?.ToString(format, CultureInfo.CurrentCulture) ?? "";

    /// <summary>A prefix, the date and the time of day; nothing at all for a moment that is not known.</summary>
    public static string Dated(string prefix, DateTime? moment, string dateFormat = ShortDate) =>
        moment is null ? "" : prefix + Format(moment, $"{dateFormat} hh:mm tt");
}
