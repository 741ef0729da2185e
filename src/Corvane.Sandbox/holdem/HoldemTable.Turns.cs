namespace Corvane.Sandbox;

public sealed partial class HoldemTable
{
    const double PauseAfterMove = 0.5;

    double turnSeconds;
    DateTimeOffset turnEnds;

    /// <summary>How long a person has for a turn.</summary>
    public double TurnSeconds { get; set; } = 20;

    /// <summary>Plays a person's move; one that is illegal or out of turn is refused with 419.</summary>
    public void Act(Player player, Move move)
    {
        if (Turn is not { } turn || turn.Player != player)
            throw new Refusal(419, "It is not your turn");

        Play(turn, move);
        player.MissedTurns = 0;
    }

    protected override void Forfeit(Player player)
    {
        var hand = Hand!;
        var seat = hand.SeatOf(player)!;
        seat.HasLeft = true;
        if (seat.Folded)
            return;

        if (hand.Live.Count == 1)
        {
            // The pot is theirs already, and must reach their stack before they go.
            CloseStreet(hand);
            PayOut(hand);
            return;
        }

        seat.Folded = true;
        Announce(hand.Street, "fold", player, 0);
        if (Turn is not null && (Turn.Seat == seat || hand.Live.Count == 1))
            EndTurn();
    }

    void Offer(Turn turn)
    {
        // Someone who keeps missing turns has probably gone, and should not hold up the others.
        Turn = turn;
        turnSeconds = turn.Player.MissedTurns >= 3 ? TurnSeconds / 4 : TurnSeconds;
        turnEnds = Server.Now.AddSeconds(turnSeconds);
        foreach (var viewer in Players.Where(IsShownTo))
            PushTo(viewer, "resPlayerTurn", DescribeTurn(turn, viewer));

        if (turn.Player.IsBot)
        {
            var move = BotScript?.Invoke(turn) ?? HoldemBot.Decide(Hand!, turn, Random);
            var hesitation = move.Kind is MoveKind.Fold or MoveKind.Check ? 0.5 : 1.2;
            Timeline.Next(0.5 + Random.NextDouble() * hesitation, () => Play(turn, move));
        }
        else
        {
            Timeline.Next(turnSeconds, () =>
            {
                turn.Player.MissedTurns++;
                Play(turn, turn.CheckOrFold);
            });
        }
    }

    void Play(Turn turn, Move move)
    {
        var hand = Hand!;
        var (kind, paid) = hand.Play(turn, move);
        Announce(hand.Street, kind == MoveKind.AllIn ? "all in" : kind.ToString().ToLowerInvariant(), turn.Player, paid);
        Push("resPot", DescribePots(hand, hand.Street));
        EndTurn();
    }

    void EndTurn()
    {
        Turn = null;
        Timeline.Next(PauseAfterMove, Advance);
    }

    void Announce(string section, string action, Player player, decimal paid)
    {
        Log.AddAction(section, action, player, paid);
        Push("resAction", new() { ["iUserId"] = player.Id, ["nBalance"] = player.Stack, ["sAction"] = action });
    }
}
