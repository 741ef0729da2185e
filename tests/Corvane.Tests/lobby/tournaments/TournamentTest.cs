using Corvane.Gameplay;

namespace Corvane.Tests;

/// <summary>A signed-in player before a scripted server, and the records that it sends about tournaments.</summary>
public abstract class TournamentTest() : GameTest(Game.SignedIn())
{
    protected const double Hour = 3_600, Day = 24 * Hour;

    protected TestServer Server => Game.Server;

    protected static TournamentManager Manager => TournamentManager.Instance;

    /// <summary>The moment so many seconds from now, as the server writes it.</summary>
    protected string In(double seconds) => Game.Device.Clock.GetUtcNow().AddSeconds(seconds).UtcDateTime.ToString("O");

    /// <summary>A tournament whose name is its id, and whose dates lie so many seconds from now.</summary>
    protected Json Record(
        string id = "Major", double opens = -Hour, double starts = Hour, double closes = 2 * Hour, bool registered = false,
        string state = "created", string kind = "mtt") => Json.Parse("""
        {
          "oEntryFee": { "nAmount": 10 }, "nBuyIn": 1500, "ePokerType": "NLH", "nEntries": 7, "nPlayerPerTable": 3,
          "oMTTConfiguration": { "oMTTEntries": { "nMinimum": 4, "nMaximum": 90 } }, "nBlindUp": 90000,
          "oDynamicControl": { "oReBuy": { "nLevelFrom": 1, "nLevelTo": 2 }, "oAddOn": { "nLevel": 2 } }
        }
        """).With($$"""
        {
          "_id": "{{id}}", "sName": "{{id}}", "eType": "{{kind}}", "eState": "{{state}}",
          "dRegistrationStart": "{{In(opens)}}", "dScheduledAt": "{{In(starts)}}", "dRegistrationEnd": "{{In(closes)}}",
          "oParticipantData": { {{(registered ? "\"iTableId\": \"t1\"" : "")}} }
        }
        """);

    /// <summary>Opens the list, and answers it once the overlay of the request has gone.</summary>
    protected void List(params Func<Json>[] records)
    {
        Game.Open(ScreenType.TournamentScreen);
        Game.WaitUntilIdle();
        Server.Reply(PokerEvents.ListTournaments, Json.Array(records.Select(record => record())));
        Preloader.Instance.Hide();
    }
}
