using Corvane.Gameplay;
using Corvane.Sandbox;

namespace Corvane.Tests;

/// <summary>Compares what a table shows, at the player's own turn, with what the server knows.</summary>
static class TableAgreement
{
    public static void Check(TableSession session)
    {
        var (ui, table, hand) = (session.Ui, session.Table, session.Table.Hand!);
        Assert.Same(session.Me, table.Turn!.Player);
        Assert.Equal(table.Seated.Select(Expected), ui.cardDeck.PlayPlayers.OrderBy(seat => seat.seatNo).Select(Shown));
        Assert.Equal(session.Me.Id, ui.Bottom.userId);
        Assert.All(ui.cardDeck.PlayPlayers, seat => Assert.Equal(seat.seatNo, ui.pTransform[Array.IndexOf(ui.players, seat)]));

        // Before the flop, all-in antes and blinds can leave pots that hold nothing yet.
        var pots = hand.Pots.Select(pot => pot.Amount).Where(amount => amount > 0).DefaultIfEmpty();
        Assert.Equal(pots.Select(GS.AbbreviateNumber), ui.View.Pots.Where(pot => pot.IsShown).Select(pot => pot.Amount.Text));
        Assert.Equal("POT: " + GS.AbbreviateNumber(hand.Seats.Sum(seat => seat.Bet)), ui.potTxt.Text);
        Assert.Equal(hand.Board, FacesOf(ui.cardDeck.tableCard));

        var mine = hand.SeatOf(session.Me)!;
        Assert.Equal(mine.Hole, FacesOf(ui.Bottom.HoleCards));
        Assert.Empty(FacesOf(ui.players.Where(seat => !seat.IsMe).SelectMany(seat => seat.HoleCards)));
        Assert.Equal(
            hand.Board.Length == 0 ? [] : [LabelOf(hand.Best(mine).Rank, ui.IsOmaha)], Driver.TextsIn(ui.View.Deck.HandFrame));

        string Expected(Sandbox.Player player)
        {
            var seat = hand.SeatOf(player);
            var bet = seat is { Bet: > 0 } ? GS.AbbreviateNumber(seat.Bet) : "";
            return $"{player.Name} {GS.AbbreviateNumber(player.Stack)} bet {bet} in {seat is { Folded: false }}";
        }
    }

    static string Shown(Gameplay.Player seat) =>
        $"{seat.View.Plate.PlayerName.Text} {seat.View.Plate.Chips.Text} "
        + $"bet {string.Concat(Driver.TextsIn(seat.View.bidChipsTxt))} "
        + $"in {!seat.View.Plate.IsDimmed && seat.Card1.Node.IsShown}";

    static int[] FacesOf(IEnumerable<Card> cards) =>
        [.. cards.Where(card => card.Node.IsShown && card.Node.Scale.X > 0 && card.IsFaceUp).Select(card => card.card_o_number)];

    static string LabelOf(HandRank rank, bool isOmaha) =>
        isOmaha ? HandLabels.Omaha((Hand_type)rank.Category) : HandLabels.Holdem((Hand_type)rank.Category);
}
