/*
 * Runs multi-table tournaments and spin-ups from entry to prize, and checks the money, the pushes
 * and the offers on the way. Tests find a tournament by name, join by request, and may force
 * events on the server's own object, such as a bust, a break or a cancellation. Such events reach
 * the client only as time passes, so a test then waits for the push. WaitFor sees only frames that
 * arrive after it is called, so the waits must follow the order of the pushes.
 */
namespace Corvane.Sandbox.Tests;

public sealed class TournamentTests : IDisposable
{
    /// <summary>
    /// The cash that the seeded account holds under default settings.
    /// </summary>
    const int Opening = 12_450;

    /// <summary>
    /// Not readonly, because the test with many seeds puts a new rig here for each one.
    /// </summary>
    Rig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_list_holds_every_phase_however_much_time_passes()
    {
        // The waits add up: the list is read at 0, 70 and 270 seconds, and then eight days later.
        foreach (var seconds in new[] { 0, 70, 200, 8 * 86_400 })
        {
            rig.Wait(seconds);
            var listed = rig.Player.Ok("prototypes/listTournament", new { eType = "mtt" }).AsArray();
            var tournaments = rig.Server.Area<TournamentArea>().List().OfType<MultiTable>().ToList();

            Assert.Equal(tournaments.Select(mtt => mtt.Id), listed.Select(record => record.Text("_id")));
            Assert.Equal(Enum.GetValues<Phase>(), tournaments.Select(mtt => mtt.Phase).Distinct().Order());
        }
    }

    [Fact]
    public void Of_the_editions_that_a_player_has_finished_only_the_latest_stays_listed()
    {
        string[] names = ["Turbo Dash", "Turbo Dash #2", "Turbo Dash #3"];
        // Select is lazy, so each edition is looked up only after the one before it has been
        // finished.
        foreach (var mtt in names.Select(Named<MultiTable>))
        {
            Enter(mtt);
            mtt.Finish();
        }

        Assert.Equal(names[^1..], rig.Server.Area<TournamentArea>().List().Select(mtt => mtt.Terms.Name).Intersect(names));
    }

    /// <summary>
    /// Quick Spin gives 404 for joinMTT because it is a spin-up and is joined with another request;
    /// withdrawing gives 404 when the person never registered.
    /// </summary>
    [Theory]
    [InlineData("Sunday Major", "joinMTT", 403)]
    [InlineData("Omaha Express", "joinMTT", 403)]
    [InlineData("Monsoon Special", "joinMTT", 403)]
    [InlineData("Quick Spin", "joinMTT", 404)]
    [InlineData("High Roller Spin", "joinSpinUp", 403)]
    [InlineData("Turbo Dash", "withdrawTournament", 404)]
    [InlineData("Turbo Dash", "observeTournament", 403)]
    public void A_request_out_of_season_is_refused_and_costs_nothing(string name, string request, int code)
    {
        Assert.Equal(code, Ask(Named<Tournament>(name), request).Int("code"));
        Assert.Equal(Opening, rig.Account.Cash.Balance);
    }

    [Fact]
    public void Withdrawing_and_cancelling_give_the_money_back()
    {
        var mtt = Named<MultiTable>("Turbo Dash");
        // Before the start a registration takes the 110 but gives neither entry nor a table.
        Assert.False(Ask(mtt, "joinMTT")["data"].Flag("bAllowedEnter"));
        Assert.Equal(409, Ask(mtt, "joinMTT").Int("code"));
        Assert.Equal(Opening - 110, rig.Account.Cash.Balance);
        Assert.Empty(rig.Account.Tables);
        Ask(mtt, "withdrawTournament");
        Assert.Equal(Opening, rig.Account.Cash.Balance);

        Enter(mtt);
        // Once play has begun only a cancellation returns the money, and it restores the
        // withdrawable part along with the balance.
        Assert.Equal(403, Ask(mtt, "withdrawTournament").Int("code"));
        rig.Server.Command("tournament cancel");

        Assert.Single(rig.Player.Received("resCancelTournament"));
        Assert.Equal((Opening, 8_000m), (rig.Account.Cash.Balance, rig.Account.Cash.Withdrawable));
        Assert.Empty(rig.Account.Tables);
    }

