/*
 * Plays 200 hands at each of four tables and runs TableAgreement at the player's own turns. The
 * length of the table's name is the seed, so the same choices come up in each run.
 */
namespace Corvane.Tests;

public sealed class SeededPlayTests
{
    const int Hands = 200;

    [Theory]
    [InlineData("Marine Drive")]
    [InlineData("Howrah")]
    [InlineData("Dal Lake")]
    [InlineData("Chowpatty")]
    public void At_every_own_turn_the_table_shows_what_the_server_knows(string table)
    {
        using var game = Game.SignedInOnSandbox();
        var session = TableSession.Join(game, table);
        (session.Frame, game.Server.IsRecording) = (0.05, false);
        var turns = 0;

        session.PlayHands(Hands, new Random(table.Length), atTurn: () =>
        {
            TableAgreement.Check(session);
            turns++;
        });

        // Guards against passing with hardly any checks made.
        Assert.InRange(turns, Hands, int.MaxValue);
    }
}
