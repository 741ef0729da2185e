namespace Corvane.UI;

/// <summary>A column's heading, which is lit and carries an arrow while the list is sorted by it.</summary>
public sealed class SortHeader : Button
{
    readonly Icon arrow = Kit.Icon(Glyph.ArrowUp, 32, Theme.Accent);

    public SortHeader(string caption, string column)
    {
        (Column, Caption, Radius, Height) = (column, Kit.Strong(caption).FontSize(30), 16, 84);
        Add(Kit.Row(8, Caption, arrow)).Justify = Align.Center;
        Direction = 0;
    }

    /// <summary>The server's name for the column.</summary>
    public string Column { get; }

    /// <summary>1 ascending, -1 descending, or 0 while another column decides the order.</summary>
    public int Direction
    {
        get;
        set
        {
            (field, arrow.Active, Caption!.Color) = (value, value != 0, value != 0 ? Theme.Accent : Theme.Soft);
            arrow.Show(value < 0 ? Glyph.ArrowDown : Glyph.ArrowUp);
        }
    }
}
