/*
 * Plays at a spin-up table: the prize wheel, the offer to spin again, blind levels, the wait for
 * players and the winners' list. Tests join first and then push messages; the private Spin builds
 * the one that turns the wheel. The offer comes after the wheel has stopped, so the timing of one
 * bears on the other.
 */
using Corvane.Gameplay;

namespace Corvane.Tests;

public sealed class SpinUpTests : TournamentTableTest
{
    static PrizeWheel Wheel => Manager.View.Wheel;

    [Theory]
    [InlineData(1, 0)]
    [InlineData(5, 4)]
    [InlineData(8, 3)]
    [InlineData(17, 9)]
    public void The_wheel_slows_to_a_stop_with_the_named_prize_under_the_pointer(int count, int index)
    {
        Join("spin-up");
        Spin(PokerEvents.ResSpinUp, index, count);
        Game.Wait(1.5);
        // Samples the turn in each of 14 half seconds. The rotation falls as the wheel turns, so
        // before minus after is positive. The samples must not rise, and must go from over 180
        // degrees down to exactly 0.
        var turns = Enumerable.Range(0, 14).Select(_ =>
        {
            var before = Wheel.Face.Rotation;
            Game.Wait(0.5);
            return before - Wheel.Face.Rotation;
        }).ToList();

        Assert.Equal(turns.OrderDescending(), turns);
        Assert.True(turns[0] > 180 && turns[^1] == 0);
        Assert.Equal($"{(index + 1) * 10}", Wheel.Amount.prizeTxt.Text);

        // The middle of the slice's outer edge, as the disc is drawn, has been turned to straight above the hub.
        var (face, radius) = (Wheel.Face, Wheel.Face.Size.X / 2);
        // Slice 4 of 5 has its middle at 288 degrees on the unturned disc. ToWorld adds the
        // wheel's rotation, so the point lands above the hub only if the wheel stopped at the
        // right angle.
        var edge = face.ToWorld(face.Size / 2 + Shape.Direction(index * 360f / count) * radius);
        Assert.InRange(Vector2.Distance(edge, face.WorldCenter + new Vector2(0, radius)), 0, 1);
    }

    /// <summary>
    /// Covers an index one past the end, a negative one, and a wheel with no slices at all.
    /// </summary>
    [Theory]
    [InlineData(8, 8)]
    [InlineData(8, -1)]
    [InlineData(0, 0)]
    public void An_index_off_the_wheel_names_no_prize_but_the_offer_still_comes(int count, int index)
    {
        Join("spin-up");
        Spin(PokerEvents.ResSpinUp, index, count);
        Game.WaitFor("Yes(10)");

        Assert.Equal("-", Wheel.Amount.prizeTxt.Text);
        Assert.False(Game.Mentions("Playing for"));
    }

    [Fact]
    public void The_keyboard_reaches_the_offer_over_the_wheel_and_nothing_beneath_it()
    {
        Join("spin-up");
        // Refresh lies beneath the wheel. If it kept the focus, the Enter below would press it;
        // afterwards Tab must go round the two buttons of the offer only.
        Game.Engine.Input.Focus(Game.Find<Button>("Refresh"));
        Spin(PokerEvents.ResSpinUp, 0);
        Game.WaitFor("Yes(10)");

        Game.Press(Key.Enter);
        Assert.Null(Game.Dialog);
        foreach (var stop in new[] { Manager.View.ReSpin, Manager.View.NoReSpin, Manager.View.ReSpin })
        {
            Game.Press(Key.Tab);
            Assert.Same(stop, Game.Engine.Input.Focused);
        }
    }

    /// <summary>
    /// The second wheel must not be cut short by timers of the first: its prize, the third and so
    /// 30, stands at 8.8 s and is gone at 9.2 s. The new offer runs down to 1 and then closes
    /// without sending an answer, which leaves one request in all.
    /// </summary>
    [Fact]
    public void A_re_spin_keeps_the_wheel_for_its_own_time_and_gets_a_full_offer()
    {
        Join("spin-up");
        Spin(PokerEvents.ResSpinUp, 0);
        Game.WaitFor("Charges ₹0.5");
        Game.Tap("Yes(10)");
        Game.AssertBody("game/tournamentReSpinUp", """{ "iTableId": "t1", "bWantReSpin": true }""");
        Server.Reply(PokerEvents.TournamentReSpinUp, new { bDismissPopUp = false });
        Spin(PokerEvents.ResReSpinUp, 2);

        Game.Wait(8.8);
        Game.AssertShows("Playing for ₹30");
        Game.Wait(0.4);
        Game.AssertHides("Playing for ₹30");
        Game.WaitFor("Yes(1)", 7);
        Game.Wait(1);
        Game.AssertHides("No");
        Assert.Single(Server.Received(PokerEvents.TournamentReSpinUp));
    }

