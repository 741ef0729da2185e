using Corvane.Gameplay;
using Corvane.Sandbox;

namespace Corvane.Testing;

/// <summary>Plays open-face poker as a person does, by dragging cards and tapping Confirm.</summary>
public static class OpenFacePlay
{
    // Long enough for a card that was let go to have settled.
    const double SettleSeconds = 0.15, Frame = 0.05;

    extension(Game game)
    {
        public ChineseTable_UI OpenFace => game.Get<ChineseTable_UI>();

        /// <summary>The sandbox's side of the table that the player is at.</summary>
        public OpenFaceTable OpenFaceDealer =>
            (OpenFaceTable)game.ServerTable!;

        /// <summary>Joins one of the sandbox's listed tables by its name, and waits until it has been laid.</summary>
        public OpenFaceTable JoinOpenFace(string name)
        {
            TableJoin.Listed.Start(game.ServerTables.Listed.Single(rules => rules.Name == name).Id, name);
            game.WaitUntil(() => game.OpenFace is { setBackOption: true, isSettingTable: false });
            return game.OpenFaceDealer;
        }

        /// <summary>Waits until the player may confirm; false if the hand has been scored first.</summary>
        public bool WaitForOpenFaceTurn()
        {
            var (dealer, confirm) = (game.OpenFaceDealer, game.OpenFace.confirmBtns);
            var round = dealer.Round;
            game.WaitUntil(() => dealer.Round != round || (confirm.Active && game.CanTap("Confirm")), seconds: 120, Frame);
            return dealer.Round == round;
        }

        public void DragCard(ChineseCard from, ChineseCard to)
        {
            game.Drag(from.Node, to.Node);
            game.Wait(SettleSeconds, Frame);
        }

        /// <summary>Drags the player's loose cards until the rows hold those of <paramref name="target"/>.</summary>
        public void ArrangeOpenFace(OpenFaceBoard target)
        {
            var board = game.OpenFace.OwnChair.tableCards;
            foreach (var (row, wanted) in board.Rows.Zip(target.Rows))
            {
                foreach (var code in wanted.Where(code => !CodesIn(row).Contains(code)))
                {
                    game.DragCard(
                        board.AllPlaces.Single(place => place.IsFilled && place.card_o_number == code),
                        row.First(place => !place.IsFilled || !wanted.Contains(place.card_o_number)));
                }
            }
        }

        /// <summary>Plays the player's turn as a bot would.</summary>
        public void PlayOpenFaceTurn()
        {
            var dealer = game.OpenFaceDealer;
            game.ArrangeOpenFace(dealer.Advise(dealer.Turn!));
            game.Tap("Confirm");
        }

        /// <summary>Plays every turn up to the moment at which the hand is scored.</summary>
        public void PlayOpenFaceHand()
        {
            while (game.WaitForOpenFaceTurn())
                game.PlayOpenFaceTurn();
        }
    }

    /// <summary>The codes of the cards whose faces are shown in some places.</summary>
    public static int[] CodesIn(IEnumerable<ChineseCard> places) =>
        [.. places.Where(place => !place.isEmpty && place.Node.Active).Select(place => place.card_o_number)];
}
