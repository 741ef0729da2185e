using System.Text.Json;

namespace Corvane.Sandbox.Tests;

/// <summary>A bare client that sends envelopes and keeps every frame that it gets.</summary>
public sealed class Client : IPeer
{
    public Client(SandboxServer server, string token)
    {
        Token = token;
        Session = server.Connect(this);
    }

    public Session Session { get; }
    public string Token { get; set; }
    public List<JsonNode> Frames { get; } = [];
    public bool WasClosed { get; private set; }

    /// <summary>Sends a request and gives the whole reply.</summary>
    public JsonNode Send(string channel, object? body = null, object? headers = null)
    {
        var seen = Frames.Count;
        headers ??= new { authorization = Token };
        Session.Receive(JsonSerializer.Serialize(new { channel, body = body ?? "", headers }));
        return Frames[seen];
    }

    /// <summary>Sends a request that must succeed and gives the reply's data.</summary>
    public JsonNode Ok(string channel, object? body = null, object? headers = null)
    {
        var reply = Send(channel, body, headers);
        Assert.True(reply.Int("code") == 200, $"{channel} gave {reply.Int("code")}: {reply.Text("message")}");
        return reply["data"]!;
    }

    /// <summary>Sends a request and gives the reply's code.</summary>
    public int Code(string channel, object? body = null, object? headers = null) => Send(channel, body, headers).Int("code");

    /// <summary>The data of every frame so far on a channel.</summary>
    public List<JsonNode> Received(string channel) =>
        [.. Frames.Where(f => f.Text("channel") == channel).Select(f => f["data"]!)];

    void IPeer.Send(string text) => Frames.Add(JsonNode.Parse(text)!);

    void IPeer.Close() => WasClosed = true;
}
