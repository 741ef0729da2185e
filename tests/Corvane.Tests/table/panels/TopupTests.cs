/*
 * Tests the top-up panel alone, with a scripted server and no table behind it. The constructor
 * sets what a table would leave in Prefs: a maximum buy-in of 1000 and a stack of 300, so there is
 * room for 700. Tests change wallet or stack before Open, because the panel works out its range on
 * opening, and then answer, refuse or cut the request that "Add Chips" sends.
 */
using Corvane.Gameplay;

namespace Corvane.Tests;

public sealed class TopupTests : IDisposable
{
    const string Channel = "game/creditChips";

    readonly Game game = Game.SignedIn(chips: 5_000);

    public TopupTests()
    {
        (Prefs.GameType.Value, Prefs.TableId.Value) = ("cash", "t1");
        (Prefs.MaximumBuyIn.Value, Prefs.CurrentBalance.Value) = (1000, 300);
    }

    /// <summary>
    /// Searched for at each use, so it can be used only while the panel is open.
    /// </summary>
    Slider Slider => game.Find<Slider>("Top-up amount");

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The end is the smaller of the room, 1000 - 300 = 700, and the wallet of the game type: 50.5
    /// in cash stops it at 50.5 although practice holds 9000.
    /// </summary>
    [Theory]
    [InlineData("cash", 5000, 0, 700)]
    [InlineData("cash", 1000, 0, 700)]
    [InlineData("cash", 50.5, 9000, 50.5)]
    [InlineData("practice", 0, 80, 80)]
    public void The_range_ends_at_the_maximum_buy_in_or_the_wallet(string type, decimal cash, decimal practice, decimal most)
    {
        (Prefs.GameType.Value, GS.Instance.userProfile.nChips, GS.Instance.userProfile.nPracticeChips) = (type, cash, practice);

        Open();

        Assert.Equal((0, 0, most), (Slider.Min, Slider.Value, Slider.Max));
    }

    [Theory]
    [InlineData(0, 300, "Not enough cash!")]
    [InlineData(5000, 1000, "Already max chips available!")]
    public void It_does_not_open_when_nothing_can_be_added(decimal wallet, decimal stack, string message)
    {
        (GS.Instance.userProfile.nChips, Prefs.CurrentBalance.Value) = (wallet, stack);

        Open();

        Assert.Equal(("Top UP", message), game.Dialog);
        Assert.False(game.Shows("Add Chips"));
    }

    [Fact]
    public void Further_replies_to_a_paid_top_up_neither_book_it_again_nor_queue_it()
    {
        Open();
        Slider.Value = 200;
        game.Tap("Add Chips");

        // The first reply pays, 5000 - 200 = 4800. The second reply, the refusal and the queue
        // call come after the top-up is done and must change nothing.
        game.Server.Reply(Channel);
        game.Server.Reply(Channel);
        game.Server.Refuse(Channel, 419, "Later");
        game.Get<TopupUI>().TopupQueue();

        Assert.Single(game.Server.Received(Channel));
        Assert.Equal(4_800, GS.Instance.userProfile.nChips);
    }

    /// <summary>
    /// Halves round to the even number: 250.5 goes down to 250 and 251.5 up to 252.
    /// </summary>
    [Theory]
    [InlineData(250.5, 250)]
    [InlineData(251.5, 252)]
    public void The_rounded_amount_is_sent_once_and_is_what_the_wallet_pays(decimal chosen, int sent)
    {
        Open();
        Slider.Value = chosen;

        game.DoubleTap("Add Chips");
        // Moving the slider while the request is under way must not alter what is paid, which is
        // the amount sent.
        Slider.Value = 700;
        game.Server.Reply(Channel);

        var request = Assert.Single(game.Server.Received(Channel));
        Assert.Equal($$"""{"iTableId":"t1","nAmount":{{sent}}}""", request["body"].ToString());
        Assert.Equal(5000 - sent, GS.Instance.userProfile.nChips);
        Assert.Equal(("Top UP", "Topup Successful!"), game.Dialog);
    }

    [Fact]
    public void A_lost_reply_closes_it_and_nothing_is_sent_again()
    {
        Open();
        game.Slide("Top-up amount", 0.5f);
        game.Tap("Add Chips");

        game.Server.Cut();
        game.Wait(0.5);

        Assert.False(game.Shows("Add Chips"));
        Assert.Single(game.Server.Received(Channel));
    }

    [Fact]
    public void A_refusal_leaves_it_open_for_another_try_and_it_opens_again_after_closing()
    {
        Open();
        game.Slide("Top-up amount", 0.5f);
        game.Tap("Add Chips");
        game.Server.Refuse(Channel, 409, "Too many");
        Assert.Equal(("Top UP", "Too many"), game.Dialog);
        game.WaitUntil(() => game.CanTap("Add Chips"));

        game.Press(Key.Escape);
        game.Wait(0.2);
        Assert.False(game.Shows("Add Chips"));
        Open();

        // The refused amount was not booked, so the full range of 700 and the wallet of 5000 are
        // back.
        Assert.Equal((700, 5000), (Slider.Max, GS.Instance.userProfile.nChips));
    }

    void Open()
    {
        game.Open(ScreenType.TopupScreen);
        game.Wait(0.4);
    }
}
