/*
 * Serves the terms as a page that needs no sign-in, and builds its text on each request, taking
 * the states from SettingsArea.RestrictedStates so that the page follows that list.
 */
namespace Corvane.Sandbox;

/// <summary>The terms that the registration form links to.</summary>
public sealed class TermsArea : Area
{
    public TermsArea(SandboxServer server) : base(server) =>
        OnPage("GET", "/terms-condition.php", _ => SitePage.Of("Terms and conditions", $"""
            <h2>Who may play</h2>
            <p>You must be 18 or older, and not a resident of {string.Join(", ", SettingsArea.RestrictedStates)}.</p>
            <h2>Play money</h2>
            <p>This is the sandbox. Its chips have no value, nothing is ever paid in or out, and your opponents are bots.</p>
            <h2>Your details</h2>
            <p>What you enter stays on this computer, in memory, and is forgotten when the sandbox stops.</p>
            """));
}
