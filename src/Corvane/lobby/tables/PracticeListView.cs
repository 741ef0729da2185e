namespace Corvane.Gameplay;

/// <summary>The page of cash or practice tables: the balance, a tab for each game, and the rows.</summary>
public sealed class PracticeListView(IEnumerable<string> tabs)
{
    public Label practiseGameLbl { get; } = Kit.Title();

    public BalancePill Balance { get; } = new();

    public Tabs Tabs { get; } = new(tabs);

    public ListView tableParent { get; } =
        new(Kit.EmptyState(Glyph.Spade, "No tables open", "Try another game, or come back in a little while."));

    public Node Build() => Kit.Screen(Kit.TopBar(practiseGameLbl, Balance), Tabs, tableParent);
}
