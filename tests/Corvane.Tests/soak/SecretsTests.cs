/*
 * Takes one game through registration, sign-in, wallet and restart steps, and checks that no
 * secret shows up in its log or its data folder. After each step, and at each page change made by
 * Go, the text of the files on disk is added to filesEverSeen, so a secret that is later
 * overwritten is still caught. The steps share one player and run in a fixed order, since each
 * begins on the page and with the password that the one before has left. Only at the end are the
 * typed secrets, the issued tokens and the one-time codes gathered from the recorded traffic and
 * searched for.
 */
using System.Text.RegularExpressions;
using Corvane.Desktop;
using Corvane.Sandbox;
using static Corvane.ScreenType;

namespace Corvane.Tests.Soaking;

/// <summary>A debug run through every page that handles a secret, with the desktop's own preferences on disk.</summary>
public sealed class SecretsTests : IDisposable
{
    /// <summary>
    /// The mobile number is not searched for as a secret. It serves to prove that the stored
    /// profile was really read.
    /// </summary>
    const string Mobile = "9123456780", AccountNumber = "501002345678", Pan = "ABCDE1234F";

    // Each has a character at which a careless mask would stop, and is searched for by the words on either side of it.
    const string FirstPassword = "qzx1\"vkw2j", ResetPassword = "jxq3 wzv4k", ChangedPassword = "kvz5\\qjx6w";
    const string WrongPassword = "wqk7&zxj8v";

    readonly Game game;
    readonly StoredPreferences preferences;
    /// <summary>
    /// Holds the contents of files, not their names. Being a set, it keeps a file that has not
    /// changed between two readings only once.
    /// </summary>
    readonly HashSet<string> filesEverSeen = [];

    public SecretsTests()
    {
        game = Game.SignedOutOnSandbox(game =>
        {
            // Preferences kept in memory would leave nothing in the folder to search.
            game.Device.Preferences = new StoredPreferences(game.Device.DataFolder);
            game.Server.Answer(PokerEvents.BannerList, "[]");
        });
        preferences = (StoredPreferences)game.Device.Preferences;
        game.ReportAttribution();
    }

    /// <summary>
    /// Built afresh at each use, so it has to be read after the steps whose traffic is wanted.
    /// </summary>
    IEnumerable<Json> Frames => game.Server.Requests.Concat(game.Server.Responses);

    public void Dispose()
    {
        // Waits for a save under way before the game goes. ReadDataFolder has disposed the same
        // object many times by then, so its Dispose must bear repetition.
        preferences.Dispose();
        game.Dispose();
    }

    [Fact]
    public void Neither_the_log_nor_the_data_folder_ever_shows_a_secret()
    {
        // The order counts: ChangePassword needs the password set by ResetForgottenPassword,
        // ChangeEmail needs the one set by ChangePassword, and Withdraw expects a player without
        // winnings. Restart must come while the player is signed in.
        Action[] steps =
        [
            Register, LogOut, ResetForgottenPassword, SignInAtTheSecondTry, ChangePassword, ChangeEmail,
            AddBankAccount, SendDocuments, PayWithPromoCode, Withdraw, Restart, LogOut,
        ];
        foreach (var step in steps)
        {
            step();
            ReadDataFolder();
        }

        // These two checks guard the ones below, which would also pass on an empty log or a folder
        // that was never read.
        Assert.Contains(game.LogLines, line => line.Contains(PokerEvents.AddBank) && line.Contains("Lotus Bank"));
        Assert.Contains(filesEverSeen, file => file.Contains(Prefs.Authorization.Key) && file.Contains(Mobile));
        // Typed and issued texts are literal, so they are escaped. Codes are patterns already, and
        // escaping them would make them match nothing.
        Assert.All(Typed().Concat(Issued()).Select(Regex.Escape).Concat(Codes()), pattern =>
        {
            Assert.DoesNotContain(game.LogLines, new Regex(pattern).IsMatch);
            Assert.DoesNotContain(filesEverSeen, new Regex(pattern).IsMatch);
        });
    }

    /// <summary>
    /// The password qzx1"vkw2j is searched for as qzx1 and vkw2j. That finds a half that a mask has
    /// left over, and also a password whose quotation mark or backslash was escaped in JSON.
    /// </summary>
    static IEnumerable<string> Typed() => new[] { FirstPassword, ResetPassword, ChangedPassword, WrongPassword }
        .SelectMany(password => Regex.Split(password, @"\W")).Concat([AccountNumber, Pan]);

