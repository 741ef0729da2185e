/*
 * Fills the invitation page from the invite settings in GS.Instance on each activation, and hands
 * either the bare code or a whole invitation to the device's sharing. OnCreate ties the two
 * buttons to ShareInvite and InviteFriends, which both end in Share.
 */
namespace Corvane.UI;

/// <summary>Shows the player's referral code, and shares it alone or in an invitation.</summary>
public sealed class InviteFriends_UI() : BaseScreen(ScreenType.InviteFriendScreen)
{
    readonly InviteView view = new();

    public Label shareCodeTxt => view.Code;
    public Label inviteTxt => view.Reward;
    public Label inviteTagLineTxt => view.TagLine;
    public IMGLoader profileImg => view.RewardPicture;

    static GlobalSetting.InviteFrinedInfo Info => GS.Instance.globalSetting.oInviteInfo;

    public override void OnActivate()
    {
        base.OnActivate();
        shareCodeTxt.Text = Info.sReferralCode;
        inviteTagLineTxt.Text = "Why play alone? Invite your friends and enjoy playing Corvane!";
        profileImg.LoadIcon(Info.oRewardedInfo.sAvatar);
        inviteTxt.Text = $"{Info.oRewardedInfo.sMessage}\n\n{Info.oRewardedInfo.sName}";
    }

    /// <summary>
    /// Takes the code from the label, as the last activation left it, whereas InviteFriends reads
    /// the settings anew.
    /// </summary>
    public void ShareInvite() => Share("Corvane", "Corvane Referal code", shareCodeTxt.Text);

    public void InviteFriends()
    {
        var (link, code) = (GS.Instance.userProfile.sReferralLink, Info.sReferralCode);
        // A code of AB12 ends the link with "?uid=AB12", so the stored link has to come without a
        // query of its own.
        var text = $"{Info.sMessage}\n Download from here: {link}?uid={code}\n My Referal Code: {code}";
        Share("Install", "Install Corvane Now", text);
    }

    protected override Node Build() => view.Build();

    protected override void OnCreate()
    {
        view.ShareCode.OnClick(ShareInvite);
        view.Invite.OnClick(InviteFriends);
    }

    static void Share(string subject, string title, string text)
    {
        // Any result other than Copied ends here without a word from this page.
        if (Device.Share(subject, title, text) == ShareResult.Copied)
            Notice.Show("Invite Friends", "Copied. Paste it into a message to your friends.");
    }
}
