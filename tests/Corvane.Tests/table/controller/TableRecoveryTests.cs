/*
 * Checks what a table keeps and what it drops when its connection is renewed or a fresh snapshot
 * arrives. Connection tests either cut the link or leave a request unanswered until a new socket
 * appears, then count sockets and refresh requests. Snapshot tests push events first and then call
 * Refresh, so that the snapshot has something outdated to correct.
 */
namespace Corvane.Tests;

public sealed class TableRecoveryTests : ScriptedTable
{
    [Fact]
    public void A_pre_action_does_not_outlive_the_connection()
    {
        Open();
        Turn(Asha, "check bet");
        Game.Tap("Call Any");

        Game.Server.Cut();
        Game.Wait(0.1);
        // The turn comes after the cut. Had the armed Call Any survived, it would send a call
        // here, so an empty Moves and a waiting CALL 900 button show that it was dropped.
        Turn(Me, "call raise", toCall: 900);
        Game.Wait(1);

        Assert.Empty(Moves);
        Assert.True(Game.CanTap("CALL 900"));
    }

    [Fact]
    public void A_table_in_play_asks_for_its_state_again_on_the_connection_that_the_link_renews_but_not_after_it_is_left()
    {
        OpenAndLeaveARequestUnanswered();
        // Thirty-one seconds outlasts the link's patience with the unanswered request, which gives
        // the second socket.
        Game.Wait(31, frame: 0.25);
        Assert.Equal(2, Game.Server.Sockets.Count);
        Assert.Equal(TableId, Assert.Single(Game.Server.Received(PokerEvents.GameRefresh))["body"]["iTableId"].Text);

        Table.LeaveTable();
        Game.Tap("Yes");
        // The same trigger is repeated after leaving. A third socket proves that the link was
        // renewed again, so the unchanged count of one refresh shows that the table no longer
        // asks.
        LeaveARequestUnanswered();
        Game.Wait(31, frame: 0.25);
        Assert.Equal(3, Game.Server.Sockets.Count);
        Assert.Single(Game.Server.Received(PokerEvents.GameRefresh));
    }

    [Fact]
    public void The_players_turn_outlives_a_renewed_connection_and_its_move_goes_once()
    {
        OpenAndLeaveARequestUnanswered();
        // Stopping at 28 seconds lets the turn begin on the old connection, just before the
        // renewal that the next wait looks for.
        Game.Wait(28, frame: 0.25);
        Turn(Me, "check bet");
        Game.WaitUntil(() => Game.Server.Received(PokerEvents.GameRefresh).Any(), 5);
        Assert.Equal(2, Game.Server.Sockets.Count);
        Game.Server.Push("resGameState", State());
        Game.TapWhenReady("CHECK");
        Game.Wait(1);

        // Refresh requests appear in Moves as well, so they are filtered out before checking that
        // the check went once.
        Assert.Equal(["check"], Moves.Where(move => move != "refresh"));
    }

    // A request that the server never answers makes the link renew the connection once its patience runs out.
    void OpenAndLeaveARequestUnanswered()
    {
        Open();
        Prefs.TableId.Value = TableId;
        LeaveARequestUnanswered();
    }

    void LeaveARequestUnanswered() => Table.RequestInOrder("profile/unanswered", null, _ => { });

    [Theory]
    [InlineData("", 900, "playing", true)]
    [InlineData("As Kd 7c", 900, "playing", false)]
    [InlineData("", 700, "playing", false)]
    [InlineData("", 900, "fold", false)]
    public void A_refresh_takes_away_a_label_that_has_been_overtaken(string board, decimal stack, string state, bool stays)
    {
        // The first row matches what the call left behind: no board, a stack of 900, still
        // playing. The other rows change one of these each, and any such change must remove the
        // label.
        Open();
        Act(Asha, "call", balance: 900);
        var snapshot = State(Seat(Me, 6), Seat(Asha, 7, stack, state), Seat(Bala, 2));
        snapshot["aCommunityCard"] = Codes(board);

        Refresh(snapshot);

        Assert.Equal(stays, Game.Shows("CALL"));
    }

    [Fact]
    public void A_refresh_stops_the_timer_of_a_rival_whose_move_may_have_been_missed()
    {
        Open();
        Turn(Asha, "check bet");

        Refresh(State());

        Assert.False(Table.SeatOf(Asha)!.View.Plate.IsToAct);
    }

    [Theory]
    [InlineData(0.1)]
    [InlineData(1)]
    public void A_player_who_joins_just_before_the_deal_gets_cards(double secondsAfterSnapshot)
    {
        Open();
        Refresh(State(Seat(Me, 6), Seat(Asha, 7)));
        Game.Wait(secondsAfterSnapshot);

        Push("resPlayerJoined", Seat(Bala, 2));
        // The deal follows the join with no wait between them, so the newcomer must be ready to
        // receive cards even when the join comes 0.1 seconds after a snapshot.
        Deal(Seat(Me, 6), Seat(Asha, 7), Seat(Bala, 2));
        Game.Wait(4);

        Assert.Equal("? ?", CardsOf(Bala));
    }

    [Fact]
    public void A_player_who_went_broke_while_offline_can_top_up_whatever_an_earlier_table_left_behind()
    {
        // The stored balance of 50,000 would cover the 200 chips asked for. The top-up must still
        // be offered, because the refusal and not this leftover value tells what the player has.
        Prefs.CurrentBalance.Value = 50_000;
        Open();
        // The snapshot leaves Me out, which takes the player's seat away and makes Sit Here
        // available.
        Refresh(State(Seat(Asha, 7), Seat(Bala, 2)));

        Game.TapWhenReady("Sit Here");
        Game.Server.Refuse(PokerEvents.TakeSeat, 419, "You need at least 200 chips to sit down");

        Game.WaitUntil(() => Game.CanTap("Top-up amount"), seconds: 5);
    }
}
