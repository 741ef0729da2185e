/*
 * Keeps a list of letters per account and repeats announcements to everyone on a timer. The
 * constructor wires up the inbox request and the console command, starts the timer, and fills the
 * seeded player's inbox. Typed and timed announcements both go through Announce, which broadcasts
 * them and stores nothing, so they never appear in an inbox.
 */
namespace Corvane.Sandbox;

/// <summary>The players' inboxes, and the announcements that go out to everyone now and then.</summary>
public sealed class MessageArea : Area
{
    public const double FirstAnnouncementSeconds = 75, AnnouncementSeconds = 300;

    static readonly string[] Announcements =
    [
        "Spin-ups start as soon as three players are seated. Try your luck on the wheel!",
        "New to open-face? Learn it with free chips at the practice tables.",
        "Poker is better with friends: share your invitation code from the menu.",
    ];

    public MessageArea(SandboxServer server) : base(server)
    {
        On("message/list", request => Ok(request.Account.Data<Inbox>().ToJson(message => new JsonObject
        {
            ["sTitle"] = message.Title,
            ["sDescription"] = message.Text,
            ["dCreatedDate"] = message.At.ToIso(),
        })));
        OnCommand("announce [text]", "run the text across the lobby, or else the first of the usual announcements",
            text =>
            {
                // A typed announcement leaves the timer and its turn count alone, so the usual
                // round goes on unchanged.
                Announce(text == "" ? Announcements[0] : text);
                Server.Print("Announcement sent.");
            });
        AnnounceAfter(FirstAnnouncementSeconds, 0);

        // These calls run from the oldest letter to the newest, because each one lands at the
        // front of the list; another order would break newest-first.
        var player = server.Accounts.Seeded;
        Deliver(player, "Welcome to Corvane", daysAgo: 21, text:
            "Your account is ready. Warm up with free chips at the practice tables, then move on to cash games, "
            + "tournaments and private clubs.\n\nGood luck at the tables!");
        Deliver(player, "Verify your identity to withdraw", daysAgo: 12, text:
            "Before your first withdrawal, add a bank account and upload your PAN card with one more document. "
            + "You will find both in the menu, under Bank Details and KYC.");
        Deliver(player, "Play within your limits", daysAgo: 5, text:
            "Decide what you can afford to lose before you sit down, take regular breaks, and never chase a loss.");
        Deliver(player, "New tables in Royal Circle", daysAgo: 1, text:
            "Your club now runs no-limit and pot-limit Omaha beside its Hold'em tables. Open Clubs in the lobby to take a seat.");
    }

    /// <summary>
    /// The place in the inbox comes from the order of calls, not from the date: daysAgo only sets
    /// the time shown.
    /// </summary>
    public void Deliver(Account account, string title, string text, int daysAgo = 0) =>
        account.Data<Inbox>().Insert(0, new Letter(title, text, Server.Now.AddDays(-daysAgo)));

    void Announce(string text) => Server.Broadcast("resAnnouncement", new JsonObject { ["message"] = text });

    /// <summary>
    /// Each run schedules the next, so the chain goes on by itself. Turn 0 comes at 75 seconds,
    /// turn 1 at 375 and turn 2 at 675; turn 3 at 975 wraps to the first text, as 3 % 3 is 0.
    /// </summary>
    void AnnounceAfter(double seconds, int turn) => Server.After(seconds, () =>
    {
        Announce(Announcements[turn % Announcements.Length]);
        AnnounceAfter(AnnouncementSeconds, turn + 1);
    });

    sealed record Letter(string Title, string Text, DateTimeOffset At);

    /// <summary>A player's messages, newest first.</summary>
    sealed class Inbox : List<Letter>;
}
