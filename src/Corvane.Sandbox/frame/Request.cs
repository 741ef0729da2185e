namespace Corvane.Sandbox;

/// <summary>One request from a client; a missing or mistyped member of its body reads as "", 0 or false.</summary>
public sealed class Request(Session session, JsonObject envelope)
{
    public Session Session => session;
    public string Channel { get; } = envelope.Text("channel");
    public JsonObject Body { get; } = envelope["body"] as JsonObject ?? [];

    /// <summary>The account behind the request's token.</summary>
    public Account Account => session.Account ?? throw new InvalidOperationException($"{Channel} carries no token.");

    public string Header(string name) => envelope["headers"].Text(name);

    public bool Has(string name) => Body[name] is not null;

    public string Text(string name) => Body.Text(name);

    public decimal Number(string name) => Body.Number(name);

    public int Int(string name) => Body.Int(name);

    public bool Flag(string name) => Body.Flag(name);
}
