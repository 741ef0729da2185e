/*
 * Shows one tournament as a row and keeps its action button in step with the schedule. Either
 * SetData passes through Fill, sets the button's caption and usually ends in Count, which starts
 * the countdown or clears it. When a countdown runs out, the row fetches its record, and the reply
 * returns through Receive to the first SetData, which moves the row to its next phase. Coming back
 * from a pause fetches the record in the same way. The timerActive flag, set by Fill and dropped
 * by StopTimer, decides whether a countdown may start.
 */
namespace Corvane.UI;

/// <summary>A multi-table tournament in the list. It counts down to its next phase, and then asks for its record again.</summary>
public sealed class MttListItem : Component, IShowsTournament
{
    /// <summary>
    /// Taken off the span when the state comes from a word: a start 100 seconds away counts down
    /// from 98, and one 100 seconds ago counts up from 98.
    /// </summary>
    const double StatusLeadSeconds = 2;

    readonly TournamentRowView view = new();
    readonly Countdown countdown;

    public MttListItem() => countdown = new Countdown(this);

    public string tournamentId { get; private set; } = "";

    public Json tournamentData { get; private set; } = new();

    /// <summary>Whether the countdown may go on.</summary>
    public bool timerActive { get; private set; }

    static TournamentDetailsUI TournamentDetail => ScreenManager.ins.Page<TournamentDetailsUI>();

    public void SetData(Json tData)
    {
        // The clock is read once, so the phase and the time left in it are measured from the same
        // moment.
        var (record, now) = (new TournamentRecord(tData), Dates.Now);
        var entries = tData[tData.Has("nParticipant") ? "nParticipant" : "nEntries"].Text;
        Fill(
            tData, tData["_id"].Text, tData["sName"].Text, record.IsFree ? record.Fees : $"<b>{record.Fees}", record.Starts,
            tData["ePokerType"].Text, $"{entries}/{tData["oMTTConfiguration"]["oMTTEntries"]["nMaximum"].Text}",
            tData["sThumbnail"].Text);
        Log.Info($"Registration {record.Opens:s} to {record.Closes:s}, start {record.Starts:s}");

        // At the exact moment of a change there is no phase. The texts are then already filled,
        // but the button and the timer keep what they showed before.
        var phase = record.PhaseAt(now);
        if (phase == TournamentPhase.None)
            return;
        view.registerBtn.Offer(record.ActionIn(phase));
        // Closed and Over have no end, so the span is null and Count clears the timer. With 30
        // hours to go, an announced tournament shows no timer, as its limit is one day, while one
        // open for registration shows "30:00".
        Count((record.EndOf(phase) - now)?.TotalSeconds, days: phase == TournamentPhase.Announced ? 1 : 2);
    }

    /// <summary>Fills the row from separate texts, and takes its state from a word rather than from the schedule.</summary>
    public void SetData(
        Json tData, string tId, string tournamentName, string buyin, string startDate, string status, string gameType,
        string userReg, string tableImageLink)
    {
        var (start, isRegistered) = (Dates.Parse(startDate), new TournamentRecord(tData).IsRegistered);
        // Negative once the tournament has started, and null if the start date could not be read,
        // in which case Count clears the timer.
        var untilStart = (start - Dates.Now)?.TotalSeconds;
        Fill(tData, tId, tournamentName, buyin, start, gameType, userReg, tableImageLink);
        switch (status)
        {
            case "Register":
                view.registerBtn.Offer(isRegistered ? "Enrolled" : status, true);
                Count(untilStart - StatusLeadSeconds, days: 2);
                break;
            case "Late Reg.":
                view.registerBtn.Offer(isRegistered ? "Play" : status, true);
                // The sign is turned round to give the time since the start. It counts up, so no
                // end of phase follows and the row does not fetch by itself.
                Count(-untilStart - StatusLeadSeconds, days: 2, isRunning: true);
                break;
            case "Announced":
                view.registerBtn.Offer("Registering", false);
                break;
            case var _ when isRegistered:
                view.registerBtn.Offer("Play", true);
                break;
            default:
                view.registerBtn.Text = status;
                ClearTimer();
                break;
        }
    }

