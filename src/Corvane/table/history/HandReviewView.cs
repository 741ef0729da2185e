/*
 * Holds the controls of the hand history and lays them out, leaving the requests and the paging to
 * HandReview_UI. That class passes the nodes from Build to its drawer, wires the buttons and tabs,
 * and sets the labels itself. Show fills both lists from one HandRecord, whichever of them is
 * active.
 */
namespace Corvane.Gameplay;

/// <summary>The hand history's panel: the hand's facts, its summary or its detail, and the pager.</summary>
public sealed class HandReviewView
{
    /// <summary>
    /// These index the tabs, so they must keep the order of the captions given to Tabs.
    /// </summary>
    public const int SummaryTab = 0, DetailTab = 1;

    public Label DateTime { get; } = Kit.Strong();

    public Label Blinds { get; } = Kit.Strong();

    public Label TableId { get; } = Kit.Strong();

    public Label Page { get; } = Kit.Heading().Centered();

    public Tabs Tabs { get; } = new("SUMMARY", "DETAIL");

    public ListView handSummaryObj { get; } = NewList();

    /// <summary>
    /// Starts inactive because the summary is the tab shown first, and both lists take the same
    /// place in the panel.
    /// </summary>
    public ListView handDetailObj { get; } = NewList().Inactive();

    /// <summary>
    /// Page 1 is the newest hand, so going back a page leads to a newer one.
    /// </summary>
    public Button Previous { get; } = PagerButton(Glyph.ChevronLeft, "Newer hand");

    public Button Next { get; } = PagerButton(Glyph.ChevronRight, "Older hand");

    public Node[] Build() =>
    [
        Facts().Padded(new Edges(Theme.Margin, 0, Theme.Margin, 8)),
        Tabs,
        handSummaryObj,
        handDetailObj,
        Kit.Footer(Kit.Row(Theme.Gap, Previous, Page.Grown(), Next)).Padded(Edges.Of(Theme.Margin, 24)),
    ];

    public void Show(HandRecord hand)
    {
        handSummaryObj.Fill(Results(), row => row);
        Node[] showdown = hand.HasShowdown ? [HandReviewRows.Showdown(hand)] : [];
        handDetailObj.Fill(
            [.. hand.Streets.Select(HandReviewRows.detailRoundObj), .. showdown, .. Results()], (Node row) => row);

        // Called once for each list, so that each gets row nodes of its own rather than sharing
        // them.
        IEnumerable<Node> Results() => hand.Results.Select(result => HandReviewRows.summaryObj(result, hand.Board));
    }

    static ListView NewList() =>
        new ListView(Kit.EmptyState(Glyph.History, "Nothing to show", "There is no record of this hand."), 12)
            .Set(list => list.Rows.Padding = Edges.Of(28, Theme.Gap));

    static Button PagerButton(Glyph glyph, string name) => Kit.IconButton(glyph, name).Filled(Theme.Raised);

    Stack Facts() => Kit.Row(
        Theme.WideGap,
        Kit.Stat("Played", DateTime).Wide(230),
        Kit.Stat("Blinds", Blinds).Wide(230),
        Kit.Stat("Table Id", TableId.FontSize(26).Tall(44)).Grown());
}
