/*
 * Cuts the children into rows and sizes them with the same helpers when measuring and arranging,
 * so both agree for equal widths.
 */
namespace Corvane.Stage;

/// <summary>Lays its active children out in rows of equally wide cells. A row is as tall as its tallest child.</summary>
public sealed class Grid(int columns, float gap) : Node
{
    protected override Vector2 MeasureContent(float maxWidth)
    {
        // Evaluated only when the width is unbounded; DefaultIfEmpty gives 0 without children,
        // where Max would throw.
        var widest = Children.Select(child => child.Measure(float.PositiveInfinity).X).DefaultIfEmpty();
        var width = float.IsFinite(maxWidth) ? maxWidth : (widest.Max() + gap) * columns - gap;
        // Each row adds a gap and the last is taken off; without rows that leaves -gap, hence the
        // floor of 0.
        return new Vector2(width, Math.Max(Rows().Sum(row => RowHeight(row, width) + gap) - gap, 0));
    }

    protected override void ArrangeContent(Rect area)
    {
        var (y, cell) = (area.Y, CellWidth(area.Width));
        foreach (var row in Rows())
        {
            var height = RowHeight(row, area.Width);
            for (var i = 0; i < row.Length; i++)
                PlaceByAnchor(row[i], new Rect(area.X + i * (cell + gap), y, cell, height));
            y += height + gap;
        }
    }

    IEnumerable<Node[]> Rows() => Children.Where(child => child.Active).Chunk(columns);

    /// <summary>
    /// Width 320, gap 10 and 3 columns give 330 / 3 - 10 = 100.
    /// </summary>
    float CellWidth(float width) => (width + gap) / columns - gap;

    float RowHeight(Node[] row, float width) => row.Max(child => child.Measure(CellWidth(width)).Y);
}
