/*
 * Lists and joins rummy tables and tournaments for the signed-in player. Arguments placed in a
 * path are percent-encoded by RestCall, while JoinRummyTableAsync sends its choices as a form. The
 * tournament operations are posts even where they only read, and carry an empty form body.
 */
namespace Corvane;

public sealed partial class ApiManager
{
    /// <param name="pokerType">The server lists by mode alone, so this is not sent.</param>
    public Task<string> GetLobbyInfoAsync(PokerType pokerType, GameMode gameType, string APIVersion = "v1") =>
        Fetch($"/{APIVersion}/rummy/table/filter/{gameType}");

    public Task<string> JoinRummyTableAsync(
        string rummyType, string gameType, int maxPlayer, float tablePoint, string APIVersion = "v1")
    {
        // Digits ignores the device's culture, so a point value of 0.5 is sent as "0.5" and not as
        // "0,5".
        var form = new FormFields
        {
            ["eRummyType"] = rummyType,
            ["eGameType"] = gameType,
            ["nMaxPlayer"] = Digits(maxPlayer),
            ["nTablePoint"] = Digits(tablePoint),
        };
        return Call(RestCall.Post($"/{APIVersion}/rummy/table/join", Tokens.Authorization, form), DataText);
    }

    public Task<string> GetRummyStateAsync(string APIVersion = "v1") => Fetch($"/{APIVersion}/state");

    /// <summary>
    /// Quietly answers any status but 200 with the empty text. As that is not null, Call does not
    /// go on to Fail, so even a status that ends the session causes no move to the sign-in.
    /// </summary>
    public Task<string> RemoveInActiveTableFromDB(string tableId, string APIVersion = "v1") => Call(
        RestCall.PostText($"/{APIVersion}/state/rescue", Tokens.Authorization, new Json { ["iTableId"] = tableId }),
        ReplyText,
        Quietly);

    public Task<string> GetTournamentPrototypesList(string APIVersion = "v1") => Post($"/{APIVersion}/tournament/proto/list");

    public Task<string> GetTournamentList(string iProtoId, string APIVersion = "v1") =>
        Post($"/{APIVersion}/tournament/list/{iProtoId}");

    public Task<string> GetTournamentInfo(string iTournamentId, string APIVersion = "v1") =>
        Post($"/{APIVersion}/tournament/view/{iTournamentId}");

    public Task<string> JoinTournament(string iTournamentId, string APIVersion = "v1") =>
        Post($"/{APIVersion}/tournament/join/{iTournamentId}");

    public Task<string> WithdrawTournament(string iTournamentId, string APIVersion = "v1") => Call(
        RestCall.Post($"/{APIVersion}/tournament/withdraw/{iTournamentId}", Tokens.Authorization),
        ReplyText,
        reply => Fail(reply, "Tournament"));
}
