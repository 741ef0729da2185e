/*
 * These are the tours of the account, wallet and club pages, three lists that Tour.All joins with
 * the others. An entry only pairs a way of starting a game with a play action, so nothing runs
 * until a caller invokes Start and hands the game to Play. Inside a play the order counts: Tap
 * waits for a caption to become tappable, so each caption has to be something the steps before it
 * have brought up. Sandbox commands and direct changes to the account set up what a player could
 * not cause from the pages alone.
 */
using Corvane.Auth;
using Corvane.Sandbox;
using Corvane.UI;
using static Corvane.ScreenType;

namespace Corvane.Tests.Soaking;

sealed partial record Tour
{
    static IEnumerable<Tour> OfAccount() =>
    [
        SignedIn("start-up", game =>
        {
            // This precedes the restart because the start that follows is the one meant to meet
            // the banner. Escape then clears the banner away before the pages are opened.
            game.Server.Unscript(PokerEvents.BannerList);
            Restart(game);
            game.Wait(2, Frame);
            game.Press(Key.Escape);
            // Open asserts that the Poker scene is showing before every page, so a page that threw
            // the player back to the sign-in would fail the tour at the next one.
            foreach (var page in new[] { ProfileScreen, InviteFriendScreen, AvatarScreen, AddCashScreen, WithdrawCashScreen })
                Open(game, page);
        }),
        SignedOut("registration", game =>
        {
            Tap(game, "Register");
            game.FillRegistration("meera@example.com", "9123456780", "river42");
            // The code is derived from the sandbox's own account, so it belongs to a player that
            // exists there.
            game.Type("Referral code (optional)", Profile.ReferralCode(game.Account));
            Tap(game, "Verify", "Register", "Yes");
            // Tap waits 60 seconds at most, too short for this button, so the longer wait is made
            // here first. Steps of a whole second keep it to about 70 steps where Frame would take
            // 700.
            game.WaitUntil(() => game.CanTap("Resend OTP"), 70, frame: 1);
            Tap(game, "Resend OTP");
            game.Settle(Frame);
            game.EnterCode();
        }),
        SignedOut("social sign-in", game =>
        {
            var newcomer = """{ "operation": "registration", "fields": { "sEmail": "asha@example.com" } }""";
            // The answer has to be scripted before the success handler is called below, as that
            // call sets off the sign-in. It reports a registration and carries only an e-mail
            // address, so the player comes in as a newcomer.
            game.Server.Answer(PokerEvents.SocialLogin, newcomer, headers: new { accessToken = "social-1" });
            game.Get<SignInUI>().OnSocialLoginSuccess(new SocialUserInfo(idToken: "id-1"));
        }),
        SignedOut("forgotten password", game =>
        {
            Tap(game, "Forgot Password?");
            game.Type("9876543210");
            Tap(game, "Submit");
            game.WaitForPage(ForgotPasswordOTPScreen);
            game.EnterCode();
            game.WaitForPage(ForgotChangepasswordScreen);
            game.Fill(("New password", "flush99"), ("Confirm new password", "flush99"));
            Tap(game, "Submit");
            // Signing in with the password typed above shows that the change reached the server
            // and not just the page.
            game.SignIn("9876543210", "flush99");
        }),
        SignedIn("profile", game =>
        {
            Open(game, ProfileScreen);
            GS.Instance.FIREBASE_PUSH_TOKEN = "push-1";
            // The profile page must be open by now for Get to find it, and the token must already
            // be in GS.
            game.Get<UserProfileUI>().UpdatePushToken();
            game.Edit("User name", "NutFlush");
            game.ChooseBirthDate("9.9.1990");
            Tap(game, "Save");
        }),
        SignedIn("e-mail address", game =>
        {
            Open(game, ProfileScreen);
            game.Edit("Email", "nut@example.com");
            game.Press(Key.Enter);
            game.Type(game.Account.Password);
            Tap(game, "Submit");
            game.WaitUntil(() => game.CanTap("Resend OTP"), 70, frame: 1);
            Tap(game, "Resend OTP");
            game.Settle(Frame);
            game.EnterCode();
        }),
        SignedIn("practice chips", game =>
        {
            var purse = game.Account.Practice;
            // Debiting the purse by its own balance leaves exactly zero, whatever it held. It is
            // done before the profile opens, so the page comes up with an empty purse.
            game.Sandbox.Ledger.Debit(purse, purse.Balance, new Memo("table", "Buy-in"));
            Open(game, ProfileScreen);
            Tap(game, "Reload practice chips");
        }),
        SignedIn("settings", game =>
        {
            Open(game, SettingsScreen);
            Tap(game, "Vibration");
            Open(game, AvatarScreen);
            Tap(game, "Avatar 6");
            Open(game, ChangePasswordFromSettingsScreen);
            // The current password has to match the one the signed-in account starts with, or the
            // server would refuse the change.
            game.Fill(("Current password", "poker123"), ("New password", "flush99"), ("Confirm new password", "flush99"));
            Tap(game, "Submit");
        }),
        SignedIn("report and messages", game =>
        {
            game.Sandbox.Command("announce Hello");
            Tap(game, "Messages");
            Open(game, ReportProblem);
            game.Choose("Issue", "Deposit");
            game.Type("Tell us what happened", "It is late.");
            Tap(game, "Submit");
        }),
        SignedIn("maintenance", game =>
        {
            // The stages must come in this order, and the 3 seconds after each, 30 frames, let the
            // client act on one before the next arrives.
            foreach (var stage in new[] { "schedule", "start", "end" })
            {
                game.Sandbox.Command("maintenance " + stage);
                game.Wait(3, Frame);
            }
        }),
        SignedIn("barred location", game => game.Sandbox.Command("restrict")),
        SignedIn("another device", game => game.Sandbox.Command("logout")),
        SignedIn("forced check-out", game => game.Server.Push(PokerEvents.ResForceCheckout)),
    ];

