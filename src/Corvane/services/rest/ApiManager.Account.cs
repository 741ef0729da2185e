/*
 * The account operations of the REST client: registering, signing in, passwords, signing out and
 * deletion. Each builds a RestCall with the kind of token it needs and gives it to Call with a
 * handler for the reply and, where some refusals are expected, another for those. Tokens arrive in
 * reply headers and are held twice, in GS for the running session and in Prefs as stored copies;
 * KeepSignIn writes both, KeepVerification only the one in GS. Most operations give the reply's
 * text, and "" stands for a refusal already dealt with.
 */
namespace Corvane;

public sealed partial class ApiManager
{
    public Task<string> RegisterAsync(
        bool isSocial, string uname, string email, string mobile, string password, string gender, string APIVersion = "v1")
    {
        // The gender is lowered without regard to the device's language, so "Male" goes out as
        // "male".
        var form = new FormFields
        {
            ["sEmail"] = email,
            ["sPassword"] = password,
            ["sMobile"] = mobile,
            ["sUserName"] = uname,
            ["eGender"] = gender.ToLowerInvariant(),
        };
        // A social sign-up is sent with the access token; an ordinary one has no token yet.
        var tokens = isSocial ? Tokens.AccessToken : Tokens.None;
        return Call(RestCall.Post($"/{APIVersion}/auth/register", tokens, form), KeepVerification);
    }

    /// <summary>
    /// Statuses 403 and 417 give the caller "" without going through Fail; any other refusal does
    /// go through it.
    /// </summary>
    public Task<string> VerifyOTPAsync(string otp, string APIVersion = "v1") => Call(
        RestCall.Get($"/{APIVersion}/auth/otp/verify/{otp}", Tokens.Verification),
        KeepSignIn,
        reply => reply.Status is 403 or 417 ? "" : Fail(reply));

    public async Task<bool> VerifyPasswordAsync(string password, string APIVersion = "v1")
    {
        var form = new FormFields { ["sPassword"] = password };
        var call = RestCall.Post($"/{APIVersion}/profile/check/password", Tokens.Authorization, form);
        // Only the text decides: anything but "" counts as the right password.
        return await Call(call, ReplyText, Quietly) != "";
    }

    public Task<string> VerifyEmailAsync(string email, string APIVersion = "v1") =>
        Call(RestCall.Post($"/{APIVersion}/auth/email/resend", Tokens.Verification, new() { ["sEmail"] = email }), reply =>
        {
            MyDebug.LOG("The verification e-mail was sent.");
            return reply.Text;
        });

    /// <summary>
    /// Unlike the other operations here, its path has no version part.
    /// </summary>
    public Task<string> LoginSimpleAsync(string mobile, string password)
    {
        var form = new FormFields { ["sMobile"] = mobile, ["sPassword"] = password, ["oDeviceInfo"] = GS.Instance.DeviceInfo };
        return Call(RestCall.Post($"/auth/login/simple", Tokens.None, form), KeepSignIn, reply =>
        {
            // 406 asks the player with the server's own message, 417 drops the stored tokens, and
            // 401 does nothing here; all three give "". Any other status, such as 500, returns
            // what Fail makes of it.
            if (reply.Status == 406)
                Notice.Ask("Sign In", Json.Parse(reply.Text).Message, "Verify", "", _ => { }, safeButton: DialogButton.Left);
            else if (reply.Status == 417)
                ClearStoredTokens();
            else if (reply.Status != 401)
                return Fail(reply);
            return "";
        });
    }

    /// <param name="mobile">Null for the number in the settings.</param>
    public Task<string> LoginWithMobileAsync(string? mobile = null, string APIVersion = "v1")
    {
        var state = GS.Instance;
        // Only null picks the default number; "" would be sent as it is.
        var form = new FormFields { ["sMobile"] = mobile ?? state.Settings.DefaultMobile, ["oDeviceInfo"] = state.DeviceInfo };
        return Call(RestCall.Post($"/{APIVersion}/auth/otp/resend", Tokens.None, form), OnSent, OnRefused);

        static string OnSent(HttpReply reply)
        {
            // Each header is looked at by itself, so a reply with one token leaves the other
            // stored token alone.
            if (TokenIn(reply, "authorization") is { } signIn)
                Prefs.Authorization.Value = signIn;
            if (TokenIn(reply, "verification") is { } verification)
                Prefs.Verification.Value = verification;
            // Puts the verification token in GS as well and gives the reply's text.
            return KeepVerification(reply);
        }

        string OnRefused(HttpReply reply)
        {
            // 417 shows the server's message and ends with ""; the rest is left to Fail.
            if (reply.Status != 417)
                return Fail(reply);
            Notice.Show("Sign In - Mobile", Json.Parse(reply.Text).Message);
            return "";
        }
    }

