using System.Diagnostics;
using System.Globalization;
using Corvane.Desktop;
using Corvane.Sandbox;

namespace Corvane.Bench;

/// <summary>
/// An evening in the real client's 1080 × 1920 window, played by clicks, with its resident memory read every ten
/// seconds: ten minutes, or as many as <c>CORVANE_EVENING_MINUTES</c> asks. The player goes round five tables, Hold'em,
/// Omaha and open-face, by the lobby's list, and round the lobby's pages between them. They act at every turn of Hold'em
/// and Omaha by the buttons, a second after anything that covered them has gone, as a person does: mostly a check or a
/// call, sometimes a fold, a raise by a quick bet or the slider, or all in, and a stack lost is topped up by the dialog
/// that offers it. The first turn of an open-face hand is confirmed as its cards lie; the later ones, which take drags,
/// are placed by the sandbox on their behalf.
/// </summary>
sealed class Evening
{
    public const string MinutesVariable = "CORVANE_EVENING_MINUTES";

    static readonly TimeSpan ReadingEvery = TimeSpan.FromSeconds(10);
    static readonly TimeSpan Tick = TimeSpan.FromSeconds(0.25), Reaction = TimeSpan.FromSeconds(1);

    // A click that the client has not answered by then was lost, and the turn is played as the click would have.
    static readonly TimeSpan Unanswered = TimeSpan.FromSeconds(4), Retry = TimeSpan.FromSeconds(1);
    const int Retries = 3;

    // A leave whose clicks go astray this many times in a row is a fault of the evening, not bad luck.
    const int LeaveTries = 5;

    static readonly string[] SingleClicks = ["act", "fold", "confirm"];

    // The cards of an open-face hand's first street, which the client lays in the rows as they come.
    const int FirstStreetCards = 5;

    const float SmallestShare = 0.6f, ShareStep = 0.1f;

    // A landscape window as wide as the screen lets it be.
    const int LandscapeWidth = 1440, LandscapeHeight = 810;

    readonly ClientProcess client;
    readonly SandboxServer server;
    readonly EveningSpots spots;
    readonly TimeSpan length;
    readonly Random player = new(29);
    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly List<Reading> readings = [];
    readonly List<Visit> visits = [];
    TimeSpan nextReading, actsFrom;
    (object Turn, TimeSpan At, int Clicks, string? Move)? clicked;
    readonly Dictionary<string, int> unansweredMoves = [];
    bool covered;
    readonly List<int> leaveTries = [];
    int clicks, unanswered, sat, missed, paid;

    Evening(ClientProcess client, SandboxServer server, EveningSpots spots, TimeSpan length) =>
        (this.client, this.server, this.spots, this.length) = (client, server, spots, length);

    /// <summary>How long an evening lasts.</summary>
    public static TimeSpan Length { get; } = TimeSpan.FromMinutes(
        int.TryParse(Environment.GetEnvironmentVariable(MinutesVariable), CultureInfo.InvariantCulture, out var minutes)
        && minutes >= 6 ? minutes : 10);

    /// <summary>One reading of the client's memory: resident in all, and of that its own anonymous pages.</summary>
    public sealed record Reading(TimeSpan At, double Megabytes, double AnonymousMegabytes);

    /// <summary>The time spent seated at a table, from the click that sat there to the leave.</summary>
    public sealed record Visit(string Table, TimeSpan From, TimeSpan To);

    /// <summary>What was read over an evening.</summary>
    public sealed record Readings(IReadOnlyList<Reading> All, IReadOnlyList<Visit> Visits)
    {
        static readonly TimeSpan Settled = TimeSpan.FromMinutes(2), Span = TimeSpan.FromMinutes(2);

        public double Last => All[^1].Megabytes;

        /// <summary>The most at any reading after the second minute, by which the client has drawn every kind of screen.</summary>
        public double Peak => All.Where(reading => reading.At > Settled).Max(reading => reading.Megabytes);

        /// <summary>From the mean of minutes 2 to 4 to that of the last two minutes.</summary>
        public double Growth => Mean(All[^1].At - Span, All[^1].At) - Mean(Settled, Settled + Span);

