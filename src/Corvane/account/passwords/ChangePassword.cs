/*
 * Sends the current and the new password to the server, and goes back to the settings once it
 * agrees. OnSubmit checks the entries before it shows the preloader, which
 * OnChangePasswordCallback hides again. Replies are listened for from OnActivate to OnDeactivate.
 */
using Corvane.Auth;

namespace Corvane;

/// <summary>Lets a signed-in player change their password.</summary>
public sealed class ChangePassword() : BaseScreen(ScreenType.ChangePasswordFromSettingsScreen)
{
    readonly NewPasswordView view = new();

    static string Title => Localized.Labels.change_pswd_title;

    public void OnSubmit()
    {
        SoundManager.Instance.PlayButtonClick();
        var (current, confirmation) = (view.currentPassword.Field.Text, view.confirmPassword.Field.Text);
        if (Notice.Refuses(Title, AccountChecks.Change(current, view.password.Field.Text, confirmation)))
            return;

        Preloader.Instance.Show();
        // The check has made sure that both new entries are equal, so the confirmation can stand
        // for the new password.
        Link.Send(PokerEvents.ChangePassword, new Json { ["sPassword"] = current, ["sNewPassword"] = confirmation });
    }

    public void OnChangePasswordCallback(Json reply)
    {
        // Comes before the test for failure, or a refused change would leave the preloader up.
        Preloader.Instance.Hide();
        if (reply.Failed(Title))
            return;
        Alert.Instance.Show("Change Password", "successfully Changed!", autoHideAfter: 1);

        // As a step back, or the settings' own way back would lead here and never to the lobby.
        ScreenManager.ins.Switch(ScreenType.SettingsScreen, isBack: true);
    }

    public override void OnActivate()
    {
        base.OnActivate();
        this.Listen(PokerEvents.ChangePassword, OnChangePasswordCallback);
        // Nothing is cleared on leaving, so this is what keeps the entries of an earlier visit
        // from showing again.
        TogglePasswordField.Clear(view.currentPassword, view.password, view.confirmPassword);
    }

    public override void OnDeactivate()
    {
        base.OnDeactivate();
        this.StopListening(PokerEvents.ChangePassword);
    }

    protected override Node Build() => view.BuildChange();

    protected override void OnCreate()
    {
        view.Submit.OnClick(OnSubmit);
        view.Close.OnClick(OnBack);
    }
}
