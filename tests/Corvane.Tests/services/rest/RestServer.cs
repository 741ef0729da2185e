using System.Text;
using Microsoft.AspNetCore.Http.Features;

namespace Corvane.Tests;

/// <summary>A web server on loopback that stands in for the REST interface, and writes down what reaches it.</summary>
sealed class RestServer : IDisposable
{
    static readonly string[] TokenHeaders = ["authorization", "verification", "accessToken"];

    readonly LoopbackServer server;
    readonly Http client = new();

    public RestServer(Game game)
    {
        server = new LoopbackServer(async context =>
        {
            var request = context.Request;
            var tokens = TokenHeaders.Where(request.Headers.ContainsKey).Select(name => $"{name}={request.Headers[name]}");
            var target = context.Features.Get<IHttpRequestFeature>()!.RawTarget;
            var body = await new StreamReader(request.Body).ReadToEndAsync();
            Calls.Add(new($"{request.Method} {target}", body, string.Join(' ', tokens), request.ContentType));

            context.Response.StatusCode = Status;
            if (SendsTokens)
                (context.Response.Headers.Authorization, context.Response.Headers["Verification"]) = ("new-a", "new-v");
            await context.Response.Body.WriteAsync(Encoding.UTF8.GetBytes(Body));
        });
        ApiManager.Instance.BaseUrl = server.Url;

        // The game's clock is driven by hand, so the real exchange is finished before the next frame.
        game.Device.Http.Fallback = call => Task.Run(() => client.Send(call)).Result;
    }

    public int Status { get; set; } = 200;

    public string Body { get; set; } = "";

    /// <summary>Whether replies carry the tokens "new-a" and "new-v".</summary>
    public bool SendsTokens { get; set; } = true;

    public List<Call> Calls { get; } = [];

    public void Dispose()
    {
        client.Dispose();
        server.Dispose();
    }

    public sealed record Call(string Line, string Body, string Tokens, string? ContentType);
}
