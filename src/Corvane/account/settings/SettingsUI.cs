/*
 * Shows the player's sound, vibration and push switches and sends each change to the server. A
 * click flips its row at once, but the value enters the shared GameSettings only when the reply
 * succeeds. Once no change is awaited, the rows are redrawn from that record, which also undoes a
 * refused flip. Activating the screen asks for the settings afresh.
 */
namespace Corvane;

/// <summary>
/// The player's switches, which the server holds. A subclass that builds another node from the rows of <see cref="View"/>
/// gets them wired, and may leave any of them out.
/// </summary>
public class SettingsUI : BaseScreen
{
    const string ErrorTitle = "Profile Settings";

    readonly Setting sound, vibration, push;

    /// <summary>
    /// View is initialised before this body runs, so its rows can be bound here. The lambdas look
    /// up Confirmed at each call and so follow whichever GameSettings is current.
    /// </summary>
    public SettingsUI() : base(ScreenType.SettingsScreen)
    {
        sound = new(View.Sound, "bSoundEnabled", () => Confirmed.bSoundEnabled, on => Confirmed.bSoundEnabled = on);
        vibration = new(
            View.Vibration, "bVibrationEnabled", () => Confirmed.bVibrationEnabled, on => Confirmed.bVibrationEnabled = on);
        push = new(View.Notification, "bPushEnabled", () => Confirmed.bPushEnabled, on => Confirmed.bPushEnabled = on);
    }

    public SettingsView View { get; } = new();

    public Node soundOn => View.Sound.OnMark;
    public Node soundOff => View.Sound.OffMark;
    public Node notificationOn => View.Notification.OnMark;
    public Node notificationOff => View.Notification.OffMark;
    public Node vibrationOn => View.Vibration.OnMark;
    public Node vibrationOff => View.Vibration.OffMark;

    static GameSettings Confirmed => GS.Instance.gameSettings;

    /// <summary>
    /// While this holds, a row may show a value that Confirmed does not have yet, so redrawing from
    /// Confirmed has to wait.
    /// </summary>
    bool IsChanging => this.IsAwaiting(PokerEvents.UpdateProfileSetting);

    public override void OnActivate()
    {
        base.OnActivate();
        this.Listen(PokerEvents.GetProfileSetting, OnSettingsCallback);
        GetProfileSettingsAsync();
    }

    public override void OnDeactivate()
    {
        base.OnDeactivate();
        this.StopListening(PokerEvents.GetProfileSetting);
    }

    public void GetProfileSettingsAsync()
    {
        // The reply tells how every change still under way has ended.
        this.StopAwaiting(PokerEvents.UpdateProfileSetting);
        ShowConfirmed();
        Link.Send(PokerEvents.GetProfileSetting);
        this.HideBusyAfter(1);
    }

    /// <summary>
    /// A failed reply leaves the record as it was, because StoreSettings returns early on it. The
    /// rows are left alone while a change is awaited, since a redraw would hide the player's latest
    /// click.
    /// </summary>
    public void OnSettingsCallback(Json data)
    {
        StoreSettings(data);
        if (!data.Failed(ErrorTitle) && !IsChanging)
            ShowConfirmed();
    }

    public void SoundToggle() => Flip(sound);

    public void VibrationToggle() => Flip(vibration);

    public void NotificationToggle() => Flip(push);

    public void ChangePassword() => ScreenManager.ins.Switch(ScreenType.ChangePasswordFromSettingsScreen);

    public void Privacy() { }

    protected override Node Build() => View.Build();

    protected override void OnCreate()
    {
        this.Listen(PokerEvents.GetProfileSetting, StoreSettings);
        View.Sound.Button.OnClick(SoundToggle);
        View.Vibration.Button.OnClick(VibrationToggle);
        View.Notification.Button.OnClick(NotificationToggle);
        View.ChangePassword.OnClick(ChangePassword);
        View.Language.OnClick(() => ScreenManager.ins.CommingSoon());
        View.Privacy.OnClick(Privacy);
    }

    /// <summary>
    /// Fills the chat and music flags too, although no row here shows them.
    /// </summary>
    static void StoreSettings(Json reply)
    {
        if (!reply.IsOk)
        {
            Preloader.Instance.Hide();
            return;
        }

        Confirmed.bChatEnabled = reply.Data["bChatEnabled"].Bool;
        Confirmed.bSoundEnabled = reply.Data["bSoundEnabled"].Bool;
        Confirmed.bMusicEnabled = reply.Data["bMusicEnabled"].Bool;
        Confirmed.bVibrationEnabled = reply.Data["bVibrationEnabled"].Bool;
        Confirmed.bPushEnabled = reply.Data["bPushEnabled"].Bool;
    }

    /// <summary>
    /// Shows the new value before the server agrees. If Sound is on and clicked, wanted is false,
    /// the row reads Off and bSoundEnabled is sent as false. Success stores false; failure leaves
    /// true in the record, and ShowConfirmed turns the row back on.
    /// </summary>
    void Flip(Setting setting)
    {
        var wanted = setting.Row.IsOn = !setting.Row.IsOn;
        if (!this.RequestInOrder(PokerEvents.UpdateProfileSetting, new Json { [setting.Member] = wanted }, OnReply))
            ShowConfirmed();
        this.HideBusyAfter(1);

        // Each click has its own wanted, so its reply stores that click's value, whatever the row
        // shows by then.
        void OnReply(Json reply)
        {
            Preloader.Instance.Hide();
            if (!reply.Failed(ErrorTitle))
                setting.Store(wanted);

            // Until the last reply is in, the marks are ahead of the record.
            if (!IsChanging)
                ShowConfirmed();
        }
    }

    void ShowConfirmed()
    {
        foreach (var setting in new[] { sound, vibration, push })
            setting.Row.IsOn = setting.Read();
    }

    /// <summary>
    /// Member is the key in the update request; Read and Store reach the same flag in Confirmed.
    /// </summary>
    sealed record Setting(SettingRow Row, string Member, Func<bool> Read, Action<bool> Store);
}
