/*
 * Checks which control a press, key, drag or wheel reaches, above all when the scene changes
 * between press and release or something that lay over a control goes away. The driver acts as the
 * player, and buttons add their name to the shared list of calls when clicked. Expect compares
 * that list and clears it, so an empty Expect proves that none of the steps before it had an
 * effect. Waiting moves the engine's time on, which is what ends a control's settling.
 */
using Corvane.Look;

namespace Corvane.Stage.Tests;

public class InputTests : StageTest
{
    [Fact]
    public void A_click_must_begin_and_end_on_one_control_that_stayed_there()
    {
        Button fold = Root.Add(NewButton("fold").At(-200, 0)), call = Root.Add(NewButton("call").At(200, 0));
        Player.Drag(fold, call);
        // Switched off and on again while held, the button looks the same at release, yet the
        // press no longer counts.
        Player.Drag(call.WorldCenter, call.WorldCenter, () => call.Set(self => self.Active = false).Active = true);
        Player.Drag(call.WorldCenter, call.WorldCenter, () => call.Interactable = false);
        Player.Drag(fold.WorldCenter, fold.WorldCenter, () => Root.Add(NewButton("over").At(-200, 0)));
        Expect();

        // The button added last now covers "fold" and takes the press. A release 30 further on is
        // still inside its width of 300, so it is a click.
        Player.Drag(fold.WorldCenter, fold.WorldCenter + new Vector2(30, 0));
        Expect("over");
    }

    [Fact]
    public void A_double_click_never_lands_on_what_its_first_half_brought_up()
    {
        // The new button appears on the very spot that was clicked, so neither the second click
        // nor the three that follow may reach it.
        Root.Add(NewButton("raise").OnClick(() => Root.Add(NewButton("confirm"))));
        Player.DoubleTap("raise");
        Player.TapAt(Vector2.Zero, clicks: 3);
        Expect("raise");
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("switched off")]
    [InlineData("no longer modal")]
    [InlineData("destroyed")]
    public void A_control_that_settles_takes_no_press_until_what_lay_over_it_has_been_gone_a_while(string how)
    {
        var bet = Root.Add(NewButton("bet").Set(self => self.UncoverSeconds = 0.4f));
        var cover = Root.Add(Kit.Modal(NewButton("next")).Set(self => self.Active = true));
        Player.Step();
        // A cover that is no longer modal stays in view, so its own button must let the pointer
        // through as well before the control beneath can be reached.
        Action leave = how switch
        {
            "hidden" => () => cover.Visible = false,
            "switched off" => () => cover.Active = false,
            "no longer modal" => () => cover.IsModal = cover.BlocksPointer = cover.Children[0].BlocksPointer = false,
            _ => cover.Destroy,
        };
        leave();
        Player.Step();

        Assert.True(bet.IsSettling);
        Player.Tap(bet);
        // With 0.3 of the 0.4 seconds gone, the keyboard is tried too: Tab and Enter must be
        // refused like the tap.
        Player.Wait(0.3);
        Player.Press(Key.Tab);
        Player.Press(Key.Enter);
        Expect();

        Player.Wait(0.1);
        Assert.False(bet.IsSettling);
        Player.Tap(bet);
        Expect("bet");
    }

    [Fact]
    public void A_press_meant_for_a_cover_never_becomes_a_click_on_what_it_lay_over()
    {
        var bet = Root.Add(NewButton("bet").Set(self => self.UncoverSeconds = 0.4f));
        var cover = Root.Add(Kit.Modal(NewButton("next")));
        // Shows and hides the cover with no frame between, so the control must notice a cover that
        // was never there at a step.
        void ComeAndGo() => (cover.Active, cover.Active) = (true, false);

        cover.Active = true;
        Player.Drag(bet.WorldCenter, bet.WorldCenter, () =>
        {
            cover.Active = false;
            Player.Wait(1);
        });
        // The press begins on the control itself, but a cover came and went before the release.
        // The wait of a second rules out settling as the reason for the refusal.
        Player.Drag(bet.WorldCenter, bet.WorldCenter, () =>
        {
            ComeAndGo();
            Player.Wait(1);
        });
        // The control was switched off when the cover left. Coming back after 0.2 seconds, it must
        // still wait out the rest of its 0.4.
        bet.Active = false;
        ComeAndGo();
        Player.Wait(0.2);
        bet.Active = true;
        Player.Tap(bet);
        Expect();

        Player.Wait(0.4);
        // This panel is 100 high and 400 up, clear of the control, so its leaving must not make
        // the control settle.
        Root.Add(Kit.Modal(NewButton("elsewhere")).Sized(300, 100).At(0, 400)).Set(self => self.Active = true).Active = false;
        Player.Tap(bet);
        Expect("bet");
    }

