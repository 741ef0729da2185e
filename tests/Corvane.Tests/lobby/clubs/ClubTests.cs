/*
 * Plays the club pages in a signed-in game whose server is scripted to list two clubs, Aces (c1)
 * and Kings (c2). The tests tap and type as a player would, choose what the server answers or
 * refuses, and then check the screen, the request bodies and the global state that a chosen club
 * leaves behind. That state is set by tapping a row of the list, so OpenClub goes through the list
 * first. xUnit builds a new instance for each test case, so each case starts with its own game and
 * disposes of it at the end.
 */
using Corvane.UI;

namespace Corvane.Tests;

public sealed class ClubTests : IDisposable
{
    /// <summary>
    /// The two clubs differ in id, chips and withdrawable amount, so a value taken from the wrong
    /// club shows up in an assertion.
    /// </summary>
    readonly Game game = Game.SignedIn(arrange: game => game.Server.Answer(PokerEvents.MyClub, """
        [{ "iClubId": "c1", "sName": "Aces", "sCode": "A1", "nChips": 1500, "nWithdrawable": 1200.5 },
         { "iClubId": "c2", "sName": "Kings", "sCode": "K1", "nChips": 20, "nWithdrawable": 0 }]
        """));

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_chosen_club_is_remembered_until_logout_and_without_one_the_lobby_opens_the_list()
    {
        OpenClub("Aces");
        // The chips are kept in their short form, 1500 as "1.5K", while the withdrawable amount is
        // kept in full as "1200.5".
        Assert.Equal(("c1", "1.5K", "1200.5"), Choice());
        game.Open(ScreenType.LobbyScreen);
        game.Get<Lobby>().OnPointsUI();
        Assert.Equal(ScreenType.PointsScreen, game.Screen);

        // Logging out has to clear all three values. The lobby is then loaded again without a club
        // being tapped, so OnPointsUI finds no club and falls back to the list.
        GS.Instance.Logout(0);
        game.WaitForScene(SceneName.Login);
        Assert.Equal(("", "", ""), Choice());
        GS.Instance.LoadDashBoard();
        game.WaitForScene(SceneName.Poker);
        game.Get<Lobby>().OnPointsUI();
        Assert.Equal(ScreenType.MyClubScreen, game.Screen);

        static (string, string, string) Choice() =>
            (MyClubItemList.clubIdString, GS.Instance.nChipsUser, GS.Instance.nWithdrawable);
    }

    [Fact]
    public void A_refused_list_loses_its_rows_without_claiming_to_be_empty()
    {
        game.Open(ScreenType.MyClubScreen);
        game.WaitFor("₹ 1.5K");

        game.Server.Refuse(PokerEvents.MyClub, 500, "Try later");
        // The refusal removes the rows already drawn, yet the empty text must stay away: a failed
        // request says nothing about how many clubs there are. Only the "[]" reply below may bring
        // it up.
        Assert.Equal((("store", "Try later"), false, false), (game.Dialog, game.Shows("Aces"), game.Shows("No clubs yet")));

        game.Server.Reply(PokerEvents.MyClub, "[]");
        game.Wait(2.5);
        game.Screenshot("MyClubScreen-empty");
        Assert.True(game.Shows("No clubs yet"));
    }

    [Fact]
    public void A_refused_code_stays_in_its_field_and_a_bad_date_leaves_the_requests_whole()
    {
        // The first date cannot be parsed and the second can. Both rows must still appear, and one
        // bad entry must not stop the entries after it.
        game.Server.Answer(PokerEvents.PendingClub, """
            [{ "dCreatedDate": "soon", "eState": "rejected", "iClubId": { "_id": "c3", "sName": "Queens" } },
             { "dCreatedDate": "2026-03-04T10:00:00Z", "eState": "pending", "iClubId": { "_id": "c4", "sName": "Jacks" } }]
            """);
        game.Open(ScreenType.JoinNewClubScreen);
        game.TapWhenReady("Club code");
        Assert.Equal((true, true), (game.Shows("Queens"), game.Shows("Jacks")));
        // Assert.Single fails on none as well as on two, so this proves both that the good date is
        // drawn and that the bad one is not replaced by another date of that year.
        Assert.Single(game.Texts, text => text.Contains("2026"));

        game.Type("nope ");
        game.Press(Key.Enter);
        game.Server.Refuse(PokerEvents.JoinClub, 404, "No such club");
        // The trailing space shows that the code is sent as typed, without trimming.
        Assert.Equal("""{"sCode":"nope "}""", game.Body(PokerEvents.JoinClub));
        Assert.Equal((("store", "No such club"), true, false), (game.Dialog, game.Shows("nope "), game.IsBusy));

        game.Wait(2.5);
        // The id in the request is the one nested in the entry, iClubId._id, which for Jacks is
        // c4.
        game.Tap("Cancel", beside: "Jacks");
        Assert.Equal("""{"iClubId":"c4"}""", game.Body(PokerEvents.ClubLeave));
    }

