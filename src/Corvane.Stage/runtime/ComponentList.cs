/*
 * Lists components from enabling until a broadcast ends with them stopped; Broadcast passes over
 * those StartPending has not yet started.
 */
namespace Corvane.Stage;

/// <summary>The enabled components, in the order in which they were enabled. Hooks may change it while it is walked.</summary>
sealed class ComponentList
{
    readonly List<Component> running = [];
    readonly Queue<Component> unstarted = new();
    /// <summary>
    /// Depth of nested broadcasts, as when a hook calls Quit; removing entries before it returns to
    /// zero would shift the outer loop's indexes.
    /// </summary>
    int walks;

    public int Count => running.Count(component => component.IsRunning);

    public void Add(Component component)
    {
        if (!component.IsStarted)
            unstarted.Enqueue(component);
        // Re-enabled before its removal, a component keeps its old place.
        if (component.IsListed)
            return;
        component.IsListed = true;
        running.Add(component);
    }

    public void StartPending()
    {
        while (unstarted.TryDequeue(out var component))
        {
            // Toggled before starting, a component is queued twice; a stopped one is dropped until
            // Add queues it again.
            if (component.IsStarted || !component.IsRunning)
                continue;
            component.IsStarted = true;
            Log.Guard(component.OnStart);
        }
    }

    public void Broadcast(Action<Component> hook)
    {
        walks++;
        for (int i = 0, count = running.Count; i < count; i++)
        {
            try
            {
                if (running[i] is { IsRunning: true, IsStarted: true } component)
                    hook(component);
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        }

        // The predicate also clears IsListed, so Add can list a removed component again.
        if (--walks == 0)
            running.RemoveAll(static component => !(component.IsListed = component.IsRunning));
    }
}
