/*
 * Covers adding cash: the limits on the amount, promo codes, the order sent to the server and the
 * payment page that its reply opens. Each test starts on the screen with two packs loaded, then
 * answers requests as the server and decides whether the page opens. A deposit counts as made once
 * its page is shown: only then is it reported and the form cleared. Requests on one channel are
 * answered in the order they were sent, and several tests keep more than one open to check this.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Corvane.Desktop;

namespace Corvane.Tests;

public sealed class AddCashTests : IDisposable
{
    const string Buy = PokerEvents.BuyChipsCashFree, Validate = PokerEvents.ValidatePromoCode, Store = PokerEvents.ListStore;

    /// <summary>
    /// The small pack has no promo code and the large one has two, so tests can apply one while
    /// another is still being checked.
    /// </summary>
    const string Packs = """
        [{ "_id": "small", "nAmount": 100, "aPromoCode": [] },
         { "_id": "large", "nAmount": 500,
           "aPromoCode": [{ "_id": "a", "sPromoCode": "ALPHA" }, { "_id": "b", "sPromoCode": "BETA" }] }]
        """;

    const string UnavailablePage = "This page is not available right now. Please try again later.";
    const string RefusedPage =
        "Nothing on this computer could open this page. Its address is now on the clipboard: paste it into your browser.";

    static readonly object Order = new { paymentLink = "https://pay.example.com/1" };

    readonly Game game = Game.SignedIn();

    public AddCashTests()
    {
        game.Open(ScreenType.AddCashScreen);
        game.Server.Reply(Store, Packs);
        game.ReportAttribution();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Only the digits 0 to 9 are taken, so the second row leaves the field empty. 050000 is within
    /// the limit and is sent with its zero. The longest number is too big for a 64-bit integer, yet
    /// must still be reported as over the maximum.
    /// </summary>
    [Theory]
    [InlineData("", "Empty Amount")]
    [InlineData("-.٥००", "Empty Amount")]
    [InlineData("99", "Minimum add amount is 100 ")]
    [InlineData("100", null)]
    [InlineData("050000", null)]
    [InlineData("50001", "Maximum add amount is 50000 ")]
    [InlineData("99999999999999999999", "Maximum add amount is 50000 ")]
    public void Only_an_amount_within_the_limits_is_sent_and_only_once(string typed, string? refusal)
    {
        game.Type("Amount", typed);
        game.Press(Key.Enter);
        // The second Enter comes while the first order is unanswered and must not send another.
        game.Press(Key.Enter);

        // With three dollar signs only triple braces insert a value, so the braces of the JSON
        // stand as they are. There is no verification header, as no promo was applied.
        string[] frames = refusal is null
            ? [$$$"""{"channel":"{{{Buy}}}","body":{"nAmount":"{{{typed}}}"},"headers":{"authorization":"test-token"}}"""]
            : [];
        Assert.Equal(frames, game.Server.Received(Buy).Select(frame => frame.ToString()));
        Assert.Equal(refusal, game.Dialog?.Message);
    }

    // The form is free while an order is placed and its page opens: what the player sets meanwhile is the next order's.
    [Theory]
    [InlineData("nothing", false, "", null)]
    [InlineData("types", true, "777", null)]
    [InlineData("types", false, "777", null)]
    [InlineData("applies another promo", false, "500", "BETA")]
    public void A_deposit_is_reported_with_the_amount_that_was_sent_and_clears_only_that_order(
        string meanwhile, bool isBeforeTheReply, string amountLeft, string? promoLeft)
    {
        ApplyPromo();
        // The bridge keeps back whether the page opened until Settle is called, which leaves time
        // to change the form in between.
        game.Device.Bridge.HoldsPages = true;
        game.DoubleTap("Pay");
        Assert.Equal(
            """{"authorization":"test-token","verification":"alpha"}""",
            Assert.Single(game.Server.Received(Buy))["headers"].ToString());

        if (isBeforeTheReply)
            Meanwhile();
        game.Server.Reply(Buy, Order);
        if (!isBeforeTheReply)
            Meanwhile();
        // Changing the form does not free the button: the first order holds it until its page has
        // opened.
        Assert.False(game.CanTap("Pay"));
        game.Device.Bridge.Settle("https://pay.example.com/1", isShown: true);
        game.Settle();

        // The report says 500 even where the field now reads 777, so the amount must come from the
        // order and not from the form.
        Assert.Equal(["wallet_deposit 500 INR"], game.Attributed);
        Assert.Equal(["https://pay.example.com/1"], game.Device.Bridge.WebViews);
        // The last row keeps 500 although the amount matches the order just paid: with BETA
        // applied it is already a different order.
        Assert.Equal(amountLeft, game.Typed("Amount"));
        Assert.Equal(promoLeft is null, game.CanTap("Apply Promo Code"));
        if (promoLeft is not null)
            Assert.True(game.Shows($"{promoLeft} Is Successfully Applied"));
        Assert.True(game.CanTap("Pay"));

        void Meanwhile()
        {
            if (meanwhile == "types")
            {
                game.Type("Amount", "777");
            }
            else if (meanwhile != "nothing")
            {
                // Choosing the pack again brings back its promo list, from which BETA replaces
                // ALPHA.
                game.Tap("ADD ₹500");
                game.Settle();
                game.Tap("Apply", beside: "BETA");
                game.Server.Reply(Validate, headers: new { verification = "beta" });
                game.Settle();
            }
        }
    }

    /// <summary>
    /// The rows fail at different points: the server refuses, the link is empty, the link is not a
    /// web address, and the page cannot be opened. Only the last puts the address on the clipboard,
    /// since only there would it help the player.
    /// </summary>
    [Theory]
    [InlineData(429, "https://pay.example.com/1", true, "Add Cash", "Not now", "")]
    [InlineData(200, "", true, "Payment Page", UnavailablePage, "")]
    [InlineData(200, "file:///bin/sh", true, "Payment Page", UnavailablePage, "")]
    [InlineData(200, "https://pay.example.com/1", false, "Payment Page", RefusedPage, "https://pay.example.com/1")]
    public void A_failed_order_keeps_the_amount_and_the_promo_and_reports_nothing(
        int code, string paymentLink, bool opens, string title, string message, string clipboard)
    {
        ApplyPromo();
        game.Device.Bridge.Succeeds = opens;
        game.Tap("Pay");
        game.Server.Reply(Buy, new { paymentLink }, code, "Not now");
        Assert.Equal((title, message), game.Dialog);
        Assert.Equal(clipboard, game.Device.Clipboard);
        if (!opens)
        {
            game.Wait(0.3);
            game.Screenshot("PageNotOpened");
        }
        game.TapOutside();
        game.Settle();

        game.Tap("Pay");
        var again = game.Server.Received(Buy);
        // Equal frames show that the amount and the promo's verification both outlived the
        // failure.
        Assert.Equal(again[0].ToString(), again[1].ToString());
        Assert.Empty(game.Attributed);
    }

    // The desktop's opener hands the page to the browser and only says how that went once it has ended, as xdg-open does.
    [Theory]
    [InlineData("exit 3", false)]
    [InlineData("sleep 0.2", true)]
    public void The_form_stays_until_the_opener_has_shown_the_page(string opener, bool isShown)
    {
        if (!OperatingSystem.IsLinux())
            return;
        var folder = Directory.CreateTempSubdirectory("opener");
        var program = Path.Combine(folder.FullName, "xdg-open");
        File.WriteAllText(program, $"#!/bin/sh\n{opener}\n");
        // A newly written file is not executable, and without this right the script could not be
        // started as the opener.
        File.SetUnixFileMode(program, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        game.Device.Bridge.HandPagesTo(new DesktopBridge(new SystemOpener(SystemOpener.Running(program, TimeSpan.FromSeconds(5)))));
        ApplyPromo();

        game.Tap("Pay");
        game.Server.Reply(Buy, Order);
        // The reply is in but the script has not ended, so the form stays filled and its button
        // locked.
        Assert.Equal(("500", false), (game.Typed("Amount"), game.CanTap("Pay")));
        // The script runs in real time, outside the game's clock, so the loop sleeps between
        // frames until a dialog appears or the amount is cleared. The limit of ten seconds exceeds
        // the opener's own five.
        for (var watch = Stopwatch.StartNew(); game.Dialog is null && game.Typed("Amount") != ""; Thread.Sleep(5))
        {
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(10));
            game.Step();
        }
        folder.Delete(recursive: true);

        if (isShown)
        {
            Assert.Equal(["wallet_deposit 500 INR"], game.Attributed);
            Assert.False(game.Mentions("ALPHA"));
            return;
        }
        Assert.Equal(("Payment Page", RefusedPage), game.Dialog);
        Assert.Equal("https://pay.example.com/1", game.Device.Clipboard);
        game.Tap("OK");
        game.Settle();
        Assert.Equal("500", game.Typed("Amount"));
        Assert.True(game.Shows("ALPHA Is Successfully Applied") && game.CanTap("Pay"));
        Assert.Empty(game.Attributed);
    }

    /// <summary>
    /// The verification was given for the order of 500. Sent with another amount, or after the code
    /// was removed, it would claim a promo that no longer applies.
    /// </summary>
    [Theory]
    [InlineData("Remove promo code")]
    [InlineData("ADD ₹100")]
    [InlineData("Amount")]
    public void A_promo_goes_when_it_is_removed_or_the_amount_changes(string control)
    {
        ApplyPromo();
        game.Tap(control);
        game.Type("0");
        game.Tap("Pay");
        Assert.False(game.Server.Last(Buy)["headers"].Has("verification"));
        Assert.True(game.CanTap("Apply Promo Code"));
    }

    [Fact]
    public void Each_validation_answers_the_promo_that_asked()
    {
        game.Tap("ADD ₹500");
        game.Settle();
        game.Tap("Apply", beside: "ALPHA");
        // ALPHA is still waiting for its answer here. The success must therefore go to ALPHA and
        // the refusal to BETA, although BETA was tapped last.
        game.Tap("Apply", beside: "BETA");
        Assert.Equal("""{"iPromoCodeId":"b"}""", game.Body(Validate));

        game.Server.Reply(Validate, headers: new { verification = "alpha" });
        game.Server.Refuse(Validate, 409, "Used up");
        game.ReadNotice("Promo Code", "Used up");
        game.Tap("Pay");
        Assert.True(game.Shows("ALPHA Is Successfully Applied"));
        Assert.Equal("alpha", game.Server.Last(Buy)["headers"]["verification"].Text);
    }

    [Fact]
    public void A_validation_that_arrives_after_the_amount_changed_applies_nothing()
    {
        game.Tap("ADD ₹500");
        game.Settle();
        game.Tap("Apply");
        game.Press(Key.Escape);
        game.Settle();
        // The code was checked for 500, so the success that follows must not be applied to 100.
        game.Type("Amount", "100");
        game.Server.Reply(Validate, headers: new { verification = "alpha" });
        Assert.False(game.Mentions("Successfully Applied"));
    }

    [Fact]
    public void Promo_codes_are_listed_for_the_typed_amount()
    {
        game.Type("Amount", "0");
        game.Tap("Apply Promo Code");
        game.ReadNotice("Add Cash", "Please enter proper value!");

        // Naming the field replaces its text, leaving 00 and not 000. It is sent as typed, not
        // turned into a number.
        game.Type("Amount", "00");
        game.Tap("Apply Promo Code");
        Assert.Equal("""{"nAmount":"00"}""", game.Body(PokerEvents.ListPromoCode));
        game.Server.Reply(PokerEvents.ListPromoCode, """{ "aPromoCode": [] }""");
        game.Settle();
        Assert.True(game.Shows("No promo codes"));
        game.Screenshot("AddCashScreen-empty");
    }

    [Fact]
    public void Packs_and_offers_that_share_a_channel_reach_their_own_pages()
    {
        Assert.Equal("{}", game.Body(Store));
        game.Open(ScreenType.OffersScreen);
        Assert.Equal("""{"eType":"Offer"}""", game.Body(Store));
        // Three requests are now open on the channel: offers, packs, offers. The empty reply goes
        // to the first and the packs to the second, so the offers page still shows nothing until
        // the third is answered.
        game.Open(ScreenType.AddCashScreen);
        game.Open(ScreenType.OffersScreen);

        game.Server.Reply(Store, "[]");
        game.Server.Reply(Store, Packs);
        Assert.True(game.Shows("No offers right now"));
        game.Screenshot("OffersScreen-empty");
        game.Server.Reply(Store, Packs);
        // The small pack has no code to show, and the large one shows only the first of its two.
        Assert.Equal(["Promo Code: ", "Promo Code: ALPHA"], game.Texts.Where(text => text.StartsWith("Promo Code")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_reply_that_was_lost_or_came_late_shifts_none_of_the_later_ones(bool withTheConnection)
    {
        game.Open(ScreenType.OffersScreen);
        if (withTheConnection)
            game.Server.Cut();
        // Without a cut, 31 seconds of silence are enough for the game to give up the connection
        // itself. Either way a second socket is opened below.
        game.Wait(withTheConnection ? 1 : 31, frame: 0.25);

        // A reply that comes late comes on the connection that it was asked on, which is gone either way.
        game.Open(ScreenType.AddCashScreen);
        Assert.Equal(2, game.Server.Sockets.Count);
        // The offers request lost with the old connection must not claim this reply, or the new
        // pack would never reach the screen.
        game.Server.Reply(Store, """[{ "nAmount": 250 }]""");
        Assert.True(game.Shows("ADD ₹250"));
    }

    // A desktop's browser never reports back how a payment went, so nothing waits for its word with the screen that paid.
    [Fact]
    public void The_screen_that_paid_is_let_go_once_its_scene_ends()
    {
        var paid = Pay();
        game.Engine.Scenes.Load(SceneName.Poker);
        game.WaitForScene(SceneName.Poker);
        game.Settle();
        // The first collection finds what is unreachable, the finalizers then run, and the second
        // takes what they had still kept alive.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(paid.IsAlive, "The scene in which the player paid is still held.");
    }

    // In a method of its own, so that no temporary of the caller's holds the scene it watches.
    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference Pay()
    {
        game.Type("Amount", "500");
        game.Tap("Pay");
        game.Server.Reply(Buy, Order);
        game.Settle();
        Assert.Equal(["https://pay.example.com/1"], game.Device.Bridge.WebViews);
        // A weak reference lets the test watch the screen manager without keeping it alive itself.
        return new(ScreenManager.ins);
    }

    /// <summary>
    /// Leaves the form with 500 and ALPHA applied. Choosing the pack opens its promo list, and the
    /// token in the reply's headers is what the next order sends along.
    /// </summary>
    void ApplyPromo()
    {
        game.Tap("ADD ₹500");
        game.Settle();
        game.Tap("Apply", beside: "ALPHA");
        game.Server.Reply(Validate, headers: new { verification = "alpha" });
        game.Settle();
    }
}
