namespace Corvane.Stage;

public partial class Node
{
    Raster? flattened;

    /// <summary>How opaque it and everything below it is, 0 to 1.</summary>
    public float Alpha { get; set => SetPlacement(ref field, value); } = 1;

    /// <summary>Cuts its children off at its edges.</summary>
    public bool Clips { get; set => SetLook(ref field, value); }

    /// <summary>
    /// Draws it and its children once into a picture that is then copied: for a group that moves or fades as a whole,
    /// or is often drawn over, but seldom changes inside.
    /// </summary>
    public bool Cached { get; set => SetLook(ref field, value); }

    /// <summary>Draws it over everything else, unclipped, and lets the pointer through: for a thing being dragged.</summary>
    public bool Lifted
    {
        get;
        set
        {
            if (SetPlacement(ref field, value))
                InvalidateTree();
        }
    }

    /// <summary>Stretches its own drawing over the whole window, the bars round the canvas included: for a flat shade.</summary>
    public bool FillsWindow { get; set => SetLook(ref field, value); }

    /// <summary>Changes whenever the node's own pixels do.</summary>
    internal int Version { get; private set; }

    /// <summary>Changes whenever anything inside it does.</summary>
    internal int TreeVersion { get; private set; }

    /// <summary>How the renderer last drew it.</summary>
    internal DrawItem LastDrawn;

    /// <summary>The frame in which the renderer last saw it.</summary>
    internal long LastFrame { get; set; }

    /// <summary>What it and its children covered when it was last measured as a cached group.</summary>
    internal ((int Version, Vector2 Size) For, Rect Area)? GroupBounds { get; set; }

    internal virtual float Opacity => Alpha;

    /// <summary>Whether it puts pixels of its own on the screen, besides those of its children.</summary>
    public bool DrawsItself => Paints;

    internal virtual bool Paints => false;

    /// <summary>How far its own drawing reaches beyond its rectangle.</summary>
    internal virtual float Overflow => 0;

    internal Raster Flattened => flattened ??= new Raster();

    internal virtual void Paint(in PaintPass pass) { }

    /// <summary>
    /// Counts as a use of the copies that it is shown from at <paramref name="rasterScale"/>, so that a budget keeps them
    /// while it stays on the screen unpainted.
    /// </summary>
    internal virtual void RenewPixels(float rasterScale) { }

    /// <summary>Frees the pictures that it keeps; it makes them again when it is next drawn.</summary>
    internal virtual void ReleasePixels() => flattened?.Release();

    /// <summary>Notes that its own drawing has changed.</summary>
    protected internal void Invalidate()
    {
        Version++;
        MarkChanged(this);
    }

    /// <summary>Sets a property that only its own drawing depends on.</summary>
    protected bool SetLook<T>(ref T field, T value)
    {
        if (!Change(ref field, value))
            return false;
        Invalidate();
        return true;
    }

    bool SetPlacement<T>(ref T field, T value)
    {
        if (!Change(ref field, value))
            return false;
        MarkChanged(Parent);
        return true;
    }

    void MarkChanged(Node? from)
    {
        for (var node = from; node is not null; node = node.Parent)
        {
            node.TreeVersion++;

            // What happens on a canvas that is switched off must not wake the renderer.
            if (!node.Visible || !node.Active)
                return;
        }

        engine?.IsStale = true;
    }

    void InvalidateTree()
    {
        foreach (var node in Descendants())
            node.Version++;
    }

    static bool Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        return true;
    }
}
