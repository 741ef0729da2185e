using System.Globalization;

namespace Corvane;

public sealed partial class ApiManager
{
    public Task<string> JoinRummyTableAsync(
        string rummyType, string gameType, int maxPlayer, float tablePoint, string APIVersion = "v1")
    {
        var form = new FormFields
        {
            ["eRummyType"] = rummyType,
            ["eGameType"] = gameType,
            ["nMaxPlayer"] = maxPlayer.ToString(CultureInfo.InvariantCulture),
            ["nTablePoint"] = tablePoint.ToString(CultureInfo.InvariantCulture),
        };
        return Call(RestCall.Post($"/{APIVersion}/rummy/table/join", Tokens.Authorization, form), DataText);
    }
}
