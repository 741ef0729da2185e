/*
 * Checks the betting rules and the payout of HoldemHand, first on small fixed hands and then on
 * thousands of random ones. Deal seats the players and posts the blinds, Play makes moves for
 * whoever is next, and RunOut finishes the streets and pays out. The seat order sets the
 * positions: the first seat is left of the button and the last is the dealer. The random test
 * compares the payout with a separate count made chip by chip.
 */
namespace Corvane.Sandbox.Tests;

public sealed class BettingTests
{
    /// <summary>
    /// By seat: aces, kings, queens, and a second pair of aces that ties with the first on the
    /// board Deal uses.
    /// </summary>
    static readonly string[] Holes = ["As Ah", "Ks Kh", "Qs Qh", "Ac Ad"];

    readonly List<Player> players = [];

    [Fact]
    public void All_ins_make_side_pots_and_the_unmatched_part_goes_back()
    {
        var hand = Deal(potLimit: false, 100, 300, 1_000);
        Play(hand, Move.AllIn, Move.AllIn, Move.AllIn);

        // Three stakes of 100 make the pot of 300, two further stakes of 200 make 400, and the 700
        // nobody matched returns to the third seat.
        Assert.Equal((hand.Seats[2], 700m), hand.CloseStreet());
        Assert.Equal([300, 400], hand.Pots.Select(pot => pot.Amount));
        RunOut(hand);
        Assert.Equal([300, 400, 700], players.Select(player => player.Stack));
    }

    [Fact]
    public void A_tie_splits_the_pot_and_the_odd_chip_goes_left_of_the_button()
    {
        var hand = Deal(potLimit: false, 100, 100, 100, 100);
        Play(hand, Move.Fold, new(MoveKind.Raise, 25), Move.Call, Move.Call);

        RunOut(hand);

        // The third seat folds and three players put in 25. The 75 splits into 38 for the first
        // seat, left of the button, and 37 for the fourth.
        Assert.Equal([113, 75, 100, 112], players.Select(player => player.Stack));
    }

    [Fact]
    public void The_big_blind_keeps_its_option_and_heads_up_the_dealer_acts_first_only_before_the_flop()
    {
        var hand = Deal(potLimit: false, 100, 100);
        // The dealer has posted the small blind of 5 and owes 5 more.
        Assert.Equal((players[1], 5m), (hand.NextTurn()!.Player, hand.NextTurn()!.ToCall));

        Play(hand, Move.Call);
        Assert.Equal(["check", "raise"], hand.NextTurn()!.Actions);

        Play(hand, Move.Check);
        Assert.Null(hand.NextTurn());
        hand.CloseStreet();
        hand.TryDealStreet();
        Assert.Equal(players[0], hand.NextTurn()!.Player);
        Assert.Equal(["check", "bet"], hand.NextTurn()!.Actions);
    }

    [Fact]
    public void A_raise_must_match_the_last_and_a_short_all_in_does_not_reopen_the_betting()
    {
        var hand = Deal(potLimit: false, 60, 1_000, 1_000);
        Play(hand, new(MoveKind.Raise, 50), Move.AllIn);
        // The last full raise was 40, from 10 to 50; the all-in to 60 adds just 10, so the next
        // raise must reach 60 + 40 = 100.
        Assert.Equal(100, hand.NextTurn()!.Min);

        Play(hand, Move.Call);

        // The raiser has already acted and faces only a short all-in, so going all in, which would
        // be a raise, is refused.
        Assert.Equal(["call"], hand.NextTurn()!.Actions);
        Assert.Throws<Refusal>(() => Play(hand, Move.AllIn));
    }

    [Fact]
    public void Pot_limit_caps_a_raise_at_the_pot_after_the_call()
    {
        var hand = Deal(potLimit: true, 1_000, 1_000, 1_000);
        // The blinds make 15 and a call of 10 makes 25, so a raise may go to 10 + 25 = 35. After
        // it, the small blind calls 30 into 50, giving 35 + 80 = 115.
        Assert.Equal(35, hand.NextTurn()!.Max);
        Play(hand, new Move(MoveKind.Raise, 35));
        Assert.Equal(115, hand.NextTurn()!.Max);
    }

