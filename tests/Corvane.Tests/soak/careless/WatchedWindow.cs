using System.Runtime.InteropServices;
using Corvane.Gameplay;
using Corvane.Sandbox;

namespace Corvane.Tests.Soaking;

/// <summary>Runs the client's frames, and fails once the window has looked wrong for longer than can be explained.</summary>
sealed class WatchedWindow(Game game, Diary diary)
{
    const double LongestFrame = 0.2, LongestChange = 1, LongestReply = 6, LongestWait = 15;

    // Smoothed edges come out a little differently when only a part of the window is painted.
    const int FaintDifference = 60, FewStrays = 60;

    readonly Dictionary<string, double> wrongSince = [];
    TableScreen[] tables = [];

    public Game Game => game;

    /// <summary>The page or the kind of table that is shown, or else the scene.</summary>
    public string Place => Pages.LastOrDefault()?.screen.ToString() ?? (Tables.Any() ? KindOfTable : game.Scene);

    public IEnumerable<TableScreen> Tables => tables.Where(table => table.Node.IsShown);

    /// <summary>Whoever is signed in, as the server knows them.</summary>
    public Account? Account => game.Sandbox.Accounts.FindByToken(GS.Instance.AUTH_TOKEN);

    public Table? ServersTable => Account is { } account ? game.ServerTables.TableOf(account) : null;

    IEnumerable<BaseScreen> Pages => HasPages ? ScreenManager.ins.ScreenObjects.Where(page => page.Node.IsShown) : [];

    int Surfaces => Pages.Count(page => !page.LiesOverTables) + Tables.Count();

    bool HasPages => game.Scene is SceneName.Login or SceneName.Poker;

    static string KindOfTable =>
        Prefs.GameType.Value == "tournament" ? Prefs.TournamentType.Value : $"{Prefs.GameType.Value} {Prefs.PokerType.Value}";

    public static string NameOf(Control control) =>
        control.Name != "" ? control.Name
        : control is TextField field ? field.Placeholder
        : control is Button && Driver.TextsIn(control) is [var caption, ..] ? caption
        : control.GetType().Name;

    /// <summary>The enabled controls that are shown, covered or not.</summary>
    public List<Control> Controls() => [.. Driver.ShownIn(game.Engine.Input.Modal ?? game.Engine.Root).OfType<Control>()
        .Where(control => control.Interactable)];

    public bool Reaches(Control control, Vector2 spot) => game.Engine.Input.ControlAt(spot) == control;

    /// <summary>A small window is quick to paint.</summary>
    public void Shrink() => game.Engine.Viewport.Resize(270, 480);

    public void Pass(double seconds)
    {
        for (var left = seconds; left > 1e-9; left -= LongestFrame)
        {
            game.Step(Math.Min(left, LongestFrame));
            if (game.Engine.IsQuitting)
            {
                diary.Note("the client has quit, and is started again");
                game.Restart();
                Shrink();
            }

            Look();
        }
    }

    /// <summary>Paints what has changed, which must give more than a background, and what painting afresh gives.</summary>
    public void Draw()
    {
        game.Buffer.DrawSettled();
        var painted = game.Buffer.Pixels.ToArray();
        var colors = MemoryMarshal.Cast<byte, uint>(painted.AsSpan());
        if (Surfaces > 0 && !colors.ContainsAnyExcept(colors[0]))
            throw Failure("The window is painted in one colour.");

        game.Engine.Repaint();
        game.Buffer.Draw();
        var fresh = game.Buffer.Pixels;
        var stale = 0;
        for (var at = 0; at < fresh.Length; at++)
            stale += Math.Abs(fresh[at] - painted[at]) > FaintDifference ? 1 : 0;
        if (stale > FewStrays)
            throw Failure("A part of the window is out of date.");
    }

    public InvalidOperationException Failure(string what) =>
        new($"{what} In {Place}, showing: {string.Join(" | ", game.Texts.TakeLast(40))}");

    void Look()
    {
        // Searching the whole scene in every frame would be slow.
        if (HasPages && Surfaces == 0)
            tables = [.. game.Engine.Root.ComponentsBelow<TableScreen>()];

        var surfaces = Surfaces;
        Limit("The window is blank.", HasPages && surfaces == 0 && !game.IsBusy, LongestChange);
        Limit("Pages or tables lie on top of each other.", surfaces > 1, LongestChange);
        Limit("The busy overlay stays.", game.IsBusy, LongestWait);
        Limit("The splash stays.", game is { Scene: SceneName.Splash, Dialog: null, Server.IsLagging: false }, LongestWait);
        Limit("The way back is a circle.", Pages.Any(page => !page.LiesOverTables && LeadsInACircle(page)), LongestChange);

        // A tournament keeps the seat of someone who has gone to the lobby, and a password is changed in the table's place.
        var isSettled = game.Scene == SceneName.Poker && game.Engine.Input.Modal is null && !game.Server.IsLagging;
        var seats = isSettled ? Account?.Tables.Count(visit => visit.Kind != TableKind.Tournament) : 0;
        var isAway = !Tables.Any() && game.Screen != ScreenType.ChangePasswordFromSettingsScreen;
        Limit("Chips are in play at a table that is not shown.", seats > (isAway ? 0 : 1), LongestReply);
        Limit("A table is shown that the player has left.", isSettled && Tables.Any() && ServersTable is null, LongestReply);
    }

    static bool LeadsInACircle(BaseScreen? page)
    {
        var pages = ScreenManager.ins.ScreenObjects;
        for (var steps = 0; steps < pages.Count; steps++)
        {
            if (page?.screen is null or ScreenType.LobbyScreen or ScreenType.LoginScreen)
                return false;
            page = pages.FirstOrDefault(other => other.screen == page.lastScreen);
        }

        return true;
    }

    void Limit(string fault, bool holds, double seconds)
    {
        if (!holds)
            wrongSince.Remove(fault);
        else if (!wrongSince.TryAdd(fault, game.Engine.Time) && game.Engine.Time - wrongSince[fault] > seconds)
            throw Failure(fault);
    }
}
