/*
 * Drives the hand history panel against a server whose replies the tests write themselves. Open
 * sets Prefs.Round and shows the panel, which sends a "game/logs" request for the newest finished
 * hand; the test then answers with JSON and reads back texts, pictures and colours. Open has to
 * come before Reply or Refuse, since they answer a request that showing the panel or turning a
 * page has sent. List and Shown search what is on screen at the moment they are used, so the same
 * lookup serves both the results and the DETAIL tab.
 */
using Corvane.Gameplay;
using Corvane.Look;

namespace Corvane.Tests;

public sealed class HandHistoryTests : IDisposable
{
    // Asha calls the big blind, and wins with aces and kings when he folds to her bet on the river.
    const string Hand = """
        { "oLog": {
          "sb": [{ "iUserId": "a", "sUserName": "Asha", "nAmount": 2.5, "oData": { "nClosingBalance": 97.5 },
                   "dCreatedDate": "2026-03-09T21:05:00" }],
          "bb": [{ "iUserId": "b", "sUserName": "Dev", "nAmount": 5, "oData": { "nClosingBalance": 195 } }],
          "preflop": [{ "sAction": "call", "sUserName": "Asha", "nAmount": 2.5, "oData": { "nClosingBalance": 95 } }],
          "flop": [{ "sAction": "flop" }],
          "turn": [],
          "river": [{ "sAction": "river" },
                    { "sAction": "bet", "sUserName": "Asha", "nAmount": 20.5, "oData": { "nClosingBalance": 74.5 } },
                    { "sAction": "fold", "sUserName": "Dev", "oData": { "nClosingBalance": 195 } }],
          "showDown": [{ "oData": { "aCommunityCard": [12, 11, 0, 14, 99], "aParticipant": [
            { "iUserId": "a", "sUserName": "Asha", "rankDescription": "Two Pair", "nWinningAmount": 30.5,
              "aHoleCard": [51, 50, 30, 31], "hand": [51, 50, 12, 11, 14] },
            { "iUserId": "b", "sUserName": "Dev", "eState": "fold", "rankDescription": "One Pair", "nWinningAmount": -0.5 }
          ] } }]
        } }
        """;

    readonly Game game = Game.SignedIn();
    readonly HandReview_UI history;

    public HandHistoryTests() => history = game.Engine.Root.Spawn(new HandReview_UI());

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Before_a_hand_has_finished_there_are_no_logs(int round)
    {
        Open(round);

        Assert.Equal(("Game Logs", "No Logs"), game.Dialog);
        Assert.False(history.Node.IsShown);
        // With round 0 or 1 no hand is finished yet, so the dialog comes without the server being
        // asked.
        Assert.Empty(game.Server.Received("game/logs"));
    }

    [Theory]
    [InlineData(4, 3)]
    [InlineData(25, 10)]
    public void The_pages_go_back_from_the_last_finished_hand_for_at_most_ten(int round, int pages)
    {
        // The round counts the hand still being played: round 4 has three finished hands, and
        // round 25 has 24, of which the newest ten get a page.
        Open(round);
        Assert.True(game.Shows($"1/{pages}"));

        // The first tap is at the newest page and the twelve that follow outnumber the pages, so
        // both ends are overrun. A tap that went past an end, or asked again for the same hand,
        // would add to the list of requests compared below, which for round 25 runs from 24 to 15.
        game.Tap("Newer hand");
        for (var i = 0; i < 12; i++)
            game.Tap("Older hand");

        Assert.True(game.Shows($"{pages} / {pages}"));
        Assert.Equal(
            Enumerable.Range(1, pages).Select(page => round - page),
            game.Server.Received("game/logs").Select(request => request["body"]["nRound"].Int));
    }

    [Fact]
    public void A_hand_is_shown_by_player_and_by_street_with_its_fractions_and_whole_totals()
    {
        Open(2);
        game.Server.Reply("game/logs", Hand);
        // Four texts a player: name, rank, amount won and blind. Dev's rank gives way to "Fold"
        // because his eState says so.
        string[] results = ["Asha", "Two Pair", "30.5", "SB", "Dev", "Fold", "-0.5", "BB"];

        Assert.True(game.Shows("09/03 21:05"));
        Assert.Equal(results, Driver.TextsIn(List));
        Assert.Equal(Theme.Good, Shown<Label>().Single(label => label.Text == "-0.5").Color);
        // Cards that are also in "hand" keep the white tint. The hole cards 30 and 31 and the
        // board's 0 are not in it, so they drop out here.
        Assert.Equal(
            ["A♠", "K♠", "A♣", "K♣", "3♦"],
            Shown<Picture>().Where(card => card.Tint == Color.White).Select(card => card.Sprite!.Name));

        game.Tap("DETAIL");
        // The last text of each entry is the stack before the move, closing balance plus amount:
        // 74.5 + 20.5 = 95 for the river bet. Preflop lists the blinds but not Asha's call, and
        // totals 5 + 2 = 7. The turn has no entries at all and gets no heading, while the flop,
        // with its marker entry, gets one and a total of 0.
        Assert.Equal(
            [
                "Preflop", "7", "BB", "Dev", "5", "200", "SB", "Asha", "2.5", "100",
                "Flop", "0",
                "River", "20", "B", "Asha", "20.5", "95", "F", "Dev", "0", "195",
                "ShowDown", "30", .. results,
            ],
            Driver.TextsIn(List));
        var preflopCards = Driver.ShownIn(List.Rows.Children[0]).OfType<Picture>().Where(card => card.Sprite != ChipArt.Red);
        Assert.Equal([CardArt.Back, CardArt.Back], preflopCards.Select(card => card.Sprite));
    }

