/*
 * Makes up text for input fields, using the sandbox's own settings and state where a form needs
 * real values. Fitting chooses by the field's placeholder, while Anything ignores the field. Both
 * draw on the one Random passed in, so an added or dropped draw shifts whatever is drawn after it.
 */
using Corvane.Sandbox;

namespace Corvane.Tests.Soaking;

/// <summary>What a player types: often what the field asks for, so that forms get sent, and otherwise anything.</summary>
sealed class Typist(SandboxServer sandbox, Random random)
{
    static readonly string[] Nonsense =
    [
        " ", "0", "-1", ".", "1.5.2", "0.001", "1e9", "1,000", "007", "99999999999999999999999999999999999", "१२३४", "नमस्ते",
        "🂡😀", "<b>x</color>", "\"\\", "{0}", "%s", "a@b", "\t", "one\ntwo", "\u202Eabc", "e\u0301\u0301", new('W', 600),
    ];

    public string Anything() => Nonsense[random.Next(Nonsense.Length)];

    /// <summary>
    /// The arms are tried from the top, so their order matters. A masked digits-only field gets the
    /// last code whatever its hint says; another digits-only field gets a multiple of 100, from 100
    /// to 2900, only if no earlier hint matched.
    /// </summary>
    public string Fitting(TextField field) => field.Placeholder.ToLowerInvariant() switch
    {
        _ when field is { IsMasked: true, DigitsOnly: true } => sandbox.Area<SignInArea>().Codes.LastCode,
        var hint when hint.Contains("password") => sandbox.Settings.Account.Password,
        var hint when hint.Contains("mobile") => random.Next(3) > 0 ? sandbox.Settings.Account.Mobile : "9123456780",
        var hint when hint.Contains("mail") => $"player{random.Next(100)}@example.com",
        var hint when hint.Contains("club") => random.GetItems([.. sandbox.Area<ClubArea>().Clubs], 1)[0].Code,
        var hint when hint.Contains("ifsc") => "LOTS0001234",
        var hint when hint.Contains("account number") => "501002345678",
        var hint when hint.Contains("pan ") => "ABCDE1234F",
        var hint when hint.Contains("pin") => "403001",
        var hint when hint.Contains("referral") => "",
        var hint when hint.Contains("amount") || field.DigitsOnly => $"{random.Next(1, 30) * 100}",
        _ => "Meera Rao",
    };
}
