namespace Corvane.Stage;

public sealed partial class Input
{
    // Where something modal or a cover has lately gone from, and when.
    readonly List<(Rect Place, double At)> uncovered = [];

    // The controls that settle, from the moment that something leaves until all of them have settled again.
    List<Control>? settling;

    // The longest that one of them settles, and so how long a place that something has left is remembered.
    float longestSettle;

    /// <summary>
    /// Whether a control that settles has had something modal or a cover leave its place within its settle time, so
    /// that a press there may have been meant for what lay over it.
    /// </summary>
    /// <remarks>Asked of each control that settles in every frame while they do, so it makes no garbage.</remarks>
    public bool IsSettling(Control control)
    {
        if (control.UncoverSeconds <= 0)
            return false;
        foreach (var (place, at) in uncovered)
        {
            if (engine.Time - at < control.UncoverSeconds && !place.Intersect(control.ScreenRect).IsEmpty)
                return true;
        }

        return false;
    }

    /// <summary>Notes that something modal or a cover has left a place on the screen.</summary>
    internal void Uncover(Rect place)
    {
        uncovered.Add((place, engine.Time));
        if (settling is null)
        {
            settling = [.. engine.Root.Descendants().OfType<Control>().Where(control => control.UncoverSeconds > 0)];
            longestSettle = settling.Count > 0 ? settling.Max(control => control.UncoverSeconds) : 0;
        }

        // What lay over a pressed control took the press from it, and gives it no click on leaving.
        if (pressed is { UncoverSeconds: > 0 } && IsSettling(pressed))
            Cancel();
        Settle();
    }

    /// <summary>Shows which controls have settled. Runs once a frame, and does nothing while none is settling.</summary>
    internal void Settle()
    {
        if (settling is null)
            return;
        for (var i = uncovered.Count - 1; i >= 0; i--)
        {
            if (engine.Time - uncovered[i].At >= longestSettle)
                uncovered.RemoveAt(i);
        }

        foreach (var control in settling)
            control.IsSettling = control.IsShown && IsSettling(control);
        if (uncovered.Count == 0)
            settling = null;
    }
}
