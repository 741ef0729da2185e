namespace Corvane.Sandbox;

/// <summary>What the server knows of a player besides their sign-in and their chips.</summary>
public sealed class Profile
{
    public string State { get; set; } = "";
    public string PostalCode { get; set; } = "";
    public string Gender { get; set; } = "";

    /// <summary>"MM/dd/yyyy", or empty until the player has given it.</summary>
    public string BirthDate { get; set; } = "";

    public string PushToken { get; set; } = "";
    public bool IsEmailVerified { get; set; }
    public bool IsMobileVerified { get; set; } = true;
    public bool IsLocationVerified { get; set; }

    /// <summary>Whose referral code was given, until both have had their bonus.</summary>
    public Account? Referrer { get; set; }

    public Dictionary<string, bool> Switches { get; } = new()
    {
        ["bChatEnabled"] = true,
        ["bSoundEnabled"] = true,
        ["bMusicEnabled"] = true,
        ["bVibrationEnabled"] = true,
        ["bPushEnabled"] = true,
    };

    /// <summary>The code with which a player's friends name them when they register.</summary>
    public static string ReferralCode(Account account) => account.Id[..8].ToUpperInvariant();
}
