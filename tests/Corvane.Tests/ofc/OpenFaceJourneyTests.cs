/*
 * Plays open-face hands on the sandbox server, whose dealer holds the state that the table is
 * compared with. Tests join a table, then wait for the own turn, play it and confirm.
 * WaitForOpenFaceTurn returns false when a hand ends without another own turn, which is what ends
 * the loop over a hand. Boards and stacks are checked through OpenFaceAgreement or directly
 * against the dealer.
 */
using Corvane.Gameplay;
using Corvane.Sandbox;

namespace Corvane.Tests;

public sealed class OpenFaceJourneyTests
{
    [Fact]
    public void A_hand_is_played_by_drags_from_the_list_to_a_foul()
    {
        using var game = Game.SignedInOnSandbox();
        game.Tap("Cash");
        game.TapWhenReady("CHINESE");
        game.WaitFor("Tangra");
        game.WaitUntilIdle();
        game.Tap("Join", beside: "Tangra");
        game.WaitUntil(() => game.OpenFace.Node.IsShown);
        var dealer = game.OpenFaceDealer;
        var me = dealer.PlayerOf(game.Account)!;
        // Five cards for the opening street and three for each later one, so the places dragged
        // from below are known: Ac Jc 9c 6s Qh fill the bottom row in this order.
        dealer.StackDeck((me, "Ac Jc 9c 6s Qh  4c 6h 2d  Qs 3d 7h  8c 5s Kd  Td 2h 3s"));
        var board = game.OpenFace.OwnChair.tableCards;
        var (top, middle, bottom, given) = (board.topRow, board.middleRow, board.bottomRow, board.userCards);

        Street(() => Drag((bottom[4], top[0]), (bottom[3], middle[0])), "Qh", "6s", "Ac Jc 9c", "");
        Street(
            () =>
            {
                Drag((given[0], bottom[3]));
                // Dropped away from the centre of the place by (44, -70), the card must still
                // light and take middle[1] alone.
                game.Drag(given[1].Node.WorldCenter, middle[1].Node.WorldCenter + new Vector2(44, -70), () =>
                {
                    Assert.Equal([middle[1]], board.AllPlaces.Where(place => place.View.Glow.Active));
                    Assert.True(given[1].View.Card.Lifted);
                    Assert.Equal(0, Vector2.Distance(game.Engine.Input.Pointer, given[1].View.Card.WorldCenter), tolerance: 1f);
                    game.Screenshot("ofc-turn");
                });

                // 4c and 6h are already placed, so 2d is refused, goes back to its place and
                // becomes the discard of this street.
                Drag((given[2], top[1]));
                Assert.Equal(("Invalid Action", "You cannot select more than 2 cards"), game.Dialog);
                Assert.Equal((Vector2.Zero, false), (given[2].View.Card.Position, top[1].IsFilled));
                game.WaitUntil(() => game.CanTap("Confirm"));
            },
            "Qh", "6s 6h", "Ac Jc 9c 4c", "2d");
        Street(() => Drag((given[0], top[1]), (given[2], middle[2])), "Qh Qs", "6s 6h 7h", "Ac Jc 9c 4c", "2d 3d");
        // The discards are not expected in order of play: 8c, laid aside last, comes ahead of 2d
        // and 3d.
        Street(() => Drag((given[1], middle[3]), (given[2], top[2])), "Qh Qs Kd", "6s 6h 7h 5s", "Ac Jc 9c 4c", "8c 2d 3d");
        // The pair of queens on top beats the pair of sixes in the middle, which breaks the
        // required order of the rows and makes the hand a foul.
        Street(
            () => Drag((given[0], middle[4]), (given[2], bottom[4])),
            "Qh Qs Kd", "6s 6h 7h 5s Td", "Ac Jc 9c 4c 3s", "8c 2h 2d 3d");

        game.WaitUntil(() => dealer.Round == 2);
        game.Wait(3.4);
        game.Screenshot("ofc-showdown-foul");
        var chair = game.OpenFace.OwnChair;
        Assert.Contains("FOUL", Driver.TextsIn(chair.Node));
        Assert.Equal($"{dealer.LastHand.Single(seat => seat.Player == me).Score.Total}", chair.totalScoreTxt.Text);
        Assert.Equal(me.Stack, chair.chips);

        void Drag(params (ChineseCard From, ChineseCard To)[] moves) =>
            Array.ForEach(moves, move => game.DragCard(move.From, move.To));

        // The rows are top, middle, bottom and discard. The whole frame is compared as text, so
        // codes go as strings, deal must be empty and the order of fields counts.
        void Street(Action play, params string[] rows)
        {
            Assert.True(game.WaitForOpenFaceTurn());
            play();
            game.Tap("Confirm");
            var sent = Array.ConvertAll(rows, row => Array.ConvertAll(Cards.Parse(row), code => $"{code}"));
            var hand = new { top = sent[0], middle = sent[1], bottom = sent[2], discard = sent[3], deal = Array.Empty<string>() };
            var headers = new { authorization = GS.Instance.AUTH_TOKEN };
            var frame = TestJson.Of(new { channel = "game/confirmHand", body = new { iTableId = dealer.Id, hand }, headers });
            Assert.Equal(frame.ToString(), game.Server.Last(PokerEvents.ConfirmHand).ToString());
        }
    }

