/*
 * Sends a join request for the typed code and keeps the list of requests current. Opening the
 * page, joining and withdrawing all lead to PendingClub, which fetches the whole list again, so no
 * row is edited in place.
 */
namespace Corvane.UI;

/// <summary>Asks to join a club by its code, and lists the requests that no club has accepted yet.</summary>
public sealed class JoinNewClubUI() : BaseScreen(ScreenType.JoinNewClubScreen)
{
    readonly JoinNewClubView view = new();

    public override void OnActivate()
    {
        base.OnActivate();
        PendingClub();
    }

    public void PendingClub()
    {
        ForceScrollDown();
        this.FetchClubs(PokerEvents.PendingClub, "On Pending Club List Callback:", view.ListParent, ListItem);
    }

    public void ForceScrollDown() => view.ListParent.Scroll.ScrollToTop();

    public void JoinClub()
    {
        Preloader.Instance.Show();
        var body = new Json { ["sCode"] = view._inputField.Text };
        // Hide runs whatever the code, so a refusal also lifts the overlay, and the typed code
        // then stays in the field.
        this.AskClub(PokerEvents.JoinClub, body, "Join Club Callback:", OnRequested, Preloader.Instance.Hide);
    }

    protected override Node Build() => view.Build();

    protected override void OnCreate()
    {
        view._backButton.OnClick(MyClubsUI.Return);
        view._joinButton.OnClick(JoinClub);
    }

    void OnRequested(Json reply)
    {
        PendingClub();
        view._inputField.Text = "";
        Notice.Show("CLUB", reply.Message);

        // The notice says enough; the list is refreshed behind it.
        Preloader.Instance.Hide();
    }

    Node ListItem(Json request)
    {
        // Here iClubId is an object with the club's own fields, and the id that a withdrawal needs
        // is its "_id".
        var (row, club) = (new JoinNewClubListItem(this), request["iClubId"]);
        var date = Dates.Format(request["dCreatedDate"].Text, "G");
        row.SetData(club["sName"].Text, club["_id"].Text, date, club["sLogo"].Text, request["eState"].Text);
        return row;
    }
}
