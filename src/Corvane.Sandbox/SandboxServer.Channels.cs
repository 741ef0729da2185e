using System.Text.Json;

namespace Corvane.Sandbox;

public sealed partial class SandboxServer
{
    readonly Dictionary<string, Func<Request, Reply>> channels = [];
    readonly List<Session> sessions = [];

    // Clients start listening for the pushes that a request causes only once they have its reply.
    List<(Session To, string Text)>? heldPushes;

    public IReadOnlyList<Session> Sessions => Run(sessions.ToArray);

    public Session Connect(IPeer peer) => Run(() =>
    {
        var session = new Session(this, peer);
        sessions.Add(session);
        return session;
    });

    /// <summary>Sends a push to every connection of an account; while a request is being handled, after its reply.</summary>
    public void Push(Account account, string channel, JsonNode? data, string message = "success")
    {
        foreach (var session in sessions.Where(s => s.Account == account).ToArray())
            Push(session, new Reply(200, message, data).ToText(channel));
    }

    /// <summary>Sends a push to every connection, signed in or not.</summary>
    public void Broadcast(string channel, JsonNode? data, string message = "success")
    {
        foreach (var session in sessions.ToArray())
            Push(session, new Reply(200, message, data).ToText(channel));
    }

    internal void AddChannel(string channel, Func<Request, Reply> handler) => channels.Add(channel, handler);

    internal void Forget(Session session) => sessions.Remove(session);

    internal void Handle(Session session, string text)
    {
        if (Parse(text) is not { } envelope)
            return;

        var request = new Request(session, envelope);
        if (Area<SessionArea>().Spoils(request))
            return;

        var held = heldPushes = [];
        var reply = Answer(request);
        heldPushes = null;

        session.Send(reply.ToText(request.Channel));
        foreach (var (to, push) in held)
            to.Send(push);
    }

    void Push(Session session, string text)
    {
        if (heldPushes is null)
            session.Send(text);
        else
            heldPushes.Add((session, text));
    }

    Reply Answer(Request request)
    {
        try
        {
            return channels.TryGetValue(request.Channel, out var handler) ? handler(request) : new Reply(404, "Unknown request");
        }
        catch (Refusal refusal)
        {
            return new Reply(refusal.Code, refusal.Message);
        }
        catch (Exception failure)
        {
            Fail(failure);
            return new Reply(500, "Something went wrong. Please try again.");
        }
    }

    static JsonObject? Parse(string text)
    {
        try
        {
            var envelope = JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject;

            // Bad escapes only surface when a text is read, so read them all now.
            _ = envelope?.ToJsonString();
            return envelope;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }
}
