namespace Corvane.UI;

/// <summary>A row or a page that shows one tournament.</summary>
public interface IShowsTournament
{
    Node Node { get; }

    string tournamentId { get; }

    /// <summary>Takes a successful "prototypes/getTournament" reply about its tournament.</summary>
    void Receive(Json reply);
}

/// <summary>What all traffic about tournaments has in common.</summary>
public static class TournamentLink
{
    public const string JoinTitle = "Join Tournament", Title = "Tournament";

    public static Json About(string tournamentId) => new() { ["iTournamentId"] = tournamentId };

    /// <summary>Asks for a tournament's record. Rows and pages share the channel, so a reply is routed by its id.</summary>
    public static void Fetch(string tournamentId) =>
        ScreenManager.ins.Request(PokerEvents.GetTournament, About(tournamentId), reply =>
        {
            Log.Info($"Get tournament Response->{reply}");
            if (reply.Refused(JoinTitle))
                return;
            var id = reply.Data.Has("_id") ? reply.Data["_id"].Text : tournamentId;
            foreach (var reader in ScreenManager.ins.rootCanvas.ComponentsBelow<IShowsTournament>().ToList())
            {
                if (reader.tournamentId == id && reader.Node.IsShown)
                    reader.Receive(reply);
            }
        });

    /// <summary>The end of a player's id, which is enough to tell two players apart.</summary>
    public static string ShortId(string userId) => userId[Math.Max(userId.Length - 7, 0)..];
}
