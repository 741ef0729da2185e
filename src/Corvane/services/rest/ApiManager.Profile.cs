/*
 * Reads and changes what the game server keeps about the signed-in player, and fetches the global
 * setting. Plain operations hand a path, and perhaps a form, to Fetch or Post and give back the
 * reply's text. Those that must look into the reply pass Call a function, which runs on a 200
 * only. What is learnt that way stays in GS.Instance, where UpdateSettingsAsync finds the switches
 * that GetSettings stored.
 */
namespace Corvane;

public sealed partial class ApiManager
{
    /// <summary>
    /// Uses Attempt and Send directly instead of Call because a 400 takes its own course here: the
    /// stored tokens are cleared and, after a delay, the result is empty without passing through
    /// ShowError.
    /// </summary>
    public Task<string> GetGlobalSetting(string APIVersion = "v1") => Attempt(async () =>
    {
        // The content type makes ToHttp attach an empty body to this GET, since it adds a body
        // whenever a type is set.
        var reply = await Send(RestCall.Get($"/{APIVersion}/setting", Tokens.None) with { ContentType = RestCall.JsonType });
        if (reply.Status != 400)
            return reply.Status == 200 ? reply.Text : Fail(reply);

        ClearStoredTokens();
        await Delay(2);
        return "";
    }, "");

    /// <summary>
    /// A section missing from the reply leaves the earlier bankInfo or KYCInfo in place.
    /// </summary>
    public Task<string> GetBasicProfileAsync(string APIVersion = "v1") =>
        Call(RestCall.Get($"/{APIVersion}/profile", Tokens.Authorization), reply =>
        {
            var profile = Json.Parse(reply.Text).Data;
            if (profile["oBanking"].Exists)
                GS.Instance.bankInfo = profile["oBanking"].To<GlobalSetting.BankInfo>();
            if (profile["oKYC"].Exists)
                GS.Instance.KYCInfo = profile["oKYC"].To<GlobalSetting.KYC>();
            return profile.Exists ? profile.ToString() : "";
        });

    public Task<string> SendBankDetails(
        string sAccountHolderName, string bankName, string sIFSC, string sAccountNo, string APIVersion = "v1") =>
        Post($"/{APIVersion}/profile/bank", new()
        {
            ["sAccountHolderName"] = sAccountHolderName,
            ["sBankName"] = bankName,
            ["sIFSC"] = sIFSC,
            ["sAccountNo"] = sAccountNo,
        });

    public Task<string> GetReferralLink(string APIVersion = "v1") => Fetch($"/{APIVersion}/profile/generateReferal");

    public Task<string> ReloadPracticeChipsAsync(string APIVersion = "v1") =>
        Call(RestCall.Get($"/{APIVersion}/profile/reload/practice/chips", Tokens.Authorization), DataText);

    public Task<string> UpdateEmailAsync(string email, string password, string APIVersion = "v1") =>
        Post($"/{APIVersion}/profile/update/email", new() { ["sEmail"] = email, ["sPassword"] = password });

    /// <summary>
    /// Holds the token that the reply brings, or none: a token kept from an earlier verification belongs to another
    /// change and must not be sent with the code for this one.
    /// </summary>
    public Task<string> UpdateMobileAsync(string mobile, string password, string APIVersion = "v1")
    {
        var form = new FormFields { ["sMobile"] = mobile, ["sPassword"] = password };
        return Call(RestCall.Post($"/{APIVersion}/profile/update/mobile", Tokens.Authorization, form), reply =>
        {
            GS.Instance.VERIFICATION_TOKEN = TokenIn(reply, "verification") ?? "";
            return reply.Text;
        });
    }

    public Task<string> UpdatePlayerProfileAsync(FormFields form, string APIVersion = "v1") =>
        Post($"/{APIVersion}/profile", form);

    public Task<string> UploadKYCAsync(FormFields form, string APIVersion = "v1") => Post($"/{APIVersion}/profile/kyc", form);

    public Task GetSettings(string APIVersion = "v1") =>
        Call(RestCall.Get($"/{APIVersion}/profile/setting", Tokens.Authorization), reply =>
        {
            // Data that is not an object leaves the current switches untouched.
            if (Json.Parse(reply.Text).Data is { IsObject: true } switches)
                GS.Instance.gameSettings = switches.To<GameSettings>();
            return reply.Text;
        });

    public Task<string> GetPlayerStats(string APIVersion = "v1") => Fetch($"/{APIVersion}/profile/stat");

    /// <summary>
    /// Takes its values from GS.Instance.gameSettings, so a caller changes the switches there
    /// first. They are copied into the body before the request goes out, and all five are sent,
    /// changed or not.
    /// </summary>
    public Task<string> UpdateSettingsAsync(string APIVersion = "v1")
    {
        var switches = GS.Instance.gameSettings;
        var body = new Json
        {
            ["bSoundEnabled"] = switches.bSoundEnabled,
            ["bMusicEnabled"] = switches.bMusicEnabled,
            ["bVibrationEnabled"] = switches.bVibrationEnabled,
            ["bChatEnabled"] = switches.bChatEnabled,
            ["bPushEnabled"] = switches.bPushEnabled,
        };
        return Call(RestCall.Put($"/{APIVersion}/profile/setting", Tokens.Authorization, body), DataText);
    }
}
