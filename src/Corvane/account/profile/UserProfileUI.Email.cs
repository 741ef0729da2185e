/*
 * Runs the change of a player's email address and the request for a code to verify it. A finished
 * edit that passes the checks opens the password panel, and submitting that panel sends the new
 * address with the password. Both requests go through AskForCode, which on success keeps the
 * returned token and moves to the code screen. Abandoning the panel puts the stored address back.
 */
namespace Corvane.UI;

public sealed partial class UserProfileUI
{
    public Node verifyPasswordPanel => view.PasswordPanel;

    public TextField emailVerifyPasswordTxt => view.Password.Field;

    public void ToggleEmailfield(ProfileField field) => field.Toggle();

    public void toggleEmailVerifyPassword()
    {
        // The stored address ends here quietly, before CheckEmail can show its notice, so leaving
        // the field untouched asks for no password.
        if (email.Text == Player.sEmail || !CheckEmail())
            return;
        email.Text = email.Text.ToLowerInvariant();
        (emailVerifyPasswordTxt.Text, view.Password.IsRevealed) = ("", false);
        verifyPasswordPanel.Active = true;
    }

    public void OnSubmitEditEmail()
    {
        email.IsOpen = false;
        AskForCode(PokerEvents.EditEmail, new Json { ["sEmail"] = email.Text, ["sPassword"] = emailVerifyPasswordTxt.Text });
    }

    public void SendEmailVerifyCode() => AskForCode(PokerEvents.RequestEmailEditCode, null);

    public void OnResendVerifyEmail() => this.Request(PokerEvents.RequestEmailEditCode, null, LogReply);

    void WireEmail()
    {
        emailEditBtn.OnClick(() => ToggleEmailfield(email));
        email.Field.Entered += () => email.IsOpen = false;
        email.Field.EditEnded += _ =>
        {
            // A page being hidden must not open the panel, and an open panel must not be opened
            // again, since that would wipe the password being typed.
            if (Node.IsShown && !verifyPasswordPanel.Active)
                toggleEmailVerifyPassword();
        };
        clickToVerify.OnClick(SendEmailVerifyCode);
        view.ResendCode.OnClick(OnResendVerifyEmail);
        view.Password.Eye.OnClick(() => view.Password.IsRevealed = !view.Password.IsRevealed);
        view.SubmitPassword.OnClick(OnSubmitEditEmail);
        view.CancelPassword.OnClick(AbandonEmailChange);
        verifyPasswordPanel.With(new ClosesOnBack(AbandonEmailChange));
    }

    bool CheckEmail()
    {
        var isValid = GS.IsValidEmail(email.Text);
        if (!isValid)
            Notice.Show(FormTitle, Localized.Messages.invalidEmail);
        return isValid;
    }

    /// <summary>
    /// A refusal leaves the panel and its password as they are for another try; only a good reply
    /// closes it, stores the token and switches screens.
    /// </summary>
    void AskForCode(string channel, Json? body)
    {
        Preloader.Instance.Show();
        this.RequestOnce(channel, body, reply =>
        {
            Preloader.Instance.Hide();
            if (reply.Failed("Edit Email"))
                return;
            ClosePasswordPanel();
            GS.Instance.VERIFICATION_TOKEN = reply.Verification;
            ScreenManager.ins.Switch(ScreenType.VerifyEmailOtpScreen);
        });
    }

    void AbandonEmailChange()
    {
        (email.Text, email.IsOpen) = (Player.sEmail, false);
        ClosePasswordPanel();
    }

    void ClosePasswordPanel() => (emailVerifyPasswordTxt.Text, verifyPasswordPanel.Active) = ("", false);
}
