/*
 * Run joins a table and then repeats a round of play, outage, recovery and comparison until enough
 * outages are done or the sitting is over. Three fields decide whether the screen may be held
 * against the server: isDown during an outage, isStale until a snapshot arrives, and trustedFrom
 * while animations settle. Time is the game device's clock, and the frames recorded by the server
 * are read as it passes.
 */
namespace Corvane.Tests.Soaking;

/// <summary>
/// One visit to a table over a connection that keeps failing. The player plays on regardless, and recovers only by what
/// the screen offers.
/// </summary>
/// <param name="seen">Counts what has been tried and checked.</param>
sealed partial class RoughVisit(Game game, Sitting sitting, Random random, Dictionary<string, int> seen)
{
    public const double Frame = 0.1;
    public const string Outages = "outages", CutsAtOwnTurn = "cuts at own turn", AcceptedMoves = "accepted moves";
    public const string ComparisonsAtRest = "comparisons at rest", ComparisonsAtOwnTurn = "comparisons at own turn";

    // A socket gives up after this long without a sign of life.
    const double SilenceSeconds = 11;

    /// <summary>
    /// Holds the last 60 notes, which Run puts into the message of a failure.
    /// </summary>
    readonly Queue<string> trail = [];

    TestServer Server => game.Server;

    double Now => game.Device.Clock.GetUtcNow().ToUnixTimeMilliseconds() / 1000.0;

    public void Run(int outages)
    {
        // Declared outside the try so that the failure can tell which outage it came in, counted
        // from one.
        var done = 0;
        try
        {
            sitting.Join();
            Server.ClearRecord();
            for (; done < outages && !sitting.IsOver; done++)
                SufferAndRecover();
            if (sitting.IsOver)
                FindWayOut();
        }
        catch (Exception failure)
        {
            throw new InvalidOperationException(
                $"Seed {Soak.Seed}, sandbox seed {game.Sandbox.Settings.Seed}, outage {done + 1}, {sitting.Street}:\n"
                + $"{string.Join('\n', trail)}\nShown: {string.Join(" | ", game.Texts)}", failure);
        }
    }

    void SufferAndRecover()
    {
        PlayFor(random.NextDouble() * 10);
        // One time in three the cut waits for the player's turn. The result is ignored, as an
        // outage may come at any moment.
        if (random.Next(3) == 0)
            PlayUntil(() => sitting.IsOffered, seconds: 60);
        Suffer();

        // Now and then the recovery is cut short in its turn.
        while (random.Next(4) == 0)
        {
            Recover(atMost: random.NextDouble() * 4);
            Suffer();
        }

        Recover();
        if (random.Next(2) == 0)
            CompareAtRest();
        // A table that looks right is not enough: the count of accepted moves must rise above this
        // one, unless the sitting ends first.
        var accepted = seen.GetValueOrDefault(AcceptedMoves);
        Assert.True(
            PlayUntil(() => sitting.IsOver || seen.GetValueOrDefault(AcceptedMoves) > accepted, seconds: 400),
            "The player never got to act again.");
    }

    void Suffer()
    {
        // The cast relies on the enum's values running from 0 without gaps. A new kind is drawn at
        // once, and needs a case in Inflict.
        var outage = (Outage)random.Next(Enum.GetValues<Outage>().Length);
        Count(Outages);
        Count($"{outage}");
        if (sitting.IsOffered)
            Count(CutsAtOwnTurn);
        Note($"{outage} begins");
        (isDown, trustedFrom) = (true, double.MaxValue);
        // Until a snapshot is heard or Inflict sets a time, trustedFrom stays at its maximum, so
        // the table is not trusted even after isDown is cleared.
        Inflict(outage);
        isDown = false;
        Note($"{outage} ends");
    }

