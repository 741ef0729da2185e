using Corvane.Gameplay;
using Corvane.Look;
using Corvane.Sandbox;

namespace Corvane.Tests;

public sealed class PlayedHandHistoryTests : TableJourney
{
    static readonly string[] Streets = ["preflop", "flop", "turn", "river"];

    [Fact]
    public void A_played_hand_reads_street_by_street_as_the_server_recorded_it()
    {
        // A raise and calls before the flop, a flop checked round, and bets after it, at a table with an ante. Before the
        // flop the history shows only the blinds, and no total counts the ante.
        TableSession.Join(Game, "Chowpatty", table => table.BotScript = turn => table.Hand!.Board.Length switch
        {
            0 when turn.Seat.Bet + turn.ToCall < 60 => turn.RaiseTo(60),
            4 or 5 when turn.Opens => turn.RaiseTo(turn.Min),
            _ => turn.CheckOrCall,
        });
        PlayUntil(() => Prefs.Round.Value == 2);
        var log = Json.Parse(((HoldemTable)Dealt).LogOf(1, Me)!.ToJsonString());

        Game.TapInTurn("Hand History", "DETAIL");
        Game.Screenshot("hand-history-played");

        var shown = Driver.TextsIn(Table.View.Panels).ToList();
        var detail = shown[shown.IndexOf("Preflop")..shown.IndexOf("ShowDown")];
        Assert.Equal(Streets.SelectMany(street => Expected(log, street)), detail);
        Assert.Contains(log["preflop"].Items, entry => entry["sAction"].Text == "raise");
        Assert.Equal(["check", "check", "check"], log["flop"].Items.Skip(1).Select(entry => entry["sAction"].Text));

        var cards = Driver.ShownIn(Table.View.Panels).OfType<Picture>().Where(card => card.Sprite != ChipArt.Red);
        Assert.Equal([CardArt.Back, CardArt.Back], cards.Take(2).Select(card => card.Sprite));
    }

    /// <summary>A street as its log has it: the title, the whole chips that its actions put in, and each action.</summary>
    static IEnumerable<string> Expected(Json log, string street)
    {
        IEnumerable<Json> entries = street == "preflop" ? [log["bb"][0], log["sb"][0]] : log[street].Items.Skip(1);
        yield return string.Concat(street[..1].ToUpperInvariant(), street[1..]);
        yield return GS.Shortest(entries.Sum(entry => decimal.Truncate(entry["nAmount"].Decimal)));
        foreach (var entry in entries)
        {
            var action = entry["sAction"].Text;
            yield return action.Length == 2 ? action.ToUpperInvariant() : action[..1].ToUpperInvariant();
            yield return entry["sUserName"].Text;
            yield return GS.Shortest(entry["nAmount"].Decimal);
            yield return GS.Shortest(entry["oData"]["nClosingBalance"].Decimal + entry["nAmount"].Decimal);
        }
    }
}