    /// <summary>
    /// Fractions are cut from each amount before adding: 20.9, 30.9 and 0.5 give 20 + 30 + 0 = 50,
    /// where cutting the sum of 52.3 would give 52.
    /// </summary>
    [Theory]
    [InlineData("20, 30", "50")]
    [InlineData("20.9, 30.9, 0.5", "50")]
    [InlineData("", "0")]
    public void A_street_totals_the_whole_chips_of_its_entries(string amounts, string total)
    {
        // Each entry brings its own leading comma, so any number of them can follow the marker
        // entry. Without RemoveEmptyEntries the empty case would make one entry with no amount,
        // which is not valid JSON.
        var entries = amounts.Split(", ", StringSplitOptions.RemoveEmptyEntries)
            .Select(amount => $$""", { "sAction": "call", "sUserName": "Asha", "nAmount": {{amount}} }""");
        Open(2);
        game.Server.Reply("game/logs", $$"""{ "oLog": { "river": [{ "sAction": "river" }{{string.Concat(entries)}}] } }""");
        game.Tap("DETAIL");

        Assert.Equal(["River", total], Driver.TextsIn(List).Take(2));
    }

    [Fact]
    public void The_showdown_totals_the_whole_chips_that_each_player_won()
    {
        // The amounts add up to 31, but 10 + 20 = 30 is expected, as each is cut to whole chips
        // first.
        Open(2);
        game.Server.Reply("game/logs", """
            { "oLog": { "showDown": [{ "oData": { "aParticipant": [
              { "sUserName": "Asha", "nWinningAmount": 10.5 }, { "sUserName": "Dev", "nWinningAmount": 20.5 }
            ] } }] } }
            """);
        game.Tap("DETAIL");

        Assert.Equal(["ShowDown", "30"], Driver.TextsIn(List).Take(2));
    }

    // Less than a whole chip lost is counted as nothing lost.
    [Theory]
    [InlineData("-1", true)]
    [InlineData("-7.5", true)]
    [InlineData("-0.99", false)]
    public void A_won_amount_is_red_only_when_whole_chips_were_lost(string won, bool isRed)
    {
        Open(2);
        game.Server.Reply("game/logs", $$"""
            { "oLog": { "showDown": [{ "oData": { "aParticipant": [{ "sUserName": "Dev", "nWinningAmount": {{won}} }] } }] } }
            """);

        // The colour follows the amount cut to whole chips, so -0.99 counts as 0, while the label
        // still shows the amount as it was sent.
        Assert.Equal(isRed ? Theme.BadText : Theme.Good, Shown<Label>().Single(label => label.Text == won).Color);
    }

    [Theory]
    [InlineData("NLH", 2)]
    [InlineData("PLO", 4)]
    [InlineData("NLO", 4)]
    public void A_withheld_hand_is_as_many_backs_as_the_game_deals(string kind, int backs)
    {
        // The reply does not name the game, so the number of backs has to come from this setting.
        Prefs.PokerType.Value = kind;
        Open(2);
        game.Server.Reply(
            "game/logs", """{ "oLog": { "showDown": [{ "oData": { "aParticipant": [{ "aHoleCard": [] }] } }] } }""");

        Assert.Equal(backs, Shown<Picture>().Count(card => card.Sprite == CardArt.Back));
    }

    [Fact]
    public void The_reply_for_a_page_that_was_left_does_not_stay_on_the_next()
    {
        Open(5);
        game.Tap("Older hand");

        // The page that was left is answered with a full hand before the other request is refused.
        // Asha's name would still stand in the list if the late reply had been kept.
        game.Server.Reply("game/logs", Hand);
        game.Server.Refuse("game/logs", 404, "Gone");

        Assert.Equal("Nothing to show", Driver.TextsIn(List)[0]);
        Assert.False(game.Shows("Asha"));
    }

    ListView List => Driver.ShownIn(history).OfType<ListView>().Single();

    IEnumerable<T> Shown<T>() => Driver.ShownIn(List).OfType<T>();

    void Open(int round)
    {
        // The panel was spawned before the round was known, so the round has to be set before
        // ShowPanel works out the pages.
        Prefs.Round.Value = round;
        history.ShowPanel();
        game.Wait(0.5);
    }
}
