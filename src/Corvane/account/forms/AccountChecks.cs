using System.Text.RegularExpressions;

namespace Corvane.Auth;

/// <summary>The checks of the account forms. Each gives the message of the first rule that is broken, or null.</summary>
public static class AccountChecks
{
    public const int MobileLength = 10, ShortestPassword = 6, LongestEmail = 254;

    /// <summary>6 to 12 characters, with a lower-case letter and a digit among them.</summary>
    public const string sPattern = "^(?=.*?[a-z])(?=.*?[0-9]).{6,12}$";

    static Messages Say => Localized.Messages;

    /// <summary>Whether a text is taken for a mobile number rather than an e-mail address, as an empty one is.</summary>
    public static bool IsNumber(string identifier) => identifier.All(char.IsAsciiDigit);

    public static string WithCountryCode(string mobile) => $"+91{mobile}";

    public static string? SignIn(string identifier, string password) =>
        identifier == "" ? Say.emptyMobile
        : password == "" ? Say.emptyPswd
        : IsNumber(identifier) ? Mobile(identifier)
        : Email(identifier);

    public static string? Registration(string email, string mobile, string password, bool hasState) =>
        email == "" ? Say.emptyEmail
        : mobile == "" ? Say.emptyMobile
        : password == "" ? Say.emptyPswd
        : !hasState ? "Please select proper state"
        : Email(email) ?? (mobile.Length < MobileLength ? Say.invalidMobile : Strength(password));

    public static string? ForgottenEmail(string email) => email == "" ? Say.emptyInput_forgotPswd : Email(email);

    public static string? Mobile(string mobile) => mobile.Length == MobileLength ? null : Say.invalidMobile;

    // A reset holds a new password to its length alone, so it is told only that rule.
    public static string? Reset(string password, string confirmation) =>
        Pair(password, confirmation) ?? (password.Length < ShortestPassword ? Say.shortPswd : null);

    // The current password is not held to the pattern: a reset accepts passwords that it would refuse.
    public static string? Change(string current, string password, string confirmation) =>
        current == "" ? Say.emptyPswd : Pair(password, confirmation) ?? Strength(password);

    static string? Email(string email) => GS.IsValidEmail(email) ? null : Say.invalidEmail;

    static string? Strength(string password) => Regex.IsMatch(password, sPattern) ? null : Say.invalidPswd;

    static string? Pair(string password, string confirmation) =>
        password == "" || confirmation == "" ? Say.emptyPswd : password != confirmation ? Say.confirmPasswordNotMatch : null;
}
