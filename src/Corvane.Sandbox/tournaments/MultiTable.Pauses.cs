namespace Corvane.Sandbox;

// The add-on, the break and every change of table happen while all tables stand between hands.
public sealed partial class MultiTable
{
    const double SwitchSeconds = 3;

    static readonly TimeSpan BreakLength = TimeSpan.FromSeconds(15);

    readonly HashSet<Table> parked = [];

    // Each pause begins when called, and gives its length in seconds.
    readonly Queue<Func<double>> pauses = [];
    DateTimeOffset breakEnds;

    bool FitsOneTable => Alive.Count <= Seats;

    bool IsLopsided =>
        Tables is [var first, var second] && (FitsOneTable || Math.Abs(first.Seated.Count - second.Seated.Count) > 2);

    /// <summary>Offers the add-on as soon as the hands under way are over.</summary>
    public void CallAddOn() => pauses.Enqueue(OpenAddOn);

    /// <summary>Takes a break as soon as the hands under way are over.</summary>
    public void CallBreak() => pauses.Enqueue(OpenBreak);

    /// <summary>Has a player change places with a bot of the other table as soon as the hands under way are over.</summary>
    public void CallSwitch(Player player) => pauses.Enqueue(() =>
    {
        if (EntrantOf(player) is { Rank: null, Table: var from } && Tables.FirstOrDefault(table => table != from) is { } to)
        {
            var partner = to.Bots[0];
            to.Remove(partner);
            Move(player, from, to);
            Move(partner, to, from);
        }

        return SwitchSeconds;
    });

    public override JsonObject DescribeLevel() => base.DescribeLevel().With(new() { ["isBreak"] = Server.Now < breakEnds });

    protected override void OnLevelRaised()
    {
        if (Clock.Level == LastReBuyLevel + 1)
        {
            Clock.Freeze();
            CallAddOn();
            CallBreak();
        }

        base.OnLevelRaised();
    }

    void Park(Table table)
    {
        parked.Add(table);
        if (Tables.All(parked.Contains))
            RunPauses();
    }

    void RunPauses()
    {
        addOnOffers.Clear();
        if (pauses.Count > 0 || IsLopsided)
        {
            Clock.Freeze();
            var seconds = pauses.TryDequeue(out var pause) ? pause() : Balance();
            PushLevel();
            Timeline.Next(seconds, RunPauses);
            return;
        }

        parked.Clear();
        Clock.Run();
        PushLevel();
        foreach (var table in Tables)
            table.Timeline.Next(0.5, () => BetweenHands(table));
    }

    double OpenBreak()
    {
        breakEnds = Server.Now + BreakLength;
        PushToAll("resBreakOption", DescribeBreak());
        return BreakLength.TotalSeconds;
    }

    JsonObject DescribeBreak() => new() { ["nBreakDelay"] = (breakEnds - Server.Now).ToMilliseconds() };

    double Balance()
    {
        if (FitsOneTable)
        {
            // The person's table is the one to break, so that every tournament shows them a switch. They go last, to find
            // everyone seated.
            var from = Tables.MaxBy(table => table.Players.Count(player => !player.IsBot))!;
            var to = Tables.Single(table => table != from);
            foreach (var player in from.Bots.Concat(from.Players.Where(player => !player.IsBot)).ToList())
                Move(player, from, to);
            from.Close();
        }
        else
        {
            var bySize = Tables.OrderBy(table => table.Seated.Count).ToList();
            var (small, large) = (bySize[0], bySize[1]);
            while (large.Seated.Count - small.Seated.Count > 1)
                Move(large.Seated.MaxBy(player => player.IsBot)!, large, small);
        }

        return SwitchSeconds;
    }

    void Move(Player player, Table from, Table to)
    {
        var wasShown = from.IsShownTo(player);
        from.Remove(player);
        to.Admit(player);
        if (EntrantOf(player) is { Rank: null } entrant)
        {
            entrant.Table = to;
            to.Seat(player);
            NoteVisit(entrant);
        }

        if (wasShown)
            to.Show(player, "resSwitchTable");
    }
}
