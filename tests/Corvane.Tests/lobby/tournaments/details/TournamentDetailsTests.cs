/*
 * Drives the tournament details page against the scripted server and checks its phases, purchase
 * button, lists, withdrawal and countdown. The private Open names a tournament, opens the screen
 * and only then lets the server answer, since a page must have sent its request first. The
 * purchase test comes in through the list instead, and the payout grid is tested directly on
 * PayoutBlock without a page.
 */
using Corvane.Look;
using Corvane.UI;

namespace Corvane.Tests;

public sealed class TournamentDetailsTests : TournamentTest
{
    /// <summary>
    /// The three numbers are seconds from now for opening, start and close. Timers are cut, not
    /// rounded: 2.9 days read as 2 Days, and 5 h 10 min 30.5 s as 05:10:30. In the last row
    /// registration has closed, so the timer gives the time since the start, 10:00.
    /// </summary>
    [Theory]
    [InlineData(2.9 * Day, 4 * Day, 5 * Day, false, "REGISTERING", "2 Days to go..", "Reg. Start Time: 08 Mar 09:36 AM")]
    [InlineData(-Hour, 5 * Hour + 630.5, Day, false, "REGISTER", "05:10:30", "Start Time: 05 Mar 05:10 PM")]
    [InlineData(-Hour, 3_545.5, Day, true, "ENROLLED", "59:05", "WITHDRAW")]
    [InlineData(-Hour, -60, 30 * Hour + 0.5, false, "LATE REG.", "30:00:00", "Registration Closes on 06/03/2026 06:00 PM")]
    [InlineData(-Hour, -60, 60.5, true, "PLAY", "01:00", "RUNNING")]
    [InlineData(-Hour, -600.5, -1, false, "OBSERVE", "10:00", "Start Time: 05 Mar 11:50 AM")]
    public void The_page_shows_the_phase(
        double opens, double starts, double closes, bool registered, string action, string timer, string line)
    {
        // The expected dates hold slashes and AM or PM, which vary with the culture.
        using var culture = new UnderCulture("");
        Open(() => Record("Major", opens, starts, closes, registered));

        // The last three come from the fixed part of the record in each phase; 90000 ms between
        // blinds is cut to 1 Min.
        Game.AssertShows(action, timer, line, "1 Min", "4-90", "1-2 level");
        Assert.Equal(action is not ("REGISTERING" or "ENROLLED"), Game.CanTap(action));
        Assert.Equal(action == "ENROLLED", Game.Shows("WITHDRAW"));
    }

    /// <summary>
    /// The list has already delivered both records, yet a page must wait for the answer with its
    /// own id. The buy-ins of 1500 and 9000 show as 1.5K and 9K, which tells whose data is on the
    /// page.
    /// </summary>
    [Theory]
    [InlineData("mtt")]
    [InlineData("spin-up")]
    public void Nothing_can_be_bought_on_a_page_until_its_own_record_has_come(string kind)
    {
        Json Cheap() => Record("Cheap", state: "running", kind: kind);
        Json Dear() => Record("Dear", state: "running", kind: kind).With("""{ "nBuyIn": 9000 }""");
        List(Cheap, Dear);
        Visit("Cheap");
        Server.Reply(PokerEvents.GetTournament, Cheap());
        Assert.True(Game.CanTap("REGISTER") && Game.Mentions("1.5K"));
        Game.Tap("Back");

        Visit("Dear");
        Game.AssertBody("prototypes/getTournament", """{ "iTournamentId": "Dear" }""");
        Server.Reply(PokerEvents.GetTournament, Cheap());
        Assert.False(Game.CanTap("REGISTER") || Game.Mentions("1.5K") || Game.Shows("Cheap"));
        Server.Reply(PokerEvents.GetTournament, Dear());
        Assert.True(Game.CanTap("REGISTER") && Game.Mentions("9K"));

        void Visit(string name)
        {
            Game.WaitUntil(() => Game.CanTap("Details"));
            Game.Tap("Details", beside: name);
            Game.Wait(2.5, 0.1);
        }
    }

