/*
 * Checks moving between pages, by the Back button, the Escape key and direct switches, for both
 * the screen manager and the stack-based navigator. The constructor loads a scene with three stub
 * pages that write "+name" and "-name" into one shared list, so a test can compare the order of
 * openings and closings across pages. Dialogs come before pages when Escape is pressed, and on the
 * last page Escape leads to the question about quitting.
 */
using Corvane.Look;
using static Corvane.ScreenType;

namespace Corvane.Tests;

public sealed class NavigationTests : IDisposable
{
    readonly Game game = Game.SignedOut();
    readonly List<string> events = [];

    public NavigationTests()
    {
        Page[] pages = [new(LobbyScreen, events), new(ProfileScreen, events), new(KycScreen, events)];
        game.Engine.Scenes.Register("Pages", () => [new ScreenManager(LobbyScreen, pages)]);
        game.Engine.Scenes.Load("Pages");
        game.Step();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Back_retraces_the_pages_and_then_offers_to_quit()
    {
        game.Open(ProfileScreen);
        game.Open(KycScreen);
        // Opening the current page again must add neither events nor a step of history: one Back
        // leads from Kyc to Profile.
        game.Open(KycScreen);
        game.Tap("Back");
        game.Wait(0.2);
        game.Press(Key.Escape);
        game.Wait(0.2);
        Assert.Equal("-Lobby +Profile -Profile +Kyc -Kyc +Profile -Profile +Lobby", string.Join(' ', events));

        game.Press(Key.Escape);
        game.Press(Key.Escape);
        Assert.Equal("Confirm Exit", game.Dialog?.Title);
        game.Tap("Quit");
        Assert.True(game.Engine.IsQuitting);
    }

    [Fact]
    public void A_second_switch_cancels_the_pending_one()
    {
        // Switch only starts the change. After 0.1 seconds Profile is still pending, so opening
        // Kyc replaces it before its OnActivate has run.
        ScreenManager.ins.Switch(ProfileScreen);
        game.Wait(0.1);
        game.Open(KycScreen);

        Assert.Equal(["Kyc"], game.Texts);
        Assert.DoesNotContain("+Profile", events);
    }

    [Fact]
    public void Escape_closes_a_notice_and_leaves_the_page_behind_it()
    {
        game.Open(ProfileScreen);
        Notice.Show("Saved", "Your profile has been updated.");
        game.Step();
        game.Press(Key.Escape);

        Assert.Null(game.Dialog);
        Assert.Equal(ProfileScreen, game.Screen);
    }

    [Fact]
    public void Escape_is_ignored_at_a_table_and_on_a_page_that_refuses_it()
    {
        // A hidden root canvas stands for sitting at a table. The canvas is then shown again and
        // the page itself refuses Escape, so the two conditions are tested apart.
        ScreenManager.ins.rootCanvas.Visible = false;
        game.Press(Key.Escape);
        (ScreenManager.ins.rootCanvas.Visible, ScreenManager.ins.CurrentScreen!.EnableEscape) = (true, false);
        game.Press(Key.Escape);

        Assert.Null(game.Dialog);
    }

    [Fact]
    public void The_stack_navigator_steps_back_until_one_page_is_left()
    {
        var handler = game.Engine.Root.Spawn(new UIHandler());
        // The manager's pages are closed so that they don't answer Escape too, and the list is
        // cleared afterwards because closing them writes events.
        ScreenManager.ins.CloseAllScreen();
        events.Clear();
        handler.OpenScreen(new StackedPage("A", events));
        handler.OpenScreen(new StackedPage("B", events));
        game.Step();

        // With A and B stacked, the first press closes B and reopens A. The second finds only A
        // and asks about quitting instead of closing it.
        game.Press(Key.Escape);
        Assert.Null(game.Dialog);
        game.Press(Key.Escape);
        Assert.Equal("Confirm Exit", game.Dialog?.Title);

        // Replaces the remaining page, which gives the final "-A +C".
        handler.OpenScreenSingle(new StackedPage("C", events));
        Assert.Equal("+A -A +B -B +A -A +C", string.Join(' ', events));
    }

    sealed class Page(ScreenType type, List<string> events) : BaseScreen(type)
    {
        /// <summary>
        /// Turns LobbyScreen into "Lobby", used both in the events and as the page's visible text.
        /// </summary>
        string Title => screen.ToString().Replace("Screen", "");

        public override void OnActivate()
        {
            base.OnActivate();
            events.Add($"+{Title}");
        }

        public override void OnDeactivate()
        {
            base.OnDeactivate();
            events.Add($"-{Title}");
        }

        protected override Node Build() => Kit.Page(Title);
    }

    sealed class StackedPage(string name, List<string> events) : UIScreenBase
    {
        public override void Open() => events.Add($"+{name}");

        public override void Close() => events.Add($"-{name}");
    }
}
