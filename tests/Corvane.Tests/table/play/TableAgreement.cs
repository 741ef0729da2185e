/*
 * Holds the comparisons that table tests share, with the server's side read from session.Table and
 * the client's from session.Ui. Check requires the player's turn and then calls CheckHand, which
 * needs a hand under way and itself calls CheckSeats; CheckSeats can also be used between hands.
 * Values are mostly compared as the texts on screen, so the server's numbers go through the same
 * formatting first.
 */
using Corvane.Gameplay;
using Corvane.Sandbox;

namespace Corvane.Tests;

/// <summary>Compares what a table shows with what the server knows.</summary>
static class TableAgreement
{
    /// <summary>At the player's own turn.</summary>
    public static void Check(TableSession session)
    {
        Assert.Same(session.Me, session.Table.Turn!.Player);
        CheckHand(session);
    }

    /// <summary>At any moment of a hand at which no animation is under way.</summary>
    public static void CheckHand(TableSession session)
    {
        var (ui, table, hand) = (session.Ui, session.Table, session.Table.Hand!);
        CheckSeats(session);
        // Expected and Shown build the same sentence from the two sides, so their wording has to
        // change together.
        Assert.Equal(table.Seated.Select(Expected), ui.cardDeck.PlayPlayers.OrderBy(seat => seat.seatNo).Select(Shown));

        // Before the flop, all-in antes and blinds can leave pots that hold nothing yet, and none of them is drawn.
        var pots = hand.Pots.Select(pot => pot.Amount).Where(amount => amount > 0);
        Assert.Equal(pots.Select(GS.AbbreviateNumber), ui.View.Pots.Where(pot => pot.IsShown).Select(pot => pot.Amount.Text));
        Assert.Equal("POT: " + GS.AbbreviateNumber(hand.Seats.Sum(seat => seat.Bet)), ui.potTxt.Text);
        Assert.Equal(hand.Board, FacesOf(ui.cardDeck.tableCard));

        // Null when the player was not dealt in or has folded, and then neither face-up hole cards
        // nor a hand label are expected.
        var mine = table.IsInHand(session.Me) && hand.SeatOf(session.Me) is { Folded: false } live ? live : null;
        Assert.Equal(mine?.Hole ?? [], FacesOf(ui.Bottom.HoleCards));
        // Other players' cards have to be face down, so this does not fit a showdown.
        Assert.Empty(FacesOf(ui.players.Where(seat => !seat.IsMe).SelectMany(seat => seat.HoleCards)));
        Assert.Equal(
            mine is null || hand.Board.Length == 0 ? [] : [LabelOf(hand.Best(mine).Rank, ui.IsOmaha)],
            Driver.TextsIn(ui.View.Deck.HandFrame));

        string Expected(Sandbox.Player player)
        {
            // A seated player who was not dealt in has no seat in the hand, which reads as no bet
            // and "in False".
            var seat = hand.SeatOf(player);
            var bet = seat is { Bet: > 0 } ? GS.AbbreviateNumber(seat.Bet) : "";
            return $"{player.Name} bet {bet} in {seat is { Folded: false }}";
        }
    }

    /// <summary>Who sits where, and with what stack.</summary>
    public static void CheckSeats(TableSession session)
    {
        var (ui, seats) = (session.Ui, session.Ui.cardDeck.PlayPlayers.OrderBy(seat => seat.seatNo));
        Assert.Equal(
            session.Table.Seated.Select(player => (player.Seat, player.Name, GS.AbbreviateNumber(player.Stack))),
            seats.Select(seat => (seat.seatNo, seat.View.Plate.PlayerName.Text, seat.View.Plate.Chips.Text)));
        Assert.Equal(session.Me.IsSeated, ui.Bottom.userId == session.Me.Id);
        // Ties each drawn place to its chair: pTransform, at the index of the player's view, holds
        // the seat number.
        Assert.All(seats, seat => Assert.Equal(seat.seatNo, ui.pTransform[Array.IndexOf(ui.players, seat)]));
    }

    static string Shown(Gameplay.Player seat) =>
        $"{seat.View.Plate.PlayerName.Text} bet {string.Concat(Driver.TextsIn(seat.View.bidChipsTxt))} "
        + $"in {!seat.View.Plate.IsDimmed && seat.Card1.Node.IsShown}";

    /// <summary>
    /// A card scaled to no width cannot be seen, so it is left out even when it counts as face up.
    /// </summary>
    static int[] FacesOf(IEnumerable<Card> cards) =>
        [.. cards.Where(card => card.Node.IsShown && card.Node.Scale.X > 0 && card.IsFaceUp).Select(card => card.card_o_number)];

    /// <summary>
    /// The casts rely on both enums numbering the categories alike.
    /// </summary>
    static string LabelOf(HandRank rank, bool isOmaha) =>
        isOmaha ? HandLabels.Omaha((Hand_type)rank.Category) : HandLabels.Holdem((Hand_type)rank.Category);
}
