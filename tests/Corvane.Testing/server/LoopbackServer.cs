using System.Net;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Corvane.Testing;

/// <summary>A real web server on a free loopback port that answers every request with one handler.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly WebApplication app;

    /// <param name="answer">Handles each request.</param>
    /// <param name="selfSigned">Serves https with a certificate that nobody trusts.</param>
    public LoopbackServer(RequestDelegate answer, bool selfSigned = false)
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().UseKestrelHttpsConfiguration().ConfigureKestrel(kestrel =>
            kestrel.Listen(IPAddress.Loopback, 0, listener =>
            {
                if (selfSigned)
                    listener.UseHttps(Certificate());
            }));
        app = builder.Build();
        app.UseWebSockets().Run(answer);
        Task.Run(() => app.StartAsync()).Wait();
    }

    public string Url => app.Urls.Single();

    public string SocketUrl => "ws" + Url["http".Length..];

    public static LoopbackServer ForSocket(Func<WebSocket, HttpContext, Task> talk, bool selfSigned = false) =>
        new(async context => await talk(await context.WebSockets.AcceptWebSocketAsync(), context), selfSigned);

    /// <summary>Keeps a request open, doing nothing, until the client goes away.</summary>
    public static Task Stall(HttpContext context) => Task.Delay(Timeout.Infinite, context.RequestAborted);

    public void Dispose() => Task.Run(async () =>
    {
        await app.StopAsync(new CancellationToken(canceled: true));
        await app.DisposeAsync();
    }).Wait();

    static X509Certificate2 Certificate()
    {
        var request = new CertificateRequest("CN=127.0.0.1", ECDsa.Create(), HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        using var made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));

        // Windows serves only with a key that has been through a store.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pfx), null);
    }
}
