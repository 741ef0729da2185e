/*
 * Checks what the player is told when the terms page can't be shown, and what is left on the
 * clipboard. The fake bridge can refuse a page at once, or take it and report the refusal later
 * through Settle. Either way a dialog titled with the page's name must appear.
 */
namespace Corvane.Tests;

public class UnopenedPageTests
{
    const string Site = "http://127.0.0.1:4700", Terms = $"{Site}/terms-condition.php";
    const string Refused =
        "Nothing on this computer could open this page. Its address is now on the clipboard: paste it into your browser.";

    /// <summary>
    /// The cases are a refusal at once, a refusal after the page was taken, and no configured site.
    /// The last has no address to offer, so the earlier clipboard text must survive.
    /// </summary>
    [Theory]
    [InlineData(Site, false, false, Refused, Terms)]
    [InlineData(Site, true, true, Refused, Terms)]
    [InlineData("", true, false, "This page is not available right now. Please try again later.", "copied before")]
    public void A_page_that_is_not_shown_is_named_and_its_address_left_on_the_clipboard(
        string site, bool isTaken, bool isRefusedLater, string message, string clipboard)
    {
        using var game = Game.SignedOut(game => game.Settings = game.Settings with { SiteUrl = site });
        game.Device.Clipboard = "copied before";
        game.Device.Bridge.Succeeds = isTaken;
        game.Device.Bridge.HoldsPages = isRefusedLater;

        game.TapTermsLink();
        if (isRefusedLater)
        {
            // While the outcome is open, nothing may be reported yet.
            Assert.Null(game.Dialog);
            game.Device.Bridge.Settle(Terms, isShown: false);
        }

        Assert.Equal((Localized.Labels.termAndCon, message), game.Dialog);
        Assert.Equal(clipboard, game.Device.Clipboard);
    }

    [Fact]
    public void A_page_handed_over_by_another_road_and_refused_later_is_named_too()
    {
        using var game = Game.SignedOut(game => game.Settings = game.Settings with { SiteUrl = Site });

        // No link was tapped here, so the title has to be found from the address alone.
        game.Device.Bridge.Settle(Terms, isShown: false);

        Assert.Equal((Localized.Labels.termAndCon, Refused), game.Dialog);
        Assert.Equal(Terms, game.Device.Clipboard);
    }
}
