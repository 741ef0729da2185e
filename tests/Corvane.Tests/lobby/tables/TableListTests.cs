/*
 * Tests the list of tables and the joining that starts from its rows, for normal and for club
 * tables. The constructor opens the cash list, so each test begins with one list request already
 * sent and three rows on the screen. Joining is checked from the tap to the request and on to the
 * refusal or the snapshot that opens the table.
 */
using Corvane.Gameplay;

namespace Corvane.Tests;

public sealed class TableListTests : IDisposable
{
    const string List = "prototypes/listTable", Join = "prototypes/joinTable";

    /// <summary>
    /// One table for each form of stakes: two blinds without an ante, two blinds with an ante, and
    /// the single blind of OFC.
    /// </summary>
    const string Tables = """
        { "aProtoType": [
          { "_id": "p1", "sName": "Ridge", "ePokerType": "NLH", "nSmallBlind": 5, "nBigBlind": 10, "nAnte": 0,
            "nParticipant": 24, "nMinimumBuyIn": 200, "nMaximumBuyIn": 2500000 },
          { "_id": "p2", "sName": "Ghat", "ePokerType": "PLO", "nSmallBlind": 500, "nBigBlind": 1000, "nAnte": 2 },
          { "_id": "p3", "sName": "Fort", "ePokerType": "OFC", "nBlind": 10, "nAnte": 0 }
        ] }
        """;

    readonly Game game = Game.SignedIn(chips: 12_450, game => game.Server.Answer(List, Tables));

    public TableListTests()
    {
        // Must be set before the page opens, as the list is titled by the stored type.
        Prefs.GameType.Value = "cash";
        game.Open(ScreenType.PracticeListScreen);
        game.WaitUntilIdle();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The expected texts must be among those shown. Numbers are shortened from a thousand up, 1000
    /// to "1K" and 2500000 to "2.5M", but 500 stays. An ante of 0 is dropped and 2 is added as
    /// "(2)".
    /// </summary>
    [Fact]
    public void Each_row_names_its_stakes_in_the_form_of_its_game() => Assert.Superset(
        new HashSet<string>
        {
            "CASH GAME", "₹12.45K", "24", "200 - 2.5M", "Blinds 5/10 | NLH", "Blinds  500/1K (2) | PLO", "Blinds 10 | OFC",
        },
        game.Texts.ToHashSet());

    [Fact]
    public void A_tab_asks_for_its_game_and_all_keeps_the_one_chosen_last()
    {
        game.Server.Answer(List, """{ "aProtoType": [] }""");

        foreach (var tab in new[] { "HOLD'EM", "CHINESE", "OMAHA", "ALL" })
            game.TapWhenReady(tab);
        game.WaitUntilIdle();

        // The first empty type comes from opening the page, the last from ALL. ALL asks for every
        // game but must not overwrite the stored choice, so PLO remains.
        Assert.Equal(
            ["", "NLH", "OFC", "PLO", ""], game.Server.Received(List).Select(request => request["body"]["ePokerType"].Text));
        Assert.Equal("PLO", Prefs.PokerType.Value);
        Assert.True(game.Shows("No tables open"));
    }

    /// <summary>
    /// A join stays pending until it is refused, the connection is replaced or half a minute has
    /// passed. After 6 seconds without an answer a tap on another row must send nothing, as the
    /// player could end up with two seats.
    /// </summary>
    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("a refusal", 2)]
    [InlineData("a new connection", 2)]
    [InlineData("half a minute", 2)]
    public void No_second_seat_is_asked_for_while_the_first_may_still_be_granted(string meanwhile, int requests)
    {
        game.Tap("Join", beside: "Ghat");
        game.Wait(meanwhile == "half a minute" ? 31 : 6, frame: 0.5);
        if (meanwhile == "a refusal")
            game.Server.Refuse(Join, 409, "Not enough chips");
        else if (meanwhile == "a new connection")
            game.Server.Cut();
        game.Settle();

        game.Tap("Join", beside: "Ridge");

        // Busy in all four cases, either with the first request still open or with the second one
        // just sent.
        Assert.Equal((requests, true), (game.Server.Received(Join).Count, game.IsBusy));
    }

    [Fact]
    public void A_refused_join_says_why_and_leaves_the_list()
    {
        game.Tap("Join", beside: "Ghat");
        game.Server.Refuse(Join, 409, "Not enough chips");

        Assert.Equal("p2", game.Server.Last(Join)["body"]["iProtoId"].Text);
        Assert.Equal(("Join Table", "Not enough chips"), game.Dialog);
        // A refusal has to undo both effects of the tap, the busy overlay and the screen being
        // kept awake.
        Assert.False(game.IsBusy || game.Device.KeepAwake);
        Assert.True(game.Shows("Ridge"));
    }

    [Theory]
    [InlineData("NLO", false)]
    [InlineData("OFC", true)]
    public void A_clubs_row_joins_on_its_own_channel_and_opens_the_table_of_the_snapshots_game(string pokerType, bool isOpenFace)
    {
        var screens = ScreenManager.ins;
        var row = screens.rootCanvas.Spawn(new TableListItem(isClub: true));
        // The row says NLH while the snapshot brings another game, so the test shows which of the
        // two decides.
        row.SetData("c1", "Blinds 10", "6", "200", "1K", "Members", "", "", "NLH");

        game.Tap("Join", beside: "Members");
        game.Server.Reply("club/joinTable");
        // The row is gone before the snapshot arrives, so opening the table must not depend on it.
        row.Node.Destroy();
        game.Server.Push("resGameState", new { _id = "t9", iTableId = "t9", ePokerType = pokerType, eGameType = "cash" });

        Assert.Equal("c1", game.Server.Last("club/joinTable")["body"]["iProtoId"].Text);
        // The snapshot calls its type "cash", yet "club" must be stored, because the join was made
        // from a club row.
        Assert.Equal(("t9", pokerType, "club"), (Prefs.TableId.Value, Prefs.PokerType.Value, Prefs.GameType.Value));
        Assert.Equal(
            (false, !isOpenFace, isOpenFace),
            (screens.rootCanvas.Visible, screens.TableCanvas.Visible, screens.chineseTableCanvas.Visible));
    }
}
