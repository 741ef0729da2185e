/*
 * Covers the bonus screen: how bonuses are listed and what redeeming one does. The constructor
 * opens the screen and answers its first list request, so each test starts with the same four
 * bonuses. From then on the test sends the server's replies and refusals itself.
 */
using Corvane.UI;

namespace Corvane.Tests;

public sealed class BonusTests : IDisposable
{
    const string Redeem = PokerEvents.RedeemBonus;

    /// <summary>
    /// The four cover an unreadable date, a good date, a spent bonus with no date, and one both
    /// spent and expired.
    /// </summary>
    const string Bonuses = """
        { "bonusTotal": [{ "nTotal": 180 }], "transactions": [
          { "_id": "a", "eCategory": "Alpha", "nBonus": 50, "nUsed": 10, "dExpiredAt": "soon" },
          { "_id": "b", "eCategory": "Beta", "nBonus": 70, "nUsed": 0, "dExpiredAt": "2031-05-06T12:00:00Z" },
          { "_id": "c", "eCategory": "Spent", "nBonus": 30, "nUsed": 30 },
          { "_id": "d", "eCategory": "Old", "nBonus": 30, "nUsed": 30, "isExpired": true } ] }
        """;

    readonly Game game = Game.SignedIn();

    public BonusTests()
    {
        game.Open(ScreenType.BonusScreen);
        game.Server.Reply(PokerEvents.BonusList, Bonuses);
    }

    /// <summary>
    /// The last text in a row is its button or its state.
    /// </summary>
    IEnumerable<string> Captions => game.Engine.Root.ComponentsBelow<BonusItem>().Select(row => Driver.TextsIn(row)[^1]);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Bonuses_are_listed_with_their_state_and_a_bad_date_spoils_only_itself()
    {
        Assert.Equal(
            """{"eStatus":"","dStartDate":"","dEndDate":"","sort":"","sortBy":"","skip":0,"limit":10}""",
            game.Body(PokerEvents.BonusList));
        // Old is spent as well as expired, and Expired takes precedence.
        Assert.Equal(["Redeem Now", "Redeem Now", "Redeemed", "Expired"], Captions);
        // Alpha's unreadable date leaves the text after "Expires in" blank, while Beta still shows
        // its year.
        Assert.True(game.Shows("Expires in ") && game.Mentions("2031") && game.Shows("Used Bonus : ₹10"));
        Assert.False(game.CanTap("Redeemed") || game.CanTap("Expired"));

        game.Server.Refuse(PokerEvents.BonusList, 500, "Down");
        game.ReadNotice("store", "Down");
        // A refusal empties the list but keeps the last known total. Only a reply without a total
        // brings it to zero.
        Assert.Equal((false, true), (Captions.Any(), game.Shows("₹180\nTotal Bonus")));
        game.Server.Reply(PokerEvents.BonusList, """{ "bonusTotal": [], "transactions": [] }""");
        Assert.True(game.Shows("₹0\nTotal Bonus") && game.Shows("No bonuses yet"));
        game.Screenshot("BonusScreen-empty");
    }

    [Fact]
    public void A_refused_bonus_never_reads_redeemed()
    {
        // The double tap falls on Alpha, the first row, and must send one request. Beta's follows
        // before either is answered.
        game.DoubleTap("Redeem Now");
        game.Tap("Redeem Now", beside: "You Won, Beta Bonus");
        Assert.Equal(
            ["""{"iBonusId":"a"}""", """{"iBonusId":"b"}"""],
            game.Server.Received(Redeem).Select(frame => $"{frame["body"]}"));

        game.Server.Reply(Redeem, new { nVIPPoint = 40 });
        game.ReadNotice("Bonus", "Redeemed");
        game.Server.Refuse(Redeem, 429, "Too few points");
        game.ReadNotice("Bonus", "Too few points");
        // The success belongs to Alpha, asked first, and the refusal to Beta, which can be tapped
        // again.
        Assert.Equal(["Redeemed", "Redeem Now"], Captions.Take(2));
        Assert.True(game.CanTap("Redeem Now") && !game.CanTap("Redeemed") && game.Shows("40\nVIP Points"));
    }
}
