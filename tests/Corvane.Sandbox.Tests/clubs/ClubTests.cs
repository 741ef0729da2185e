/*
 * Follows a club member from asking to join, through moving chips in and out, to leaving. The
 * helpers at the end return the status code of a request, and rig.Wait moves the clock past the
 * delays after which memberships and transactions are approved.
 */
namespace Corvane.Sandbox.Tests;

public sealed class ClubTests : IDisposable
{
    readonly Rig rig = new();

    IReadOnlyList<Club> Clubs => rig.Server.Area<ClubArea>().Clubs;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Only_an_accepted_member_reaches_a_clubs_chips_and_tables()
    {
        var club = Clubs[1];
        Assert.Equal([404, 200, 409], new[] { "", club.Code, club.Code }.Select(AskToJoin));
        Assert.Equal((403, 404), (Move("deposit", club, "100"), JoinTable(club)));

        rig.Wait(ClubArea.AcceptanceSeconds);
        // 12451 is one more than the player's cash; the first two sums are refused for their form.
        Assert.Equal([406, 406, 409, 200], new[] { "ten", "-5", "12451", "1000" }.Select(sum => Move("deposit", club, sum)));
        // The deposit is accepted but not yet approved, so there are no club chips to withdraw or
        // play with.
        Assert.Equal((409, 409), (Move("withdraw", club, "1"), JoinTable(club)));

        rig.Wait(ClubChipsArea.ApprovalSeconds);
        var iTransactionId = rig.Player.Ok("club/depositList", new { iClubId = club.Id })[0].Text("_id");
        Assert.Equal(409, rig.Player.Code("club/cancelTransaction", new { iTransactionId }));
        Assert.Equal((200, 409), (JoinTable(club), Leave(club)));

        int AskToJoin(string sCode) => rig.Player.Code("club/joinClub", new { sCode });
    }

    [Fact]
    public void Leaving_settles_every_request_once_and_makes_no_cash_withdrawable_that_was_not()
    {
        var (club, cash) = (Clubs[0], rig.Account.Cash);
        var clubChips = rig.Account.Data<Memberships>()[0].Chips.Balance;
        // Worked out before any request: leaving turns the club chips into withdrawable cash, and
        // the four moves must cancel out.
        var expected = (cash.Balance + clubChips, cash.Withdrawable + clubChips);
        Assert.Equal((200, 200), (Move("deposit", club, "6000"), Move("withdraw", club, "300")));
        rig.Wait(ClubChipsArea.ApprovalSeconds);
        // These two are still pending when the player leaves.
        Assert.Equal((200, 200), (Move("deposit", club, "700"), Move("withdraw", club, "2000")));

        Assert.Equal(200, Leave(club));
        // Lets the approval time of the pending requests go by, so that one settled twice would
        // show in the totals.
        rig.Wait(ClubChipsArea.ApprovalSeconds);

        Assert.Equal(expected, (cash.Balance, cash.Withdrawable));
    }

    int Move(string way, Club club, string nAmount) => rig.Player.Code("club/" + way, new { iClubId = club.Id, nAmount });

    int JoinTable(Club club) => rig.Player.Code("club/joinTable", new { iProtoId = club.Tables[0].Id });

    int Leave(Club club) => rig.Player.Code("club/leaveClub", new { iClubId = club.Id });
}
