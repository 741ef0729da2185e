/*
 * Plays ring games of hold'em and Omaha through client requests and checks replies, pushes, logs
 * and balances. Each test case gets its own server on a clock that stands still until the test
 * advances it, so bots and timeouts act only inside a wait. A test usually joins a table by name,
 * rigs the dealer, deck, stacks or bot moves, and only then lets time run. Disposing of the rig
 * fails the test if the server recorded a failure.
 */
namespace Corvane.Sandbox.Tests;

public sealed class RingGameTests : IDisposable
{
    /// <summary>
    /// Withdrawable starts at 0 so that whatever is withdrawable later must have been won at a
    /// table.
    /// </summary>
    readonly Rig rig = new(new() { Account = new() { Chips = 1_000_000, Withdrawable = 0 } });

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_list_follows_its_tabs_and_a_join_needs_the_minimum_buy_in()
    {
        IEnumerable<JsonNode> List(object body) => rig.Player.Ok("prototypes/listTable", body).Items("aProtoType");
        var omaha = List(new { eGameType = "practice", ePokerType = "PLO" }).ToList();
        Assert.Equal(["PLO", "NLO"], omaha.Select(entry => entry.Text("ePokerType")).Distinct());
        Assert.All(omaha, entry => Assert.Equal("practice", entry.Text("eGameType")));

        // The new account has no cash for the first cash table, hence 409, yet the practice table
        // takes it, because practice chips are held apart from cash.
        var pauper = rig.Connect(rig.Server.Accounts.Create("Pauper", "9000000000", "", ""));
        var cash = List(new { eGameType = "cash" }).First();
        Assert.Equal(409, pauper.Code("prototypes/joinTable", new { iProtoId = cash.Text("_id") }));
        Assert.Equal(200, pauper.Code("prototypes/joinTable", new { iProtoId = omaha[0].Text("_id") }));
    }

