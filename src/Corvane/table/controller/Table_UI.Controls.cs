/*
 * Serves the table's menu and header: leaving, the information pages and the latency display.
 * LeaveTable asks first, and SendLeave then stops the latency watch, ends the turn and loads the
 * lobby once the server replies. WatchLatency turns showPing on and the end of the Latency
 * lifetime turns it off; the back key asks about leaving only while it is on.
 */
namespace Corvane.Gameplay;

public sealed partial class Table_UI
{
    bool isBackOurs;

    /// <summary>Holds the subscription to the link's latency.</summary>
    Lifetime Latency => field ??= Life.Branch();

    public void LeaveTable() => Notice.Confirm("Leave Table", "Are You sure?", "Yes", "No", SendLeave);

    /// <summary>Returns to the lobby without a word to the server.</summary>
    public void GoHome()
    {
        Preloader.Instance.Show(4);
        GS.Instance.LoadScene(SceneName.Poker, 1);
    }

    public void showGameInfo()
    {
        string[] lines =
        [
            "",
            $"Game Type - {Prefs.GameType.Value}",
            $"Poker Type - {Prefs.PokerType.Value}",
            $"Table Stakes - {GS.Shortest(Prefs.SmallBlind.Value)}/{GS.Shortest(Prefs.BigBlind.Value)}",
            $"Buy In - ({GS.Shortest(Prefs.MinimumBuyIn.Value)}-{GS.Shortest(Prefs.MaximumBuyIn.Value)})",
            "",
            "",
        ];
        Alert.Instance.Show("Game Info", string.Join('\n', lines), -1, leftButton: "Close");
    }

    public void ShowGameRules() => OpenPage("how-to-play-poker.php");

    public void ShowAboutUs() => OpenPage("how-to-play-poker.php");

    public void ShowprivacyPolicy() => OpenPage("privacy.php");

    public void ShowTerms() => OpenPage("terms-condition.php");

    public void ShowTopupSCreen() => ScreenManager.ins.Switch(ScreenType.TopupScreen);

    public void PingGet(int png) => View.Header.Latency.Show(png);

    // The key that closes a dialog or a panel must not also ask about leaving.
    protected override void OnBackPressed() => isBackOurs = Node.IsShown && Engine.Input.Modal is null;

    protected override void OnBackReleased()
    {
        // Once SendLeave has cancelled Latency, showPing is false, so the key does not ask again
        // while the reply is pending.
        if (isPause && isBackOurs && SocketHandler.Instance.showPing)
            LeaveTable();
    }

    static void OpenTopup() => ScreenManager.ins.Page<TopupUI>().OnActivate();

    static void OpenPage(string page) => NativeHelper.Instance.OpenWebView(GS.Instance.Settings.SitePage(page));

    void WatchLatency()
    {
        var link = SocketHandler.Instance;
        // Must come before showPing is set: ending an earlier watch sets it to false. It also
        // drops that watch's subscription, so PingGet is not called twice for one ping.
        Latency.Cancel();
        link.showPing = true;
        link.SendPing += PingGet;
        Latency.OnEnd(() =>
        {
            link.SendPing -= PingGet;
            link.showPing = false;
        });
    }

    void SendLeave()
    {
        Preloader.Instance.Show();
        Latency.Cancel();
        EndTurn();
        this.RequestOnce(
            isTournament ? PokerEvents.LeaveTournamentTable : PokerEvents.LeaveTable, Body, _ => GS.Instance.LoadScene(SceneName.Poker, 1));
    }
}
