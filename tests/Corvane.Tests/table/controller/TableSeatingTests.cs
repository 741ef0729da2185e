/*
 * Checks who sits where and how joining, standing up, refreshing and leaving change the table.
 * Tests feed it snapshots and pushed events, then read the seating back through Slots, the cards
 * through CardsOf and the messages sent through Moves. Seat numbers come from the server, while
 * slots are places on the screen, turned so that the player is at the bottom. RecordingHost takes
 * the place of the tournament screen and notes the calls it gets.
 */
using Corvane.Gameplay;

namespace Corvane.Tests;

public sealed class TableSeatingTests : ScriptedTable
{
    /// <summary>Who sits in each slot, with a dash for an empty one.</summary>
    string Slots => string.Join(' ', Table.players.Select(seat => seat.IsMe ? "me" : seat.isSeated ? seat.userId : "-"));

    [Fact]
    public void A_snapshot_seats_the_player_at_the_bottom_and_skips_what_it_cannot_show()
    {
        var state = State(
            Seat(Me, 6, cards: "Kh 9h"), Seat(Asha, 7), Seat("Far", 9), Seat("Standing", -1), Seat(Bala, 2, state: "fold"));
        (state["aCommunityCard"], state["aPot"]) = (Json.Parse("[11, 99, 24, 7]"), Json.Parse("[[10, 20.5], [5]]"));

        // Four board codes go in and three cards are expected to open, so one is skipped. Each
        // inner pot list is summed, which turns 10 and 20.5 into 30.50 beside a second pot of 5.
        Open(state);
        Game.Wait(1);

        // On nine places the slot is (4 + own seat - seat) modulo 9. With the player in seat 6,
        // seat 7 gives slot 3 and seat 2 gives 8. Seats 9 and -1 have no place and are left out.
        Assert.Equal("- - - Asha me - - - Bala", Slots);
        Assert.Equal(("Kh 9h", "? ?", ""), (CardsOf(Me), CardsOf(Asha), CardsOf(Bala)));
        Assert.Equal(3, OpenBoardCards);
        Assert.Superset(
            new HashSet<string> { "Blinds: 5/10 Ante: 0", "Id: t1", "30.50", "5", "Full House" }, Game.Texts.ToHashSet());
    }

    [Theory]
    [InlineData("playing", false)]
    [InlineData("fold", true)]
    public void A_portrait_is_grey_while_pressed_and_stays_so_only_out_of_the_hand(string state, bool staysGrey)
    {
        Open(State(Seat(Me, 6), Seat(Asha, 7, state: state)));
        // Waits for loading and dialogs to clear, so that the press reaches the portrait.
        Game.WaitUntil(() => !Game.IsBusy && Game.Dialog is null);
        var plate = Table.SeatOf(Asha)!.View.Plate;

        // A drag that ends where it starts is a plain press, and the callback looks at the
        // portrait while it is still held.
        Game.Drag(plate.WorldCenter, plate.WorldCenter, () => Assert.True(plate.IsPortraitDimmed));

        Assert.Equal(staysGrey, plate.IsPortraitDimmed);
    }

    [Fact]
    public void A_refresh_corrects_a_name_and_a_seat_number_and_finds_the_player_after_a_profile_without_an_id()
    {
        var state = State();
        state["aParticipant"][1]["sUserName"] = "garbled";
        Open(state);
        // Puts the player in seat 3 although the snapshot says 6, and the profile reply then
        // arrives without an id. The refresh has to recognise the player all the same and restore
        // seat 6.
        Table.Bottom.SitDown(Me, Me, 1000, sNo: 3, pAvatar: "");
        Game.Server.Reply(PokerEvents.GetProfile, new { nChips = 500 });

        Refresh(State());
        Game.Wait(1);

        Assert.Equal("- - - Asha me - - - Bala", Slots);
        Assert.Equal((6, true, false), (Table.Bottom.seatNo, Game.Shows(Asha), Game.Shows("garbled")));
    }

    [Fact]
    public void A_refresh_that_names_a_game_of_the_other_table_leads_to_the_lobby()
    {
        Open();
        // The table is kept in a local because the final check is about this very instance, after
        // the lobby has replaced it.
        var (table, state) = (Table, State());
        state["ePokerType"] = "OFC";

        Refresh(state);
        Game.Wait(3);

        Assert.False(table.IsAlive);
    }

