/*
 * Lays out the card of one transaction, while TransactionListItem decides what it says. Plain
 * texts are written straight into the public labels; ShowDirection and ShowStatus change the parts
 * that have to agree with one another. Build only arranges controls that already exist, so the
 * values can be set before it runs.
 */
namespace Corvane.UI;

/// <summary>The card of one transaction: what moved and when above a line, and where it came from below.</summary>
public sealed class TransactionRowView
{
    const Glyph debitSprite = Glyph.ArrowUpRight, creditSprite = Glyph.ArrowDownLeft;

    readonly Icon drCrImage = Kit.Icon(creditSprite, 48);
    readonly Box tile = new Box { Radius = Theme.Round }.Sized(92);
    readonly Label amountType = Kit.Strong();
    readonly Badge status = new Badge().Tall(44);
    readonly Label reason = Kit.Caption().FontSize(28).Colored(Theme.BadText).Wrapping(3).Inactive();

    public Label amount { get; } = Kit.Heading().Right().Shrinking();

    public Label closingAmount { get; } = Kit.Caption().FontSize(28).Colored(Theme.Soft).Shrinking();

    public Label tDate { get; } = Kit.Caption().FontSize(28).Shrinking(0.9f);

    public Label source { get; } = Kit.Caption().FontSize(28);

    public Button Copy { get; } = Kit.IconButton(Glyph.Copy, "Copy ID", Theme.Accent, 68);

    public Badge copyObj { get; } = new Badge("Copied", Theme.Good).Tall(44).Inactive();

    /// <summary>
    /// The reason is indented by 92 plus the gap, which is the tile's width and the space after it,
    /// so that it lines up with the labels above. If the tile's size changes, the indent must
    /// follow.
    /// </summary>
    public Node Build() => Kit.ListRow(Kit.Column(
        0,
        Kit.Row(
            Theme.Gap,
            tile.Holding(drCrImage),
            Kit.Column(6, Kit.Row(16, amountType, status), tDate).Grown(),
            Kit.Column(4, amount, Kit.Row(10, Kit.Caption("Bal.").FontSize(28), closingAmount).Aligned(Align.End))),
        reason.Margined(new(Left: 92 + Theme.Gap, Top: 12)),
        Kit.Divider().Margined(new(Top: 22, Bottom: 6)),
        Kit.Row(12, source.Grown(), copyObj, Copy).Tall(68)).Grown()).Padded(new Edges(32, 26, 32, 8));

    /// <summary>
    /// The amount is shown without a sign, so the arrow, the word and the colours set here are what
    /// tell a debit from a credit.
    /// </summary>
    public void ShowDirection(bool isDebit)
    {
        var color = isDebit ? Theme.BadText : Theme.Good;
        drCrImage.Show(isDebit ? debitSprite : creditSprite);
        (amountType.Text, drCrImage.Color, tile.Fill) = (isDebit ? "Debit" : "Credit", color, color.Faded(0.14f));
        // Only a credit colours the figure; a debit keeps the normal text colour and leaves the
        // red to its icon.
        amount.Color = isDebit ? Theme.Text : Theme.Good;
    }

    public void ShowStatus(string text, Standing standing, string why)
    {
        status.Show(text, standing.ToColor());
        (reason.Text, reason.Active) = (why, why != "");
    }
}
