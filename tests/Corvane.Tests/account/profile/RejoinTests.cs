/*
 * Covers the "Already Playing" offer made after sign-in to a player whose profile lists an open
 * table. Most tests put such records into a scripted profile and look at what Join or Leave sends;
 * the others seat the player at a real sandbox table. Join asks for the table's snapshot and goes
 * to a table screen, while Leave picks the channel by the kind of table and returns to the lobby.
 * The last test breaks the connection along the way.
 */
using Corvane.Gameplay;
using Corvane.Sandbox;

namespace Corvane.Tests;

public sealed class RejoinTests
{
    /// <summary>
    /// The lists are written with the club first, yet a poker table wins over a tournament and a
    /// tournament over a club table, so the choice depends on the kind and not on the order in the
    /// profile.
    /// </summary>
    [Theory]
    [InlineData("aClubTable aTournamentTable aPokerTable", "Previous Table", "game/leaveTable", "aPokerTable-1")]
    [InlineData("aClubTable aTournamentTable", "Tournament", "game/leaveTournamentTable", "aTournamentTable-1")]
    [InlineData("aClubTable", "Previous Club Table", "game/leaveTable", "aClubTable-1")]
    public void The_first_open_table_is_offered_and_can_be_left(string lists, string title, string channel, string tableId)
    {
        using var game = Game.SignedIn(arrange: game =>
        {
            // Every list gets two tables, so the expected "-1" also proves that the first record
            // of the list is taken.
            foreach (var list in lists.Split(' '))
                game.Profile[list] = Json.Parse($$"""[{"_id":"{{list}}-1","ePokerType":"NLH"},{"_id":"{{list}}-2"}]""");
        });
        game.Wait(5);
        Assert.Equal((title, "Already Playing"), game.Dialog);

        // Switched on by hand, so that finding it off afterwards shows that leaving cleared it.
        SocketHandler.Instance.showPing = true;
        game.Tap("Leave");
        game.AssertBody(channel, $$"""{"iTableId":"{{tableId}}"}""");
        // Even a refusal ends the visit: the player is back in a usable lobby and not stuck with
        // the offer.
        game.Server.Refuse(channel, 404, "Gone");
        game.Wait(0.5);
        Assert.False(SocketHandler.Instance.showPing);
        Assert.True(game.CanTap("Cash"));
    }

    /// <summary>
    /// The id may be empty or missing altogether; the offer still appears, since the list is not
    /// empty.
    /// </summary>
    [Theory]
    [InlineData("aPokerTable", "Previous Table", """{"_id":""}""")]
    [InlineData("aTournamentTable", "Tournament", """{"eType":"mtt"}""")]
    [InlineData("aClubTable", "Previous Club Table", """{"_id":"","ePokerType":"NLH"}""")]
    public void Leave_sends_nothing_for_a_table_without_an_id(string list, string title, string record)
    {
        using var game = Game.SignedIn(arrange: game => game.Profile[list] = Json.Parse($"[{record}]"));
        game.Wait(1.5);
        Assert.Equal((title, "Already Playing"), game.Dialog);

        game.Tap("Leave");
        game.Wait(1);
        // Both channels are searched, so a request sent on the wrong one would be caught too.
        Assert.Empty(game.Server.Received(PokerEvents.LeaveTable).Concat(game.Server.Received(PokerEvents.LeaveTournamentTable)));
        Assert.True(game.CanTap("Cash"));
    }

