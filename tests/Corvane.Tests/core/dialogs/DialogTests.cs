/*
 * Checks how dialogs open, take an answer and close, by tap, by key, by time and by code, and how
 * long the busy overlay stays. The tests raise a dialog through Alert or Notice, then act as the
 * player through the game. Callbacks write to the shared answers list, so its content shows both
 * what was answered and how often. Game time has to run on before a closing dialog is gone.
 */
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

        // The spot is worked out before the first tap, because the second has to hit the same
        // place while the dialog is already closing.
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
        // Shown at 1.9 s and gone at 2.1 s: a notice without a time of its own stays for about 2
        // s.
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
        // 3 s outlasts the 2 s of the first notice, so a timer left over from it would close the
        // question here.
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
        // The callback runs as part of the answer, and the notice it opens is gone too once the
        // tap is done.
        game.Tap("Yes");

        Assert.Null(game.Dialog);
    }

    /// <summary>
    /// Focus starts on No, one Tab moves it to Yes, and a second goes round to No again.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Enter_presses_the_button_in_focus_which_is_first_the_one_that_changes_nothing(int tabs, bool answer)
    {
        Notice.Ask("Leave Table", "Are You sure?", "Yes", "No", answers.Add);
        for (var tab = 0; tab < tabs; tab++)
            game.Press(Key.Tab);
        game.Wait(0.3);
        if (tabs == 0)
            game.Screenshot("AlertFocus");
        game.Press(Key.Enter);

        Assert.Equal([answer], answers);
        Assert.Null(game.Dialog);
    }

    /// <summary>
    /// Hide closes notices and plain questions, WithdrawQuestion closes plain questions alone, and
    /// a question from ShowWhenFree withstands both.
    /// </summary>
    [Theory]
    [InlineData("notice", nameof(Alert.Hide), false)]
    [InlineData("notice", nameof(Alert.WithdrawQuestion), true)]
    [InlineData("question", nameof(Alert.Hide), false)]
    [InlineData("question", nameof(Alert.WithdrawQuestion), false)]
    [InlineData("question only an answer closes", nameof(Alert.Hide), true)]
    [InlineData("question only an answer closes", nameof(Alert.WithdrawQuestion), true)]
    public void Putting_a_dialog_away_calls_nothing_and_leaves_one_that_only_an_answer_closes(
        string kind, string way, bool stays)
    {
        var alert = Alert.Instance;
        // With autoHideAfter at 0 the notice does not time out during the wait below, so a notice
        // that is gone was put away by the call.
        if (kind == "notice")
            alert.Show("A", "First", autoHideAfter: 0);
        else if (kind == "question")
            alert.Show("A", "First", 0, true, answers.Add, "Yes", "No");
        else
            alert.ShowWhenFree("A", "First", "Yes", "No", answers.Add);

        if (way == nameof(Alert.Hide))
            alert.Hide();
        else
            alert.WithdrawQuestion();
        game.Wait(0.3);
        Assert.Equal((stays, 0), (game.Dialog is not null, answers.Count));
    }

    [Fact]
    public void A_dialog_whose_every_button_acts_waits_until_the_player_picks_one()
    {
        VersionUpdater.Instance.ShowRetryPopup();
        // No button has the focus at first, so Enter does nothing; Shift+Tab then reaches the one
        // that quits.
        game.Press(Key.Enter);
        Assert.Equal(("Error", false), (game.Dialog?.Title, game.Engine.IsQuitting));

        game.Press(Key.Tab, Modifiers.Shift);
        game.Press(Key.Enter);
        Assert.True(game.Engine.IsQuitting);
    }

    [Fact]
    public void After_a_dialog_the_keyboard_is_back_in_the_field_that_had_it()
    {
        var field = game.Find<TextField>("Mobile number or email");
        game.Type("Mobile number or email", "98765");
        Notice.Confirm("Register", "Is it right?", "Yes", "No", () => answers.Add(true));
        game.Press(Key.Enter);
        // No field is named here, so the digits land wherever the focus is: behind "98765" if it
        // came back.
        game.Type("43210");

        Assert.Empty(answers);
        Assert.Equal("9876543210", field.Text);
    }

    [Fact]
    public void The_overlay_counts_from_the_last_request()
    {
        Preloader.Instance.Show(8);
        game.Wait(3);
        Preloader.Instance.Show();
        // This is 8.9 s after the first request, past its 8 s, but 5.9 s after the second, whose
        // default runs out at about 6 s.
        game.Wait(5.9);
        Assert.True(game.Shows("Please wait"));

        game.Wait(0.2);
        Assert.False(game.IsBusy || game.Shows("Please wait"));
    }
}
