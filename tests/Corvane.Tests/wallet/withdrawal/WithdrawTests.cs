/*
 * Checks the withdrawal form: which entries it refuses, how long it holds back a second request,
 * and what a payout changes. Opened gives each test its own game with a chosen balance and bank
 * list, and the using declaration disposes of it. Tests then type an amount, submit it and compare
 * the dialog with what reached the server.
 */
namespace Corvane.Tests;

public sealed class WithdrawTests
{
    const string Channel = PokerEvents.WithdrawAmount;

    /// <summary>
    /// Rows that break two rules fix the order: 150 against a balance of 100 is also under the
    /// minimum, yet the balance is named, and 25001 or 199 without a bank names the limit. Both
    /// limits are inclusive, since 200 and 25000 pass. Eleven digits must be refused as too much,
    /// not overflow, and 999.5 must not round up to cover 1000.
    /// </summary>
    [Theory]
    [InlineData(1_000, "", "Lotus", "Please enter the amount to withdraw.")]
    [InlineData(100, "150", "Lotus", "You have insufficient balance!")]
    [InlineData(999.5, "1000", "Lotus", "You have insufficient balance!")]
    [InlineData(1_000, "99999999999", "Lotus", "You have insufficient balance!")]
    [InlineData(30_000, "25001", "", "Maximum Withdraw Amount is 25000 ")]
    [InlineData(1_000, "199", "", "Minimum Withdraw Amount is 200 ")]
    [InlineData(1_000, "500", "", "No Bank Details Available!\nPlease Add Bank.")]
    [InlineData(1_000, "200", "Lotus", null)]
    [InlineData(25_000, "25000", "Lotus", null)]
    public void The_first_failed_check_is_named_and_stops_the_request(decimal balance, string typed, string bank, string? refusal)
    {
        using var game = Opened(balance, bank);
        game.Type("Amount", typed);
        game.Tap("Withdraw");

        Assert.Equal(refusal is null ? 1 : 0, game.Server.Received(Channel).Count);
        if (refusal is null)
            Assert.Equal($$"""{"nAmount":"{{typed}}","eMedium":"cashfree"}""", game.Body(Channel));
        else
            Assert.Equal(("Withdrawable Cash", refusal), game.Dialog);
    }

    [Theory]
    [InlineData("refusal")]
    [InlineData("closed socket")]
    [InlineData("patience")]
    [InlineData("empty reply")]
    public void The_button_is_ignored_until(string release)
    {
        using var game = Opened(5_000);
        game.Type("Amount", "1200");
        game.Press(Key.Enter);
        game.Wait(2);
        // Leaving and reopening the screen must not forget the open request, so neither the button
        // nor Enter may send another.
        game.Open(ScreenType.OffersScreen);
        game.Open(ScreenType.WithdrawCashScreen);
        game.Type("Amount", "1200");
        game.Tap("Withdraw");
        game.Press(Key.Enter);
        game.Wait(8);
        game.Tap("Withdraw");
        Assert.Single(game.Server.Received(Channel));

        if (release == "refusal")
            game.Server.Refuse(Channel, 429, "Too many");
        else if (release == "closed socket")
            game.Server.Cut();
        else if (release == "empty reply")
            game.Server.SendRaw($$"""{"channel":"{{Channel}}"}""");
        // The waits so far add up to 10 without a release; 20 more runs out the patience. A
        // refusal is a real answer, so only the other three cases expect the warning, including a
        // reply that names the channel but has no body.
        game.Wait(release == "patience" ? 20 : 2.5);
        if (release != "refusal")
        {
            var told = "Your withdrawal of ₹1,200 has had no answer from the server. It may still go through: look at your "
                + "transaction history before you try again.";
            Assert.Equal(("No Answer Yet", told), game.Dialog);
            game.Wait(0.3);
            if (release == "patience")
                game.Screenshot("WithdrawalUnanswered");
            game.Tap("OK");
        }
        game.Tap("Withdraw");
        Assert.Equal(2, game.Server.Received(Channel).Count);
    }

    [Fact]
    public void A_payout_is_reported_with_the_amount_that_was_sent_and_leaves_the_servers_balance()
    {
        using var game = Opened(5_000);
        game.ReportAttribution();
        game.Type("Amount", "1200");
        game.Tap("Withdraw");
        // The field changes while the request is open, so the report must use the 1200 that was
        // sent, not the 300 now typed.
        game.Type("Amount", "300");
        // 5000 - 1200 would be 3800; the reply says 3799.5 to show that the server's figure is
        // taken over, not a local subtraction.
        game.Server.Reply(Channel, new { nWithdrawable = 3_799.5 }, message: "On its way");

        game.ReadNotice("Withdrawable Cash", "On its way");
        Assert.Equal(["""withdrawal_request {"amount":1200}"""], game.Attributed);
        Assert.True(game.Shows("Withdraw Balance : 3799.5") && game.Shows("Range (200 - 25000)"));
        Assert.Equal(("", 3_799.5m), (game.Typed("Amount"), GS.Instance.userProfile.nWithdrawable));
    }

    /// <summary>
    /// An empty bank name stands for an account with no banks. The bank answer is set before the
    /// screen opens, so it is ready when the list is requested.
    /// </summary>
    static Game Opened(decimal balance, string bank = "Lotus")
    {
        var game = Game.SignedIn(balance);
        game.Server.Answer(PokerEvents.ListBank, new { aBanking = bank == "" ? [] : new[] { new { sBankName = bank } } });
        game.Open(ScreenType.WithdrawCashScreen);
        return game;
    }
}
