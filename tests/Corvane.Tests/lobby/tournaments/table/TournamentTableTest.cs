/*
 * Scripts the server's side of a tournament table so that derived tests can start with the player
 * seated. Join asks for admission, answers it, pushes a snapshot and gives the game two seconds to
 * act on it. PushLevel then sends blind levels to that table.
 */
namespace Corvane.Tests;

/// <summary>Seats the player at a scripted tournament table.</summary>
public abstract class TournamentTableTest : TournamentTest
{
    protected const string Levels = """[{ "nSmallBlind": 10, "nBigBlind": 20 }, { "nSmallBlind": 25, "nBigBlind": 50 }]""";

    protected static Json Snapshot(string kind, string table = "t1", string changes = "{}") => Json.Parse($$"""
        {
          "_id": "{{table}}", "iTableId": "{{table}}", "eGameType": "tournament", "eType": "{{kind}}", "ePokerType": "NLH",
          "nPlayerPerTable": 3, "nRound": 1, "aParticipant": [
            { "iUserId": "{{Game.PlayerId}}", "sUserName": "Me", "nSeat": 0, "nBalance": 500 },
            { "iUserId": "asha", "sUserName": "Asha", "nSeat": 1, "nBalance": 500 }]
        }
        """).With(changes);

    /// <summary>
    /// The reply allows entry, yet the callback handed to JoinMtt fails the test, so a caller
    /// relies on admission not running it. JoinSpinUp takes no such callback.
    /// </summary>
    protected void AskToJoin(string kind)
    {
        if (kind == "mtt")
            Manager.JoinMtt("Major", _ => Assert.Fail("The player was admitted."));
        else
            Manager.JoinSpinUp("Major");
        Server.Reply(kind == "mtt" ? PokerEvents.JoinMtt : PokerEvents.JoinSpinUp, new { bAllowedEnter = true });
    }

    protected void Join(string kind, string changes = "{}")
    {
        AskToJoin(kind);
        Server.Push(PokerEvents.ResGameState, Snapshot(kind, changes: changes));
        Game.Wait(2);
    }

    protected void PushLevel(double milliseconds, bool isBreak = false, string levels = Levels) =>
        Server.Push(PokerEvents.ResLevelUp, new { aBlindStructure = Json.Parse(levels), nBlindUp = milliseconds, isBreak });
}
