using System.Numerics;
using Corvane.Gameplay;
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

    /// <summary>The tables of an evening in the order in which it goes round them, by the lobby's tab that lists each.</summary>
    public static readonly IReadOnlyList<(string Tab, string Table)> Round =
    [
        ("holdem", FirstTable), ("omaha", "Baga"), ("open face", "Tangra"), ("holdem", "Charminar"), ("open face", "Fort Kochi"),
    ];

    /// <summary>The table at which the player has a seat on arriving, and is asked whether to go back.</summary>
    public const string FirstTable = "Marine Drive";

    /// <summary>The lobby's pages that each trip there opens, by the taps that open them.</summary>
    public static readonly IReadOnlyList<string[]> Pages =
    [
        ["Clubs"], ["Menu", "Settings"], ["Menu", "Bonus"], ["Tournaments"], ["Menu", "Transactions"], ["Profile"],
        ["Menu", "Change avatar"],
    ];

    /// <summary>The quick raises of the raise bar.</summary>
    public static readonly IReadOnlyList<string> Presets = ["2X", "3X", "POT"];

    /// <summary>Whether the clubs' page opens on a club, so that a second "Back" leads to the lobby.</summary>
    public bool ClubsTakeTwoBacks { get; private set; }

    public static EveningSpots Find()
    {
        var spots = new EveningSpots();
        using var game = Game.SignedInOnSandbox(game => EveningRss.TakeFirstSeat(game.Sandbox));
        spots.Walk(game);
        return spots;
    }

    /// <summary>The point of the raise bar's slider at a share of its range.</summary>
    public Vector2 Slider(float share) => Vector2.Lerp(spots["slider least"], spots["slider most"], share);

    void Walk(Game game)
    {
        game.Engine.Viewport.Resize(1080, 1920);
        Press(game, "Join", "rejoin");
        game.WaitUntil(() => game.CanTap("Hand History"), frame: Frame);
        var session = new TableSession(game) { Frame = Frame };
        session.WaitForTurn();
        var panel = session.Ui.playerActionBtns;
        (spots["act"], spots["fold"], spots["raise"]) =
            (panel.CheckOrCall.WorldCenter, panel.Fold.WorldCenter, panel.BetOrRaise.WorldCenter);
        session.OpenRaiseBar();
        foreach (var preset in Presets)
            spots[preset] = game.Find<Control>(preset).WorldCenter;
        (spots["slider least"], spots["slider most"]) = (panel.Slider.PointAt(0), panel.Slider.PointAt(1));
        spots["raise confirmed"] = (panel.raiseBtn.Active ? panel.raiseBtn : panel.betBtn).WorldCenter;
        game.Tap(panel.Back);
        game.Wait(0.6, Frame);
        session.CheckOrCall();

        // The hand history has something to show once a hand has ended at the table.
        session.PlayHands(2, new Random(1));
        foreach (var (shown, close) in new[] { ("Hand History", "Close"), ("Chat", "Close"), ("Menu", "Close") })
        {
            WaitUntilNoTurn(game, session);
            Press(game, shown, shown);
            Press(game, close, $"{shown} closed");
        }

        // The top-up that a player who has lost every chip is offered at once, here from the menu.
        WaitUntilNoTurn(game, session);
        Press(game, "Menu", "menu for top up");
        Press(game, "Top Up", "menu top up");
        var amount = game.Find<Slider>("Top-up amount");
        (spots["top up most"], spots["top up added"]) = (amount.PointAt(1), game.Find<Control>("Add Chips").WorldCenter);
        Press(game, "Close", "top up closed");

        Leave(game, session, "");
        VisitLobbyPages(game);
        Press(game, "Cash", "cash");
        foreach (var (tab, table, caption) in new[]
        {
            ("holdem", FirstTable, "HOLD'EM"), ("holdem", "Charminar", "HOLD'EM"), ("omaha", "Baga", "OMAHA"),
            ("open face", "Fort Kochi", "CHINESE"), ("open face", "Tangra", "CHINESE"),
        })
        {
            Press(game, caption, tab, tapping: !spots.ContainsKey(tab));
            Note(game, "Join", table, beside: table);
        }
        game.Tap(game.Find("Join", "Tangra"));
        game.WaitUntil(() => game.CanTap("Menu") && game.ServerTable is OpenFaceTable, frame: Frame);

        // The player's first turn of a hand finds its five cards laid in the rows, to be confirmed as they lie.
        var openFace = game.Get<ChineseTable_UI>();
        game.WaitUntil(() => openFace.confirmBtns.Active && game.CanTap("Confirm"), seconds: 120, Frame);
        Press(game, "Confirm", "confirm");
        game.WaitUntil(() => !openFace.confirmBtns.Active, frame: Frame);
        Leave(game, session: null, "open face ");
    }

    void VisitLobbyPages(Game game)
    {
        foreach (var taps in Pages)
        {
            foreach (var tap in taps)
                Press(game, tap, $"lobby {tap}");
            Press(game, "Back", $"{string.Join(" ", taps)} closed");
            if (game.Screen == ScreenType.MyClubScreen)
            {
                ClubsTakeTwoBacks = true;
                Press(game, "Back", "club closed");
            }
            game.WaitUntil(() => game.Screen == ScreenType.LobbyScreen, frame: Frame);
        }
        Press(game, "Add Cash", "add cash");
        // A pack opens the promo codes for its amount, which this player does without.
        Press(game, "ADD ₹500", "add 500");
        Press(game, "Close promo codes", "promo codes closed");
        Press(game, "Pay", "pay");
        game.Wait(2, Frame);
        Press(game, "Back", "add cash closed");
    }

    // The walk leaves between turns, as the evening does.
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

    void Press(Game game, string control, string name, string? beside = null, bool tapping = true)
    {
        var found = Note(game, control, name, beside);
        if (!tapping)
            return;
        game.Tap(found);
        game.Wait(0.6, Frame);
    }

    Control Note(Game game, string control, string name, string? beside = null)
    {
        try
        {
            game.WaitUntil(() => game.CanTap(control) && !game.IsBusy && (beside is null || game.Shows(beside)), seconds: 60, Frame);
        }
        catch (InvalidOperationException failure)
        {
            throw new InvalidOperationException(
                $"The walk found no \"{control}\" for {name} (can tap {game.CanTap(control)}, busy {game.IsBusy}).", failure);
        }
        var found = beside is null ? game.Find<Control>(control) : game.Find(control, beside);
        spots.TryAdd(name, found.WorldCenter);
        return found;
    }
}