    [Fact]
    public void No_offer_comes_unless_allowed_and_the_server_can_dismiss_one()
    {
        Join("spin-up");
        Spin(PokerEvents.ResSpinUp, 0, offers: false);
        Game.Wait(11);
        Game.AssertHides("No");

        Manager.SpinUpListners();
        Spin(PokerEvents.ResSpinUp, 0);
        Game.WaitFor("No");
        Server.Reply(PokerEvents.TournamentReSpinUp, new { bDismissPopUp = true });
        Game.Wait(1);
        Game.AssertHides("No");
    }

    /// <summary>
    /// A countdown still running from the first level would write about 59 minutes over the second
    /// one's text. The 3 s level stops at 00:01 instead of reaching zero, and as the last level it
    /// repeats its own blinds as the next ones.
    /// </summary>
    [Fact]
    public void Only_the_newest_level_counts_down_and_it_keeps_its_last_text()
    {
        Join("spin-up");
        PushLevel(3_600_000);
        Game.AssertShows("Blinds: 10 / 20", "Blinds Up: 25 / 50", "( 60:00 )");

        Game.Wait(0.5);
        PushLevel(3_000, levels: """[{ "nSmallBlind": 25, "nBigBlind": 50 }]""");
        Game.Wait(6);
        Game.AssertShows("Blinds: 25 / 50", "Blinds Up: 25 / 50", "( 00:01 )");
    }

    /// <summary>
    /// Four winners give five rows, because the first also appears above the list without a number.
    /// Prizes of 1500, 0.5 and 0 read 1.5K, 0.50 and a dash.
    /// </summary>
    [Fact]
    public void Every_winner_gets_a_row_and_the_first_the_crown_as_well()
    {
        Join("spin-up");
        Server.Push(PokerEvents.ResStandup, new { iTableId = "t1", iUserId = Game.PlayerId, nBalance = 0 });
        Assert.Equal(("Spin Up", "You lose"), Game.Dialog);
        var winners = new[] { 1500, 0.5, 0, 0 }.Select((prize, i) =>
            new { iUserId = i == 0 ? "0123456789" : $"u{i}", sUserName = $"P{i}", nWinningAmount = prize });
        Server.Push(PokerEvents.ResDeclareTournamentWinner, new { aParticipant = winners });
        Game.Wait(1);

        Assert.True(Game.CanTap("Back to Lobby"));
        Assert.Equal(
            ["P0|ID: 3456789|₹|1.5K", "1|P0|ID: 3456789|₹|1.5K", "2|P1|ID: u1|₹|0.50", "3|P2|ID: u2|-", "4|P3|ID: u3|-"],
            Manager.View.WinningObj.Node.ComponentsBelow<WinnerPlayerItem>()
                .Select(row => string.Join('|', Driver.TextsIn(row))));
    }

    [Fact]
    public void The_wait_keeps_its_estimate_and_ends_when_cards_are_dealt()
    {
        Join("spin-up");
        var estimate = Assert.Single(Game.Texts, text => text.StartsWith("Estimated time: "));
        // Asking for the wait while it is already on must not replace the estimate.
        Manager.ToggleWaitPlayers(true);
        Game.Wait(1.2);
        Game.AssertShows(estimate, "00:03");

        Server.Push(PokerEvents.ResHoleCards, new { iTableId = "t1" });
        Game.AssertHides(estimate);
    }

    /// <summary>
    /// Prizes rise in tens, so index i stands for (i + 1) * 10, and an index outside 0 to count - 1
    /// has no prize.
    /// </summary>
    void Spin(string channel, int index, int count = 8, bool offers = true) => Server.Push(channel, new
    {
        nRandomIndex = index,
        aRange = Enumerable.Range(1, count).Select(step => step * 10),
        isReSpinAvailable = offers,
        nReSpinFee = 0.5,
    });
}
