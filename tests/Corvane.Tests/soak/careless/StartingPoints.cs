/*
 * Lists where outings begin, each as a name and a function that builds a fresh game and walks it
 * there. Pages that need no preparation are opened directly by Page, and the others get a walk of
 * taps and typing. Nothing runs while the list is built: Reach is called once per outing, with
 * that outing's settings, and the walk ends in Walked. A page added to ScreenType becomes a
 * starting point by itself unless it is named in ReachedOtherwise or Coverage.NobodyOpens.
 */
using Corvane.Sandbox;
using static Corvane.ScreenType;

namespace Corvane.Tests.Soaking;

/// <summary>A place where an outing begins, and the way there from a fresh start.</summary>
sealed record StartingPoint(string Name, Func<SandboxSettings, Game> Reach);

/// <summary>
/// Chance alone seldom gets far from the lobby, so the outings begin all over the client. Every page of the Poker scene is
/// one, opened straight away, unless it is reached otherwise.
/// </summary>
static class StartingPoints
{
    /// <summary>The pages that the walks below reach: the sign-in scene's, and those that follow from a choice or a step.</summary>
    static readonly ScreenType[] ReachedOtherwise =
    [
        // The sign-in scene's
        LoginScreen, SignupScreen, VerifyOTPScreen, ForgotPasswordScreen, ForgotPasswordOTPScreen, ForgotChangepasswordScreen,
        MissingInfoScreen,

        // A kind of game, a tournament, a club, a table, a new password, a new address
        PracticeListScreen, TournamentDetails, SpinupDetails, PointsScreen, TopupScreen, ChangePasswordFromSettingsScreen,
        VerifyEmailOtpScreen,
    ];

    /// <summary>The pages of the Poker scene that need nothing chosen or begun before them.</summary>
    public static IEnumerable<ScreenType> OpenedStraight =>
        Enum.GetValues<ScreenType>().Except([.. ReachedOtherwise, .. Coverage.NobodyOpens]);

    /// <summary>
    /// Has to stay below ReachedOtherwise. Static initialisers run from top to bottom, and this one
    /// reads that array through OpenedStraight, which would find null if the order were reversed.
    /// </summary>
    public static IReadOnlyList<StartingPoint> All { get; } =
    [
        new("the splash", settings => Game.LaunchedOnSandbox(
            game => game.StoreToken(game.Sandbox.Accounts.IssueToken(game.Account)), settings)),
        SignedOut("the sign-in", _ => { }),
        SignedOut("a registration's code", game =>
        {
            game.Tap("Register");
            game.WaitForPage(SignupScreen);
            game.FillRegistration("meera@example.com", "9123456780", "poker456");
            // The walk enters no code, so the outing starts with the registration unfinished.
            game.ConfirmRegistration();
        }),
        SignedOut("a forgotten password", AskForResetCode),
        SignedOut("a new password", game =>
        {
            AskForResetCode(game);
            // Goes one step further than the point above, which leaves the code unentered.
            game.EnterCode();
        }),
        SignedOut("missing details", game => game.Open(MissingInfoScreen)),
        .. OpenedStraight.Select(Page),
        SignedIn("a change of password", game =>
        {
            game.Open(SettingsScreen);
            // Walks through the settings, since ChangePasswordFromSettingsScreen is among the
            // pages not opened straight away.
            game.TapWhenReady("Change Password");
        }),
        SignedIn("a new e-mail address", game =>
        {
            game.Open(ProfileScreen);
            game.WaitForPage(ProfileScreen);
            game.Edit("Email", "nut@example.com");
            game.Press(Key.Enter);
            // The new address is only accepted for confirmation with the account's own password.
            // The walk ends on submitting it, without entering a code.
            game.Type(game.Account.Password);
            game.TapWhenReady("Submit");
        }),
        new("an empty wallet", settings => Game.SignedInOnSandbox(
            settings: settings with { Account = new() { Chips = 0, Withdrawable = 0, PracticeChips = 250 } })),
        SignedIn("maintenance", game => game.Sandbox.Command("maintenance start 1")),
        SignedIn("a club", game => Follow(game, "Clubs", "Royal Circle")),
        SignedIn("a tournament's details", game => new TournamentSession(game).OpenDetails("Deccan Classic")),
        SignedIn("a Spin-up's details", game => new TournamentSession(game).OpenDetails("Quick Spin")),
        SignedIn("the tables", game => Follow(game, "Practice")),
        SignedIn("a top-up", game =>
        {
            // The player must be seated at a table before a top-up can be asked for.
            TableSession.Join(game, "Charminar");
            game.Tap("Top Up");
        }),
        Table("Marine Drive", "Cash"),
        Table("Baga", "Cash"),
        Table("Fort Kochi", "Cash"),
        Table("Gulmarg", "Practice"),
        Table("Darjeeling", "Practice"),
        Table("High Table", "Clubs", "Royal Circle"),
        Table("Amber Fort", "Clubs", "Royal Circle"),
        Tournament("Quick Spin", "REGISTER"),
        Tournament("Omaha Spin", "REGISTER"),
        Tournament("Turbo Dash", "REGISTER"),
        Tournament("Deccan Classic", "LATE REG."),
        Tournament("Omaha Express", "OBSERVE"),
    ];

