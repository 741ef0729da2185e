/*
 * Adds up frame time in OnUpdate and raises the shared ticks from it; the static events attach to
 * the current instance, which must therefore exist before anyone subscribes.
 */
namespace Corvane;

/// <summary>The shared clock: a tick every second that does not drift, and one every frame.</summary>
public sealed class TickTimer : Singleton<TickTimer>
{
    public const float MAX_TIMER_TICK = 1;

    Action? everySecond;
    Action? everyFrame;
    double tickTimer;

    public static event Action OnTick
    {
        add => Instance.everySecond += value;
        remove => Instance.everySecond -= value;
    }

    public static event Action OnUpdateTick
    {
        add => Instance.everyFrame += value;
        remove => Instance.everyFrame -= value;
    }

    protected override void OnUpdate()
    {
        tickTimer += Engine.DeltaTime;
        everyFrame?.Invoke();
        if (tickTimer < MAX_TIMER_TICK)
            return;
        // Carries the remainder over: after a 2.5-second frame one tick comes now, one in the next
        // frame.
        tickTimer -= MAX_TIMER_TICK;
        everySecond?.Invoke();
    }
}
