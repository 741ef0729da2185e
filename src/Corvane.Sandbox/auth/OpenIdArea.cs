/*
 * Lets a client sign a user in through a browser and get a signed ID token for them. ShowChooser
 * lists the users, Authorize stores the choice as a Grant under a fresh code and redirects with
 * it, and Redeem trades that code, once, for the token. The token is remembered with its grant, so
 * FindUser can later tell whom it stands for by lookup alone. Both request steps in the browser
 * pass through CheckClient first.
 */
using System.Buffers.Text;
using System.Net;
using System.Security.Cryptography;
using System.Text;

namespace Corvane.Sandbox;

/// <summary>Someone who has an account with the sandbox's identity provider.</summary>
public sealed record OpenIdUser(string Name, string Email);

/// <summary>A minimal OpenID provider in place of Google: the code flow with PKCE, for one client on a loopback port.</summary>
public sealed class OpenIdArea : Area
{
    public const string ClientId = "corvane-sandbox";

    const string Root = "/openid";

    /// <summary>
    /// Counted from the user's choice in Authorize and not renewed by Redeem: a code issued at
    /// 12:00 and redeemed at 12:04 gives an ID token that ends at 12:10.
    /// </summary>
    static readonly TimeSpan Validity = TimeSpan.FromMinutes(10);
    /// <summary>
    /// Made on first use and shared by every server in the process. Sign and PublicKey must use the
    /// same key, or clients could not verify the tokens.
    /// </summary>
    static readonly Lazy<ECDsa> Key = new(() => ECDsa.Create(ECCurve.NamedCurves.nistP256));

    /// <summary>
    /// Codes not yet redeemed; an entry leaves when Redeem is asked for it.
    /// </summary>
    readonly Dictionary<string, Grant> grants = [];
    /// <summary>
    /// Keyed by the whole token text, so a token altered in any character is not found.
    /// </summary>
    readonly Dictionary<string, Grant> idTokens = [];

    public OpenIdArea(SandboxServer server) : base(server)
    {
        OnPage("GET", $"{Root}/.well-known/openid-configuration", _ => Page.Json(Describe()));
        OnPage("GET", $"{Root}/keys", _ => Page.Json(new JsonObject { ["keys"] = new JsonArray(PublicKey()) }));
        OnPage("GET", $"{Root}/authorize", ShowChooser);
        OnPage("POST", $"{Root}/authorize", Authorize);
        OnPage("POST", $"{Root}/token", Redeem);
    }

    /// <summary>A user who has no Corvane account until they register.</summary>
    public static OpenIdUser Newcomer { get; } = new("Asha Rao", "asha.rao@example.com");

    /// <summary>
    /// Clients compare the issuer in the discovery document with the token's "iss", so both are
    /// taken from here.
    /// </summary>
    public string Authority => Server.BaseUrl + Root;

    OpenIdUser[] Users => [new(Server.Accounts.Seeded.UserName, Server.Accounts.Seeded.Email), Newcomer];

    /// <summary>Whom an ID token stands for, if this provider issued it and it is still good.</summary>
    public OpenIdUser? FindUser(string idToken) =>
        idTokens.GetValueOrDefault(idToken) is { } grant && Server.Now <= grant.ExpiresAt ? grant.User : null;

    /// <summary>
    /// These values are promises that other methods keep: CheckClient accepts only "code" and
    /// "S256", and Sign produces only ES256.
    /// </summary>
    JsonObject Describe() => new()
    {
        ["issuer"] = Authority,
        ["authorization_endpoint"] = $"{Authority}/authorize",
        ["token_endpoint"] = $"{Authority}/token",
        ["jwks_uri"] = $"{Authority}/keys",
        ["response_types_supported"] = new JsonArray("code"),
        ["subject_types_supported"] = new JsonArray("public"),
        ["code_challenge_methods_supported"] = new JsonArray("S256"),
        ["id_token_signing_alg_values_supported"] = new JsonArray("ES256"),
    };

    // The form has no action, so the browser posts it to this same address, query and all.
    Page ShowChooser(PageRequest request)
    {
        CheckClient(request);
        // Names and addresses are encoded because they land in markup and in an attribute. The
        // browser decodes the value before posting it, so Authorize can compare it with the plain
        // address.
        var choices = Users.Select(user => (Name: WebUtility.HtmlEncode(user.Name), Email: WebUtility.HtmlEncode(user.Email)))
            .Select(user => $"""<button name="email" value="{user.Email}">{user.Name} &middot; {user.Email}</button>""");
        return SitePage.Of("Choose an account", $"""
            <p>This page stands in for Google while you play in the sandbox.</p>
            <form method="post">{string.Concat(choices)}<button class="quiet" name="email" value="">Cancel</button></form>
            """);
    }

