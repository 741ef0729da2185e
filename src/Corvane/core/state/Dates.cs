using System.Globalization;

namespace Corvane;

/// <summary>Reads the server's dates. One that cannot be read is null, never an exception.</summary>
public static class Dates
{
    /// <summary>The moment in the device's time zone. A text without a zone is taken to be in it already.</summary>
    public static DateTime? Parse(string text)
    {
        if (!DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var moment))
            return null;
        var zone = Engine.Current.Device.Clock.LocalTimeZone;
        return moment.Kind == DateTimeKind.Utc ? TimeZoneInfo.ConvertTimeFromUtc(moment, zone) : moment;
    }

    /// <summary>The date in the device's culture and time zone, or "" if it cannot be read.</summary>
    public static string Format(string text, string format) => Parse(text)?.ToString(format, CultureInfo.CurrentCulture) ?? "";
}
