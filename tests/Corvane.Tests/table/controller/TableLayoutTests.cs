/*
 * Checks the geometry of the drawn poker table: nothing overlaps when it is crowded, the seats
 * keep off the sides of a tall window, and enlarged winning cards stay on screen with their ranks
 * in view. The tests set up a table through helpers inherited from ScriptedTable, let game time
 * pass so that movement can settle, and then measure the live nodes. BodyOf names the parts that
 * count as one seat wherever seats are measured.
 */
using Corvane.Gameplay;

namespace Corvane.Tests;

public sealed class TableLayoutTests : ScriptedTable
{
    [Theory]
    [InlineData(3)]
    [InlineData(6)]
    [InlineData(9)]
    public void Nothing_overlaps_at_a_full_table_with_long_names_four_cards_and_side_pots(int seats)
    {
        var users = Enumerable.Range(0, seats).Select(seat => seat == 0 ? Me : $"Maharaja_of_Mysore_{seat}").ToArray();
        var state = State([.. users.Select((user, seat) => Seat(user, seat, 888_880, cards: "Th Td Qs Ac"))]);
        state["aCommunityCard"] = Codes("Ts 9s 4d Kc 2h");
        Open(state, "PLO", seats);
        Pot("river", $"[{string.Join(',', users.Select(_ => "[88880]"))}]", [.. users.Select(user => (user, 88_880m))]);
        // Gives all seats an action label and a dealer icon at once, so that both are present in
        // the overlap check whichever seat would hold them in a real hand.
        foreach (var seat in Table.players)
        {
            Act(seat.userId, "raise", 888_880);
            seat.ShowDealer();
        }

        Turn(users[1], "call raise");
        Table.autoToggleBtn.Active = true;
        Game.Wait(3.5);
        Game.Screenshot($"table-{seats}-seats");

        var view = Table.View;
        Node[] furniture =
        [
            .. view.Pots.Where(pot => pot.Active), .. view.Deck.Board.Select(card => card.Node), view.potTxt, view.Deck.HandFrame,
            view.Deck.Dealer, view.Header, view.Topup, Table.HandBar.Meter, view.PreActions, view.Actions.Fold,
            .. Table.players.SelectMany(seat => new[] { seat.View.bidChipsTxt, seat.View.DealerIcon }),
        ];
        // A furniture node forms a group of its own, but a seat's portrait, plate, action label
        // and cards share one. Parts of the same seat may therefore overlap each other, while
        // touching a neighbour or any furniture fails.
        Node[][] things = [.. furniture.Select(node => new[] { node }), .. Table.players.Select(BodyOf)];
        // A shortened label is tolerated only when its text is one of the user names.
        Assert.Empty(Driver.ShownIn(Table.Node).OfType<Label>().Where(label => label.IsTruncated)
            .Select(label => label.Text).Except(users));
        // Pairing a group with the later ones tests each pair once. Joining the hits into text
        // makes a failure list the nodes that collide and their rectangles.
        Assert.Equal("", string.Join('\n',
            from pair in things.SelectMany((first, index) => things.Skip(index + 1), (First, Second) => (First, Second))
            from a in pair.First
            from b in pair.Second
            where !a.ScreenRect.Intersect(b.ScreenRect).IsEmpty
            select $"{a} {a.ScreenRect} and {b} {b.ScreenRect}"));
    }

    [Fact]
    public void The_seats_keep_clear_of_the_edges_of_the_tallest_window()
    {
        Open(State([.. Enumerable.Range(0, 9).Select(seat => Seat(seat == 0 ? Me : $"Rival{seat}", seat))]), "NLH", 9);
        Game.Engine.Viewport.Resize(1080, 2400);
        Game.Wait(1);
        Game.Screenshot("table-tall");

        // The window is 1080 pixels wide, so 540 is its centre line. The measured point has local
        // X zero, and it may lie at most TableLayout.EdgeX plus one pixel from that line.
        Assert.All(Table.players.SelectMany(BodyOf), part => Assert.InRange(
            Math.Abs(Game.Engine.Viewport.ToPixel(part.ToWorld(part.Size with { X = 0 })).X - 540), 0, TableLayout.EdgeX + 1));
    }

    [Theory]
    [InlineData("NLH", 9, "Th Td")]
    [InlineData("PLO", 6, "Th 2c Td Ac")]
    public void Enlarged_winning_cards_stay_on_the_screen_and_hide_no_rank(string game, int seats, string cards)
    {
        var users = Enumerable.Range(0, seats).Select(seat => seat == 0 ? Me : $"Player {seat}").ToArray();
        Open(State([.. users.Select((user, seat) => Seat(user, seat, cards: cards))]), game);

        foreach (var winner in users)
        {
            Showdown(winner, 1100, "Th Td", (0, 100));
            Game.Wait(2);

            // Sibling order is the order of drawing, so the list runs from the rearmost card to
            // the front one, which the last assertion relies on.
            var hand = Table.SeatOf(winner)!.HoleCards.Where(card => card.Node.IsShown)
                .OrderBy(card => card.Node.SiblingIndex).ToList();
            Assert.Equal(hand.Select(card => card.Node.Scale.X < 1.5f), hand.Select(card => card.IsDimmed));
            // Half is half the drawn width, so the scale has to be multiplied in: an enlarged card
            // reaches further than its Size says.
            var spans = hand.ConvertAll(card => (
                Middle: card.Node.WorldCenter.X - Table.Node.WorldCenter.X, Half: card.Node.Size.X * card.Node.Scale.X / 2));
            Assert.All(spans, span => Assert.InRange(Math.Abs(span.Middle) + span.Half, 0, 540));
            // The next card's left edge must lie right of this card's middle, which keeps the left
            // half uncovered. With middles at 0 and 70 and a half width of 60, the edge is at 10
            // and passes.
            Assert.All(spans.Zip(spans.Skip(1)), pair => Assert.True(pair.Second.Middle - pair.Second.Half > pair.First.Middle));
        }
    }

    static Node[] BodyOf(Player seat) =>
        [seat.View.Plate.Portrait, seat.View.Plate.Plate, seat.playerActionObj, .. seat.HoleCards.Select(card => card.Node)];
}
