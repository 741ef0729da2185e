using System.Globalization;
using System.Text.RegularExpressions;

namespace Corvane.UI;

/// <summary>The checks and formats of the profile form.</summary>
public static partial class ProfileRules
{
    const int AdultAge = 18, EarliestYear = 1947;

    [GeneratedRegex(@"\A[1-9][0-9]{2}\s?[0-9]{3}\z")]
    private static partial Regex sPattern { get; }

    public static bool IsPincode(string text) => sPattern.IsMatch(text);

    /// <summary>Grouped whole rupees from a thousand upwards; below that, the server's own digits.</summary>
    public static string Cash(Json amount) =>
        amount.Long > 999 ? Rupees.Whole(amount.Decimal) : "₹" + (amount.Text == "" ? "0" : amount.Text);

    /// <summary>The years in which an adult may have been born, newest first.</summary>
    public static IEnumerable<int> BirthYears(int thisYear) =>
        Enumerable.Range(EarliestYear, Math.Max(thisYear - AdultAge - EarliestYear + 1, 0)).Reverse();

    /// <summary>The numbers of a stored date of birth; a part that is missing or cannot be one is 0.</summary>
    public static (int Month, int Day, int Year) SplitDate(string text)
    {
        var parts = text.Split('/', '-');
        return (Part(0, 12), Part(1, 31), Part(2, 9999));

        int Part(int index, int most) =>
            int.TryParse(parts.ElementAtOrDefault(index), NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            && number <= most ? number : 0;
    }

    /// <summary>The date as the server takes it, or null if the calendar has no such day.</summary>
    public static string? JoinDate(int month, int day, int year) => day <= DateTime.DaysInMonth(year, month)
        ? new DateOnly(year, month, day).ToString("MM/dd/yyyy", CultureInfo.InvariantCulture)
        : null;
}