    void Inflict(Outage outage)
    {
        // One outage in four draws up to 90 seconds and the others up to 8, but some kinds cap
        // this or use a fixed time.
        var seconds = random.NextDouble() * (random.Next(4) == 0 ? 90 : 8);
        switch (outage)
        {
            case Outage.Close:
                PlayWhile(on => Server.IsStalled = on, Math.Min(seconds, SilenceSeconds));
                Server.Cut();
                break;
            case Outage.Break:
                PlayWhile(on => Server.IsReachable = !on, seconds, begin: Server.Fail);
                break;
            case Outage.Silence:
                PlayWhile(on => Server.IsStalled = on, SilenceSeconds);
                Server.Fail();
                break;
            case Outage.OneWay:
                PlayWhile(on => Server.LosesResponses = on, SilenceSeconds);
                Server.Fail();
                break;
            case Outage.Lag:
                PlayWhile(on => Server.IsLagging = on, Math.Min(seconds, SilenceSeconds));
                // Held-up frames are not lost, so this returns before the table is marked stale,
                // and time alone restores trust.
                trustedFrom = Now + SettleSeconds;
                return;
            case Outage.Pause:
                game.Engine.SetPaused(true);
                StandBy(seconds);
                game.Engine.SetPaused(false);
                // Or-ing keeps the staleness of an earlier outage whose recovery was cut short.
                isStale |= sitting.RefreshesOnResume;
                (trustedFrom, refreshAt) = (Now + SettleSeconds, Now + RefreshPatience);
                return;
            case Outage.Restart:
                game.Restart();
                break;
        }

        // A player may play on for a while before noticing that the table is behind.
        Read();
        (isStale, refreshAt) = (true, Now + random.NextDouble() * (random.Next(4) == 0 ? 20 : 2));
    }

    void PlayWhile(Action<bool> set, double seconds, Action? begin = null)
    {
        set(true);
        // Runs after the switch is set, so that when Break fails the socket, the server is already
        // out of reach.
        begin?.Invoke();
        PlayFor(seconds);
        set(false);
    }

    void Recover(double? atMost = null)
    {
        // Once the sitting is over a snapshot may never come, so an open link is enough. Only a
        // call without atMost fails when time runs out.
        var isBack = PlayUntil(() => IsTrusted || (sitting.IsOver && Link.IsOpen), atMost ?? 60);
        Assert.True(isBack || atMost is not null, "The table did not come back.");
    }

    /// <summary>Holds the server still until the client's animations are over, wherever the hand has got to.</summary>
    void CompareAtRest()
    {
        if (sitting.IsOver || !IsTrusted)
            return;
        var table = sitting.Table!;
        // Holds for 7.2 seconds, two frames more than the wait below, so that the server does not
        // move on before the comparison.
        table.Timeline.Hold(SettleSeconds + Frame * 2);
        StandBy(SettleSeconds);
        // The table may have been left or changed during the wait, and then there is nothing to
        // compare.
        if (sitting.IsOver || sitting.Table != table)
            return;
        Note("compared at rest");
        sitting.Compare();
        Count(ComparisonsAtRest);
    }

    /// <summary>A player whose tournament is over must be in the lobby, or able to get there.</summary>
    void FindWayOut()
    {
        // None of these waits fails by itself; the assertions after them judge where the client
        // has ended up.
        PlayUntil(() => !isStale || sitting.Shown is null, seconds: 40);
        PlayFor(10);
        PlayUntil(() => game.Dialog is null && !game.IsBusy, seconds: 10);
        Assert.True(Link.IsOpen && !game.IsBusy, "The client is stuck.");
        Assert.Contains(["Cash", "Menu", "Back to Lobby", "Lobby"], game.CanTap);
    }

    void Count(string what) => seen[what] = seen.GetValueOrDefault(what) + 1;

    void Note(string what)
    {
        // The remainder keeps times short: 12345.6 is noted as 2345.6.
        trail.Enqueue($"{Now % 10_000:0.0} {what}");
        if (trail.Count > 60)
            trail.Dequeue();
    }
}
