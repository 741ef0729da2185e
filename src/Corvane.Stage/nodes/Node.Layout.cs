namespace Corvane.Stage;

// Layout is lazy: a node places its children only when it is about to be drawn, hit or asked where something is.
public partial class Node
{
    bool isArranged;
    float measuredFor = float.NaN;
    Vector2 measured;

    /// <summary>Counts in a plain parent; a stack places its children itself.</summary>
    public Anchor Anchor { get; set => SetSlot(ref field, value); } = Anchor.Fill;

    /// <summary>
    /// The point, in fractions from the bottom left, that sits on the anchor and that it turns and scales about.
    /// </summary>
    public Vector2 Pivot { get; set => SetSlot(ref field, value); } = new(0.5f);

    /// <summary>Without one, the node stretches with its anchor or stack, or else fits its content.</summary>
    public float? Width { get; set => SetSlot(ref field, value); }

    public float? Height { get; set => SetSlot(ref field, value); }

    /// <summary>Limits the size of a node that fits its content.</summary>
    public Vector2 MinSize { get; set => SetSlot(ref field, value); }

    public Vector2 MaxSize { get; set => SetSlot(ref field, value); } = new(float.PositiveInfinity);

    public Edges Margin { get; set => SetSlot(ref field, value); }

    public Edges Padding { get; set => SetLayout(ref field, value); }

    /// <summary>Its share of the spare room in a stack.</summary>
    public float Grow { get; set => SetSlot(ref field, value); }

    /// <summary>Where it sits across a stack, if not where the stack says.</summary>
    public Align? AlignSelf { get; set => SetSlot(ref field, value); }

    /// <summary>How far it is moved from where the layout put it, y upwards. Moving disturbs no neighbour.</summary>
    public Vector2 Position { get; set => SetPlacement(ref field, value); }

