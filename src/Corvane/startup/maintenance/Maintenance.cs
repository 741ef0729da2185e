namespace Corvane;

/// <summary>
/// Presents a maintenance window: a band while it is scheduled, the "MMode" scene with a countdown while it runs.
/// </summary>
public sealed class Maintenance : Singleton<Maintenance>
{
    readonly MaintenanceView view = new();
    double remainTime;

    /// <summary>Whether maintenance is under way, so that no other scene may be loaded.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>How much of the bottom of the screen the band of a coming window takes: 0 while there is none.</summary>
    public float BandHeight => view.BandHeight;

    /// <summary>Raised when the band comes or goes, for the scenes to make room for it.</summary>
    public event Action? BandChanged;

    /// <summary>The two numbers that the countdown shows for so many milliseconds, and their units.</summary>
    public static (string Numbers, string FirstUnit, string SecondUnit) Countdown(double milliseconds)
    {
        var seconds = Math.Max(0, milliseconds / 1000);
        var numbers = TimeText.Brief(seconds).Replace(":", " : ");
        return seconds >= TimeText.Hour ? (numbers, "Hours", "Minutes") : (numbers, "Minutes", "Seconds");
    }

    public void ShowMaintenance(Json data)
    {
        var (wasRunning, hadBand) = (IsRunning, BandHeight);
        var state = data["eMode"].Text == "enabled" ? data["eState"].Text : null;
        IsRunning = state == "running";
        CancelInvoke(OnTimerTick);
        view.Hide();

        if (IsRunning)
            StartCountdown(data["ttl2"].Double);
        else if (state == "scheduled")
            view.ShowBand(Announcement(data));
        if (BandHeight != hadBand)
            BandChanged?.Invoke();

        // The splash is where such a record is fetched, so reloading it from there would never end.
        if (!IsRunning && (wasRunning || (state is null && Engine.Scenes.Active != SceneName.Splash)))
            Engine.Scenes.Load(SceneName.Splash);
    }

    public void OnTimerTick()
    {
        remainTime = Math.Max(0, remainTime - 1000);
        view.ShowCountdown(Countdown(remainTime), isOverdue: remainTime == 0);
        if (remainTime == 0)
            CancelInvoke(OnTimerTick);
    }

    /// <summary>Asks how running maintenance stands, after a time in which the news of its end could have been missed.</summary>
    public void CheckForEnd()
    {
        if (IsRunning)
            this.RequestOnce(PokerEvents.GetSettings, null, OnSettingCallback);
    }

    public void QuitApplication() => Engine.Quit();

    protected override Node Build() => view.Build();

    protected override void OnInstanceCreated() => view.Quit.OnClick(QuitApplication);

    protected override void OnPause(bool pause)
    {
        CancelInvoke(OnTimerTick);
        if (!pause)
            CheckForEnd();
    }

    static string Announcement(Json data)
    {
        if (Dates.Parse(data["dStartAt"].Text) is { } start && Dates.Parse(data["dEndAt"].Text) is { } end)
            return $"Dear Player, server is going in maintenance mode from {Describe(start)} to {Describe(end)}";
        Log.Warning($"Unreadable maintenance dates: {data}");
        return Localized.Messages.preMaintenance;

        static string Describe(DateTime moment) => string.Create(Dates.Regional, $"{moment:d} {moment:hh:mm tt}");
    }

    void StartCountdown(double milliseconds)
    {
        if (Engine.Scenes.Active != SceneName.Maintenance)
            Engine.Scenes.Load(SceneName.Maintenance);
        Preloader.Instance.Hide();
        Alert.Instance.WithdrawQuestion();
        remainTime = milliseconds;
        view.ShowCountdown(Countdown(remainTime), isOverdue: remainTime <= 0);
        InvokeRepeating(OnTimerTick, 1, 1);
    }

    void OnSettingCallback(Json reply)
    {
        MyDebug.LogGreen($"OnSettingCallback:{reply}");
        if (!reply.Refused("Network"))
            ShowMaintenance(reply.Data["oMaintenance"]);
    }
}
