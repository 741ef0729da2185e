/*
 * Opens and closes the four popups of the club page and decides where closing one leads. Opening
 * goes through Open, which hides all four before growing the one that is wanted. Closing goes
 * through Close, which shrinks the popup and then either brings back the menu or leaves the bare
 * page.
 */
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
        (view._moreActions.Popup.IsOpen, view._clubInfo.Popup.IsOpen) = (moreAction, clubInfo);
        (view._deposit.Popup.IsOpen, view._withdraw.Popup.IsOpen) = (deposit, withdraw);
    }

    public void MoreActionPopupsOpen() => Open(view._moreActions.Popup);

    public void MoreActionPopupsClose() => Close(view._moreActions.Popup, toMenu: false);

    public void DepositPopupsOpen()
    {
        Open(view._deposit.Popup);
        screenNameDeposit = "";
        ClubDepositList();
        view._deposit.Balance.Text = GS.Instance.nChipsUser;
    }

    public void AddWithdrawClubBalanceForMainCanvasButton()
    {
        DepositPopupsOpen();
        // Has to follow DepositPopupsOpen, which resets the field to "". Set any earlier, the
        // value would be lost and closing would lead to the menu.
        screenNameDeposit = FromAddButton;
    }

    /// <summary>
    /// Opened from the menu, the field is "" and the menu comes back; opened from "Add Chips", it
    /// equals FromAddButton and only the page remains.
    /// </summary>
    public void DepositPopupsClose() => Close(view._deposit.Popup, toMenu: screenNameDeposit != FromAddButton);

    public void WithdrawPopUpsOpen()
    {
        Open(view._withdraw.Popup);
        ShowWithdrawable();
        ClubWithdrawList();
    }

    public void WithdrawPopUpsClose() => Close(view._withdraw.Popup, toMenu: true);

    public void ClubInfoPopupsOpen()
    {
        Open(view._clubInfo.Popup);
        ClubInfo();
    }

    public void ClubInfoPopupsClose() => Close(view._clubInfo.Popup, toMenu: true);

    void WirePopups()
    {
        view._menuButton.OnClick(MoreActionPopupsOpen);
        view.AddChips.OnClick(AddWithdrawClubBalanceForMainCanvasButton);
        view._moreActions._depositBtn.OnClick(DepositPopupsOpen);
        view._moreActions._withdrawlBtn.OnClick(WithdrawPopUpsOpen);
        view._moreActions._clubInfoBtn.OnClick(ClubInfoPopupsOpen);
        view._moreActions._leaveClubBtn.OnClick(LeaveClub);
        view._moreActions.Popup.OnDismiss(MoreActionPopupsClose);
        view._deposit.Popup.OnDismiss(DepositPopupsClose);
        view._withdraw.Popup.OnDismiss(WithdrawPopUpsClose);
        view._clubInfo.Popup.OnDismiss(ClubInfoPopupsClose);
    }

    void Open(ZoomPopup popup)
    {
        PopUps(false, false, false, false, false);
        popup.Grow(_popupsAnimationTime);
    }

    /// <summary>
    /// The flags are applied in the callback of Shrink and not ahead of it, because PopUps sets
    /// IsOpen on all four popups, this one included.
    /// </summary>
    void Close(ZoomPopup popup, bool toMenu) =>
        popup.Shrink(_popupsAnimationTime, () => PopUps(toMenu, false, false, false, false));
}