    [Fact]
    public void Controls_settle_without_garbage_after_a_cover_leaves()
    {
        // They are asked once a frame while they settle, which they do after each panel put away during a hand. Garbage
        // made there comes again in every frame; what the runtime allocates now and then on its own stays well under a
        // small object a frame over a settle this long.
        const float SettleSeconds = 4;
        const int SmallestObject = 24;
        Button[] bets = [.. new[] { -350, 0, 350 }.Select(x => Root.Add(NewButton($"bet {x}").At(x, 0)))];
        foreach (var bet in bets)
            bet.UncoverSeconds = SettleSeconds;
        var cover = Root.Add(Kit.Modal(NewButton("next")).Set(self => self.Active = true));
        Player.Step();
        cover.Active = false;
        Player.Step();

        // Nine tenths of the settling time, so the controls are still settling when the count
        // ends.
        var frames = (int)(SettleSeconds * 0.9 / Driver.FrameSeconds);
        var whileSettling = AllocatedIn(frames);
        Assert.All(bets, bet => Assert.True(bet.IsSettling));
        Player.Wait(SettleSeconds);
        Assert.All(bets, bet => Assert.False(bet.IsSettling));
        // The same number of frames with nothing settling gives the engine's usual allocation,
        // which is then subtracted.
        var settled = AllocatedIn(frames);

        Assert.True(
            whileSettling - settled < frames * SmallestObject,
            $"{frames} frames allocated {whileSettling} bytes while the controls settled, and {settled} once they had");

        long AllocatedIn(int count)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < count; frame++)
                Engine.Step(Driver.FrameSeconds);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_and_clicks_no_row()
    {
        var rows = Enumerable.Range(0, 30).Select(i => NewButton($"row {i}"));
        var list = Root.Add(new ScrollView(Stack.Column(0, rows)).Sized(400, 1000));
        // The rows are 3000 high in a list of 1000, so there is room to scroll by the full 300.
        Player.Drag(Vector2.Zero, new Vector2(0, 300), () => Player.Wait(1));
        Assert.Equal(300, list.Offset, 1);
        // The list ends 500 above the centre. The rows scrolled past that edge are cut from view
        // and must not take this tap.
        Player.TapAt(new Vector2(0, 550));
        Expect();

        Player.Wheel(list, -100);
        Player.Wait(1);
        // Scrolled to its end, the list has its last row between -500 and -400.
        Player.TapAt(new Vector2(0, -450));
        Expect("row 29");

        // With no content left there is nothing to scroll, and both values must fall back to zero.
        list.Content.Clear();
        Assert.Equal(0, list.Share);
        Assert.Equal(0, list.Offset);
    }

    [Fact]
    public void A_drop_comes_before_the_end_of_its_drag()
    {
        DragArea place = Root.Add(new DragArea().Sized(200).At(300, 0)), card = Root.Add(new DragArea().Sized(200));
        card.DragBegan += _ => card.Lifted = true;
        card.Dragged += pointer => card.Position += pointer.Delta;
        card.DragEnded += _ => Calls.Add("end");
        place.DraggedOver += source => Calls.Add(source is null ? "dark" : "lit");
        place.Dropped += _ => Calls.Add("drop");
        Player.Drag(card, place);
        // The place learns of the card's arrival first and is told that nothing is over it only
        // after the drag has ended.
        Expect("lit", "drop", "end", "dark");
        Assert.Equal(300, card.Position.X, 1);
    }

    [Fact]
    public void A_form_is_filled_by_keyboard_alone_and_is_deaf_behind_a_dialog()
    {
        TextField name = Kit.Field("Name"), code = Kit.Field("Code");
        var submit = NewButton("submit");
        Root.Add(Stack.Column(0, name, code, submit).With(new Form(submit)));
        var dialog = Root.Add(Kit.Dialog(NewButton("ok")));
        Player.Step();
        // Nothing was tapped, so the first field must already have the focus.
        Player.Type("Asha");
        Player.Press(Key.Tab);
        Player.Type("12");
        Player.Press(Key.Enter);
        Expect("submit");

        dialog.Active = true;
        // Behind the open dialog neither the digit nor Enter may reach the form. Tab must stay
        // within the dialog, whose one button takes the last Enter.
        Player.Type("3");
        Player.Press(Key.Enter);
        Player.Press(Key.Tab);
        Player.Press(Key.Tab);
        Player.Press(Key.Enter);
        Expect("ok");
        Assert.Equal(("Asha", "12"), (name.Text, code.Text));
    }

    [Fact]
    public void Escape_closes_an_open_list_before_it_goes_back()
    {
        var page = Root.Add(new Node(Kit.Dropdown("State").Set(list => list.Options = ["Goa", "Kerala"])).With(new Back(Calls)));
        Player.Tap("State");
        Player.Press(Key.Escape);
        Assert.False(Player.Shows("Kerala"));
        Expect();
        Player.Press(Key.Escape);
        Expect("back");

        // An open list must vanish with the page it belongs to, leaving no text on the screen.
        Player.Tap("State");
        page.Visible = false;
        Player.Step();
        Assert.Empty(Player.Texts);
    }

    Button NewButton(string name) => new Button { Name = name }.Sized(300, 100).OnClick(() => Calls.Add(name));

    /// <summary>
    /// Records each back step that reaches the page, which shows whether the open list kept the key
    /// to itself.
    /// </summary>
    sealed class Back(List<string> calls) : Component
    {
        protected override void OnBackReleased() => calls.Add("back");
    }
}