    [Fact]
    public void A_refresh_brings_stacks_folds_cards_and_the_board_up_to_date()
    {
        Open();
        // The table is first taken further than the snapshot: four board cards against three, and
        // Bala folded against playing. The refresh must therefore undo things as well as add them.
        Board("2s 3s 4s 5s");
        Act(Bala, "fold");
        Game.Wait(2);
        var state = State(Seat(Me, 6, 640, cards: "As Ad"), Seat(Asha, 7, 12.5m, "fold"), Seat(Bala, 2, 2000));
        state["aCommunityCard"] = Codes("Ac 7d 9h");

        Refresh(state);
        Game.Wait(2);

        Assert.Equal(("As Ad", "", "? ?"), (CardsOf(Me), CardsOf(Asha), CardsOf(Bala)));
        Assert.Equal(3, OpenBoardCards);
        Assert.Superset(new HashSet<string> { "640", "12.50", "2K", "Three Of Kind" }, Game.Texts.ToHashSet());
    }

    [Fact]
    public void A_held_back_join_is_replayed_once_and_a_pending_one_ends_when_its_player_leaves()
    {
        Open();
        // The snapshot comes just before the joins, which is what gets them held back. Held
        // appears once the wait is over, while Gone leaves within its wait and must never be
        // seated.
        Refresh(State());
        Push("resPlayerJoined", Seat("Held", 0));
        Game.Wait(1);
        Push("resPlayerJoined", Seat("Gone", 1));
        Push("resPlayerLeft", new { iUserId = "Gone" });
        Game.Wait(2);
        Assert.Equal("- Held - Asha me - - - Bala", Slots);

        Push("resPlayerLeft", new { iUserId = "Held" });
        Assert.True(Game.Shows("Held Left"));
        // A second refresh would seat Held again if the replayed join were still stored.
        Refresh(State());
        Game.Wait(3);
        Assert.Equal("- - - Asha me - - - Bala", Slots);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Standing_up_and_sitting_elsewhere_turns_the_table_without_losing_anyone(bool replyFirst)
    {
        Open(State(Seat(Me, 6), Seat(Asha, 7), Seat(Bala, 8)));
        Table.Standup();
        // The reply and the push may come in either order. The balance is carried by the push
        // alone, so it must end at 850.5 both ways.
        Action[] answers =
            [() => Game.Server.Reply("game/standup"), () => Push("resStandup", new { iUserId = Me, nBalance = 850.5 })];
        Array.ForEach(replyFirst ? answers : [answers[1], answers[0]], answer => answer());
        Assert.Equal(850.5m, Prefs.CurrentBalance.Value);

        // Slot 5 stands for seat 5 while the player's old seat 6 is still at the bottom. Once
        // seated, the table turns: Asha moves from slot 3 to 2 and Bala from 2 to 1.
        Game.Tap(Table.players[5].SitHere);
        Push("resPlayerJoined", Seat(Me, 5));
        Game.Wait(0.6);

        Assert.Equal(5, Game.Server.Last("game/takeSeat")["body"]["nSeat"].Int);
        Assert.Equal("- Bala Asha - me - - - -", Slots);
        Assert.Equal(["standup", "takeSeat", "refresh"], Moves);
    }

    [Fact]
    public void A_watcher_is_shown_nothing_of_the_bottom_players_hand_and_can_sit_down()
    {
        var state = State(Seat(Asha, 2, cards: "As Ad Ks Kd"), Seat(Bala, 3, cards: "2c 3c 4c 5c"));
        state["aCommunityCard"] = Codes("Ac 7d 9h");
        Open(state, "PLO");
        Game.Wait(2);
        // The snapshot holds the faces of Asha's cards, yet a watcher must see four backs and no
        // hand description.
        Assert.Equal(("? ? ? ?", ""), (CardsOf(Asha), Table.cardDeck.handInfoTxt.Text));

        Game.Tap(Table.players[0].SitHere);
        Push("resPlayerJoined", Seat(Me, 5));
        Game.Wait(0.6);

        // On six places the bottom is slot 3, so with the player in seat 5, seat 2 wraps round to
        // slot 0 and seat 3 goes to slot 5.
        Assert.Equal("Asha - - me - Bala", Slots);
    }

    [Fact]
    public void A_refused_seat_or_a_lost_stack_offers_a_top_up()
    {
        Open();
        Push("resStandup", new { iUserId = Me, nBalance = 199.5 });
        Assert.True(Game.Get<TopupUI>().Node.IsShown);
        Game.Wait(0.4);
        // Closes the first top-up, so that the one found at the end must come from the refused
        // seat.
        Game.Press(Key.Escape);
        Game.Wait(0.3);
        Assert.Null(Game.Dialog);

        Game.Tap("Sit Here");
        Game.Server.Refuse("game/takeSeat", 419, "Too few chips");

        Assert.Equal(("Take Seat", "Too few chips"), Game.Dialog);
        Assert.True(Game.Get<TopupUI>().Node.IsShown);
    }

    [Fact]
    public void A_tournament_table_keeps_its_host_informed_and_leaves_on_its_own_channel()
    {
        // The host has to exist before the table opens, since the first expected call reports that
        // two of the three seats are filled and the table is waiting.
        var host = new RecordingHost();
        Game.Engine.Root.Spawn(host).Node.SiblingIndex = 0;
        var state = State(Seat(Me, 0, cards: ""), Seat(Asha, 1, cards: ""));
        state["eType"] = "spin-up";
        Open(state, tournamentSeats: 3);

        Push("resPlayerJoined", Seat(Bala, 2));
        Game.Wait(1.4);
        Deal(Seat(Me, 0), Seat(Asha, 1), Seat(Bala, 2));
        Push("resShowdown", new { aParticipant = new[] { Seat(Asha, 1, 1500), Seat(Bala, 2, 1500), Seat(Me, 0, 0) } });
        Game.Wait(1.1);
        Push("resStandup", new { iUserId = Me, nBalance = 0 });
        Assert.Equal(("Spin Up", "You lose"), Game.Dialog);
        Game.TapWhenReady("Leave");

        // Waiting starts at opening and ends when Bala takes the third seat. The deal then hides
        // the timers, which the host notes as "deal", and the ranking follows.
        Assert.Equal(["wait True", "wait False", "deal", "rank 2"], host.Calls);
        Assert.Equal(["leaveTournamentTable"], Moves);
    }

    [Fact]
    public void Whatever_the_reply_leaving_ends_the_table_with_its_handlers_and_its_deal()
    {
        Open();
        Game.Wait(2);
        Assert.True(Game.Shows("24 ms"));
        var old = Table;

        Game.Press(Key.Escape);
        Game.TapWhenReady("Yes");
        // A refusal is used here because leaving must end the table even when the server answers
        // with an error.
        Game.Server.Refuse("game/leaveTable", 500, "Broken");
        Deal(Seat(Me, 6), Seat(Asha, 7));
        Game.WaitUntil(() => !old.IsAlive);

        Assert.False(SocketEventManager.Instance.HasListener("resPlayerTurn") || SocketHandler.Instance.showPing);
        Game.Wait(1);
        // Sounds played so far are cleared, so anything found afterwards would come from the
        // dealing call below.
        Game.Device.Audio.Played.Clear();
        Table.View.Deck.Dealer.CallCardDistribute();
        Assert.Empty(Game.Device.Audio.Played);
    }

    [Fact]
    public void A_departure_told_by_both_push_and_reply_loads_the_lobby_once()
    {
        Open();
        var old = Table;
        Game.Press(Key.Escape);
        Game.TapWhenReady("Yes");

        Push("resPlayerLeft", new { iUserId = Me });
        Game.Server.Reply("game/leaveTable");
        Game.WaitUntil(() => !old.IsAlive);
        // This is the table present after the first load. A second load would replace it during
        // the following two seconds, so its being alive shows that there was one.
        var fresh = Table;
        Game.Wait(2);

        Assert.True(fresh.IsAlive);
    }

    /// <summary>
    /// Writes the calls down as text in the order they come, so that one list comparison checks
    /// both content and sequence. OnRefreshFailed leaves no entry.
    /// </summary>
    sealed class RecordingHost : Component, ITournamentHost
    {
        public List<string> Calls { get; } = [];

        public void ToggleWaitPlayers(bool toggle) => Calls.Add($"wait {toggle}");

        public void MTTWaitTimer(string scheduleDate) => Calls.Add($"start {scheduleDate}");

        public void SetRanking(int rank) => Calls.Add($"rank {rank}");

        public void HideAllTimer() => Calls.Add("deal");

        public void SpinUpRejoinTable(Json GameData) => Calls.Add("spin-up");

        public void MttRejoinTable(Json GameData) => Calls.Add("mtt");

        public void OnRefreshFailed(Json snapshot) { }
    }
}
