/*
 * Tests the open-face game twice over: the scoring of two boards on its own, and whole hands
 * played at a table through game/confirmHand. A hand comes to the person as five cards and then
 * three at a time, and each confirmation sends the entire board so far, not just the new cards.
 * The table tests wait for the person's turn, send a board, and read the finished hand from
 * LastHand once the round number has moved on.
 */
namespace Corvane.Sandbox.Tests;

public sealed class OpenFaceTests : IDisposable
{
    /// <summary>
    /// A board must not get weaker from top to bottom. Plain goes from a high card to a pair to two
    /// pairs; Foul puts aces above kings above queens.
    /// </summary>
    const string Plain = "2c 3d 5h | 8c 8d 4h 6s 7s | Tc Td Jc Jd 2h", Foul = "Ac Ad 3h | Kc Kd 4s 6c 7d | Qc Qd 9h 9s 2s";

    readonly Rig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Each row is worth 1 plus its royalty, and winning all three adds 3. In the second case a
    /// pair of sixes gives 1 + 1, three nines 1 + 2 and a flush 1 + 4. In the fifth both boards are
    /// fouls and nothing is scored: the own one has queens with a five above queens with a four.
    /// </summary>
    [Theory]
    [InlineData("Kh 3c 2d | 7c 7h 4d 5s 9d | Qh Qs 3s 3h 2s", Plain, 1, -1, 1, 0)]
    [InlineData("6c 6d 2d | 9c 9d 9h 3s 4s | Ah Kh 8h 7h 3h", Plain, 2, 3, 5, 3)]
    [InlineData("2s 2d 2h | 3c 4d 5s 6h 7c | As Ks Qs Js Ts", Foul, 11, 5, 26, 3)]
    [InlineData("2d 3c 5s | 8h 8s 4d 6d 7h | Th Ts Jh Js 3s", Plain, 0, 0, 1, 0)]
    [InlineData("Qh Qs 5c | Qc Qd 4c 3c 2c | 9c 9d 8h 8s 2d", Foul, 0, 0, 0, 0)]
    [InlineData(Foul, Plain, -1, -1, -1, -3)]
    public void Rows_score_with_royalties_scoops_and_fouls(string own, string rival, int top, int middle, int bottom, int scoop)
    {
        static OpenFaceBoard Board(string rows) => rows.Split('|') is [var a, var b, var c] ? OpenFaceBoard.Of(a, b, c) : null!;
        Assert.Equal(new OpenFaceScore(top, middle, bottom, scoop), OpenFaceScore.Between(Board(own), Board(rival)));
        // Scoring is symmetric: seen from the rival's side, every part only changes its sign.
        Assert.Equal(new OpenFaceScore(-top, -middle, -bottom, -scoop), OpenFaceScore.Between(Board(rival), Board(own)));
    }

    [Fact]
    public void A_confirmation_must_play_exactly_what_was_dealt()
    {
        var (table, me) = Join("Fort Kochi");
        // The first five cards make the opening deal and the next three the second one.
        table.StackDeck((me, "2c 3c 4c 5c 6c 7c 8c 9c"));
        int Confirm(string top, string bottom, string discard = "") =>
            Send(table, OpenFaceBoard.Of(top, "", bottom) with { Discard = Cards.Parse(discard) });

        Assert.Equal(419, Confirm("", "2c 3c 4c 5c 6c"));
        rig.WaitUntil(() => table.Turn?.Player == me);
        // In turn these play a card that was not dealt, one card twice, four cards in the top row
        // that holds three, and a discard from the opening deal, where all five must be placed.
        Assert.Equal(419, Confirm("", "2c 3c 4c 5c Ac"));
        Assert.Equal(419, Confirm("2c", "2c 3c 4c 5c 6c"));
        Assert.Equal(419, Confirm("2c 3c 4c 5c", "6c"));
        Assert.Equal(419, Confirm("", "2c 3c 4c 5c", "6c"));
        Assert.Equal(200, Confirm("2c", "3c 4c 5c 6c"));

        rig.WaitUntil(() => table.Turn?.Player == me);
        // The first try swaps the 2c and 3c that were already set, and the second places all three
        // new cards without a discard. Two placed and one discarded is what passes.
        Assert.Equal(419, Confirm("3c 7c 8c", "2c 4c 5c 6c", "9c"));
        Assert.Equal(419, Confirm("2c 7c 8c", "3c 4c 5c 6c 9c"));
        Assert.Equal(200, Confirm("2c 7c", "3c 4c 5c 6c 8c", "9c"));
        // Rivals' pushes must not give away which cards they threw.
        var rivals = rig.Player.Received("resPlayerHand").Where(push => push.Text("iUserId") != me.Id);
        Assert.All(rivals, push => Assert.Empty(push["hand"].Items("discard")));
    }

