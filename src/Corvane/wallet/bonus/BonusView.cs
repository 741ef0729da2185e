/*
 * Lays out the bonus page, two tiles with totals above the list. BonusUI supplies the figures
 * through ShowTotalBonus and ShowVipPoints and fills ListParent itself. Each tile is a single
 * label whose markup holds both the figure and its caption.
 */
namespace Corvane.UI;

/// <summary>The bonus page: the total bonus and the VIP points over the list of bonuses.</summary>
public sealed class BonusView
{
    readonly Label totalBonusTxt = NewTotal(), totalVipTxt = NewTotal();

    public ListView ListParent { get; } =
        new(Kit.EmptyState(Glyph.Gift, "No bonuses yet", "Those that you win appear here."));

    public Node Build() => Kit.Screen(
        Kit.TopBar(Kit.Title("Bonus")),
        Kit.Split(Theme.Gap, Tile(Theme.Amber, Glyph.Gift, totalBonusTxt), Tile(Theme.Violet, Glyph.Gem, totalVipTxt))
            .Padded(new Edges(Theme.Margin, 16, Theme.Margin, 0)),
        ListParent);

    public void ShowTotalBonus(decimal total) => totalBonusTxt.RichText = Total($"₹{total}", "Total Bonus");

    public void ShowVipPoints(int points) => totalVipTxt.RichText = Total($"{points}", "VIP Points");

    /// <summary>
    /// The base weight is regular so that the bold tag in Total sets the figure apart from its
    /// caption.
    /// </summary>
    static Label NewTotal() => Kit.Figure().FontSize(64).Set(label => label.Style = label.Style with { Weight = Weight.Regular });

    /// <summary>
    /// For 250 and "Total Bonus" the result is a bold ₹250 with the caption below it, smaller and
    /// paler.
    /// </summary>
    static string Total(string figure, string caption) =>
        $"<b>{figure}</b>\n<size=30>{Markup.Colored(caption, Theme.Pale)}</size>";

    static Stack Tile(Brush fill, Glyph glyph, Label total) =>
        Kit.Hero(fill, Kit.Row(12, total.Grown(), Kit.IconTile(glyph, 96, Theme.Champagne)))
            .Padded(Edges.Of(36, 44));
}
