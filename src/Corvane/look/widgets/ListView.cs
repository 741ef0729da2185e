namespace Corvane.Look;

/// <summary>A scrolling list that takes the spare height of its page, with what it shows when it has no entries.</summary>
public sealed class ListView : Node
{
    public ListView(Node emptyState, float gap = Theme.Gap)
    {
        Scroll = Add(new ScrollView(Kit.Column(gap).Padded(new Edges(Theme.Margin, Theme.WideGap, Theme.Margin, Theme.Margin))));
        EmptyState = Add(emptyState.Inactive());
        Grow = 1;
    }

    public ScrollView Scroll { get; }

    /// <summary>The parent of the rows.</summary>
    public Stack Rows => Scroll.Content;

    public Node EmptyState { get; }

    /// <summary>Replaces the rows with one for each item, shows the empty state if there are none, and goes to the top.</summary>
    public void Fill<T>(IEnumerable<T> items, Func<T, Node> row)
    {
        Reset();
        Rows.Holding(items.Select(row));
        EmptyState.Active = Rows.Children.Count == 0;
    }

    /// <summary>Leaves it blank, as it is while its entries are on their way.</summary>
    public void Reset()
    {
        Rows.Clear();
        EmptyState.Active = false;
        Scroll.ScrollToTop();
    }
}
