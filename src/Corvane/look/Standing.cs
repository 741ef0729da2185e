namespace Corvane.Look;

/// <summary>How something under review stands, such as a document, a bank account or a payment.</summary>
public enum Standing { Unknown, Pending, Accepted, Refused }

/// <summary>The colour that a standing has wherever it is shown.</summary>
public static class StandingColors
{
    public static Color ToColor(this Standing standing) => standing switch
    {
        Standing.Pending => Theme.Accent,
        Standing.Accepted => Theme.Good,
        Standing.Refused => Theme.BadText,
        _ => Theme.Quiet,
    };
}
