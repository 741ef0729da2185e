namespace Corvane.Gameplay;

/// <summary>
/// Asks for a place at a table or in a tournament, one request at a time. On a slow line the busy overlay goes before
/// the reply comes, and a second request would pay for a second seat that the window cannot show.
/// </summary>
public sealed class SeatRequest
{
    const float BusySeconds = 5, LongestWaitSeconds = 30;

    Lifetime? wait;

    /// <summary>Shows the busy overlay and sends the request, unless an earlier one may still be answered.</summary>
    public static void Send(Component owner, string channel, Json body, Action<Json> handler)
    {
        Preloader.Instance.Show(BusySeconds);
        var latest = GS.Instance.PerRun<SeatRequest>();
        if (latest.wait is { IsAlive: true })
            return;

        var wait = latest.wait = owner.Life.Branch();
        var link = SocketHandler.Instance;
        wait.After(LongestWaitSeconds, wait.End);

        // No reply can come over a new connection.
        link.Opened += wait.End;
        wait.OnEnd(() => link.Opened -= wait.End);
        owner.RequestOnce(channel, body, reply =>
        {
            wait.End();
            handler(reply);
        });
    }
}
