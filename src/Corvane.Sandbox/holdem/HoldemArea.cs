/*
 * Sets up Hold'em and Omaha: the constructor registers a table factory for each of three games,
 * binds the game channels to handlers, and lists the tables on offer. Requests come in later
 * through those handlers, which find the table and player through TableArea and then play a move
 * or read a log. TableArea has to be fetched first, because the games, handlers and offers all go
 * through it.
 */
namespace Corvane.Sandbox;

/// <summary>The Hold'em and Omaha tables on offer, and the requests that only they know.</summary>
public sealed class HoldemArea : Area
{
    readonly TableArea tables;

    public HoldemArea(SandboxServer server) : base(server)
    {
        tables = server.Area<TableArea>();
        foreach (var game in new[] { "NLH", "PLO", "NLO" })
            tables.AddGame(game, (rules, host) => new HoldemTable(server, rules, host));

        OnMove("game/fold", MoveKind.Fold);
        OnMove("game/check", MoveKind.Check);
        OnMove("game/call", MoveKind.Call);
        OnMove("game/bet", MoveKind.Bet);
        OnMove("game/raise", MoveKind.Raise);
        OnMove("game/allIn", MoveKind.AllIn);
        // LogOf gives null for the round in progress as well as for one already dropped, so both
        // get the 404. A missing nRound reads as 0.
        On("game/logs", request =>
        {
            var (table, reader) = tables.Find<HoldemTable>(request);
            return table.LogOf(request.Int("nRound"), reader) is { } log
                ? Ok(new JsonObject { ["nRound"] = request.Int("nRound"), ["oLog"] = log })
                : Refuse(404, "There is no record of that hand");
        });

        // Clients draw six chairs for Omaha, so only Hold'em comes with nine seats.
        Offer("cash", "Marine Drive", "NLH", 9, new(5, 10), "As", crowd: 24);
        Offer("cash", "Charminar", "NLH", 6, new(25, 50), "Kh", crowd: 17);
        Offer("cash", "Howrah", "PLO", 6, new(50, 100, 10), "Qd", crowd: 11);
        Offer("cash", "Baga", "PLO", 3, new(10, 20), "Jc", crowd: 6);
        Offer("cash", "Dal Lake", "NLO", 6, new(10, 20), "Ks", crowd: 14);
        Offer("cash", "Chowpatty", "NLH", 3, new(10, 20, 2), "Qh", crowd: 9);
        Offer("cash", "Pangong", "NLO", 3, new(25, 50), "Ad", crowd: 5);
        Offer("cash", "Nariman Point", "NLH", 9, new(500, 1000), "Ac", crowd: 8);
        Offer("practice", "Juhu Beach", "NLH", 9, new(5, 10), "Ah", crowd: 42);
        Offer("practice", "Lodhi Garden", "NLH", 6, new(10, 20), "Kc", crowd: 28);
        Offer("practice", "Hampi", "NLH", 3, new(25, 50, 5), "Qs", crowd: 12);
        Offer("practice", "Munnar", "PLO", 6, new(5, 10), "Jd", crowd: 19);
        Offer("practice", "Coorg", "PLO", 3, new(10, 20), "Ts", crowd: 7);
        Offer("practice", "Varkala", "NLO", 6, new(10, 20), "Kd", crowd: 13);
        Offer("practice", "Gulmarg", "NLO", 3, new(25, 50), "Jh", crowd: 4);
    }

    /// <summary>A new kind of table, pictured by a playing card on the colour of its game.</summary>
    internal TableRules RulesFor(string gameType, string name, string game, int seats, Blinds blinds, string card)
    {
        // The last arm catches every game other than NLH and PLO, so a newly added game would also
        // be violet until it gets its own arm.
        var tone = game switch { "NLH" => Tone.Green, "PLO" => Tone.Blue, _ => Tone.Violet };
        return new TableRules(Server.NewId(), name, game, seats, blinds)
        {
            GameType = gameType,
            Thumbnail = Server.Pictures.Card(card, tone),
            Banner = Server.Pictures.Backdrop(tone),
        };
    }

    /// <summary>
    /// Act throws a Refusal for a move that is illegal or out of turn, so the Ok answer is reached
    /// only once the move has been played. A missing nAmount reads as 0, which fold, check, call
    /// and all-in ignore and which a bet or raise has refused as below the minimum.
    /// </summary>
    void OnMove(string channel, MoveKind kind) => On(channel, request =>
    {
        var (table, player) = tables.Find<HoldemTable>(request);
        table.Act(player, new Move(kind, request.Number("nAmount")));
        return Ok(new JsonObject { ["iTableId"] = table.Id });
    });

    void Offer(string gameType, string name, string game, int seats, Blinds blinds, string card, int crowd) =>
        tables.Listed.Add(RulesFor(gameType, name, game, seats, blinds, card) with { Crowd = crowd });
}
