/*
 * Runs the code entry and the resend countdown, while subclasses supply the channels, the
 * recipient and what follows success. OnSubmit only sends the code; the verdict arrives through
 * ListenForVerdict, which a subclass must call and later undo with StopListening. The seconds left
 * are kept in GS.Instance, and Countdown owns the tick subscription, so cancelling it stops the
 * clock.
 */
namespace Corvane.Auth;

/// <summary>Asks for a four-digit code, and offers to send a new one once a minute has been counted down.</summary>
public abstract class OtpScreen(ScreenType type) : BaseScreen(type)
{
    protected const int ResendSeconds = 60;

    public string OTP => View.Boxes.Code;

    protected OtpView View { get; } = new();

    protected abstract string SubmitChannel { get; }

    protected abstract string ResendChannel { get; }

    protected abstract Json ResendBody { get; }

    /// <summary>Where the code went, in words that end a sentence.</summary>
    protected abstract string Recipient { get; }

    Lifetime Countdown => field ??= Life.Branch();

    public void OnSubmit()
    {
        SoundManager.Instance.PlayButtonClick();
        if (OTP.Length != CodeBoxes.Length)
        {
            Notice.Show(Localized.Labels.otp, Localized.Messages.invalidOTP);
            return;
        }

        this.SendBusy(SubmitChannel, new Json { ["sAuthCode"] = OTP }, seconds: 2);
    }

    public void OnResendOTP()
    {
        SoundManager.Instance.PlayButtonClick();
        Preloader.Instance.Show();
        this.Request(ResendChannel, ResendBody, reply => reply.Refused("Resend OTP"));
        View.resendOtpBtn.Interactable = false;
        // Runs on Countdown rather than Life, so that closing the screen within this second also
        // drops the restart, which would otherwise take the focus again.
        Countdown.After(1, StartCountdown);
        this.HideBusyAfter(1);
    }

    public void OpenKeyboard() => View.Boxes.Keyboard.Focus();

    public void DismissKeyBoard()
    {
        if (View.Boxes.Keyboard.IsFocused)
            Engine.Input.Focus(null);
    }

    public void OnClose()
    {
        Countdown.Cancel();
        ShowTime(0);
    }

    public void OnTick()
    {
        // The count is lowered before it is shown: at 1 the tick shows 0, and only the tick after
        // that stops the clock and enables the button.
        if (GS.Instance.OtpExpirationTime > 0)
        {
            ShowTime(--GS.Instance.OtpExpirationTime);
            return;
        }

        OnClose();
        View.resendOtpBtn.Interactable = true;
    }

    public void ResetTimer()
    {
        StartCountdown();
        Preloader.Instance.Hide();
    }

    public override void OnActivate()
    {
        base.OnActivate();
        View.infoTxt.Text = $"{Localized.Labels.enter_otp_info} {Recipient}";
        // Raises the field's Changed event if a code was left over, which blanks the boxes.
        View.Boxes.Keyboard.Text = "";
        StartCountdown();
    }

    public override void OnDeactivate()
    {
        base.OnDeactivate();
        OnClose();
        View.resendOtpBtn.Interactable = false;
    }

    protected abstract void OnVerified();

    protected override void OnCreate()
    {
        View.Boxes.Face.OnClick(OpenKeyboard);
        View.Submit.OnClick(OnSubmit);
        View.resendOtpBtn.OnClick(OnResendOTP);
        View.Close.OnClick(OnClose).OnClick(DismissKeyBoard).OnClick(OnBack);
    }

    protected void ListenForVerdict() => this.Listen(SubmitChannel, reply =>
    {
        if (!reply.Refused("Verify OTP"))
            OnVerified();
    });

    void StartCountdown()
    {
        // Ends any earlier countdown first. Otherwise OnTick would be subscribed twice and take
        // two seconds off at each tick.
        OnClose();
        GS.Instance.OtpExpirationTime = ResendSeconds;
        View.resendOtpBtn.Interactable = false;
        OpenKeyboard();
        TickTimer.OnTick += OnTick;
        Countdown.OnEnd(() => TickTimer.OnTick -= OnTick);
    }

    void ShowTime(int seconds) => View.timerTxt.Text = TimeText.Minutes(seconds);
}
