/*
 * Runs HTTP exchanges on background threads and turns whatever goes wrong in them into a reply
 * with status 0. Send and Download both hand their exchange to Attempt, which owns the deadline
 * and catches the failures, so the helpers below are free to throw. Send holds the whole body in
 * memory under one fixed deadline. Download streams it to disk through Save and moves its deadline
 * on with each piece that arrives.
 */
using System.Net;
using System.Net.Http.Headers;

namespace Corvane.Stage;

/// <summary>The real HTTP client. It checks certificates and follows redirects, though never from https down to http.</summary>
public sealed class Http(TimeProvider? clock = null) : IHttp, IDisposable
{
    public const int MaxReplyBytes = 32 << 20;
    public const long MaxDownloadBytes = 1L << 30;

    static readonly TimeSpan CallLimit = TimeSpan.FromSeconds(60);
    static readonly TimeSpan StallLimit = TimeSpan.FromSeconds(30);

    readonly TimeProvider clock = clock ?? TimeProvider.System;
    /// <summary>
    /// Built on the first call. Its own timeout is off because the deadline in Attempt takes that
    /// role, and a fixed one could not be pushed back. The buffer limit applies to Send, which has
    /// the client buffer the body; Save counts the bytes of a download itself.
    /// </summary>
    readonly Lazy<HttpClient> client = new(() =>
        new HttpClient(new SocketsHttpHandler
        {
            ConnectTimeout = TimeSpan.FromSeconds(15),
            MaxAutomaticRedirections = 8,
            PooledConnectionLifetime = TimeSpan.FromMinutes(5),
            UseCookies = false,
        })
        { MaxResponseContentBufferSize = MaxReplyBytes, Timeout = Timeout.InfiniteTimeSpan });

    public Task<HttpReply> Send(HttpCall call) => Attempt(CallLimit, CancellationToken.None, async (_, stop) =>
    {
        using var request = Request(call);
        using var response = await client.Value.SendAsync(request, stop);
        return Reply(response, await response.Content.ReadAsByteArrayAsync(stop));
    });

