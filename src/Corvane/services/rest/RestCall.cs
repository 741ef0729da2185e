using System.Text;

namespace Corvane;

/// <summary>The fields of a URL-encoded form, in the order they were set.</summary>
public sealed class FormFields : OrderedDictionary<string, string>
{
    public override string ToString() =>
        string.Join('&', this.Select(field => $"{Uri.EscapeDataString(field.Key)}={Uri.EscapeDataString(field.Value)}"));
}

/// <summary>The tokens of <see cref="GS"/> that a REST request carries as headers.</summary>
[Flags]
public enum Tokens { None = 0, Authorization = 1, Verification = 2, AccessToken = 4 }

/// <summary>
/// A request to the game server's REST interface. Every argument of its interpolated path is percent-encoded:
/// <c>RestCall.Get($"/{APIVersion}/auth/otp/verify/{otp}", Tokens.Verification)</c>.
/// </summary>
public sealed record RestCall(string Method, string Path, Tokens Tokens, string? Body = null, string? ContentType = null)
{
    public const string FormType = "application/x-www-form-urlencoded";
    public const string JsonType = "application/json";

    public static RestCall Get(FormattableString path, Tokens tokens) => new("GET", Encode(path), tokens);

    public static RestCall Post(FormattableString path, Tokens tokens, FormFields? form = null) =>
        new("POST", Encode(path), tokens, form?.ToString() ?? "", FormType);

    /// <summary>A post whose body is one JSON text, percent-encoded as a whole.</summary>
    public static RestCall PostText(FormattableString path, Tokens tokens, Json json) =>
        new("POST", Encode(path), tokens, Uri.EscapeDataString(json.ToString()), FormType);

    public static RestCall Put(FormattableString path, Tokens tokens, Json json) =>
        new("PUT", Encode(path), tokens, json.ToString(), JsonType);

    public static RestCall Delete(FormattableString path, Tokens tokens) => new("DELETE", Encode(path), tokens);

    internal HttpCall ToHttp(string baseUrl, GS state)
    {
        // Percent-encoding does not help against these two: they are resolved before the request is sent.
        if (Path.Split('?')[0].Split('/').Any(segment => segment is "." or ".."))
            throw new ArgumentException("A path segment must not be \".\" or \"..\".");

        var headers = new Dictionary<string, string>();
        if (Tokens.HasFlag(Tokens.Authorization))
            headers["authorization"] = state.AUTH_TOKEN;
        if (Tokens.HasFlag(Tokens.Verification))
            headers["verification"] = state.VERIFICATION_TOKEN;
        if (Tokens.HasFlag(Tokens.AccessToken))
            headers["accessToken"] = state.SOCIAL_AUTH_TOKEN;

        // A content type can only travel with a body, if an empty one.
        var body = ContentType is null ? null : Encoding.UTF8.GetBytes(Body ?? "");
        return new HttpCall(baseUrl + Path, Method) { Headers = headers, Body = body, ContentType = ContentType };
    }

    static string Encode(FormattableString path) => string.Format(path.Format, [.. path.GetArguments().Select(Encode)]);

    static string Encode(object? argument) => Uri.EscapeDataString(FormattableString.Invariant($"{argument}"));
}