    [Fact]
    public void A_hand_is_pushed_in_the_order_that_a_client_draws_it_and_then_logged()
    {
        // The bots and cards have to be set before the first wait, because the hand is dealt as
        // the clock moves.
        var (table, me) = rig.Join("Hampi");
        table.ChooseDealer(me);
        table.StackDeck("Ah 7d 2c 9s 3h", (me, "As Ac"), (table.Bots[1], "Ks Kc"));
        table.SetStack(table.Bots[1], 400);
        table.BotScript = turn => turn.Player == table.Bots[0] ? Move.Fold : Move.AllIn;
        // No turn is open yet, so even a well-formed call gets 419.
        Assert.Equal(419, rig.At(table, "game/call"));
        Assert.Equal(["prototypes/joinTable", "resGameState"], rig.Player.Channels().Take(2));
        // Dropping the frames of the join makes the sequence below start with the hand's first
        // push.
        rig.Player.Frames.Clear();

        rig.WaitUntil(() => table.Turn?.Player == me);
        Assert.Equal(200, rig.At(table, "game/allIn"));
        // The frames were cleared, so a game state here can only be the one that closes the hand.
        rig.WaitUntil(() => rig.Player.Received("resGameState").Count > 0);

        // The person's all-in of 2,500 meets a stack of 400, so the part that nobody can match
        // comes back in resPotRefund before the board is dealt. With both players all in, no turn
        // comes between the streets.
        var expected = "resTableUpdate resPot resAction resAction resPot resHoleCards resPlayerTurn game/allIn resAction resPot "
            + "resPlayerTurn resAction resPot resPlayerTurn resAction resPot resPotRefund resPot resCommunityCards "
            + "resPot resCommunityCards resPot resCommunityCards resPot resShowdown resGameState";
        Assert.Equal(expected.Split(' '), rig.Player.Channels().Where(channel => channel != "resParticipantUpdate"));
        Assert.All(rig.Player.Frames, frame => Assert.Equal(table.Id, frame["data"].Text("iTableId")));
        // The person faces the big blind of 50 before the flop. The two bots' turns carry 0, since
        // a turn push shows its amounts only to the player who is to act.
        Assert.Equal([50, 0, 0], rig.Player.Received("resPlayerTurn").Select(turn => turn.Number("nTotalBet")));
        // The three aces win 400 from the kings and 30 from the bot that folded. The logged pot of
        // 830 is that 430 plus the person's own matched 400.
        Assert.Equal(2_500 + 400 + 30, me.Stack);

        var log = rig.Player.Ok("game/logs", new { iTableId = table.Id, nRound = 1 })["oLog"];
        var mine = log.Items("showDown").Single()["oData"].Items("aParticipant").Last();
        Assert.Equal(("Three of a Kind", 830m), (mine.Text("rankDescription"), mine.Number("nWinningAmount")));
        Assert.Equal(830, log.Items("showDown").Single()["oData"].Items("aParticipant").Sum(one => one.Number("nWinningAmount")));
        Assert.All(log.Items("showDown").Single()["oData"].Items("aParticipant"), one =>
            Assert.Equal(one.Text("eState") == "fold" ? 0 : 2, one.Items("aHoleCard").Count()));
        // The big blind began with 400, so 55 chips had left its stack once the blind was logged.
        Assert.Equal(345, log.Items("bb").Single()["oData"].Number("nClosingBalance"));
        Assert.Equal(404, rig.Player.Code("game/logs", new { iTableId = table.Id, nRound = 2 }));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_table_that_keeps_full_seats_a_bot_for_each_that_goes_broke(bool keepsFull)
    {
        // Join switches off the bots' coming and going, so a bot's seat can empty only when it
        // goes broke.
        var (table, _) = rig.Join("Marine Drive");
        ((RingGame)table.Host).KeepsFull = keepsFull;
        // The count starts at a full table, so a single round with a bot missing is enough to
        // lower it for good.
        var (random, round, seats) = (new Random(1), 0, table.Rules.Seats - 1);
        var fewest = seats;
        while (table.Round <= 120)
        {
            rig.Wait(0.4);
            rig.PlayAtRandom(random);
            // Bots are counted only on a step where the round number has moved on, so a seat that
            // empties and fills again within one round does not count as a gap.
            if (table.Round != round)
                (fewest, round) = (Math.Min(fewest, table.Bots.Count), table.Round);
        }

        // Every seat but the person's has a bot in it, or some went broke and were not replaced.
        Assert.Equal(keepsFull, fewest == seats);
    }

    [Theory]
    [InlineData("Marine Drive")]
    [InlineData("Chowpatty")]
    [InlineData("Howrah")]
    [InlineData("Pangong")]
    public void No_chip_is_made_or_lost_in_hundreds_of_hands_with_a_restless_player(string name)
    {
        var (table, me) = rig.Join(name);
        var game = (RingGame)table.Host;
        // Join turned this off; here the traffic of bots is wanted, as it moves chips on and off
        // the table.
        game.BotsComeAndGo = true;
        var random = new Random(1);

        while (table.Round <= 300)
        {
            rig.Wait(0.4);
            rig.PlayAtRandom(random);
            // Standing up at about one step in 400 also hits the middle of hands, where chips are
            // easiest to lose track of.
            if (random.Next(400) == 0)
                rig.At(table, "game/standup");
            if (!me.IsSeated && random.Next(10) == 0)
            {
                // Neither reply is checked. The amount is zero or negative when the stack already
                // covers the minimum, and the random seat may be taken, in which case a later step
                // tries again.
                rig.At(table, "game/creditChips", table.Rules.MinimumBuyIn - me.Stack);
                rig.Player.Send("game/takeSeat", new { iTableId = table.Id, nSeat = random.Next(9) });
            }

            Assert.Empty(rig.Server.Failures);
            // Chips already bet are in no player's stack, so the hand's total is added while a
            // hand is on.
            var onTable = table.Players.Sum(player => player.Stack) + (table.Hand?.Total ?? 0);
            // The money that began in the account plus what the bots brought must equal the
            // account's cash plus all chips on the table, after every step and not just between
            // hands.
            Assert.Equal(1_000_000 + game.BotFunds, rig.Account.Cash.Balance + onTable);
        }

        // These two checks prove that the run really met departing players and side pots, without
        // which the sums above would show little.
        Assert.NotEmpty(rig.Player.Received("resPlayerLeft"));
        Assert.Contains(rig.Player.Received("resPot"), pot => pot.Items("aTablePot").Count() > 1);
    }

    [Fact]
    public void A_top_up_waits_for_the_showdown_and_leaving_pays_out_with_only_winnings_withdrawable()
    {
        var (table, me) = rig.Join("Marine Drive");
        table.BotScript = _ => Move.Fold;
        // With this dealer the person wins 5 by the bots' folds alone and never has to act.
        table.ChooseDealer(table.Seated[^2]);
        Assert.Single(rig.Account.OpenTables().Items("aPokerTable"));

        rig.WaitUntil(() => table.Hand is not null);
        Assert.Equal(419, rig.At(table, "game/creditChips", 100));
        rig.WaitUntil(() => table.Hand is null);
        // The stack is 505 by now: 496 more would make 1,001 and is refused, while 100 more makes
        // 605.
        Assert.Equal(409, rig.At(table, "game/creditChips", 496));
        Assert.Equal(406, rig.At(table, "game/creditChips", -5));
        Assert.Equal(200, rig.At(table, "game/creditChips", 100));
        Assert.Equal(605, me.Stack);

        Assert.Equal(200, rig.At(table, "game/leaveTable"));
        // The 500 buy-in and the top-up of 100 come back with the 5 that was won, and only that 5
        // adds to the withdrawable part.
        Assert.Equal((1_000_005m, 5m), (rig.Account.Cash.Balance, rig.Account.Cash.Withdrawable));
        Assert.Empty(rig.Account.OpenTables().Items("aPokerTable"));
        Assert.Equal(404, rig.At(table, "game/leaveTable"));
    }

    [Fact]
    public void Leaving_as_the_last_player_in_a_hand_still_takes_its_pot()
    {
        var (table, _) = rig.Join("Marine Drive");
        table.BotScript = _ => Move.Fold;
        table.ChooseDealer(table.Seated[^2]);
        // This stops in the short gap after the last fold and before the pot is paid, when the
        // hand still exists with one live player.
        rig.WaitUntil(() => table.Hand?.Live.Count == 1);

        rig.At(table, "game/leaveTable");

        Assert.Equal(1_000_005, rig.Account.Cash.Balance);
    }

    [Fact]
    public void A_new_connection_gets_the_hand_and_the_turn_back_and_an_absent_player_is_stood_up()
    {
        var (table, me) = rig.Join("Charminar");
        rig.WaitUntil(() => table.Turn?.Player == me);
        rig.Player.Session.Disconnect();
        rig.Wait(5);

        // The new client starts with no frames, so each Single below counts only what the refresh
        // brought.
        var back = rig.Connect(rig.Account);
        back.Ok("game/refresh", new { iTableId = table.Id });
        rig.Wait(2);

        var mine = back.Received("resGameState").Single().Items("aParticipant").Single(seat => seat.Text("iUserId") == me.Id);
        Assert.Equal(table.Hand!.SeatOf(me)!.Hole, mine.Items("aHoleCard").Select(card => (int)card));
        Assert.InRange(back.Received("resPlayerTurn").Single().Number("ttl"), 13_000, 14_000);

        // Together with the 1.3 s below this uses up the 13 to 14 s that were left, and the turn
        // is then shown with 0 and not with a negative time.
        rig.Wait(12.5);
        back.Ok("game/refresh", new { iTableId = table.Id });
        rig.Wait(1.3);
        Assert.Equal(0, back.Received("resPlayerTurn")[^1].Number("ttl"));

        rig.WaitUntil(() => !me.IsSeated);
        Assert.Equal(me.Stack, back.Received("resStandup").Single().Number("nBalance"));
        Assert.Equal(419, back.Code("game/takeSeat", new { iTableId = table.Id, nSeat = table.Bots[0].Seat }));
        Assert.Equal(200, back.Code("game/takeSeat", new { iTableId = table.Id, nSeat = 0 }));
    }
}