    [Fact]
    public void A_spin_up_sells_two_re_spins_and_pays_the_last_prize_to_its_winner()
    {
        var game = Named<SpinUp>("Quick Spin");
        // One slot for the first spin and one for each re-spin; the last of them, slot 1, sets the
        // prize that is paid.
        foreach (var slot in new[] { 0, 2, 1 })
            game.FixedSpins.Enqueue(slot);
        Ask(game, "joinSpinUp");
        JsonNode ReSpin() => rig.Player.Send("game/tournamentReSpinUp", new { iTableId = game.Table.Id, bWantReSpin = true });
        // The wheel has not turned yet, so there is nothing to spin again.
        Assert.Equal(419, ReSpin().Int("code"));

        WaitFor("resSpinUp");
        // The pop-up stays open after the first re-spin as another is on sale. The second closes
        // it, and a third is refused.
        Assert.False(ReSpin()["data"].Flag("bDismissPopUp"));
        Assert.True(ReSpin()["data"].Flag("bDismissPopUp"));
        Assert.Equal(419, ReSpin().Int("code"));
        foreach (var bot in game.Table.Bots)
            game.Bust(bot);

        var standings = WaitFor("resDeclareTournamentWinner").Items("aParticipant").ToList();
        Assert.Equal([900, 0, 0], standings.Select(place => place.Number("nWinningAmount")));
        // 12,450 less the entry of 100 and two re-spins of 45, plus the prize of 900, gives
        // 13,160.
        Assert.Equal(Opening - 100 - 2 * 45 + 900, rig.Account.Cash.Balance);
        Assert.Equal(200, Ask(game, "joinSpinUp").Int("code"));
    }

    [Fact]
    public void Through_the_wheel_a_spin_up_counts_down_to_the_moment_its_blinds_go_up()
    {
        var game = Named<SpinUp>("Quick Spin");
        game.FixedSpins.Enqueue(0);
        Ask(game, "joinSpinUp");
        // Turns the milliseconds left into a moment on the clock, so that answers from different
        // times can be compared.
        DateTimeOffset BlindsUp(JsonNode level) => rig.Clock.GetUtcNow().AddMilliseconds((double)level.Number("nBlindUp"));
        DateTimeOffset Asked() => BlindsUp(rig.Player.Ok("game/getLevelTimeout", new { iTableId = game.Table.Id }));

        // The push that comes with the table is seen up to one step of the wait after it was sent. Its time runs, so it
        // does not say that the clock stands still.
        var first = WaitFor("resLevelUp");
        Assert.False(first.Flag("isFreeze"));
        var shown = BlindsUp(first);
        WaitFor("resSpinUp");
        Assert.InRange((shown - Asked()).TotalSeconds, 0, 0.1);

        // The count is taken first so that it indexes the first push that the re-spin causes. The
        // clock does not move in between, hence the exact match.
        var pushes = rig.Player.Received("resLevelUp").Count;
        Assert.False(rig.Player.Ok("game/tournamentReSpinUp", new { iTableId = game.Table.Id, bWantReSpin = true }).Flag("bDismissPopUp"));
        var afterReSpin = BlindsUp(rig.Player.Received("resLevelUp")[pushes]);
        Assert.Equal(afterReSpin, Asked());

        rig.WaitUntil(() => game.Clock.IsRunning);
        // The start of the clock must not shift the moment that was already announced.
        Assert.Equal(afterReSpin, Asked());
    }

    /// <summary>
    /// After 1 second the wheel has not turned and the entry comes back; after 40 seconds the 100
    /// is lost, though leaving still succeeds.
    /// </summary>
    [Theory]
    [InlineData(1, Opening)]
    [InlineData(40, Opening - 100)]
    public void Leaving_a_spin_up_is_refunded_only_before_the_wheel(int seconds, decimal balance)
    {
        var game = Named<SpinUp>("Quick Spin");
        Ask(game, "joinSpinUp");
        rig.Wait(seconds);

        Assert.Equal(200, rig.At(game.Table, "game/leaveTournamentTable"));

        Assert.Equal(balance, rig.Account.Cash.Balance);
        Assert.Empty(rig.Account.Tables);
    }

    [Fact]
    public void A_player_re_buys_adds_on_rests_is_moved_and_is_knocked_out()
    {
        var mtt = Named<MultiTable>("Turbo Dash");
        var me = Enter(mtt);
        // Both flags go with each request, so one helper can answer either offer.
        int Answer(string channel) =>
            rig.Player.Code(channel, new { iTableId = me.Table.Id, bWantReBuy = true, bWantAddOn = true });
        // Neither offer is open yet. Below, each offer can be taken once, and a second answer gets
        // 419 again.
        Assert.Equal((419, 419), (Answer("game/reBuy"), Answer("game/addOn")));

        mtt.Bust(me.Player);
        WaitFor("resReBuyOption");
        Assert.Equal((200, 419), (Answer("game/reBuy"), Answer("game/reBuy")));

        // All three are called before any time passes and then take effect in this order, which
        // the waits below rely on.
        mtt.CallAddOn();
        mtt.CallBreak();
        mtt.CallSwitch(me.Player);
        Assert.True(WaitFor("resAddOnOption").Flag("isAddOnAllowed"));
        Assert.Equal((200, 419), (Answer("game/addOn"), Answer("game/addOn")));
        // The re-buy and the add-on give 3,000 chips each. They cost 200 together, on top of the
        // 110 for entry.
        Assert.Equal((6_000m, Opening - 310), (me.Player.Stack, rig.Account.Cash.Balance));
        WaitFor("resBreakOption");
        Assert.True(rig.Player.Received("resLevelUp")[^1].Flag("isBreak"));

        // Read while the move is still pending, as me.Table changes with it.
        var before = me.Table;
        Assert.NotEqual(before.Id, WaitFor("resSwitchTable").Text("_id"));
        Assert.Equal(me.Table.Id, rig.Account.Tables.Single().TableId);
        // The person must not be told of their own leaving or arrival when they are moved.
        var comings = rig.Player.Received("resPlayerLeft").Concat(rig.Player.Received("resPlayerJoined"));
        Assert.DoesNotContain(comings, push => push.Text("iUserId") == me.Player.Id);

        // No answer is sent to the offer that follows this bust, so the person goes out in tenth
        // place.
        mtt.Bust(me.Player);
        Assert.Equal(10, WaitFor("resEliminateParticipant").Int("nRank"));
        Assert.Equal(2, rig.Player.Received("resReBuyOption").Count);
        Assert.Empty(Ask(mtt, "getTournament")["data"]!["oParticipantData"]!.AsObject());
    }

