/*
 * Covers editing on the profile page: the checks made before a save, the request a save sends, and
 * what the form holds after success, refusal or Cancel. Most tests open the page through
 * OnProfilePage, edit fields as a player would, and then compare the request body, the dialog and
 * the fields. The e-mail address goes through its own password panel and code page and not through
 * Save. Replies are given by hand after the tap, so a test can look at the state on either side of
 * one.
 */
using Corvane.UI;
using static Corvane.Tests.ProfileSteps;

namespace Corvane.Tests;

public sealed class ProfileFormTests
{
    /// <summary>
    /// A profile that already holds a birth date, for tests in which the date must play no part in
    /// the save.
    /// </summary>
    const string Edit = "profile/editProfile", WithDate = """{"dDob":"03/21/1990"}""";

    /// <summary>
    /// One space after the third digit is accepted; a leading zero, a second space or a trailing
    /// line break is not. The line break matters because a regular expression's $ would let it
    /// through.
    /// </summary>
    [Theory]
    [InlineData("403001", true)]
    [InlineData("403 001", true)]
    [InlineData("043001", false)]
    [InlineData("40300", false)]
    [InlineData("403  001", false)]
    [InlineData("403001\n", false)]
    public void A_pincode_has_six_digits(string text, bool isCorrect) => Assert.Equal(isCorrect, ProfileRules.IsPincode(text));

    /// <summary>
    /// Each row mends the fault that the row before it reported, so the message moves on to the
    /// next check: pincode, state, address, date. 31.4.2000 is complete but no such day exists,
    /// "31" gives only a day, and the last row keeps the old name, so nothing has changed.
    /// </summary>
    [Theory]
    [InlineData("4030", 0, "nonsense", "New", "31.4.2000", "Please enter correct pincode!")]
    [InlineData("403001", 0, "nonsense", "New", "31.4.2000", "Please select proper state")]
    [InlineData("403001", null, "nonsense", "New", "31.4.2000", "invalidEmail")]
    [InlineData("403001", null, null, "New", "31.4.2000", "Please select proper date!")]
    [InlineData("403001", null, null, "New", "31", "Please Select Valid Date!")]
    [InlineData("403001", null, null, "New", "", "Please Select Valid Date!")]
    [InlineData("403001", null, null, Game.PlayerName, "", "Nothing to save!")]
    public void The_checks_come_in_order_and_nothing_is_sent(
        string pincode, int? state, string? email, string name, string date, string says)
    {
        using var game = OnProfilePage();
        var page = game.Get<UserProfileUI>();
        game.ChooseBirthDate(date);
        // Tapping the edit button comes first through Edit; the remaining fields are set directly
        // on the page, which lets a row hold values such as state index 0. A null leaves the field
        // as it was.
        game.Edit("User name", name);
        (page.pincode.Text, page.state.Index, page.email.Text) = (pincode, state ?? page.state.Index, email ?? page.email.Text);
        game.Tap("Save");

        Assert.Equal(AccountSteps.Message(says), game.Dialog?.Message);
        Assert.Empty(game.Server.Received(Edit));
        // The day list is back at its first entry when no date was chosen or when the message is
        // about the date. A complaint about another field leaves the chosen day alone.
        Assert.Equal(date == "" || says.Contains("date", StringComparison.OrdinalIgnoreCase), page.dayDropdown.Index == 0);
    }

    /// <summary>
    /// Day 5 of month 3 is sent as 03/05/2000, month first and with slashes, even under de-DE,
    /// whose own separator is a dot. The last row has a stored date, so no dDob is sent at all.
    /// </summary>
    [Theory]
    [InlineData("en-IN", "{}", "5.3.2000", ""","dDob":"03/05/2000" """)]
    [InlineData("de-DE", "{}", "5.3.2000", ""","dDob":"03/05/2000" """)]
    [InlineData("de-DE", WithDate, "", "")]
    public void A_save_sends_the_form_and_is_then_what_Cancel_goes_back_to(
        string culture, string profile, string date, string sentDate)
    {
        using var under = new UnderCulture(culture);
        using var game = OnProfilePage(profile);
        game.Edit("User name", "Nadia");
        game.ChooseBirthDate(date);
        game.Choose("State", "Kerala");
        game.Type("PIN Code", "682 001");
        game.Press(Key.Enter);
        game.AssertBody(Edit, $$"""
            {"sUserName":"Nadia","sEmail":"player@example.com","sState":"Kerala","sPostalCode":"682 001"{{sentDate}}}
            """);

        game.Server.Reply(Edit);
        // From here the saved values are the baseline: the edits that follow must be undone to
        // Nadia and Kerala, not to the name and state from before the save.
        Assert.Equal("successfully Saved!", game.Dialog?.Message);
        game.WaitForPage(ScreenType.ProfileScreen);
        game.Choose("State", "Punjab");
        game.Edit("User name", "Other");
        game.Type("PIN Code", "1");
        game.Tap("Cancel");

        var page = game.Get<UserProfileUI>();
        Assert.Equal(("Nadia", "Kerala", "682 001", null),
            (page.username.Text, page.state.Selected, page.pincode.Text, game.Dialog));
        // Punjab was picked and then cancelled; it must still be on offer in the list.
        Assert.Contains("Punjab", page.state.Options);
        // The saved date locks its lists, and with no edit pending there is nothing to save.
        Assert.False(game.CanTap("Day") || game.CanTap("Save"));
    }

