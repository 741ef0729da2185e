namespace Corvane.UI;

/// <summary>Runs each of the server's announcements across the lobby three times. A new one replaces the one running.</summary>
public sealed class Announcement : Singleton<Announcement>
{
    const int Passes = 3;
    const float PassSeconds = 10;

    readonly TickerView view = new();

    /// <summary>What the band shows between announcements, which gives way while one runs.</summary>
    public Node? Standing { get => view.Standing; init => view.Standing = value; }

    public void ShowAnnouncement(Json data) => view.Run(data.Data.Message, PassSeconds, Passes);

    protected override Node Build() => view.Band;

    protected override void OnInstanceCreated() => this.Listen(PokerEvents.ResAnnouncement, push =>
    {
        Log.Info($"announceData-->{push}");
        if (push.IsOk)
            ShowAnnouncement(push);
        else
            Preloader.Instance.Hide();
    });
}