    /// <summary>
    /// Tours that pay in, pay out or hand in documents start through Verified, which marks the
    /// e-mail address as verified while the game is being arranged. The promo codes and the history
    /// do without it.
    /// </summary>
    static IEnumerable<Tour> OfWallet() =>
    [
        Verified("deposit", game =>
        {
            Tap(game, "Offers", "Back", "Add Cash", "ADD ₹5000");
            TapBeside(game, "Apply", "BOOST25");
            Tap(game, "Pay ₹5,000");
            // Single fails the tour unless the payment has left exactly one web view. Posting that
            // view to the sandbox completes the payment in place of a person at the page.
            game.Sandbox.Serve("POST", game.Device.Bridge.WebViews.Single());
        }),
        SignedIn("promo codes", game =>
        {
            Tap(game, "Add Cash");
            game.Type("Amount", "5000");
            Tap(game, "Apply Promo Code", "Apply");
        }),
        SignedIn("history and bonuses", game =>
        {
            Open(game, TransactionListSCreen);
            Tap(game, "Back", "Menu", "Bonus");
            TapBeside(game, "Redeem Now", "You Won, Welcome Bonus");
        }),
        Verified("bank accounts", game =>
        {
            Open(game, BankDetailScreen);
            AddBankAccount(game, "501002345678");
            Tap(game, "Add Bank Account");
            AddBankAccount(game, "601002345678");
            game.Sandbox.Command("approve");
            TapBeside(game, "Options", "601002345678");
            // The second account becomes the primary one before the first is deleted, so the
            // deletion is not aimed at the primary account. Both rows have an Options button, and
            // the number beside it tells them apart.
            Tap(game, "Set as Primary");
            TapBeside(game, "Options", "501002345678");
            Tap(game, "Delete");
        }),
        Verified("documents", game =>
        {
            Open(game, KycScreen);
            game.Type("PAN number", "ABCDE1234F");
            game.PickPicture("PAN card picture");
            Tap(game, "Upload PAN Card", "Delete PAN Card");
        }),
        Verified("withdrawal", game =>
        {
            Open(game, BankDetailScreen);
            AddBankAccount(game, "501002345678");
            Open(game, KycScreen);
            game.Type("PAN number", "ABCDE1234F");
            game.PickPicture("PAN card picture");
            Tap(game, "Upload PAN Card");
            game.Settle(Frame);
            game.PickPicture("Front side");
            game.PickPicture("Back side");
            Tap(game, "Upload Document");
            // One approval covers the bank account and both documents, so it has to follow the
            // last upload and precede the withdrawal.
            game.Sandbox.Command("approve");
            Open(game, WithdrawCashScreen);
            game.Type("Amount", "1200");
            Tap(game, "Withdraw");
        }),
    ];

    static IEnumerable<Tour> OfClubs() =>
    [
        SignedIn("joining a club", game =>
        {
            Tap(game, "Clubs", "Join a Club");
            game.Type("Club code", "NIGHT9");
            Tap(game, "Send Request", "Cancel");
        }),
        SignedIn("club deposit", game =>
        {
            Tap(game, "Clubs", "Royal Circle", "Add Chips", "₹1000", "Deposit");
            // Several controls may read Cancel, so the one beside the pending request is chosen,
            // which takes back the deposit just made.
            TapBeside(game, "Cancel", "pending");
        }),
        SignedIn("club withdrawal", game =>
        {
            Tap(game, "Clubs", "Royal Circle", "More actions", "Club Info");
            game.Press(Key.Escape);
            Tap(game, "Withdraw");
            game.Type("Amount", "400");
            Tap(game, "Withdraw");
        }),
        SignedIn("club table", game =>
        {
            Tap(game, "Clubs", "Royal Circle");
            TapBeside(game, "Join", "Peacock Room");
            Tap(game, "Top Up", "Close");
        }),
    ];

    /// <summary>
    /// The bank form must already be open: callers get there through Open or by tapping Add Bank
    /// Account. The number is passed twice so that the two entries agree.
    /// </summary>
    static void AddBankAccount(Game game, string number)
    {
        game.FillBankForm("Lotus Bank", "LOTS0001234", "Asha Rao", number, number);
        game.Press(Key.Enter);
        game.Wait(0.2);
        game.Settle(Frame);
    }
}
