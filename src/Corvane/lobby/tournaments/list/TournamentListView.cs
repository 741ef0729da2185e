namespace Corvane.UI;

/// <summary>The page of tournaments: the balance, a tab for each kind, and the rows.</summary>
sealed class TournamentListView(IEnumerable<string> tabs)
{
    readonly ListView list =
        new(Kit.EmptyState(Glyph.Trophy, "No tournaments right now", "New ones open all day. Come back in a little while."));

    public BalancePill Balance { get; } = new();

    public Tabs Tabs { get; } = new(tabs);

    public Label chipsTxt => Balance.Amount;

    public Node listParent => list.Rows;

    public ScrollView listScroll => list.Scroll;

    public Node noRecordsItem => list.EmptyState;

    public Node Build() => Kit.Screen(Kit.TopBar(Kit.Title("Tournaments"), Balance), Tabs, list);
}
