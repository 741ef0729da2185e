using Corvane.Sandbox;

namespace Corvane.Tests.Soaking;

/// <summary>A short way through the game against the sandbox. Between them, the tours use every channel in its place.</summary>
sealed partial record Tour(string Name, Func<Game> Start, Action<Game> Play)
{
    const double Frame = 0.1;

    public static IEnumerable<Tour> All =>
        [.. AtTables(), .. InTournaments(), .. OfAccount(), .. OfWallet(), .. OfClubs(), EveryPage];

    /// <summary>
    /// Opens each page that needs nothing before it, so that what a page asks as it opens is toured without a tour of its
    /// own. It comes last, so that the usual run ambushes it only where it hears what the other tours have not.
    /// </summary>
    static Tour EveryPage => SignedIn("every page", game =>
    {
        foreach (var page in StartingPoints.OpenedStraight)
            Open(game, page);
    });

    static Tour SignedOut(string name, Action<Game> play) => new(name, () => Game.SignedOutOnSandbox(), play);

    static Tour SignedIn(string name, Action<Game> play) => new(name, () => Game.SignedInOnSandbox(), play);

    static Tour Verified(string name, Action<Game> play) => new(
        name, () => Game.SignedInOnSandbox(game => game.Account.Data<Profile>().IsEmailVerified = true), play);

    /// <summary>Taps each control in turn, once it can be reached and what the last tap opened has arrived.</summary>
    static void Tap(Game game, params string[] controls)
    {
        foreach (var control in controls)
        {
            game.WaitUntil(() => game.CanTap(control), 60, Frame);
            game.Tap(control);
            game.Wait(0.6, Frame);
        }
    }

    static void TapBeside(Game game, string control, string text)
    {
        game.WaitUntil(() => game.Shows(text) && game.CanTap(control), 30, Frame);
        game.Tap(control, beside: text);
        game.Wait(0.6, Frame);
    }

    static void Open(Game game, ScreenType page)
    {
        game.Settle(Frame);
        Assert.Equal(SceneName.Poker, game.Scene);
        game.Open(page);
        game.Settle(Frame);
    }

    static void Restart(Game game)
    {
        game.Restart();
        game.WaitForScene(SceneName.Poker);
    }
}
