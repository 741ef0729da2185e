using Corvane.UI;

namespace Corvane.Gameplay;

/// <summary>One finisher on the winners' panel: a row, or the large display of the first place.</summary>
public sealed class WinnerPlayerItem(bool isChampion = false) : Component
{
    readonly WinnerView view = new();

    /// <summary>Not laid out: no tournament keeps a score.</summary>
    public Label scoreTxt { get; } = Kit.Caption();

    public void SetData(string rank, string userId, string userName, string prize, string score, string imageLink)
    {
        (view.userNameTxt.Text, view.userdIdTxt.Text) = (userName, $"ID: {TournamentLink.ShortId(userId)}");
        scoreTxt.Text = score;
        view.rankTxt.Show(rank);
        view.ShowPrize(prize, isPaid: prize != "-");
        view.MarkOwn(userId == GS.Instance.userProfile._id);
        view.profilePic.LoadIcon(imageLink, false);
    }

    protected override Node Build() => isChampion ? view.BuildChampion() : view.BuildRow();
}
