namespace Corvane.Sandbox;

/// <summary>The answer to a request, or the contents of a push.</summary>
public sealed record Reply(int Code, string Message, JsonNode? Data = null)
{
    JsonObject Headers { get; init; } = [];

    public Reply WithHeader(string name, string value)
    {
        var headers = Headers.DeepClone().AsObject();
        headers[name] = value;
        return this with { Headers = headers };
    }

    internal string ToText(string channel) => new JsonObject
    {
        ["channel"] = channel,
        ["code"] = Code,
        ["message"] = Message,
        ["data"] = Data?.DeepClone() ?? new JsonObject(),
        ["headers"] = Headers.DeepClone(),
    }.ToJsonString();
}

/// <summary>Thrown to refuse the request being handled from deep inside its handler; it does not count as a failure.</summary>
public sealed class Refusal(int code, string message) : Exception(message)
{
    public int Code => code;
}
