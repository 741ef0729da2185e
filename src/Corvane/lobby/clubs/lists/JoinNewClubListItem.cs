/*
 * Shows one join request and withdraws it with the same request that leaves a club, using the id
 * held in the _clubId label; once the server accepts, PendingClub fetches the list again, which
 * replaces the rows.
 */
namespace Corvane.UI;

/// <summary>A row for one request to join a club, which can withdraw it.</summary>
public sealed class JoinNewClubListItem(JoinNewClubUI _joinNewClubUI) : Component
{
    readonly JoinRequestRowView view = new();

    public void SetData(string clubName, string clubId, string dataRequsested, string image, string clubStatus)
    {
        (view._clubName.Text, view._clubId.Text, view._dateRequested.Text) = (clubName, clubId, dataRequsested);
        view._image.LoadIcon(image);
        view.ShowStatus(clubStatus, isOpen: clubStatus == "pending");
    }

    public void LeaveClub() => _joinNewClubUI.AskToLeave(view._clubId.Text, _joinNewClubUI.PendingClub);

    protected override Node Build() => view.Build();

    protected override void OnCreate() => view._cancelRequest.SendsOnce(LeaveClub);
}
