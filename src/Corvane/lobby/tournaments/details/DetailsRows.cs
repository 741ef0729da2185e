namespace Corvane.UI;

/// <summary>The rows of the details pages' lists.</summary>
static class DetailsRows
{
    const float RankWidth = 150;

    public static readonly float[] LevelColumns = [1, 2.2f, 1.2f, 2.6f], PrizeColumns = [1, 2, 1], TableColumns = [1, 1, 2];

    /// <summary>The quiet captions over a list's columns.</summary>
    public static Node Heads(float[] columns, params string[] captions) =>
        Cells(columns, captions.Select(caption => new Label(Theme.Small with { Spacing = 2 }, caption)))
            .Tall(84).Padded(new Edges(Theme.Margin + 32, 12, Theme.Margin + 32, 0));

    public static Stack Row(float[] columns, params IEnumerable<Node> cells) => Plate(Cells(columns, cells));

    public static Label Cell(string text = "") => Kit.Strong(text).Shrinking(0.72f);

    public static Node Member(string avatar, string name, string id, bool isOwn)
    {
        var picture = IMGLoader.Avatar();
        picture.LoadIcon(avatar, false);
        var row = Kit.Row(24, picture.Node.Sized(84), Kit.Strong(name).Grown(), new Badge(isOwn ? "YOU" : ""), Kit.Caption(id));
        return Plate(row).Tall(120);
    }

    public static Node bsItem(string number, string blinds, string ante, (bool ReBuy, bool AddOn) marks) => Row(
        LevelColumns, Cell(number).Colored(Theme.Accent), Cell(blinds), Cell(ante).Colored(Theme.Soft),
        Kit.Row(12, new Badge(marks.ReBuy ? "Re-buy" : "", Theme.Info), new Badge(marks.AddOn ? "Add-on" : "", Theme.Good))
            .Justified(Align.End));

    /// <summary>A block of the winning grid. Its columns without a head take no room.</summary>
    public static Node Payouts(PayoutBlock block)
    {
        var width = block.Heads.Count(head => head != "");
        return Kit.Column(8, [psHeadItem(), .. block.Rows.Select(psEntryItem)]);

        Stack psHeadItem() => Line("Rank", block.Heads, Theme.Quiet, Theme.Quiet).Filled(Color.Clear);

        Stack psEntryItem((string Ranks, string[] Amounts) row) => Line(row.Ranks, row.Amounts, Theme.Accent, Theme.Text);

        Stack Line(string rank, IEnumerable<string> cells, Color rankColor, Color color) => Plate(Kit.Row(4, [
            Cell(rank).FontSize(32).Colored(rankColor).Wide(RankWidth - 32),
            .. cells.Take(width).Select(text =>
                Cell(text).FontSize(width > 6 ? 26 : 34).Colored(color).Centered().Wrapping(2).Grown())]));
    }

    static Stack Cells(float[] columns, IEnumerable<Node> cells) =>
        Kit.Row(16, cells.Zip(columns, (cell, share) => cell.Grown(share)));

    static Stack Plate(Stack row) =>
        row.Tall(100).Padded(Edges.Of(32, 0))
            .Set(self => (self.Fill, self.Radius, self.Cached) = (Theme.Panel, Theme.Corner, true));
}
