/*
 * Sets up a signed-in game with one open-face table and plays the server's side of it for the
 * tests. The constructor prepares the table and feeds it a first snapshot; Push then sends events
 * on the table's channel, and Deal, Turn and Refresh build on Push. Seat and Snapshot make the
 * JSON that both paths share. Disposing the fixture disposes the game.
 */
using Corvane.Gameplay;

namespace Corvane.Tests;

/// <summary>An open-face table before a scripted server. A player's name is also their id.</summary>
public sealed class ScriptedOpenFace : IDisposable
{
    public const string Id = "table-1", Me = Game.PlayerId;

    public ScriptedOpenFace(params Json[] seats) : this(null, seats) { }

    public ScriptedOpenFace(ChineseTableBase? variant, params Json[] seats)
    {
        // Game is set by its property initializer, which runs before this body, so the table can
        // be taken from it here. A variant is spawned as a table of its own instead.
        Table = variant is null ? Game.OpenFace : Game.Engine.Root.Spawn(variant);
        Prefs.TableId.Value = Id;
        (ScreenManager.ins.rootCanvas.Visible, Table.Node.Visible) = (false, true);
        Table.PrepareTable();
        // SetData gets the snapshot wrapped in "data", whereas Refresh pushes the same snapshot
        // bare.
        Table.SetData(new Json { ["data"] = Snapshot(seats) });
    }

    public Game Game { get; } = Game.SignedIn();

    public ChineseTableBase Table { get; }

    public ChineseTableCards Board => Table.OwnChair.tableCards;

    public IEnumerable<string> Names => Table.players.Select(chair => chair.username);

    public static ScriptedOpenFace Loaded(params Json[] seats)
    {
        var play = new ScriptedOpenFace(seats);
        play.Game.Wait(2);
        return play;
    }

    public static Json Seat(string name, int seat, decimal stack = 1000, object? hand = null) => TestJson.Of(new
    {
        iTableId = Id,
        iUserId = name,
        sUserName = name,
        nSeat = seat,
        nBalance = stack,
        eState = "playing",
        hand = TestJson.Of(hand),
    });

    public static Json Snapshot(params Json[] seats) => TestJson.Of(new
    {
        _id = Id,
        iTableId = Id,
        ePokerType = "OFC",
        eGameType = "cash",
        nBlind = 10,
        nMinimumBuyIn = 200,
        nMaximumBuyIn = 2000,
        aParticipant = seats,
    });

    public void Push(string channel, object? data = null) => Game.Server.PushToTable(Id, channel, data);

    /// <summary>
    /// Chair names can serve as participant ids because Seat gives both the same value.
    /// </summary>
    public void Deal(params int[] cards) => Push(PokerEvents.ResCards, new { cards, aParticipant = Names });

    public void Turn(string name, decimal stack = 1000) =>
        Push(PokerEvents.ResPlayerTurn, new { iUserId = name, nBalance = stack, nTotalTurnTime = 30_000, ttl = 30_000 });

    public void Refresh(params Json[] seats)
    {
        // The refresh is requested before the state is pushed, so the snapshot arrives as its
        // answer.
        Table.RefreshTable();
        Push(PokerEvents.ResGameState, Snapshot(seats));
        Game.Wait(2.5);
    }

    public void Dispose() => Game.Dispose();
}