    /// <summary>
    /// Ids keep their last seven characters, a table gives its smallest and largest balance, and a
    /// rank without an amount gets no row. Record sets re-buys for levels 1 to 2 and the add-on for
    /// level 2, so level 3 has no mark.
    /// </summary>
    [Theory]
    [InlineData("ENTRIES", "listTournamentMembers", "Join Tournament",
        """[{ "sUserName": "Asha", "iUserId": "0123456789" }, { "sUserName": "Dev", "iUserId": "d5" }]""", "Asha|3456789|Dev|d5")]
    [InlineData("TABLES", "getTournamentTables", "Tournament",
        """[{ "nParticipant": 2, "aParticipant": [{ "nBalance": 900 }, { "nBalance": 40 }] }, { "nParticipant": 0 }]""",
        "No.1|2|40/900|No.2|0|/")]
    [InlineData("PRIZES", "getTournamentPrizeStructure", "Join Tournament",
        """{ "aWinning": [{ "nRank": 1, "nAmount": 700 }, { "nRank": 2 }, { "nRank": 3, "nAmount": 0.5 }] }""",
        "1|700|-|3|0.5|-")]
    [InlineData("Blind Structure", "getTournamentBlindStructure", "Join Tournament",
        """[{ "nSmallBlind": 5, "nBigBlind": 10, "nAnte": 0 }, { "nAnte": 1 }, { "nAnte": 2 }]""",
        "1|5/10|0|Re-buy|2|/|1|Re-buy|Add-on|3|/|2")]
    [InlineData("Winning Structure", "getTournamentWinningStructure", "Join Tournament",
        """{ "oWinning": { "oWinningRatio": { "9": [{ "from": 1, "to": 3, "amount": 33 }] } } }""", "Rank|9|1-3|33")]
    public void Each_list_is_asked_for_and_filled_once(
        string control, string request, string errorTitle, string data, string rows)
    {
        var channel = $"prototypes/{request}";
        Open(() => Record());
        Game.Tap(control);
        Game.AssertBody(channel, """{ "iTournamentId": "Major" }""");

        Server.Reply(channel, data);
        // The second answer must replace the rows; adding them would double the text compared
        // below.
        Server.Reply(channel, data);
        Assert.Equal(rows, string.Join('|', Driver.TextsIn(Driver.ShownIn(Game.Engine.Root).OfType<ListView>().Single())));

        Server.Refuse(channel, 404, "Gone");
        Assert.Equal((errorTitle, "Gone"), Game.Dialog);
    }

    /// <summary>
    /// Major's record brings re-buys for levels 1 and 2. Minor's own record is left unanswered, so
    /// a mark on its first level could only be left over from Major.
    /// </summary>
    [Fact]
    public void Levels_are_not_marked_with_the_re_buys_of_the_tournament_seen_before()
    {
        Open(() => Record());
        Game.Open(ScreenType.TournamentScreen);
        Game.Get<TournamentDetailsUI>().setTournamentId("Minor");
        Game.Open(ScreenType.TournamentDetails);
        Game.WaitUntilIdle();
        Game.Tap("Blind Structure");
        Server.Reply(PokerEvents.GetTournamentBlindStructure, """[{ "nSmallBlind": 5, "nBigBlind": 10, "nAnte": 0 }]""");

        Assert.Equal(["1", "5/10", "0"], Driver.TextsIn(Driver.ShownIn(Game.Engine.Root).OfType<ListView>().Single()));
    }

    [Fact]
    public void The_winning_grid_comes_in_blocks_of_ten_columns_in_the_order_sent()
    {
        var ratios = new Json();
        // Keys go in from 12 down to 1, so that sorting them would show. Column 9 alone has three
        // bands, which gives the first block its second and third rows.
        for (var column = 12; column > 0; column--)
        {
            var bands = Enumerable.Range(1, column == 9 ? 3 : 1);
            ratios[$"{column}"] = TestJson.Of(bands.Select(i => new { from = i, to = column, amount = i }));
        }

        var blocks = PayoutBlock.Of(ratios).ToList();

        // The second block has two columns and is padded with eight empty heads. A band from 1 to
        // 1 reads as 1, and the amount 2 stands in the fourth cell, under column 9.
        Assert.Equal(["12 11 10 9 8 7 6 5 4 3", "2 1        "], blocks.Select(block => string.Join(' ', block.Heads)));
        Assert.Equal(["1-3", "2-9", "3-9", "1"], blocks.SelectMany(block => block.Rows).Select(row => row.Ranks));
        Assert.Equal(",,,2,,,,,,", string.Join(',', blocks[0].Rows[1].Amounts));
    }

    [Fact]
    public void A_withdrawal_needs_a_yes_and_the_server()
    {
        Open(() => Record(registered: true));
        Game.Tap("WITHDRAW");
        Game.TapWhenReady("No");
        Assert.Empty(Server.Received(PokerEvents.WithdrawTournament));

        Game.TapWhenReady("WITHDRAW");
        Game.TapWhenReady("Yes");
        Game.AssertBody("prototypes/withdrawTournament", """{ "iTournamentId": "Major" }""");
        Server.Refuse(PokerEvents.WithdrawTournament, 403, "Too late");
        // A refusal leaves the player enrolled and able to try again.
        Game.AssertShows("ENROLLED", "WITHDRAW", "Too late");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_end_of_the_countdown_reloads_the_page_unless_a_table_covers_it(bool isShown)
    {
        Open(() => Record(starts: 3.5));
        ScreenManager.ins.rootCanvas.Visible = isShown;
        // Drops the request made by opening the page, so that the count below covers only the
        // reload.
        Server.ClearRecord();
        Game.Wait(4.2);

        Assert.Equal((isShown, isShown), (Game.IsBusy, Server.Received(PokerEvents.GetTournament).Count == 1));
    }

    /// <summary>
    /// Takes a function because opening uses up game time: the dates are worked out when the answer
    /// is sent, so a start in 3.5 s counts from then.
    /// </summary>
    void Open(Func<Json> record)
    {
        Game.Get<TournamentDetailsUI>().setTournamentId("Major");
        Game.Open(ScreenType.TournamentDetails);
        Game.WaitUntilIdle();
        Server.Reply(PokerEvents.GetTournament, record());
    }
}
