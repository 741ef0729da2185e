namespace Corvane.UI;

/// <summary>A place on a disc: gold, silver and bronze for the first three, plain for the rest.</summary>
public sealed class RankMedal : Box
{
    readonly Label label;

    public RankMedal(Label label, float size)
    {
        (this.label, Radius, Width, Height) = (label, Theme.Round, size, size);
        Add(label.FontSize(size / 2).Centered().Shrinking());
    }

    public void Show(string rank) => (label.Text, Fill, label.Color) = rank switch
    {
        "1" => (rank, Metal(0xFFE58A, 0xE89400), Theme.Ink),
        "2" => (rank, Metal(0xF2F5F9, 0x97A3B4), Theme.Ink),
        "3" => (rank, Metal(0xF0B27A, 0xB0642A), Theme.Ink),
        _ => (rank, (Brush)Theme.Raised, Theme.Soft),
    };

    static Brush Metal(int light, int dark) => Brush.Linear(Color.Hex(light), Color.Hex(dark), 160);
}
