namespace Corvane.Sandbox;

/// <summary>One game of a Spin-up: three seats, and a wheel that decides what the winner takes.</summary>
public sealed class SpinUp : Tournament
{
    const int MostReSpins = 2;
    const double SpinSeconds = 12;
    const double ReSpinSeconds = 9;
    const double SeatSeconds = 2.2;

    // An ignored offer sends nothing, so the server outwaits the client's countdown.
    const double OfferSeconds = 10;

    // The weights make the average prize a little under the three buy-ins that pay for it.
    static readonly (int Times, int Weight)[] Wheel =
        [(2, 590), (10, 14), (3, 250), (25, 3), (4, 80), (6, 22), (5, 40), (100, 1)];

    int slot;
    int spins;
    bool offering;
    bool joined;
    DateTimeOffset wheelStops;

    public SpinUp(SandboxServer server, string id, TournamentTerms terms, Schedule schedule)
        : base(server, id, terms, schedule, seats: 3, tableCount: 1)
    {
        Table = (HoldemTable)Tables[0];
        if (Phase == Phase.LateRegistration)
            EnterBot();
    }

    public override string Type => "spin-up";
    public override IReadOnlyList<decimal> Prizes => [Range[slot]];
    public HoldemTable Table { get; }
    public IReadOnlyList<decimal> Range => [.. Wheel.Select(segment => segment.Times * Terms.BuyIn)];
    public decimal ReSpinFee => Math.Ceiling(Terms.BuyIn / 2);

    /// <summary>Indexes into <see cref="Range"/> at which the next spins stop, in place of chance.</summary>
    public Queue<int> FixedSpins { get; } = [];

    /// <summary>The person who played this game is out of it, so that the list needs a fresh one.</summary>
    public bool IsSpent => IsOver || (joined && Alive.All(entrant => entrant.Player.IsBot));

    public void Join(Account account)
    {
        if (Phase != Phase.LateRegistration)
            throw new Refusal(403, "This Spin-up is not open");
        if (joined)
            throw new Refusal(409, EntrantOf(account) is null ? "This table is full" : "You are already playing this Spin-up");

        var entrant = Enter(new Player(account));
        joined = true;
        NoteVisit(entrant);
        Table.Show(entrant.Player);
        Table.Timeline.Next(3.5, FillSeat);
    }

    /// <summary>Answers the re-spin offer; true when no further offer will follow.</summary>
    public bool AnswerReSpin(Player player, bool wanted)
    {
        if (!offering || EntrantOf(player) is not { } entrant)
            throw new Refusal(419, "No re-spin is on offer");

        if (wanted)
        {
            Charge(entrant, ReSpinFee, "Re-spin in");
            Spin("resReSpinUp", ReSpinSeconds);
        }
        else
        {
            offering = false;
            Table.Timeline.Next(Math.Max(1, (wheelStops - Server.Now).TotalSeconds), Start);
        }

        // Either answer moves the start of play, and so the moment the first level ends.
        PushLevel();
        return !offering;
    }

    // A Spin-up's countdown runs on through the wheel, so it is told the wait for play as well: the seats still to
    // fill, one step apart, then the spin and its offer; or, once the wheel has turned, the step that starts play.
    protected override TimeSpan? ClockStartsIn
    {
        get
        {
            if (!joined || IsOver)
                return null;
            var next = Table.Timeline.Due - Server.Now;
            var freeSeats = Seats - Table.Seated.Count;
            return spins > 0 ? next : next + TimeSpan.FromSeconds(SeatSeconds * freeSeats + SpinSeconds + OfferSeconds);
        }
    }

    public override void BetweenHands(Table table)
    {
        foreach (var entrant in FindBusted(table))
        {
            // The last to fall sees the standings instead of a notice of their loss.
            Place(entrant);
            if (Alive.Count > 1)
                table.Unseat(entrant.Player);
        }

        if (Alive.Count < 2 || !table.TryDeal())
            Finish();
    }

    public override void Leave(Table table, Player player)
    {
        if (spins == 0)
            Unregister(EntrantOf(player)!);
        else
            Abandon(table, player);
        Finish();
    }

    void Finish() => Finish("resDeclareTournamentWinner", "aParticipant");

    void FillSeat()
    {
        if (Table.IsFull)
        {
            Spin("resSpinUp", SpinSeconds);
            return;
        }

        EnterBot();
        Table.Timeline.Next(SeatSeconds, FillSeat);
    }

    void Spin(string channel, double seconds)
    {
        var draw = Random.Next(Wheel.Sum(segment => segment.Weight));
        slot = FixedSpins.TryDequeue(out var fixedSlot)
            ? fixedSlot
            : Array.FindIndex(Wheel, segment => (draw -= segment.Weight) < 0);
        offering = spins++ < MostReSpins;
        wheelStops = Server.Now.AddSeconds(seconds);
        Table.Push(channel, new()
        {
            ["nRandomIndex"] = slot,
            ["aRange"] = Range.ToJson(prize => prize),
            ["isReSpinAvailable"] = offering,
            ["nReSpinFee"] = ReSpinFee,
        });
        Table.Timeline.Next(seconds + (offering ? OfferSeconds : 0), Start);
    }

    void Start()
    {
        offering = false;
        Clock.Run();
        PushLevel();
        BetweenHands(Table);
    }
}
