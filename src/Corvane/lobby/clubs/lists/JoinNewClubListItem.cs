namespace Corvane.UI;

/// <summary>A row for one request to join a club, which can withdraw it.</summary>
public sealed class JoinNewClubListItem(JoinNewClubUI page) : Component
{
    readonly JoinRequestRowView view = new();

    public void SetData(string clubName, string clubId, string dataRequsested, string image, string clubStatus)
    {
        (view.Name.Text, view.ClubId.Text, view.Requested.Text) = (clubName, clubId, dataRequsested);
        view.Logo.LoadIcon(image);
        view.ShowStatus(clubStatus, isOpen: clubStatus == "pending");
    }

    public void LeaveClub() => page.AskToLeave(view.ClubId.Text, page.PendingClub);

    protected override Node Build() => view.Build();

    protected override void OnCreate() => view.Cancel.OnClick(LeaveClub);
}
