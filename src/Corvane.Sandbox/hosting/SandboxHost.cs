using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Extensions;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Corvane.Sandbox;

/// <summary>Puts a <see cref="SandboxServer"/> on a loopback port: its channels at /ws, its pages everywhere else.</summary>
public sealed class SandboxHost : IAsyncDisposable
{
    readonly WebApplication app;

    SandboxHost(WebApplication app, SandboxServer server)
    {
        this.app = app;
        Server = server;
    }

    public SandboxServer Server { get; }

    /// <summary>The socket's address as the client's settings want it, without a scheme.</summary>
    public string SocketUrl => $"127.0.0.1:{Server.Settings.Port}/ws";

    /// <exception cref="IOException">The port is taken.</exception>
    public static async Task<SandboxHost> StartAsync(SandboxSettings settings, TimeProvider? time = null)
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, settings.Port));
        builder.Services.AddSingleton<IHostLifetime, CallerLifetime>();
        var app = builder.Build();

        // The server writes its own address into links, so it can be made only once the port is known.
        var ready = new TaskCompletionSource<SandboxServer>(TaskCreationOptions.RunContinuationsAsynchronously);
        app.UseWebSockets();
        app.Run(async context => await Answer(await ready.Task, context, app.Lifetime.ApplicationStopping));
        await app.StartAsync().ConfigureAwait(false);

        var server = new SandboxServer(settings with { Port = new Uri(app.Urls.Single()).Port }, time);
        ready.SetResult(server);
        return new SandboxHost(app, server);
    }

    public async ValueTask DisposeAsync()
    {
        Server.Dispose();
        await app.StopAsync().ConfigureAwait(false);
        await app.DisposeAsync().ConfigureAwait(false);
    }

    static async Task Answer(SandboxServer server, HttpContext context, CancellationToken stopping)
    {
        if (context.Request.Path == "/ws" && context.WebSockets.IsWebSocketRequest)
        {
            using var socket = await context.WebSockets.AcceptWebSocketAsync();
            await new SocketPeer(socket).RunAsync(server, stopping);
            return;
        }

        using var body = new StreamReader(context.Request.Body);
        var page = server.Serve(context.Request.Method, context.Request.GetEncodedUrl(), await body.ReadToEndAsync(stopping));
        context.Response.StatusCode = page.Status;
        context.Response.ContentType = page.ContentType;
        if (page.Location != "")
            context.Response.Headers.Location = page.Location;
        context.Response.ContentLength = page.Body.Length;
        await context.Response.Body.WriteAsync(page.Body, stopping);
    }

    /// <summary>Leaves Ctrl+C to the program that started the host.</summary>
    sealed class CallerLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
