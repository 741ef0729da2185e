namespace Corvane.UI;

/// <summary>One multi-table tournament: its terms and its clock, and the ways to register, withdraw, play or watch.</summary>
public sealed partial class TournamentDetailsUI : DetailsScreen<TournamentDetailsView>
{
    readonly Countdown countdown;
    int minRebuyLvl, maxRebuyLvl, addonLvl;

    public TournamentDetailsUI() : base(ScreenType.TournamentDetails, new()) => countdown = new Countdown(this);

    public Json tournamentData { get; private set; } = new();

    /// <summary>Whether the countdown may go on. Clearing it also drops a refresh that is waiting.</summary>
    public bool timerActive
    {
        get;
        private set
        {
            if (!(field = value))
                countdown.Stop();
        }
    }

    public override void OnActivate()
    {
        Preloader.Instance.Show(2);
        base.OnActivate();
    }

    public override void OnDeactivate()
    {
        base.OnDeactivate();
        timerActive = false;
        View.CloseSheets();
    }

    public override void setData(Json tData)
    {
        var record = new TournamentRecord(tournamentData = tData.Data);
        timerActive = false;
        ShowTerms(tournamentData, record);
        timerActive = true;
        ShowPhase(record, Dates.Now);
    }

    public override void Register()
    {
        var asked = tournamentId;
        EntryAction.EnterMtt(View.registerButton, asked, new TournamentRecord(tournamentData).TableId, () =>
        {
            if (asked != tournamentId)
                return;
            View.registerButton.Offer(EntryAction.Enrolled);
            View.withdrawButton.Active = true;
        });
    }

    public void WithdrawTournament() => Notice.Confirm(
        "withdraw Tournament", "Are you sure, you want to withdraw the tournament?", "Yes", "No", CancelRegisteration);

    public void CancelRegisteration() => Ask(PokerEvents.WithdrawTournament, "Withdraw tournament Response->", reply =>
    {
        if (reply.Refused(TournamentLink.Title))
            return;
        View.registerButton.Offer(EntryAction.Register);
        View.withdrawButton.Active = false;
    });

    /// <param name="isRunning">Counts up instead of down.</param>
    public void TournamentTimer(double remainTime, bool isRunning)
    {
        if (!timerActive || remainTime <= 0)
            return;
        if (isRunning)
            countdown.Up(remainTime, Show);
        else
            countdown.DownToLastStep(remainTime, Show, () => Reload(busySeconds: 1.5f, afterSeconds: 1));

        void Show(double seconds) => View.timerTxt.Text = TimeText.Full(seconds);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        View.withdrawButton.OnClick(WithdrawTournament);
        View.tablesBtn.OnClick(showTables);
        View.prizeBtn.OnClick(showPrizes);
        View.BlindStructure.OnClick(showBlindStructure);
        View.WinningStructure.OnClick(showWinningStructure);
    }

    protected override void Forget()
    {
        base.Forget();
        (tournamentData, minRebuyLvl, maxRebuyLvl, addonLvl) = (new Json(), 0, 0, 0);
    }

    protected override void OnPause(bool paused)
    {
        Log.Info("Pause");
        if (!paused)
            Reload(busySeconds: 1, afterSeconds: 0.5);
    }

    // The page stays current beneath a table that it has opened, where its overlay would cost the player a turn.
    void Reload(float busySeconds, double afterSeconds)
    {
        if (!Node.IsShown)
            return;
        Preloader.Instance.Show(busySeconds);
        timerActive = false;
        countdown.After(afterSeconds, showDetails);
    }

    void ShowTerms(Json data, TournamentRecord record)
    {
        var (control, range) = (data["oDynamicControl"], data["oMTTConfiguration"]["oMTTEntries"]);
        (minRebuyLvl, maxRebuyLvl) = (control["oReBuy"]["nLevelFrom"].Int, control["oReBuy"]["nLevelTo"].Int);
        addonLvl = control["oAddOn"]["nLevel"].Int;
        ShowBasics(data, record);
        (View.curLevelTxt.Text, View.averageStackTxt.Text) = (data["nCurrentLevel"].Text, data["nAverageStack"].Text);
        (View.buyInTxt.Text, View.entriesRangeTxt.Text) = (record.Fees, $"{range["nMinimum"].Text}-{range["nMaximum"].Text}");
        View.rebuyTxt.Text = $"{minRebuyLvl}-{maxRebuyLvl} level";
        (View.addOnChipsTxt.Text, View.breakTxt.Text) = ($"{addonLvl} Level", addonLvl > 0 ? "Yes" : "No");
        View.lateRegTxt.Text = Dates.Dated("", record.Closes, Dates.FullDate);
    }

    void ShowPhase(TournamentRecord record, DateTime now)
    {
        var phase = record.PhaseAt(now);
        View.registerButton.Offer(record.ActionIn(phase), phase == TournamentPhase.None ? false : null);
        if (phase != TournamentPhase.None || now > record.Starts)
            View.withdrawButton.Active = phase == TournamentPhase.Registering && record.IsRegistered;
        if (phase is not (TournamentPhase.None or TournamentPhase.Closed))
            View.runningTxt.Active = phase == TournamentPhase.LateRegistration;
        if (phase == TournamentPhase.LateRegistration && record.IsRegistered)
            Prefs.TableId.Value = record.TableId;

        View.startTimeTxt.Text = phase switch
        {
            TournamentPhase.Announced => Dates.Dated("Reg. Start Time: ", record.Opens),
            TournamentPhase.Registering or TournamentPhase.Closed => Dates.Dated("Start Time: ", record.Starts),
            TournamentPhase.LateRegistration => Dates.Dated("Registration Closes on ", record.Closes, Dates.FullDate),
            _ => View.startTimeTxt.Text,
        };
        if (phase != TournamentPhase.None)
            ShowClock(phase, phase == TournamentPhase.Closed ? now - record.Starts : record.EndOf(phase) - now);
    }

    void ShowClock(TournamentPhase phase, TimeSpan? span)
    {
        if (span is not { } known)
            View.timerTxt.Text = phase == TournamentPhase.Over ? "00:00" : "";
        else if (known.TotalDays > 1 && phase is TournamentPhase.Announced or TournamentPhase.Registering)
            View.timerTxt.Text = $"{known.Days} Days to go..";
        else
            TournamentTimer(known.TotalSeconds, isRunning: phase == TournamentPhase.Closed);
    }
}
