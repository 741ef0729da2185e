using System.Text.RegularExpressions;

namespace Corvane;

/// <summary>
/// Hides tokens, passwords, one-time codes, bank and PAN numbers, payment links and uploaded files in log lines.
/// </summary>
public static partial class Secrets
{
    public const string Hidden = "***";

    const string Names =
        @"authorization|verification|\w*token|\w*password|sAuthCode|nOTP|otp|sAccountNo|sIFSC|sNumber|sPanNumber|sPanCardLink"
        + "|paymentLink|base64|sFront|sBack";

    public static string Mask(string line)
    {
        line = Member().Replace(line, $"${{name}}\"{Hidden}\"");
        return Labelled().Replace(line, $"${{label}}{Hidden}");
    }

    // The closing quote is optional so that a line that was cut short gives nothing away either.
    [GeneratedRegex($$"""(?<name>"(?:{{Names}})"\s*:\s*)(?:"(?>[^"\\]+|\\.)+"?|-?\d[\d.]*)""", RegexOptions.IgnoreCase)]
    private static partial Regex Member();

    // Secrets outside JSON: a form or query field, the code in a REST path, and lines that announce a token or a payment.
    [GeneratedRegex(
        $"""(?<label>[?&](?:{Names})=|/otp/verify/|\btoken ?(?::|->) ?|cash free android->)[^\s&<]+""", RegexOptions.IgnoreCase)]
    private static partial Regex Labelled();
}
