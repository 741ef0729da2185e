namespace Corvane.Gameplay;

/// <summary>
/// Keeps the player's own turn in sight while a panel lies over its controls: how long is left, and one press that puts
/// the panel away. It lies over every panel and dialog, so that a turn never runs out unseen.
/// </summary>
/// <param name="waitingTimer">The timer of the player's own turn while it waits for them; else null.</param>
/// <param name="isCovered">Whether a panel lies over the turn's controls.</param>
/// <param name="uncover">Puts the panels away.</param>
public sealed class TurnReminder(Func<TurnTimer?> waitingTimer, Func<bool> isCovered, Action uncover) : Component
{
    readonly TurnReminderView view = new();

    protected override Node Build() => view.Build();

    protected override void OnCreate() => view.Back.OnClick(uncover);

    protected override void OnUpdate()
    {
        var timer = waitingTimer();
        var shows = timer is { maxTurnTime: > 0 } && isCovered();
        view.Bar.Active = shows;
        if (!shows)
            return;

        var left = Math.Max(0, timer!.maxTurnTime - timer.currentTime);
        view.Show((int)Math.Ceiling(left / 1000), left / timer.maxTurnTime, timer.IsUrgent);
    }
}