        /// <summary>The means of each two minutes from the start.</summary>
        public IEnumerable<double> TwoMinuteMeans => Enumerable.Range(0, (int)(All[^1].At / Span))
            .Select(index => Mean(Span * index, Span * (index + 1)));

        /// <summary>
        /// The last visit to a table less the first, for whichever table visited more than once they lie furthest apart
        /// at: each visit by the mean of the readings taken while seated. The visit on arrival is left out, as the peak
        /// leaves out the first two minutes: over them the client still maps the files and compiles the code that every
        /// later screen shares, some 4 MB. Not a number in an evening too short to come back to a table.
        /// </summary>
        public double Revisit => Revisits.Select(each => each.Change).DefaultIfEmpty(double.NaN).MaxBy(change => Math.Abs(change));

        public IEnumerable<(string Table, double First, double Last, double Change)> Revisits =>
            from visit in Visits.Where(visit => visit.From >= Settled && Whole(visit)).GroupBy(visit => visit.Table)
            where visit.Count() > 1
            let first = Mean(visit.First().From, visit.First().To)
            let last = Mean(visit.Last().From, visit.Last().To)
            select (visit.Key, first, last, last - first);

        bool Whole(Visit visit) => All.Any(reading => reading.At >= visit.To);

        double Mean(TimeSpan from, TimeSpan to) =>
            All.Where(reading => reading.At >= from && reading.At < to).Average(reading => reading.Megabytes);
    }

    /// <param name="trimsHeap">Whether the client gives the C library's free memory back, as it does unless told not to.</param>
    /// <param name="program">The client to play, if not the one built beside the benchmark.</param>
    public static async Task<Readings> Play(EveningSpots spots, bool trimsHeap, string? program = null)
    {
        using var display = new Display(tall: true);
        await using var host = await SandboxHost.StartAsync(new SandboxSettings { Port = 0 });
        var server = host.Server;
        server.Run(() =>
        {
            KeepFull(EveningRss.TakeFirstSeat(server));
            server.Area<TableArea>().Joined += KeepFull;
        });

        using var browser = new PayingBrowser();
        var environment = new Dictionary<string, string> { ["PATH"] = browser.Path };
        if (!trimsHeap)
            environment[NativeHeap.KeepFreeMemoryVariable] = "1";
        using var client = ClientProcess.SignedIn(display, host, environment, program);
        client.AwaitLogLine($"{PokerEvents.GetProfile} : ");
        client.ExpectCanvasSize();
        var evening = new Evening(client, server, spots, Length);
        try
        {
            await evening.PlayUntilTheEnd();
        }
        catch (EveningOver)
        {
        }
        var played = new Readings(evening.readings, evening.visits);
        evening.Describe(trimsHeap ? "trimmed" : "kept", program, played);
        return played;
    }

    // Everything read goes to the error stream, which the figures leave alone, for whoever wants the whole curve.
    void Describe(string kind, string? program, Readings played)
    {
        var invariant = CultureInfo.InvariantCulture;
        var curve = readings.Select(reading => string.Create(invariant,
            $"{reading.At.TotalMinutes:0.0}:{reading.Megabytes:0.0}/{reading.AnonymousMegabytes:0.0}"));
        var seated = visits.Select(visit => string.Create(invariant,
            $"{visit.Table} {visit.From.TotalMinutes:0.0}-{visit.To.TotalMinutes:0.0}"));
        var revisits = played.Revisits.Select(each => string.Create(invariant,
            $"{each.Table} {each.First:0.0} then {each.Last:0.0}"));
        Console.Error.WriteLine(string.Create(invariant, $"evening {kind}{(program is null ? "" : $" of {program}")}, "
            + $"{sat - missed} of {sat} tables joined as meant, {leaveTries.Count} left in "
            + $"{string.Join("+", leaveTries)} tries, "
            + $"{unanswered} of {clicks} turns clicked played by the sandbox "
            + $"({string.Join(", ", unansweredMoves.Select(each => $"{each.Value} {(each.Key == "" ? "placed" : each.Key)}"))}), "
            + $"{paid} payments made; "
            + $"two-minute means {string.Join(" ", played.TwoMinuteMeans.Select(mean => mean.ToString("0.0", invariant)))}; "
            + $"first and last visits: {string.Join(", ", revisits)}; visits: {string.Join(", ", seated)}; "
            + $"minute:MB/anonymous MB {string.Join(" ", curve)}; the client's last words on memory: "
            + $"{client.LastLogLine("Memory: ")}"));
    }

