/*
 * Walks a signed-in player through the wallet from the lobby menu, against a sandbox that answers
 * requests and keeps a ledger. The tests tap, type and wait as a player would, then check the
 * screen, the ledger's account or the server's log. Visit opens a screen from the lobby, Go taps a
 * control and lets the game settle, and Figures reads the rows of the history. The expected sums
 * build on the sandbox's opening figures, such as 12,450 in cash.
 */
using Corvane.Sandbox;

namespace Corvane.Tests;

public sealed class WalletJourneys : IDisposable
{
    readonly Game game = Game.SignedInOnSandbox(game => game.Account.Data<Profile>().IsEmailVerified = true);

    Account Account => game.Account;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_pack_with_a_promo_code_is_paid_for_and_shows_in_the_balance_and_the_history()
    {
        Visit("Offers");
        Assert.True(game.Shows("Promo Code: BOOST25"));
        game.Screenshot("OffersScreen");

        Visit("Add Cash");
        Go("ADD ₹5000");
        game.Screenshot("AddCashScreen-promos");
        game.Tap("Apply", beside: "BOOST25");
        game.Settle();
        Assert.True(game.Shows("BOOST25 Is Successfully Applied"));
        game.Screenshot("AddCashScreen");

        Go("Pay ₹5,000");
        var page = Assert.Single(game.Device.Bridge.WebViews);
        // GET only shows the payment page, so the balance is still 12,450 below. It is the POST
        // that pays, giving 12,450 + 5,000 = 17,450.
        Assert.Contains("Bonus with BOOST25", game.Sandbox.Serve("GET", page).BodyText);
        Assert.True(game.Shows("₹12,450"));
        game.Sandbox.Serve("POST", page);
        game.WaitFor("₹17,450");
        Go("Back");
        Assert.True(game.Shows("₹17.45K"));

        Visit("Transactions");
        // The newest row comes first: the bonus of 1000, which lifts the bonus balance from 400 to
        // 1400, and then the deposit itself.
        Assert.Equal([["₹ 1000", "₹ 1400"], ["₹ 5000", "₹ 17450"]], Figures().Take(2));
    }

    [Fact]
    public void A_player_adds_a_bank_account_and_both_documents_and_then_withdraws()
    {
        Visit("Withdraw");
        game.Screenshot("WithdrawCashScreen-empty");
        Go("Bank Details");
        game.FillBankForm("Lotus Bank", "lots0001234", "Asha Rao", "501002345678", "501002345678");
        game.Screenshot("BankDetailScreen-form");
        game.Press(Key.Enter);
        game.WaitFor("Not Verified");
        game.Settle();

        Go("Back");
        Go("KYC Documents");
        game.Screenshot("KycScreen-empty");
        game.Type("abcde1234f");
        game.PickPicture("PAN card picture", "pan.png", WalletSteps.Specimen("SPECIMEN CARD", 0x9CC8F0));
        Go("Upload PAN Card");
        game.Choose("Kind of document", "Passport");
        game.PickPicture("Front side", "front.jpeg", WalletSteps.Specimen("SPECIMEN FRONT", 0xF0C98C));
        game.PickPicture("Back side", "back.JPG", WalletSteps.Specimen("SPECIMEN BACK", 0xA8DDB5));
        game.Screenshot("KycScreen");
        Go("Upload Document");
        var stored = Account.Data<Dossier>().Documents;
        // The number was typed in lower case and is stored in capitals. The passport was sent
        // without one.
        Assert.Equal([("pan_card", "ABCDE1234F"), ("passport", "")], stored.Select(document => (document.Kind, document.Number)));
        // The 1600 by 1000 picture was scaled by 0.64 before it was sent, which keeps its
        // proportions.
        Assert.Equal(new Vector2(1024, 640), Sprite.Decode(game.Sandbox.Serve("GET", stored[1].Back).Body)!.Size);

        // The account still read Not Verified, so the sandbox's checking time has to pass before
        // money can be withdrawn. Half-second frames keep that long wait cheap.
        game.Wait(ReviewArea.Seconds, frame: 0.5);
        Go("Back");
        game.Type("Amount", "1200");
        game.Screenshot("WithdrawCashScreen");
        // Two quick taps must send one request. A second withdrawal would leave 5600 to withdraw
        // and 10,050 in cash instead of 6800 and 11,250.
        game.DoubleTap("Withdraw");
        game.WaitFor("Withdraw Balance : 6800");
        Assert.Single(game.Server.Received(PokerEvents.WithdrawAmount));
        Assert.Equal(11_250, Account.Cash.Balance);
    }

