/*
 * Plays one seat at an open-face table and checks the chairs on screen against the dealer. Act
 * drags cards to free places and then confirms, while Compare reads both sides and changes
 * neither.
 */
using Corvane.Gameplay;
using Corvane.Sandbox;

namespace Corvane.Tests.Soaking;

/// <summary>A seat at one of the open-face tables of those names.</summary>
sealed class OpenFaceSitting(Game game, Random random, params string[] names) : Sitting(game, random)
{
    public override bool IsDue => Dealer.Turn?.Player is { IsBot: false };

    public override bool IsOffered => Shown is ChineseTable_UI { confirmBtns.IsShown: true } && Game.CanTap("Confirm");

    /// <summary>
    /// With false, a pause does not by itself mark the table stale, so RoughVisit trusts it again
    /// once the settling time is over.
    /// </summary>
    public override bool RefreshesOnResume => false;

    public override string Street => $"hand {Dealer.Round}";

    protected override IEnumerable<TableScreen?> Candidates => Game.Scene == SceneName.Poker ? [TableScreen.For("OFC")] : [];

    OpenFaceTable Dealer => Game.OpenFaceDealer;

    public override void Join() => Game.JoinOpenFace(AnyOf(names));

    // It goes by the screen alone, which may be behind the server.
    public override void Act()
    {
        var board = Game.OpenFace.OwnChair.tableCards;
        // The list is fixed before dragging changes which places are filled. The first card stays:
        // of three, two are dragged, and a single one is left alone.
        foreach (var card in board.userCards.Where(place => place.IsFilled).Skip(1).ToList())
        {
            // Free places are looked up anew for each card, since the last drag may have taken
            // one.
            if (board.RowPlaces.Where(place => !place.IsFilled).ToList() is { Count: > 0 } free)
                Game.DragCard(card, AnyOf(free));
        }

        if (IsOffered)
            Game.Tap("Confirm");
    }

    public override void Compare()
    {
        var chairs = Game.OpenFace.players.Where(chair => chair.isSeated).ToList();
        Assert.Equal(
            Dealer.Seated.Select(player => (player.Name, player.Stack)),
            chairs.OrderBy(chair => chair.seatNo).Select(chair => (chair.username, chair.chips)));
        Assert.Equal(Me!.IsSeated, Game.OpenFace.OwnChair.IsMe);
        Assert.True(IsDue || !Game.OpenFace.confirmBtns.IsShown, "Confirm is offered out of turn.");
        Assert.All(chairs.Where(chair => chair.View.Seat.IsToAct), chair => Assert.Equal(Dealer.Turn?.Player.Id, chair.userId));
        // With no cards dealt, the check of the hand and of the dealer icon is left out.
        if (Dealer.Hand.Count == 0)
            return;
        OpenFaceAgreement.Check(Game, Dealer.Hand);
        Assert.Equal([Dealer.Dealer!.Id], chairs.Where(chair => chair.DealerIcon.IsShown).Select(chair => chair.userId));
    }
}
