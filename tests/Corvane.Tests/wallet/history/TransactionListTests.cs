/*
 * Drives the transaction history screen against a scripted server and checks both the requests it
 * sends and the rows it shows. Each test opens the screen, plays the server's part, then reads the
 * request body, the visible texts or the dialog. xUnit builds a new instance of the class for each
 * test, so every test starts from its own signed-in game, which Dispose ends.
 */
using Corvane.UI;

namespace Corvane.Tests;

public sealed class TransactionListTests : IDisposable
{
    const string Channel = PokerEvents.ListTransaction;

    readonly Game game = Game.SignedIn();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Filters_are_reset_on_each_visit_and_the_sort_is_kept()
    {
        game.Server.Answer(Channel, """[{ "transactions": [] }]""");
        game.Open(ScreenType.TransactionListSCreen);
        Assert.Equal(
            """{"eMedium":"","eSource":"","eAmountType":"","eTransactionType":"","skip":0,"limit":20}""", game.Body(Channel));

        // A newly chosen column starts at 1 and a repeated tap flips the sign. The direction is
        // not remembered per column: Amount was last sent with 1, yet after Status it is 1 again,
        // not -1.
        foreach (var (header, sort, sortBy) in new[]
        {
            ("Amount", "nAmount", 1), ("Amount", "nAmount", -1), ("Amount", "nAmount", 1), ("Status", "eStatus", 1),
            ("Amount", "nAmount", 1), ("Source", "eSource", 1),
            ("Balance", "nClosingBalance", 1), ("Balance", "nClosingBalance", -1),
        })
        {
            game.TapWhenReady(header);
            Assert.Contains($"\"sortBy\":{sortBy},\"sort\":\"{sort}\",\"skip\"", game.Body(Channel));
        }

        foreach (var (filter, option) in new[] { ("Source", "Table"), ("Funds", "Bonus"), ("Type", "Credits") })
        {
            game.Settle();
            game.Choose($"{filter} filter", option);
        }

        Assert.StartsWith(
            """{"eMedium":"","eSource":"table","eAmountType":"bonus","eTransactionType":"credit",""", game.Body(Channel));
        game.Open(ScreenType.OffersScreen);
        // Clearing the record lets Assert.Single prove that the second visit sends one request,
        // with blank filters but the Balance sort still at -1.
        game.Server.ClearRecord();
        game.Open(ScreenType.TransactionListSCreen);
        Assert.Equal(
            """{"eMedium":"","eSource":"","eAmountType":"","eTransactionType":"","sortBy":-1,"""
            + "\"sort\":\"nClosingBalance\",\"skip\":0,\"limit\":20}",
            Assert.Single(game.Server.Received(Channel))["body"].ToString());
    }

    [Fact]
    public void Each_transaction_shows_once_and_a_bad_date_spoils_only_itself()
    {
        // The balance shown is the closing balance plus the amount, without decimals: 1000 - 250
        // gives 750, and 3000000000 + 40.9 appears as 3000000040, more than a 32-bit integer can
        // hold. The zero amount gets no row.
        const string reply = """
            [{ "transactions": [
              { "_id": "1", "nAmount": -250, "nClosingBalance": 1000, "eSource": "table", "iTableId": "t9", "eStatus": "success",
                "dCreatedDate": "2026-03-01T21:05:00", "sDescription": "Buy-in" },
              { "_id": "2", "nAmount": 0, "eSource": "admin" },
              { "_id": "3", "nAmount": 500, "nClosingBalance": 750, "eSource": "bank", "eStatus": "failed",
                "dCreatedDate": "yesterday", "sDescription": "The bank declined it." },
              { "_id": "4", "nAmount": 40.9, "nClosingBalance": 3000000000, "eSource": "vip", "eStatus": "held",
                "dCreatedDate": "2026-12-09T00:30:00", "sDescription": "Bonus" } ] }]
            """;
        game.Open(ScreenType.TransactionListSCreen);
        game.Server.Reply(Channel, reply);
        // The same reply a second time must not add a second set of rows.
        game.Server.Reply(Channel, reply);

        Assert.Equal(
            [
                "Debit | success | Date: 01/03/2026 09:05 PM | ₹ 250 | Bal. | ₹ 750 | Table ID: t9",
                "Credit | failed | Date:  | ₹ 500 | Bal. | ₹ 1250 | The bank declined it. | ID: 3",
                "Credit | held | Date: 09/12/2026 12:30 AM | ₹ 40 | Bal. | ₹ 3000000040 | Bonus",
            ],
            game.Engine.Root.ComponentsBelow<TransactionListItem>().Select(row => string.Join(" | ", Driver.TextsIn(row))));
        Assert.Equal(2, Driver.ShownIn(game.Engine.Root).Count(node => node.Name == "Copy ID"));
        game.Screenshot("TransactionListSCreen-failed");

        // The Credit rows from the earlier replies must go, yet a list that holds just a zero
        // amount does not bring up the empty message.
        game.Server.Reply(Channel, """[{ "transactions": [{ "nAmount": 0 }] }]""");
        Assert.False(game.Shows("No transactions") || game.Shows("Credit"));
    }

    [Fact]
    public void Any_refusal_is_shown_and_ends_the_wait()
    {
        game.Open(ScreenType.TransactionListSCreen);
        game.Server.Refuse(Channel, 429, "Slow down");
        Assert.Equal((("Transaction", "Slow down"), false), (game.Dialog, game.IsBusy));
    }
}
