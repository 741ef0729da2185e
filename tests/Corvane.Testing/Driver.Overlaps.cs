namespace Corvane.Testing;

public partial class Driver
{
    // Shapes that only meet at their edges, within the blur of a rounded corner, do not cover one another.
    const float Touching = 2;

    /// <summary>
    /// Every shown text that something drawn after it covers, as "“text” under what". A modal may hide the page that
    /// lies beneath it, but nothing may cover a text in part, nor a text of its own layer at all.
    /// </summary>
    public IReadOnlyList<string> Overlaps()
    {
        var drawn = new List<Drawn>();
        Collect(Engine.Root, Screen(), 1, 0, drawn);
        var faults = new List<string>();
        foreach (var (index, text) in drawn.Index())
        {
            if (text.Node is not Label label)
                continue;
            foreach (var above in drawn.Skip(index + 1))
            {
                var shared = above.Area.Intersect(text.Area);
                if (shared.IsEmpty || shared.Width <= Touching || shared.Height <= Touching)
                    continue;
                var isHidden = shared == text.Area;
                if (!above.Node.FillsWindow && (above.Modals == text.Modals || !isHidden))
                    faults.Add($"“{label.Text}” under {Describe(above.Node)}");

                // What lies over a text that can no longer be seen does not cover it.
                if (isHidden && above.IsOpaque)
                    break;
            }
        }

        return faults;
    }

    static string Describe(Node node) =>
        node is Label label ? $"“{label.Text}”" : string.Join(" in ", node.Ancestors().Prepend(node).Take(4));

    Rect Screen()
    {
        var size = Engine.Viewport.Size;
        return new Rect(-size.X / 2, -size.Y / 2, size.X, size.Y);
    }

    // Walks the tree as it is painted, back to front, with each node's drawing in world units as far as it can be seen.
    static int Collect(Node node, Rect clip, float opacity, int modals, List<Drawn> drawn)
    {
        if (!node.Active || !node.Visible || node.Alpha <= 0 || node.Lifted)
            return modals;
        opacity *= Math.Min(node.Alpha, 1);
        if (node.IsModal)
            modals++;
        var area = WorldArea(node, new Rect(node.Size));
        if (node.DrawsItself)
        {
            var seen = (node is Label label ? WorldArea(node, label.TextBounds) : area).Intersect(clip);
            var isOpaque = opacity >= 1 && node is Box { Fill: { From.A: 255, To.A: 255 } };
            if (!seen.IsEmpty)
                drawn.Add(new Drawn(node, seen, modals, isOpaque));
        }

        var inner = node.Clips ? clip.Intersect(area) : clip;
        foreach (var child in node.Children.ToArray())
            modals = Collect(child, inner, opacity, modals, drawn);
        return modals;
    }

    // The upright rectangle around a rectangle of the node's own units, y upwards.
    static Rect WorldArea(Node node, Rect local)
    {
        Vector2[] corners =
        [
            node.ToWorld(local.TopLeft), node.ToWorld(new Vector2(local.Right, local.Y)),
            node.ToWorld(new Vector2(local.X, local.Bottom)), node.ToWorld(new Vector2(local.Right, local.Bottom)),
        ];
        var (low, high) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        return new Rect(low.X, low.Y, high.X - low.X, high.Y - low.Y);
    }

    readonly record struct Drawn(Node Node, Rect Area, int Modals, bool IsOpaque);
}
