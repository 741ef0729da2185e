namespace Corvane.Sandbox;

/// <summary>The check of a bank account or a document: "pending" at first, then "approved" or "rejected".</summary>
/// <param name="subject">What is checked, as the console names it.</param>
public sealed class Review(string subject)
{
    public string Subject => subject;

    public string Status { get; private set; } = "pending";

    /// <summary>Why it was rejected.</summary>
    public string Reason { get; private set; } = "";

    public bool IsApproved => Status == "approved";

    public bool IsRejected => Status == "rejected";

    /// <summary>Raised once, when the review ends either way.</summary>
    public event Action? Decided;

    internal void Decide(string? objection)
    {
        if (Status != "pending")
            return;
        (Status, Reason) = (objection is null ? "approved" : "rejected", objection ?? "");
        Decided?.Invoke();
    }
}

/// <summary>Stands in for the back office: it decides each review after a while, unless the console does so first.</summary>
public sealed class ReviewArea : Area
{
    public const double Seconds = 15;

    readonly List<Review> underway = [];

    public ReviewArea(SandboxServer server) : base(server)
    {
        OnCommand("approve", "approve the bank accounts and documents under review", _ => DecideAll(null));
        OnCommand("reject [reason]", "reject the bank accounts and documents under review, telling the player why",
            reason => DecideAll(reason.Length > 0 ? reason : "The details could not be confirmed."));
    }

    /// <summary>Opens a review that ends in a rejection if there is an <paramref name="objection"/>.</summary>
    /// <param name="subject">What is checked, such as "PAN card", as the console names it after "the".</param>
    internal Review Open(string subject, string? objection)
    {
        var review = new Review(subject);
        underway.Add(review);
        Server.After(Seconds, () =>
        {
            if (underway.Remove(review))
                review.Decide(objection);
        });
        Server.Print($"The {subject} will be reviewed in {Seconds} s. Type approve or reject to decide now.");
        return review;
    }

    /// <summary>Ends the review of something the player has deleted, which nobody decides any more.</summary>
    internal void Close(Review review) => underway.Remove(review);

    void DecideAll(string? objection)
    {
        var decided = underway.ToList();
        underway.Clear();
        decided.ForEach(review => review.Decide(objection));
        var subjects = string.Join(", ", decided.Select(review => $"the {review.Subject}"));
        Server.Print(decided.Count == 0 ? "Nothing is under review."
            : objection is null ? $"Approved: {subjects}."
            : $"Rejected: {subjects}. Reason given: {objection}");
    }
}
