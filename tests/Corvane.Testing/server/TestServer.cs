using Corvane.Sandbox;

namespace Corvane.Testing;

/// <summary>
/// The far end of the client's socket. It records every frame, answers as the test has scripted, and hands what is not
/// scripted to the sandbox if there is one. Payloads are written as <see cref="TestJson.Of"/> takes them.
/// </summary>
public sealed partial class TestServer(SandboxServer? sandbox)
{
    readonly Dictionary<string, Func<Json, Json?>> answers = [];
    readonly List<Json> requests = [];
    readonly List<Json> responses = [];

    /// <summary>Switch this off for a long run, whose frames would fill the memory.</summary>
    public bool IsRecording { get; set; } = true;

    /// <summary>Every envelope that the client has sent, oldest first.</summary>
    public IReadOnlyList<Json> Requests => requests;

    /// <summary>Every reply and push that the client was sent, oldest first.</summary>
    public IReadOnlyList<Json> Responses => responses;

    /// <summary>Gets each frame just as the client is about to read it, and gives what the client reads instead.</summary>
    public Func<string, string> Tamper { get; set; } = text => text;

    /// <summary>Runs the client for a frame, so that what the test has just sent takes effect.</summary>
    internal Action Settle { get; set; } = () => { };

    public IReadOnlyList<Json> Received(string channel) => requests.FindAll(frame => frame["channel"].Text == channel);

    /// <summary>The replies and pushes that the client was sent on a channel.</summary>
    public IReadOnlyList<Json> Sent(string channel) => responses.FindAll(frame => frame["channel"].Text == channel);

    /// <summary>The latest envelope that the client sent on a channel.</summary>
    public Json Last(string channel) =>
        Received(channel) is [.., var last] ? last : throw new InvalidOperationException($"Nothing was sent on {channel}.");

    public void ClearRecord()
    {
        requests.Clear();
        responses.Clear();
    }

    /// <summary>Sends a reply now. The client has handled it when this returns.</summary>
    public void Reply(string channel, object? data = null, int code = 200, string message = "success", object? headers = null) =>
        SendRaw(Envelope(channel, data, code, message, headers).ToString());

    public void Push(string channel, object? data = null, int code = 200, string message = "success") =>
        Reply(channel, data, code, message);

    /// <summary>A push about a table, whose id is added to the data.</summary>
    public void PushToTable(string tableId, string channel, object? data = null)
    {
        var json = TestJson.Of(data);
        json["iTableId"] = tableId;
        Push(channel, json);
    }

    public void Refuse(string channel, int code, string message) => Reply(channel, null, code, message);

    /// <summary>Sends any text at all as a frame.</summary>
    public void SendRaw(string text)
    {
        Deliver(Socket, text);
        Settle();
    }

    /// <summary>Gives every later request on the channel this reply.</summary>
    public void Answer(string channel, object? data = null, int code = 200, string message = "success", object? headers = null) =>
        answers[channel] = _ => Envelope(channel, data, code, message, headers);

    /// <summary>Answers every later request on the channel with the data made from its envelope.</summary>
    public void Answer(string channel, Func<Json, object?> data) =>
        answers[channel] = request => Envelope(channel, data(request), 200, "success", null);

    /// <summary>Leaves later requests on the channel unanswered, also by the sandbox.</summary>
    public void Ignore(string channel) => answers[channel] = _ => null;

    /// <summary>Withdraws a standing answer, or <see cref="Ignore"/>.</summary>
    public void Unscript(string channel) => answers.Remove(channel);

    internal void Receive(FakeSocket socket, string text)
    {
        var request = Json.Parse(text);
        if (IsRecording)
            requests.Add(request);
        Carry(socket, () =>
        {
            if (!answers.TryGetValue(request["channel"].Text, out var answer))
                sessions.GetValueOrDefault(socket)?.Receive(text);
            else if (answer(request) is { } reply)
                Deliver(socket, reply.ToString());
        });
    }

    void Deliver(FakeSocket socket, string text) => Carry(socket, () =>
    {
        if (LosesResponses)
            return;
        if (IsRecording && Json.TryParse(text, out var frame))
            responses.Add(frame);
        socket.Deliver(text);
    });

    static Json Envelope(string channel, object? data, int code, string message, object? headers) => new()
    {
        ["channel"] = channel,
        ["code"] = code,
        ["message"] = message,
        ["data"] = TestJson.Of(data),
        ["headers"] = TestJson.Of(headers),
    };
}
