namespace Corvane.Auth;

/// <summary>Sets a new password once the reset code has been accepted.</summary>
public sealed class ResetPasswordUI() : BaseScreen(ScreenType.ForgotChangepasswordScreen)
{
    readonly NewPasswordView view = new();

    public void OnSubmit()
    {
        SoundManager.Instance.PlayButtonClick();
        var (password, confirmation) = (view.password.Field.Text, view.confirmPassword.Field.Text);
        var title = password == "" || confirmation == "" ? Localized.Labels.password : Localized.Labels.change_pswd_title;
        if (Notice.Refuses(title, AccountChecks.Reset(password, confirmation)))
            return;

        Preloader.Instance.Show();
        Link.Send(PokerEvents.ResetPassword, new Json { ["sPassword"] = confirmation });
    }

    public void OnClose()
    {
        view.password.Field.Text = "";
        OnBack();
    }

    /// <summary>Holds the first field to the rules of an identifier, for a layout that asks for one there.</summary>
    public void OnChangeEmailOrMobileValue()
    {
        var input = view.password.Field;
        input.DigitsOnly = input.Text != "" && AccountChecks.IsNumber(input.Text);
        (input.Limit, input.Accepts) = (input.DigitsOnly ? AccountChecks.MobileLength : 30, letter => !char.IsWhiteSpace(letter));
    }

    public void OnResetPasswordCallback(Json reply)
    {
        Preloader.Instance.Hide();
        if (reply.Failed("Registration"))
            return;
        Alert.Instance.Show("Reset Password", "successfully Reset!", autoHideAfter: 1);
        GS.Instance.AUTH_TOKEN = reply.Verification;
        ScreenManager.ins.Switch(ScreenType.LoginScreen);
    }

    public override void OnActivate()
    {
        base.OnActivate();
        this.Listen(PokerEvents.ResetPassword, OnResetPasswordCallback);
    }

    // The next person to reset a password here must not find this one waiting behind the eye.
    public override void OnDeactivate()
    {
        base.OnDeactivate();
        this.StopListening(PokerEvents.ResetPassword);
        TogglePasswordField.Clear(view.password, view.confirmPassword);
    }

    protected override Node Build() => view.BuildReset();

    protected override void OnCreate()
    {
        view.Submit.OnClick(OnSubmit);
        view.Close.OnClick(OnClose);
    }
}