    /// <summary>
    /// The join page is opened directly, so its Back leads to the club list by rule and not because
    /// the player came from there.
    /// </summary>
    [Fact]
    public void Going_back_from_joining_leads_through_my_clubs_to_the_lobby()
    {
        game.Server.Answer(PokerEvents.PendingClub, "[]");
        game.Open(ScreenType.JoinNewClubScreen);
        game.TapWhenReady("Back");
        game.WaitFor("Aces");
        game.TapWhenReady("Back");

        Assert.Equal(ScreenType.LobbyScreen, game.Screen);
    }

    /// <summary>
    /// The type of the table decides the form of the stakes, not the tab: an OFC table under NLH
    /// shows its single blind. An ante of 0 is left out for NLH and OFC, 10 becomes "(10)", and a
    /// PLO table without an ante shows "(0)" and its buy-in unshortened.
    /// </summary>
    [Theory]
    [InlineData("NLH", """ "ePokerType": "NLH", "nAnte": 0 """, "Blinds 500/1K | NLH", "1K - 50K")]
    [InlineData("NLH", """ "ePokerType": "OFC", "nAnte": 0, "nBlind": 25 """, "Blinds 25 | OFC", "1K - 50K")]
    [InlineData("NLO", """ "ePokerType": "NLO", "nAnte": 10 """, "Blinds 500/1K (10)  | NLO", "1K - 50K")]
    [InlineData("PLO", """ "ePokerType": "PLO" """, "Blinds 500/1K (0)  | PLO", "1000 - 50000")]
    public void A_table_row_states_its_stakes_and_joins_as_a_club_table(string tab, string members, string stakes, string buyIn)
    {
        // With two dollar signs only doubled braces are filled in, so the single ones stay part of
        // the JSON.
        game.Server.Answer(PokerEvents.ClubListTable, $$"""
            { "{{tab}}": [{ "_id": "t1", "nSmallBlind": 500, "nBigBlind": 1000, "nPlayerPerTable": 6,
                            "nMinimumBuyIn": 1000, "nMaximumBuyIn": 50000, {{members}} }] }
            """);
        OpenClub("Aces");
        // The page opens on the NLH tab, so a table listed under another tab leaves the first view
        // empty.
        Assert.Equal(tab != "NLH", game.Shows("No tables here"));

        game.Tap(tab);
        game.TapWhenReady("Join");

        // Assert.Subset takes the larger set first: the three expected texts must be among those
        // on the screen, and others may be there too.
        Assert.Subset(game.Texts.ToHashSet(), new HashSet<string> { stakes, buyIn, "6" });
        Assert.Equal("""{"iProtoId":"t1"}""", game.Body(PokerEvents.ClubJoinTable));
    }

    /// <summary>
    /// The popup is opened once from the club page, where closing it must leave no modal, and once
    /// from the menu, where closing it must leave Club Info within reach.
    /// </summary>
    [Fact]
    public void Closing_the_deposit_popup_returns_to_where_it_was_opened()
    {
        OpenClub("Aces");
        game.TapInTurn("Add Chips", "Close");
        Assert.Null(game.Engine.Input.Modal);

        game.TapInTurn("More actions", "Deposit", "Close");
        Assert.True(game.CanTap("Club Info"));
    }

