/*
 * Joins tables from the lobby and returns to them after a restart, using the game, account and
 * table helpers inherited from TableJourney. The tests compare what the client shows and stores
 * with the table and the account on the server side.
 */
namespace Corvane.Tests;

public class JoinJourneys : TableJourney
{
    [Theory]
    [InlineData("Marine Drive", "cash", "NLH", 2)]
    [InlineData("Howrah", "cash", "PLO", 4)]
    [InlineData("Varkala", "practice", "NLO", 4)]
    public void A_table_from_the_all_tab_is_dealt_as_its_own_game(string name, string type, string game, int cards)
    {
        // Stores a game other than the one about to be joined, so a table opened by the last
        // chosen tab instead of by its own row would show the wrong number of cards.
        Prefs.PokerType.Value = cards == 2 ? "PLO" : "NLH";

        Join(name);
        Game.WaitUntil(() => Table.Bottom.HoleCards.Count(card => card.Node.IsShown) == cards);

        Assert.Equal((Dealt.Id, type, game), (Prefs.TableId.Value, Prefs.GameType.Value, Table.pokerType));
        Assert.False(Game.Shows(name));
        Assert.True(Game.Device.KeepAwake);
    }

    [Fact]
    public void A_double_click_buys_in_once()
    {
        OpenList("Cash");
        Game.Screenshot(nameof(ScreenType.PracticeListScreen));

        Game.DoubleTap("Join");
        Game.WaitFor("Your table is Getting Ready!");

        Assert.Single(Game.Server.Received("prototypes/joinTable"));
    }

    [Fact]
    public void After_a_restart_the_player_goes_back_to_the_hand_they_were_in()
    {
        Join("Baga");
        Game.WaitUntil(() => Game.CanTap("FOLD"), 60);
        // Noted before the restart, to be compared with what the client shows once it is back at
        // the table.
        var (id, cards) = (Dealt.Id, MyCards());

        RestartAndAnswer("Join");
        Game.WaitUntil(() => Game.CanTap("FOLD"));

        Assert.Equal((id, "PLO", Me.Stack), (Table.tableId, Table.pokerType, Table.Bottom.chips));
        Assert.Equal("cash", Prefs.GameType.Value);
        Assert.Equal(cards, MyCards());
        Assert.Equal(4, cards.Length);
        // Seeing the old cards is not enough: the hand must also go on to the next round.
        PlayUntil(() => Prefs.Round.Value == 2);
    }

    [Fact]
    public void After_a_restart_the_player_can_give_the_seat_up_instead()
    {
        var before = Account.Cash.Balance;
        Join("Marine Drive");
        // Stops play at the table, so the cash after leaving can be compared exactly with the cash
        // before buying in.
        Dealt.Timeline.Stop();

        RestartAndAnswer("Leave");
        Game.WaitUntil(() => Game.CanTap("Cash"));

        Assert.Empty(Account.Tables);
        Assert.Equal(before, Account.Cash.Balance);
        Game.WaitFor("₹" + GS.AbbreviateNumber(before), 5);
    }

    int[] MyCards() => [.. Table.Bottom.HoleCards.Where(card => card.Node.IsShown).Select(card => card.card_o_number)];

    /// <summary>
    /// Stores a wrong game and a wrong type before the restart. The tests then pass only if the
    /// client takes both from the server and not from its own preferences.
    /// </summary>
    void RestartAndAnswer(string answer)
    {
        (Prefs.PokerType.Value, Prefs.GameType.Value) = ("OFC", "club");
        Game.Restart();
        Game.WaitFor("Previous Table");
        Game.TapWhenReady(answer);
    }
}
