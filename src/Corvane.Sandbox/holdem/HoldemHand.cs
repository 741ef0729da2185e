namespace Corvane.Sandbox;

/// <summary>The rules of one hand of Hold'em or Omaha, with no clock and no network.</summary>
/// <param name="seats">The players, starting left of the button and ending with the dealer.</param>
/// <param name="runOut">The five cards that the board will come to.</param>
public sealed class HoldemHand(IReadOnlyList<HandSeat> seats, int[] runOut, Blinds blinds, bool potLimit)
{
    int boardSize;
    int lastToAct = -1;
    decimal standingBet;
    decimal lastRaise = blinds.Big;

    public IReadOnlyList<HandSeat> Seats => seats;
    public Blinds Blinds => blinds;
    public int[] Board => runOut[..boardSize];
    public List<HandSeat> Live => [.. seats.Where(seat => !seat.Folded)];
    public string Street => boardSize switch { 0 => "preflop", 3 => "flop", 4 => "turn", _ => "river" };

    /// <summary>The pots without the bets of this street.</summary>
    public List<Pot> Pots => Pot.Build(seats);

    /// <summary>Every chip that has been bet in the hand.</summary>
    public decimal Total => seats.Sum(seat => seat.InPot + seat.Bet);

    // With two players the dealer posts the small blind.
    public HandSeat SmallBlind => seats[seats.Count == 2 ? 1 : 0];
    public HandSeat BigBlind => seats[seats.Count == 2 ? 0 : 1];

    public HandSeat? SeatOf(Player player) => seats.FirstOrDefault(seat => seat.Player == player);

    public BestHand Best(HandSeat seat) => BestHand.Of(seat.Hole, Board);

    public void PostAntes()
    {
        foreach (var seat in seats)
            seat.InPot += seat.Pay(blinds.Ante);
    }

    public void PostBlinds()
    {
        SmallBlind.Bet = SmallBlind.Pay(blinds.Small);
        BigBlind.Bet = BigBlind.Pay(blinds.Big);
        standingBet = blinds.Big;
        lastToAct = IndexOf(BigBlind);
    }

    /// <summary>Who must act now, or null when the betting on this street is over.</summary>
    public Turn? NextTurn()
    {
        var live = Live;
        if (live.Count < 2)
            return null;

        // The last player with chips has only to match what is really on the table, and nobody to bet against.
        var contested = live.Count(seat => seat.CanBet) > 1;
        var toMatch = contested ? standingBet : live.Max(seat => seat.Bet);
        var next = Enumerable.Range(lastToAct + 1, seats.Count).Select(index => seats[index % seats.Count])
            .FirstOrDefault(seat => seat.CanBet && (seat.Bet < toMatch || (contested && seat.ActedAt is null)));
        if (next is null)
            return null;

        // An all-in for less than a full raise does not let those who have acted raise again.
        var reopened = next.ActedAt is null || standingBet - next.ActedAt >= lastRaise;
        var toCall = toMatch - next.Bet;
        var everything = next.Bet + next.Player.Stack;
        var min = Math.Min(standingBet + lastRaise, everything);
        var max = potLimit ? Math.Clamp(standingBet + Total + toCall, min, everything) : everything;
        var canRaise = contested && reopened && everything > toMatch;
        return new Turn(next, Math.Min(toCall, next.Player.Stack), Opens: standingBet == 0, canRaise, min, max);
    }

    /// <summary>Plays a move and gives what it amounted to and cost; an illegal move is refused and changes nothing.</summary>
    public (MoveKind Kind, decimal Paid) Play(Turn turn, Move move)
    {
        // A client whose player will call anything also calls on the big blind's option, where that costs nothing.
        if (move.Kind == MoveKind.Call && turn is { ToCall: 0, Opens: false })
            move = Move.Check;

        var seat = turn.Seat;
        var paid = seat.Pay(CostOf(turn, move));
        seat.Bet += paid;
        seat.Folded = move.Kind == MoveKind.Fold;
        if (seat.Bet > standingBet)
        {
            lastRaise = Math.Max(lastRaise, seat.Bet - standingBet);
            standingBet = seat.Bet;
        }

        seat.ActedAt = standingBet;
        lastToAct = IndexOf(seat);
        return (seat.Player.Stack == 0 ? MoveKind.AllIn : move.Kind == MoveKind.AllIn ? turn.Shove.Kind : move.Kind, paid);
    }

    /// <summary>Ends the betting on a street: gives back the part of a bet that nobody matched, and collects the rest.</summary>
    public (HandSeat Seat, decimal Amount)? CloseStreet()
    {
        var bets = seats.OrderByDescending(seat => seat.Bet).ToList();
        var uncalled = bets[0].Folded ? 0 : bets[0].Bet - bets[1].Bet;
        bets[0].Bet -= uncalled;
        bets[0].Player.Stack += uncalled;

        foreach (var seat in seats)
            (seat.InPot, seat.Bet, seat.ActedAt) = (seat.InPot + seat.Bet, 0, null);
        (standingBet, lastRaise, lastToAct) = (0, blinds.Big, -1);
        return uncalled > 0 ? (bets[0], uncalled) : null;
    }

    /// <summary>Turns the next street, unless the hand is decided.</summary>
    public bool TryDealStreet()
    {
        if (boardSize == 5 || Live.Count < 2)
            return false;

        boardSize = Math.Max(3, boardSize + 1);
        return true;
    }

    public void PayOut()
    {
        foreach (var (index, pot) in Pots.Index())
        {
            foreach (var (winner, amount) in pot.Split(seat => Best(seat).Rank.Value).Where(share => share.Amount > 0))
            {
                winner.Winnings[index] = amount;
                winner.Player.Stack += amount;
            }
        }
    }

    int IndexOf(HandSeat seat) => seats.Index().First(pair => pair.Item == seat).Index;

    static decimal CostOf(Turn turn, Move move)
    {
        var stack = turn.Player.Stack;
        return move.Kind switch
        {
            MoveKind.Fold => 0,
            MoveKind.Check => turn.ToCall == 0 ? 0 : throw Illegal("You cannot check: there is a bet to call"),
            MoveKind.Call => turn.ToCall > 0 ? turn.ToCall : throw Illegal("There is nothing to call"),
            MoveKind.AllIn when turn.ToCall >= stack => stack,
            _ when !turn.CanRaise => throw Illegal("You cannot raise now"),

            // Clients call the top of the range "all in" once it reaches their stack, even where the pot caps it just short.
            MoveKind.AllIn => turn.Max >= stack ? turn.Max - turn.Seat.Bet : throw Illegal($"The pot limit is {turn.Max:0.##}"),
            MoveKind.Bet when !turn.Opens => throw Illegal("There is already a bet: raise instead"),
            MoveKind.Raise when turn.Opens => throw Illegal("There is no bet to raise"),
            _ when move.Amount < turn.Min => throw Illegal($"The minimum is {turn.Min:0.##}"),
            _ when move.Amount > turn.Max => throw Illegal($"The maximum is {turn.Max:0.##}"),
            _ when move.Amount != Math.Round(move.Amount, 2) => throw Illegal("That is not an amount of chips"),
            _ => move.Amount - turn.Seat.Bet,
        };
    }

    static Refusal Illegal(string message) => new(419, message);
}
