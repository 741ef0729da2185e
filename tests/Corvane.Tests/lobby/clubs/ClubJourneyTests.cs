/*
 * Plays one long visit to a club against the sandbox server: joining by code, depositing, playing
 * a hand, withdrawing and leaving. The steps are private methods that must run in this order, as
 * each starts on the page where the one before it stopped. Money is followed on two sides, the
 * player's cash and the chips held in the club, and compared with the server's accounts.
 * Screenshots are taken along the way once the page has settled.
 */
using Corvane.Sandbox;

namespace Corvane.Tests;

public sealed class ClubJourneyTests : IDisposable
{
    const string Club = "Harbour Sharks";

    readonly Game game = Game.SignedInOnSandbox();

    Account Player => game.Account;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_player_joins_a_club_deposits_plays_withdraws_and_leaves()
    {
        var cash = Player.Cash.Balance;
        JoinByCode();
        Deposit1000();
        Assert.Equal(cash - 1000, Player.Cash.Balance);

        // Of the 1000 deposited, 500 stay in the club while the player sits at the table. The
        // stack brought back is added to them.
        var chips = 500 + PlayAHandAt("The Jetty");
        Assert.Equal((cash - 1000, chips), (Player.Cash.Balance, Player.Data<Memberships>()[^1].Chips.Balance));

        game.Tap("Clubs");
        game.TapWhenReady(Club);
        game.TapWhenReady("More actions");
        ReadClubInfo();
        WithdrawAndCancel(chips);
        Leave();
        // Leaving turns the club chips back into cash. The cancelled withdrawal leaves no trace in
        // the sum.
        Assert.Equal(cash - 1000 + chips, Player.Cash.Balance);
    }

    void JoinByCode()
    {
        game.Tap("Clubs");
        game.TapWhenReady("Join a Club");
        Picture("JoinNewClubScreen-empty");
        AskToJoin("NIGHT9");
        // Typed in small letters on purpose: the club's own code is SHARK7, so the request must be
        // matched without regard to case.
        AskToJoin("shark7");
        Assert.Equal(2, game.Texts.Count(text => text == "pending"));
        Picture("JoinNewClubScreen");

        // Cancelled before the acceptance time runs out, so only the other club may appear in the
        // list.
        game.Tap("Cancel", beside: "Midnight Aces");
        game.Wait(ClubArea.AcceptanceSeconds);
        game.Tap("Back");
        Picture("MyClubScreen");
        Assert.Equal((true, false), (game.Shows(Club), game.Shows("Midnight Aces")));
    }

    void Deposit1000()
    {
        game.Tap(Club);
        game.TapWhenReady("Add Chips");
        Picture("PointsScreen-deposit-empty");
        game.Tap("₹1000");
        game.Tap("Deposit");
        game.Wait(ClubChipsArea.ApprovalSeconds);
        Assert.False(game.Shows("1000"));

        // A second deposit, sent with Enter instead of the button. It is listed above the approved
        // one and then cancelled, so cash falls by 1000 only.
        game.Type("Amount", "250");
        game.Press(Key.Enter);
        Picture("PointsScreen-deposit");
        Assert.Equal(["pending", "approved"], game.Texts.Where(text => text is "pending" or "approved"));
        game.Tap("Cancel", beside: "pending");
        game.WaitFor("cancelled");
        Dismiss();
    }

    /// <summary>Gives the stack that the player takes from the table.</summary>
    decimal PlayAHandAt(string table)
    {
        game.Tap("Join", beside: table);
        var session = new TableSession(game);
        session.WaitForTurn();
        game.Screenshot("club-table");
        session.CheckOrCall();
        session.PlayHands(1, new Random(1));
        session.Leave();
        // Read from the ledger after leaving. Last is needed because earlier entries may carry the
        // same source, and the newest is the stack paid back.
        return game.Sandbox.Ledger.Entries.Last(entry => entry.Memo.Source == "table").Amount;
    }

    void ReadClubInfo()
    {
        // Relies on the caller having opened the menu with "More actions".
        Picture("PointsScreen-menu");
        game.Tap("Club Info");
        Picture("PointsScreen-info");
        // Subset takes the larger set first, so this asks that the four texts be among those on
        // the page.
        Assert.Subset(game.Texts.ToHashSet(), new HashSet<string> { "SHARK7", "CaptainDev", "9000000102", "24" });
        Dismiss();
    }

    void WithdrawAndCancel(decimal chips)
    {
        game.Tap("Withdraw");
        game.Wait(0.5);
        game.Type("Amount", "400");
        game.Tap("Withdraw");
        Picture("PointsScreen-withdraw");
        // The 400 is taken off at once, while the request is still pending. Cancelling gives it
        // back, which is why the caller goes on counting with the full chips.
        Assert.Subset(game.Texts.ToHashSet(), new HashSet<string> { "₹" + GS.AbbreviateNumber(chips - 400), "pending" });
        Assert.False(game.Shows("-400"));

        game.Tap("Cancel", beside: "pending");
        game.WaitFor("cancelled");
        Dismiss();
    }

    void Leave()
    {
        game.Tap("Leave Club");
        Picture("PointsScreen-leave");
        game.Tap("Leave");
        // Another club's name shows that the list is back. Only then, with loading finished, does
        // the absence of this club prove anything.
        game.WaitFor("Royal Circle");
        game.WaitUntilIdle();
        Assert.False(game.Shows(Club));

        game.Press(Key.Escape);
        Assert.Equal(ScreenType.LobbyScreen, game.Screen);
    }

    void AskToJoin(string code)
    {
        game.Type("Club code", code);
        game.Tap("Send Request");
        game.WaitUntil(() => game.Dialog?.Title == "CLUB");
        // Gives the notice time to go away before the next step uses the page.
        game.Wait(2.3);
    }

    void Dismiss()
    {
        game.Press(Key.Escape);
        game.Wait(0.5);
    }

    void Picture(string name)
    {
        // The first pause lets requests begin, since waiting for idle could otherwise end at once.
        // The last one lets the page come to rest.
        game.Wait(0.3);
        game.WaitUntilIdle();
        game.Wait(0.4);
        game.Screenshot(name);
    }
}