    /// <summary>
    /// Goes down to the leaves. A value without items, an empty list included, gives its own text,
    /// which is why Issued has to drop empty ones.
    /// </summary>
    static IEnumerable<string> TextsIn(Json json) => json.Count > 0 ? json.Items.SelectMany(TextsIn) : [json.Text];

    /// <summary>Every token on the wire, the payment page, and the documents with the addresses that show them.</summary>
    IEnumerable<string> Issued()
    {
        // Takes the documents both as the client uploads them and as the server lists them. The
        // length limit leaves out short fields, whose words may rightly appear in a log.
        var documents = game.Server.Received(PokerEvents.AddDocument).Concat(game.Server.Sent(PokerEvents.ListDocument));
        var pictures = documents.SelectMany(TextsIn).Where(text => text.Length > 40);
        // A long text is searched for by its last 32 characters, and one of 10 characters as a
        // whole. Empty texts must go, because an empty pattern matches every line.
        return Frames.SelectMany(frame => TextsIn(frame["headers"])).Concat(game.Device.Bridge.WebViews).Concat(pictures)
            .Where(text => text != "").Select(text => text[^Math.Min(text.Length, 32)..]).Distinct();
    }

    /// <summary>Patterns for the one-time codes. One that happens to equal an amount or a port proves nothing.</summary>
    IEnumerable<string> Codes()
    {
        // Registration, the forgotten password and the change of e-mail address each send one
        // code. The count fails if a step stops sending its code, which would otherwise go
        // unsearched without notice.
        var answers = game.Server.Requests.Where(frame => frame["body"].Has("sAuthCode")).ToList();
        Assert.Equal(3, answers.Count);
        var channels = answers.Select(frame => frame["channel"].Text).ToList();
        // Traffic on channels that never carried a code. A code that also turns up here is
        // dropped, as a match in the log could not be told from an innocent number.
        var otherTraffic = string.Join(' ', Frames.Where(frame => !channels.Contains(frame["channel"].Text)));
        // A code 4821 is found in "code 4821." but not in 14821, 0.4821 or 4821.50, so part of a
        // longer number or a decimal does not count as a leak.
        return answers.Select(frame => $@"(?<![\w.-]){frame["body"]["sAuthCode"].Text}(?![\w-]|\.\d)")
            .Where(code => !Regex.IsMatch(otherTraffic, code));
    }

    void ReadDataFolder()
    {
        // Disposing only waits for the save that is under way.
        preferences.Dispose();
        // Pictures are no text to search, so .png files are passed over. Subfolders are read as
        // well.
        var files = Directory.GetFiles(game.Device.DataFolder, "*", SearchOption.AllDirectories);
        filesEverSeen.UnionWith(files.Where(file => Path.GetExtension(file) != ".png").Select(File.ReadAllText));
    }

    /// <summary>
    /// Reads the folder in the middle of a step too, since what is saved on one page may be gone
    /// when the step ends.
    /// </summary>
    void Go(string control, ScreenType page)
    {
        game.TapWhenReady(control);
        game.WaitForPage(page);
        ReadDataFolder();
    }

    /// <summary>
    /// Opens the page directly, without tapping a way to it. It does not read the folder, which is
    /// left to Go and to the loop over the steps.
    /// </summary>
    void Visit(ScreenType page)
    {
        game.Settle();
        game.Open(page);
        game.WaitForPage(page);
    }

    void Register()
    {
        Go("Register", SignupScreen);
        game.FillRegistration("meera@example.com", Mobile, FirstPassword);
        // The first "Register" opens the form and this one submits it. A question has to be
        // answered with "Yes" before the code is asked for.
        game.Tap("Register");
        Go("Yes", VerifyOTPScreen);
        game.EnterCode();
        game.WaitForScene(SceneName.Poker);
    }

    /// <summary>
    /// Calls the client's own logout, so it works from whatever page the previous step ended on.
    /// </summary>
    void LogOut()
    {
        GS.Instance.Logout(0);
        game.WaitForScene(SceneName.Login);
    }

