namespace Corvane.UI;

/// <summary>The sheet on which the player picks a game mode.</summary>
public sealed class GameModeView
{
    public GameModeView() => Sheet = Kit.Sheet(
        Backdrop,
        Kit.Row(0, Kit.Title("Game Mode").Grown(), Close),
        Kit.Menu(Choices.Select(choice => choice.Row)));

    public Node Sheet { get; }

    public Button Backdrop { get; } = Kit.Backdrop();

    public Button Close { get; } = Kit.CloseButton();

    public IReadOnlyList<Choice> Choices { get; } =
    [
        NewChoice(GameMode.practice, Glyph.Spade, "Practice"),
        NewChoice(GameMode.cash, Glyph.Coins, "Cash"),
        NewChoice(GameMode.tournament, Glyph.Trophy, "Tournament"),
        NewChoice(GameMode.club, Glyph.Users, "Club"),
    ];

    /// <summary>Turns one choice's mark green, and the others grey.</summary>
    public void Mark(Icon selected)
    {
        foreach (var choice in Choices)
            choice.Mark.Color = choice.Mark == selected ? Theme.Good : Theme.Line;
    }

    static Choice NewChoice(GameMode mode, Glyph glyph, string text)
    {
        var mark = Kit.Icon(Glyph.CircleCheck, 48, Theme.Line);
        return new Choice(mode, Kit.MenuRow(glyph, text, mark), mark);
    }

    /// <summary>A mode, its row, and the mark at the row's end.</summary>
    public sealed record Choice(GameMode Mode, Button Row, Icon Mark);
}
