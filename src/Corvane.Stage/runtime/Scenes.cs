namespace Corvane.Stage;

/// <summary>The named scenes, of which one is loaded at a time.</summary>
public sealed class Scenes
{
    readonly Dictionary<string, Func<IEnumerable<Node>>> builders = [];
    readonly Node root;
    string? pending;

    internal Scenes(Node root) => this.root = root;

    /// <summary>Raised once a scene's objects have been created and enabled.</summary>
    public event Action<string>? Loaded;

    /// <summary>The name of the loaded scene; empty before the first.</summary>
    public string Active { get; private set; } = "";

    /// <summary>
    /// Each object is created as <paramref name="build"/> yields it, so a later one may use the services of an earlier
    /// one; all of them are then enabled.
    /// </summary>
    public void Register(string name, Func<IEnumerable<Node>> build) => builders[name] = build;

    /// <summary>Replaces the scene before the next frame. Of several requests in one frame the last wins.</summary>
    public void Load(string name)
    {
        if (!builders.ContainsKey(name))
            throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));
        pending = name;
    }

    internal void LoadPending()
    {
        if (pending is not { } name)
            return;
        pending = null;

        foreach (var node in root.Children.Where(node => !node.IsKept).ToArray())
            node.Destroy();
        Active = name;
        Log.Guard(() =>
        {
            foreach (var node in builders[name]())
                root.Adopt(node);
        });
        root.SyncComponents();
        Log.Guard(() => Loaded?.Invoke(name));
    }
}