    void ResetForgottenPassword()
    {
        Go("Forgot Password?", ForgotPasswordScreen);
        game.Type(Mobile);
        Go("Submit", ForgotPasswordOTPScreen);
        game.EnterCode();
        game.WaitForPage(ForgotChangepasswordScreen);
        game.Fill(("New password", ResetPassword), ("Confirm new password", ResetPassword));
        // Ends signed out on the sign-in page, where the next step starts with the new password.
        Go("Submit", LoginScreen);
    }

    void SignInAtTheSecondTry()
    {
        game.SignIn(Mobile, WrongPassword);
        // The dialog shows that the refusal has arrived, so the wrong password has been through
        // the client before the right one is tried.
        game.WaitUntil(() => game.Dialog is not null);
        game.SignIn(Mobile, ResetPassword);
        game.WaitForScene(SceneName.Poker);
    }

    void ChangePassword()
    {
        Visit(ChangePasswordFromSettingsScreen);
        game.Fill(("Current password", ResetPassword), ("New password", ChangedPassword));
        game.Type("Confirm new password", ChangedPassword);
        game.Tap("Submit");
        game.WaitFor("successfully Changed!");
    }

    void ChangeEmail()
    {
        Visit(ProfileScreen);
        game.Edit("Email", "nut@example.com");
        // Enter submits the new address, after which the current password and then a code are
        // asked for.
        game.Press(Key.Enter);
        game.Type(ChangedPassword);
        Go("Submit", VerifyEmailOtpScreen);
        game.EnterCode();
        game.WaitForPage(ProfileScreen);
    }

    void AddBankAccount()
    {
        Visit(BankDetailScreen);
        // The account number is entered twice, as number and confirmation. The bank's name is what
        // the test later looks for in the log.
        game.FillBankForm("Lotus Bank", "LOTS0001234", "Meera Rao", AccountNumber, AccountNumber);
        game.Press(Key.Enter);
        game.WaitFor("Not Verified");
    }

    void SendDocuments()
    {
        Visit(KycScreen);
        game.Type("PAN number", Pan);
        game.PickPicture("PAN card picture", "pan.png", WalletSteps.Specimen("CARD", 0x9CC8F0));
        Go("Upload PAN Card", KycScreen);
        game.PickPicture("Front side", "front.png", WalletSteps.Specimen("FRONT", 0xF0C98C));
        game.PickPicture("Back side", "back.png", WalletSteps.Specimen("BACK", 0xA8DDB5));
        Go("Upload Document", KycScreen);
        // Lets the time in ReviewArea.Seconds go by in coarse frames of half a second.
        game.Wait(ReviewArea.Seconds, frame: 0.5);
    }

    void PayWithPromoCode()
    {
        Visit(AddCashScreen);
        Go("ADD ₹5000", AddCashScreen);
        game.Tap("Apply", beside: "BOOST25");
        game.WaitFor("BOOST25 Is Successfully Applied");
        Go("Pay ₹5,000", AddCashScreen);
        // Fetches the payment page as the web view would. Exactly one may have been opened in the
        // whole run, so an earlier step that opens another fails here.
        game.Sandbox.Serve("POST", Assert.Single(game.Device.Bridge.WebViews));
        game.WaitFor("₹5,000");
    }

    // A deposit cannot be withdrawn, so the player is given winnings.
    void Withdraw()
    {
        var cash = game.Sandbox.Accounts.FindByToken(GS.Instance.AUTH_TOKEN)!.Cash;
        game.Sandbox.Ledger.Credit(cash, 1_000, new Memo("tournament", "Prize"), withdrawable: 1_000);
        // The credit went straight into the sandbox's ledger, so the client's profile is brought
        // level by hand. Of the 1,000 now withdrawable, taking 300 leaves the 700 awaited below.
        GS.Instance.userProfile.nWithdrawable = cash.Withdrawable;
        Visit(WithdrawCashScreen);
        game.Type("Amount", "300");
        game.Tap("Withdraw");
        game.WaitFor("Withdraw Balance : 700");
        Visit(TransactionListSCreen);
    }

    void Restart()
    {
        // Nobody signs in here: reaching the Poker scene shows that the sign-in was restored from
        // what is on disk.
        game.Restart();
        game.WaitForScene(SceneName.Poker);
    }
}