    [Fact]
    public void The_history_is_filtered_and_sorted_and_an_identifier_is_copied()
    {
        // Entries go straight into the ledger before the screen opens, so its first request
        // already finds them.
        var (ledger, table) = (game.Sandbox.Ledger, game.Sandbox.NewId());
        ledger.Debit(Account.Cash, 2_000, new Memo("table", "Buy-in", table));
        ledger.Credit(Account.Cash, 3_420, new Memo("table", "Cash-out", table));
        ledger.Debit(Account.Cash, 550, new Memo("tournament", "Entry to the Sunday Major"));
        ledger.Withdraw(Account.Cash, 1_500, new Memo("bank", "Withdrawal")).Status = "pending";
        Visit("Transactions");
        game.Screenshot("TransactionListSCreen");

        game.Choose("Type filter", "Debits");
        game.Settle();
        Go("Amount");
        // The cash-out of 3420 is a credit and is filtered out; the pending withdrawal still
        // counts as a debit. One tap on the heading sorts upwards.
        Assert.Equal(["₹ 550", "₹ 1500", "₹ 2000"], Figures().Select(row => row[0]));

        // Only one row carries this table's ID now, because the filter has hidden the cash-out
        // that shares it.
        game.Tap("Copy ID", beside: "Table ID: " + table);
        Assert.Equal((table, true), (game.Device.Clipboard, game.Shows("Copied")));
        game.Screenshot("TransactionListSCreen-sorted");
        game.Wait(1);
        Assert.False(game.Shows("Copied"));

        game.Choose("Source filter", "Club");
        game.WaitFor("No transactions");
        game.Settle();
        game.Screenshot("TransactionListSCreen-empty");
    }

    [Fact]
    public void A_bonus_is_redeemed_with_points_and_turns_into_cash()
    {
        // Granted before the visit, so that the list includes it: 400 already there and 75 more
        // make the 475 shown.
        game.Sandbox.Area<BonusArea>().Grant(Account, "Festival", 75, days: 0);
        Visit("Bonus");
        Assert.True(game.Shows("1500\nVIP Points") && game.Shows("₹475\nTotal Bonus"));

        game.Tap("Redeem Now", beside: "You Won, Welcome Bonus");
        game.WaitFor("500\nVIP Points");
        game.ReadNotice("Bonus", "Redeemed");
        game.Tap("VIP price", beside: "You Won, Loyalty Bonus");
        Assert.True(game.Shows("Used Bonus :₹100") && game.Shows("Need 2500 VIP points to redeem"));
        game.Screenshot("BonusScreen");
        game.Wait(2);
        // Redeeming took 1000 of the 1500 points and paid 100 into the 12,450 in cash. The hint
        // about missing points has gone by itself after two seconds.
        Assert.Equal((12_550, false), (Account.Cash.Balance, game.Mentions("VIP points to redeem")));
    }

    void Visit(string menuItem)
    {
        // One step back is enough only from a screen opened from the menu. A test that went
        // deeper, as from Withdraw to Bank Details, has to come back by itself first.
        if (game.Screen != ScreenType.LobbyScreen)
            Go("Back");
        Go("Menu");
        Go(menuItem);
    }

    void Go(string control)
    {
        game.Tap(control);
        game.Settle();
    }

    /// <summary>The amount and the balance of each listed transaction.</summary>
    IEnumerable<string[]> Figures() => game.Engine.Root.ComponentsBelow<UI.TransactionListItem>()
        .Select(row => Driver.TextsIn(row).Where(text => text.StartsWith('₹')).ToArray());
}
