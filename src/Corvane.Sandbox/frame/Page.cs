using System.Collections.Specialized;
using System.Text;
using System.Web;

namespace Corvane.Sandbox;

/// <summary>The answer to a web request.</summary>
public sealed record Page(int Status, string ContentType, byte[] Body)
{
    public static Page NotFound { get; } = Text("Not found", 404);

    public string BodyText => Encoding.UTF8.GetString(Body);

    /// <summary>Where a redirect leads; empty for any other page.</summary>
    public string Location { get; private init; } = "";

    public static Page Redirect(string url) => Text("", 303) with { Location = url };

    public static Page Json(JsonNode json, int status = 200) =>
        new(status, "application/json", Encoding.UTF8.GetBytes(json.ToJsonString()));

    public static Page Text(string text, int status = 200) =>
        new(status, "text/plain; charset=utf-8", Encoding.UTF8.GetBytes(text));

    public static Page Html(string html, int status = 200) =>
        new(status, "text/html; charset=utf-8", Encoding.UTF8.GetBytes(html));
}

/// <summary>A web request: its path, and the fields of its form and query.</summary>
public sealed class PageRequest(Uri url, string form)
{
    readonly NameValueCollection query = HttpUtility.ParseQueryString(url.Query);
    readonly NameValueCollection fields = HttpUtility.ParseQueryString(form);

    public string Path => url.AbsolutePath;

    /// <summary>The part of the path after its last slash.</summary>
    public string LastSegment => Path[(Path.LastIndexOf('/') + 1)..];

    public string Field(string name) => fields[name] ?? query[name] ?? "";
}
