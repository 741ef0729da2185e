using System.Diagnostics.CodeAnalysis;

namespace Corvane.Stage;

/// <summary>
/// Decides which addresses may be opened or fetched: they come from the server, and could name a file or a program.
/// </summary>
public static class WebAddress
{
    /// <summary>Whether the text is an absolute http or https address.</summary>
    public static bool IsValid(string? text) => TryParse(text, out _);

    /// <summary>Whether the text is an https address, or an http one that never leaves this machine.</summary>
    public static bool IsSecure(string? text) =>
        TryParse(text, out var address) && (address.Scheme == Uri.UriSchemeHttps || address.IsLoopback);

    public static bool TryParse(string? text, [NotNullWhen(true)] out Uri? address)
    {
        var isWeb = Uri.TryCreate(text, UriKind.Absolute, out var parsed) && parsed.Scheme is "http" or "https";
        address = isWeb && !text!.Any(char.IsControl) ? parsed : null;
        return address is not null;
    }
}