    // The tables of the evening stay full of bots that stay, as at the table the player came back to.
    static void KeepFull(Table table)
    {
        if (table.Host is RingGame ring)
            (ring.BotsComeAndGo, ring.KeepsFull) = (false, true);
    }

    // The first table is where the player sits on arrival; after that the evening goes round them all by the lobby.
    async Task PlayUntilTheEnd()
    {
        await Spend(5);
        var arrived = clock.Elapsed;
        await Click("rejoin", 5);
        await AtTable(EveningSpots.FirstTable, arrived, seconds: 60, landscape: false);
        await VisitLobbyPages();
        for (var round = 0; ; round++)
        {
            foreach (var (tab, table) in EveningSpots.Round.Skip(round == 0 ? 1 : 0))
            {
                var from = await Sit(tab, table);
                if (tab == "open face")
                {
                    await Spend(100);
                    await Leave("open face ");
                    visits.Add(new Visit(table, from, clock.Elapsed));
                }
                else
                {
                    await AtTable(table, from, seconds: 90, landscape: table == "Charminar");
                }
                await VisitLobbyPages();
            }
        }
    }

    async Task AtTable(string name, TimeSpan from, double seconds, bool landscape)
    {
        await Spend(seconds / 2);
        foreach (var panel in new[] { "Hand History", "Chat", "Menu" })
        {
            await Cover(async () =>
            {
                await Click(panel, 3);
                await Click($"{panel} closed", 0);
            });
            await Spend(2);
        }
        await Cover(ResizeInSteps);
        if (landscape)
            await Cover(TurnToLandscape);
        await Spend(seconds / 2);
        await Leave("");
        visits.Add(new Visit(name, from, clock.Elapsed));
    }

    async Task ResizeInSteps()
    {
        var shares = Enumerable.Range(1, (int)Math.Round((1 - SmallestShare) / ShareStep)).Select(step => 1 - step * ShareStep);
        foreach (var share in shares.Concat(shares.Reverse().Skip(1)).Append(1f))
        {
            client.Resize((int)(1080 * share), (int)(1920 * share));
            await Spend(0.4);
        }
        await Spend(2);
    }

    async Task TurnToLandscape()
    {
        client.Resize(LandscapeWidth, LandscapeHeight);
        await Spend(5);
        client.Resize(1080, 1920);
        await Spend(3);
    }

    // The player leaves between turns, and not while the top-up of a lost stack covers the table. The sandbox tells
    // whether they have left: a click that went astray sends them to the menu again, and the tries each leave took are
    // reported, so that a figure never comes from an evening spent at the wrong table.
    async Task Leave(string table)
    {
        for (var tries = 1; ; tries++)
        {
            while (IsMyTurn() || server.Run(IsBusted))
                await Spend(Tick.TotalSeconds);
            await Cover(async () =>
            {
                await Click($"{table}menu", 1.5);
                await Click($"{table}leave", 1);
                await Click($"{table}leave confirmed", 4);
            });
            if (server.Run(Table) is not { } stayed)
            {
                leaveTries.Add(tries);
                return;
            }
            if (tries == LeaveTries)
                throw new InvalidOperationException($"The player was still at {stayed.Rules.Name} after {tries} tries to leave.");
        }
    }

    async Task VisitLobbyPages()
    {
        foreach (var taps in EveningSpots.Pages)
        {
            foreach (var tap in taps)
                await Click($"lobby {tap}", 2);
            await Spend(2);
            await Click($"{string.Join(" ", taps)} closed", 2);
            if (taps is ["Clubs"] && spots.ClubsTakeTwoBacks)
                await Click("club closed", 2);
        }
        await Click("add cash", 3);
        await Click("add 500", 1.5);
        await Click("promo codes closed", 1);
        var balance = server.Run(() => server.Accounts.Seeded.Cash.Balance);
        await Click("pay", 4);
        if (server.Run(() => server.Accounts.Seeded.Cash.Balance) > balance)
            paid++;
        await Click("add cash closed", 2);
    }

