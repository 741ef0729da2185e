/*
 * Answers the requests of the profile screens and serves the portraits that players upload. The
 * constructor ties each route to its handler; the handlers work on the request's account and on
 * the Profile kept in its data. Edit does one of three jobs, choosing a preset picture, storing an
 * uploaded one or changing the details, and replies with the same description that Fetch gives.
 * Address changes lean on EmailArea, for the check that an address is free and for voiding codes.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Corvane.Sandbox;

/// <summary>A player's details, picture, switches and practice chips.</summary>
public sealed partial class ProfileArea : Area
{
    /// <summary>
    /// Uploaded pictures by file name, held in memory: Upload adds them and the "/uploads/" page
    /// reads them, so their addresses work only as long as this object lives.
    /// </summary>
    readonly Dictionary<string, byte[]> uploads = [];

    public ProfileArea(SandboxServer server) : base(server)
    {
        var seeded = server.Accounts.Seeded.Data<Profile>();
        (seeded.State, seeded.PostalCode) = ("Maharashtra", "400001");

        On("profile/getProfile", Fetch);
        On("profile/editProfile", Edit);
        On("profile/getSettings", request => Ok(DescribeSwitches(request.Account)));
        On("profile/updateSettings", UpdateSwitches);
        On("profile/updatePushToken", UpdatePushToken);
        On("profile/reloadChips", ReloadChips);
        OnPage("GET", "/uploads/", request =>
            uploads.TryGetValue(request.LastSegment, out var picture) ? new Page(200, "image/jpeg", picture) : Page.NotFound);
    }

    /// <summary>
    /// Six digits that do not start with 0, with an optional space after the third: "400001" and
    /// "400 001" pass, "040001" does not. The anchors \A and \z also rule out a trailing line
    /// break.
    /// </summary>
    [GeneratedRegex(@"\A[1-9][0-9]{2} ?[0-9]{3}\z")]
    private static partial Regex PostalCode { get; }

    Reply Fetch(Request request)
    {
        // A player who is back at their profile has given up the change, and must not be sent codes for that address.
        Server.Area<EmailArea>().GiveUp(request.Account);
        return Ok(Describe(request.Account));
    }

    static JsonObject Describe(Account account)
    {
        var profile = account.Data<Profile>();
        return new JsonObject
        {
            ["_id"] = account.Id,
            ["sUserName"] = account.UserName,
            ["sEmail"] = account.Email,
            ["sMobile"] = account.Mobile,
            ["sReferralCode"] = Profile.ReferralCode(account),
            ["sPushToken"] = profile.PushToken,
            ["eGender"] = profile.Gender == "" ? "unspecified" : profile.Gender,
            ["nChips"] = account.Cash.Balance,
            ["nWithdrawable"] = account.Cash.Withdrawable,
            ["nPracticeChips"] = account.Practice.Balance,
            ["nVIPPoint"] = account.VipPoints,
            ["sAvatar"] = account.Avatar,
            ["isEmailVerified"] = profile.IsEmailVerified,
            ["isMobileVerified"] = profile.IsMobileVerified,
            ["dDob"] = profile.BirthDate,
            ["oLocation"] = new JsonObject
            {
                ["sState"] = profile.State,
                ["sPostalCode"] = profile.PostalCode,
                ["isVerified"] = profile.IsLocationVerified,
            },
        }.With(account.OpenTables());
    }

    static JsonObject DescribeSwitches(Account account) =>
        new(account.Data<Profile>().Switches.Select(pair => KeyValuePair.Create(pair.Key, (JsonNode?)pair.Value)));

    static Reply UpdateSwitches(Request request)
    {
        var switches = request.Account.Data<Profile>().Switches;
        // Goes through the switches the profile already has, so unknown names in a request add
        // nothing and switches it leaves out keep their value.
        foreach (var name in switches.Keys.Where(request.Has).ToArray())
            switches[name] = request.Flag(name);
        return Ok(DescribeSwitches(request.Account));
    }

    static Reply UpdatePushToken(Request request)
    {
        request.Account.Data<Profile>().PushToken = request.Text("sPushToken");
        return Ok();
    }

    Reply ReloadChips(Request request)
    {
        var purse = request.Account.Practice;
        if (purse.Balance >= SettingsArea.DefaultPracticeChips)
            return Refuse(409, "You still have enough practice chips");

        // Tops the purse up to the default instead of adding a fixed sum: a purse 300 short gets
        // 300. The check above keeps the amount above zero.
        Server.Ledger.Credit(purse, SettingsArea.DefaultPracticeChips - purse.Balance, new Memo("admin", "Practice chips"));
        return Ok(new JsonObject { ["nPracticeChips"] = purse.Balance });
    }

    /// <summary>
    /// Only the first match is acted on: a request with "sAvatar" has its file and details ignored,
    /// and one with "oFile" has its details ignored.
    /// </summary>
    Reply Edit(Request request)
    {
        if (request.Has("sAvatar"))
            request.Account.Avatar = Preset(request.Text("sAvatar"));
        else if (request.Has("oFile"))
            request.Account.Avatar = Upload(request.Body["oFile"]);
        else
            EditDetails(request);
        return Ok(Describe(request.Account));
    }

    /// <summary>
    /// Accepts only an exact match with one of the twelve addresses that Pictures gives out. Asking
    /// for those addresses also registers their paintings, so the chosen one can be fetched.
    /// </summary>
    string Preset(string address) => Enumerable.Range(0, Pictures.AvatarCount).Select(Server.Pictures.Avatar).Contains(address)
        ? address
        : throw new Refusal(404, "There is no such avatar");

    string Upload(JsonNode? file)
    {
        var bytes = Attachment.Read(file);
        // Reads just the picture's dimensions, without decoding its pixels; they are empty when
        // the format is not recognised.
        if (SKBitmap.DecodeBounds(bytes).IsEmpty)
            throw new Refusal(406, "That file is not a picture");

        var name = $"{Server.NewId()}.jpg";
        uploads[name] = bytes;
        return $"{Server.BaseUrl}/uploads/{name}";
    }

    /// <summary>
    /// Makes all its checks before it stores anything, so a refused request leaves the account and
    /// the profile as they were. Keep new checks above the first assignment.
    /// </summary>
    void EditDetails(Request request)
    {
        var (account, profile) = (request.Account, request.Account.Data<Profile>());
        var (name, email) = (request.Text("sUserName").Trim(), request.Text("sEmail"));
        var (state, postalCode) = (request.Text("sState"), request.Text("sPostalCode"));
        // A change of capitals alone does not count as a new address: the stored spelling and the
        // verified mark both stay.
        var isNewEmail = !email.Equals(account.Email, StringComparison.OrdinalIgnoreCase);

        if (name.Length is < 3 or > 20)
            throw new Refusal(406, "A user name has 3 to 20 characters");
        // The player's own account is left out, so they can keep their name or change only its
        // capitals.
        if (Server.Accounts.All.Any(other => other != account && other.UserName.Equals(name, StringComparison.OrdinalIgnoreCase)))
            throw new Refusal(409, "This user name is taken");
        if (isNewEmail)
            Server.Area<EmailArea>().CheckFree(account, email);
        if (SettingsArea.RestrictedStates.Contains(state))
            throw new Refusal(403, $"Corvane is not available in {state}");
        if (state.Length == 0 || !PostalCode.IsMatch(postalCode))
            throw new Refusal(406, "Please give your state and pincode");
        // This is the first value stored, so it comes after the other checks; BirthDate makes its
        // own checks before it returns.
        if (request.Has("dDob"))
            profile.BirthDate = BirthDate(profile, request.Text("dDob"));

        (account.UserName, profile.State, profile.PostalCode) = (name, state, postalCode);
        if (!isNewEmail)
            return;

        (account.Email, profile.IsEmailVerified) = (email, false);
        // A code still out for an earlier change is voided. Otherwise, confirming it later would
        // replace the address just stored.
        Server.Area<EmailArea>().GiveUp(account);
    }

    /// <summary>
    /// Returns the text to store, or refuses. A date can be given only once, so sending the same
    /// one again is refused too. Month and day need two digits each, as the exact format demands.
    /// </summary>
    string BirthDate(Profile profile, string text)
    {
        if (profile.BirthDate.Length > 0)
            throw new Refusal(403, "Your date of birth cannot be changed");
        if (!DateTime.TryParseExact(text, "MM/dd/yyyy", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date))
            throw new Refusal(406, "That is not a date");
        // The limit is today's date eighteen years ago, inclusive: a player who turns 18 today is
        // let in, and one who does so tomorrow is refused.
        return date <= Server.Now.Date.AddYears(-18) ? text : throw new Refusal(403, "You must be 18 or older to play");
    }
}
