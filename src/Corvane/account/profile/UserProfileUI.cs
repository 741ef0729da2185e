/*
 * Fetches the profile, copies it into the shared user profile in GS and fills the page from there.
 * The request and its answer are separate: GetProfileAsync only sends, and OnGetProfileCallback
 * receives through the listener that OnEnable sets. The callback stores first and shows second,
 * because Show reads back what Store has written, and last offers a way back to a table. The form
 * and email handlers, wired in OnCreate, work on the same controls and the same stored profile.
 */
namespace Corvane.UI;

/// <summary>
/// The profile page. Shown or not, it fetches the player's profile whenever the scene is loaded, and so tells the rest of
/// the client who is playing.
/// </summary>
public sealed partial class UserProfileUI() : BaseScreen(ScreenType.ProfileScreen)
{
    const string ErrorTitle = "User Profile";

    readonly ProfileView view = new();
    /// <summary>
    /// Set by a failed answer as well as a good one; from then on a reconnect no longer asks for
    /// the profile.
    /// </summary>
    bool isAnswered;

    /// <summary>
    /// These names forward to controls that the view owns, so the page keeps no references of its
    /// own to them.
    /// </summary>
    public ProfileField username => view.UserName;
    public ProfileField email => view.Email;
    public ProfileField mobile => view.Mobile;
    public ProfileField pincode => view.Pincode;
    public Dropdown state => view.State;
    public Label totalCash => view.TotalCash;
    public Label withdrawCash => view.Withdrawable;
    public Label bonusBalance => view.VipPoints;
    public Label practiveChips => view.PracticeChips;
    public Button saveBtn => view.Save;
    public Button CancelBtn => view.Cancel;
    public Button userEditBtn => username.Edit;
    public Button emailEditBtn => email.Edit;
    public Button mobileEditButton => mobile.Edit;
    public Button pincodeEditBtn => pincode.Edit;
    public Button clickToVerify => view.VerifyEmail;
    public Button reloadChipBtn => view.Reload;
    public Node emailVerifyTick => email.Tick;
    public Node MobileVerifyTick => mobile.Tick;
    public Node pincodeVerifyTick => pincode.Tick;

    /// <summary>
    /// Looked up in GS at each use, so that writes reach the object the rest of the client reads
    /// and no stale reference is held here.
    /// </summary>
    static GlobalSetting.UserProfileInfo Player => GS.Instance.userProfile;

    public override void OnActivate()
    {
        base.OnActivate();
        // The state list is filled before the request goes out, so that Show can find the stored
        // state in it when the answer comes.
        SetData();
        StoredAvatars.Instance.ShowCurrent(view.Portrait);
        GetProfileAsync().Forget();
    }

    /// <summary>
    /// The task ends after its delay, not with the answer, so awaiting it does not mean that the
    /// profile has arrived. The delay keeps the busy sign from staying up if no answer comes; the
    /// callback takes it down sooner. The stored access token is emptied at the end in either case.
    /// </summary>
    public async Task GetProfileAsync()
    {
        Preloader.Instance.Show();
        Link.Send(PokerEvents.GetProfile);
        await Delay(1);
        Preloader.Instance.Hide();
        Prefs.AccessToken.Value = "";
    }

    public void OnGetProfileCallback(Json data)
    {
        isAnswered = true;
        Preloader.Instance.Hide();
        if (!data.Failed(ErrorTitle))
        {
            var profile = data.Data;
            // This must come before the lines below: SetUserId needs the new id, and Show takes
            // names, birth date and verified flags from Player.
            Store(profile);
            SingularEventManager.Instance.SetUserId(Player._id);
            // The profile carries the token the server knows, so an update goes out only when this
            // device has a different one.
            if (profile["sPushToken"].Text != GS.Instance.FIREBASE_PUSH_TOKEN)
                UpdatePushToken();
            Show(profile);
            ScreenManager.ins.Page<Lobby>().RefreshText();
            OfferRejoin(profile);
        }

        HideButtons();
    }

    /// <summary>A device without a token sends none, which would blank the one that the player's phone has registered.</summary>
    public void UpdatePushToken()
    {
        if (GS.Instance.FIREBASE_PUSH_TOKEN is { Length: > 0 } token)
            this.Request(PokerEvents.UpdatePushToken, new Json { ["sPushToken"] = token }, LogReply);
    }

    protected override Node Build() => view.Build();

    protected override void OnCreate()
    {
        view.ChangeAvatar.OnClick(() => ScreenManager.ins.Switch(ScreenType.AvatarScreen));
        reloadChipBtn.OnClick(ReloadChips);
        WireForm();
        WireEmail();
    }

