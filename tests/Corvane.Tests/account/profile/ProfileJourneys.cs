/*
 * Plays whole visits to the profile, avatar, settings, invitation and report pages against the
 * sandbox server. Steps are taken by tapping and typing, and the outcome is read from the
 * sandbox's account and reports, or from the page itself. Waiting for a page or a message between
 * steps is what lets the sandbox's answer arrive before the next tap. The journeys end by checking
 * what was stored, what a restart brings back and what a second account can see.
 */
using Corvane.Sandbox;
using Corvane.UI;
using static Corvane.ScreenType;

namespace Corvane.Tests;

public sealed class ProfileJourneys : IDisposable
{
    readonly Game game = Game.SignedInOnSandbox();

    Account Account => game.Account;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_player_edits_their_details_and_changes_their_address()
    {
        game.Tap("Profile");
        game.WaitForPage(ProfileScreen);
        game.Edit("User name", "NutFlush");
        game.ChooseBirthDate("9.9.1990");
        game.Choose("State", "Karnataka");
        game.Screenshot("ProfileEditing");
        game.Tap("Save");
        game.WaitForPage(ProfileScreen);
        // Read from the sandbox's own record, so this proves that the save arrived and not merely
        // that the form shows it.
        var profile = Account.Data<Profile>();
        Assert.Equal(("NutFlush", "09/09/1990", "Karnataka"), (Account.UserName, profile.BirthDate, profile.State));

        game.Edit("Email", "nut@example.com");
        game.Press(Key.Enter);
        // The password panel has the focus once Enter confirms the address, so no field is named.
        game.Type(Account.Password);
        game.Wait(0.3);
        game.Screenshot("ProfilePassword");
        game.Tap("Submit");
        game.WaitForPage(VerifyEmailOtpScreen);
        game.EnterCode();
        game.WaitForPage(ProfileScreen);

        Assert.True(game.Shows("nut@example.com"));
        // Entering the right code both stores the new address and marks it verified, which removes
        // the button.
        Assert.False(game.CanTap("Verify now"));
        game.Screenshot(nameof(ProfileScreen));
        game.Tap("Back");
        Assert.Equal(LobbyScreen, game.Screen);
    }

    [Fact]
    public void A_player_changes_their_picture_and_switches_and_finds_them_again_after_a_restart()
    {
        game.OpenFromMenu("Avatar", AvatarScreen);
        game.Tap("Avatar 6");
        game.WaitForPage(AvatarScreen);
        // Labels count from 1 and the sandbox's pictures from 0, so "Avatar 6" is picture 5.
        Assert.Equal(game.Sandbox.Pictures.Avatar(5), Account.Avatar);
        game.Screenshot(nameof(AvatarScreen));

        // The capital extension must be accepted, and at 300 × 200 the picture is small enough to
        // keep its size, which serves below to recognise it.
        game.Device.PutInGallery("me.JPEG", ProfileSteps.Photo(300, 200));
        game.Tap("Choose from Gallery");
        game.WaitFor("successfully Uploaded!");
        game.TapWhenReady("Back");
        game.OpenFromMenu("Settings", SettingsScreen);
        game.Tap("Vibration");
        game.Wait(0.3);
        game.Screenshot(nameof(SettingsScreen));

        // The switch and the picture are looked at only after the restart, so neither can pass
        // merely because it is still in memory.
        game.Restart();
        game.WaitForScene(SceneName.Poker);
        game.OpenFromMenu("Settings", SettingsScreen);
        Assert.True(game.Get<SettingsUI>().vibrationOff.IsShown);
        game.Open(AvatarScreen);
        Assert.Equal(new Vector2(300, 200), game.Get<AvatarUI>().pic.image.Sprite?.Size);
    }

    [Fact]
    public void A_player_invites_a_friend_and_reports_a_problem()
    {
        var code = Profile.ReferralCode(Account);
        game.OpenFromMenu("Invite Friends", InviteFriendScreen);
        game.Screenshot(nameof(InviteFriendScreen));
        game.Tap("Share");
        // The code and the invitation are shared by separate buttons; the second is tapped only
        // when it becomes ready again after the first.
        game.TapWhenReady("Invite Friends");
        var invitation = GS.Instance.globalSetting.oInviteInfo.sMessage
            + $"\n Download from here: http://127.0.0.1:4700/invite?uid={code}\n My Referal Code: {code}";
        // Comparing the full list also fixes the order of the two shares and rules out a third.
        Assert.Equal([("Corvane", "Corvane Referal code", code), ("Install", "Install Corvane Now", invitation)],
            game.Device.Shared);

        game.TapWhenReady("Back");
        game.OpenFromMenu("Report a Problem", ReportProblem);
        game.Choose("Issue", "Deposit");
        game.Type("Tell us what happened", "My deposit of ₹500 has not arrived.");
        game.Device.PutInGallery("receipt.jpg", ProfileSteps.Photo(64, 64));
        game.Tap("Attach");
        game.Screenshot(nameof(ReportProblem));
        game.Tap("Submit");
        game.WaitFor("successfully Uploaded!");
        // Requires exactly one report, with the chosen issue as its title and an attachment that
        // is not empty.
        Assert.True(Assert.Single(game.Sandbox.Area<ReportArea>().Reports) is { Title: "Deposit", AttachedBytes: > 0 });
    }

    [Fact]
    public void After_logging_out_another_account_sees_nothing_of_the_first()
    {
        // The second account must exist on the sandbox before the first one logs out, because it
        // signs in without registering.
        var other = game.Sandbox.Accounts.Create("Second", "9123456780", "second@example.com", "poker456");
        game.OpenFromMenu("Avatar", AvatarScreen);
        game.Tap("Avatar 6");
        game.WaitForPage(AvatarScreen);
        // Kept to be compared by reference at the end, after the first player's pages are gone.
        var firstPicture = game.Get<AvatarUI>().pic.image.Sprite;
        game.Tap("Back");
        game.OpenFromMenu("Settings", SettingsScreen);
        // Sound is switched off for the first player so that finding it on later shows the setting
        // was not carried over.
        game.Tap("Sound");
        game.Tap("Back");
        game.TapWhenReady("Menu");
        game.Wait(0.5);
        game.Tap("Log Out");
        game.TapWhenReady("Yes");
        game.WaitForScene(SceneName.Login);

        game.SignIn(other.Mobile, other.Password);
        game.WaitForScene(SceneName.Poker);
        Assert.True(game.Shows("₹0") && GS.Instance.gameSettings.bSoundEnabled);
        string[] traces =
            [Account.UserName, Account.Email, Account.Mobile, "400001", "Maharashtra", Profile.ReferralCode(Account)];
        foreach (var page in new[] { ProfileScreen, InviteFriendScreen, AvatarScreen })
        {
            // Each page is opened, since a page that keeps old values would show them only then.
            game.Open(page);
            // The filter form of the assertion runs Mentions on each trace and fails on the first
            // one found on the screen.
            Assert.DoesNotContain(traces, game.Mentions);
        }

        Assert.NotSame(firstPicture, game.Get<AvatarUI>().pic.image.Sprite);
    }
}
