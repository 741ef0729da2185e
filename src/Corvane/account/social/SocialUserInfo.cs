namespace Corvane.Auth;

/// <summary>What a social sign-in found out. A text that the service did not give is empty.</summary>
public sealed record SocialUserInfo(string userId = "", string idToken = "", string facebookId = "", string accessToken = "")
{
    /// <summary>As JSON, the form in which the log finds and masks the tokens.</summary>
    public override string ToString() =>
        new Json { ["userId"] = userId, ["idToken"] = idToken, ["facebookId"] = facebookId, ["accessToken"] = accessToken }
            .ToString();
}