    public Vector2 Scale { get; set => SetPlacement(ref field, value); } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set => SetPlacement(ref field, value); }

    /// <summary>The size that the layout gave it.</summary>
    public Vector2 Size
    {
        get
        {
            Settle();
            return Frame.Size;
        }
    }

    /// <summary>Its centre in world units: from the centre of the canvas, y upwards.</summary>
    public Vector2 WorldCenter
    {
        get => ToWorld(Size / 2);
        set => Position = PositionFor(value);
    }

    /// <summary>The upright rectangle around it in screen pixels, from the top left of the screen.</summary>
    public Rect ScreenRect => new Rect(Size).Transform(ToPage() * Matrix3x2.CreateScale(Engine.Current.Viewport.Scale));

    /// <summary>Where the layout put it, from its parent's top left corner.</summary>
    internal Rect Frame { get; private set; }

    internal Matrix3x2 ToParent
    {
        get
        {
            var origin = Frame.TopLeft + new Vector2(Position.X, -Position.Y);
            if (Rotation == 0 && Scale == Vector2.One)
                return Matrix3x2.CreateTranslation(origin);
            var pivot = Frame.Size * new Vector2(Pivot.X, 1 - Pivot.Y);
            return Matrix3x2.CreateScale(Scale, pivot) * Matrix3x2.CreateRotation(-float.DegreesToRadians(Rotation), pivot)
                * Matrix3x2.CreateTranslation(origin);
        }
    }

    /// <summary>The <see cref="Position"/> that would put its centre on a world point.</summary>
    public Vector2 PositionFor(Vector2 world)
    {
        if (Parent is null)
            return Position;
        var shift = Parent.ToLocal(world) - Parent.ToLocal(WorldCenter);
        return Position + new Vector2(shift.X, -shift.Y);
    }

    /// <summary>A world point in the node's own units, from its top left corner, y downwards.</summary>
    public Vector2 ToLocal(Vector2 world)
    {
        Settle();
        var page = Engine.Current.Viewport.WorldToPage(world);
        return Matrix3x2.Invert(ToPage(), out var back) ? Vector2.Transform(page, back) : Vector2.Zero;
    }

    public Vector2 ToWorld(Vector2 local)
    {
        Settle();
        return Engine.Current.Viewport.PageToWorld(Vector2.Transform(local, ToPage()));
    }

    /// <summary>The room it would like, margins included, when it may be at most <paramref name="maxWidth"/> wide.</summary>
    internal Vector2 Measure(float maxWidth)
    {
        if (Width is { } width && Height is { } height)
            return new Vector2(width, height) + Margin.Total;
        if (measuredFor == maxWidth)
            return measured;

        var limit = Width ?? Math.Min(maxWidth - Margin.Total.X, MaxSize.X);
        var content = MeasureContent(Math.Max(limit - Padding.Total.X, 0)) + Padding.Total;
        content = Vector2.Min(Vector2.Max(content, MinSize), MaxSize);
        measuredFor = maxWidth;
        return measured = new Vector2(Width ?? content.X, Height ?? content.Y) + Margin.Total;
    }

    internal void Place(Rect frame)
    {
        frame = frame with { Width = Math.Max(frame.Width, 0), Height = Math.Max(frame.Height, 0) };
        if (frame.Size != Frame.Size)
        {
            isArranged = false;
            Version++;
        }

        Frame = frame;
    }

    internal void Arrange()
    {
        if (isArranged)
            return;
        isArranged = true;
        ArrangeContent(new Rect(Frame.Size).Inset(Padding));
    }

    /// <summary>The size of the content, without padding.</summary>
    protected virtual Vector2 MeasureContent(float maxWidth)
    {
        var size = Vector2.Zero;
        foreach (var child in children)
        {
            if (child.Active)
                size = Vector2.Max(size, child.Measure(maxWidth));
        }

        return size;
    }

    protected virtual void ArrangeContent(Rect area)
    {
        foreach (var child in children)
        {
            if (child.Active)
                PlaceByAnchor(child, area);
        }
    }

    protected static void PlaceByAnchor(Node child, Rect area)
    {
        var (min, max) = child.Anchor;
        var extent = (max - min) * area.Size;
        var span = new Rect(area.X + min.X * area.Width, area.Y + (1 - max.Y) * area.Height, extent.X, extent.Y)
            .Inset(child.Margin);
        var width = child.Width ?? (min.X != max.X ? span.Width : child.Measure(area.Width).X - child.Margin.Total.X);
        var height = child.Height
            ?? (min.Y != max.Y ? span.Height : child.Measure(min.X != max.X ? extent.X : area.Width).Y - child.Margin.Total.Y);
        var (x, y) = (span.X + (span.Width - width) * child.Pivot.X, span.Y + (span.Height - height) * (1 - child.Pivot.Y));
        child.Place(new Rect(x, y, width, height));
    }

    /// <summary>Notes that the content's size may have changed.</summary>
    protected void InvalidateLayout()
    {
        Invalidate();
        for (var node = this; node is not null; node = node.Parent)
        {
            node.isArranged = false;
            node.measuredFor = float.NaN;
            if (node is { Width: not null, Height: not null })
                break;
        }
    }

    /// <summary>Sets a property that the content's size depends on.</summary>
    protected bool SetLayout<T>(ref T field, T value)
    {
        if (!Change(ref field, value))
            return false;
        InvalidateLayout();
        return true;
    }

    void SetSlot<T>(ref T field, T value)
    {
        if (!Change(ref field, value))
            return;
        measuredFor = float.NaN;
        Parent?.InvalidateLayout();
    }

    Matrix3x2 ToPage() => Parent is null ? ToParent : ToParent * Parent.ToPage();

    /// <summary>Brings <see cref="Frame"/> up to date, also for a node that is not shown.</summary>
    void Settle()
    {
        if (Parent is null)
            return;
        Parent.Settle();
        Parent.Arrange();
        if (!Active)
            PlaceByAnchor(this, new Rect(Parent.Frame.Size).Inset(Parent.Padding));
    }
}
