using System.Text;

namespace Corvane.Testing;

/// <summary>A web that answers as the test has arranged, and with 404 otherwise.</summary>
public sealed class FakeHttp : IHttp
{
    readonly List<(string Ending, Func<HttpCall, Task<HttpReply>> Answer)> answers = [];
    Action<float>? downloadProgress;

    public List<HttpCall> Calls { get; } = [];

    /// <summary>Answers the addresses for which nothing was arranged.</summary>
    public Func<HttpCall, HttpReply> Fallback { get; set; } = _ => new HttpReply(404, []);

    /// <summary>Answers every address that ends with <paramref name="ending"/>. The latest arrangement wins.</summary>
    public void Answer(string ending, HttpReply reply) => answers.Add((ending, _ => Task.FromResult(reply)));

    public void Answer(string ending, int status, string body = "") => Answer(ending, new(status, Encoding.UTF8.GetBytes(body)));

    /// <summary>Keeps requests for such addresses waiting until the test sets the result.</summary>
    public TaskCompletionSource<HttpReply> Hold(string ending)
    {
        var reply = new TaskCompletionSource<HttpReply>();
        answers.Add((ending, _ => reply.Task));
        return reply;
    }

    /// <summary>Tells the latest download how far it has come.</summary>
    public void ReportProgress(float share) => downloadProgress?.Invoke(share);

    public async Task<HttpReply> Send(HttpCall call)
    {
        if (!WebAddress.IsValid(call.Url))
            return HttpReply.Failure("Not a web address.");
        Calls.Add(call);
        var answer = answers.FindLast(entry => call.Url.EndsWith(entry.Ending, StringComparison.Ordinal)).Answer;
        var reply = answer?.Invoke(call) ?? Task.FromResult(Fallback(call));

        // A real reply never arrives within the call.
        await Task.Yield();
        return await reply;
    }

    public async Task<HttpReply> Download(
        string url, string path, Action<float> progress, CancellationToken cancel = default, string? userAgent = null)
    {
        downloadProgress = progress;
        var headers = new Dictionary<string, string> { ["User-Agent"] = userAgent ?? "" };
        var reply = await Send(new HttpCall(url) { Headers = headers });
        if (cancel.IsCancellationRequested)
            return HttpReply.Failure("Cancelled.");
        if (reply.Status == 200)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, reply.Body);
        }

        return reply with { Body = [] };
    }
}
