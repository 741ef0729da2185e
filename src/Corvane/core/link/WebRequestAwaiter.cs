using System.Runtime.CompilerServices;

namespace Corvane;

/// <summary>Waits for a web request that has been sent, and resumes on the main thread with its reply.</summary>
public readonly struct WebRequestAwaiter(Task<HttpReply> asyncOp) : INotifyCompletion
{
    public bool IsCompleted => asyncOp.IsCompleted;

    public void OnCompleted(Action continuation) => asyncOp.GetAwaiter().OnCompleted(continuation);

    public HttpReply GetResult() => asyncOp.GetAwaiter().GetResult();
}
