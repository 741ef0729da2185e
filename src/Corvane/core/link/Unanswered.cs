namespace Corvane;

/// <summary>
/// What a held request asks, as the player is told if it gets no answer, and where its outcome will show.
/// </summary>
/// <param name="What">Such as "Your payment of ₹700".</param>
/// <param name="Where">Such as "your transaction history".</param>
public readonly record struct Unanswered(string What, string Where = Unanswered.History)
{
    public const string History = "your transaction history";

    public string Message =>
        $"{What} has had no answer from the server. It may still go through: look at {Where} before you try again.";

    public void Tell() => Notice.NoAnswer(Message);
}
