namespace Corvane.Sandbox;

/// <summary>What both kinds of tournament share: entries and their money, tables, rising blinds, and knock-outs.</summary>
public abstract partial class Tournament : TableHost
{
    readonly List<Entrant> entrants = [];
    readonly List<Table> tables = [];
    readonly HashSet<Player> doomed = [];
    Phase? outcome;

    protected Tournament(SandboxServer server, string id, TournamentTerms terms, Schedule schedule, int seats, int tableCount)
    {
        (Server, Id, Terms, Schedule, Seats) = (server, id, terms, schedule, seats);
        Random = server.NewRandom();
        Timeline = new Timeline(server);
        Clock = new LevelClock(server, terms);
        Clock.Raised += OnLevelRaised;

        var rules = new TableRules(id, terms.Name, terms.PokerType, seats, Clock.Blinds)
        {
            GameType = "tournament",
            MinimumBuyIn = terms.BuyIn,
            MaximumBuyIn = terms.BuyIn,
            Thumbnail = terms.Thumbnail,
        };
        for (var count = 0; count < tableCount; count++)
            tables.Add(server.Area<TableArea>().Create(rules, this));
    }

    public string Id { get; }
    public TournamentTerms Terms { get; }
    public Schedule Schedule { get; protected set; }
    public int Seats { get; }
    public LevelClock Clock { get; }
    public IReadOnlyList<Entrant> Entrants => entrants;
    public IReadOnlyList<Entrant> Alive => entrants.FindAll(entrant => entrant.Rank is null);
    public IReadOnlyList<Table> Tables => tables.FindAll(table => !table.IsClosed);
    public bool IsOver => outcome is not null;

    /// <summary>"mtt" or "spin-up".</summary>
    public abstract string Type { get; }

    /// <summary>The prize of each place, from the first.</summary>
    public abstract IReadOnlyList<decimal> Prizes { get; }

    public Phase Phase => outcome ?? (Server.Now < Schedule.Opens ? Phase.Announced
        : Server.Now < Schedule.Starts ? Phase.Registering
        : Server.Now < Schedule.Closes ? Phase.LateRegistration
        : Phase.Closed);

    // The tournament controller of a client holds a snapshot back for over a second before its table draws it.
    public override double LoadingSeconds => 2.2;

    protected SandboxServer Server { get; }
    protected Random Random { get; }
    protected Timeline Timeline { get; }

    public Entrant? EntrantOf(Account account) => entrants.Find(entrant => entrant.Player.Account == account);

    public Entrant? EntrantOf(Player player) => entrants.Find(entrant => entrant.Player == player);

    /// <summary>Makes a player lose every chip to a neighbour when their table is next between hands.</summary>
    public void Bust(Player player) => doomed.Add(player);

    /// <summary>Calls the tournament off and gives everyone their money back.</summary>
    public void Cancel()
    {
        if (IsOver)
            return;

        PushToAll("resCancelTournament", new() { ["iTournamentId"] = Id });
        foreach (var entrant in entrants)
            Refund(entrant);
        End(Phase.Canceled);
    }

    protected virtual void OnLevelRaised()
    {
        foreach (var table in tables)
            table.Blinds = Clock.Blinds;
        PushLevel();
    }

    /// <summary>Lets a person's profile lead back to their table.</summary>
    protected void NoteVisit(Entrant entrant)
    {
        var visit = new TableVisit(TableKind.Tournament, entrant.Table.Id, Terms.PokerType, Type);
        if (entrant.Player.Account is { } account && !account.Tables.Contains(visit))
            account.Tables.Add(visit);
    }

    /// <summary>The entrants of a table who have no chips, the one who had fewest first.</summary>
    protected List<Entrant> FindBusted(Table table)
    {
        foreach (var loser in table.Seated.Where(doomed.Contains))
        {
            if (table.Seated.FirstOrDefault(player => player.Stack > 0 && !doomed.Contains(player)) is not { } neighbour)
                continue;

            neighbour.Stack += loser.Stack;
            table.SetStack(loser, 0);
            doomed.Remove(loser);
        }

        var lastHand = (table as HoldemTable)?.LastHand;
        var busted = table.Seated.Where(player => player.Stack <= 0).OrderBy(player => lastHand?.SeatOf(player)?.InPot);
        return [.. busted.Select(player => EntrantOf(player)!)];
    }

    /// <summary>Gives an entrant the last place that is still open.</summary>
    protected void Place(Entrant entrant)
    {
        entrant.Rank = Alive.Count;
        entrant.Player.Account?.ForgetTable(entrant.Table.Id);
    }

    /// <summary>Someone walks out during play. They give up their place, unless all their rivals are already broke.</summary>
    protected void Abandon(Table table, Player player)
    {
        table.Remove(player);
        var beatable = Alive.Any(rival => rival.Player != player
            && (rival.Player.Stack > 0 || rival.Table.IsInHand(rival.Player)));
        if (beatable && EntrantOf(player) is { Rank: null } entrant)
            Place(entrant);
    }

    /// <summary>Places whoever is left by their chips, pays the prizes and announces the standings.</summary>
    protected void Finish(string channel, string member)
    {
        foreach (var entrant in Alive.OrderBy(entrant => entrant.Player.Stack))
            Place(entrant);

        var standings = entrants.OrderBy(entrant => entrant.Rank).ToList();
        foreach (var (entrant, prize) in standings.Zip(Prizes))
        {
            entrant.Prize = prize;
            if (entrant.Player.Account is { } account && prize > 0)
                Server.Ledger.Credit(account.Cash, prize, MemoOf("Prize in"), withdrawable: prize);
        }

        PushToAll(channel, new() { [member] = standings.ToJson(entrant => entrant.Describe()) });
        End(Phase.Completed);
    }

    protected void PushToAll(string channel, JsonObject data)
    {
        foreach (var table in Tables)
            table.Push(channel, data);
    }

    protected void PushLevel() => PushToAll("resLevelUp", DescribeLevel());

    /// <summary>Stops the clock and every table for good.</summary>
    internal void End(Phase phase)
    {
        outcome = phase;
        Clock.Freeze();
        Timeline.Stop();
        foreach (var table in tables)
            table.Close();
    }
}
