/*
 * Answers web requests from a table of routes that AddPage fills. Serve tries the pictures first,
 * then runs the first matching handler under the server's lock, and turns whatever is thrown into
 * a text reply.
 */
namespace Corvane.Sandbox;

public sealed partial class SandboxServer
{
    readonly List<(string Method, string Path, Func<PageRequest, Page> Handler)> pages = [];

    /// <summary>Answers a web request; <paramref name="form"/> is a URL-encoded request body.</summary>
    public Page Serve(string method, string url, string form = "")
    {
        try
        {
            var request = new PageRequest(new Uri(new Uri(BaseUrl), url), form);

            // Painting needs none of the game's state, and must not hold up a table.
            if (method == "GET" && Pictures.Find(request.Path) is { } picture)
                return new Page(200, "image/png", picture);

            // When no route fits, Find returns a default tuple, whose Handler is null.
            var handler = pages.Find(page => page.Method == method && Matches(page.Path, request.Path)).Handler;
            return handler is null ? Page.NotFound : Run(() => handler(request));
        }
        catch (Refusal refusal)
        {
            return Page.Text(refusal.Message, refusal.Code);
        }
        catch (Exception failure)
        {
            // Fail appends to a shared list, and the lock is gone once an exception has left Run.
            Run(() => Fail(failure));
            return Page.Text("Something went wrong.", 500);
        }
    }

    internal void AddPage(string method, string path, Func<PageRequest, Page> handler) => pages.Add((method, path, handler));

    /// <summary>
    /// A route "/a/" takes "/a/b" but not "/a"; one without the final slash must match exactly.
    /// </summary>
    static bool Matches(string route, string path) =>
        route.EndsWith('/') ? path.StartsWith(route, StringComparison.Ordinal) : path == route;
}
