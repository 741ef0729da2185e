/*
 * Lays out two of the popups on a club's page and exposes their labels, pictures and buttons.
 * Neither class asks the server or handles a click: PointsUI attaches the handlers and writes the
 * replies into the properties, and PointsView.Clear blanks them when the page opens again.
 * Property initializers run before a constructor's body, so the nodes that each constructor places
 * in its ZoomPopup already exist.
 */
namespace Corvane.UI;

/// <summary>The popup with what a member can do in a club besides playing.</summary>
sealed class ClubMenuView
{
    public ClubMenuView() => Popup = new ZoomPopup(
        Kit.Row(
            Theme.WideGap,
            clubImageMoreAction.Node.Sized(140),
            Kit.Column(6, clubNameMoreAction, clubBalanceMoreAction).Grown()),
        Kit.Menu(_depositBtn, _withdrawlBtn, _clubInfoBtn),
        Kit.Menu(_leaveClubBtn));

    public ZoomPopup Popup { get; }
    public IMGLoader clubImageMoreAction { get; } = new(placeholder: Glyph.Users);
    public Label clubNameMoreAction { get; } = Kit.Title();
    public Label clubBalanceMoreAction { get; } = Kit.Heading().Colored(Theme.Gold);
    public Button _depositBtn { get; } = Kit.MenuRow(Glyph.ArrowDownLeft, "Deposit");
    public Button _withdrawlBtn { get; } = Kit.MenuRow(Glyph.ArrowUpRight, "Withdraw");
    public Button _clubInfoBtn { get; } = Kit.MenuRow(Glyph.Info, "Club Info");
    public Button _leaveClubBtn { get; } = Kit.MenuRow(Glyph.LogOut, "Leave Club", color: Theme.BadText);
}

/// <summary>The popup that says whose club it is and how large.</summary>
sealed class ClubInfoView
{
    /// <summary>
    /// Only the value labels are kept as properties. The captions beside them are fixed text, so
    /// they stay in place when the values are cleared.
    /// </summary>
    public ClubInfoView() => Popup = new ZoomPopup(
        Kit.Title("Club Info"),
        clubInfoiMGLoader.Node.Sized(220).Aligned(Align.Center),
        clubInfoName,
        Kit.Panel(
            Kit.KeyValue("Club code", clubInfoId),
            Kit.Divider(),
            Kit.KeyValue("Owner", clubInfoClubOwnerName),
            Kit.Divider(),
            Kit.KeyValue("Contact", clubInfoContact),
            Kit.Divider(),
            Kit.KeyValue("Members", clubInfoTotalMembers)).Spaced(28));

    public ZoomPopup Popup { get; }
    public IMGLoader clubInfoiMGLoader { get; } = new(44, Glyph.Users);
    public Label clubInfoName { get; } = Kit.Title().FontSize(52).Centered();
    public Label clubInfoId { get; } = Kit.Strong();
    public Label clubInfoClubOwnerName { get; } = Kit.Strong();
    public Label clubInfoContact { get; } = Kit.Strong();
    public Label clubInfoTotalMembers { get; } = Kit.Strong();

    /// <summary>
    /// One empty string runs through the chain into all five labels. The logo is not text, so
    /// PointsView.Clear empties it separately.
    /// </summary>
    public void Clear() =>
        clubInfoName.Text = clubInfoId.Text = clubInfoClubOwnerName.Text = clubInfoContact.Text = clubInfoTotalMembers.Text = "";
}