    /// <summary>
    /// The legal raises here run from 20 to 35 in hundredths. All-in fails because a stack of 1,000
    /// exceeds the pot limit.
    /// </summary>
    [Theory]
    [InlineData(MoveKind.Check, 0)]
    [InlineData(MoveKind.Bet, 30)]
    [InlineData(MoveKind.Raise, 19)]
    [InlineData(MoveKind.Raise, 36)]
    [InlineData(MoveKind.Raise, -20)]
    [InlineData(MoveKind.Raise, 20.001)]
    [InlineData(MoveKind.AllIn, 0)]
    public void An_illegal_move_is_refused_and_changes_nothing(MoveKind kind, decimal amount)
    {
        var hand = Deal(potLimit: true, 1_000, 1_000, 1_000);
        var turn = hand.NextTurn();

        Assert.Equal(419, Assert.Throws<Refusal>(() => Play(hand, new Move(kind, amount))).Code);

        Assert.Equal(turn, hand.NextTurn());
        Assert.Equal(1_000, players[2].Stack);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(4, true)]
    public void Whatever_the_betting_each_chip_goes_to_the_best_hand_that_matched_it(int holeSize, bool potLimit)
    {
        using var server = new SandboxServer();
        // A fixed seed makes a failing round repeatable.
        var random = new Random(holeSize);
        for (var round = 0; round < 2_000; round++)
        {
            var cards = Cards.Shuffle(random).ToArray();
            // The first five cards are the board, so holes come from the rest. Two to nine players
            // get short, uneven stacks, which makes side pots common.
            var seats = cards[5..].Chunk(holeSize).Take(random.Next(2, 10))
                .Select(hole => new HandSeat(new Player(server.Accounts.Seeded) { Stack = random.Next(1, 120) }, hole));
            var hand = new HoldemHand([.. seats], cards[..5], new Blinds(5, 10, random.Next(3)), potLimit);

            BetAtRandom(hand, random);
            hand.PayOut();

            // Only odd chips may differ, and a pot has at most one for each of its winners.
            var fair = SharesChipByChip(hand);
            Assert.All(hand.Seats, seat => Assert.True(Math.Abs(seat.Won - fair[seat]) < Math.Max(0.01m, seat.Winnings.Count)));
        }
    }

    static void BetAtRandom(HoldemHand hand, Random random)
    {
        hand.PostAntes();
        hand.PostBlinds();
        do
        {
            while (hand.NextTurn() is { } turn)
            {
                Move[] moves = [turn.CheckOrFold, turn.CheckOrCall, turn.CheckOrCall, turn.RaiseTo(random.Next(100))];
                hand.Play(turn, moves[random.Next(moves.Length)]);
            }

            // A street may end only when each live player is all in or has matched the highest
            // bet.
            Assert.All(hand.Live, seat => Assert.True(seat.Player.Stack == 0 || seat.Bet == hand.Live.Max(other => other.Bet)));
            hand.CloseStreet();
        }
        while (hand.TryDealStreet());
    }

    static Dictionary<HandSeat, decimal> SharesChipByChip(HoldemHand hand)
    {
        var shares = hand.Seats.ToDictionary(seat => seat, _ => 0m);
        var byStrength = hand.Live.GroupBy(seat => hand.Best(seat).Rank.Value).OrderByDescending(tied => tied.Key).ToList();
        // Each chip level is a pot of its own: those who paid that far put in one chip each, and
        // the strongest among them share it. Stakes of 100, 300 and 300 give three chips a level
        // up to 100 and two above.
        for (var chip = 1; chip <= hand.Seats.Max(seat => seat.InPot); chip++)
        {
            var payers = hand.Seats.Where(seat => seat.InPot >= chip).ToList();
            var winners = byStrength.Select(tied => tied.Intersect(payers).ToList()).First(tied => tied.Count > 0);
            winners.ForEach(winner => shares[winner] += (decimal)payers.Count / winners.Count);
        }
        return shares;
    }

    HoldemHand Deal(bool potLimit, params decimal[] stacks)
    {
        using var server = new SandboxServer();
        foreach (var stack in stacks)
            players.Add(new Player(server.Accounts.Seeded) { Stack = stack });
        // Zip stops at the shorter list, so a hand made here has at most four seats.
        var seats = players.Zip(Holes, (player, hole) => new HandSeat(player, Cards.Parse(hole)));
        var hand = new HoldemHand([.. seats], Cards.Parse("2c 7d 9h Jc 3s"), new Blinds(5, 10), potLimit);
        hand.PostBlinds();
        return hand;
    }

    static void Play(HoldemHand hand, params Move[] moves)
    {
        foreach (var move in moves)
            hand.Play(hand.NextTurn()!, move);
    }

    static void RunOut(HoldemHand hand)
    {
        // Each street must be closed before the next is dealt; the loop ends when there is none
        // left to deal.
        do
            hand.CloseStreet();
        while (hand.TryDealStreet());
        hand.PayOut();
    }
}
