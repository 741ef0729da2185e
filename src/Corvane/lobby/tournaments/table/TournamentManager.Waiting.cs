/*
 * Times the waits of a tournament: for players to join, and for a scheduled start. Each kind of
 * wait has a flag that its countdown reads at every step, timerActive for players and
 * mttTimerActive for the rest, so clearing a flag is how a count is stopped from outside.
 * CountPanel is the common way to count down and then close a card, and the re-buy, add-on and
 * break offers use it too.
 */
using Corvane.UI;

namespace Corvane.Gameplay;

public sealed partial class TournamentManager
{
    /// <summary>One switch for the start, re-buy, add-on and break countdowns: cleared, each ends at its next step.</summary>
    public bool mttTimerActive { get; set; }

    /// <summary>Whether the wait for players is being timed.</summary>
    public bool timerActive { get; set; }

    public void ToggleWaitPlayers(bool toggle)
    {
        // Read before the next line overwrites it: a repeated true must not restart the clock or
        // draw a new estimate.
        var wasWaiting = timerActive;
        View.waitingPlayerObj.Active = timerActive = toggle;
        if (!toggle || wasWaiting)
            return;

        // The server gives no estimate.
        View.estimatedTimeTxt.Text = $"Estimated time: {TimeText.Minutes(Engine.Random.Next(30, 150))}";
        StartWaitTimer();
    }

    public void StartWaitTimer() =>
        waitCount.Up(0, waited => View.waitTimerTxt.Text = TimeText.Minutes(waited), goesOn: () => timerActive);

    public void MTTWaitTimer(string scheduleDate)
    {
        var start = Dates.Parse(scheduleDate);
        // Null if there is no start date to subtract from. Both comparisons below are then false
        // and nothing changes.
        var left = (start - Dates.Now)?.TotalSeconds;
        // An open card is only closed once the start has passed; its countdown is not started
        // again.
        if (View.waitingMttObj.Active)
        {
            if (left < 0)
                View.waitingMttObj.Active = mttTimerActive = false;
        }
        else if (left > 0)
        {
            View.waitingMttObj.Active = true;
            View.mttStartDateTimeTxt.Text = Dates.Dated("", start, Dates.FullDate);
            // With more than two days to go the card shows just the date, and no countdown runs.
            View.mttWaitTimerTxt.Active = left < 2 * TimeText.Day;
            if (!View.mttWaitTimerTxt.Active)
                return;
            mttTimerActive = true;
            TournamentTimer(left.Value, isRunning: false);
        }
    }

    /// <param name="remainTime">In seconds.</param>
    /// <param name="isRunning">Counts up instead of down.</param>
    public void TournamentTimer(double remainTime, bool isRunning)
    {
        // A running time of zero or less falls to the other branch, which counts down.
        if (isRunning && remainTime > 0)
            startCount.Up(remainTime, Show, () => View.waitingMttObj.Active = false, () => mttTimerActive);
        else
            CountPanel(startCount, View.waitingMttObj, remainTime, Show);

        void Show(double seconds) => View.mttWaitTimerTxt.Text = TimeText.Full(seconds);
    }

    public void HideAllTimer()
    {
        View.mttBreakObj.Active = View.mttAddOnObj.Active = View.mttRebuyObj.Active = mttTimerActive = false;
        ToggleWaitPlayers(false);
    }

    void CountPanel(Countdown count, Node panel, double seconds, Action<double> show) =>
        count.Down(seconds, show, () => panel.Active = false, () => mttTimerActive);
}
