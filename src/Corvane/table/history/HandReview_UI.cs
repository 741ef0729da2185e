/*
 * Pages through the table's finished hands in a drawer. ShowPanel counts the hands and asks for
 * the first page; GetLogs clears the view and sends the request, and OnLogs reads the reply into a
 * HandRecord for the view to show. The page count and the hand number both derive from TotalRound
 * and currentRound, so ShowPanel has to set the total before any paging makes sense.
 */
namespace Corvane.Gameplay;

/// <summary>The table's last finished hands, one a page, newest first.</summary>
public sealed class HandReview_UI : Component
{
    const int MostPages = 10;

    readonly HandReviewView view = new();
    readonly Drawer sideBarPanel;
    /// <summary>
    /// The page on show, counted from 1 at the newest hand, and not the server's round number,
    /// which HandNumber works out.
    /// </summary>
    int currentRound;
    int TotalRound;

    public HandReview_UI() => sideBarPanel = Drawer.Titled("Hand History", 1000, view.Build());

    public bool IsOpen => sideBarPanel.IsOpen;

    int Pages => Math.Min(TotalRound, MostPages);

    /// <summary>
    /// Pages run against the server's numbering: with 25 finished hands, page 1 is hand 25 and page
    /// 10 is hand 16.
    /// </summary>
    int HandNumber => TotalRound - currentRound + 1;

    /// <param name="round">The page: 1 is the last finished hand.</param>
    public void GetLogs(int round)
    {
        MyDebug.LOG($"round>>{round}");
        // Must be set before the body is built, since HandNumber reads it, and OnLogs later checks
        // replies against it.
        currentRound = round;
        view.Page.Text = $"{round} / {Pages}";
        (view.Previous.Interactable, view.Next.Interactable) = (round > 1, round < Pages);
        // Cleared at once, so that the former hand does not stand under the new page number until
        // the reply comes.
        view.DateTime.Text = "";
        view.handSummaryObj.Reset();
        view.handDetailObj.Reset();
        var body = new Json { ["iTableId"] = Prefs.TableId.Value, ["nRound"] = HandNumber };
        MyDebug.LOG($"Get Logs->{Envelope.Build(PokerEvents.GameLogs, body)}");
        this.Request(PokerEvents.GameLogs, body, OnLogs);
    }

    public void NextRound()
    {
        if (currentRound >= Pages)
            return;
        MyDebug.LOG($"current>>{currentRound}");
        GetLogs(currentRound + 1);
    }

    public void PreviousRound()
    {
        if (currentRound > 1)
            GetLogs(currentRound - 1);
    }

    public void ShowHandDetail() => ShowTab(HandReviewView.DetailTab);

    public void ShowHandSummary() => ShowTab(HandReviewView.SummaryTab);

    /// <summary>Opens the panel on the last finished hand, or says that there is none.</summary>
    public void ShowPanel()
    {
        // The stored round is left out as not yet finished: 26 gives 25 hands, and 1 or 0 gives
        // none. The count stays as it is until the panel is opened again, so pages do not shift
        // while the player reads.
        TotalRound = Prefs.Round.Value - 1;
        if (TotalRound < 1)
        {
            Notice.Show("Game Logs", "No Logs");
            return;
        }

        GetLogs(1);
        view.Page.Text = $"1/{Pages}";
        view.Blinds.Text =
            $"{GS.Shortest(Prefs.SmallBlind.Value)}/{GS.Shortest(Prefs.BigBlind.Value)} ({GS.Shortest(Prefs.Ante.Value)})";
        view.TableId.Text = Prefs.TableId.Value;
        sideBarPanel.Open();
    }

    public void HidePanel() => sideBarPanel.Close();

    protected override Node Build() => sideBarPanel;

    protected override void OnCreate()
    {
        view.Previous.OnClick(PreviousRound);
        view.Next.OnClick(NextRound);
        view.Tabs[HandReviewView.SummaryTab].OnClick(ShowHandSummary);
        view.Tabs[HandReviewView.DetailTab].OnClick(ShowHandDetail);
    }

    void ShowTab(int tab)
    {
        view.Tabs.Index = tab;
        view.handSummaryObj.Active = tab == HandReviewView.SummaryTab;
        view.handDetailObj.Active = tab == HandReviewView.DetailTab;
    }

    // A reply need not name its hand, so each one replaces the whole page: the last to come answers the last request.
    void OnLogs(Json reply)
    {
        MyDebug.LOG($"Game Logs Response-->{reply}");
        // Drops a late reply after paging: with 25 hands, one for hand 25 is ignored once page 2
        // has made HandNumber 24.
        if (reply.Data["nRound"] is { Exists: true } round && round.Int != HandNumber)
            return;
        // The count only decides how many backs stand for a hand that the log withholds.
        var hand = new HandRecord(reply.Data["oLog"], holeCards: Prefs.PokerType.Value is "PLO" or "NLO" ? 4 : 2);
        // The quotes keep the slash and colon literal; unquoted, .NET would put in the culture's
        // own separators.
        view.DateTime.Text = Dates.Format(hand.CreatedDate, "dd'/'MM HH':'mm");
        view.Show(hand);
    }
}
