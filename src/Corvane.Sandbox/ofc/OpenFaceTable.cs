namespace Corvane.Sandbox;

/// <summary>Deals open-face Chinese poker, five cards and then four streets of three, at a client's pace.</summary>
public sealed partial class OpenFaceTable(SandboxServer server, TableRules rules, TableHost host) : Table(server, rules, host)
{
    const int CardsEach = 17;
    const double DealSecondsEach = 0.3, PauseAfterMove = 0.4;

    readonly HashSet<Player> askedToTopUp = [];
    List<OpenFaceSeat> seats = [];
    Dictionary<Player, int[]> stacked = [];
    DateTimeOffset turnEnds;

    /// <summary>Those in the hand in play, in the order of their turns; nobody between hands.</summary>
    public IReadOnlyList<OpenFaceSeat> Hand => seats;

    /// <summary>The hand that was scored last.</summary>
    public IReadOnlyList<OpenFaceSeat> LastHand { get; private set; } = [];

    /// <summary>The seat that the table is waiting on.</summary>
    public OpenFaceSeat? Turn { get; private set; }

    /// <summary>How long a person has for a turn.</summary>
    public double TurnSeconds { get; set; } = 30;

    /// <summary>Fixes the first cards that players get in the next hand, written as in "As Td 7c".</summary>
    public void StackDeck(params (Player Player, string Cards)[] deals) =>
        stacked = deals.ToDictionary(deal => deal.Player, deal => Cards.Parse(deal.Cards));

    public OpenFaceSeat? SeatOf(Player player) => seats.Find(seat => seat.Player == player);

    public override bool IsInHand(Player player) => SeatOf(player) is not null;

    /// <summary>How a bot would play a seat's deal.</summary>
    public OpenFaceBoard Advise(OpenFaceSeat seat) =>
        OpenFaceBot.Decide(seat.Board, seat.Deal, seats.SelectMany(other => other.Board.Rows.SelectMany(row => row)), Random);

    /// <summary>Plays a person's street; a board that is illegal or out of turn is refused with 419.</summary>
    public void Confirm(Player player, OpenFaceBoard board)
    {
        if (Turn is not { } seat || seat.Player != player)
            throw new Refusal(419, "It is not your turn");
        if (seat.Board.FaultOf(board, seat.Deal) is { } fault)
            throw new Refusal(419, fault);

        player.MissedTurns = 0;
        Play(seat, board);
    }

    /// <summary>The player keeps their seat, and is asked once to buy in again.</summary>
    public override void OnBroke(Player player)
    {
        if (askedToTopUp.Add(player))
            AskToTopUp(player);
    }

    protected override void PlayHand(IReadOnlyList<Player> dealt)
    {
        var deck = Cards.Shuffle(Random, without: stacked.Values.SelectMany(cards => cards));
        Queue<int> Complete(int[] first) => new([.. first, .. deck.Draw(CardsEach - first.Length)]);
        seats = [.. dealt.Select(player => new OpenFaceSeat(player, Complete(stacked.GetValueOrDefault(player, []))))];
        StackDeck();
        askedToTopUp.ExceptWith(dealt);

        Push("resTableUpdate", DescribeButton());
        Deal(5);
    }

    /// <summary>Walking away costs what a foul does.</summary>
    protected override void Forfeit(Player player)
    {
        var leaver = SeatOf(player)!;
        seats.Remove(leaver);
        foreach (var rival in seats)
            leaver.Pay(rival, OpenFaceScore.FoulCost * Blinds.Big);
        PushBalances();

        if (seats.Count < 2)
        {
            (seats, Turn) = ([], null);
            Push("resShowdown", new() { ["aParticipant"] = new JsonArray() });
            FinishHand(1);
        }
        else if (Turn == leaver)
        {
            EndTurn();
        }
    }

    void Deal(int count)
    {
        foreach (var seat in seats)
            seat.Deal = seat.Coming.Draw(count);
        foreach (var viewer in Players)
            PushTo(viewer, "resCards", DescribeDeal(viewer, count));
        Timeline.Next(DealSecondsEach * Seated.Count + 0.2, Advance);
    }

    void Advance()
    {
        if (seats.Find(seat => seat.Deal.Length > 0) is { } next)
            Offer(next);
        else if (seats[0].Coming.Count > 0)
            Deal(3);
        else
            ShowDown();
    }

    void Offer(OpenFaceSeat seat)
    {
        (Turn, turnEnds) = (seat, Server.Now.AddSeconds(TurnSeconds));
        Push("resPlayerTurn", DescribeTurn(seat));
        Timeline.Next(seat.Player.IsBot ? 0.8 + Random.NextDouble() * 1.2 : TurnSeconds, () =>
        {
            if (!seat.Player.IsBot)
                seat.Player.MissedTurns++;
            Play(seat, Advise(seat));
        });
    }

    void Play(OpenFaceSeat seat, OpenFaceBoard board)
    {
        (seat.Board, seat.Deal) = (board, []);
        foreach (var viewer in Players)
            PushTo(viewer, "resPlayerHand", new() { ["iUserId"] = seat.Player.Id, ["hand"] = DescribeBoard(seat, viewer) });
        EndTurn();
    }

    void EndTurn()
    {
        Turn = null;
        Timeline.Next(PauseAfterMove, Advance);
    }

    void ShowDown()
    {
        foreach (var seat in seats)
        {
            foreach (var rival in seats.Where(rival => rival != seat))
            {
                var score = OpenFaceScore.Between(seat.Board, rival.Board);
                seat.Score += score;
                if (score.Total < 0)
                    seat.Pay(rival, -score.Total * Blinds.Big);
            }
        }

        (LastHand, seats) = (seats, []);
        Push("resShowdown", new() { ["aParticipant"] = LastHand.ToJson(DescribeResult) });
        FinishHand(LastHand.Count + 2);
    }
}
