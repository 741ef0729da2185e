using System.Numerics;
using Corvane.Sandbox;
using Corvane.UI;

namespace Corvane.Bench;

/// <summary>
/// Where the controls that a player presses over an evening lie on the canvas, found by walking the same way through a
/// client in this process: the same sandbox lays out the same screens, so the real window has them in the same places.
/// </summary>
sealed class EveningSpots
{
    const double Frame = 0.1;

    readonly Dictionary<string, Vector2> spots = [];

    /// <summary>Where the control that the evening calls by that name lies.</summary>
    public Vector2 this[string name] => spots[name];

    /// <summary>Names the tables that the evening goes to, after the one it comes back to on arrival.</summary>
    public const string SecondTable = "Charminar", OpenFaceTable = "Tangra";

    public static EveningSpots Find()
    {
        var spots = new EveningSpots();
        using var game = Game.SignedInOnSandbox(game => EveningRss.TakeFirstSeat(game.Sandbox));
        spots.Walk(game);
        return spots;
    }

    void Walk(Game game)
    {
        game.Engine.Viewport.Resize(1080, 1920);
        Press(game, "Join", "rejoin");
        game.WaitUntil(() => game.CanTap("Hand History"), frame: Frame);
        var session = new TableSession(game) { Frame = Frame };
        session.WaitForTurn();
        spots["act"] = session.Ui.playerActionBtns.CheckOrCall.WorldCenter;
        session.CheckOrCall();

        // The hand history has something to show once a hand has ended at the table.
        session.PlayHands(2, new Random(1));
        foreach (var (panel, close) in new[] { ("Hand History", "Close"), ("Chat", "Close"), ("Menu", "Close") })
        {
            WaitUntilNoTurn(game, session);
            Press(game, panel, panel);
            Press(game, close, $"{panel} closed");
        }

        Leave(game, session, "");
        VisitLobbyPages(game);
        Press(game, "Cash", "cash");
        Press(game, "HOLD'EM", "holdem");
        Press(game, "Join", SecondTable, beside: SecondTable);
        game.WaitUntil(() => game.CanTap("Hand History"), frame: Frame);
        Leave(game, new TableSession(game) { Frame = Frame }, "");
        Press(game, "Cash", "cash");
        Press(game, "CHINESE", "open face");
        Press(game, "Join", OpenFaceTable, beside: OpenFaceTable);
        game.WaitUntil(() => game.CanTap("Menu") && game.ServerTable is OpenFaceTable, frame: Frame);
        Leave(game, session: null, "open face ");
    }

    void VisitLobbyPages(Game game)
    {
        Press(game, "Tournaments", "tournaments");
        Press(game, "Back", "tournaments closed");
        Press(game, "Add Cash", "add cash");
        Press(game, "Back", "add cash closed");
    }

    // The player's turn closes the menu to show the action panel, so the walk leaves between turns.
    void Leave(Game game, TableSession? session, string table)
    {
        if (session is not null)
            WaitUntilNoTurn(game, session);
        Press(game, "Menu", $"{table}menu");
        Press(game, "Leave Table", $"{table}leave");
        var left = ScreenManager.ins;
        Press(game, "Yes", $"{table}leave confirmed");
        game.WaitUntil(() => !left.IsAlive, frame: Frame);
        game.WaitForScene(SceneName.Poker);
        game.WaitUntilIdle();
    }

    static void WaitUntilNoTurn(Game game, TableSession session)
    {
        game.WaitUntil(() => session.Table.Turn is not { Player.IsBot: false } && !session.IsMyTurn, seconds: 120, Frame);
    }

    void Press(Game game, string control, string name, string? beside = null)
    {
        try
        {
            game.WaitUntil(() => game.CanTap(control) && !game.IsBusy, seconds: 60, Frame);
        }
        catch (InvalidOperationException failure)
        {
            throw new InvalidOperationException($"The walk found no \"{control}\" for {name}.", failure);
        }
        var found = beside is null ? game.Find<Control>(control) : game.Find(control, beside);
        spots.TryAdd(name, found.WorldCenter);
        game.Tap(found);
        game.Wait(0.6, Frame);
    }
}
