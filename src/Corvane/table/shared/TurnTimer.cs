namespace Corvane.Gameplay;

/// <summary>
/// Runs a seat's turn ring. It counts a tenth faster than the clock, so it is done before the server's time is.
/// </summary>
public sealed class TurnTimer(SeatPlate plate) : Component
{
    const float TickSeconds = 0.1f, MillisecondsPerTick = 110, UrgentShare = 0.75f;

    public event Action? Started;

    public event Action? Stopped;

    /// <summary>The length of the turn in milliseconds; 0 while no timer runs.</summary>
    public float maxTurnTime { get; set; }

    /// <summary>The milliseconds counted so far.</summary>
    public float currentTime { get; set; }

    /// <summary>Whether the turn is nearly out, which the ring shows in red.</summary>
    public bool IsUrgent => turnProgressObj.IsUrgent;

    TurnRing turnProgressObj => plate.Ring;

    /// <summary>Starts afresh, with both times in milliseconds. The first turn of the run starts a second late.</summary>
    public void Start(float total, float left)
    {
        Stop();
        if (GS.Instance.turnCount == 0)
        {
            GS.Instance.turnCount++;
            Invoke(Begin, 1);
        }
        else
        {
            Begin();
        }

        void Begin()
        {
            (maxTurnTime, currentTime, plate.IsToAct) = (total, total - left, true);
            Started?.Invoke();
            Count(MillisecondsPerTick, TickSeconds);
        }
    }

    /// <summary>Goes on, a second at a time, from times that were carried over from another seat.</summary>
    public void Resume()
    {
        CancelInvoke();
        plate.IsToAct = true;
        Count(1000, 1, isTraced: true);
    }

    public void Stop()
    {
        CancelInvoke();
        (maxTurnTime, currentTime, turnProgressObj.Fill, plate.IsToAct) = (0, 0, 0, false);
        Stopped?.Invoke();
    }

    void Count(float milliseconds, float period, bool isTraced = false)
    {
        InvokeRepeating(OnTick, period, period);
        OnTick();

        void OnTick()
        {
            if (isTraced)
                MyDebug.LogGreen($"Timer->{currentTime}");
            currentTime += milliseconds;
            turnProgressObj.Fill = currentTime / maxTurnTime;
            turnProgressObj.IsUrgent = turnProgressObj.Fill > UrgentShare;
            if (currentTime >= maxTurnTime)
                Stop();
        }
    }
}