    [Fact]
    public void A_refused_save_keeps_the_form_as_typed_and_can_be_corrected()
    {
        using var game = OnProfilePage(WithDate);
        game.Edit("User name", "Taken");
        game.Tap("Save");
        game.Server.Refuse(Edit, 409, "This user name is taken");

        Assert.Equal(("User Profile", "This user name is taken"), game.Dialog);
        // The field keeps the refused name while the stored profile still has the old one, so a
        // refused save writes nothing into the profile.
        Assert.Equal(("Taken", Game.PlayerName), (game.Get<UserProfileUI>().username.Text, GS.Instance.userProfile.sUserName));

        game.WaitForPage(ScreenType.ProfileScreen);
        // Save stays off after the refusal until another edit. The name field is still open for
        // typing, so this time Type is enough, without the edit button.
        Assert.False(game.CanTap("Save"));
        game.Type("User name", "Free");
        game.Tap("Save");
        Assert.Equal("Free", game.Server.Last(Edit)["body"]["sUserName"].Text);
    }

    /// <summary>
    /// With the name unchanged the mobile number alone does not count as a change; with a new name
    /// the save goes through, but the message names the exception.
    /// </summary>
    [Theory]
    [InlineData(Game.PlayerName, "Nothing to save!")]
    [InlineData("Nadia", "Saved, except for the mobile number, which cannot be changed here.")]
    public void A_new_mobile_number_is_never_reported_as_saved(string name, string says)
    {
        using var game = OnProfilePage(WithDate);
        game.Server.Answer(Edit);
        game.Edit("Mobile number", "9000000000");
        game.Edit("User name", name);
        game.Tap("Save");
        game.Step();

        Assert.Equal(says, game.Dialog?.Message);
        // The page shows the stored number again, not the 9000000000 that was typed.
        Assert.True(game.Shows("+919876543210"));
    }

    /// <summary>
    /// The address already on file is neither refused nor asks for a password, since nothing would
    /// change.
    /// </summary>
    [Theory]
    [InlineData("player@example.com", false, false)]
    [InlineData("nonsense", true, false)]
    [InlineData("New@Example.com", false, true)]
    public void Only_a_valid_new_address_asks_for_the_password(string address, bool isRefused, bool asks)
    {
        using var game = OnProfilePage();
        game.Edit("Email", address);
        game.Press(Key.Enter);
        Assert.Equal((isRefused, asks), (game.Dialog is not null, game.Shows("Change Email")));
    }

    [Fact]
    public void A_wrong_password_keeps_the_panel_open_and_giving_up_restores_the_address()
    {
        using var game = OnProfilePage();
        game.Edit("Email", "New@Example.com");
        game.Press(Key.Enter);
        // Types without naming a field, which works only if the panel has put the focus in its
        // password field.
        game.Type("secret");
        game.Press(Key.Enter);
        // The address is sent in lower case although it was typed with capitals.
        game.AssertBody("profile/editEmail", """{"sEmail":"new@example.com","sPassword":"secret"}""");

        game.Server.Refuse("profile/editEmail", 403, "Wrong password");
        Assert.Equal(("Edit Email", "Wrong password"), game.Dialog);
        game.WaitForPage(ScreenType.ProfileScreen);
        Assert.Equal("secret", game.Find<TextField>("Password").Text);

        // Escape gives up the change, so the old address returns together with its verify button.
        game.Press(Key.Escape);
        Assert.True(game.Shows("player@example.com") && game.CanTap("Verify now"));
    }

    [Fact]
    public void Asking_to_verify_opens_the_code_page_and_a_resend_does_not()
    {
        using var game = OnProfilePage();
        // The reply carries the token in a header, not in its body; the client must pick it up
        // from there.
        game.Server.Answer("profile/requestEmailEditCode", headers: new { verification = "v-1" });
        game.Tap("Verify now");
        game.WaitForPage(ScreenType.VerifyEmailOtpScreen);
        Assert.Equal("v-1", GS.Instance.VERIFICATION_TOKEN);

        game.Open(ScreenType.ProfileScreen);
        game.TapWhenReady("Resend code");
        game.Wait(0.5);
        game.AssertBody("profile/requestEmailEditCode", "\"\"");
        // Both taps sent a request, but only the first one left the profile page.
        Assert.Equal((2, ScreenType.ProfileScreen), (game.Server.Received("profile/requestEmailEditCode").Count, game.Screen));
    }
}
