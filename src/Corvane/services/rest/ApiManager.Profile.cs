namespace Corvane;

public sealed partial class ApiManager
{
    public Task<string> GetGlobalSetting(string APIVersion = "v1") => Attempt(async () =>
    {
        var reply = await Send(RestCall.Get($"/{APIVersion}/setting", Tokens.None) with { ContentType = RestCall.JsonType });
        if (reply.Status != 400)
            return reply.Status == 200 ? reply.Text : Fail(reply);

        Prefs.Verification.Value = Prefs.Authorization.Value = "";
        await Delay(2);
        return "";
    }, "");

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

    public Task<string> UpdatePlayerProfileAsync(FormFields form, string APIVersion = "v1") =>
        Call(RestCall.Post($"/{APIVersion}/profile", Tokens.Authorization, form), ReplyText);
}
