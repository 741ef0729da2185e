/*
 * Moves cards by pointer on a table caught in the middle of a hand, and checks that no card is
 * lost, doubled or wrongly freed. The table is loaded from MidHand anew for each test, as xUnit
 * creates an instance per test and disposes it afterwards. One test drags at random and checks the
 * rules after each move; the others follow an exchange, a confirmation, its refusal and a hand
 * that the server plays itself.
 */
using Corvane.Gameplay;
using CsCheck;
using static Corvane.Testing.OpenFacePlay;
using static Corvane.Tests.ScriptedOpenFace;

namespace Corvane.Tests;

public sealed class DraggingTests : IDisposable
{
    /// <summary>
    /// The own cards are 0 to 10: seven in the rows, one discarded and 8, 9, 10 still to place. The
    /// random test counts on this run being complete.
    /// </summary>
    static readonly Json[] MidHand =
    [
        Seat(Me, 0, hand: """{ "top": [0], "middle": [1, 2], "bottom": [3, 4, 5, 6], "discard": [7], "deal": [8, 9, 10] }"""),
        Seat("Asha", 1, hand: """{ "top": [20], "bottom": [21, 22], "deal": [23, 24, 25] }"""),
    ];

    readonly ScriptedOpenFace play = Loaded(MidHand);

    Game Game => play.Game;

    ChineseTableCards Board => play.Board;

    public void Dispose() => play.Dispose();

    [Fact]
    public void No_sequence_of_drags_loses_or_doubles_a_card_or_moves_a_locked_one()
    {
        var rival = play.Table.players[1].tableCards;
        ChineseCard[] places = [.. Board.AllPlaces, .. rival.AllPlaces];
        // Two picks in three fall on the dealt places and the top row, where free cards and free
        // places lie; the rest may hit locked or rival places.
        var spot = Gen.Frequency((1, AnyOf(places)), (2, AnyOf([.. Board.userCards, .. Board.topRow])));
        var fixedCards = places.Where(place => place.isLocked).Union(rival.AllPlaces).ToDictionary(place => place, Face);

        // Run on this thread, which is the engine's; a short pause grabs cards that are still settling.
        var sequences = Gen.Select(spot, spot, Gen.Double[0, 0.2]).Array[1, 25];
        var random = new PCG(1, 2026);
        for (var run = 0; run < 60; run++)
        {
            play.Refresh(MidHand);
            foreach (var (from, to, pause) in sequences.Generate(random, null, out _))
            {
                Game.Drag(from.Node, to.Node);
                // A refused drag, such as a third placed card, can open a dialog that would cover
                // the next one.
                Alert.Instance.ForceHide();
                Game.Wait(pause);

                Assert.Equal(Enumerable.Range(0, 11), CodesIn(Board.AllPlaces).Order());
                Assert.All(fixedCards, pair => Assert.Equal(pair.Value, Face(pair.Key)));
                // The count is that of dealt cards laid in the rows: with one left in userCards it
                // is 3 - 1 = 2, its upper limit.
                Assert.Equal(3 - CodesIn(Board.userCards).Length, play.Table.givenCardCount);
                Assert.InRange(play.Table.givenCardCount, 0, 2);
            }

            Game.Wait(0.3);
            Assert.All(places, place => Assert.Equal((Vector2.Zero, false), (place.View.Card.Position, place.View.Card.Lifted)));
            Assert.All(places, place => Assert.Equal(CardDeck.GetCardSprite(place.card_name), Face(place)));
        }

        static Gen<ChineseCard> AnyOf(ChineseCard[] some) => Gen.Int[0, some.Length - 1].Select(index => some[index]);

        static Sprite? Face(ChineseCard place) => place.View.Face.Sprite;
    }

    [Fact]
    public void A_placed_card_can_be_exchanged_for_the_one_left_over_or_taken_back()
    {
        Game.DragCard(Board.userCards[0], Board.topRow[1]);
        Game.DragCard(Board.userCards[1], Board.topRow[2]);
        // Card 10 takes the place of 8, which goes back to the third dealt place. This is an
        // exchange, not a third placement, so no dialog appears. Then 9 returns to the first
        // place, giving 9, 8.
        Game.DragCard(Board.userCards[2], Board.topRow[1]);
        Game.DragCard(Board.topRow[2], Board.userCards[0]);

        Assert.Null(Game.Dialog);
        Assert.Equal([0, 10], CodesIn(Board.topRow));
        Assert.Equal([9, 8], CodesIn(Board.userCards));
    }

    [Fact]
    public void A_confirmation_locks_nothing_until_it_is_whole_and_a_refused_one_can_be_mended()
    {
        play.Turn(Me);
        Game.DragCard(Board.userCards[0], Board.topRow[1]);
        Game.TapWhenReady("Confirm");
        Assert.Equal(("Cards", "Please play 2 cards for this turn"), Game.Dialog);
        Assert.True(Board.topRow[1].IsMovable);

        Game.Wait(3);
        Game.DragCard(Board.userCards[1], Board.topRow[2]);
        Game.DoubleTap("Confirm");
        Assert.Single(Game.Server.Received(PokerEvents.ConfirmHand));
        Assert.False(Board.topRow[1].IsMovable);

        Game.Server.Refuse(PokerEvents.ConfirmHand, 419, "Try again");
        Assert.Equal(("Confirm Hand", "Try again"), Game.Dialog);
        // The refusal frees only the cards of this street; 0 to 6 were locked before it.
        Assert.Equal([8, 9], CodesIn(Board.RowPlaces.Where(place => place.IsMovable)));
        Game.WaitUntil(() => Game.CanTap("Confirm"));
    }

    [Fact]
    public void A_street_that_the_server_plays_takes_the_card_from_the_pointer_and_outlasts_a_late_refusal()
    {
        play.Turn(Me);
        Game.DragCard(Board.userCards[0], Board.topRow[1]);
        Game.DragCard(Board.userCards[1], Board.topRow[2]);
        Game.TapWhenReady("Confirm");

        var hand = Json.Parse("""{ "top": [0, 10], "middle": [1, 2, 9], "bottom": [3, 4, 5, 6], "discard": [7, 8] }""");
        // Card 10 is held by the pointer when the server's hand arrives and puts it on top.
        // Neither the release nor the refusal that follows may undo that hand.
        Game.Drag(
            Board.userCards[2].Node.WorldCenter,
            Board.middleRow[4].Node.WorldCenter,
            beforeRelease: () => play.Push(PokerEvents.ResPlayerHand, new { iUserId = Me, hand }));
        Game.Server.Refuse(PokerEvents.ConfirmHand, 419, "It is not your turn");
        Game.Wait(3);

        Assert.Equal([0, 10, 1, 2, 9, 3, 4, 5, 6, 7, 8], CodesIn(Board.AllPlaces));
        Assert.DoesNotContain(Board.AllPlaces, place => place.IsMovable || place.View.Card.Lifted);
        Assert.False(Game.CanTap("Confirm"));
    }
}