    protected override void OnEnable() => this.Listen(PokerEvents.GetProfile, OnGetProfileCallback);

    protected override void OnStart()
    {
        SetBirthDateSelectionData();
        GetProfileAsync().Forget();

        // Without the first answer no table would recognise the player, and the way back to theirs would not be offered.
        this.OnReconnect(() =>
        {
            if (!isAnswered)
                GetProfileAsync().Forget();
        });
    }

    /// <summary>
    /// Serves requests whose outcome changes nothing on the page: a refusal is written to the log
    /// and the player is not told.
    /// </summary>
    static void LogReply(Json reply) => Log.Info($"{reply["channel"].Text}: {reply.Code} {reply.Message}");

    /// <summary>
    /// The id, postal code and state keep their stored values when the reply has none. The other
    /// fields are overwritten with whatever the reply yields.
    /// </summary>
    static void Store(Json profile)
    {
        var location = profile["oLocation"];

        // A table finds the player's seat by this, so a reply that lacks it must not take it away.
        if (profile["_id"].Text is not "" and var id)
            Player._id = id;
        Player.sUserName = profile["sUserName"].Text;
        Player.sEmail = profile["sEmail"].Text;
        Player.sMobile = profile["sMobile"].Text;
        Player.eGender = profile["eGender"].Text;
        Player.dDob = profile["dDob"].Text;
        Player.sAvatar = profile["sAvatar"].Text;
        Player.nChips = profile["nChips"].Decimal;
        Player.nWithdrawable = profile["nWithdrawable"].Decimal;
        Player.nPracticeChips = profile["nPracticeChips"].Decimal;
        Player.VipPoints = profile["nVIPPoint"].Int;
        Player.isEmailVerified = profile["isEmailVerified"].Bool;
        Player.isMobileVerified = profile["isMobileVerified"].Bool;
        // This flag comes from the location and concerns the address: it locks the pincode and the
        // state, while email and mobile have flags of their own.
        Player.isVerified = location["isVerified"].Bool;
        if (location["sPostalCode"].Text is { Length: > 0 } postalCode)
            Player.oAddress.nPinCode = postalCode;
        if (location["sState"].Text is { Length: > 0 } stateName)
            Player.oAddress.sState = stateName;
        GS.Instance.globalSetting.oInviteInfo.sReferralCode = profile["sReferralCode"].Text;
    }

    /// <summary>
    /// Overwrites the form with the stored profile, so unsaved edits to the name, email and mobile
    /// number are lost when an answer arrives.
    /// </summary>
    void Show(Json profile)
    {
        (username.Text, email.Text, mobile.Text) = (Player.sUserName, Player.sEmail, Player.sMobile);
        view.Name.Text = Player.sUserName;
        // The test is on the reply, not on Player: without a postal code in the reply the field
        // keeps its present text, even if Player holds an earlier code. The state below follows
        // the same rule.
        if (profile["oLocation"]["sPostalCode"].Text.Length > 0)
            pincode.Text = Player.oAddress.nPinCode;
        if (profile["oLocation"]["sState"].Text.Length > 0)
            SelectStoredState();
        ShowBirthDate(namesMonth: true);
        LockFields();
        ShowWhatIsVerified();

        practiveChips.Text = profile["nPracticeChips"].Text;
        totalCash.Text = ProfileRules.Cash(profile["nChips"]);
        withdrawCash.Text = ProfileRules.Cash(profile["nWithdrawable"]);
        bonusBalance.Text = $"{Player.VipPoints}";
        // A hidden page can skip the portrait, because OnActivate draws it when the page is
        // opened.
        if (Node.IsShown)
            StoredAvatars.Instance.ShowCurrent(view.Portrait);
    }

    /// <summary>
    /// Email, mobile and pincode each show either a tick or an edit button, never both. The state
    /// has no tick and is only made usable or not, together with the pincode.
    /// </summary>
    void ShowWhatIsVerified()
    {
        emailVerifyTick.Active = Player.isEmailVerified;
        emailEditBtn.Active = clickToVerify.Active = !Player.isEmailVerified;
        // Resending needs a token from an earlier request, such as the one AskForCode stores. An
        // unverified player with an empty token sees the edit and verify buttons but not this one.
        view.ResendCode.Active = !Player.isEmailVerified && GS.Instance.VERIFICATION_TOKEN.Length > 0;
        (MobileVerifyTick.Active, mobileEditButton.Active) = (Player.isMobileVerified, !Player.isMobileVerified);
        (pincodeVerifyTick.Active, pincodeEditBtn.Active) = (Player.isVerified, !Player.isVerified);
        ProfileView.SetUsable(state, !Player.isVerified);
    }
}
