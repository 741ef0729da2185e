/*
 * Matches each seat of the server's hand to the one chair with the same user id, then compares
 * stack, locked rows, discards and open cards. Rivals must show neither discards nor open cards.
 */
using Corvane.Sandbox;

namespace Corvane.Tests;

/// <summary>Compares the stacks and boards of the open-face table with those of the server's hand.</summary>
static class OpenFaceAgreement
{
    public static void Check(Game game, IReadOnlyList<OpenFaceSeat> seats)
    {
        foreach (var seat in seats)
        {
            var chair = game.OpenFace.players.Single(chair => chair.userId == seat.Player.Id);
            var places = chair.tableCards;
            Assert.Equal(seat.Player.Stack, chair.chips);
            Assert.Equal(seat.Board.Rows, places.Rows.Select(row => OpenFacePlay.CodesIn(row.Where(place => place.isLocked))));
            Assert.Equal(chair.IsMe ? seat.Board.Discard : [], OpenFacePlay.CodesIn(places.discardedCards));
            // Sorted on both sides, as the dealt cards may already lie in different places.
            Assert.Equal(
                chair.IsMe ? seat.Deal.Order() : [],
                OpenFacePlay.CodesIn(places.AllPlaces.Where(place => !place.isLocked)).Order());
        }
    }
}
