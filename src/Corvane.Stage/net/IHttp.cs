namespace Corvane.Stage;

/// <summary>An HTTP client for absolute http and https addresses. It never throws: a failure is a reply with status 0.</summary>
public interface IHttp
{
    Task<HttpReply> Send(HttpCall call);

    /// <summary>
    /// Saves a 200's body to <paramref name="path"/>, reporting the share that has arrived (0 to 1) on the main thread.
    /// A download that is refused, cut off or cancelled leaves no file, and so does one whose end the server does not mark.
    /// </summary>
    Task<HttpReply> Download(
        string url, string path, Action<float> progress, CancellationToken cancel = default, string? userAgent = null);
}

/// <summary>A request.</summary>
public sealed record HttpCall(string Url, string Method = "GET")
{
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();

    public byte[]? Body { get; init; }

    public string? ContentType { get; init; }
}

/// <summary>
/// What came back. <paramref name="Status"/> is 0 when no whole answer arrived, and <see cref="Error"/> says why.
/// </summary>
public sealed record HttpReply(int Status, byte[] Body)
{
    /// <summary>The reply's headers; names are matched without regard to case.</summary>
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();

    public string Error { get; init; } = "";

    /// <summary>Whether a download failed because it could not be written, rather than fetched.</summary>
    public bool IsStorageFailure { get; init; }

    public string Text => System.Text.Encoding.UTF8.GetString(Body);

    public static HttpReply Failure(string error) => new(0, []) { Error = error };
}