    /// <summary>
    /// Turns a page into a starting point named after it. If the page does not open, the exception
    /// is thrown during the outing and is reported there as a failure, with what to do about it.
    /// </summary>
    static StartingPoint Page(ScreenType page) => SignedIn(page.ToString(), game =>
    {
        game.Open(page);
        // Checked straight after opening, without letting time pass.
        if (game.Screen != page)
            throw new InvalidOperationException(
                $"The Poker scene has no page for {page}. Add its page to Pages() in scenes/PokerScene.cs or, if it belongs to "
                + "another scene or needs a way there, add a starting point that walks there to StartingPoints.All and "
                + "the page to ReachedOtherwise.");
    });

    /// <summary>
    /// The game is made inside the function, so two outings from the same point never share one,
    /// and the seed in the settings takes effect.
    /// </summary>
    static StartingPoint SignedOut(string name, Action<Game> walk) =>
        new(name, settings => Walked(Game.SignedOutOnSandbox(settings: settings), walk));

    /// <summary>
    /// Same as SignedOut, but the walk starts with the sandbox's account already signed in.
    /// </summary>
    static StartingPoint SignedIn(string name, Action<Game> walk) =>
        new(name, settings => Walked(Game.SignedInOnSandbox(settings: settings), walk));

    /// <summary>
    /// The name is both the starting point's and the text looked for in the list, so it must match
    /// the table's name exactly. The way holds the controls to tap, in order, to get to that list.
    /// </summary>
    static StartingPoint Table(string name, params string[] way) => SignedIn(name, game =>
    {
        Follow(game, way);
        // The list may take a while to fill, so this waits in short frames until the table is
        // shown and can be joined.
        game.WaitUntil(() => game.Shows(name) && game.CanTap("Join"), frame: 0.1);
        // Other tables in the list can have a "Join" too, so the name picks out the right one.
        game.Tap("Join", beside: name);
    });

    /// <summary>
    /// The action is the wording on the tournament's button, which differs with its state:
    /// "REGISTER", "LATE REG." or "OBSERVE". As with Table, the name must be the one shown in the
    /// list.
    /// </summary>
    static StartingPoint Tournament(string name, string action) => SignedIn(name, game =>
    {
        new TournamentSession(game).OpenList();
        game.Tap(action, beside: name);
    });

    static Game Walked(Game game, Action<Game> walk)
    {
        walk(game);
        // Done after the walk, so a scripted reply for the banners holds during the walk but not
        // during the outing.
        game.Server.Unscript(PokerEvents.BannerList);
        return game;
    }

    /// <summary>
    /// Waits for each control before tapping it, as it may only appear once the tap before has
    /// taken effect.
    /// </summary>
    static void Follow(Game game, params string[] controls)
    {
        foreach (var control in controls)
            game.TapWhenReady(control);
    }

    /// <summary>
    /// Shared by two starting points. It uses the mobile number of the sandbox's account, and
    /// returns once the page for the code is open, so that a caller can enter the code at once.
    /// </summary>
    static void AskForResetCode(Game game)
    {
        game.Tap("Forgot Password?");
        game.WaitForPage(ForgotPasswordScreen);
        game.Type(game.Account.Mobile);
        game.Tap("Submit");
        game.WaitForPage(ForgotPasswordOTPScreen);
    }
}
