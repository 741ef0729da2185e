/*
 * Covers the bank account screen: the checks of its form and the sending, listing, marking and
 * deleting of accounts. Here the test plays the server: Open shows the screen and answers its list
 * request, and each later request waits until the test replies or refuses. Answers go to waiting
 * requests in the order these were sent, which the test of the primary mark depends on. Choose
 * picks an option from an account's menu, and Rows gives the accounts listed.
 */
using Corvane.Look;

namespace Corvane.Tests;

public sealed class BankAccountTests : IDisposable
{
    /// <summary>
    /// One account for each state, with only the first marked primary. The rejected one also
    /// carries the reason that its row must show.
    /// </summary>
    const string Accounts = """
        { "aBanking": [
          { "_id": "1", "sBankName": "Lotus Bank", "sAccountNo": "501002345678", "sIFSC": "LOTS0001234",
            "sAccountHolderName": "Asha Rao", "isPrimary": true, "eState": "approved" },
          { "_id": "2", "sBankName": "Banyan Bank", "sAccountNo": "30912845577", "sIFSC": "BNYN0004410",
            "sAccountHolderName": "Asha Rao", "eState": "pending" },
          { "_id": "3", "sBankName": "Monsoon Bank", "sAccountNo": "918020044110000", "sIFSC": "MNSN0000072",
            "sAccountHolderName": "A. Rao", "eState": "rejected", "sDescription": "The name does not match." } ] }
        """;

    readonly Game game = Game.SignedIn();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The rows follow the order of the checks: empty fields first, then the number, then its
    /// confirmation, and the format of the IFSC code last, which is why X passes for so long.
    /// Numbers of 9 to 18 digits are accepted. LOTS1001234 fails because the fifth character of an
    /// IFSC code is a zero.
    /// </summary>
    [Theory]
    [InlineData("", "", "", "", "", "Please enter the bank's name.")]
    [InlineData("Lotus", "", "", "", "", "Please enter the IFSC code.")]
    [InlineData("Lotus", "X", "", "", "", "Please enter the account holder's name.")]
    [InlineData("Lotus", "X", "Asha", "", "", "Invalid bank account number")]
    [InlineData("Lotus", "X", "Asha", "12345678", "12345678", "Invalid bank account number")]
    [InlineData("Lotus", "X", "Asha", "1234567890123456789", "", "Invalid bank account number")]
    [InlineData("Lotus", "X", "Asha", "123456789", "", "Please enter the account number.")]
    [InlineData("Lotus", "X", "Asha", "123456789", "123456780", "The two account numbers do not match.")]
    [InlineData("Lotus", "LOTS1001234", "Asha", "123456789", "123456789", "Invalid IFSC code")]
    [InlineData("Lotus", "LOTS0001234", "Asha", "123456789012345678", "123456789012345678", null)]
    public void The_form_names_its_first_problem(
        string bank, string ifsc, string holder, string number, string again, string? problem) =>
        Assert.Equal(problem, new BankForm(bank, ifsc, holder, number, again).Problem(Localized.Messages));

    [Fact]
    public void An_account_is_sent_once_and_its_form_stays_open_only_if_it_is_refused()
    {
        // A reply without any list leads to the form. The first tap finds it empty, so it brings a
        // notice and sends nothing.
        Open("{}");
        game.Tap("Submit Bank Details");
        game.ReadNotice("Bank Details", "Please enter the bank's name.");
        game.FillBankForm("Lotus", "lots0001234", "Asha", "123456789", "123456789");
        game.Tap("Submit Bank Details");
        game.Settle();
        // The first request is still unanswered, so this tap must add nothing to the single one
        // received. Its body has the code in capitals and leaves out the confirmation.
        game.Tap("Submit Bank Details");
        Assert.Equal(
            """{"sAccountNo":"123456789","sIFSC":"LOTS0001234","sBankName":"Lotus","sAccountHolderName":"Asha"}""",
            Assert.Single(game.Server.Received(PokerEvents.AddBank))["body"].ToString());

        game.Server.Refuse(PokerEvents.AddBank, 409, "Known already");
        game.ReadNotice("Bank Details", "Known already");
        // The refusal frees the form with its entries kept, so the same details can be sent again
        // without typing.
        game.Tap("Submit Bank Details");
        game.Server.Reply(PokerEvents.AddBank);
        game.ReadNotice("Bank Details", "successfully Added!");
        Assert.DoesNotContain(["Submit Bank Details", "Account number", "Confirm account number"], game.CanTap);

        // The accepted form is closed as a whole, but its fields can be reopened one by one.
        // Typing then adds to the text already there.
        game.Tap("Edit Bank name");
        game.Type(" Bank");
        Assert.Equal("Lotus Bank", game.Typed("Bank name"));
    }

