/*
 * Registers four fixed HTML pages when it is constructed and keeps no state of its own. Each
 * handler ignores its request and wraps a title and a body through SitePage. Two pages depend on
 * SettingsArea, one for its list of states and one for its link.
 */
namespace Corvane.Sandbox;

/// <summary>The web pages that a table's menu, the registration form and an invitation link to.</summary>
public sealed class SiteArea : Area
{
    public SiteArea(SandboxServer server) : base(server)
    {
        // The .php ending is just part of the path that is matched; the body is a constant string.
        OnPage("GET", "/how-to-play-poker.php", _ => SitePage.Of("How to play", """
            <h2>Hold'em</h2>
            <p>You get two cards and share five: three on the flop, then the turn and the river. There is a round of betting
            before the flop and after each street. The best five cards win the pot.</p>
            <h2>Omaha</h2>
            <p>You get four cards, and must use exactly two of them with three from the board. In PLO you may raise by the
            pot at most; NLO has no limit.</p>
            <h2>Open-face Chinese</h2>
            <p>Set five cards, then two out of three four times, into a top, a middle and a bottom row. No row may beat the
            row below it, or the hand is fouled. Each row scores against the same row of every opponent.</p>
            <h2>Hands, from the best</h2>
            <p>Royal flush, straight flush, four of a kind, full house, flush, straight, three of a kind, two pair, pair,
            high card.</p>
            """));
        // The states come from the list that clients get in the settings, so both change together.
        // The string is interpolated, so a brace in its text would open an expression.
        OnPage("GET", "/terms-condition.php", _ => SitePage.Of("Terms and conditions", $"""
            <h2>Who may play</h2>
            <p>You must be 18 or older, and not a resident of {string.Join(", ", SettingsArea.RestrictedStates)}.</p>
            <h2>Play money</h2>
            <p>This is the sandbox. Its chips have no value, nothing is ever paid in or out, and your opponents are bots.</p>
            <h2>Your details</h2>
            <p>What you enter stays on this computer, in memory, and is forgotten when the sandbox stops.</p>
            """));
        // These promises, like those in the terms, are plain text: code that stores details must
        // change them too.
        OnPage("GET", "/privacy.php", _ => SitePage.Of("Privacy", """
            <p>The sandbox listens on this computer only, and writes nothing to disk. When it stops, it forgets you.</p>
            """));
        // Describe sends this path as sReferralLink, so rename both together. The link carries no
        // code, hence the request to type it in.
        OnPage("GET", "/invite", _ => SitePage.Of("You are invited", """
            <p>Open Corvane, choose Register, and enter the referral code that your friend sent with this link.</p>
            """));
    }
}