    Page Authorize(PageRequest request)
    {
        CheckClient(request);
        // Denial is the default answer; only an address that belongs to one of the users replaces
        // it with a code.
        var (redirect, answer) = (request.Field("redirect_uri"), "error=access_denied");
        if (Array.Find(Users, user => user.Email == request.Field("email")) is { } user)
        {
            var code = Unguessable.Text();
            // The challenge and redirect are kept for Redeem to compare, and the nonce to be
            // repeated in the ID token.
            grants[code] = new Grant(
                user, redirect, request.Field("code_challenge"), request.Field("nonce"), Server.Now + Validity);
            answer = $"code={code}";
        }

        return Page.Redirect($"{redirect}?{answer}&state={Uri.EscapeDataString(request.Field("state"))}");
    }

    Page Redeem(PageRequest request)
    {
        // PKCE: the client sent this hash as its challenge earlier and now shows the verifier
        // behind it. The 32 bytes become 43 characters without padding, the same form as the
        // challenge.
        var proof = Base64Url.EncodeToString(SHA256.HashData(Encoding.ASCII.GetBytes(request.Field("code_verifier"))));
        // Remove comes first, so a code is spent even when a later check fails and cannot be tried
        // again with another verifier.
        if (!grants.Remove(request.Field("code"), out var grant) || Server.Now > grant.ExpiresAt
            || grant.Challenge != proof || grant.RedirectUri != request.Field("redirect_uri"))
            return Page.Json(new JsonObject { ["error"] = "invalid_grant" }, 400);

        var accessToken = Server.NewId();
        // "at_hash" ties the access token to this ID token: for ES256 it is the left half of the
        // SHA-256 hash, 16 of 32 bytes.
        var idToken = Sign(new JsonObject
        {
            ["iss"] = Authority,
            ["aud"] = ClientId,
            ["sub"] = grant.User.Email,
            ["nonce"] = grant.Nonce,
            ["name"] = grant.User.Name,
            ["email"] = grant.User.Email,
            ["at_hash"] = Base64Url.EncodeToString(SHA256.HashData(Encoding.ASCII.GetBytes(accessToken)).AsSpan(0, 16)),
            ["iat"] = Server.Now.ToUnixTimeSeconds(),
            ["exp"] = grant.ExpiresAt.ToUnixTimeSeconds(),
        });
        idTokens[idToken] = grant;
        return Page.Json(new JsonObject
        {
            ["token_type"] = "Bearer",
            ["access_token"] = accessToken,
            ["expires_in"] = (int)Validity.TotalSeconds,
            ["id_token"] = idToken,
        });
    }

    static void CheckClient(PageRequest request)
    {
        if (request.Field("client_id") != ClientId)
            throw new Refusal(400, "Unknown client.");
        if (!Uri.TryCreate(request.Field("redirect_uri"), UriKind.Absolute, out var to)
            || to is not { Scheme: "http", IsLoopback: true })
            throw new Refusal(400, "The redirect must be a loopback address.");
        if (request.Field("response_type") != "code" || request.Field("code_challenge_method") != "S256")
            throw new Refusal(400, "Only the code flow with PKCE is offered.");
    }

    static JsonObject PublicKey()
    {
        var point = Key.Value.ExportParameters(includePrivateParameters: false).Q;
        var (x, y) = (Base64Url.EncodeToString(point.X), Base64Url.EncodeToString(point.Y));
        return new() { ["kty"] = "EC", ["crv"] = "P-256", ["x"] = x, ["y"] = y };
    }

    /// <summary>
    /// Builds a compact JWT: header, claims and signature, each in Base64Url and joined by dots.
    /// SignData returns the two 32-byte halves of the signature side by side, the 64 bytes that
    /// ES256 calls for, so no conversion is needed.
    /// </summary>
    static string Sign(JsonObject claims)
    {
        var content = $"{Encode(new JsonObject { ["alg"] = "ES256", ["typ"] = "JWT" })}.{Encode(claims)}";
        var signature = Key.Value.SignData(Encoding.ASCII.GetBytes(content), HashAlgorithmName.SHA256);
        return $"{content}.{Base64Url.EncodeToString(signature)}";

        static string Encode(JsonObject part) => Base64Url.EncodeToString(Encoding.UTF8.GetBytes(part.ToJsonString()));
    }

    sealed record Grant(OpenIdUser User, string RedirectUri, string Challenge, string Nonce, DateTimeOffset ExpiresAt);
}
