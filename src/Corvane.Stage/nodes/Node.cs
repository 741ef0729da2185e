namespace Corvane.Stage;

/// <summary>
/// An object of the scene: a rectangle that holds children and components. Later children lie over earlier ones.
/// On its own it draws nothing and lays each child out by the child's <see cref="Anchor"/>.
/// </summary>
public partial class Node
{
    readonly List<Node> children = [];
    Lifetime? life;
    Engine? engine;

    public Node(params IEnumerable<Node> children)
    {
        foreach (var child in children)
            Add(child);
    }

    /// <summary>For logs, and for tests to find a control that has no caption.</summary>
    public string Name { get; set; } = "";

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>An inactive node is not drawn, takes no room in a stack, and its components are disabled.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            var place = value ? null : PlaceCovered;
            field = value;
            Parent?.InvalidateLayout();
            if (!value)
                engine?.Input.Release(this, place);
            SyncComponents();
        }
    } = true;

    /// <summary>A node that is not visible is only unseen: it keeps its room and its components go on running.</summary>
    public bool Visible
    {
        get;
        set
        {
            var place = value ? null : PlaceCovered;
            if (SetPlacement(ref field, value) && !value)
                engine?.Input.Release(this, place);
        }
    } = true;

    /// <summary>Orders the objects at the top of the scene: a higher layer lies over a lower one.</summary>
    public int Layer { get; set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether it is in the scene and it and all its ancestors are active.</summary>
    public bool IsActiveInScene => engine is not null && !IsDestroyed && Active && (Parent?.IsActiveInScene ?? true);

    /// <summary>Whether it is active in the scene and it and all its ancestors are visible.</summary>
    public bool IsShown => engine is not null && !IsDestroyed && Active && Visible && (Parent?.IsShown ?? true);

    /// <summary>Ends when the node is destroyed.</summary>
    public Lifetime Life
    {
        get
        {
            life ??= new Lifetime(Engine.Current);
            if (IsDestroyed)
                life.End();
            return life;
        }
    }

    /// <summary>Its place among its parent's children.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null || !Parent.children.Remove(this))
                return;
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.InvalidateLayout();
            InvalidateTree();
        }
    }

    internal bool IsKept { get; private set; }

    /// <summary>Appends a child, taking it from its former parent, and returns it.</summary>
    public T Add<T>(T child) where T : Node
    {
        Adopt(child);
        child.SyncComponents();
        return child;
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Destroys all children.</summary>
    public void Clear()
    {
        while (children.Count > 0)
            children[^1].Destroy();
    }

    /// <summary>Takes the node out of the scene for good, with its children, components and all that they started.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            Detach();
            return;
        }

        var place = PlaceCovered;
        var doomed = Descendants().ToArray();
        foreach (var node in doomed)
            node.IsDestroyed = true;
        engine?.Input.Release(this, place);
        foreach (var node in doomed)
        {
            foreach (var component in node.components?.ToArray() ?? [])
                component.Destroy();
            node.life?.End();
            node.ReleasePixels();
        }

        Detach();
    }

    /// <summary>Lets the object at the top of the scene that holds this node outlive scene loads.</summary>
    public void KeepAcrossLoads()
    {
        var top = this;
        while (top.Parent is { } parent && parent != engine?.Root)
            top = parent;
        top.IsKept = true;
    }

    /// <summary>This node and everything below it, parents first.</summary>
    public IEnumerable<Node> Descendants(Func<Node, bool>? enter = null)
    {
        var waiting = new Stack<Node>([this]);
        while (waiting.TryPop(out var node))
        {
            if (enter?.Invoke(node) == false)
                continue;
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                waiting.Push(node.children[i]);
        }
    }

    /// <summary>This node and everything above it, nearest first.</summary>
    public IEnumerable<Node> Ancestors()
    {
        for (var node = this; node is not null; node = node.Parent)
            yield return node;
    }

    public bool IsWithin(Node other) => this == other || (Parent?.IsWithin(other) ?? false);

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;

    internal static Node NewRoot(Engine engine) => new() { engine = engine, Name = "Root", Clips = true };

    /// <summary>Appends a child and creates its components, without enabling them yet.</summary>
    internal void Adopt(Node child)
    {
        child.Detach();
        child.Parent = this;
        var isTop = this == engine?.Root;
        children.Insert(isTop ? children.FindLastIndex(other => other.Layer <= child.Layer) + 1 : children.Count, child);
        InvalidateLayout();
        if (IsDestroyed)
            child.Destroy();
        else if (engine is not null)
            child.Enter(engine);
    }

    void Enter(Engine running)
    {
        foreach (var node in Descendants())
        {
            node.engine = running;
            node.Version++;
        }

        foreach (var component in ComponentsBelow<Component>().ToArray())
            component.Create();
    }

    void Detach()
    {
        if (Parent is null)
            return;
        Parent.children.RemoveAt(Parent.children.LastIndexOf(this));
        Parent.InvalidateLayout();
        Parent = null;
    }
}
