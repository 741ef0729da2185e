using System.Diagnostics;
using Corvane.Desktop;
using Corvane.Sandbox;

namespace Corvane.Bench;

/// <summary>
/// The first ten minutes of an evening in the real client's 1080 × 1920 window, played by clicks, with its resident
/// memory read every ten seconds. The player acts at every turn of Hold'em by the middle button, a second after anything
/// that covered the buttons has gone, as a person does; the open-face turns are placed by the sandbox on their behalf.
/// </summary>
sealed class Evening
{
    static readonly TimeSpan Length = TimeSpan.FromMinutes(10), ReadingEvery = TimeSpan.FromSeconds(10);
    static readonly TimeSpan Tick = TimeSpan.FromSeconds(0.25), Reaction = TimeSpan.FromSeconds(1);

    // A click that the client has not answered by then was lost, and the turn is played as the click would have.
    static readonly TimeSpan Unanswered = TimeSpan.FromSeconds(4), Retry = TimeSpan.FromSeconds(1);
    const int Retries = 3;

    // A turn can put the menu away at any one try to leave a table, but not at so many in a row.
    const int LeaveTries = 5;

    const float SmallestShare = 0.6f, ShareStep = 0.1f;

    readonly ClientProcess client;
    readonly SandboxServer server;
    readonly EveningSpots spots;
    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly List<(TimeSpan At, double Megabytes)> readings = [];
    TimeSpan nextReading, actsFrom, firstTripEnded;
    (Turn Turn, TimeSpan At, int Clicks)? clicked;
    bool covered;
    int clicks, unanswered, sat, missed, left, leftAgain;

    Evening(ClientProcess client, SandboxServer server, EveningSpots spots) =>
        (this.client, this.server, this.spots) = (client, server, spots);

    /// <summary>What was read over an evening.</summary>
    public sealed record Readings(IReadOnlyList<(TimeSpan At, double Megabytes)> All, TimeSpan FirstTripEnded)
    {
        public double Last => All[^1].Megabytes;

        public double Growth => Last - All.First(reading => reading.At >= FirstTripEnded).Megabytes;

        public double Peak => All.Where(reading => reading.At > TimeSpan.FromMinutes(2)).Max(reading => reading.Megabytes);
    }

    /// <param name="trimsHeap">Whether the client gives the C library's free memory back, as it does unless told not to.</param>
    public static async Task<Readings> Play(EveningSpots spots, bool trimsHeap)
    {
        using var display = new Display(tall: true);
        await using var host = await SandboxHost.StartAsync(new SandboxSettings { Port = 0 });
        var server = host.Server;
        server.Run(() =>
        {
            KeepFull(EveningRss.TakeFirstSeat(server));
            server.Area<TableArea>().Joined += KeepFull;
        });

        var environment = trimsHeap ? [] : new Dictionary<string, string> { [NativeHeap.KeepFreeMemoryVariable] = "1" };
        using var client = ClientProcess.SignedIn(display, host, environment);
        client.AwaitLogLine($"{PokerEvents.GetProfile} : ");
        client.ExpectCanvasSize();
        var evening = new Evening(client, server, spots);
        try
        {
            await evening.PlayUntilTheEnd();
        }
        catch (EveningOver)
        {
        }
        // Every reading goes to the error stream, which the figures leave alone, for whoever wants the whole curve.
        var curve = evening.readings.Select(reading => $"{reading.At.TotalMinutes:0.0}:{reading.Megabytes:0.0}");
        Console.Error.WriteLine($"evening {(trimsHeap ? "trimmed" : "kept")}, first trip to the lobby ended at "
            + $"{evening.firstTripEnded.TotalMinutes:0.0} min, {evening.missed} of {evening.sat} tables joined by the lobby not "
            + $"the one meant, {evening.leftAgain} of {evening.left} tables left only at another try, "
            + $"{evening.unanswered} of {evening.clicks} turns clicked played by the sandbox, "
            + $"minute:MB {string.Join(" ", curve)}");
        return new Readings(evening.readings, evening.firstTripEnded);
    }

    // The tables of the evening stay full of bots that stay, as at the table the player came back to.
    static void KeepFull(Table table)
    {
        if (table.Host is RingGame ring)
            (ring.BotsComeAndGo, ring.KeepsFull) = (false, true);
    }

