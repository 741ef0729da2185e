/*
 * Tabulates the REST operations with the exact request each must send and the result and tokens it
 * must leave. RestCases.All builds the table and RestCase holds one row, whose defaults describe
 * the common case, so a row spells out only its exceptions. RestOperationTests runs each row
 * against a local server and compares. The expected tokens assume that before each call the access
 * token is "a", the verification token "v" and the social token "s", in memory and, for the first
 * two, in storage.
 */
namespace Corvane.Tests;

/// <summary>What each REST operation sends, gives and stores.</summary>
static class RestCases
{
    /// <summary>
    /// Data is the "data" member of Reply in compact form. Reply has extra spaces, so a row that
    /// expects Data fails if the operation returns the whole reply or copies the member with its
    /// spacing.
    /// </summary>
    public const string Data = """{"n":1}""", Reply = """{"message":"Hello", "data": {"n": 1}}""";

    /// <summary>The sign-in token in memory and in storage, then the same for the verification token.</summary>
    public const string Unchanged = "a a v v";

    /// <summary>
    /// A and V say which held token an operation must send as a header. A row with an empty string
    /// there must send neither.
    /// </summary>
    const string A = "authorization=a", V = "verification=v", Page = "size=20&pageNumber=1";
    /// <summary>
    /// SignedIn replaces the access token in memory and storage and leaves the verification token;
    /// Verifying does the reverse.
    /// </summary>
    const string SignedIn = "new-a new-a v v", Verifying = "a a new-v v";

    /// <summary>
    /// Nothing is sent while the table is built, because each row only holds a delegate. The device
    /// text must arrive already escaped, as it is compared with the raw form body. Some arguments
    /// are chosen to break a careless request: the code "1/2?3" must stay one segment as 1%2F2%3F3,
    /// and "p&amp;=" must become p%26%3D. Stored tokens are compared as text in which an empty
    /// token leaves just its separator, so the three spaces for logout mean that all four are gone,
    /// and "a a  v" means the verification token is gone from memory only.
    /// </summary>
    public static IEnumerable<RestCase> All(ApiManager api, string device) =>
    [
        new(() => api.RegisterAsync(false, "Ann", "a@b.in", "98", "p&=", "FEMALE"), "POST /v1/auth/register", "",
            "sEmail=a%40b.in&sPassword=p%26%3D&sMobile=98&sUserName=Ann&eGender=female") { Stores = Verifying },
        new(() => api.RegisterAsync(true, "Al", "e", "98", "p", "Male", "v2"), "POST /v2/auth/register", "accessToken=s",
            "sEmail=e&sPassword=p&sMobile=98&sUserName=Al&eGender=male") { Stores = Verifying },
        new(() => api.VerifyOTPAsync("1/2?3"), "GET /v1/auth/otp/verify/1%2F2%3F3", V) { Stores = SignedIn, Quiet = [417] },
        new(() => api.VerifyPasswordAsync("p"), "POST /v1/profile/check/password", A, "sPassword=p")
            { Gives = true, Fails = false, Quiet = [401, 417] },
        new(() => api.VerifyEmailAsync("e"), "POST /v1/auth/email/resend", V, "sEmail=e"),
        new(() => api.LoginSimpleAsync("98", "p"), "POST /auth/login/simple", "", $"sMobile=98&sPassword=p&oDeviceInfo={device}")
            { Stores = SignedIn, Quiet = [401, 417] },
        new(() => api.LoginWithMobileAsync(), "POST /v1/auth/otp/resend", "", $"sMobile=%2B919999999999&oDeviceInfo={device}")
            { Stores = "a new-a new-v new-v", Quiet = [417] },
        new(() => api.RefreshTokenAsync(), "GET /v1/auth/token/refresh", A) { Gives = "new-a", Stores = SignedIn },
        new(() => api.ForgotPasswordAsync("", "e"), "POST /v1/auth/password/forgot", A, "sEmail=e") { Stores = Verifying },
        new(() => api.ForgotPasswordAsync("98", ""), "POST /v1/auth/password/forgot", A, "sMobile=98") { Stores = Verifying },
        new(() => api.ResetPasswordAsync("12", "p"), "POST /v1/auth/password/reset", V, "sPassword=p&nOTP=12"),
        new(() => api.UpdatePasswordAsync("p", "q"), "POST /v1/profile/update/password", A, "sPassword=p&sNewPassword=q"),
        new(() => api.LogoutAsync(), "GET /v1/profile/logout", A)
            { Gives = true, Fails = true, Stores = "   ", Quiet = [401, 417] },
        new(() => api.DeleteProfileAsync(), "DELETE /v1/profile", A) { Gives = true, Fails = false, Quiet = [401, 417] },

        new(() => api.GetGlobalSetting(), "GET /v1/setting", "") { IsJson = true },
        new(() => api.GetBasicProfileAsync(), "GET /v1/profile", A) { Gives = Data },
        new(() => api.SendBankDetails("Ann B", "SBI", "I1", "42"), "POST /v1/profile/bank", A,
            "sAccountHolderName=Ann%20B&sBankName=SBI&sIFSC=I1&sAccountNo=42"),
        new(() => api.GetReferralLink(), "GET /v1/profile/generateReferal", A),
        new(() => api.ReloadPracticeChipsAsync(), "GET /v1/profile/reload/practice/chips", A) { Gives = Data },
        new(() => api.UpdateEmailAsync("e", "p"), "POST /v1/profile/update/email", A, "sEmail=e&sPassword=p"),
        new(() => api.UpdateMobileAsync("98", "p"), "POST /v1/profile/update/mobile", A, "sMobile=98&sPassword=p")
            { Stores = Verifying, StoresWithoutTokens = "a a  v" },
        new(() => api.UpdatePlayerProfileAsync(new() { ["x"] = "y" }), "POST /v1/profile", A, "x=y"),
        new(() => api.UploadKYCAsync(new() { ["x"] = "y" }), "POST /v1/profile/kyc", A, "x=y"),
        new(() => api.GetSettings(), "GET /v1/profile/setting", A) { Gives = null, Fails = null },
        new(() => api.GetPlayerStats(), "GET /v1/profile/stat", A),
        new(() => api.UpdateSettingsAsync(), "PUT /v1/profile/setting", A,
            """{"bSoundEnabled":true,"bMusicEnabled":false,"bVibrationEnabled":true,"bChatEnabled":false,"bPushEnabled":true}""")
            { Gives = Data, IsJson = true },

        new(() => api.AddCash(-5), "POST /v1/transaction/buy", A, "nAmount=-5") { Gives = Data },
        new(() => api.GetPassBookAsync(20, 1), $"GET /v1/transaction/list?{Page}", A),
        new(() => api.GetGameTransactionHistoryAsync(20, 1), $"GET /v1/rummy/transaction/list?{Page}", A),
        new(() => api.GetTableTransactionHistoryAsync(20, 1, "t&u"), $"GET /v1/rummy/transaction/list?{Page}&iTableId=t%26u", A),
        new(() => api.GetStoreListAsync(), "GET /v1/store/list", A),
        new(() => api.WithDrawCash(1500), "POST /v1/transaction/redeem", A, "nChips=1500"),
        new(() => api.GetPromoCodes(), "GET /v1/promocode/list", A),
        new(() => api.FilterPromoCodes(500), "POST /v1/promocode/filter", A, "nMinimumAmount=500&nMaximumAmount=500"),
        new(() => api.GetBonusList(20, 1), $"GET /v1/bonus/list?{Page}", A),

        new(() => api.GetLobbyInfoAsync(PokerType.Omaha, GameMode.club), "GET /v1/rummy/table/filter/club", A),
        new(() => api.JoinRummyTableAsync("r", "g", 6, 2.5f), "POST /v1/rummy/table/join", A,
            "eRummyType=r&eGameType=g&nMaxPlayer=6&nTablePoint=2.5") { Gives = Data },
        new(() => api.GetRummyStateAsync(), "GET /v1/state", A),
        new(() => api.RemoveInActiveTableFromDB("t"), "POST /v1/state/rescue", A, "%7B%22iTableId%22%3A%22t%22%7D")
            { Quiet = [401, 417] },
        new(() => api.GetTournamentPrototypesList(), "POST /v1/tournament/proto/list", A),
        new(() => api.GetTournamentList("p"), "POST /v1/tournament/list/p", A),
        new(() => api.GetTournamentInfo(""), "POST /v1/tournament/view/", A),
        new(() => api.JoinTournament("../t"), "POST /v1/tournament/join/..%2Ft", A),
        new(() => api.WithdrawTournament("t"), "POST /v1/tournament/withdraw/t", A),
    ];
}

