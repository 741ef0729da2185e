/*
 * Checks that a table ends up in the right state when a deal comes at an awkward moment or not at
 * all.
 */
namespace Corvane.Tests;

public sealed class TournamentRecoveryTests : TournamentTableTest
{
    const string Dealt = $$"""
        { "iTableId": "t2", "aParticipant": [
          { "iUserId": "{{Game.PlayerId}}", "nSeat": 0, "eState": "playing", "aHoleCard": [3, 4] },
          { "iUserId": "asha", "nSeat": 1, "eState": "playing", "aHoleCard": [5, 6] }] }
        """;

    [Fact]
    public void A_deal_that_arrives_together_with_a_change_of_table_is_not_lost()
    {
        Join("mtt");

        Server.Push(PokerEvents.ResSwitchTable, Snapshot("mtt", table: "t2"));
        // Sent straight after the switch, before any time has passed for the new table to open, so
        // the deal has to be kept until then.
        Server.Push(PokerEvents.ResHoleCards, Dealt);
        Game.Wait(6);

        var faces = Manager.mttTable.Bottom.HoleCards.Where(card => card.Node.IsShown && card.IsFaceUp);
        Assert.Equal([3, 4], faces.Select(card => card.card_o_number));
    }

    [Fact]
    public void A_refresh_ends_the_wait_for_players_if_the_deal_was_missed()
    {
        Join("spin-up", """{ "_id": "t2", "iTableId": "t2" }""");
        Game.AssertShows("Waiting for players");

        Manager.spinUpTable.RefreshTable();
        // No hole cards were pushed, so the cards inside this snapshot are the only sign that play
        // has begun.
        Server.Push(PokerEvents.ResGameState, Snapshot("spin-up", "t2", Dealt));
        Game.Wait(1);

        Game.AssertHides("Waiting for players");
    }
}
