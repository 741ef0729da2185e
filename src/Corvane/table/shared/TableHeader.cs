namespace Corvane.Gameplay;

/// <summary>The strip above a table: the menu, the game's information, the stakes, the table's id and the latency.</summary>
public sealed class TableHeader : Node
{
    public TableHeader()
    {
        this.At(Anchor.TopEdge).Tall(132).Holding(
            Kit.Row(0, Menu, Info).At(Anchor.Left, 20),
            Kit.Column(4, Stakes, Id).Wide(600).At(0, 0),
            Latency.At(Anchor.Right, -36));
    }

    public Button Menu { get; } = Kit.IconButton(Glyph.Menu, "Menu");

    public Button Info { get; } = Kit.IconButton(Glyph.Info, "Game Info", Theme.Soft, 88);

    public Label Stakes { get; } = Kit.Heading().FontSize(34).Centered().Shrinking(0.78f);

    public Label Id { get; } = Kit.Caption().FontSize(26).Centered();

    public LatencyBadge Latency { get; } = new();
}