    [Fact]
    public void An_observer_follows_a_tournament_to_its_winners_and_hears_nothing_of_others()
    {
        // Being registered elsewhere gives the person a second tournament, whose level pushes
        // would show up in the last check if they leaked through.
        Ask(Named<MultiTable>("Turbo Dash"), "joinMTT");
        var watched = Named<MultiTable>("Omaha Express");
        // The ids are copied before play, because tables may close on the way to the end.
        var tables = watched.Tables.Select(table => table.Id).ToList();
        Ask(watched, "observeTournament");

        Assert.Equal(9, WaitFor("resDeclareMTTWinner").Items("winners").Count());

        Assert.Single(rig.Player.Received("resSwitchTable"));
        Assert.All(rig.Player.Received("resLevelUp"), push => Assert.Contains(push.Text("iTableId"), tables));
    }

    [Fact]
    public void Seeded_tournaments_keep_every_chip_rank_everyone_and_pay_the_pool()
    {
        for (var seed = 0; seed < 25; seed++)
        {
            // Disposing here makes a server failure count against the seed that caused it; the
            // last rig is left to Dispose.
            rig.Dispose();
            rig = new Rig(new() { Seed = seed });
            var mtt = Named<MultiTable>(seed % 2 == 0 ? "Turbo Dash" : "Deccan Classic");
            var me = Enter(mtt);
            var random = new Random(seed);

            // The condition runs after every step of 0.1 s and does work too: it checks the chips
            // and then plays the person's turn.
            rig.WaitUntil(limit: 1_200, condition: () =>
            {
                // Entry, each re-buy and the add-on bring one starting stack each, so ten entrants
                // with two re-buys and one add-on hold 13 stacks.
                var bought = mtt.Entrants.Sum(entrant => 1 + entrant.ReBuys + (entrant.TookAddOn ? 1 : 0));
                Assert.True(mtt.IsOver || mtt.ChipsInPlay == bought * mtt.Terms.StartingChips, $"Seed {seed}");
                rig.PlayAtRandom(random);
                return mtt.IsOver;
            });

            // Ten entrants must get ten different ranks, with no gap and no tie.
            Assert.Equal(Enumerable.Range(1, 10), mtt.Entrants.Select(entrant => entrant.Rank!.Value).Order());
            Assert.Equal(mtt.PrizePool, mtt.Entrants.Sum(entrant => entrant.Prize));
            // Random play never answers an offer, so the person pays for the entry alone.
            Assert.Equal(Opening - mtt.Terms.Fee - mtt.Terms.BuyIn + me.Prize, rig.Account.Cash.Balance);
            Assert.Single(rig.Player.Received("resDeclareMTTWinner"));
        }
    }

    T Named<T>(string name) where T : Tournament => (T)rig.Server.Area<TournamentArea>().List().Single(t => t.Terms.Name == name);

    JsonNode Ask(Tournament tournament, string request) =>
        rig.Player.Send($"prototypes/{request}", new { iTournamentId = tournament.Id });

    /// <summary>Registers, starts play and opens the table as an enrolled player does.</summary>
    Entrant Enter(MultiTable mtt)
    {
        // The order matters: the start assigns the table, getTournament then tells its id, and the
        // refresh opens it.
        Ask(mtt, "joinMTT");
        mtt.Start();
        rig.Player.Ok("game/refresh", new { iTableId = Ask(mtt, "getTournament")["data"]!["oParticipantData"].Text("iTableId") });
        return mtt.EntrantOf(rig.Account)!;
    }

    JsonNode WaitFor(string channel)
    {
        // Frames from before the call are skipped, so a push that has already come is not found
        // and the wait would run into its limit.
        var seen = rig.Player.Frames.Count;
        JsonNode? Found() => rig.Player.Frames.Skip(seen).FirstOrDefault(frame => frame.Text("channel") == channel);
        rig.WaitUntil(() => Found() is not null, limit: 1_200);
        return Found()!["data"]!;
    }
}
