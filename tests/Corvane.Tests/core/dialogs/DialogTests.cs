namespace Corvane.Tests;

public sealed class DialogTests : IDisposable
{
    readonly Game game = Game.SignedOut();
    readonly List<bool> answers = [];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Yes", true)]
    [InlineData("No", false)]
    [InlineData("Outside", false)]
    public void A_dialog_is_answered_once_and_a_second_request_is_dropped(string control, bool answer)
    {
        Alert.Instance.Show("A", "First", 2, true, answers.Add, "Yes", "No");
        Alert.Instance.Show("B", "Second", 2, true, answers.Add, "Yes", "No");
        game.Wait(0.3);
        Assert.Equal(("A", "First"), game.Dialog);

        var spot = control == "Outside" ? new Vector2(-530, 950) : game.Find<Button>(control).WorldCenter;
        game.TapAt(spot);
        game.TapAt(spot);
        game.Wait(0.3);

        Assert.Equal([answer], answers);
        Assert.False(game.Shows("First") || game.Shows("Second"));
    }

    [Fact]
    public void A_notice_closes_by_itself_without_an_answer()
    {
        Alert.Instance.Show("A", "<b>First</b>", callback: answers.Add);
        game.Wait(1.9);
        Assert.True(game.Shows("<b>First</b>"));

        game.Wait(0.2);
        Assert.Null(game.Dialog);
        Assert.Empty(answers);
    }

    [Fact]
    public void A_dialog_that_interrupts_a_closing_one_keeps_its_buttons_and_its_own_time()
    {
        Notice.Show("A", "First");
        Alert.Instance.ForceHide();
        game.Step();
        Notice.Ask("B", "Second", "Yes", "No", answers.Add);
        game.Wait(3);
        game.TapOutside();
        game.Screenshot("Alert");

        game.Tap("Yes");
        Assert.Equal([true], answers);
    }

    [Fact]
    public void A_dialog_opened_from_a_callback_does_not_remain()
    {
        Notice.Confirm("A", "First", "Yes", "No", () =>
        {
            Alert.Instance.ForceHide();
            Notice.Show("B", "Second");
        });
        game.Tap("Yes");

        Assert.Null(game.Dialog);
    }

    [Fact]
    public void The_overlay_counts_from_the_last_request()
    {
        Preloader.Instance.Show(8);
        game.Wait(3);
        Preloader.Instance.Show();
        game.Wait(5.9);
        Assert.True(game.Shows("Please wait"));

        game.Wait(0.2);
        Assert.False(game.IsBusy || game.Shows("Please wait"));
    }
}