    /// <summary>
    /// The amount travels as text, so "012.50" keeps both its outer zeros, and the double tap must
    /// still give a single request.
    /// </summary>
    [Fact]
    public void An_amount_is_sent_as_typed_and_once_and_only_a_reported_balance_is_taken()
    {
        OpenClub("Aces");
        game.TapInTurn("More actions", "Withdraw");
        game.Type("Amount", "012.50");
        game.DoubleTap("Withdraw");
        var request = Assert.Single(game.Server.Received(PokerEvents.ClubWithdraw));
        Assert.Equal("""{"iClubId":"c1","nAmount":"012.50"}""", request["body"].ToString());

        // A reply without a balance leaves the old one standing, 1200.5 shown as ₹1.2K; the next
        // reply carries 900 and replaces it.
        game.Server.Reply(PokerEvents.ClubWithdraw);
        Assert.True(game.Shows("₹1.2K"));
        game.Server.Reply(PokerEvents.ClubWithdraw, new { nWithdrawable = 900 });
        Assert.True(game.Shows("₹900"));
    }

    /// <summary>
    /// Covers two Cancel buttons with different requests: a pending membership is cancelled through
    /// ClubLeave, a pending deposit through ClubCancelTransaction with the id of the deposit.
    /// </summary>
    [Fact]
    public void A_double_click_cancels_a_request_once()
    {
        game.Server.Answer(PokerEvents.PendingClub, """[{ "eState": "pending", "iClubId": { "_id": "c4" } }]""");
        game.Server.Answer(PokerEvents.ClubDepositList, """[{ "_id": "d1", "nAmount": 75, "eStatus": "pending" }]""");

        game.Open(ScreenType.JoinNewClubScreen);
        game.WaitUntil(() => game.CanTap("Cancel"));
        game.DoubleTap("Cancel");
        OpenClub("Aces");
        game.TapInTurn("Add Chips");
        game.DoubleTap("Cancel");

        Assert.Single(game.Server.Received(PokerEvents.ClubLeave));
        Assert.Equal("d1", Assert.Single(game.Server.Received(PokerEvents.ClubCancelTransaction))["body"]["iTransactionId"].Text);
    }

    [Fact]
    public void Nothing_of_one_club_is_shown_in_the_next()
    {
        OpenClub("Aces");
        game.TapInTurn("Add Chips", "₹500");
        game.Server.Reply(PokerEvents.GetMyClub, new { sName = "Aces" });
        game.Server.Reply(PokerEvents.ClubDepositList, """[{ "_id": "d1", "nAmount": 75, "dCreatedDate": "?" }]""");
        // Proves that the name, the deposit and the typed amount really were on the screen;
        // without this the empty intersection at the end would prove nothing.
        Assert.Subset(game.Texts.ToHashSet(), new HashSet<string> { "Aces", "d1", "500" });
        game.TapInTurn("Close", "Back");

        OpenClub("Kings");
        game.TapInTurn("Add Chips");
        Assert.Empty(game.Texts.Intersect(["Aces", "d1", "500"]));
    }

    /// <summary>
    /// Cancelling the confirmation sends nothing and leaves the menu open, which is why the second
    /// attempt starts at "Leave Club". The stored club id must be empty once the server has agreed.
    /// </summary>
    [Fact]
    public void Leaving_needs_a_confirmation_and_forgets_the_club()
    {
        OpenClub("Aces");
        game.TapInTurn("More actions", "Leave Club", "Cancel");
        Assert.Empty(game.Server.Received(PokerEvents.ClubLeave));

        game.TapInTurn("Leave Club", "Leave");
        game.Server.Reply(PokerEvents.ClubLeave);
        Assert.Equal("""{"iClubId":"c1"}""", game.Body(PokerEvents.ClubLeave));
        Assert.Equal((ScreenType.MyClubScreen, ""), (game.Screen, MyClubItemList.clubIdString));
    }

    /// <summary>
    /// Ends on the page of the named club. The name has to match a row of the scripted list.
    /// </summary>
    void OpenClub(string name)
    {
        game.Open(ScreenType.MyClubScreen);
        game.TapWhenReady(name);
        game.Wait(2.5);
    }
}