    // Tables and trips take turns so that the tenth minute finds the player well into a visit to the open-face table.
    async Task PlayUntilTheEnd()
    {
        await Spend(5);
        await Click("rejoin", 5);
        await AtHoldemTable(seconds: 60);
        await VisitLobbyPages();
        firstTripEnded = clock.Elapsed;
        for (var visit = 0; ; visit++)
        {
            if (visit % 2 == 0)
            {
                await Sit("holdem", EveningSpots.SecondTable);
                await AtHoldemTable(seconds: 90);
            }
            else
            {
                await Sit("open face", EveningSpots.OpenFaceTable);
                await Spend(100);
                await Leave("open face ");
            }
            await VisitLobbyPages();
        }
    }

    async Task AtHoldemTable(double seconds)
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
        await Spend(seconds / 2);
        await Leave("");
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

    // The player's own turn puts the menu away, so they leave between turns. One that begins as the menu opens, such as
    // the turn that follows the deal of an open-face street, sends the clicks meant for the menu to the table: the player
    // plays it, and goes to the menu again.
    async Task Leave(string table)
    {
        for (var tries = 1; ; tries++)
        {
            while (IsMyTurn())
                await Spend(Tick.TotalSeconds);
            await Cover(async () =>
            {
                await Click($"{table}menu", 1.5);
                await Click($"{table}leave", 1);
                await Click($"{table}leave confirmed", 4);
            });
            if (server.Run(Table) is not { } stayed)
                break;
            if (tries == LeaveTries)
                throw new InvalidOperationException($"The player was still at {stayed.Rules.Name} after {tries} tries to leave.");
            if (tries == 1)
                leftAgain++;
        }
        left++;
    }

    async Task VisitLobbyPages()
    {
        await Click("tournaments", 4);
        await Click("tournaments closed", 2);
        await Click("add cash", 4);
        await Click("add cash closed", 2);
    }

    // A tab pressed while the list is still arriving may be passed over, and pressing it again changes nothing else.
    async Task Sit(string tab, string table)
    {
        await Click("cash", 3);
        await Click(tab, 3);
        await Click(tab, 3);
        await Click(table, 5);
        sat++;
        if (server.Run(() => Table()?.Rules.Name) != table)
            missed++;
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
                Act();
            await Task.Delay(Tick);
        }
        while (clock.Elapsed < until);
    }

    void Read()
    {
        client.Process.Refresh();
        readings.Add((clock.Elapsed, client.Process.WorkingSet64 / (1024.0 * 1024)));
        nextReading += ReadingEvery;
        if (clock.Elapsed >= Length)
            throw new EveningOver();
    }

    bool IsMyTurn() => server.Run(() => Table() switch
    {
        HoldemTable table => table.Turn is { Player.IsBot: false },
        OpenFaceTable table => table.Turn is { Player.IsBot: false },
        _ => false,
    });

    void Act()
    {
        server.Run(TopUp);
        var turn = server.Run(() => Table() switch
        {
            HoldemTable { Turn: { Player.IsBot: false } holdem } => holdem,
            OpenFaceTable { Turn: { Player.IsBot: false } openFace } table => Place(table, openFace),
            _ => null,
        });
        if (turn is not Turn holdemTurn)
            return;
        if (!ReferenceEquals(clicked?.Turn, holdemTurn))
        {
            // The buttons slide in a moment after the turn has begun, so the first click may come too soon.
            (clicked, clicks) = ((holdemTurn, clock.Elapsed, 1), clicks + 1);
            client.Click(spots["act"]);
        }
        else if (clicked.Value.Clicks < Retries && clock.Elapsed - clicked.Value.At > Retry * clicked.Value.Clicks)
        {
            clicked = (holdemTurn, clicked.Value.At, clicked.Value.Clicks + 1);
            client.Click(spots["act"]);
        }
        else if (clock.Elapsed - clicked.Value.At > Unanswered)
        {
            (clicked, unanswered) = (null, unanswered + 1);
            var move = holdemTurn.ToCall >= holdemTurn.Player.Stack ? Move.AllIn : holdemTurn.CheckOrCall;
            server.Run(() => ((HoldemTable)Table()!).Act(holdemTurn.Player, move));
        }
    }

    // Between hands a short stack is filled up, so that the player who calls everything stays seated.
    void TopUp()
    {
        if (Table() is HoldemTable { Hand: null } table && table.PlayerOf(server.Accounts.Seeded) is { } me
            && me.Stack < table.Rules.MinimumBuyIn)
            table.SetStack(me, table.Rules.MaximumBuyIn / 2);
    }

    static object? Place(OpenFaceTable table, OpenFaceSeat seat)
    {
        table.Confirm(seat.Player, table.Advise(seat));
        return null;
    }

    Table? Table() => server.Area<TableArea>().TableOf(server.Accounts.Seeded);

    sealed class EveningOver : Exception;
}
