using System.Text.RegularExpressions;
using Corvane.UI;

namespace Corvane;

/// <summary>The kinds of identity document, and the rules for their numbers and reviews.</summary>
public static partial class Documents
{
    public const string Pan = "pan_card";
    public const int PanLength = 10;

    /// <summary>High enough for a reviewer to read the small print.</summary>
    public const int JpegQuality = 75;

    /// <summary>What may serve as the second document, in the order of the drop-down.</summary>
    public static readonly (string Key, string Caption)[] Kinds =
    [
        ("aadhaar_card", "Aadhaar card"),
        ("voter_card", "Voter ID"),
        ("driving_licence", "Driving Licence"),
        ("passport", "Passport"),
    ];

    public static bool IsPanNumber(string text) => sPattern().IsMatch(text);

    public static Standing StandingOf(string status) => status.ToLowerInvariant() switch
    {
        "approved" => Standing.Accepted,
        "pending" => Standing.Pending,
        "rejected" => Standing.Refused,
        _ => Standing.Unknown,
    };

    [GeneratedRegex(@"\A[A-Z]{5}[0-9]{4}[A-Z]\z")]
    private static partial Regex sPattern();
}
