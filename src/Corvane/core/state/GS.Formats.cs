using System.Globalization;
using System.Text.RegularExpressions;

namespace Corvane;

public sealed partial class GS
{
    // Built by hand because a machine may lack the hi-IN culture.
    static readonly NumberFormatInfo IndianGrouping = new() { NumberGroupSizes = [3, 2] };

    /// <summary>An amount as the tables show it: 999.50, 1.5K, 2.34M, 1B.</summary>
    public static string AbbreviateNumber(decimal val) => val switch
    {
        >= 1_000_000_000 => Shortest(Math.Round(val / 1_000_000_000, 2)) + "B",
        >= 1_000_000 => Shortest(Math.Round(val / 1_000_000, 2)) + "M",
        >= 1_000 => Shortest(Math.Round(val / 1_000, 2)) + "K",
        _ => FormatFloat(val),
    };

    /// <summary>A grouped number: whole, or with exactly two decimals.</summary>
    public static string FormatFloat(decimal val) => val.ToString(val % 1 == 0 ? "N0" : "N2", CultureInfo.CurrentCulture);

    /// <summary>Whole rupees in Indian grouping, without the currency sign: 12,34,567.</summary>
    public static string FormatCash(decimal val, string format = "") => val.ToString("N0", IndianGrouping);

    /// <summary>A number to show, without grouping or trailing zeros: 1500, 999.5.</summary>
    public static string Shortest(decimal val) => val.ToString("0.############################", CultureInfo.CurrentCulture);

    public static string FormatDateTime(DateTime dt) => dt.ToString("MMM dd, yyyy, hh:mm tt", CultureInfo.CurrentCulture);

    public static bool IsValidEmail(string email) => Email().IsMatch(email.ToLowerInvariant());

    /// <summary>Where <paramref name="val"/> lies between the two; despite the name, the result may leave 0 to 1.</summary>
    public static float clamp01(float val, float min, float max) => (val - min) / (max - min);

    /// <summary>Whether the file is named as a JPG or PNG, and its name split at the dots.</summary>
    public static (bool IsValid, string[] Parts) IsValidFileExtensions(string path)
    {
        var parts = path.Split('/', '\\')[^1].Split('.');
        return (parts.Length > 1 && parts[^1].ToLowerInvariant() is "jpeg" or "jpg" or "png", parts);
    }

    [GeneratedRegex("""
        \A(?: ".+?(?<!\\)" | [0-9a-z] (?:\.(?!\.)|[-!\#$%&'*+/=?^`{}|~\w])* (?<=[0-9a-z]) )
        @
        (?: \[(?:[0-9]{1,3}\.){3}[0-9]{1,3}\] | (?:[0-9a-z][-\w]*\.)+ [0-9a-z][-0-9a-z]{0,22}[0-9a-z] )\z
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Email();
}