    // A tab pressed while the list is still arriving may be passed over, and pressing it again changes nothing else.
    async Task<TimeSpan> Sit(string tab, string table)
    {
        await Click("cash", 3);
        await Click(tab, 3);
        await Click(tab, 3);
        var from = clock.Elapsed;
        await Click(table, 5);
        sat++;
        if (server.Run(() => Table()?.Rules.Name) != table)
            missed++;
        return from;
    }

    /// <summary>Does something over the action buttons, and acts again only a moment after it has gone.</summary>
    async Task Cover(Func<Task> action)
    {
        covered = true;
        await action();
        (covered, actsFrom) = (false, clock.Elapsed + Reaction);
    }

    async Task Click(string spot, double thenSeconds)
    {
        client.Click(spots[spot]);
        await Spend(thenSeconds);
    }

    /// <summary>Lets time pass, reading the memory when it is due and acting whenever it is the player's turn.</summary>
    async Task Spend(double seconds)
    {
        var until = clock.Elapsed + TimeSpan.FromSeconds(seconds);
        do
        {
            if (clock.Elapsed >= nextReading)
                Read();
            if (client.Process.HasExited)
                throw new InvalidOperationException($"The client ended after {clock.Elapsed:m\\:ss}.");
            if (!covered && clock.Elapsed >= actsFrom)
                await Act();
            await Task.Delay(Tick);
        }
        while (clock.Elapsed < until);
    }

    void Read()
    {
        client.Process.Refresh();
        readings.Add(new Reading(clock.Elapsed, client.Process.WorkingSet64 / (1024.0 * 1024), AnonymousMegabytes()));
        nextReading += ReadingEvery;
        if (clock.Elapsed >= length)
            throw new EveningOver();
    }

    double AnonymousMegabytes()
    {
        var line = File.ReadLines($"/proc/{client.Process.Id}/smaps_rollup").FirstOrDefault(line => line.StartsWith("Anonymous:"));
        return line is null ? double.NaN : long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024.0;
    }

    bool IsMyTurn() => server.Run(() => Table() switch
    {
        HoldemTable table => table.Turn is { Player.IsBot: false },
        OpenFaceTable table => table.Turn is { Player.IsBot: false },
        _ => false,
    });

    async Task Act()
    {
        if (server.Run(IsBusted))
        {
            await Cover(TopUpByHand);
            return;
        }
        server.Run(TopUp);
        var turn = server.Run<object?>(() => Table() switch
        {
            HoldemTable { Turn: { Player.IsBot: false } holdem } => holdem,
            OpenFaceTable { Turn: { Player.IsBot: false } openFace } => openFace,
            _ => null,
        });
        if (turn is null)
            return;
        // An open-face seat stays the same from street to street; each street deals it cards anew.
        var dealt = turn is OpenFaceSeat seat ? seat.Deal : turn;
        if (!ReferenceEquals(clicked?.Turn, dealt))
        {
            // The buttons slide in a moment after the turn has begun, so the first click may come too soon.
            clicked = (dealt, clock.Elapsed, 1, await Play(turn));
            if (clicked.Value.Move is not null)
                clicks++;
        }
        else if (clicked.Value is { Move: { } move } && SingleClicks.Contains(move) && clicked.Value.Clicks < Retries
            && clock.Elapsed - clicked.Value.At > Retry * clicked.Value.Clicks)
        {
            clicked = clicked.Value with { Clicks = clicked.Value.Clicks + 1 };
            client.Click(spots[move]);
        }
        else if (clock.Elapsed - clicked.Value.At > Unanswered)
        {
            var tried = clicked.Value.Move ?? "";
            (clicked, unanswered, unansweredMoves[tried]) = (null, unanswered + 1, unansweredMoves.GetValueOrDefault(tried) + 1);
            server.Run(() => PlayFor(turn));
        }
    }