    /// <summary>
    /// The table id is read from the stored record at the moment of the press. The callback changes
    /// the caption to ENROLLED at once, without waiting for a new record.
    /// </summary>
    public void Register() => EntryAction.EnterMtt(
        view.registerBtn, tournamentId, new TournamentRecord(tournamentData).TableId,
        () => view.registerBtn.Offer(EntryAction.Enrolled));

    /// <summary>Opens the details page.</summary>
    public void ShowDetails()
    {
        // The id goes first, so the page already knows its tournament when the switch brings it
        // up.
        TournamentDetail.setTournamentId(tournamentId);
        ScreenManager.ins.Switch(ScreenType.TournamentDetails);
    }

    /// <summary>Asks for the tournament's record, unless a table or another page has taken the list's place.</summary>
    public void showDetails()
    {
        if (Node.IsShown)
            TournamentLink.Fetch(tournamentId);
    }

    /// <param name="isRunning">Counts up instead of down.</param>
    public void TournamentTimer(double remainTime, bool isRunning)
    {
        // A span of zero or less starts nothing, and so brings no OnPhaseEnded and no fetch.
        if (!timerActive || remainTime <= 0)
            return;
        if (isRunning)
            countdown.Up(remainTime, view.ShowTimer);
        else
            countdown.DownToLastStep(remainTime, view.ShowTimer, OnPhaseEnded);
    }

    /// <summary>
    /// Also called by the list when it is left. After this TournamentTimer refuses to start until
    /// Fill sets the flag again. The last time stays on the row; ClearTimer hides it as well.
    /// </summary>
    public void StopTimer()
    {
        timerActive = false;
        countdown.Stop();
        Log.Info("Stop Timer");
    }

    /// <summary>
    /// A fetched record is read by its schedule, even if the row was first filled from a status
    /// word.
    /// </summary>
    void IShowsTournament.Receive(Json reply) => SetData(reply.Data);

    protected override Node Build() => view.BuildMtt();

    protected override void OnCreate()
    {
        view.registerBtn.OnClick(Register);
        view.Details.OnClick(ShowDetails);
    }

    protected override void OnPause(bool paused)
    {
        if (paused || !Node.IsShown)
            return;
        Preloader.Instance.Show(1);
        // Bars a new countdown until the reply has refilled the row, since the time left may have
        // changed during the pause.
        timerActive = false;
        countdown.After(0.5, showDetails);
    }

    /// <summary>
    /// Shared by both SetData methods, and has to run before Count, because it raises timerActive.
    /// The id stored here is what TournamentLink matches replies against.
    /// </summary>
    void Fill(Json tData, string id, string name, string fees, DateTime? start, string gameType, string entries, string picture)
    {
        (tournamentData, tournamentId, timerActive) = (tData, id, true);
        (view.tournamentNameTxt.Text, view.buyinTxt.RichText) = (name, fees);
        (view.gameTypeTxt.Text, view.userRegTxt.Text) = (gameType, entries);
        view.tableImage.LoadIcon(picture, false);
        view.ShowDate(Dates.Format(start, Dates.ShortDate), Dates.Format(start, "HH:mm"));
    }

    void Count(double? seconds, int days, bool isRunning = false)
    {
        // A comparison with null is false, so an unknown span takes the else branch together with
        // one that is too long. A negative span passes here and is dropped by TournamentTimer.
        if (seconds < days * TimeText.Day)
            TournamentTimer(seconds.Value, isRunning);
        else
            ClearTimer();
    }

    void ClearTimer()
    {
        StopTimer();
        view.ClearTimer();
    }

    void OnPhaseEnded()
    {
        // Clearing stops the countdown, so it must come before the delayed fetch is set on that
        // same countdown.
        ClearTimer();
        countdown.After(1, showDetails);
    }
}
