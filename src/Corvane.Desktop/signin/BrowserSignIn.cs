using System.Security.Claims;
using System.Security.Cryptography;
using Corvane.Auth;
using Duende.IdentityModel.Client;
using Duende.IdentityModel.OidcClient;

namespace Corvane.Desktop;

/// <summary>Google sign-in in the system browser: the code flow with PKCE, a checked state and a loopback redirect.</summary>
/// <param name="openUrl">Shows an address in the browser, and ends with whether anything showed it.</param>
public sealed class BrowserSignIn(ClientSettings settings, Func<string, Task<bool>> openUrl) : IGoogleSignIn
{
    GoogleUser? user;
    DateTimeOffset userExpiresAt;
    bool needsConsent;

    GoogleUser? SignedInUser => DateTimeOffset.UtcNow < userExpiresAt ? user : null;

    public async Task<GoogleUser> SignIn(GoogleConfiguration configuration, bool silently, CancellationToken abandoned)
    {
        if (configuration.UseGameSignIn)
            throw new NotSupportedException("Game sign-in is not available on a desktop.");
        if (silently)
            return SignedInUser ?? throw new InvalidOperationException("Nobody is signed in.");

        using var redirect = new LoopbackRedirect();
        var client = new OidcClient(OptionsFor(configuration, redirect.Address));
        var nonce = RandomNumberGenerator.GetHexString(32);
        var prompt = needsConsent ? "consent select_account" : "select_account";
        var request = await client.PrepareLoginAsync(new Parameters { { "prompt", prompt }, { "nonce", nonce } }, abandoned);
        abandoned.ThrowIfCancellationRequested();
        if (request.IsError)
            throw new InvalidOperationException(request.Error);
        if (!await openUrl(request.StartUrl))
            throw new SignInPageRefusedException();

        var answer = await redirect.WaitForAnswer(request.State, abandoned);
        var result = await client.ProcessResponseAsync(answer, request, cancellationToken: abandoned);
        if (result.Error == "access_denied")
            throw new OperationCanceledException();
        if (result.IsError)
            throw new InvalidOperationException(result.Error);
        if (!IsFor(result.User, configuration.WebClientId, nonce))
            throw new InvalidOperationException("The ID token was not issued for this sign-in.");

        (needsConsent, userExpiresAt) = (false, result.AccessTokenExpiration);
        return user = new GoogleUser(Claim("email"), Claim("name"), result.IdentityToken ?? "");

        string Claim(string name) => result.User.FindFirst(name)?.Value ?? "";
    }

    public void SignOut() => user = null;

    public void Disconnect() => (user, needsConsent) = (null, true);

    // Google names itself with or without the scheme.
    bool IsFor(ClaimsPrincipal token, string clientId, string nonce) =>
        token.HasClaim("aud", clientId) && token.HasClaim("nonce", nonce) && token.FindFirst("iss")?.Value is { } issuer
        && new[] { issuer, $"https://{issuer}" }.Contains(settings.GoogleAuthority.TrimEnd('/'));

    // The ID token comes straight from the provider over TLS, which stands in for its signature here. The game server gets
    // it second-hand, and must check the signature itself.
    OidcClientOptions OptionsFor(GoogleConfiguration configuration, string redirect) => new()
    {
        Authority = settings.GoogleAuthority,
        ClientId = configuration.WebClientId,
        ClientSecret = settings.GoogleClientSecret is { Length: > 0 } secret ? secret : null,
        RedirectUri = redirect,
        Scope = $"openid{(configuration.RequestProfile ? " profile" : "")}{(configuration.RequestEmail ? " email" : "")}",
        LoadProfile = false,
        FilterClaims = false,

        // Google's endpoints are on other hosts than its authority. They must still be https, unless they are on loopback.
        Policy = new Policy { Discovery = new DiscoveryPolicy { ValidateEndpoints = false } },
    };
}