    // Mostly staying in, sometimes folding or raising, seldom all in; the first street of open-face as dealt. Gives the
    // move, by which a single click is tried again if the turn goes unanswered; a raise is not, as its bar may have
    // opened since.
    async Task<string?> Play(object turn)
    {
        if (turn is OpenFaceSeat seat)
        {
            if (seat.Deal.Length == FirstStreetCards)
                return Press("confirm");
            server.Run(() => PlayFor(seat));
            return null;
        }

        var holdem = (Turn)turn;
        var roll = player.Next(100);
        if (roll < 12 && holdem.ToCall > 0)
            return Press("fold");
        if (roll >= 40 || !holdem.CanRaise || holdem.ToCall >= holdem.Player.Stack)
            return Press("act");

        client.Click(spots["raise"]);
        await Task.Delay(TimeSpan.FromSeconds(0.6));
        var move = roll < 24 ? EveningSpots.Presets[player.Next(EveningSpots.Presets.Count)] : roll < 37 ? "slider" : "all in";
        if (move == "slider")
            client.Drag(spots.Slider(0), spots.Slider(player.NextSingle() * 0.3f));
        else if (move == "all in")
            client.Drag(spots.Slider(0), spots.Slider(1));
        else
            client.Click(spots[move]);
        await Task.Delay(TimeSpan.FromSeconds(0.4));
        client.Click(spots["raise confirmed"]);
        return move;

        string Press(string spot)
        {
            client.Click(spots[spot]);
            return spot;
        }
    }

    void PlayFor(object turn)
    {
        switch ((Table(), turn))
        {
            case (HoldemTable table, Turn holdem) when ReferenceEquals(table.Turn, holdem):
                table.Act(holdem.Player, holdem.ToCall >= holdem.Player.Stack ? Move.AllIn : holdem.CheckOrCall);
                break;
            case (OpenFaceTable table, OpenFaceSeat seat) when ReferenceEquals(table.Turn, seat):
                table.Confirm(seat.Player, table.Advise(seat));
                break;
        }
    }

    bool IsBusted() => Table() is HoldemTable table && table.PlayerOf(server.Accounts.Seeded) is { Stack: 0 } me
        && table.Turn?.Player != me;

    // A player who has lost every chip is offered a top-up at once, over the table: they add as much as it allows. Should
    // their clicks go astray, the sandbox fills the stack and the dialog is closed.
    async Task TopUpByHand()
    {
        await Spend(1.5);
        await Click("top up most", 0.5);
        await Click("top up added", 2);
        if (!server.Run(IsBusted))
            return;
        await Click("top up closed", 1);
        server.Run(() =>
        {
            if (Table() is HoldemTable table && table.PlayerOf(server.Accounts.Seeded) is { Stack: 0 } me)
                table.SetStack(me, table.Rules.MaximumBuyIn / 2);
        });
    }

    // Between hands a short stack is filled up, so that the player who calls everything stays seated.
    void TopUp()
    {
        if (Table() is HoldemTable { Hand: null } table && table.PlayerOf(server.Accounts.Seeded) is { } me
            && me.Stack < table.Rules.MinimumBuyIn)
            table.SetStack(me, table.Rules.MaximumBuyIn / 2);
    }

    Table? Table() => server.Area<TableArea>().TableOf(server.Accounts.Seeded);

    sealed class EveningOver : Exception;

    /// <summary>
    /// Stands in for the system's browser on the client's path: it pays the sandbox's payment page that it is handed,
    /// as the player would press its button, and says it showed the page.
    /// </summary>
    sealed class PayingBrowser : IDisposable
    {
        readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("corvane-browser-");

        public PayingBrowser()
        {
            var program = System.IO.Path.Combine(folder.FullName, "xdg-open");
            File.WriteAllText(program, "#!/bin/sh\ncurl -s -X POST \"$1\" > /dev/null\n");
            if (!OperatingSystem.IsWindows())
                File.SetUnixFileMode(program, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }

        /// <summary>The search path of programs with this one first.</summary>
        public string Path => $"{folder.FullName}:{Environment.GetEnvironmentVariable("PATH")}";

        public void Dispose() => folder.Delete(recursive: true);
    }
}
