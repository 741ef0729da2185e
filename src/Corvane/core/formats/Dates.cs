using System.Globalization;

namespace Corvane;

/// <summary>Reads and writes the server's dates. One that cannot be read is null, never an exception.</summary>
public static class Dates
{
    public const string ShortDate = "dd MMM", FullDate = "dd/MM/yyyy";

    static readonly DateTimeFormatInfo Indian =
        new() { ShortDatePattern = FullDate, ShortTimePattern = "hh:mm tt", LongTimePattern = "hh:mm:ss tt" };

    /// <summary>The device's way of writing dates. One that names no region gets the day first, as India writes them.</summary>
    public static IFormatProvider Regional => CultureInfo.CurrentCulture.Name == "" ? Indian : CultureInfo.CurrentCulture;

    /// <summary>The device's local time, which is what dates that have been read are compared with.</summary>
    public static DateTime Now => Engine.Current.Now.DateTime;

    /// <summary>The moment in the device's time zone. A text without a zone is taken to be in it already.</summary>
    public static DateTime? Parse(string text)
    {
        if (!DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var moment))
            return null;
        var zone = Engine.Current.Device.Clock.LocalTimeZone;
        return moment.Kind == DateTimeKind.Utc ? TimeZoneInfo.ConvertTimeFromUtc(moment, zone) : moment;
    }

    /// <summary>The date in the device's culture and time zone, or "" if it cannot be read.</summary>
    public static string Format(string text, string format) => Format(Parse(text), format);

    public static string Format(DateTime? moment, string format) => moment?.ToString(format, Regional) ?? "";

    /// <summary>A prefix, the date and the time of day; nothing at all for a moment that is not known.</summary>
    public static string Dated(string prefix, DateTime? moment, string dateFormat = ShortDate) =>
        moment is null ? "" : prefix + Format(moment, $"{dateFormat} hh:mm tt");
}
