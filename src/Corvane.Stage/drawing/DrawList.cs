using SkiaSharp;

namespace Corvane.Stage;

/// <summary>One node as it is to be drawn, in pixels. Two equal items give the same pixels.</summary>
record struct DrawItem(
    Node Node, Matrix3x2 Matrix, float Opacity, Rect Clip, Rect Bounds, (int Own, int Tree) Version, bool IsGroup)
{
    public float RasterScale { get; set; }

    /// <summary>The longer of the two axes, so that a card keeps its copy while it is flipped.</summary>
    public readonly float Scale => Rounded(MathF.Sqrt(Math.Max(
        Matrix.M11 * Matrix.M11 + Matrix.M12 * Matrix.M12, Matrix.M21 * Matrix.M21 + Matrix.M22 * Matrix.M22)));

    /// <summary>A scale as items keep it, so that two ways of reaching the same one give the same copies.</summary>
    public static float Rounded(float scale) => MathF.Round(scale, 5);
}

/// <summary>A tree flattened into what draws, back to front.</summary>
sealed class DrawList
{
    // How far a child may stick out of a parent that has been scrolled out of sight.
    const float CullMargin = 160;
    const float Faintest = 1 / 255f;

    static readonly Rect Everywhere = new(-1e5f, -1e5f, 2e5f, 2e5f);

    readonly Queue<(Node Node, Matrix3x2 Parent, float Opacity)> lifted = new();
    Rect screen;
    Rect? window;

    public List<DrawItem> Items { get; } = [];

    public void Collect(Node root, Matrix3x2 matrix, Rect visible, Rect? wholeWindow = null)
    {
        Items.Clear();
        (screen, window) = (visible, wholeWindow);
        Enter(root, matrix, 1, screen);
        while (lifted.TryDequeue(out var entry))
            Visit(entry.Node, entry.Parent, entry.Opacity, screen);
    }

    /// <summary>Draws the items that touch <paramref name="area"/>.</summary>
    /// <param name="hurried">Whether the window is being resized.</param>
    public void Paint(SKCanvas canvas, Rect area, bool hurried = false)
    {
        foreach (var item in Items)
        {
            if (!item.Bounds.Intersect(area).IsEmpty)
                Paint(item, new PaintPass(canvas, item.Matrix, item.Opacity, item.RasterScale) { Hurried = hurried }, area);
        }
    }

    /// <summary>
    /// Draws the copies that <paramref name="item"/> needs at its scale, as far as <paramref name="sharpening"/> allows,
    /// into <paramref name="scratch"/>, which shows nothing. Tells whether it may now be shown at that scale: its copies
    /// are whole, or it has none and there is room this frame to draw it afresh.
    /// </summary>
    public static bool Sharpen(in DrawItem item, SKCanvas scratch, Sharpening sharpening)
    {
        var (unfinished, left) = (sharpening.Unfinished, sharpening.Left);
        Paint(item, new PaintPass(scratch, item.Matrix, item.Opacity, item.RasterScale) { Sharpening = sharpening }, item.Clip);
        return sharpening.Unfinished == unfinished
            && (sharpening.Left != left || sharpening.TakeRoom((long)(item.Bounds.Width * item.Bounds.Height)));
    }

    static void Paint(in DrawItem item, in PaintPass pass, Rect area)
    {
        var canvas = pass.Canvas;
        var depth = canvas.Save();
        try
        {
            canvas.ResetMatrix();
            canvas.ClipRect(item.Clip.Intersect(area).ToSkia());
            canvas.SetMatrix(item.Matrix.ToSkia());
            if (item.IsGroup)
                PaintGroup(item, pass);
            else
                item.Node.Paint(pass);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }

        canvas.RestoreToCount(depth);
    }

    static void PaintGroup(DrawItem item, in PaintPass pass)
    {
        var node = item.Node;
        node.Flattened.Draw(pass, GroupBounds(node), node.TreeVersion, node, static (canvas, node) =>
        {
            var total = canvas.TotalMatrix;
            var inside = new DrawList();
            inside.Collect(node, new Matrix3x2(total.ScaleX, 0, 0, total.ScaleY, total.TransX, total.TransY), Everywhere);
            inside.Paint(canvas, Everywhere);
        });
    }

    /// <summary>What a cached node and its children cover, in its own units.</summary>
    static Rect GroupBounds(Node node)
    {
        if (node.GroupBounds is { } known && known.For == (node.TreeVersion, node.Frame.Size))
            return known.Area;
        var inside = new DrawList();
        inside.Collect(node, Matrix3x2.Identity, Everywhere);
        var area = inside.Items.Aggregate(new Rect(node.Frame.Size), (all, item) => all.Union(item.Bounds));
        node.GroupBounds = ((node.TreeVersion, node.Frame.Size), area);
        return area;
    }

    void Visit(Node node, Matrix3x2 parent, float opacity, Rect clip)
    {
        opacity *= Math.Min(node.Opacity, 1);
        if (!(opacity >= Faintest))
            return;
        var matrix = node.ToParent * parent;
        if (clip != screen && new Rect(node.Frame.Size).Inset(-CullMargin).Transform(matrix).Intersect(clip).IsEmpty)
            return;

        if (node.Cached)
            Add(node, matrix, opacity, clip, GroupBounds(node), isGroup: true);
        else
            Enter(node, matrix, opacity, clip);
    }

    void Enter(Node node, Matrix3x2 matrix, float opacity, Rect clip)
    {
        node.Arrange();
        var area = new Rect(node.Frame.Size);
        if (node is { Paints: true, FillsWindow: true } && window is { } whole && !area.IsEmpty)
            Add(node, Matrix3x2.CreateScale(whole.Size / area.Size), opacity, whole, area, isGroup: false);
        else if (node.Paints)
            Add(node, matrix, opacity, clip, area.Inset(-node.Overflow), isGroup: false);
        if (node.Clips && node.Parent is not null)
            clip = clip.Intersect(Whole(area.Transform(matrix)));

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is not { Active: true, Visible: true } child)
                continue;
            if (child.Lifted)
                lifted.Enqueue((child, matrix, opacity));
            else
                Visit(child, matrix, opacity, clip);
        }
    }

    void Add(Node node, Matrix3x2 matrix, float opacity, Rect clip, Rect area, bool isGroup)
    {
        if (matrix is { M12: 0, M21: 0 })
            matrix.Translation = Vector2.Round(matrix.Translation);
        var bounds = Whole(area.Transform(matrix).Inset(-2)).Intersect(clip);
        var item = new DrawItem(node, matrix, opacity, clip, bounds, (node.Version, isGroup ? node.TreeVersion : 0), isGroup);
        item.RasterScale = item.Scale;
        if (!bounds.IsEmpty && item.RasterScale > 0)
            Items.Add(item);
    }

    static Rect Whole(Rect area)
    {
        var (x, y) = (MathF.Round(area.X), MathF.Round(area.Y));
        return new Rect(x, y, MathF.Round(area.Right) - x, MathF.Round(area.Bottom) - y);
    }
}