    [Theory]
    [InlineData("Shillong", "ofc-showdown-two")]
    [InlineData("Darjeeling", "ofc-showdown")]
    public void Boards_and_stacks_agree_with_the_server_hand_after_hand(string name, string picture)
    {
        using var game = Game.SignedInOnSandbox();
        var dealer = game.JoinOpenFace(name);
        for (var hand = 0; hand < 4; hand++)
        {
            while (game.WaitForOpenFaceTurn())
            {
                OpenFaceAgreement.Check(game, dealer.Hand);
                if (dealer is { Round: 1, Turn.Coming.Count: 12, Hand.Count: 2 })
                    game.Screenshot("ofc-turn-two");
                game.PlayOpenFaceTurn();
            }

            // The showdown goes player by player, so the wait grows with the hand: 2.5 seconds for
            // two.
            game.Wait(dealer.LastHand.Count + 0.5);
            OpenFaceAgreement.Check(game, dealer.LastHand);
            if (hand == 0)
                game.Screenshot(picture);
        }
    }

    [Fact]
    public void A_rejoin_in_mid_hand_restores_every_board_and_play_goes_on()
    {
        using var game = Game.SignedInOnSandbox();
        var dealer = game.JoinOpenFace("Tangra");
        while (game.WaitForOpenFaceTurn() && dealer.Turn!.Board.Discard.Length < 2)
            game.PlayOpenFaceTurn();

        game.Restart();
        game.TapWhenReady("Join");
        Assert.True(game.WaitForOpenFaceTurn());

        OpenFaceAgreement.Check(game, dealer.Hand);
        Assert.Contains("Table Stakes - 10/10\nBuy In - (200-1000)", GameInfo(game));
        game.PlayOpenFaceHand();
        Assert.Equal(0, dealer.PlayerOf(game.Account)!.MissedTurns);
        Assert.All(game.Server.Sent(PokerEvents.ConfirmHand), reply => Assert.True(reply.IsOk));
    }

    [Fact]
    public void A_player_who_was_stood_up_for_staying_away_watches_and_sits_down_again()
    {
        using var game = Game.SignedInOnSandbox();
        var dealer = game.JoinOpenFace("Darjeeling");
        dealer.TurnSeconds = 2;
        // With two seconds a turn and nobody playing, turns are missed until the player is stood
        // up. The wait goes on to a turn with one discard, so that a hand is in progress.
        game.WaitUntil(() => game.CanTap("Sit Here") && dealer.Turn?.Board.Discard.Length == 1, seconds: 120, frame: 0.1);
        game.Screenshot("ofc-watching");
        OpenFaceAgreement.Check(game, dealer.Hand);

        dealer.TurnSeconds = 30;
        game.Tap("Sit Here");
        // The hand in progress ends without a turn for the returning player, hence false; the next
        // one deals them in.
        Assert.False(game.WaitForOpenFaceTurn());
        Assert.True(game.WaitForOpenFaceTurn());
        OpenFaceAgreement.Check(game, dealer.Hand);
    }

    [Fact]
    public void An_empty_stack_is_topped_up_whatever_an_earlier_table_left_behind()
    {
        using var game = Game.SignedInOnSandbox();
        // Plays the part of a balance left over from another table; the top-up must still bring
        // the 400 expected below.
        Prefs.CurrentBalance.Value = 50_000;
        var dealer = game.JoinOpenFace("Fort Kochi");
        var me = dealer.PlayerOf(game.Account)!;
        game.Wait(3);
        game.PlayOpenFaceHand();
        dealer.SetStack(me, 0);

        // Closing the top-up with an empty stack asks about leaving; No leads back to where Add
        // Chips can be pressed.
        game.TapWhenReady("Close");
        Assert.Equal("Leave Table", game.Dialog?.Title);
        game.TapWhenReady("No");
        game.TapWhenReady("Add Chips");

        Assert.True(game.WaitForOpenFaceTurn());
        Assert.Equal((400, 400), (me.Stack, game.OpenFace.OwnChair.chips));
    }

    static string GameInfo(Game game)
    {
        game.Tap("Game Info");
        var message = game.Dialog!.Value.Message;
        game.TapWhenReady("Close");
        return message;
    }
}
