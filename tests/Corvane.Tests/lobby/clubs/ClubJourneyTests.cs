using Corvane.Sandbox;

namespace Corvane.Tests;

public sealed class ClubJourneyTests : IDisposable
{
    const string Club = "Harbour Sharks";

    readonly Game game = Game.SignedInOnSandbox();

    Account Player => game.Sandbox.Accounts.Seeded;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_player_joins_a_club_moves_chips_in_and_out_and_leaves()
    {
        var cash = Player.Cash.Balance;
        game.Tap("Clubs");
        game.TapWhenReady("Join a Club");
        Picture("JoinNewClubScreen-empty");
        AskToJoin("NIGHT9");
        AskToJoin("shark7");
        Assert.Equal(2, game.Texts.Count(text => text == "pending"));
        Picture("JoinNewClubScreen");
        game.Tap("Cancel", beside: "Midnight Aces");
        game.Wait(ClubArea.AcceptanceSeconds);
        game.Tap("Back");
        Picture("MyClubScreen");
        Assert.Equal((true, false), (game.Shows(Club), game.Shows("Midnight Aces")));

        game.Tap(Club);
        game.TapWhenReady("Add Chips");
        Picture("PointsScreen-deposit-empty");
        game.Tap("₹1000");
        game.Tap("Deposit");
        game.Wait(ClubChipsArea.ApprovalSeconds);
        game.Type("Amount", "250");
        game.Press(Key.Enter);
        Picture("PointsScreen-deposit");
        Assert.Equal(["pending", "approved"], game.Texts.Where(text => text is "pending" or "approved"));
        game.Tap("Cancel", beside: "pending");
        game.WaitFor("cancelled");
        Assert.Equal(cash - 1000, Player.Cash.Balance);

        Dismiss();
        game.Tap("Back");
        game.WaitFor("₹ 1K");
        game.Tap(Club);
        game.TapWhenReady("More actions");
        Picture("PointsScreen-menu");
        game.Tap("Club Info");
        Picture("PointsScreen-info");
        Assert.Subset(game.Texts.ToHashSet(), new HashSet<string> { "SHARK7", "CaptainDev", "9000000102", "24" });

        Dismiss();
        game.Tap("Withdraw");
        game.Wait(0.5);
        game.Type("Amount", "400");
        game.Tap("Withdraw");
        Picture("PointsScreen-withdraw");
        Assert.Equal((true, true), (game.Shows("₹600"), game.Shows("400")));
        game.Tap("Cancel", beside: "pending");
        game.WaitFor("cancelled");

        Dismiss();
        game.Tap("Leave Club");
        Picture("PointsScreen-leave");
        game.Tap("Leave");
        game.WaitFor("Royal Circle");
        game.WaitUntilIdle();
        Assert.False(game.Shows(Club));
        Assert.Equal((cash, 8_000), (Player.Cash.Balance, Player.Cash.Withdrawable));
        game.Press(Key.Escape);
        Assert.Equal(ScreenType.LobbyScreen, game.Screen);
    }

    [Fact]
    public void Each_tab_lists_the_tables_of_its_game()
    {
        game.Tap("Clubs");
        game.TapWhenReady("Royal Circle");
        foreach (var (tab, table, count) in new[] { ("NLH", "Durbar Hall", 3), ("NLO", "Sheesh Mahal", 1), ("PLO", "Jal Mahal", 2) })
        {
            game.TapWhenReady(tab);
            Picture(tab == "NLH" ? "PointsScreen" : "PointsScreen-" + tab);
            Assert.Equal((true, count), (game.Shows(table), game.Texts.Count(text => text == "Join")));
        }
    }

    void AskToJoin(string code)
    {
        game.Type("Club code", code);
        game.Tap("Send Request");
        game.WaitUntil(() => game.Dialog?.Title == "CLUB");
        game.Wait(2.3);
    }

    void Dismiss()
    {
        game.Press(Key.Escape);
        game.Wait(0.5);
    }

    void Picture(string name)
    {
        game.Wait(0.3);
        game.WaitUntilIdle();
        game.Wait(0.4);
        game.Screenshot(name);
    }
}
