using Corvane.Gameplay;
using Corvane.Look;

namespace Corvane.Tests;

public sealed class PlayedHandHistoryTests : TableJourney
{
    /// <summary>A move as the table saw it played: the street, what was done, by whom, and the stacks around it.</summary>
    sealed record Move(string Street, string Action, string Name, decimal Paid, decimal Before);

    [Fact]
    public void A_played_hand_reads_street_by_street_as_it_was_played()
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
        var moves = MovesOfTheFirstHand();
        Assert.Contains(moves, move => move is { Street: "preflop", Action: "raise" });
        Assert.Equal(["check", "check", "check"], moves.Where(move => move.Street == "flop").Select(move => move.Action));
        Assert.Contains(moves, move => move.Street == "river" && move.Paid > 0);

        Game.TapInTurn("Hand History", "DETAIL");
        Game.Screenshot("hand-history-played");

        var shown = Driver.TextsIn(Table.View.Panels).ToList();
        var blinds = moves.Where(move => move.Action is "bb" or "sb").OrderBy(move => move.Action);
        Assert.Equal(
            [
                .. Street("Preflop", blinds),
                .. from street in new[] { "Flop", "Turn", "River" }
                   from text in Street(street, moves.Where(move => move.Street == street.ToLowerInvariant()))
                   select text,
            ],
            shown[shown.IndexOf("Preflop")..shown.IndexOf("ShowDown")]);

        var cards = Driver.ShownIn(Table.View.Panels).OfType<Picture>().Where(card => card.Sprite != ChipArt.Red);
        Assert.Equal([CardArt.Back, CardArt.Back], cards.Take(2).Select(card => card.Sprite));
    }

    /// <summary>
    /// Reads the first hand's moves from the pushes the table sent: each action names the stack it left, and the bets of
    /// the pot push after it show what it put in.
    /// </summary>
    List<Move> MovesOfTheFirstHand()
    {
        var frames = Game.Server.Responses.Select(frame => (Channel: frame["channel"].Text, Data: frame["data"]))
            .TakeWhile(frame => frame.Channel != "resShowdown");
        var names = Dealt.Players.ToDictionary(player => player.Id, player => player.Name);
        var (moves, bets, waiting) = (new List<Move>(), new Dictionary<string, decimal>(), new List<Json>());
        foreach (var (channel, data) in frames)
        {
            if (channel == "resAction")
                waiting.Add(data);
            if (channel != "resPot")
                continue;
            var street = data["sTableState"].Text;
            foreach (var action in waiting)
            {
                var (id, after) = (action["iUserId"].Text, action["nBalance"].Decimal);
                var paid = data["oPlayerPot"][id].Decimal - bets.GetValueOrDefault(id);
                moves.Add(new(street, action["sAction"].Text, names[id], paid, after + paid));
            }

            waiting.Clear();
            bets = data["oPlayerPot"].Members.ToDictionary(bet => bet.Key, bet => bet.Value.Decimal);
        }

        return moves;
    }

    static IEnumerable<string> Street(string title, IEnumerable<Move> moves) =>
    [
        title,
        GS.Shortest(moves.Sum(move => decimal.Truncate(move.Paid))),
        .. from move in moves
           let badge = move.Action is "bb" or "sb" ? move.Action.ToUpperInvariant() : move.Action[..1].ToUpperInvariant()
           from text in new[] { badge, move.Name, GS.Shortest(move.Paid), GS.Shortest(move.Before) }
           select text,
    ];
}
