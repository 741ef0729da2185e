namespace Corvane.Sandbox;

/// <summary>A group of related channels, pages and console commands, which it registers in its constructor.</summary>
public abstract class Area(SandboxServer server)
{
    protected SandboxServer Server => server;

    /// <summary>Handles a channel for signed-in players; a missing or unknown token is answered with 401.</summary>
    protected void On(string channel, Func<Request, Reply> handler) => server.AddChannel(channel, request =>
    {
        if (server.Accounts.FindByToken(request.Header("authorization")) is not { } account)
            return Refuse(401, "Your session has expired. Please sign in again.");

        request.Session.Account = account;
        return handler(request);
    });

    /// <summary>Handles a channel that needs no sign-in.</summary>
    protected void OnPublic(string channel, Func<Request, Reply> handler) => server.AddChannel(channel, handler);

    /// <summary>Serves a web page; a path that ends in a slash also serves everything below it.</summary>
    protected void OnPage(string method, string path, Func<PageRequest, Page> handler) => server.AddPage(method, path, handler);

    /// <summary>Offers a console command, named by the first word of its usage and given the rest of the typed line.</summary>
    protected void OnCommand(string usage, string help, Action<string> run) => server.AddCommand(usage, help, run);

    protected static Reply Ok(JsonNode? data = null, string message = "success") => new(200, message, data);

    protected static Reply Refuse(int code, string message) => new(code, message);
}
