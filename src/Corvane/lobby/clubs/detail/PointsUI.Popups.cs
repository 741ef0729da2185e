namespace Corvane.UI;

public sealed partial class PointsUI
{
    const string FromAddButton = "ClubChipsAddButton";

    // Where the deposit popup was opened from, which is where closing it leads.
    string screenNameDeposit = "";

    public float _popupsAnimationTime { get; init; } = 0.5f;

    /// <summary>Shows exactly the popups that are named. Leaving is asked in an alert, so the last flag has no effect.</summary>
    public void PopUps(bool moreAction, bool deposit, bool withdraw, bool clubInfo, bool leaveClub)
    {
        (view.Menu.Popup.IsOpen, view.Info.Popup.IsOpen) = (moreAction, clubInfo);
        (view.Deposit.Popup.IsOpen, view.Withdraw.Popup.IsOpen) = (deposit, withdraw);
    }

    public void MoreActionPopupsOpen() => Open(view.Menu.Popup);

    public void MoreActionPopupsClose() => Close(view.Menu.Popup, toMenu: false);

    public void DepositPopupsOpen()
    {
        Open(view.Deposit.Popup);
        screenNameDeposit = "";
        ClubDepositList();
        view.Deposit.Balance.Text = GS.Instance.nChipsUser;
    }

    public void AddWithdrawClubBalanceForMainCanvasButton()
    {
        DepositPopupsOpen();
        screenNameDeposit = FromAddButton;
    }

    public void DepositPopupsClose() => Close(view.Deposit.Popup, toMenu: screenNameDeposit != FromAddButton);

    public void WithdrawPopUpsOpen()
    {
        Open(view.Withdraw.Popup);
        ShowWithdrawable();
        ClubWithdrawList();
    }

    public void WithdrawPopUpsClose() => Close(view.Withdraw.Popup, toMenu: true);

    public void ClubInfoPopupsOpen()
    {
        Open(view.Info.Popup);
        ClubInfo();
    }

    public void ClubInfoPopupsClose() => Close(view.Info.Popup, toMenu: true);

    void WirePopups()
    {
        view.More.OnClick(MoreActionPopupsOpen);
        view.AddChips.OnClick(AddWithdrawClubBalanceForMainCanvasButton);
        view.Menu.Deposit.OnClick(DepositPopupsOpen);
        view.Menu.Withdraw.OnClick(WithdrawPopUpsOpen);
        view.Menu.Info.OnClick(ClubInfoPopupsOpen);
        view.Menu.Leave.OnClick(LeaveClub);
        view.Menu.Popup.OnDismiss(MoreActionPopupsClose);
        view.Deposit.Popup.OnDismiss(DepositPopupsClose);
        view.Withdraw.Popup.OnDismiss(WithdrawPopUpsClose);
        view.Info.Popup.OnDismiss(ClubInfoPopupsClose);
    }

    void Open(ZoomPopup popup)
    {
        PopUps(false, false, false, false, false);
        popup.Grow(_popupsAnimationTime);
    }

    void Close(ZoomPopup popup, bool toMenu) =>
        popup.Shrink(_popupsAnimationTime, () => PopUps(toMenu, false, false, false, false));
}
