namespace Corvane;

/// <summary>Counts in steps of one, showing the first at once. A new count silently replaces the running one.</summary>
public sealed class Countdown(Component owner, double stepSeconds = 1)
{
    Lifetime? run;

    /// <summary>Counts down for as long as something is left and <paramref name="goesOn"/> holds.</summary>
    public void Down(double from, Action<double> show, Action? ended = null, Func<bool>? goesOn = null) =>
        Start(from, -1, left => left > 0 && goesOn?.Invoke() != false, show, ended);

    /// <summary>Counts down, and ends as soon as a step leaves less than a whole one.</summary>
    public void DownToLastStep(double from, Action<double> show, Action ended) =>
        Start(from, -1, left => left > 0 && left >= Math.Min(from, 1), show, ended);

    public void Up(double from, Action<double> show, Action? ended = null, Func<bool>? goesOn = null) =>
        Start(from, 1, _ => goesOn?.Invoke() != false, show, ended);

    /// <summary>Puts a single late step in the place of the running count.</summary>
    public void After(double seconds, Action step) => Restart().After(seconds, step);

    public void Stop() => run?.Cancel();

    void Start(double count, double step, Func<double, bool> goesOn, Action<double> show, Action? ended)
    {
        Restart().Every(stepSeconds, () => Reach(count += step));
        Reach(count);

        void Reach(double value)
        {
            if (goesOn(value))
            {
                show(value);
                return;
            }

            Stop();
            ended?.Invoke();
        }
    }

    Lifetime Restart()
    {
        Stop();
        return run ??= owner.Life.Branch();
    }
}
