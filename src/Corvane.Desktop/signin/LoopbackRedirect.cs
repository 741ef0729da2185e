using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Web;

namespace Corvane.Desktop;

/// <summary>A port on this computer to which the system browser comes back with the answer to a sign-in.</summary>
sealed class LoopbackRedirect : IDisposable
{
    const int LongestRequest = 16 * 1024;

    const string Farewell = """
        <!doctype html><html lang="en"><meta charset="utf-8"><title>Corvane</title>
        <body style="background:#0d1219;color:#f2f5f9;font:18px system-ui,sans-serif;text-align:center;padding-top:30vh">
        <h1 style="color:#fea100;letter-spacing:.16em">CORVANE</h1><p>You can close this tab and go back to the game.</p></html>
        """;

    // Exclusive, or on Windows another program could bind the same port and take the answer.
    readonly TcpListener listener = new(IPAddress.Loopback, 0) { ExclusiveAddressUse = true };

    public LoopbackRedirect()
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}/";
    }

    public string Address { get; }

    /// <summary>The query of the first request that carries <paramref name="state"/>. All others are turned away.</summary>
    public async Task<string> WaitForAnswer(string state, CancellationToken abandoned)
    {
        var answer = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);
        using var over = CancellationTokenSource.CreateLinkedTokenSource(abandoned);
        try
        {
            // Browsers open connections that they never use, so each is served on its own.
            while (true)
            {
                var accepting = listener.AcceptTcpClientAsync(over.Token).AsTask();
                if (await Task.WhenAny(answer.Task, accepting).ConfigureAwait(false) == answer.Task)
                    return await answer.Task.ConfigureAwait(false);
                _ = Serve(await accepting.ConfigureAwait(false), state, answer, over.Token);
            }
        }
        finally
        {
            over.Cancel();
        }
    }

    public void Dispose() => listener.Dispose();

    static async Task Serve(TcpClient client, string state, TaskCompletionSource<string> answer, CancellationToken over)
    {
        string? accepted = null;
        try
        {
            using var connection = client;
            var stream = connection.GetStream();
            var target = (await ReadHead(stream, over).ConfigureAwait(false)).Split(' ') is ["GET", var path, ..] ? path : "";
            if (target.StartsWith("/?", StringComparison.Ordinal) && HttpUtility.ParseQueryString(target[1..])["state"] == state)
                accepted = target[1..];

            var (status, page) = accepted is null ? ("404 Not Found", "") : ("200 OK", Farewell);
            var reply = $"HTTP/1.1 {status}\r\nContent-Type: text/html\r\n"
                + $"Content-Length: {page.Length}\r\nConnection: close\r\n\r\n{page}";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(reply), over).ConfigureAwait(false);
        }
        catch (Exception failure) when (failure is IOException or OperationCanceledException)
        {
            // A tab that is closed before it has its page has still delivered the answer.
        }

        if (accepted is not null)
            answer.TrySetResult(accepted);
    }

    static async Task<string> ReadHead(Stream stream, CancellationToken over)
    {
        var (buffer, length) = (new byte[LongestRequest], 0);
        while (length < buffer.Length && buffer.AsSpan(0, length).IndexOf("\r\n\r\n"u8) < 0
            && await stream.ReadAsync(buffer.AsMemory(length), over).ConfigureAwait(false) is > 0 and var read)
            length += read;
        return Encoding.ASCII.GetString(buffer, 0, length);
    }
}
