namespace Corvane;

/// <summary>
/// A component of which only one may exist: the first becomes the instance, and a later one destroys its own object.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    /// <summary>Null before the first is created and after its scene has gone; see <see cref="Exists"/>.</summary>
    public static T Instance { get; private set; } = null!;

    public static bool Exists => Instance is { IsAlive: true };

    public bool DontDestroyObjectOnLoad { get; init; }

    protected sealed override void OnCreate()
    {
        if (Exists)
        {
            Node.Destroy();
            return;
        }

        Instance = (T)this;

        // One that goes with its scene must let go of it: through its callbacks it would keep every page, as it was filled in.
        if (DontDestroyObjectOnLoad)
            Node.KeepAcrossLoads();
        else
            Life.OnEnd(() => Instance = null!);
        OnInstanceCreated();
    }

    /// <summary>The creation step, which runs only for the component that became the instance.</summary>
    protected virtual void OnInstanceCreated() { }
}