    /// <summary>Gives the new token, or "" if the reply has none.</summary>
    public Task<string> RefreshTokenAsync(string APIVersion = "v1") =>
        Call(RestCall.Get($"/{APIVersion}/auth/token/refresh", Tokens.Authorization), reply =>
        {
            // Keeps the new token before handing it back. Without one the old token stays in use,
            // and "" tells the caller that nothing was renewed.
            KeepSignIn(reply);
            return TokenIn(reply, "authorization") ?? "";
        });

    public Task<string> ForgotPasswordAsync(string mobile, string email, string APIVersion = "v1")
    {
        // Only what the player filled in is sent, so the form may hold the number, the e-mail or
        // both.
        var form = new FormFields();
        if (mobile != "")
            form["sMobile"] = mobile;
        if (email != "")
            form["sEmail"] = email;
        return Call(RestCall.Post($"/{APIVersion}/auth/password/forgot", Tokens.Authorization, form), KeepVerification);
    }

    public Task<string> ResetPasswordAsync(string otp, string password, string APIVersion = "v1")
    {
        // The code goes out along with the verification token, which the reply to
        // ForgotPasswordAsync may have renewed, so that call comes first.
        var form = new FormFields { ["sPassword"] = password, ["nOTP"] = otp };
        return Call(RestCall.Post($"/{APIVersion}/auth/password/reset", Tokens.Verification, form), ReplyText);
    }

    public Task<string> UpdatePasswordAsync(string currentPassword, string newPassword, string APIVersion = "v1")
    {
        var form = new FormFields { ["sPassword"] = currentPassword, ["sNewPassword"] = newPassword };
        return Call(RestCall.Post($"/{APIVersion}/profile/update/password", Tokens.Authorization, form), ReplyText);
    }

    /// <summary>Drops the tokens whatever the server answers: a player who signs out must not stay signed in.</summary>
    public Task<bool> LogoutAsync(string APIVersion = "v1") => Attempt(async () =>
    {
        // Has to come before the clearing, since the request itself needs the token. The reply is
        // not looked at, so a refusal clears the tokens as well.
        await Send(RestCall.Get($"/{APIVersion}/profile/logout", Tokens.Authorization));
        ClearStoredTokens();
        GS.Instance.AUTH_TOKEN = GS.Instance.VERIFICATION_TOKEN = "";
        return true;
    }, false);

    /// <summary>Whether the server has deleted the account.</summary>
    public Task<bool> DeleteProfileAsync(string APIVersion = "v1") =>
        Attempt(async () => (await Send(RestCall.Delete($"/{APIVersion}/profile", Tokens.Authorization))).Status == 200, false);

    /// <summary>Null if the header is missing or empty, in which case most operations keep the token held so far.</summary>
    static string? TokenIn(HttpReply reply, string header) =>
        reply.Headers.GetValueOrDefault(header) is { Length: > 0 } token ? token : null;

    static string KeepSignIn(HttpReply reply)
    {
        // Assigns from the right: GS first, then the stored copy, both with the same token.
        if (TokenIn(reply, "authorization") is { } token)
            Prefs.Authorization.Value = GS.Instance.AUTH_TOKEN = token;
        return reply.Text;
    }

    static string KeepVerification(HttpReply reply)
    {
        if (TokenIn(reply, "verification") is { } token)
            GS.Instance.VERIFICATION_TOKEN = token;
        return reply.Text;
    }

    /// <summary>
    /// Clears the stored copies only; LogoutAsync empties those in GS itself.
    /// </summary>
    static void ClearStoredTokens() => Prefs.Verification.Value = Prefs.Authorization.Value = "";
}
