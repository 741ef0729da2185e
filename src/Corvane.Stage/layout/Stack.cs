/*
 * Places children along one axis in two passes: MeasureContent reports the size wanted for a given
 * width, and ArrangeContent later gives each child its slot in the area granted. Both start from
 * ActiveChildren, so an inactive child takes neither room nor gap, and both size a row through
 * MeasureRow. The sizes stay in the order of the children and leave out the gaps, which Gaps
 * counts.
 */
namespace Corvane.Stage;

/// <summary>
/// Lays its active children out one after another, top to bottom or left to right. Those with a
/// <see cref="Node.Grow"/> share the room that the others leave.
/// </summary>
public class Stack : Box
{
    public bool IsHorizontal { get; init; }

    public float Gap { get; set => SetLayout(ref field, value); }

    /// <summary>Where the children sit across the stack.</summary>
    public Align Align { get; set => SetLayout(ref field, value); } = Align.Stretch;

    /// <summary>Where the children sit along the stack when none grows; Stretch spreads them out.</summary>
    public Align Justify { get; set => SetLayout(ref field, value); }

    public static Stack Column(float gap, params IEnumerable<Node> children) => new Stack { Gap = gap }.Holding(children);

    public static Stack Row(float gap, params IEnumerable<Node> children) =>
        new Stack { Gap = gap, IsHorizontal = true, Align = Align.Center }.Holding(children);

    protected override Vector2 MeasureContent(float maxWidth)
    {
        var items = ActiveChildren();
        // In a column even a child that grows reports its own height here, because there is no
        // total height yet to share out.
        var sizes = IsHorizontal ? MeasureRow(items, maxWidth) : Array.ConvertAll(items, item => item.Measure(maxWidth));
        float along = Gaps(items), across = 0;
        foreach (var size in sizes)
        {
            along += IsHorizontal ? size.X : size.Y;
            across = Math.Max(across, IsHorizontal ? size.Y : size.X);
        }

        return IsHorizontal ? new Vector2(along, across) : new Vector2(across, along);
    }

    protected override void ArrangeContent(Rect area)
    {
        var items = ActiveChildren();
        var sizes = IsHorizontal ? MeasureRow(items, area.Width) : MeasureColumn(items, area);
        var room = IsHorizontal ? area.Width - sizes.Sum(size => size.X) : area.Height - sizes.Sum(size => size.Y);
        var spare = room - Gaps(items);
        // Stretch adds the spare room to the gaps. With a width of 300, three children of 60 and a
        // Gap of 10, spare is 100 and each gap becomes 10 + 50 = 60. Children that overflow keep
        // the plain Gap.
        var gap = Gap + (Justify == Align.Stretch && items.Length > 1 ? Math.Max(spare, 0) / (items.Length - 1) : 0);
        var at = (IsHorizontal ? area.X : area.Y) + spare * Justify.Share();

        for (var i = 0; i < items.Length; i++)
        {
            var (item, size) = (items[i], sizes[i]);
            var (start, extent) = IsHorizontal
                ? Cross(item, item.Height, size.Y, area.Y, area.Height)
                : Cross(item, item.Width, size.X, area.X, area.Width);
            var slot = IsHorizontal ? new Rect(at, start, size.X, extent) : new Rect(start, at, extent, size.Y);
            item.Place(slot.Inset(item.Margin));
            at += (IsHorizontal ? size.X : size.Y) + gap;
        }
    }

    Node[] ActiveChildren() => [.. Children.Where(child => child.Active)];

    float Gaps(Node[] items) => Gap * Math.Max(items.Length - 1, 0);

    (float Start, float Extent) Cross(Node item, float? fixedSize, float wanted, float start, float room)
    {
        var align = item.AlignSelf ?? Align;
        // A fixed size cannot stretch, so such a child is centred instead, with 0.5 as its share
        // of the free room.
        if (align == Align.Stretch && fixedSize is null)
            return (start, room);
        return (start + (room - wanted) * (align == Align.Stretch ? 0.5f : align.Share()), wanted);
    }

    Vector2[] MeasureRow(Node[] items, float width)
    {
        var sizes = new Vector2[items.Length];
        // An unbounded width has no remainder to divide, so shares stays 0 and growing children
        // are measured like the others.
        var shares = float.IsFinite(width) ? items.Sum(item => item.Grow) : 0;
        // The sum binds before the ??, so a child without a fixed width counts as 0 here, margin
        // included, and is subtracted once measured.
        var left = width - Gaps(items) - items.Sum(item => item.Width + item.Margin.Total.X ?? 0);

        // Fixed widths are set aside first, so that a long text shortens itself and pushes nothing out.
        for (var i = 0; i < items.Length; i++)
        {
            if (shares > 0 && items[i].Grow > 0)
                continue;
            sizes[i] = items[i].Measure(Math.Max(left, 0));
            left -= items[i].Width is null ? sizes[i].X : 0;
        }

        for (var i = 0; shares > 0 && i < items.Length; i++)
        {
            // With 100 left and Grow values of 1 and 3, the shares are 25 and 75. Measuring again
            // at that width gives the height that fits it.
            var share = Math.Max(left, 0) * items[i].Grow / shares;
            if (items[i].Grow > 0)
                sizes[i] = new Vector2(share, items[i].Measure(share).Y);
        }

        return sizes;
    }

    Vector2[] MeasureColumn(Node[] items, Rect area)
    {
        // Growing children start at height 0, so that the sum below counts only what the others
        // take.
        var sizes = Array.ConvertAll(
            items, item => item.Grow > 0 ? new Vector2(item.Width ?? area.Width, 0) : item.Measure(area.Width));
        var shares = items.Sum(item => item.Grow);
        var left = Math.Max(area.Height - Gaps(items) - sizes.Sum(size => size.Y), 0);
        for (var i = 0; i < items.Length; i++)
        {
            if (items[i].Grow > 0)
                sizes[i].Y = left * items[i].Grow / shares;
        }

        return sizes;
    }
}