/// <summary>One call of a REST operation, with the request line, token headers and body that it must send.</summary>
sealed record RestCase(Func<Task> Start, string Line, string Tokens, string Body = "")
{
    /// <summary>
    /// The whole reply text by default, or true for operations that return a flag. Null means that
    /// the result is not compared, as for GetSettings.
    /// </summary>
    public object? Gives { get; init; } = RestCases.Reply;

    /// <summary>
    /// Operations that return text report a failure as the empty text. Flag operations override
    /// this, and logout gives true even when the server refuses.
    /// </summary>
    public object? Fails { get; init; } = "";

    /// <summary>
    /// The tokens held after a success whose reply carries new ones, in the order that Unchanged
    /// describes.
    /// </summary>
    public string Stores { get; init; } = RestCases.Unchanged;

    /// <summary>The tokens held after a success whose reply has no token headers.</summary>
    public string StoresWithoutTokens { get; init; } = RestCases.Unchanged;

    /// <summary>Which of the statuses that usually end the session leave the player where they are.</summary>
    public int[] Quiet { get; init; } = [];

    /// <summary>
    /// Set for the settings calls that send the JSON content type, one of them a GET with no body.
    /// </summary>
    public bool IsJson { get; init; }

    /// <summary>
    /// JSON wins over the verb. Any other POST counts as a form, even with an empty body as in the
    /// tournament calls, and the remaining GET and DELETE rows expect no content type.
    /// </summary>
    public string? ContentType => IsJson ? RestCall.JsonType : Line.StartsWith("POST") ? RestCall.FormType : null;
}
