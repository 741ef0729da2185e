/*
 * Builds a panel with a table's name above four captioned figures; ClubTableListItem fills the
 * labels with ready-made text, so no number is formatted here.
 */
namespace Corvane.UI;

/// <summary>A club table's name over its terms.</summary>
sealed class ClubTableRowView
{
    public Label _tableName { get; } = Kit.Heading();
    public Label _minBuyIn { get; } = Kit.Strong();
    public Label _maxBuyIn { get; } = Kit.Strong();
    public Label _ante { get; } = Kit.Strong();
    public Label _maxPlayer { get; } = Kit.Strong();

    public Node Build() => Kit.Panel(
        _tableName,
        Kit.Split(
            Theme.Gap,
            Kit.Stat("Min buy-in", _minBuyIn),
            Kit.Stat("Max buy-in", _maxBuyIn),
            Kit.Stat("Ante", _ante),
            Kit.Stat("Players", _maxPlayer)));
}
