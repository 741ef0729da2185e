namespace Corvane.Sandbox;

/// <summary>What a player told the server when they registered, and how much of it has been confirmed.</summary>
public sealed class Identity
{
    public string State { get; set; } = "Maharashtra";
    public string PostalCode { get; set; } = "400020";
    public string Gender { get; set; } = "";
    public bool IsEmailVerified { get; set; }

    /// <summary>False between registering and entering the code; such an account cannot sign in.</summary>
    public bool IsMobileVerified { get; set; } = true;

    /// <summary>Whose referral code was given, until both have had their bonus.</summary>
    public Account? Referrer { get; set; }

    public static string ReferralCodeOf(Account account) => account.Id[..6].ToUpperInvariant();
}
