namespace Corvane.Stage;

public partial class Node
{
    List<Component>? components;

    /// <summary>Appends a component's node, and returns the component.</summary>
    public T Spawn<T>(T component) where T : Component
    {
        Add(component.Node);
        return component;
    }

    public T? Component<T>() where T : class => components?.OfType<T>().FirstOrDefault();

    /// <summary>The nearest component of a kind, on this node or above it.</summary>
    public T? ComponentAbove<T>() where T : class => Component<T>() ?? Parent?.ComponentAbove<T>();

    /// <summary>The components of a kind on this node and below it, active or not, in the order of the tree.</summary>
    public IEnumerable<T> ComponentsBelow<T>() => Descendants().SelectMany(node => node.components?.OfType<T>() ?? []);

    internal void Attach(Component component)
    {
        component.Bind(this);
        (components ??= []).Add(component);
        if (engine is null)
            return;
        component.Create();
        component.Sync();
    }

    internal void SyncComponents()
    {
        if (engine is null || (components is null && children.Count == 0))
            return;
        foreach (var component in ComponentsBelow<Component>().ToArray())
            component.Sync();
    }
}