    [Fact]
    public void Each_reply_replaces_the_list()
    {
        Open(Accounts);
        // The same three accounts arrive a second time. If replies were added to the list, six
        // rows would show below.
        game.Server.Reply(PokerEvents.ListBank, Accounts);
        Assert.Equal(
            [("Verified", Theme.Good), ("Not Verified", Theme.Accent), ("Rejected\nThe name does not match.", Theme.BadText)],
            Rows().Select(row => Driver.ShownIn(row).OfType<Label>().Last()).Select(status => (status.Text, status.Color)));
        game.Screenshot("BankDetailScreen");

        // With no accounts left the screen turns to the form by itself, and the list has to be
        // opened by its tab.
        game.Server.Reply(PokerEvents.ListBank, """{ "aBanking": [] }""");
        Assert.True(game.CanTap("Submit Bank Details"));
        game.Tap("MY ACCOUNTS");
        Assert.Empty(Rows());
        game.Screenshot("BankDetailScreen-empty");
    }

    [Fact]
    public void The_primary_mark_moves_only_to_an_account_that_the_server_accepted()
    {
        Open(Accounts);
        game.Tap("Options", beside: "Lotus Bank");
        Assert.False(game.CanTap("Set as Primary"));
        game.Screenshot("BankDetailScreen-options");
        game.Press(Key.Escape);
        game.Step();

        // Both requests are under way before either is answered. The reply then belongs to Banyan
        // Bank and the refusal to Monsoon Bank, so the mark must rest on the second row although
        // the third was asked for last.
        Choose("Banyan Bank", "Set as Primary");
        Choose("Monsoon Bank", "Set as Primary");
        Assert.Equal("""{"iBankId":"3"}""", game.Body(PokerEvents.SetBankPrimary));
        game.Server.Reply(PokerEvents.SetBankPrimary);
        game.Server.Refuse(PokerEvents.SetBankPrimary, 409, "Rejected account");
        game.ReadNotice("Bank Account", "Rejected account");
        Assert.Equal([false, true, false], Rows().Select(row => Driver.TextsIn(row).Contains("PRIMARY")));
    }

    [Fact]
    public void A_delete_leads_to_the_form_and_leaves_the_other_accounts_listed()
    {
        Open(Accounts);
        Choose("Banyan Bank", "Delete");
        Assert.Equal("""{"iBankId":"2"}""", game.Body(PokerEvents.DeleteBank));
        // No new list is sent after this reply, so the screen must take the row out itself.
        game.Server.Reply(PokerEvents.DeleteBank);
        Assert.True(game.CanTap("Submit Bank Details"));
        game.Tap("MY ACCOUNTS");
        Assert.Equal(["Lotus Bank", "Monsoon Bank"], Rows().Select(row => Driver.TextsIn(row)[0]));
    }

    void Open(string accounts)
    {
        game.Open(ScreenType.BankDetailScreen);
        game.Server.Reply(PokerEvents.ListBank, accounts);
        game.Settle();
    }

    void Choose(string bank, string option)
    {
        game.Tap("Options", beside: bank);
        game.Tap(option);
        game.Settle();
    }

    IEnumerable<BankListUI> Rows() => game.Get<BankAccountUI>().Rows;
}