    /// <summary>
    /// Tournaments are told apart by eType: "mtt" has its own table and any other value goes to the
    /// spin-up table. For the rest, ePokerType decides between the open-face screen and the usual
    /// one.
    /// </summary>
    [Theory]
    [InlineData("aPokerTable", "NLH", "hold'em")]
    [InlineData("aClubTable", "OFC", "open-face")]
    [InlineData("aTournamentTable", "mtt", "mtt")]
    [InlineData("aTournamentTable", "other", "spin-up")]
    public void Join_asks_for_the_snapshot_at_the_table_of_the_right_kind(string list, string type, string kind)
    {
        // The same value fills both members, so one record serves every kind of list.
        var record = Json.Parse($$"""[{"_id":"t-1","ePokerType":"{{type}}","eType":"{{type}}"}]""");
        using var game = Game.SignedIn(arrange: game => game.Profile[list] = record);
        game.Wait(1.5);
        game.Tap("Join");

        var table = kind switch
        {
            "hold'em" => ScreenManager.ins.TableCanvas.Component<TableScreen>(),
            "open-face" => game.Get<ChineseTable_UI>(),
            "mtt" => TournamentManager.Instance.mttTable,
            _ => TournamentManager.Instance.spinUpTable,
        };
        game.AssertBody("game/refresh", """{"iTableId":"t-1"}""");
        // Searches the whole scene tree, so a second table marked for rejoining would fail the
        // test as well.
        Assert.Same(table, Assert.Single(game.Engine.Root.ComponentsBelow<TableScreen>(), each => each.isRejoin));
        // The snapshot has not been answered yet: the game is busy and the lobby's canvas is
        // already hidden.
        Assert.True(game.IsBusy && !ScreenManager.ins.rootCanvas.Visible);
    }

    [Fact]
    public void Join_lays_the_table_out_for_its_own_game_and_returns_to_the_seat()
    {
        using var game = SeatedAtOmaha();
        game.Screenshot("RejoinPrompt");
        // A banner is opened over the lobby on purpose; joining has to close it, as the last line
        // checks.
        StartupBannerItem.Instance.ShowBanner(new StartupBanner());
        game.WaitUntil(() => StartupBannerItem.Instance.IsOpen);
        game.Tap("Join");
        var visit = game.Account.Tables.Single();
        // The stored game type was NLH, so PLO here shows that joining replaced it with the
        // table's own type before asking for the snapshot.
        Assert.Equal(("PLO", visit.TableId), (Prefs.PokerType.Value, game.Server.Last("game/refresh")["body"]["iTableId"].Text));

        game.WaitUntilIdle();
        game.Wait(3);
        // Finding the name among the table's texts shows that the player has their seat back.
        Assert.Contains(Game.PlayerName, Driver.TextsIn(game.Get<Table_UI>().Node));
        Assert.False(game.CanTap("Cash") || StartupBannerItem.Instance.IsOpen);
    }

    [Fact]
    public void Leave_frees_the_seat_and_the_lobby_stays_usable()
    {
        using var game = SeatedAtOmaha();
        game.Tap("Leave");
        game.Wait(6);

        // The sandbox itself no longer counts the player at a table, so the seat is free on the
        // server too.
        Assert.Empty(game.Account.Tables);
        Assert.True(game.CanTap("Cash"));
        Assert.True(game.Shows("₹" + GS.AbbreviateNumber(game.Account.Cash.Balance)));
    }

    [Fact]
    public void The_offer_survives_a_lost_request_and_a_notice_in_its_way()
    {
        // The first profile request gets no answer, so no offer can appear yet. The table is added
        // and the answer arranged only after that, which means the offer must come from a later
        // request.
        using var game = Game.SignedIn(arrange: game => game.Server.Ignore(PokerEvents.GetProfile));
        game.Profile["aTournamentTable"] = Json.Parse("""[{"_id":"t-1","eType":"mtt"}]""");
        game.Server.Answer(PokerEvents.GetProfile, _ => game.Profile);

        // This notice occupies the dialog when the connection is cut; the offer must still end up
        // on the screen.
        Notice.Show("Table", "You are no longer at this table");
        game.Server.Cut();
        game.Wait(3);
        Assert.Equal(("Tournament", "Already Playing"), game.Dialog);

        game.Tap("Leave");
        // Cuts the connection straight after the tap, before Leave has been given an answer; the
        // offer must not come back.
        game.Server.Cut();
        game.Wait(3);
        Assert.Null(game.Dialog);
    }

    /// <summary>
    /// Seats the player on the server before the client signs in, while the stored preference names
    /// a different game, so a rejoin that trusted the preference would be noticed. The wait gives
    /// the offer time to appear.
    /// </summary>
    static Game SeatedAtOmaha()
    {
        var game = Game.SignedInOnSandbox(game =>
        {
            var tables = game.ServerTables;
            var omaha = tables.Listed.First(rules => rules is { PokerType: "PLO", GameType: "cash" });
            tables.Join(omaha, game.Account.Cash);
            game.Device.Preferences.SetString(Prefs.PokerType.Key, "NLH");
        });
        game.Wait(1.5);
        return game;
    }
}