    public Task<HttpReply> Download(
        string url, string path, Action<float> progress, CancellationToken cancel = default, string? userAgent = null)
    {
        // Progress posts to the synchronization context that is current when it is constructed. It
        // must therefore be made here, on the caller's thread, and not inside the exchange, which
        // runs on the pool.
        IProgress<float> onMainThread = new Progress<float>(share =>
        {
            // A report may still be queued when the caller cancels, so the token is checked again
            // on delivery.
            if (!cancel.IsCancellationRequested)
                progress(share);
        });

        return Attempt(StallLimit, cancel, async (deadline, stop) =>
        {
            using var request = Request(new HttpCall(url));
            if (userAgent is not null)
                request.Headers.TryAddWithoutValidation("User-Agent", userAgent);
            // Returns as soon as the headers are in, which leaves the body to be streamed and lets
            // the status be checked before anything is written.
            using var response = await client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, stop);
            // Any other status goes back as it came, with an empty body, and the path is left
            // untouched.
            if (response.StatusCode == HttpStatusCode.OK)
            {
                if (EndsOnlyByClosing(response))
                    throw new InvalidDataException("The server sent the download without its length.");
                await Save(response.Content, path, Arrived, stop);
            }
            return Reply(response, []);

            void Arrived(float share)
            {
                // Starts the 30 seconds afresh, so the limit is on the silence between two pieces
                // and not on the whole download.
                deadline.CancelAfter(StallLimit);
                onMainThread.Report(share);
            }
        });
    }

    public void Dispose()
    {
        // Reading Value without this check would build a client just to dispose of it.
        if (client.IsValueCreated)
            client.Value.Dispose();
    }

    /// <summary>Runs an exchange in the background, under a deadline that it may push back. A failure becomes a reply.</summary>
    Task<HttpReply> Attempt(
        TimeSpan limit, CancellationToken cancel, Func<CancellationTokenSource, CancellationToken, Task<HttpReply>> exchange) =>
        Task.Run(async () =>
        {
            using var deadline = new CancellationTokenSource(limit, clock);
            // The caller's token is linked here and kept from Task.Run, which would answer a token
            // already cancelled with a cancelled task instead of a reply.
            using var stop = CancellationTokenSource.CreateLinkedTokenSource(deadline.Token, cancel);
            try
            {
                return await exchange(deadline, stop.Token);
            }
            catch (StorageException failure)
            {
                // Has to come before the general catch, which would lose the mark that tells a
                // disk failure from a network one.
                return HttpReply.Failure(failure.Message) with { IsStorageFailure = true };
            }
            catch (Exception failure)
            {
                // A lapsed deadline surfaces as a plain cancellation, so the source is asked in
                // order to give a clearer message. A cancel by the caller keeps the exception's
                // own text.
                return HttpReply.Failure(
                    deadline.IsCancellationRequested ? "The server took too long." : failure.GetBaseException().Message);
            }
        }, CancellationToken.None);

    static HttpRequestMessage Request(HttpCall call)
    {
        if (!WebAddress.TryParse(call.Url, out var address))
            throw new UriFormatException("Only absolute http and https addresses are fetched.");

        var request = new HttpRequestMessage(new HttpMethod(call.Method), address);
        if (call.Body is not null)
        {
            // The content must exist before the headers are added, since some of them can only be
            // stored on it.
            request.Content = new ByteArrayContent(call.Body);
            if (call.ContentType is not null)
                request.Content.Headers.ContentType = MediaTypeHeaderValue.Parse(call.ContentType);
        }

        // Tokens need not have the shape that the standard gives a header's value, but none may start a header of its own.
        foreach (var (name, value) in call.Headers)
        {
            if (value.AsSpan().ContainsAny('\r', '\n'))
                throw new FormatException($"The header \"{name}\" holds a line break.");
            // The request refuses headers that describe a body, such as Content-Type. Those go to
            // the content, where the old value is removed first so that the call's header replaces
            // ContentType and does not join it.
            if (!request.Headers.TryAddWithoutValidation(name, value) && request.Content?.Headers is { } content)
            {
                content.Remove(name);
                content.TryAddWithoutValidation(name, value);
            }
        }

        return request;
    }

    static HttpReply Reply(HttpResponseMessage response, byte[] body) => new((int)response.StatusCode, body)
    {
        Headers = response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated)
            .ToDictionary(header => header.Key, header => header.Value.ToString(), StringComparer.OrdinalIgnoreCase),
    };

    // Over HTTP/1 a body with neither a length nor chunks ends where the connection closes, as a cut one does.
    static bool EndsOnlyByClosing(HttpResponseMessage response) =>
        response.Version.Major < 2
        && response.Content.Headers.ContentLength is null
        && response.Headers.TransferEncodingChunked != true;

    static async Task Save(HttpContent content, string path, Action<float> arrived, CancellationToken stop)
    {
        // Disposal deletes the partial file on every way out; after Complete it has been moved and
        // there is nothing left to delete.
        using var file = new DownloadFile(path);
        await using var body = await content.ReadAsStreamAsync(stop);
        var buffer = new byte[256 << 10];
        for (int count; (count = await body.ReadAsync(buffer, stop)) > 0;)
        {
            file.Append(buffer.AsMemory(0, count));
            if (file.Length > MaxDownloadBytes)
                throw new InvalidDataException($"The download is larger than {MaxDownloadBytes} bytes.");
            // Without a known length the share stays 0 until the final 1. An empty body never
            // enters the loop, so a length of 0 is not divided by.
            arrived(content.Headers.ContentLength is long length ? (float)file.Length / length : 0);
        }

        // Catches a cancel that came after the last read, before the file takes its place at the
        // path.
        stop.ThrowIfCancellationRequested();
        file.Complete();
        arrived(1);
    }
}
