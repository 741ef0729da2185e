/*
 * Covers the inbox and the announcement band that crosses the lobby. The inbox is read once
 * against the sandbox and once against scripted replies; the band is followed over simulated time,
 * mostly in coarse frames of 0.25 seconds. Announcements arrive as server pushes and share one
 * band, so a new one takes the place of the one before.
 */
using Corvane.Sandbox;
using Corvane.UI;

namespace Corvane.Tests;

public sealed class MessageTests
{
    [Fact]
    public void A_player_reads_a_message_from_the_inbox()
    {
        using var game = Game.SignedInOnSandbox();
        game.Tap("Messages");
        game.WaitFor("Welcome to Corvane");
        game.Screenshot("MessagesScreen");

        game.Tap("Welcome to Corvane");
        game.Wait(0.4);
        game.Screenshot("MessagesScreen-open");
        Assert.True(game.Mentions("Good luck at the tables!"));

        game.Press(Key.Escape);
        game.Wait(0.2);
        Assert.Equal((false, ScreenType.MessagesScreen), (game.Mentions("Good luck"), game.Screen));
    }

    [Fact]
    public void Each_reply_replaces_the_rows_and_a_bad_date_is_left_blank()
    {
        using var game = Game.SignedIn();
        game.Open(ScreenType.MessagesScreen);

        game.Server.Reply(PokerEvents.messagesList, """
            [{ "sTitle": "A", "dCreatedDate": "never" }, { "sTitle": "B" },
             { "sTitle": "C", "dCreatedDate": "2026-03-04T12:00:00Z" }]
            """);
        // Compares all texts in order: row number, title, then the date as day/month/year. An
        // unreadable date and a missing one both leave no text at all, and the numbering goes on.
        Assert.Equal(["Messages", "1", "A", "2", "B", "3", "C", "04/03/2026"], game.Texts);

        game.Server.Refuse(PokerEvents.messagesList, 500, "Try later");
        // A refusal clears the old rows without showing the text for an empty inbox, which is kept
        // for a reply that really is empty.
        Assert.Equal((("Messages", "Try later"), false, false), (game.Dialog, game.Shows("A"), game.Shows("No messages")));

        game.Server.Reply(PokerEvents.messagesList, "[]");
        game.Wait(2.5);
        game.Screenshot("MessagesScreen-empty");
        Assert.True(game.Shows("No messages"));
    }

    [Fact]
    public void An_announcement_passes_three_times_and_then_the_lobby_is_still_again()
    {
        using var game = Game.SignedInOnSandbox();
        var band = game.Get<Announcement>().Node;
        game.WaitUntil(() => band.IsShown, MessageArea.FirstAnnouncementSeconds, frame: 0.25);
        var line = band.Descendants().OfType<Label>().Single();
        game.Wait(5.5);
        game.Screenshot("LobbyScreen-announcement");
        var firstPass = line.Position.X;
        Assert.True(line.Size.X > band.Size.X, "A long line must not be cut to the band.");

        // Twenty seconds later the line is back at the same place to within 1, so this span covers
        // whole passes. After six more seconds the last pass is over and the band is hidden.
        game.Wait(20, frame: 0.25);
        Assert.Equal(firstPass, line.Position.X, tolerance: 1);
        game.Wait(6, frame: 0.25);
        Assert.False(band.IsShown);
        // The first draw takes up the change left by the hidden band; only after it can a draw
        // that returns false prove that the lobby is at rest.
        game.Buffer.Draw();
        game.Wait(1);
        Assert.False(game.Buffer.Draw());
    }

    [Fact]
    public void A_short_announcement_never_leaves_the_band_empty()
    {
        using var game = Game.SignedIn();
        game.Server.Push(PokerEvents.ResAnnouncement, new { message = "Good luck" });
        game.Wait(0.25);
        var line = game.Get<Announcement>().Node.Descendants().OfType<Label>().Single();
        var window = line.Parent!.Parent!;

        // Samples the line every half second for 20 seconds. Some part of it must lie inside the
        // window each time, also between two passes.
        for (var step = 0; step < 40; step++)
        {
            Assert.False(line.ScreenRect.Intersect(window.ScreenRect).IsEmpty);
            game.Wait(0.5);
        }
    }

    [Fact]
    public void A_new_announcement_gets_its_full_time_and_a_failed_one_only_ends_the_overlay()
    {
        using var game = Game.SignedIn();
        game.Server.Push(PokerEvents.ResAnnouncement, new { message = "First" });
        game.Wait(25, frame: 0.25);
        game.Server.Push(PokerEvents.ResAnnouncement, new { message = "Second" });
        // Fifty seconds have passed since the first push. The second text would be gone by now if
        // it had only been given what was left of the first one's time.
        game.Wait(25, frame: 0.25);

        // The overlay is put up by hand to show that the failed push takes it down, while the text
        // on the band stays and no dialog opens.
        Preloader.Instance.Show();
        game.Server.Push(PokerEvents.ResAnnouncement, new { message = "Third" }, code: 500);

        Assert.Equal((true, false, null), (game.Shows("Second"), game.IsBusy, game.Dialog));
    }
}
