/*
 * Runs the sandbox host on a real local port and talks to it over a WebSocket and HTTP, to cover
 * the transport that a direct call to the server passes by.
 */
using System.Net.WebSockets;
using System.Text;

namespace Corvane.Sandbox.Tests;

public sealed class HostTests
{
    [Fact]
    public async Task Frames_pictures_and_a_dropped_connection_cross_a_real_port()
    {
        // Bounds the network calls that take the token, so a lost reply fails the test instead of
        // hanging it.
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        var token = patience.Token;
        // Port 0 lets the system pick a free port; the addresses are then read from the host.
        await using var host = await SandboxHost.StartAsync(new SandboxSettings { Port = 0 });
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        using var socket = new ClientWebSocket();
        await socket.ConnectAsync(new Uri($"ws://{host.SocketUrl}"), http, token);

        // The rupee sign takes three bytes in UTF-8, so this request is over 150,000 bytes long.
        var request = $$"""{"channel":"settings/getSettings","body":"{{new string('₹', 50_000)}}"}""";
        await socket.SendAsync(Encoding.UTF8.GetBytes(request), WebSocketMessageType.Text, endOfMessage: true, token);
        var buffer = new byte[64 * 1024];
        var length = 0;
        // A reply may arrive in parts, each appended after the last until EndOfMessage.
        for (var ended = false; !ended;)
        {
            var part = await socket.ReceiveAsync(buffer.AsMemory(length), token);
            (length, ended) = (length + part.Count, part.EndOfMessage);
        }

        var avatar = JsonNode.Parse(buffer.AsSpan(0, length))!["data"].Items("aAvatar").First();
        // Bytes 1 to 3 of a PNG file spell its name.
        Assert.Equal("PNG"u8.ToArray(), (await http.GetByteArrayAsync($"{avatar}", token))[1..4]);
        Assert.Equal("ok", await http.GetStringAsync($"{host.Server.BaseUrl}/ping", token));

        host.Server.Command("drop");
        Assert.Equal(WebSocketMessageType.Close, (await socket.ReceiveAsync(buffer, token)).MessageType);
        Assert.Empty(host.Server.Failures);
    }
}
