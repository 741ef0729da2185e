namespace Corvane.Tests.Soaking;

sealed partial class RoughVisit
{
    // The longest that an animation, or the load of a snapshot, leaves the screen behind the server.
    const double SettleSeconds = 7;
    const double RefreshPatience = 6;

    bool isDown;

    // Whether frames have been lost, and no snapshot has made up for them yet.
    bool isStale;
    double refreshAt;
    double trustedFrom;

    bool IsTrusted => !isDown && !isStale && Now >= trustedFrom;

    void PlayFor(double seconds) => PlayUntil(() => false, seconds);

    void StandBy(double seconds)
    {
        for (var end = Now + seconds; Now < end; Read())
            game.Step(Frame);
    }

    bool PlayUntil(Func<bool> done, double seconds)
    {
        for (var end = Now + seconds; !done(); Attend())
        {
            if (Now >= end)
                return false;
        }

        return true;
    }

    /// <summary>Runs a frame, and does whatever the screen then calls for.</summary>
    void Attend()
    {
        game.Step(Frame);
        Read();
        if (game.IsBusy && game.Dialog is null)
            return;
        if (game.Dialog is var (title, _))
            AnswerDialog(title);
        else if (isStale && !isDown && Now >= refreshAt && sitting.Shown is not null && game.CanTap("Refresh"))
            Tap("Refresh");
        else if (sitting.IsOffered)
            ConsiderTurn();
        else if (IsTrusted && sitting.Me is { IsSeated: false } && !sitting.IsOver && game.CanTap("Sit Here"))
            Tap("Sit Here");
        else
            PassTime();
    }

    void AnswerDialog(string title)
    {
        var answer = title switch
        {
            "Internet Connection" => "Retry",
            "Refresh Table" => "Yes",
            "Previous Table" or "Tournament" => "Join",
            "Spin Up" => "Observe",
            _ => null,
        };
        if (answer is null || random.Next(5) != 0 || !game.CanTap(answer))
            return;
        Assert.False(answer == "Retry" && Link.IsOpen, "\"Retry\" is offered although the connection is back.");
        Tap(answer);
        if (answer is "Yes" or "Join")
            refreshAt = Now + RefreshPatience;
    }

    void ConsiderTurn()
    {
        if (random.Next(6) != 0)
            return;
        // The server's move for a turn that has just run out may still be on its way.
        if (IsTrusted && sitting.IsDue)
        {
            Note("compared at own turn");
            sitting.Compare();
            Count(ComparisonsAtOwnTurn);
        }

        Note("acted");
        sitting.Act();
        Read(isTapped: true);
    }

    void PassTime()
    {
        Assert.False(IsTrusted && sitting.IsDue && Now > turnOffered.From && Now < turnOffered.To, "The player cannot act.");
        if (sitting.TryBuy())
        {
            Read(isTapped: true);
        }
        else if (IsTrusted && sitting.TryArm())
        {
            armedFor = sitting.Street;
            Note($"armed for {armedFor}");
        }
    }

    void Tap(string name)
    {
        Note($"tapped {name}");
        game.Tap(name);
    }
}
