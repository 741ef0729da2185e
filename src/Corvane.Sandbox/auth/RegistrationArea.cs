/*
 * Takes a new player from form to verified account. Register creates the account unverified and
 * sends a code; Verify checks the code, pays any referral bonus and turns the verification token
 * into a sign-in token. SignInSocially either signs in the account that has the user's address or
 * hands out a token that Register accepts as proof of that address.
 */
using System.Net.Mail;

namespace Corvane.Sandbox;

/// <summary>New accounts: the form, its code, referrals, and a social sign-in that may have to fill the form first.</summary>
public sealed class RegistrationArea : Area
{
    public const int ReferralBonus = 100;

    /// <summary>
    /// Social users without an account, by the token they were given. An entry stays until Register
    /// succeeds, so a refused form can be sent again.
    /// </summary>
    readonly Dictionary<string, OpenIdUser> newcomers = [];

    public RegistrationArea(SandboxServer server) : base(server)
    {
        OnPublic("auth/register", Register);
        OnPublic("auth/verifyAuthCode", Verify);
        OnPublic("auth/socialLogin", SignInSocially);
        OnPublic("auth/validateReferralCode", request => ReferrerIn(request) is null ? Refuse(404, "Unknown code") : Ok());
    }

    /// <summary>
    /// Looked up on each use, because Area throws while the other area has not been added.
    /// </summary>
    SignInArea SignIn => Server.Area<SignInArea>();

    Reply Register(Request request)
    {
        var (mobile, email) = (SignInArea.National(request.Text("sMobile")), request.Text("sEmail"));
        var (location, socialToken) = (request.Body["oLocation"], request.Header("accessToken"));
        var social = newcomers.GetValueOrDefault(socialToken);
        // Without a token this check is skipped. An unknown token gives a null user, whose address
        // cannot equal the form's, so it is refused just as a changed address is.
        if (socialToken != "" && social?.Email != email)
            return Refuse(401, "Your Google sign-in has expired. Please try again.");
        if (mobile.Length != 10 || !mobile.All(char.IsAsciiDigit) || !MailAddress.TryCreate(email, out var address))
            return Refuse(419, "Please check your mobile number and email address.");
        if (SettingsArea.RestrictedStates.Contains(location.Text("sState")))
            return Refuse(403, $"Corvane is not available in {location.Text("sState")}.");
        if (Server.Accounts.Find(mobile) is not null)
            return Refuse(409, "This mobile number is already registered.");
        if (Server.Accounts.Find(email) is not null)
            return Refuse(409, "This email address is already registered.");
        if (request.Text("sReferralCode") != "" && ReferrerIn(request) is null)
            return Refuse(404, "We do not know that referral code.");

        // Create stores the account and pays out practice chips, and nothing here undoes that, so
        // the checks all come before it.
        var password = SignInArea.CheckedPassword(request.Text("sPassword"));
        var account = Server.Accounts.Create(FreeUserName(social?.Name ?? address.User), mobile, email, password);
        // The referrer is only noted here; Verify pays the bonus. A social sign-in has already
        // proved the address, so only then does the email start out verified.
        var profile = account.Data<Profile>();
        (profile.State, profile.PostalCode) = (location.Text("sState"), location.Text("sPostalCode"));
        (profile.Gender, profile.Referrer) = (request.Text("eGender"), ReferrerIn(request));
        (profile.IsMobileVerified, profile.IsEmailVerified) = (false, social is not null);
        newcomers.Remove(socialToken);
        return Ok().WithHeader("verification", SignIn.Codes.Send(account, CodePurpose.Account, mobile).Token);
    }

    Reply Verify(Request request)
    {
        // Check throws unless the code is right, so nothing below runs for a wrong or expired one.
        var challenge = SignIn.Codes.Check(request, CodePurpose.Account);
        var profile = challenge.Account.Data<Profile>();
        profile.IsMobileVerified = true;
        if (profile.Referrer is { } referrer)
        {
            Server.Area<BonusArea>().Grant(referrer, "Referral", ReferralBonus);
            Server.Area<BonusArea>().Grant(challenge.Account, "Referral", ReferralBonus);
            // Cleared so that verifying again pays no second bonus.
            profile.Referrer = null;
        }

        // Clients go on to play with the verification token.
        SignIn.Codes.Close(challenge);
        Server.Accounts.Admit(challenge.Token, challenge.Account);
        return Ok();
    }

    Reply SignInSocially(Request request)
    {
        if (Server.Area<OpenIdArea>().FindUser(request.Text("idToken")) is not { } user)
            return Refuse(401, "We could not confirm your Google sign-in.");

        var fields = new JsonObject { ["sEmail"] = user.Email };
        if (Server.Accounts.Find(user.Email) is { } account)
        {
            // An account whose mobile number is unconfirmed is turned away even though its address
            // matches.
            return account.Data<Profile>().IsMobileVerified
                ? SignIn.Welcome(account) with { Data = new JsonObject { ["operation"] = "login", ["fields"] = fields } }
                : Refuse(406, "Please sign in with your password once, to verify your mobile number.");
        }

        // No account exists yet; the client sends this token back in the same header when it
        // submits the form.
        var token = Unguessable.Text(48);
        newcomers[token] = user;
        return Ok(new JsonObject { ["operation"] = "registration", ["fields"] = fields }).WithHeader("accessToken", token);
    }

    Account? ReferrerIn(Request request) => Server.Accounts.All.FirstOrDefault(account =>
        Profile.ReferralCode(account).Equals(request.Text("sReferralCode"), StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Keeps up to 12 ASCII letters and digits of the wish, so "Asha Rao" becomes "AshaRao", then
    /// "AshaRao2" if that is taken. With 3 accounts there are 4 candidates, the stem and numbers 2
    /// to 4, so one is free and First cannot fail.
    /// </summary>
    string FreeUserName(string wish)
    {
        var stem = string.Concat(wish.Where(char.IsAsciiLetterOrDigit).Take(12)) is { Length: > 0 } kept ? kept : "Player";
        return Enumerable.Range(2, Server.Accounts.All.Count).Select(number => $"{stem}{number}").Prepend(stem)
            .First(name => Server.Accounts.All.All(account => account.UserName != name));
    }
}
