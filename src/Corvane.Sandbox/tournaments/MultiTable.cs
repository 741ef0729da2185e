namespace Corvane.Sandbox;

/// <summary>A scheduled tournament on two tables of six, with late registration, re-buys, an add-on and a break.</summary>
public sealed partial class MultiTable : Tournament
{
    public const int FewestEntries = 4;
    public const int MostEntries = 12;

    /// <summary>Re-buys run up to and through this level; the add-on and the break follow it.</summary>
    public const int LastReBuyLevel = 3;

    // Enrolled players learn of the start from their own countdown, and need a moment to open their table.
    const double FirstDealSeconds = 8;

    static readonly TimeSpan DoorsOpen = TimeSpan.FromSeconds(20);

    static readonly (int From, int To, int[] Percentages)[] Payouts = [(4, 5, [100]), (6, 8, [65, 35]), (9, 12, [50, 30, 20])];

    bool started;

    public MultiTable(SandboxServer server, TournamentTerms terms, Schedule schedule, int bots = 9)
        : base(server, server.NewId(), terms, schedule, seats: 6, tableCount: 2)
    {
        for (var count = 0; count < bots; count++)
            EnterBot();
        Timeline.Next((schedule.Starts - server.Now).TotalSeconds, Start);
    }

    public override string Type => "mtt";

    public decimal PrizePool => Math.Max(Terms.Guarantee, Terms.BuyIn * Entrants.Sum(e => 1 + e.ReBuys + (e.TookAddOn ? 1 : 0)));

    public override IReadOnlyList<decimal> Prizes =>
        [.. Payouts.First(band => Entrants.Count <= band.To).Percentages.Select(percentage => PrizePool * percentage / 100)];

    /// <summary>The share of the pool that each place gets, for each size of field.</summary>
    public static JsonObject DescribePayouts() => new(Payouts.Select(band => KeyValuePair.Create(
        $"{band.From}-{band.To}",
        (JsonNode?)band.Percentages.Index().ToJson(place => new JsonObject
        {
            ["from"] = place.Index + 1,
            ["to"] = place.Index + 1,
            ["amount"] = place.Item,
        }))));

    /// <summary>Registers a person; true when play is near enough that they are shown to their table at once.</summary>
    public bool Register(Account account)
    {
        if (Phase is not (Phase.Registering or Phase.LateRegistration))
            throw new Refusal(403, Phase == Phase.Announced ? "Registration has not opened yet" : "Registration is closed");
        if (EntrantOf(account) is { } earlier)
            throw new Refusal(409, earlier.Rank is null ? "You are already registered" : "You are out of this tournament");
        if (Entrants.Count >= MostEntries)
            throw new Refusal(409, "This tournament is full");

        StopWatching(account);
        var entrant = Enter(new Player(account));
        if (Server.Now < Schedule.Starts - DoorsOpen)
            return false;

        NoteVisit(entrant);
        entrant.Table.Show(entrant.Player);
        return true;
    }

    public void Withdraw(Account account)
    {
        if (EntrantOf(account) is not { } entrant)
            throw new Refusal(404, "You are not registered");
        if (Phase != Phase.Registering)
            throw new Refusal(403, "It is too late to withdraw");

        Unregister(entrant);
    }

    public void Observe(Account account)
    {
        if (!started || IsOver)
            throw new Refusal(403, "This tournament is not running");

        var table = Tables.FirstOrDefault(table => table.PlayerOf(account) is not null) ?? Tables[0];
        var watcher = table.PlayerOf(account) ?? new Player(account);
        table.Admit(watcher);
        table.Show(watcher);
    }

    /// <summary>Starts play, bringing the schedule forward if need be; too small a field cancels the tournament.</summary>
    public void Start()
    {
        if (started || IsOver)
            return;

        if (Schedule.Starts - Server.Now is { Ticks: > 0 } early)
            Schedule = new Schedule(Schedule.Opens - early, Server.Now, Schedule.Closes - early);
        if (Entrants.Count < FewestEntries)
        {
            Cancel();
            return;
        }

        started = true;
        foreach (var entrant in Entrants)
            NoteVisit(entrant);
        parked.UnionWith(Tables);
        Timeline.Next(FirstDealSeconds, RunPauses);
    }

    /// <summary>Ends the tournament here, placing those who are left by their chips.</summary>
    public void Finish() => Finish("resDeclareMTTWinner", "winners");

    public override void BetweenHands(Table table)
    {
        foreach (var entrant in FindBusted(table))
        {
            if (TryOfferReBuy(entrant))
                return;
            if (entrant.Player.Stack <= 0)
                Eliminate(entrant);
        }

        if (Alive.Count < 2)
            Finish();
        else if (parked.Count > 0 || pauses.Count > 0 || IsLopsided || !table.TryDeal())
            Park(table);
    }

    public override void Leave(Table table, Player player)
    {
        if (started)
        {
            Abandon(table, player);
            if (EntrantOf(player) is { Rank: null })
                Finish();
            return;
        }

        // Going back to the lobby before the start keeps the entry.
        table.Hide(player);
        player.Account!.ForgetTable(table.Id);
    }

    public override JsonObject Describe(Account reader) => base.Describe(reader).With(new()
    {
        ["nAverageStack"] = Alive.Count > 0 ? Math.Round(ChipsInPlay / Alive.Count) : 0,
        ["nAddOnMultiplier"] = 1,
        ["oMTTConfiguration"] = new JsonObject
        {
            ["oMTTEntries"] = new JsonObject { ["nMinimum"] = FewestEntries, ["nMaximum"] = MostEntries },
        },
        ["oDynamicControl"] = new JsonObject
        {
            ["oReBuy"] = new JsonObject { ["nLevelFrom"] = 1, ["nLevelTo"] = LastReBuyLevel },
            ["oAddOn"] = new JsonObject { ["nLevel"] = LastReBuyLevel },
        },
    });

    /// <summary>The stacks of those still in, and what they have bet in hands under way.</summary>
    public decimal ChipsInPlay =>
        Alive.Sum(entrant => entrant.Player.Stack) + Tables.OfType<HoldemTable>().Sum(table => table.Hand?.Total ?? 0);

    void StopWatching(Account account)
    {
        foreach (var table in Tables)
        {
            if (table.PlayerOf(account) is { } watcher)
                table.Remove(watcher);
        }
    }

    void Eliminate(Entrant entrant)
    {
        Place(entrant);
        entrant.Table.Unseat(entrant.Player, "resEliminateParticipant", new() { ["nRank"] = entrant.Rank });
    }
}
