namespace Corvane.Sandbox;

/// <summary>The tournaments on offer, renewed so that there is always one in each phase.</summary>
sealed class Programme
{
    readonly SandboxServer server;
    readonly List<SpinUp> spinUps = [];
    readonly List<Series> series = [];

    public Programme(SandboxServer server)
    {
        this.server = server;
        AddSeries(Phase.Registering, Terms("Turbo Dash", "NLH", 10, 100, Emblem.Bolt, Tone.Amber), () => StartingIn(1));
        AddSeries(Phase.LateRegistration, Terms("Deccan Classic", "NLH", 25, 250, Emblem.Crown, Tone.Blue),
            () => StartingIn(-0.1));
        AddSeries(Phase.Closed, Terms("Omaha Express", "PLO", 20, 200, Emblem.Flame, Tone.Teal),
            () => StartingIn(-1) with { Closes = server.Now.AddSeconds(-30) });
        AddSeries(Phase.Registering, Terms("Freeroll Fiesta", "NLH", 0, 0, Emblem.Gift, Tone.Green) with { Guarantee = 500 },
            () => StartingIn(180));
        AddSeries(Phase.Announced, Terms("Sunday Major", "NLH", 100, 1_000, Emblem.Trophy, Tone.Red) with { Guarantee = 25_000 },
            NextSunday);
        AddSeries(Phase.Completed, Terms("Chai Time Mini", "NLH", 5, 50, Emblem.Star, Tone.Violet), () => StartingIn(-120));
        AddSeries(Phase.Canceled, Terms("Monsoon Special", "NLO", 50, 500, Emblem.Moon, Tone.Slate), () => StartingIn(-300));
    }

    /// <summary>Every tournament that has been listed and not dropped since.</summary>
    public IEnumerable<Tournament> All => spinUps.Concat<Tournament>(series.SelectMany(one => one.Editions));

    /// <summary>Brings the list up to date. Nothing is dealt to bots before somebody has asked for it.</summary>
    public IReadOnlyList<Tournament> Renew()
    {
        if (spinUps.Count == 0)
        {
            AddSpinUp("Quick Spin", "NLH", 10, 90, Tone.Violet, opensIn: TimeSpan.FromHours(-1));
            AddSpinUp("Omaha Spin", "PLO", 20, 200, Tone.Blue, opensIn: TimeSpan.FromHours(-1));
            AddSpinUp("High Roller Spin", "NLH", 100, 1_000, Tone.Red, opensIn: TimeSpan.FromDays(1));
        }

        RenewSpinUps();
        foreach (var one in series)
            Renew(one);
        return [.. All.OrderBy(tournament => tournament.IsOver ? 2 : tournament.Phase == Phase.Announced ? 1 : 0)];
    }

    /// <summary>Puts a fresh game in the place of each Spin-up that has been played.</summary>
    public void RenewSpinUps()
    {
        foreach (var (index, game) in spinUps.Index().Where(pair => pair.Item.IsSpent).ToList())
        {
            game.End(Phase.Completed);
            spinUps[index] = new SpinUp(server, game.Id, game.Terms, game.Schedule);
        }
    }

    void Renew(Series one)
    {
        foreach (var stale in one.Editions.Where(edition => edition.Phase != one.Phase && !HasPeople(edition)).ToList())
        {
            stale.End(Phase.Canceled);
            one.Editions.Remove(stale);
        }

        // A player can look up how their last try went; older ones would lengthen the list all evening.
        var latest = one.Editions.FindLast(edition => edition.IsOver);
        one.Editions.RemoveAll(edition => edition.IsOver && edition != latest);
        if (one.Editions.Any(edition => edition.Phase == one.Phase))
            return;

        var terms = ++one.Count > 1 ? one.Terms with { Name = $"{one.Terms.Name} #{one.Count}" } : one.Terms;
        var bots = one.Phase switch { Phase.Announced => 0, Phase.Canceled => 2, _ => 9 };
        var fresh = new MultiTable(server, terms, one.Schedule(), bots);
        if (one.Phase == Phase.Completed)
            fresh.Finish();
        else if (one.Phase != Phase.Registering && one.Phase != Phase.Announced)
            fresh.Start();
        one.Editions.Add(fresh);
    }

    static bool HasPeople(Tournament tournament) => tournament.Entrants.Select(entrant => entrant.Player)
        .Concat(tournament.Tables.SelectMany(table => table.Players)).Any(player => !player.IsBot);

    void AddSeries(Phase phase, TournamentTerms terms, Func<Schedule> schedule) => series.Add(new Series(phase, terms, schedule));

    void AddSpinUp(string name, string game, decimal fee, decimal buyIn, Tone tone, TimeSpan opensIn)
    {
        var terms = Terms(name, game, fee, buyIn, Emblem.Wheel, tone) with
        {
            StartingChips = 500,
            Levels = [new(10, 20), new(20, 40), new(40, 80), new(75, 150), new(150, 300), new(300, 600)],
        };
        var opens = server.Now + opensIn;
        spinUps.Add(new SpinUp(server, server.NewId(), terms, new Schedule(opens, opens, opens.AddDays(30))));
    }

    TournamentTerms Terms(string name, string game, decimal fee, decimal buyIn, Emblem emblem, Tone tone) =>
        new(name, game, fee, buyIn, server.Pictures.Emblem(emblem, tone));

    Schedule StartingIn(double minutes) => Around(server.Now.AddMinutes(minutes));

    static Schedule Around(DateTimeOffset start) => new(start.AddHours(-6), start, start.AddMinutes(MultiTable.LastReBuyLevel));

    /// <summary>The first Sunday, at 8 PM Indian time, whose registration has not opened.</summary>
    Schedule NextSunday()
    {
        var india = TimeSpan.FromHours(5.5);
        var evening = new DateTimeOffset(server.Now.ToOffset(india).Date.AddHours(20), india);
        while (evening.DayOfWeek != DayOfWeek.Sunday || Around(evening).Opens <= server.Now)
            evening = evening.AddDays(1);
        return Around(evening);
    }

    /// <summary>A tournament that is put on again whenever none of its editions is in the phase that it stands for.</summary>
    sealed record Series(Phase Phase, TournamentTerms Terms, Func<Schedule> Schedule)
    {
        public List<MultiTable> Editions { get; } = [];
        public int Count { get; set; }
    }
}