    [Theory]
    [InlineData("Fort Kochi")]
    [InlineData("Tangra")]
    public void Chips_are_conserved_and_bots_seldom_foul(string name)
    {
        var (table, me) = Join(name);
        var (boughtIn, fouls, boards) = (me.Stack, 0, 0);
        while (table.Round <= 20 && me.Stack > 0)
        {
            var round = table.Round;
            // The wait ends on the person's turn or when the hand is over, since bots may finish
            // it after the person's last move.
            rig.WaitUntil(() => table.Turn?.Player == me || table.Round > round);
            if (table.Round == round)
            {
                Assert.Equal(200, Send(table, table.Advise(table.Turn!)));
                continue;
            }

            // Reached only between hands, when no score is still unsettled.
            Assert.Equal(boughtIn + ((RingGame)table.Host).BotFunds, table.Players.Sum(player => player.Stack));
            // Each seat sees 5 + 4 x 3 = 17 cards, discards included, and no card may turn up at
            // two seats.
            Assert.Equal(17 * table.LastHand.Count, table.LastHand.SelectMany(seat => seat.Board.AllCards).Distinct().Count());
            fouls += table.LastHand.Count(seat => OpenFaceScore.IsFoul(OpenFaceScore.RanksOf(seat.Board)));
            boards += table.LastHand.Count;
        }

        Assert.InRange(fouls, 0, boards / 4);
    }

    [Fact]
    public void Someone_who_stays_away_is_played_for_and_then_stood_up()
    {
        var (table, me) = Join("Fort Kochi");
        rig.WaitUntil(() => !me.IsSeated);

        // All 17 cards are there, so the hand was played to its end for the absent person.
        Assert.Equal(17, table.LastHand.Single(seat => seat.Player == me).Board.AllCards.Count());
        Assert.Single(rig.Player.Received("resStandup"));
    }

    [Fact]
    public void Standing_up_in_mid_hand_costs_a_foul_and_the_others_play_on()
    {
        var (table, me) = Join("Tangra");
        rig.WaitUntil(() => table.Turn?.Player == me);
        var stack = me.Stack;

        Assert.Equal(200, rig.At(table, "game/standup"));
        rig.WaitUntil(() => table.Round == 2, limit: 40);

        // A foul loses three rows and the scoop, 6 points, to each of two rivals at 10 chips a
        // point: 120 in all. LastHand keeps only the two who played on.
        Assert.Equal((stack - 2 * 6 * 10, 2), (me.Stack, table.LastHand.Count));
    }

    [Fact]
    public void An_empty_stack_is_asked_once_to_top_up_and_then_dealt_in()
    {
        var (table, me) = Join("Tangra");
        table.SetStack(me, 0);
        rig.WaitUntil(() => table.Round == 4);

        // Several rounds go by without the person, yet there is just one push.
        Assert.Equal(200, Assert.Single(rig.Player.Received("resTopUp")).Number("nMinimumBuyIn"));
        Assert.Equal(200, rig.At(table, "game/creditChips", 300));
        rig.WaitUntil(() => table.IsInHand(me), limit: 15);
    }

    (OpenFaceTable Table, Player Me) Join(string name) => rig.Join<OpenFaceTable>(name);

    int Send(Table table, OpenFaceBoard board) => rig.Player.Code("game/confirmHand", new
    {
        iTableId = table.Id,
        hand = new { top = board.Top, middle = board.Middle, bottom = board.Bottom, discard = board.Discard },
    });
}
