/*
 * Checks Http against real loopback servers, both for plain calls and for downloads to a file.
 * Each failure is expected as a reply with status 0 instead of an exception, while a status sent
 * by the server is passed on. Download tests run under a MainThreadPump, which receives the
 * progress callbacks and waits for the reply. The clock is fake, so a timeout measured by it
 * passes only when a test advances it.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Time.Testing;

namespace Corvane.Stage.Tests;

public sealed class HttpTests : IDisposable
{
    readonly FakeTimeProvider clock = new();
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    readonly Http http;

    public HttpTests() => http = new Http(clock);

    /// <summary>
    /// The "data" folder does not exist beforehand, so a download has to create it.
    /// </summary>
    string SavePath => Path.Combine(folder.FullName, "data", "package");

    public void Dispose()
    {
        http.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public async Task A_call_carries_its_method_headers_and_body_and_a_refusal_comes_back_whole()
    {
        using var server = new LoopbackServer(async context =>
        {
            var request = context.Request;
            var body = await new StreamReader(request.Body).ReadToEndAsync();
            context.Response.StatusCode = 419;
            context.Response.Headers["Verification"] = "next";
            await context.Response.WriteAsync($"{request.Method} {request.Headers.Authorization} {request.ContentType} {body}");
        });

        var reply = await http.Send(new HttpCall(server.Url, "POST")
        {
            Headers = new Dictionary<string, string> { ["authorization"] = "a.b/c=" },
            Body = "₹5"u8.ToArray(),
            ContentType = "application/json",
        });

        // The header is looked up in another case than the server wrote it, and a status of 419
        // must not cost the reply its body.
        Assert.Equal((419, "next"), (reply.Status, reply.Headers["verification"]));
        Assert.Equal("POST a.b/c= application/json ₹5", reply.Text);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("/etc/passwd")]
    [InlineData("example.com/page")]
    [InlineData("")]
    [InlineData("http://127.0.0.1:1/")]
    public async Task What_cannot_or_may_not_be_fetched_is_a_failure_with_a_reason(string url)
    {
        // None of these may throw: a scheme other than HTTP, a missing scheme, an empty address
        // and a refused connection all come back as a reply.
        var reply = await http.Send(new HttpCall(url));

        Assert.Equal(0, reply.Status);
        Assert.NotEmpty(reply.Error);
    }

    [Fact]
    public async Task A_header_cannot_smuggle_in_another()
    {
        using var server = new LoopbackServer(_ => Task.CompletedTask);
        // Written out as it stands, the line break would end this header and start a second one,
        // so the whole call must fail.
        var headers = new Dictionary<string, string> { ["authorization"] = "token\r\nX-Admin: 1" };

        Assert.Equal(0, (await http.Send(new HttpCall(server.Url) { Headers = headers })).Status);
    }

    [Fact]
    public async Task An_untrusted_certificate_is_refused()
    {
        using var server = new LoopbackServer(_ => Task.CompletedTask, selfSigned: true);

        Assert.Contains("certificate", (await http.Send(new HttpCall(server.Url))).Error);
    }

    [Fact]
    public async Task An_enormous_reply_is_a_failure()
    {
        // One byte above the limit is the smallest body that must be refused.
        var body = new byte[Http.MaxReplyBytes + 1];
        using var server = new LoopbackServer(context => context.Response.Body.WriteAsync(body).AsTask());

        Assert.Equal(0, (await http.Send(new HttpCall(server.Url))).Status);
    }

    [Fact]
    public void A_download_follows_a_redirect_and_reports_its_progress_on_the_main_thread()
    {
        // Random bytes from a fixed seed make a lost, repeated or swapped block visible in the
        // comparison, and the same on each run.
        var package = new byte[1 << 20];
        new Random(1).NextBytes(package);
        using var server = new LoopbackServer(async context =>
        {
            if (context.Request.Path != "/moved")
            {
                context.Response.Redirect("/moved");
                return;
            }

            context.Response.ContentLength = package.Length;
            await context.Response.Body.WriteAsync(package);
        });
        // The pump has to be in place before Download is called, so that it is the current context
        // when the call starts.
        using var main = new MainThreadPump();
        var thread = Thread.CurrentThread;
        List<float> shares = [];

        // A report from another thread is recorded as -1, which fails the range check if it comes
        // first and the order check if it comes later.
        var reply = main.Finish(http.Download(server.Url, SavePath,
            share => shares.Add(Thread.CurrentThread == thread ? share : -1)));

        Assert.Equal(200, reply.Status);
        Assert.Equal(package, File.ReadAllBytes(SavePath));
        Assert.Equal(shares.Order(), shares);
        // A first share of at most a half shows that progress is reported during the transfer and
        // not just at its end.
        Assert.InRange(shares[0], float.Epsilon, 0.5f);
        Assert.Equal(1, shares[^1]);
    }

    [Theory]
    [InlineData("refused", 404)]
    [InlineData("partial", 206)]
    [InlineData("cut off", 0)]
    [InlineData("stalled", 0)]
    [InlineData("cancelled", 0)]
    public void A_download_that_does_not_finish_leaves_no_file(string fault, int status)
    {
        // Set by the first progress report, so that the "cut off" server breaks the body only
        // after the client has received some of it.
        var begun = new TaskCompletionSource();
        using var server = new LoopbackServer(async context =>
        {
            // An expected status above 0 is also what the server sends. With 0 the server begins a
            // normal 200, and the fault has to come afterwards.
            context.Response.StatusCode = status > 0 ? status : 200;
            context.Response.ContentLength = 1000;
            await context.Response.Body.WriteAsync(new byte[400]);
            // Returning here after 400 of the 1000 promised bytes cuts the body short; the other
            // cases keep the connection waiting.
            await (fault == "cut off" ? begun.Task : LoopbackServer.Stall(context));
        });
        using var main = new MainThreadPump();
        using var cancel = new CancellationTokenSource();

        // The fault is set off from the progress callback, when part of the body has already
        // arrived. The stall is 31 seconds of fake time, so the test does not wait for it.
        var reply = main.Finish(http.Download(server.Url, SavePath, _ =>
        {
            begun.TrySetResult();
            if (fault == "stalled")
                clock.Advance(TimeSpan.FromSeconds(31));
            if (fault == "cancelled")
                cancel.Cancel();
        }, cancel.Token));

        Assert.Equal((status, false), (reply.Status, reply.IsStorageFailure));
        // The search covers subfolders and all names, so a partial file under a temporary name
        // would be found too.
        Assert.Empty(folder.GetFiles("*", SearchOption.AllDirectories));
    }

    // Without a length or chunks, a body ends where the connection closes, and a cut one cannot be told from a whole one.
    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\nConnection: close", false, 0)]
    [InlineData("HTTP/1.0 200 OK", false, 0)]
    [InlineData("HTTP/1.1 200 OK\r\nTransfer-Encoding: chunked", true, 200)]
    public void A_download_whose_end_only_the_closing_connection_marks_is_a_failure(string head, bool isChunked, int status)
    {
        var package = new byte[1 << 20];
        new Random(2).NextBytes(package);
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        // A bare socket gives exact control over the head and over how the body ends, here by
        // closing or by chunks.
        _ = Task.Run(async () =>
        {
            using var client = await listener.AcceptTcpClientAsync();
            var stream = client.GetStream();
            var request = new StringBuilder();
            var buffer = new byte[4096];
            // The head of a request ends with an empty line and may arrive in several reads, so
            // they are collected until it shows.
            while (!request.ToString().Contains("\r\n\r\n"))
                request.Append(Encoding.ASCII.GetString(buffer, 0, await stream.ReadAsync(buffer)));

            await stream.WriteAsync(Encoding.ASCII.GetBytes(head + "\r\n\r\n"));
            // A chunk starts with its length in hexadecimal, here 100000 for 1,048,576 bytes. The
            // zero-length chunk further down marks the end, which is why this case alone succeeds.
            if (isChunked)
                await stream.WriteAsync(Encoding.ASCII.GetBytes($"{package.Length:x}\r\n"));
            await stream.WriteAsync(package);
            if (isChunked)
                await stream.WriteAsync("\r\n0\r\n\r\n"u8.ToArray());
            // Ends the sending side in an orderly way, so the client sees a plain end of stream
            // and no connection error.
            client.Client.Shutdown(SocketShutdown.Send);
        });
        using var main = new MainThreadPump();

        var reply = main.Finish(http.Download($"http://{listener.LocalEndpoint}/corvane.apk", SavePath, _ => { }));

        Assert.Equal(status, reply.Status);
        Assert.Equal(status == 200, File.Exists(SavePath));
    }

    [Fact]
    public void A_download_that_cannot_be_written_says_so()
    {
        using var server = new LoopbackServer(async context => await context.Response.Body.WriteAsync(new byte[400]));
        using var main = new MainThreadPump();
        // A directory in the file's place makes the write fail whatever rights the test runs with.
        Directory.CreateDirectory(SavePath);

        var reply = main.Finish(http.Download(server.Url, SavePath, _ => { }));

        Assert.Equal((0, true), (reply.Status, reply.IsStorageFailure));
        Assert.Empty(folder.GetFiles("*", SearchOption.AllDirectories));
    }
}
