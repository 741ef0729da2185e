/*
 * Checks how the profile page presents what the server sends: cash, birth date, permitted states
 * and years, verified details, the push token and the practice chips. OnProfilePage merges a
 * test's own members into the profile before sign-in and opens the page. Later replies are then
 * pushed in by hand to see which values they change and which they leave.
 */
using Corvane.UI;
using static Corvane.Tests.ProfileSteps;

namespace Corvane.Tests;

public sealed class ProfileTests
{
    /// <summary>
    /// From a thousand upwards the Indian grouping applies: the last three digits, then pairs, so
    /// 1234567 becomes 12,34,567. 999.99 stays as it is.
    /// </summary>
    [Theory]
    [InlineData("999.99", "₹999.99")]
    [InlineData("1000", "₹1,000")]
    [InlineData("1234567", "₹12,34,567")]
    public void The_profile_is_fetched_and_its_cash_is_grouped_from_a_thousand(string chips, string shown)
    {
        // German swaps comma and dot, so a display that followed the current culture would fail
        // here.
        using var culture = new UnderCulture("de-DE");
        using var game = OnProfilePage($$"""{"nChips":{{chips}},"_id":"p-7","sReferralCode":"RK42"}""");

        game.AssertBody("profile/getProfile", "\"\"");
        // One request has gone out for signing in and another for opening the page.
        Assert.Equal(2, game.Server.Received("profile/getProfile").Count);
        Assert.Equal(shown, game.Get<UserProfileUI>().totalCash.Text);
        Assert.Equal(("p-7", "RK42"), (GS.Instance.userProfile._id, GS.Instance.globalSetting.oInviteInfo.sReferralCode));
    }

    /// <summary>
    /// Each part of a date is read for itself: in 13/21/1990 the month is impossible and its list
    /// stays at "mm", while day 21 and year 1990 are still shown. Only an empty date leaves the
    /// lists open; even the unreadable "soon" locks them.
    /// </summary>
    [Theory]
    [InlineData("", "dd mm yyyy", true)]
    [InlineData("03/21/1990", "21 March 1990", false)]
    [InlineData("3-05-1931", "5 March 1931", false)]
    [InlineData("13/21/1990", "21 mm 1990", false)]
    [InlineData("soon", "dd mm yyyy", false)]
    public void A_stored_date_locks_its_lists_and_a_bad_one_spoils_nothing_else(string stored, string shown, bool isUsable)
    {
        using var culture = new UnderCulture("en-IN");
        using var game = OnProfilePage($$"""{"dDob":"{{stored}}"}""");
        var page = game.Get<UserProfileUI>();

        Assert.Equal(shown, $"{page.dayDropdown.Text} {page.monthDropdown.Text} {page.yearDropdown.Text}");
        Assert.Equal(isUsable, game.CanTap("Year"));
        // The fields besides the date are still filled, whatever the date looked like.
        Assert.Equal(("Goa", "10000"), (page.state.Text, page.practiveChips.Text));
    }

    [Fact]
    public void The_lists_offer_only_adult_years_and_states_where_play_is_allowed()
    {
        using var game = OnProfilePage();
        var page = game.Get<UserProfileUI>();

        // The first entry is the prompt; after it the years run downwards from 2008 to 1947.
        Assert.Equal(["yyyy", "2008", "1947"], [.. page.yearDropdown.Options.Take(2), page.yearDropdown.Options[^1]]);
        // Subtracting the page's options from all the states leaves exactly the two that are not
        // offered.
        Assert.Equal(["Assam", "Telangana"], Localized.States.Except(page.state.Options));
    }

    [Fact]
    public void Verified_details_cannot_be_edited_and_a_refused_or_bare_reply_leaves_them()
    {
        using var game = OnProfilePage("""
            {"isEmailVerified":true,"isMobileVerified":true,"oLocation":{"sState":"Goa","sPostalCode":"403001","isVerified":true}}
            """);
        // An attempt to type into the locked field; the last check finds 403001 still there.
        game.Type("PIN Code", "1");
        Assert.DoesNotContain(["Edit Email", "Verify now", "Edit Mobile number", "Edit PIN Code", "State"], game.CanTap);

        // The reply has only a name, so the name changes while the state and pincode, absent from
        // it, must stay.
        game.Server.Reply("profile/getProfile", """{"sUserName":"Renamed"}""");
        game.Server.Refuse("profile/getProfile", 500, "Down");
        Assert.Equal(("User Profile", "Down"), game.Dialog);
        Assert.True(game.Shows("Renamed") && game.Shows("Goa") && game.Shows("403001"));
    }

    /// <summary>
    /// The token goes out only if the device holds one and it differs from the stored one: an empty
    /// token is not sent, though it differs from "phone".
    /// </summary>
    [Theory]
    [InlineData("device", "other", true)]
    [InlineData("device", "device", false)]
    [InlineData("", "phone", false)]
    public void The_push_token_is_sent_when_the_device_has_one_that_the_server_lacks(string held, string stored, bool isSent)
    {
        using var game = Game.SignedIn();
        GS.Instance.FIREBASE_PUSH_TOKEN = held;
        game.Server.Reply("profile/getProfile", new { sPushToken = stored });

        Assert.Equal(isSent ? 1 : 0, game.Server.Received("profile/updatePushToken").Count);
        if (isSent)
            game.AssertBody("profile/updatePushToken", """{"sPushToken":"device"}""");
    }

    [Fact]
    public void Practice_chips_are_refilled_only_below_the_default()
    {
        using var game = OnProfilePage();
        game.Tap("Reload practice chips");
        // The player starts with 10,000, which is not below the limit, so a message appears and no
        // request is sent.
        Assert.EndsWith($"fewer than {10_000:N0}.", game.Dialog?.Message);
        Assert.Empty(game.Server.Received("profile/reloadChips"));

        // One chip under the limit is enough for the request to go out.
        GS.Instance.userProfile.nPracticeChips = 9_999;
        game.TapWhenReady("Reload practice chips");
        game.AssertBody("profile/reloadChips", "\"\"");
        game.Server.Reply("profile/reloadChips", new { nPracticeChips = 12_000 });
        Assert.True(game.Shows("12000"));
        // The new amount comes from the reply, not from the default.
        Assert.Equal(12_000, GS.Instance.userProfile.nPracticeChips);
    }
}
