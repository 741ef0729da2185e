/*
 * Adds open-face poker to the shared table area: how to make a table, how to confirm a street, and
 * which tables are listed. The constructor fetches the table area first, since everything after it
 * uses that field.
 */
namespace Corvane.Sandbox;

/// <summary>The open-face tables on offer, and the request that confirms a street.</summary>
public sealed class OpenFaceArea : Area
{
    readonly TableArea tables;

    public OpenFaceArea(SandboxServer server) : base(server)
    {
        tables = server.Area<TableArea>();
        tables.AddGame("OFC", (rules, host) => new OpenFaceTable(server, rules, host));
        On("game/confirmHand", request =>
        {
            var (table, player) = tables.Find<OpenFaceTable>(request);
            // A refused board throws out of Confirm, so the reply below is built only after the
            // street has been played.
            table.Confirm(player, OpenFaceBoard.Read(request.Body["hand"]));
            return Ok(new JsonObject { ["iTableId"] = table.Id });
        });

        // Seats stop at 3 because each player takes 17 cards in a hand: three need 51, and a
        // standard pack has 52.
        Offer("cash", "Tangra", 3, 10, "Qh", crowd: 12);
        Offer("cash", "Fort Kochi", 2, 20, "Ks", crowd: 6);
        Offer("cash", "Gangtok", 3, 50, "Ad", crowd: 5);
        Offer("practice", "Darjeeling", 3, 10, "Jh", crowd: 15);
        Offer("practice", "Shillong", 2, 20, "Kc", crowd: 8);
    }

    /// <summary>A new kind of table, pictured by a playing card.</summary>
    internal TableRules RulesFor(string gameType, string name, int seats, decimal point, string card) =>
        new(Server.NewId(), name, "OFC", seats, new Blinds(point, point))
        {
            GameType = gameType,
            Thumbnail = Server.Pictures.Card(card, Tone.Teal),
            Banner = Server.Pictures.Backdrop(Tone.Teal),
        };

    /// <summary>
    /// The point value fills both blinds, and the table multiplies points by the big one: at 10 a
    /// point, a 6-point foul costs 60 per rival.
    /// </summary>
    void Offer(string gameType, string name, int seats, decimal point, string card, int crowd) =>
        tables.Listed.Add(RulesFor(gameType, name, seats, point, card) with { Crowd = crowd });
}
